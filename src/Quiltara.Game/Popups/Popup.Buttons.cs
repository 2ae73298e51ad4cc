/*
 * Carries out a press of a popup's first or second button, chosen by the popup on screen. Each
 * handler records which button was pressed, switches once on popupID and then plays a sound,
 * unless a case returns early. First-button presses that have no case of their own fall through to
 * PressFirstStoreButton, which covers the shop pages and, through the PromotionTarget table, the
 * promotions. Pages open through PushPage, which can refuse; PushStore and PushSubPage do their
 * follow-up work only when it succeeds.
 */
using static Quiltara.Game.Example.flurryEvent;
using static Quiltara.Game.Popup.popupid;

namespace Quiltara.Game;

// What the first two numbered buttons do on each popup. The other eight are in Popup2.
public partial class Popup
{
    /// <summary>
    /// Inclusive: with 200 tokens in the bank the first button on PROMOTE_PIGGYBANK starts the
    /// purchase, with 199 it only closes the popup.
    /// </summary>
    internal const int PiggyBankMinimumToBreak = 200;

    /// <summary>Acts on the first button, by the popup on screen.</summary>
    public void processPopupButtonPress0()
    {
        buttonPress = 0;
        // Cases replace this name rather than play a sound themselves, so a press gives one sound
        // from here, after its action has run.
        var sound = "select";
        switch (popupID)
        {
            case MAIN_GAME_PAUSE:
                fromstorebutton = false;
                PushStore(MoveForwardToFullStore);
                break;
            case TROPHY_WORD_FOUND:
                OpenSetOfFoundTrophy();
                break;
            case QUEST_BEATEN:
                ResumePuzzle();
                break;
            case THEMED_SECTION_BEATEN:
                // The result only picks the sound; the call itself does the continuing.
                sound = ContinueFromSolvedPuzzle() ? sound : "xbutton";
                break;
            case PLACE_A_PIECE:
                FlashEveryLine();
                ResumePuzzle();
                sound = "xbutton";
                break;
            // Must stand above the plain NOT_ENOUGH_COINS case, which would otherwise take every
            // press. While the flag is 0 the player is given coins instead of being sent to the
            // store.
            case NOT_ENOUGH_COINS when PlayerProgress.givenfreecoinsflag == 0:
                GiveFirstCoinsFree();
                sound = "xbutton";
                break;
            case NOT_ENOUGH_COINS:
                Report(FE_GET_MORE_COINS_OK_CLICKED);
                PushStore(MoveForwardToCoins);
                break;
            case NOT_ENOUGH_TOKENS:
                Report(FE_GET_MORE_TOKENS_OK_CLICKED);
                PushStore(MoveForwardToTokens);
                break;
            case PROFILE_MENU:
                PushPage(QUESTS_MENU);
                break;
            case CLOUD_MAIN_MENU when CloudSave.Instance.IsSignedIn:
                PushPage(CLOUD_SIGNOUT_CONFIRMATION);
                break;
            case CLOUD_MAIN_MENU:
                PWCloudSignIn();
                break;
            // No deletion starts here: the press takes the X button's path and then calls for the
            // help page.
            case CLOUD_DELETE_CONFIRMATION:
                processXButtonPress();
                Popup2.comp.ShowFAQOrConvHelp(false);
                break;
            case CLOUD_SIGNOUT_CONFIRMATION:
                PWCloudSignOut();
                // Signing out has already happened by now; a refused PopPage only skips the sound.
                if (!PopPage())
                    return;
                break;
            // The range relies on the order of popupid. An id inserted between these two would
            // also open the achievements page, and the power-up range further down works the same
            // way.
            case >= ACHIEVEMENT_SPECIFICPUZZLE and <= ACHIEVEMENT_X_SECTIONS_FOUND:
                disableBackButton = true;
                PushPage(PROFILE_ACHIEVEMENTS);
                break;
            case SHOW_SECTION_REWARD:
                ContinueFromPuzzleChest();
                sound = "xbutton";
                break;
            case SHOW_QUEST_REWARD:
                ResumePuzzle();
                sound = "xbutton";
                break;
            case EVERYTHING_FOUND:
                Dismiss(restartTimer: false);
                break;
            case RATE_THIS_APP:
                PlayerProgress.SetNoMoreRateThisApp();
                OpenReviewPage();
                Dismiss(restartTimer: false);
                break;
            case SHOW_GDPR:
                PlayerProgress.setshowngdpr(1);
                Dismiss(restartTimer: false);
                break;
            case SHOWING_GIFT:
                GiveTheMenuBackAfterGift();
                ReturnToMainMenu();
                break;
            case >= SHOWING_BOMB_HELPER and <= SHOWING_AUDIOADS_HELPER:
                PressPowerUpButton();
                break;
            // An id that PressFirstStoreButton does not know either does nothing there, but the
            // press still sounds.
            default:
                PressFirstStoreButton();
                break;
        }
        PlaySound(sound);
    }

