/*
 * Builds the store's first page: two large currency buttons, and a banner with a smaller offer
 * button for each currency. The large button and the offer button of a currency share one handler,
 * so both lead to the same place. All controls are kept in the popup's fields.
 */
namespace Quiltara.Game;

// The paged store's first page: a button for each currency under a banner with the running offers.
public partial class Popup2
{
    private static void CreateStoreMenu()
    {
        var frame = popup.popupContainer;
        // Press 0 stands for coins and press 1 for tokens; swapping them would swap both pairs of
        // buttons.
        Action coins = popup.processPopupButtonPress0;
        Action tokens = popup.processPopupButtonPress1;
        popup.coinsButton = AddButton(frame, "coinsButton", 144, -110, "Store Main Button Coins.png", 4)
            .DownColour(Color.Grey)
            .OnPopupClick(coins);
        popup.tokensButton = AddButton(frame, "tokensButton", -144, -110, "Store Main Button Tokens.png", 4)
            .DownColour(Color.Grey)
            .OnPopupClick(tokens);

        // Assigned before AddOffer is called, because that local function captures it as the
        // parent of its buttons.
        var banner = popup.storebanner = AddPicture(frame, "storebanner", 0, 190, "Offer Bar Panel.png", 4);
        popup.storebannergirl = AddPicture(banner, "storebannergirl", -250, 0, "Offer Bar Girlx4.png", 4);
        popup.storebannerboy = AddPicture(banner, "storebannerboy", 250, 0, "Offer Bar Boyx4.png", 4);
        (popup.offerbarcoinsButton, popup.offerbarcoinsTag, popup.offerbarcoinsTagtext, popup.offerbarcoinstimetext) =
            AddOffer("offerbarcoins", "Offer Bar Button Coins.png", coins);
        (
            popup.offerbartokensButton,
            popup.offerbartokensTag,
            popup.offerbartokensTagtext,
            popup.offerbartokenstimetext
        ) = AddOffer("offerbartokens", "Offer Bar Button Tokens.png", tokens);

        // Created without text, so nothing shows above the button until a label is written.
        popup.coinsbuttonLabel = AddFlowingText(
            popup.coinsButton,
            "coinsbuttonLabel",
            0,
            196,
            500,
            "",
            0.75f,
            3,
            TopTextLayer
        );
        popup.tokensbuttonLabel = AddFlowingText(
            popup.tokensButton,
            "tokensbuttonLabel",
            0,
            196,
            500,
            "",
            0.75f,
            3,
            TopTextLayer
        );

        (NuiButton, NuiPicture, NuiText, NuiText) AddOffer(string id, string picture, Action click)
        {
            // Both offer buttons start at the banner's origin and are not placed apart here.
            var button = AddButton(banner, id + "Button", 0, 0, picture, 4).OnPopupClick(click);
            var tag = AddPicture(button, id + "Tag", 34, -8, "Offer Bar Tag.png", 4);
            // The bonus hangs on the tag and the time on the button, so hiding the tag need not
            // hide the time.
            var bonus = AddText(tag, id + "Tagtext", 4, 18, "!!!", 0.325f, 3, TopTextLayer).Tinted(Yellow).Rotated(-15);
            return (button, tag, bonus, AddText(button, id + "timetext", 0, -23, "12:23:45", 0.345f, 3, TopTextLayer));
        }
    }
}
