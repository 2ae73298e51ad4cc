namespace Quiltara.Game;

// A device that one account's progress was made on and that signs in to another keeps that progress on a shelf of
// its own, under the account's name, and takes up the other account's: its shelf if the device has one, else a new
// player's, which the merge fills from the account's document. Nothing of one account is merged into another's.
public static partial class PlayerProgress
{
    private const string ShelfPrefix = "ProgressShelf.";

    /// <summary>
    /// Set when the device has taken up a new player's progress for an account, and has nothing of its own: the next
    /// merge takes the account's balances and settings, whatever its document has completed. It is stored with the
    /// take-up, in the same write, and goes with the account's progress onto a shelf, so that no end of the game
    /// before that merge leaves a new player's balances to be uploaded over the account's.
    /// </summary>
    private const string TakesTheAccountsBalancesKey = "TakesUpTheAccountsBalances";

    private static bool TakesUpTheAccountsBalances => Preferences.GetInt(TakesTheAccountsBalancesKey, 0) == 1;

    /// <summary>
    /// Keys of the device rather than of an account: the services' own records, the privacy answers, the introduction
    /// that the device's first start decided on, purchases still being delivered by the store, and the shelves
    /// themselves. The cohort goes with the account, whose documents carry it; the data files of a run stay those
    /// that its start chose.
    /// </summary>
    private static readonly string[] DevicePrefixes =
    [
        "Backend.",
        "Device.",
        "Services.",
        "Modules.",
        "MoreGames.",
        "HSX.",
        "FrbsRemoteConfig.",
        ShelfPrefix,
    ];

    private static readonly HashSet<string> DeviceKeys =
    [
        ProgressAccountKey,
        "showngdpr",
        "adconsent",
        "ConsideredForNewFTUE",
        "UsingNewFTUEFlag",
        "V2ConsideredForNewFTUE",
        "V2UsingNewFTUEFlag",
        "PurchaseOrders",
        "PurchasesGranted",
        "PendingVC",
        "OfferwallCreditedNotSpent",
        "StampClock",
        "TJ",
        // How the stored time stamps are written: every shelf is written as the store is.
        ClockScaleKey,
        TournamentClockKey,
    ];

    /// <summary>
    /// Whether the device is signed in to an account other than the one that its progress was made under, and has
    /// yet to take up that account's own. Until it has, nothing is merged or taken from the account's document.
    /// </summary>
    public static bool IsAwaitingTheAccountsOwnProgress =>
        ProgressAccount is { Length: > 0 } owner
        && FrbsAuth.Instance
            is { IsInitialised: true, CurrentUser: { IsAnonymous: false, UserId: { Length: > 0 } user } }
        && user != owner;

    /// <summary>
    /// The shelves of the accounts set aside here whose entry in the tournament has a score waiting to be sent; null
    /// for none, which allocates nothing.
    /// </summary>
    public static List<string>? ShelvesWithAScoreWaitingIn(int tournament)
    {
        const string Entered = ".SimpleTournamentHasEntered";
        List<string>? shelves = null;
        foreach (var key in Preferences.Keys)
        {
            if (
                !key.StartsWith(ShelfPrefix, StringComparison.Ordinal)
                || !key.EndsWith(Entered, StringComparison.Ordinal)
            )
                continue;
            // A damaged row is named by its own name when its shelf comes back, and is not read here.
            var shelf = key[..^(Entered.Length - 1)];
            if (
                !Preferences.IsDamaged(key)
                && Preferences.GetInt(key) == tournament
                && DunmoLeaderboard.IsAnythingWaitingSetAside(shelf)
            )
                (shelves ??= []).Add(shelf);
        }
        return shelves;
    }

    /// <summary>Tells the leaderboard whose progress is loaded and where another account's keys lie, for a write under way across a take-up.</summary>
    public static void LetTheLeaderboardFindShelves()
    {
        DunmoLeaderboard.WhoseProgress = () => ProgressAccount;
        DunmoLeaderboard.ShelvedKey = (account, key) => ShelfPrefix + account + "." + key;
    }

    /// <summary>Whether the key belongs to the device, whichever account its progress is.</summary>
    internal static bool IsDeviceKey(string key) =>
        DeviceKeys.Contains(key) || DevicePrefixes.Any(prefix => key.StartsWith(prefix, StringComparison.Ordinal));