    /// <summary>Acts on the second button, by the popup on screen.</summary>
    public void processPopupButtonPress1()
    {
        // There is no default case below, so a popup without an entry only plays "select".
        buttonPress = 1;
        switch (popupID)
        {
            case MAIN_GAME_PAUSE:
                PushSubPage(PROFILE_MENU);
                break;
            // Here the second button declines the offer and resumes the puzzle. Returning at once
            // keeps "select" from sounding on top of "xbutton".
            case NOT_ENOUGH_COINS or NOT_ENOUGH_TOKENS:
                ResumePuzzle();
                PlaySound("xbutton");
                return;
            case STORE_MENU:
                PushPage(STORE_TOKENS);
                SetPurchaseOrigin("Click on Tokens Store", AreTokensReduced);
                break;
            case STORE_COINS:
                purchasingCoins(1);
                break;
            case STORE_TOKENS:
                purchasingTokens(1);
                break;
            case STORE_SPECIALS:
                purchasingSpecials(1);
                break;
            case PROFILE_MENU:
                PushPage(PROFILE_TROPHIES);
                break;
            case SETTINGS_STYLE:
                PushPage(SETTINGS_CREDITS);
                break;
            case SETTINGS_NOTICES:
                PrivacyFlow.Instance.ShowTermsAndConditions();
                break;
            case CLOUD_MAIN_MENU:
                PushSubPage(CLOUD_DELETE_CONFIRMATION);
                break;
            // For both confirmations the second button means going back, with no sound if PopPage
            // refuses.
            case CLOUD_DELETE_CONFIRMATION or CLOUD_SIGNOUT_CONFIRMATION:
                if (!PopPage())
                    return;
                PlaySound("backbutton");
                break;
            case SECTION_LOCKED:
                UnlockSelectedPuzzle();
                break;
            case BUY_TROPHY:
                BuyTrophy();
                break;
            case MAIN_MENU_RETURN:
                ReturnToMainMenu();
                EventPass.comp.ForceRestoreScreenandButtonsOnEventPanelDismiss();
                break;
            // Either button stops further requests for a rating: the first goes on to the review
            // page, the second to the help page.
            case RATE_THIS_APP:
                PlayerProgress.SetNoMoreRateThisApp();
                Popup2.comp.ShowFAQOrConvHelp(true);
                Dismiss(restartTimer: false);
                break;
            // Only opens the help page. The popup is not dismissed and setshowngdpr is not called;
            // the first button does both.
            case SHOW_GDPR:
                Popup2.comp.ShowFAQOrConvHelp(true);
                break;
        }
        PlaySound("select");
    }

    /// <summary>Opens a page over the current one and shows the back button.</summary>
    public void PushSubPage(popupid id)
    {
        // A refused push leaves the current page up, so its back button is left as it was.
        if (PushPage(id))
            backButton.hidden = false;
    }

    /// <summary>
    /// Either a sale or a special offer is enough. The result goes along with the purchase origin
    /// when the coin page is opened from the store menu.
    /// </summary>
    internal static bool AreCoinsReduced => PlayerProgress.CoinsOnSale || Exchange.comp.AreCoinsOnSpecialOffer();

    internal static bool AreTokensReduced => PlayerProgress.TokensOnSale || Exchange.comp.AreTokensOnSpecialOffer();

