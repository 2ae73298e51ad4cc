/*
 * Turns taps on the popup's buttons into page changes, purchases and adverts. The numbered
 * handlers first call Pressed, which plays the sound, records the button number and returns the id
 * of the page on show; most then switch on that id, so one button does different work on different
 * pages. A page without a case gets the sound and the recorded number and nothing more. Handlers
 * that lead to an advert set popup.tokensforad before they push its page. The map button stands
 * apart: it closes the popup, settles the puzzle's progress and then picks the view to return to.
 */
using static Quiltara.Game.Example.flurryEvent;
using static Quiltara.Game.Popup.popupid;

namespace Quiltara.Game;

// What the numbered buttons from the third on do on each popup, and the pause menu's map button.
public partial class Popup2
{
    public void processPopupButtonPress2()
    {
        // Pressed reads the page id before any case pushes a page, so the cases match the page
        // that was tapped and not the one that opens.
        switch (Pressed(2))
        {
            case MAIN_GAME_PAUSE:
                popup.PushSubPage(SETTINGS_MAINMENU);
                break;
            case STORE_MENU:
                popup.PushPage(STORE_SPECIALS);
                break;
            case STORE_COINS:
                popup.purchasingCoins(2);
                break;
            case STORE_TOKENS:
                popup.purchasingTokens(2);
                break;
            case STORE_SPECIALS:
                RestorePurchases();
                break;
            case PROFILE_MENU:
                popup.PushPage(PROFILE_ACHIEVEMENTS);
                break;
            case SETTINGS_STYLE:
                popup.PushPage(SETTINGS_NOTICES);
                break;
            case SETTINGS_NOTICES:
                PrivacyFlow.Instance.ShowPrivacyPolicy();
                break;
            case SECTION_LOCKED:
                WatchForLockedPuzzleOrClose();
                break;
            case MAIN_MENU_RETURN:
                popup.ResumePuzzle();
                break;
            // Pushes the id that is already showing, so whichever of the two gift pages was tapped
            // opens again as itself.
            case SHOWING_GIFT or SHOWING_AD_GIFT:
                popup.PushPage(popup.popupID);
                break;
        }
    }

    /// <summary>
    /// Also the click handler of popupBackTohome, so a tap there is recorded as button 3 and goes
    /// through the same switch.
    /// </summary>
    public void processPopupButtonPress3()
    {
        switch (Pressed(3))
        {
            case MAIN_GAME_PAUSE:
                popup.PushPage(MAIN_MENU_RETURN);
                FrontEnd.comp.mainMenuLabel.text = Text(
                    PlayerProgress.HasPlayerBeatenFirstPuzzle() ? "QZGrandPackMess" : "PlayMess"
                );
                break;
            case STORE_COINS:
                popup.purchasingCoins(3);
                break;
            case STORE_TOKENS or STORE_SCROLLING_STORE:
                popup.purchasingTokens(3);
                break;
            case PROFILE_MENU:
                popup.PushPage(PROFILE_STATS);
                break;
        }
    }

    public void processPopupButtonPress4()
    {
        switch (Pressed(4))
        {
            case STORE_COINS:
                popup.purchasingCoins(4);
                break;
            case PROFILE_MENU:
                popup.PushSubPage(DAILY_REWARDS);
                break;
        }
    }

    public void processPopupButtonPress5()
    {
        switch (Pressed(5))
        {
            case MAIN_GAME_PAUSE:
                popup.PushPage(SETTINGS_STYLE);
                break;
            case STORE_COINS or STORE_TOKENS:
                // The page decides the reward: STORE_TOKENS passes true, STORE_COINS passes false.
                RequestAdvertPage(forTokens: popup.popupID == STORE_TOKENS);
                break;
        }
    }

    public void processPopupButtonPress6()
    {
        switch (Pressed(6))
        {
            // While MoreGames is not loaded the guard fails and no other case matches, so the tap
            // only makes its sound.
            case MAIN_GAME_PAUSE when MoreGames.isLoaded:
                popup.PushPage(MORE_GAMES);
                // The |= can turn the flag on but not off: on other builds it keeps the value it
                // had.
                AndroidQuit.morePressed |= AndroidUtils.isAmazonBuild;
                break;
            case STORE_COINS:
                DealWithTapResearchForCoins();
                break;
            case STORE_TOKENS:
                popup.PushPage(STORE_FREE_TOKENS);
                break;
        }
    }

    public void processPopupButtonPress7()
    {
        // The returned page id is ignored, because this button does the same on whichever page
        // shows it.
        Pressed(7);
        popup.tokensforad = true;
        if (Ads.instance.IsAVideoAdAvailable())
            popup.PushPage(SHOWING_ADVERT);
        // Sent whether or not a video was available, so the event counts taps and not videos
        // watched.
        Report(FE_NEW_REWARDED_AD_CLICKED);
    }

