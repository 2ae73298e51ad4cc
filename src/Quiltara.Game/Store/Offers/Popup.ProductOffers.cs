/*
 * Draws the popups for advert-free time and for a puzzle pack, filling in prices from the store's
 * products. RegisterProductOffers ties each popup to its start, page and tick methods. The page
 * methods first call WaitForProducts and draw nothing more if it returns true. Both advert offers
 * share DrawNoAdvertsOffer, whose null result tells them to leave out their own texts; the pack
 * offer instead stays readable without products and only locks its button.
 */
using static Quiltara.Game.Example.flurryEvent;
using static Quiltara.Game.Exchange.exchangeType;
using static Quiltara.Game.Popup.popupid;

namespace Quiltara.Game;

// The popups that sell one product: time without adverts, with or without tokens, and a whole pack.
public partial class Popup
{
    /// <summary>
    /// The tier that a product must have, besides the right exchange type, to be the one offered
    /// here.
    /// </summary>
    private const int NoAdvertsTier = 5;

    private void RegisterProductOffers()
    {
        Register(STORE_TOKENS_AND_NOADS, start: StartStorePopup, page: DrawTokensAndNoAdverts);
        Register(POPUPSALE_NOADS, start: StartStorePopup, page: DrawNoAdvertsSale);
        Register(STORE_BUY_A_PACK, start: StartPackOffer, page: DrawPackOffer, tick: AnimateOfferedPack);
    }

    private void DrawTokensAndNoAdverts()
    {
        Report(FE_SHOWN_NOADS_PLUS_TOKENS);
        if (
            WaitForProducts(PRE_STORE_TOKENS_NOADS)
            || DrawNoAdvertsOffer(TokensAndNoAdvertsPanel, Buy_Tokens) is not { } pack
        )
            return;

        // The amount that the purchase will grant, so with the bonus of any sale.
        var amount = $"{pack.Boosted(BonusOf(Buy_Tokens))}";
        // The amount is drawn twice, black and then white three units up and to the left, which
        // gives it a shadow. Both texts need the same string and scale.
        ShowText(popuptext3, amount, 0.7f).MovedTo(138, -10).Tinted(Color.Black);
        ShowText(popuptext5, amount, 0.7f).MovedTo(135, -7).Tinted(Color.White);
        var promise = Info.ReplaceFirst(Text("QZnoads28dayspopupMess"), "[X]", amount);
        var scale = Speaks(Example.lang.ENGLISH) ? 0.5f : 0.4f;
        ShowText(popuptext1, promise, scale, 140).WrappedAt(450).Tinted(Color.White);
    }

    private void DrawNoAdvertsSale()
    {
        Report(FE_SHOWN_POPUPNOADS);
        if (!WaitForProducts(PRE_POPUPSALE_NOADS) && DrawNoAdvertsOffer(NoAdvertsPanel, Buy_Store_NoAds) is not null)
            ShowText(popuptext1, Text("QZremovefor28daysMess"), 0.5f, 140).WrappedAt(400).Tinted(Color.White);
    }

    /// <summary>Draws the panel and the price; the product on offer, unless the store is closed or has none.</summary>
    private Exchange.exchangeData? DrawNoAdvertsOffer(int panel, Exchange.exchangeType kind)
    {
        TurnOffEverything();
        ShowNoAdvertsPanel(panel);
        EndPage();

        var products = Exchange.comp.exchangedata;
        // The last match wins if several products fit. Without products the list is not searched
        // at all, and -1 then stands for both cases: the price reads as closed, the button is
        // disabled and the caller gets null.
        var slot = HaveProducts ? Array.FindLastIndex(products, p => p.type == kind && p.Tier == NoAdvertsTier) : -1;
        var price = slot < 0 ? Text("closedMess") : Example.comp.PriceOf(products[slot].itemID);
        ShowText(popuptext2, price, 0.8f).MovedTo(40, -160).Tinted(Color.White);
        SetDisabled(slot < 0, specialofferlowerpanel);
        return slot < 0 ? null : products[slot];
    }

    /// <summary>
    /// Hides the panel and places the close button already here, because DrawPackOffer can return
    /// before it does the same.
    /// </summary>
    private void StartPackOffer()
    {
        StartStorePopup();
        HidePanel();
        xButton.MovedTo(236, 236);
    }

    private void DrawPackOffer()
    {
        if (WaitForProducts(PRE_STORE_BUY_A_PACK))
            return;

        Report(FE_BUY_A_PACK_POPUP_SHOWN);
        TurnOffEverything();
        HidePanel();
        Show(buypackIAPbackground);
        popupTitle.hidden = true;
        xButton.MovedTo(236, 236);

        var pack = FrontEnd.comp.whichpuzzlepack;
        ShowOfferedPack(pack);
        var message = Text(FrontEnd.unlockmessages[pack]);
        // Longer messages are squeezed in up to three steps, one for each full ten characters
        // beyond 36. With 58 characters the step is 2, which gives a scale of 0.4 and a width of
        // 440; up to 45 characters nothing changes. Only the horizontal scale shrinks, so the
        // letters keep their height.
        var squeeze = Math.Clamp((message.Length - 36) / 10, 0, 3);
        var (scale, width) = squeeze == 0 ? (0.475f, 380) : (0.45f - 0.025f * squeeze, 400 + 20 * squeeze);
        ShowText(popuptext1, message, y: -60).Scaled(scale, 0.475f).WrappedAt(width).Tinted(textCol);
        EndPage();

        buypackIAPlowerpanel.locked = !HaveProducts;
        if (HaveProducts)
            ShowText(popuptext2, Example.comp.PriceOf(Exchange.comp.GetItemIDForPackPackNumber(0)), 0.6f, -168);
        else
            ShowText(popuptext2, Text("unabletoconnectMess"), 0.3f, -178);
        popuptext2.Tinted(textCol);
    }

    private void ShowOfferedPack(int pack)
    {
        var atlas = PackTable.Standard[pack].CarouselAtlas;
        var picture = atlas switch
        {
            1 => oneofeachPicture,
            2 => oneofeachPicture2,
            _ => oneofeachPicture3,
        };
        // A pack's frame is the number of earlier packs on the same atlas. If the atlases run 1,
        // 1, 2, 1, the fourth pack gets frame 2 of atlas 1. The order of PackTable.Standard must
        // therefore match the order of frames in each atlas.
        picture.textureIndex = PackTable.Standard.Take(pack).Count(earlier => earlier.CarouselAtlas == atlas);
        Show(picture.MovedTo(0, 130));
        buypackIAPhidenumbertext.text = Packs.IsColour(pack) ? "225" : "100";
    }

    private void AnimateOfferedPack()
    {
        // The frame is kept as a float between ticks, and the cast drops its fraction. It drives
        // the pack's row in the front end; the popup's own picture keeps the frame that
        // ShowOfferedPack chose.
        animcount = NextPackFrame(animcount);
        var frontEnd = FrontEnd.comp;
        if (frontEnd.findindexofpack(frontEnd.whichpuzzlepack) is > 0 and var row)
            frontEnd.Rows[row].Picture.textureIndex = (int)animcount;
    }
}
