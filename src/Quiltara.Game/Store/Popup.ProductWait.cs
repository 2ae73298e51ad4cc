/*
 * Puts a please-wait page in front of a priced page while the product list is being fetched. The
 * priced page calls WaitForProducts as it is drawn and returns if the answer is true. The waiting
 * page's tick then watches tryProductsAgain, which is only read here, and pops the page once it is
 * set; the same flag stops the priced page from waiting a second time.
 */
using static Quiltara.Game.Example.PRODUCTSStatus;
using static Quiltara.Game.Popup.popupid;

namespace Quiltara.Game;

// A page that shows prices waits for the store's product list, at most once in a popup.
public partial class Popup
{
    // Frames of the offer panel
    private const int TokensAndNoAdvertsPanel = 5;
    /// <summary>
    /// This and the constant above are texture indexes of specialofferbackground, so they must
    /// match the order of its frames.
    /// </summary>
    private const int NoAdvertsPanel = 6;

    private static bool HaveProducts => Example.comp.doWeHaveOurProducts();

    /// <summary>Does nothing: the product list is already asked for at start-up.</summary>
    public void KickOffUnlockPremiumStoreCheck() { }

    private void RegisterProductWaits()
    {
        RegisterWait(PRE_STORE_COINS, () => ShowTitle("coinsheadingMess"));
        RegisterWait(PRE_STORE_TOKENS, () => ShowTitle("tokensheadingMess"));
        RegisterWait(PRE_STORE_SCROLLING_STORE, () => ShowTitle("storeMess"));
        RegisterWait(PRE_STORE_TOKENS_NOADS, () => DrawNoAdvertsWait(TokensAndNoAdvertsPanel));
        RegisterWait(PRE_POPUPSALE_NOADS, () => DrawNoAdvertsWait(NoAdvertsPanel));
        RegisterWait(PRE_STORE_ENDLESS_TREASURE, DrawEndlessTreasureWait);
        RegisterWait(PRE_STORE_SPECIALS, () => ShowTitle("specialsMess"));
        RegisterWait(PRE_STORE_BUY_A_PACK, () => ShowTitle("specialsMess"));
    }

    /// <summary>True when the page must not be drawn yet: its waiting page has been pushed, and will come back to it.</summary>
    private bool WaitForProducts(popupid waitingPage)
    {
        var game = Example.comp;
        // Once tryProductsAgain is set the page is drawn even without products; the stores then
        // lock their buttons and show the closed text instead of prices.
        if (HaveProducts || tryProductsAgain)
            return false;

        // A failed request is started again, and the status is read afresh below. If the request
        // did not get going, or the waiting page could not be pushed, the answer is false and the
        // page is drawn at once.
        if (game.requestProductsStatus is PRODUCTS_KICK_FAIL or PRODUCTS_FAIL)
            game.doRequestProducts();
        return game.requestProductsStatus == PRODUCTS_GETTING_PRODUCTS && PushPage(waitingPage);
    }

    private void RegisterWait(popupid id, Action decorate) =>
        Register(
            id,
            page: () =>
            {
                TurnOffEverything();
                ShowPanel();
                backButton.hidden = true;
                popupTitle.MovedToY(368);
                ShowText(popuptext1, Text("pleasewaitMess"), y: 200);
                // Runs after the common layout so that it can override it, as DrawNoAdvertsWait
                // does by moving the text from 200 to 140.
                decorate();
                EndPage();
            },
            tick: ReturnWhenProductsAnswer
        );

    private void ReturnWhenProductsAnswer()
    {
        if (popupID == PRE_STORE_ENDLESS_TREASURE)
            PutTopBarAway();
        if (tryProductsAgain)
            PopPage();
    }

    private void DrawNoAdvertsWait(int panel)
    {
        ShowNoAdvertsPanel(panel);
        popuptext1.MovedToY(140).Tinted(Color.White);

        // There is no price to pay yet.
        SetDisabled(true, specialofferlowerpanel);
    }

    private void DrawEndlessTreasureWait()
    {
        PutTopBarAway();
        // Undoes the ShowPanel of the common layout, since the endless treasure has its own title
        // picture.
        HidePanel();
        Show(endlesstreasuretitlepicture);
        xButton.MovedTo(250, 300);
        ShowTitle("QZendlesstreasureMess").Scaled(0.6f).MovedToY(274);
        popuptext1.Tinted(Color.White);
    }

    private void ShowNoAdvertsPanel(int panel)
    {
        Show(specialofferbackground);
        specialofferbackground.textureIndex = panel;
        // Other offers hang their controls from the same background, so theirs must be hidden when
        // it is shown for this one.
        Hide(bombandedgespopupicon, bombandedgespopupbutton, piggybankbutton, specialoffertag, specialoffercloseButton);
        HidePanel();
        xButton.MovedTo(190, 230);
        ShowTitle("QZnoadsMess");
        FitTitle(room: 280, y: 240);
    }
}