    /// <summary>
    /// Shelves the progress of the account that it was made under and takes up the signed-in account's, in the frame
    /// in which the sign-in completes, whatever is open: from then on everything that the game shows, sells, pays and
    /// records is the signed-in account's. A puzzle open at the sign-in is saved with the progress that it was begun
    /// on, every popup closes, and the menu is drawn afresh from the account's own. The shelf, the account taken up
    /// and whether its balances are still to be taken are written in one commit.
    /// </summary>
    public static void TakeUpTheAccountsOwnProgress()
    {
        if (!IsAwaitingTheAccountsOwnProgress)
            return;

        var (from, to) = (ProgressAccount, FrbsAuth.Instance.CurrentUser!.UserId);
        SaveAndFlush();
        // The board open at the sign-in has been saved with the old account's progress: nothing more of it is copied.
        puzzleOnBoard = (Packs.None, None);
        var waiting = Tournaments.comp.TournamentOfWhatWaits();
        Shelve(from);
        bool returning = Unshelve(to);
        Preferences.SetString(ProgressAccountKey, to);
        if (!returning)
            StartAsNewPlayer();
        ReloadProgress();
        Preferences.Flush();
        Log.Info($"The device has taken up the progress of its new account ({(returning ? "shelved" : "new")}).");
        // A score that the account before had yet to send goes out for it, from its shelf.
        if (waiting is not null)
        {
            Tournaments.comp.AShelfMayWait = true;
            _ = DunmoLeaderboard.SendWhatWaitsSetAside(ShelfPrefix + from + ".", waiting);
        }
    }

    /// <summary>For the merge that has taken, or declined, the balances that a take-up left to it: written at once with them.</summary>
    private static void ForgetTakingTheAccountsBalances()
    {
        Preferences.DeleteKey(TakesTheAccountsBalancesKey);
        ForgetTheTakeUpsBaseline();
        SaveAndFlush();
    }

    private static void Shelve(string account)
    {
        var shelf = ShelfPrefix + account + ".";
        foreach (var key in Preferences.Keys.Where(key => !IsDeviceKey(key)).ToArray())
        {
            if (!Preferences.IsDamaged(key))
                Copy(key, shelf + key);
            Preferences.DeleteKey(key);
        }
    }

    private static bool Unshelve(string account)
    {
        var shelf = ShelfPrefix + account + ".";
        var shelved = Preferences.Keys.Where(key => key.StartsWith(shelf, StringComparison.Ordinal)).ToArray();
        foreach (var key in shelved)
        {
            // A value damaged while it was set aside comes back as a damaged row does at a start: missing, and
            // named once, by the row's own name.
            var row = key[shelf.Length..];
            if (Preferences.IsDamaged(key))
                Log.Error($"The saved value '{row}' is damaged, so it has been reset.");
            else
                Copy(key, row);
            Preferences.DeleteKey(key);
        }
        return shelved.Length > 0;
    }

    private static void Copy(string from, string to)
    {
        if (Preferences.HoldsText(from))
            Preferences.SetString(to, Preferences.GetString(from));
        else
            Preferences.SetInt(to, Preferences.GetInt(from));
    }

    // The device's answers and its introduction stay, and the cohort that this run's data files were read for, so
    // the account starts as a returning player of this install would.
    private static void StartAsNewPlayer()
    {
        InitialisePlayerProgress(keepTuning: true);
        ApplyStagedTuning();
        foreach (var key in Keys.All.Where(key => IsDeviceKey(key.Key)))
            key.Load();
        // That the next merge takes the account's balances, and what they start from, go in the same commit as the
        // shelf and the new player: the save below is the take-up's first write.
        Preferences.SetInt(TakesTheAccountsBalancesKey, 1);
        NoteTheTakeUpsBaseline();
        SetToSaveEverything();
        ForcePrefsSave();
        SaveProgress();
    }

    // As at start-up, and then the screen: the main menu is drawn anew, any other screen gives way to it.
    private static void ReloadProgress()
    {
        LoadProgress(keepTuning: true);
        ForgetLapsedPeriods();
        if (decoratedPacks.Length > 0)
            KeepDecorationsWithTheirPacks(decoratedPacks);
        if (LastPlayDate < TodayAsDayNumber())
            RefillAdvertAllowance();
        AssessWhetherAggressiveAds();
        CalculateIfGalleryButtonIsAvailable();
        PayOwedRewards();
        Music.instance.SetVolume();
        Setvisualstyle(visualstyle);
        Tournaments.comp.ForgetTheTable();
        Tournaments.comp.GiveEntriesToAccount();
        Quests.comp.ensureCurrentQuestsAreBeatable();
        (coinsshowing, OldTokensBeforeReward) = (Coins, Tokens);
        Info.comp.UpDateVCText();
        Info.comp.UpDateProgressText();
        if (Example.gameStatus == Example.START_MENU && Example.newGameStatus == Example.START_MENU)
        {
            while (Grid.comp.InGallery)
                Grid.comp.DealWithGalleryBackButton();
            if (Popup.comp.doingPopup)
                Popup.comp.CloseAtOnce();
            FrontEnd.comp.setStartMenuItemsHidden(false, false);
            FrontEnd.comp.SetUpFrontEndBottomButtons();
        }
        else
        {
            Popup.comp.ReturnToMainMenu();
        }
    }
}
