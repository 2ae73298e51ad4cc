namespace Quiltara.Services;

/// <summary>The screen on which the player confirms a purchase, and learns that it costs nothing.</summary>
public static class PaymentSheet
{
    public const string Name = "PaymentSheet";
    public const string BuyButton = "PaymentBuy";
    public const string CancelButton = "PaymentCancel";

    /// <summary>Opens the sheet. Exactly one of the two actions runs, after it has closed.</summary>
    public static void Open(StoreProduct product, Action paid, Action cancelled)
    {
        var screen = ServiceScreen.OpenPanel(Name, PanelSize.Medium, TextHandler.GetString("checkoutMess"), cancelled);
        var canvas = screen.Canvas;
        canvas.Picture("Checkout Basket.png", 0, 186);
        canvas.Line(product.Title, 0, 84, 0.56f);
        canvas.Line(product.Description, 0, 38, 0.36f);
        canvas.Line(product.PriceText ?? "", 0, -22, 0.75f, ServiceCanvas.Teal);
        canvas.Picture("Checkout Note.png", 0, -138);
        canvas.Body(TextHandler.GetString("norealmoneyMess"), -92, 0.34f, 480);
        canvas.Button(
            CancelButton,
            TextHandler.GetString("checkoutcancelMess"),
            -135,
            -262,
            screen.Cancel,
            ButtonStyle.SmallSecondary
        );
        canvas.Button(BuyButton, TextHandler.GetString("checkoutbuyMess"), 135, -262, Pay, ButtonStyle.SmallPrimary);

        void Pay()
        {
            if (ServiceScreen.Top != screen)
                return;
            screen.Close();
            paid();
        }
    }
}