    public void processPopupButtonPress8()
    {
        if (Pressed(8) == MAIN_GAME_PAUSE)
            popup.PushSubPage(SETTINGS_MAINMENU);
    }

    public void processPopupButtonPress9() => Pressed(9);

    /// <summary>
    /// Has to run before the handler's own work, so that buttonPress already holds this tap's
    /// number when a page is pushed.
    /// </summary>
    private static Popup.popupid Pressed(int button)
    {
        PlaySound("select");
        popup.buttonPress = button;
        return popup.popupID;
    }

    /// <summary>Opens the page that plays a video for free tokens or coins, or the notice that says why there is none.</summary>
    private static void RequestAdvertPage(bool forTokens)
    {
        popup.tokensforad = forTokens;
        var leftToday = forTokens
            ? PlayerProgress.NumFreeTokensLeftForWatchingAds
            : PlayerProgress.NumFreeCoinsLeftForWatchingAds;
        // The daily allowance is tested before availability. With 0 left the player sees
        // USED_UP_FLURRY_ADS even if a video is ready; with 2 left and no video,
        // FLURRY_ADS_NOT_AVAILABLE.
        popup.PushPage(
            leftToday <= 0 ? USED_UP_FLURRY_ADS
            : Ads.instance.IsAVideoAdAvailable() ? SHOWING_ADVERT
            : FLURRY_ADS_NOT_AVAILABLE
        );
        Report(FE_NEW_REWARDED_AD_CLICKED);
    }

    private static void RestorePurchases()
    {
        // The result says whether the request was taken up, and picks the page below. The outcome
        // of the restore itself comes through OnRestoreCompleted.
        var accepted = IAPManager.system.Restore(Example.comp.OnRestoreCompleted);

        // The store answers on a later frame and sets this again; the processing page waits for that.
        Example.comp.requestRestoreOK = false;
        popup.PushPage(accepted ? PURCHASE_RESTORE_PROCESSING : PURCHASE_RESTORE_FAIL);
    }

    private static void WatchForLockedPuzzleOrClose()
    {
        // Opens the advert when the player cannot pay and is below the regeneration cap. With cost
        // 5 and cap 10, 3 tokens lead to the advert; with cap 3, those 3 tokens are at the cap and
        // the popup closes. A cap of 0 can never satisfy tokens < cap, so 0 tokens with cap 0 is
        // tested separately.
        var cost = TextDataCreator.comp.getTokenCost(Grid.comp.validGrids[0]);
        var (tokens, cap) = (PlayerProgress.Tokens, PlayerProgress.MaxRegenTokens);
        if ((tokens < cost && tokens < cap) || (tokens == 0 && cap == 0))
        {
            popup.tokensforad = true;
            popup.PushPage(SHOWING_ADVERT);
        }
        else
        {
            popup.DismissByView();
        }
    }

    /// <summary>
    /// Plays the sound directly and does not go through Pressed, so popup.buttonPress keeps the
    /// number of an earlier tap.
    /// </summary>
    private static void processBackToMapButtonPress()
    {
        var (grid, frontEnd) = (Grid.comp, FrontEnd.comp);
        PlaySound("select");
        popup.Dismiss(restartTimer: true);
        if (PlayerProgress.IsAPuzzleOpen)
            PlayerProgress.UpDateSaveForThisPuzzle(grid.validGrids[0]);

        // Leaving skips the scripted tutorial. At any other time its puzzle has to be solved like the rest.
        var tutorialPuzzle = PlayerProgress.firstpuzzleX + PlayerProgress.firstpuzzleY * PackTable.WidthOf(Packs.Main);
        // Puzzles are numbered row by row: with firstpuzzleX 3, firstpuzzleY 2 and a pack 10 wide,
        // the tutorial puzzle is 3 + 2 * 10 = 23. The pack is compared too, since the same number
        // can occur in another pack.
        if (grid.doingTutorial != 0 && frontEnd.whichpuzzlepack == Packs.Main && grid.validGrids[0] == tutorialPuzzle)
            PlayerProgress.SetTutorialPuzzleComplete();
        Info.comp.tophudonoffaim = 1;
        // Cleared only after the test above has read it; clearing it earlier would leave the
        // tutorial puzzle unmarked.
        grid.doingTutorial = 0;

        // Arcade puzzles have their own way back and skip the map. If neither branch applies, for
        // example before the first puzzle is beaten, no change of view is made here.
        if (Popup.IsArcadePuzzle)
        {
            Popup.ReturnToArcade(cardFlight: 0);
        }
        else if (grid.viewModeAim == Grid.BoardView && PlayerProgress.HasPlayerBeatenFirstPuzzle())
        {
            frontEnd.tutorialButtonPressed = 0;
            NewFTUE.comp.AbandonPuzzle();
            grid.SetMapMode();
        }
    }
}
