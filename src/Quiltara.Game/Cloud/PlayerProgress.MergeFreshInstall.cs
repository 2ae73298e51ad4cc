namespace Quiltara.Game;

// Balances, settings and decorations. They cannot be added up, so only a nearly fresh install takes the cloud's.
public static partial class PlayerProgress
{
    private const int CursorControlMode = 1;

    private static void TakeFreshInstallValues(CloudSaveData.SettingsDataFreshInstall cloud)
    {
        int oldStyle = visualstyle;
        MirrorFreshInstallValues(cloud, fromCloud: true);
        FirstPurchaseID = cloud.FirstPurchaseID ?? NoPurchaseID;
        if (LoadStoreState)
            UseScrollingStore = cloud.UseScrollingStore;
        DaysSinceLastSession = cloud.DateLastPlayed == 0 ? None : cloud.DateLastPlayed - TodayAsDayNumber();
        NeedtoSave |= SAVESETTINGS;

        // The next save would otherwise put the old volumes and control mode back.
        ApplySettings();
        Music.instance.SetVolume();
        if (visualstyle != oldStyle)
            Setvisualstyle(visualstyle);
        (coinsshowing, OldTokensBeforeReward) = (Coins, Tokens);
        Info.comp.UpDateVCText();
    }

    /// <summary>
    /// Whether the cloud's balances may replace this install's: nothing was bought here since the last merge, and the
    /// cloud counts every purchase made here. The store has acknowledged a purchase, so a document written by a
    /// device that never saw it would otherwise take it away for good, even one whose own purchases were as large.
    /// </summary>
    private static bool HoldsEveryPurchaseMadeHere(CloudSaveData.SettingsDataFreshInstall cloud) =>
        lifetimeIAPvalue <= lifetimeIAPvalueAtLastMerge
        && cloud.lifetimeIAPvalue >= lifetimeIAPvalue
        && cloud.TotalTokensPurchased >= TotalTokensPurchased
        && cloud.TotalCoinsPurchased >= TotalCoinsPurchased;

    /// <summary>Counts every purchase made here as unknown to the cloud, as it is to an account just signed in to.</summary>
    public static void ForgetLastMerge() => StoreIfChanged(ref lifetimeIAPvalueAtLastMerge, 0);

    // A document written before the one clock holds the end of no adverts on the old local scale.
    private static void ReadOntoOneClock(CloudSaveData.SettingsDataFreshInstall cloud)
    {
        if (cloud.ClockScale == OneClock)
            return;
        if (cloud.NewNoAdvertsExpiryDateTime is not (0 or None))
            cloud.NewNoAdvertsExpiryDateTime = TimeStamps.Legacy.ToStamp(cloud.NewNoAdvertsExpiryDateTime);
        cloud.ClockScale = OneClock;
    }

    /// <summary>
    /// What the account bought for good on one device it has on every one: adverts bought away stay away, and the
    /// coin doubler doubles. Neither is ever taken away by a document that lacks it.
    /// </summary>
    private static void TakeRemovedAdverts(CloudSaveData.SettingsDataFreshInstall cloud)
    {
        if (cloud.NoAdverts == 1)
            StoreIfChanged(ref NoAdverts, 1);
        if (cloud.CoinDoubler == 1)
            StoreIfChanged(ref CoinDoubler, 1);
        // A period that has run out elsewhere would only bring back the store's timer.
        if (cloud.NewNoAdvertsExpiryDateTime > GetBigTimeStamp())
            TakeLarger(cloud.NewNoAdvertsExpiryDateTime, ref NewNoAdvertsExpiryDateTime, SAVESETTINGS);
    }

    private static CloudSaveData.SettingsDataFreshInstall BuildFreshInstallValues()
    {
        var record = new CloudSaveData.SettingsDataFreshInstall
        {
            FirstPurchaseID = FirstPurchaseID,
            UseScrollingStore = UseScrollingStore,
            DateLastPlayed = TodayAsDayNumber(),
            ClockScale = OneClock,
        };
        MirrorFreshInstallValues(record, fromCloud: false);
        return record;
    }

