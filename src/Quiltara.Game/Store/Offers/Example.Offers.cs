/*
 * Decides which store popup to queue, from state held in PlayerProgress, Exchange and Grid.
 * SeeIfPromoteASaleOrSpecialOfferPopup is the way in: it ends offers whose clock has run out,
 * then, on the map, tries the pack offer, the sale, the piggy bank, a timed offer and the
 * no-adverts page in that order. A pack offer, a sale popup or a launched timed offer stops the
 * steps after it, so moving a step changes the priorities. The flags, timers and dates written
 * beside each popup hold back repeats on later calls.
 */
using static Quiltara.Game.Popup.popupid;

namespace Quiltara.Game;

// Decides when an offer starts, is promoted and ends. It grants nothing: its popups lead to the store.
public partial class Example
{
    /// <summary>The date of an offer or a reminder that has never been made.</summary>
    internal const int NeverOffered = -1;

    /// <summary>
    /// Both pack limits are inclusive: four started puzzles and 99 tokens still qualify, five or
    /// 100 do not.
    /// </summary>
    private const int PackOfferMostPuzzlesStarted = 4;
    private const int PackOfferMostTokens = 99;
    private const int SignInReminders = 3;
    private const int DaysBetweenSignInReminders = 2;

    private static bool IsASaleOn => Exchange.comp.AreCoinsOnSale() || Exchange.comp.AreTokensOnSale();

    private static bool IsASpecialOfferOn =>
        Exchange.comp.AreCoinsOnSpecialOffer() || Exchange.comp.AreTokensOnSpecialOffer();

    /// <summary>
    /// The piggy bank is not counted here, so callers test it themselves: ConsiderThePiggyBank asks
    /// whether it is live, TryLaunchingATimedOffer whether it is still filling.
    /// </summary>
    private static bool IsNothingOnOffer => !IsASaleOn && !IsASpecialOfferOn && !Exchange.comp.IsEndlessTreasureLive();

    /// <summary>
    /// False once the bank reaches its capacity, which lets a timed offer start beside a full bank.
    /// </summary>
    private static bool IsPiggyBankFilling =>
        Exchange.comp.IsPiggyBankLive() && PlayerProgress.TokensInPiggyBank < Popup.PiggyBankCapacity;

    /// <summary>The introductions show a map too, and a reminder would cover what they are pointing at.</summary>
    private static bool IsBeingIntroduced =>
        Grid.comp.doingnewFTUE != 0 || Grid.comp.doingTutorial != 0 || !PlayerProgress.HasPlayerBeatenFirstPuzzle();

    /// <summary>Ends the offers whose time is up and, on the map, makes the first one that is due.</summary>
    public void SeeIfPromoteASaleOrSpecialOfferPopup()
    {
        EndExpiredOffers();
        // Expiry above runs in every view; new offers are made only on the map.
        if (Grid.comp.viewMode != Grid.MapView)
            return;

        // The flag set here makes IsPackOfferDue false, ends this method early for as long as it
        // stays set, and puts the pack button on Info's offer bar.
        if (IsPackOfferDue())
        {
            Offer(STORE_BUY_A_PACK);
            showingcompletepackIAP = true;
        }
        if (showingcompletepackIAP || TryPromotingTheSale())
            return;

        // Must come before the timed offers: a bank that goes live here and is not yet full makes
        // TryLaunchingATimedOffer give way in the same call.
        ConsiderThePiggyBank();
        if (!TryLaunchingATimedOffer())
            ConsiderOfferingNoAdverts();
    }

    private static void Offer(Popup.popupid id) => Popup.comp.QueueAPopup(id, includehelp: false);

    /// <summary>The pages on which the player is choosing, paying or reading the result.</summary>
    private static bool IsShoppingPage(Popup.popupid id) =>
        id
            is (>= STORE_COINS and <= STORE_ENDLESS_TREASURE)
                or (>= PURCHASE_FAIL and <= PURCHASE_STORE_BUNDLE_SUCCESS)
                or PURCHASE_COINS_PROCESSING
                or (>= PRE_STORE_COINS and <= PRE_STORE_ENDLESS_TREASURE);

