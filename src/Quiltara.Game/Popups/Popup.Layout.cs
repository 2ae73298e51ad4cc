namespace Quiltara.Game;

// The steps that most drawings are made of. Each returns its control, for further chained changes.
public partial class Popup
{
    /// <summary>The pictures that keep a page of few words company.</summary>
    public enum Illustration
    {
        Cheer,
        Sad,
        Sleep,
        Gift,
        Cup,
    }

    /// <summary><c>popuptext1</c> to <c>popuptext9</c>.</summary>
    public NuiFlowingText[] popupTexts = [];

    // The help buttons were showing when a page hid the panel, and come back when one shows it again.
    private bool helpHiddenWithPanel;

    /// <summary>Shows the two halves of the shared panel, and the help buttons if hiding it took them away.</summary>
    public void ShowPanel()
    {
        popupbackground.hidden = popupbackgroundbottom.hidden = false;
        if (!helpHiddenWithPanel)
            return;

        // The help buttons lie on the panel's bottom: those that it hid come back with it.
        helpHiddenWithPanel = false;
        popuphelpbutton.hiddenRecursive = false;
        popuphelpexclamation.hidden = UnreadhelpMessages == 0;
    }

    /// <summary>Hides the shared panel and the help buttons, for a popup with a panel of its own.</summary>
    public void HidePanel()
    {
        if (!popupbackgroundbottom.hidden)
            helpHiddenWithPanel = !popuphelpbutton.hidden;
        popupbackground.hidden = true;
        Hide(popupbackgroundbottom);
    }

    /// <summary>Shows the title with the text of a key.</summary>
    public NuiText ShowTitle(string key)
    {
        popupTitle.text = Text(key);
        popupTitle.hidden = false;
        return popupTitle;
    }

    /// <summary>Shows a body text with finished wording; a scale or height that is left out stays as it is.</summary>
    public static NuiFlowingText ShowText(NuiFlowingText control, string text, float? scale = null, float? y = null)
    {
        control.text = text;
        if (scale is { } factor)
            control.Scaled(factor);
        Show(control.MovedToY(y ?? control.localPositionY));
        return control;
    }

    /// <summary>Shows a numbered button, captioned with the text of a key.</summary>
    public NuiButton ShowButton(int number, string key, float? y = null)
    {
        var button = popupButton[number];
        popupLabel[number].text = Text(key);
        Show(button.MovedToY(y ?? button.localPositionY));
        return button;
    }

    /// <summary>Shows an illustration, 240 high, centred at a height.</summary>
    public void ShowIllustration(Illustration picture, float y)
    {
        popupIllustration.textureIndex = (int)picture;
        Show(popupIllustration.MovedToY(y));
    }

    /// <summary>Sets the opacity of the first button and its caption.</summary>
    public void FadeFirstButton(float alpha)
    {
        popupButton[0].upColour = popupButton[0].upColour.WithAlpha(alpha * Grid.popupbuttoncolup.A);
        popupLabel[0].Faded(alpha);
    }

    /// <summary>Records where the player entered the store from, for the purchase's analytics.</summary>
    public static void SetPurchaseOrigin(string origin, bool onSale = false)
    {
        Example.comp.igorigin = onSale ? "Sale - " + origin : origin;
        Report(Example.flurryEvent.FE_IGORIGINCHANGED);
    }
}