    private static void TakeDecorations(CloudSaveData.Decorations cloud)
    {
        Take("setforpack", cloud.setforpack, setforpack);
        Take("backgroundforpack", cloud.backgroundforpack, backgroundforpack);
        Take("headerforpack", cloud.headerforpack, headerforpack);
        Take("frameforpack", cloud.frameforpack, frameforpack);
        Take("extraforpack", cloud.extraforpack, extraforpack);
        NeedtoSave |= SAVE_DECORATIONS;

        static void Take(string prefix, int[]? choices, int[] local)
        {
            if (choices is not { Length: MAXNUMPACKS })
                return;
            var taken = choices.ToArray();
            if (!MakeDecorationsSound(prefix, taken))
                Log.Error($"The cloud's value '{prefix}' names a style that does not exist, so the nearest is used.");
            taken.CopyTo(local, 0);
        }
    }

    private static CloudSaveData.Decorations BuildDecorations() =>
        new()
        {
            setforpack = [.. setforpack],
            backgroundforpack = [.. backgroundforpack],
            headerforpack = [.. headerforpack],
            frameforpack = [.. frameforpack],
            extraforpack = [.. extraforpack],
        };

    /// <summary>Copies the plain values one way or the other. A cloud value that the game could not use is left.</summary>
    private static void MirrorFreshInstallValues(CloudSaveData.SettingsDataFreshInstall cloud, bool fromCloud)
    {
        Copy(ref cloud.Coins, ref Coins, min: 0, max: MostHeld);
        Copy(ref cloud.Tokens, ref Tokens, min: 0, max: MostHeld);
        Copy(ref cloud.givenfreecoinsflag, ref givenfreecoinsflag);
        Copy(ref cloud.PiggyBankLive, ref PiggyBankLive);
        Copy(ref cloud.AlreadyLaunchedPiggyBank, ref AlreadyLaunchedPiggyBank);
        Copy(ref cloud.OldTokensInPiggyBank, ref OldTokensInPiggyBank);
        Copy(ref cloud.TokensInPiggyBank, ref TokensInPiggyBank, min: 0, max: MostHeld);
        Copy(ref cloud.ExposedToPiggyBankStatus, ref ExposedToPiggyBankStatus);
        Copy(ref cloud.EndlessTreasureLive, ref EndlessTreasureLive);
        Copy(ref cloud.EndlessTreasureTopLevel, ref EndlessTreasureTopLevel, min: 0, max: MostHeld);
        Copy(ref cloud.Bombs, ref Bombs, min: 0, max: MostHeld);
        Copy(ref cloud.Edges, ref Edges, min: 0, max: MostHeld);
        Copy(ref cloud.Coaches, ref Coaches, min: 0, max: MostHeld);
        Copy(ref cloud.BombsUsed, ref BombsUsed);
        Copy(ref cloud.EdgesUsed, ref EdgesUsed);
        Copy(ref cloud.CoachesUsed, ref CoachesUsed);
        Copy(ref cloud.HowManyDaysFromFirstSessionTo50Puzzles, ref HowManyDaysFromFirstSessionTo50Puzzles);
        Copy(ref cloud.HowManyDaysFromFirstSessionTo100Puzzles, ref HowManyDaysFromFirstSessionTo100Puzzles);
        Copy(ref cloud.HowManyDaysFromFirstSessionTo200Puzzles, ref HowManyDaysFromFirstSessionTo200Puzzles);
        Copy(ref cloud.HowManyDaysFromFirstSessionTo300Puzzles, ref HowManyDaysFromFirstSessionTo300Puzzles);
        Copy(ref cloud.HowManyDaysFromFirstSessionTo400Puzzles, ref HowManyDaysFromFirstSessionTo400Puzzles);
        Copy(ref cloud.HowManyDaysFromFirstSessionTo500Puzzles, ref HowManyDaysFromFirstSessionTo500Puzzles);
        Copy(ref cloud.DaysFromFirstSessionToFirstPurchase, ref DaysFromFirstSessionToFirstPurchase);
        Copy(ref cloud.TotalCoinsSpent, ref TotalCoinsSpent);
        Copy(ref cloud.NumTimesShownDoublerAdvert, ref NumTimesShownDoublerAdvert);
        Copy(ref cloud.TotalCoinsWon, ref TotalCoinsWon);
        Copy(ref cloud.RewardedTokens, ref RewardedTokens);
        Copy(ref cloud.NumberOfSquaresSolved, ref NumberOfSquaresSolved);
        Copy(ref cloud.totalRVsWatched, ref totalRVsWatched);
        Copy(ref cloud.totalInterstitialsWatched, ref totalInterstitialsWatched);
        Copy(ref cloud.tapjoytokensawarded, ref tapjoytokensawarded);
        Copy(ref cloud.totaldaysplayed, ref totaldaysplayed);
        Copy(ref cloud.D0puzzlessolved, ref D0puzzlessolved);
        Copy(ref cloud.D1puzzlessolved, ref D1puzzlessolved);
        Copy(ref cloud.D2puzzlessolved, ref D2puzzlessolved);
        Copy(ref cloud.D3puzzlessolved, ref D3puzzlessolved);
        Copy(ref cloud.D4puzzlessolved, ref D4puzzlessolved);
        Copy(ref cloud.D5puzzlessolved, ref D5puzzlessolved);
        Copy(ref cloud.D6puzzlessolved, ref D6puzzlessolved);
        Copy(ref cloud.SentD3plusStatusEvent, ref SentD3plusStatusEvent);
        Copy(ref cloud.SentD7plusStatusEvent, ref SentD7plusStatusEvent);
        Copy(ref cloud.TotalCoinsPurchased, ref TotalCoinsPurchased);
        Copy(ref cloud.DateOfLastCoinsPurchase, ref DateOfLastCoinsPurchase);
        Copy(ref cloud.TotalTokensPurchased, ref TotalTokensPurchased);
        Copy(ref cloud.DateOfLastTokensPurchase, ref DateOfLastTokensPurchase);
        Copy(ref cloud.lifetimeIAPvalue, ref lifetimeIAPvalue);
        Copy(ref cloud.promotedalternatecontrolsflag, ref promotedalternatecontrolsflag);
        Copy(ref cloud.visualstyle, ref visualstyle, 0, Popup.MAXGALLERYITEMS);
        Copy(ref cloud.headervisualstyle, ref headervisualstyle, 0, Popup.MAXGALLERYITEMS);
        Copy(ref cloud.AorB, ref AorB, 0, 1);
        Copy(ref cloud.NewAorB, ref NewAorB, 0, 1);
        Copy(ref cloud.ConsideredForNewFTUE, ref ConsideredForNewFTUE);
        Copy(ref cloud.UsingNewFTUEFlag, ref UsingNewFTUEFlag);
        Copy(ref cloud.V2ConsideredForNewFTUE, ref V2ConsideredForNewFTUE);
        Copy(ref cloud.V2UsingNewFTUEFlag, ref V2UsingNewFTUEFlag);
        Copy(ref cloud.mapxscroll, ref mapxscroll);
        Copy(ref cloud.mapencyclopediaxscroll, ref mapencyclopediaxscroll);
        Copy(ref cloud.mapeventxscroll, ref mapeventxscroll);
        Copy(ref cloud.NoAdverts, ref NoAdverts);
        Copy(ref cloud.NewNoAdvertsExpiryDateTime, ref NewNoAdvertsExpiryDateTime);
        // Only ever taken, never lost, as above.
        if (!fromCloud)
            cloud.CoinDoubler = CoinDoubler;
        else if (cloud.CoinDoubler == 1)
            CoinDoubler = 1;
        Copy(ref cloud.EndlessTreasureLastDateOffered, ref EndlessTreasureLastDateOffered);
        Copy(ref cloud.AskedAboutNotifications, ref AskedAboutNotifications);
        Copy(ref cloud.MusicVol, ref MusicVol, 0, VolumeScale);
        Copy(ref cloud.SFXVol, ref SFXVol, 0, VolumeScale);
        Copy(ref cloud.LastTapjoyAmount, ref LastTapjoyAmount);
        Copy(ref cloud.DateFirstPlayed, ref DateFirstPlayed);
        Copy(ref cloud.touchedhintorgoldengrid, ref touchedhintorgoldengrid);
        Copy(ref cloud.touchedpausebutton, ref touchedpausebutton);
        Copy(ref cloud.touchedprogressbutton, ref touchedprogressbutton);
        Copy(ref cloud.touchedtimebutton, ref touchedtimebutton);
        Copy(ref cloud.hintson, ref hintson);
        Copy(ref cloud.vibrationon, ref vibrationon);
        Copy(ref cloud.storedcontrolmode, ref storedcontrolmode, 0, CursorControlMode);

        void Copy(ref int stored, ref int local, int min = int.MinValue, int max = int.MaxValue)
        {
            if (!fromCloud)
                stored = local;
            else if (stored >= min && stored <= max)
                local = stored;
        }
    }
}