    private static void EndExpiredOffers()
    {
        // Done before the checks below, so that an offer brought back is judged in the same call.
        if (PlayerProgress.BringBackLapsedOffers())
            Info.forceupdateofferbar = true;
        var exchange = Exchange.comp;
        if (!IsASpecialOfferOn && !exchange.IsPiggyBankLive() && !exchange.IsEndlessTreasureLive())
            return;
        // Nothing is recorded when expiry is held. The clock is read again on the next call, so
        // the offer ends on the first one after the player has left the store.
        if (IsExpiryHeld())
            return;

        // A bank that can be bought waits for the player.
        if (PlayerProgress.OfferSecondsLeft <= 0)
            EndTimedOffers(piggyBankToo: PlayerProgress.TokensInPiggyBank < Popup.PiggyBankMinimumToBreak);
    }

    /// <summary>An offer that is being bought, or whose store is open, lasts until the player leaves the store.</summary>
    private static bool IsExpiryHeld()
    {
        // IsShoppingPage compares ranges of popupid, so a member added or moved inside those
        // ranges changes which pages hold an offer open.
        var popup = Popup.comp;
        return popup.IsPurchaseInProgress || (popup.doingPopup && IsHoldingOffers(popup));

        // The top page counts too: it is drawn a frame before it becomes the current popup.
        static bool IsHoldingOffers(Popup popup) =>
            IsShoppingPage(popup.popupID)
            || popup.popupID == PURCHASE_RESTORE_PROCESSING
            || (popup.popupStatus == Popup.popupstatus.GOTO_MENU && IsShoppingPage(popup.TopPage));
    }

    /// <summary>Switching off asks for a save, and this can be called on every frame: so only what runs is switched off.</summary>
    private static void EndTimedOffers(bool piggyBankToo)
    {
        // With a bank that is kept, the clock at 0 and nothing else running, all three tests are
        // false and LapseOffers is not called again on each frame.
        if (
            (piggyBankToo && Exchange.comp.IsPiggyBankLive())
            || IsASpecialOfferOn
            || Exchange.comp.IsEndlessTreasureLive()
        )
            PlayerProgress.LapseOffers(piggyBankToo);
    }

    /// <summary>
    /// The last test admits players who have paid nothing and those who have already bought a whole
    /// pack; someone who has bought only tokens, say, is left out.
    /// </summary>
    private bool IsPackOfferDue() =>
        !showingcompletepackIAP
        && PlayerProgress.allowpurchasepacks == 1
        && PurchaseGrants.CanBeBought(FrontEnd.comp.whichpuzzlepack)
        && Grid.comp.FindHasPreviouslyBoughtThisPack() == 0
        && FrontEnd.comp.gachaButtonPressed == 0
        && Popup.IsMapInView
        && PlayerProgress.Tokens <= PackOfferMostTokens
        && !IsASaleOn
        && !IsASpecialOfferOn
        && PlayerProgress.GetNumberOfSectionsStarted() <= PackOfferMostPuzzlesStarted
        && (PlayerProgress.lifetimeIAPvalue == 0 || Grid.comp.FindHasPreviouslyBoughtAWholePack() == 1);

    private static bool TryPromotingTheSale()
    {
        if (
            !IsASaleOn
            || IsASpecialOfferOn
            || Time.Elapsed <= PlayerProgress.salepromotiontimer
            || PlayerProgress.GetNumberOfSectionsCompleted() < PlayerProgress.salepromotionthreshold
        )
            return false;

        // Moves the next promotion on by the configured interval, dropping the fraction: at 100.7
        // with an interval of 300 it holds 400, and the sale is promoted again only after that.
        PlayerProgress.salepromotiontimer = (int)(Time.Elapsed + ConfigHandler.GetInt("timeBetweenSalePopUps"));
        Offer(PROMOTE_THE_SALE);
        return true;
    }

    private static void ConsiderThePiggyBank()
    {
        // The count of completed puzzles must match exactly. A player who passes it while
        // something else is on offer does not get the bank at a later count.
        if (
            !IsNothingOnOffer
            || Exchange.comp.IsPiggyBankLive()
            || PlayerProgress.AlreadyLaunchedPiggyBank == 1
            || PlayerProgress.GetQuickHowManyComplete() != PlayerProgress.PiggyBankCompletedPuzzles
            || PlayerProgress.lifetimeIAPvalue != 0
        )
            return;

        if (PlayerProgress.AllowPiggyBank != 1)
        {
            PlayerProgress.SetPiggyBankLive(0);
            return;
        }
        PlayerProgress.SetSpecialOfferTimeStamp(PlayerProgress.PiggyBankTimeToEarn);
        PlayerProgress.SetPiggyBankLive(1);
        Popup.comp.piggybankrattle = false;
        Offer(PROMOTE_PIGGYBANK);
    }

