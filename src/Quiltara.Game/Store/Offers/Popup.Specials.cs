/*
 * Lists the two special purchases with their prices or owned badges, and draws an advert that
 * leads to the store. DrawSpecials waits for products, lays out the page and calls DrawSpecial for
 * each row, which works out ownership from the item's id. The advert uses one draw method for both
 * its first showing and a return to it, and only the first showing makes it the bottom page.
 */
using static Quiltara.Game.Example.flurryEvent;
using static Quiltara.Game.Popup.popupid;

namespace Quiltara.Game;

// The page of the coin doubler and the removal of adverts, and the popup that advertises the doubler.
public partial class Popup
{
    /// <summary>
    /// Rows use the shared buttons from index 0, and button 2 is taken by the restore purchase, so
    /// a third row would collide with it.
    /// </summary>
    private const int SpecialsListed = 2;

    private void RegisterSpecials()
    {
        Register(STORE_SPECIALS, page: DrawSpecials);
        Register(
            SPECIALS_ADVERT,
            start: () =>
            {
                DisableLotsOfButtons();
                DrawCoinDoublerAdvert();
                BecomeBottomPage();
            },
            page: () =>
            {
                DrawCoinDoublerAdvert();
                EndPage();
            }
        );
    }

    private void DrawSpecials()
    {
        Report(FE_SPECIALS_MENU_CLICKED);
        if (WaitForProducts(PRE_STORE_SPECIALS))
            return;

        TurnOffEverything();
        ShowPanel();
        // At index 0 there is no earlier page in the menu to go back to.
        backButton.hidden = popupMenuArrayIndex == 0;
        ShowTitle("specialsMess");
        EndPage();
        for (var i = 0; i < SpecialsListed; i++)
            DrawSpecial(i);
        ShowIllustration(Illustration.Gift, -170);

        // The store never allows a restore, so its button is prepared but not shown.
        ShowButton(2, "restorepurchasesMess", -64).locked = !HaveProducts;
        Hide(popupButton[2]);
    }

    private void DrawSpecial(int row)
    {
        var exchange = Exchange.comp;
        var id = exchange.GetItemIDForSpecialNumber(row);
        // Ownership is decided by item id, not by row, so the store may list the specials in
        // either order. An id not named here counts as not owned.
        var isOwned = id switch
        {
            Exchange.CoinDoublerID => PlayerProgress.CoinDoubler == 1,
            Exchange.RemoveAdsID => PlayerProgress.GetNoAdverts(),
            _ => false,
        };

        var y = 200 - 122 * row;
        ShowButton(row, exchange.GetItemNameForSpecialNumber(row, 0), y).locked = isOwned || !HaveProducts;
        popupLabel[row].Scaled(0.5f);
        // The connection message appears only where a purchase is still possible but products are
        // missing; an owned item keeps its own description.
        popupLabel2[row].Scaled(0.37f).text = Text(
            isOwned || HaveProducts ? exchange.GetItemNameForSpecialNumber(row, 1) : "unabletoconnectMess"
        );

        Show(priceLabelPicture[row].MovedToY(y));
        priceLabelText[row].Scaled(0.38f);
        if (HaveProducts)
            priceLabelText[row].MovedToY(36).text = Text("buyMess") + Example.comp.PriceOf(id);
        else
            priceLabelText[row].MovedToY(20).text = Text("closedMess");
        if (!isOwned)
            return;

        // This comes last so that it overrides the price or closed text set above: an owned row
        // shows the badge alone, with or without products.
        priceLabelPicture[row].textureIndex = OwnedBadge;
        Hide(priceLabelText[row]);
    }

    /// <summary>
    /// Shows no price, so unlike DrawSpecials it does not wait for products.
    /// </summary>
    private void DrawCoinDoublerAdvert()
    {
        Report(FE_BUY_COIN_DOUBLER_AD_SHOWN);
        TurnOffEverything();
        ShowTitle("COINDOUBLERMess").Scaled(0.7f).MovedToY(354);
        ShowText(popuptext1, Text("specialsadMess"), 0.6f, 220).WrappedAt(560);
        ShowButton(0, "takemetothestoreMess", -110);
        ShowIllustration(Illustration.Cheer, -260);
    }
}