    /// <summary>
    /// Continues the first button's switch for shop and promotion popups. It plays no sound, as
    /// processPopupButtonPress0 does so after it returns.
    /// </summary>
    private void PressFirstStoreButton()
    {
        switch (popupID)
        {
            case STORE_MENU:
                PushPage(STORE_COINS);
                SetPurchaseOrigin("Click on Coins Store", AreCoinsReduced);
                break;
            case STORE_COINS:
                purchasingCoins(0);
                break;
            case STORE_TOKENS:
                purchasingTokens(0);
                break;
            // The number passed names the item, not the button: this page's first button buys the
            // same item 1 that the second button buys on STORE_TOKENS.
            case STORE_TOKENS_AND_NOADS:
                purchasingTokens(1);
                break;
            case POPUPSALE_NOADS:
                purchasingNoAds(0);
                break;
            case STORE_SPECIALS:
                purchasingSpecials(0);
                break;
            case STORE_BUY_A_PACK:
                purchasingPack();
                break;
            case SPECIALS_ADVERT:
                Report(FE_BUY_COIN_DOUBLER_AD_CLICKED);
                PushPage(STORE_SPECIALS);
                break;
            case EXPLAIN_NOADS:
                fromstorebutton = false;
                PushStore(MoveForwardToFullStoreNoAdsFirst);
                break;
            case PROMOTE_PIGGYBANK when PlayerProgress.TokensInPiggyBank >= PiggyBankMinimumToBreak:
                purchasingPiggyBank();
                break;
            case PROMOTE_PIGGYBANK:
                DismissByView();
                break;
            // The var pattern with two parts fails on null, so an id missing from PromotionTarget
            // matches nothing and the press has no effect here.
            case var id when PromotionTarget(id) is var (page, clicked):
                fromstorebutton = false;
                PushPage(page);
                Report(clicked);
                break;
        }
    }

    /// <summary>
    /// A further promotion that just opens a page needs only a row here, provided its id has no
    /// case in either switch for the first button, since that case would win.
    /// </summary>
    private static (popupid Page, Example.flurryEvent Clicked)? PromotionTarget(popupid id) =>
        id switch
        {
            PROMOTE_THE_SALE => (STORE_MENU, FE_SALE_POPUP_CLICKED),
            PROMOTE_SPECIALOFFER1 => (STORE_COINS, FE_SPECIALOFFER1_POPUP_CLICKED),
            PROMOTE_SPECIALOFFER2 => (STORE_COINS, FE_SPECIALOFFER2_POPUP_CLICKED),
            PROMOTE_SPECIALOFFER3 => (STORE_TOKENS, FE_SPECIALOFFER3_POPUP_CLICKED),
            PROMOTE_SPECIALOFFER4 => (STORE_TOKENS, FE_SPECIALOFFER4_POPUP_CLICKED),
            NOT_ENOUGH_TOKENS_SPECIALOFFERRUNNING => (STORE_TOKENS, FE_NOTENOUGHTOKENSOFFERRUNNINGCLICKED),
            _ => null,
        };

    /// <summary>Makes room on the stack; the store's navigation then writes the page of the layout in use there.</summary>
    private void PushStore(Action moveForward)
    {
        // If the push is refused, moveForward must not run, as it would act on a stack that has no
        // store entry.
        if (PushPage(STORE_MENU))
            moveForward();
    }

    /// <summary>
    /// Ends in one of three ways. Take a cost of 5 and a MaxRegenTokens of 3: with 5 tokens the
    /// puzzle opens and 0 remain, with 4 the NOT_ENOUGH_TOKENS popup appears, and with 2 the token
    /// store opens directly.
    /// </summary>
    private void UnlockSelectedPuzzle()
    {
        var puzzle = Grid.comp.validGrids[0];
        var cost = TextDataCreator.comp.getTokenCost(puzzle);
        if (cost <= PlayerProgress.Tokens)
        {
            PlayerProgress.SetTokens(PlayerProgress.Tokens - cost);
            PlayerProgress.OpenMiniPuzzle(puzzle, false);
            // Any status other than 0 retires a lesson, so the hint about locked sections does not
            // return once the player has unlocked one.
            Tutorials.lessonStatus[(int)Tutorials.tutorialid.ONLY_LOCKED_SECTIONS1] = 1;
            Titles.comp.updateGridTitles();
            Dismiss(restartTimer: true);
            Grid.comp.SetPuzzleMode();
        }
        else if (PlayerProgress.Tokens >= PlayerProgress.MaxRegenTokens)
        {
            PushPage(NOT_ENOUGH_TOKENS);
        }
        else
        {
            // The same event that the first button of NOT_ENOUGH_TOKENS reports, so both ways into
            // the token store are counted together.
            Report(FE_GET_MORE_TOKENS_OK_CLICKED);
            PushPage(STORE_TOKENS);
        }
    }
}