    private static bool TryLaunchingATimedOffer()
    {
        if (!IsNothingOnOffer || Popup.showingcloudmenu || IsPiggyBankFilling)
            return false;

        var today = PlayerProgress.TodayAsDateNumber();
        // Returns false although a popup was queued, because no offer was launched; the caller
        // then still considers the no-adverts page.
        if (TryRemindingToSignIn(today))
            return false;
        if (TryLaunchingTheEndlessTreasure(today))
            return true;

        // The loop follows the numeric order of popupid, so the four ids must stay consecutive.
        // The lowest one that is due wins, and at most one is launched per call.
        for (var id = PROMOTE_SPECIALOFFER1; id <= PROMOTE_SPECIALOFFER4; id++)
        {
            var offer = SpecialOffer.Of(id);
            if (!offer.IsDue(today))
                continue;

            offer.Launch();
            return true;
        }
        return false;
    }

    private static bool TryRemindingToSignIn(int today)
    {
        // A reminder on day number 100 blocks day 101 and allows 102. The pattern on
        // CloudSave.Instance also rejects null, so there is no reminder without cloud saving.
        var last = PlayerProgress.lastdatetimenaggedtosignin;
        if (
            PlayerProgress.numtimesnaggedtosignin >= SignInReminders
            || (last != NeverOffered && today - last < DaysBetweenSignInReminders)
            || IsBeingIntroduced
            || CloudSave.Instance is not { IsInitialised: true, IsSigningIn: false, IsSignedIn: false }
        )
            return false;

        Offer(CLOUD_MAIN_MENU);
        Popup.showingcloudmenu = true;
        PlayerProgress.VariablesToNagToSave(today);
        return true;
    }

    private static bool TryLaunchingTheEndlessTreasure(int today)
    {
        // Any count from the threshold upwards qualifies, unlike the piggy bank's exact match.
        if (
            PlayerProgress.AllowEndlessTreasure != 1
            || PlayerProgress.GetQuickHowManyComplete() < PlayerProgress.EndlessTreasureCompletedPuzzles
            || !SpecialOffer.HasRested(
                PlayerProgress.EndlessTreasureLastDateOffered,
                PlayerProgress.EndlessTreasureDaysBetween,
                today
            )
        )
            return false;

        PlayerProgress.StartEndlessTreasure();
        Offer(STORE_ENDLESS_TREASURE);
        return true;
    }

    private static void ConsiderOfferingNoAdverts()
    {
        var popup = Popup.comp;
        var isBusy = Popup.showingcloudmenu || IsShoppingPage(popup.popupID) || popup.popupID == PRE_STORE_BUY_A_PACK;
        // Leaving here keeps the flag, so an advert watched before a busy page is considered once
        // that page has gone. Past this point the flag is cleared first, and each advert gets one
        // chance whatever the count below decides.
        if (!PlayerProgress.justwatchedaninterstitial || (popup.doingPopup && isBusy))
            return;

        PlayerProgress.resetjustwatchedaninterstitial();

        // Someone who keeps declining is asked less and less often.
        var watched = PlayerProgress.totalInterstitialsWatched;
        // The offer comes when the count divides evenly: at 15 and 18, then at 20, 25 and so on to
        // 45, then at 54 and 63.
        var every = watched switch
        {
            < 20 => 3,
            < 50 => 5,
            _ => 9,
        };
        if (watched % every != 0)
            return;

        Popup.SetPurchaseOrigin(
            "Pop up No ads",
            Exchange.comp.AreCoinsOnSale() || Exchange.comp.AreCoinsOnSpecialOffer()
        );
        Offer(PlayerProgress.AllowNoAdsForAnyPurchase == 1 ? STORE_TOKENS_AND_NOADS : POPUPSALE_NOADS);
    }
}
