namespace Quiltara.Game;

// A device that one account's progress was made on and that signs in to another keeps that progress on a shelf of
// its own, under the account's name, and takes up the other account's: its shelf if the device has one, else a new
// player's, which the merge fills from the account's document. Nothing of one account is merged into another's.
public static partial class PlayerProgress
{
    private const string ShelfPrefix = "ProgressShelf.";

    /// <summary>
    /// The device has just taken up a new player's progress for an account, and has nothing of its own: the next merge
    /// takes the account's balances and settings, whatever its document has completed.
    /// </summary>
    private static bool takesUpTheAccountsBalances;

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

    /// <summary>Whether the key belongs to the device, whichever account its progress is.</summary>
    internal static bool IsDeviceKey(string key) =>
        DeviceKeys.Contains(key) || DevicePrefixes.Any(prefix => key.StartsWith(prefix, StringComparison.Ordinal));

    /// <summary>
    /// Shelves the progress of the account that it was made under and takes up the signed-in account's, once nothing
    /// is open over the screen: the screens are then drawn from it afresh. True while it still waits to.
    /// </summary>
    private static bool TakeUpTheAccountsOwnProgress()
    {
        if (!IsAwaitingTheAccountsOwnProgress)
            return false;
        if (Popup.comp.doingPopup || Board.InGallery)
            return true;

        var (from, to) = (ProgressAccount, FrbsAuth.Instance.CurrentUser!.UserId);
        SaveAndFlush();
        Shelve(from);
        bool returning = Unshelve(to);
        Preferences.SetString(ProgressAccountKey, to);
        if (!returning)
            StartAsNewPlayer();
        takesUpTheAccountsBalances = !returning;
        ReloadProgress();
        Preferences.Flush();
        Log.Info($"The device has taken up the progress of its new account ({(returning ? "shelved" : "new")}).");
        return false;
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
            Copy(key, key[shelf.Length..]);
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
            FrontEnd.comp.setStartMenuItemsHidden(false, false);
            FrontEnd.comp.SetUpFrontEndBottomButtons();
        }
        else
        {
            Popup.comp.ReturnToMainMenu();
        }
    }
}
