namespace Quiltara.Game;

// The merge: local progress gains what the cloud document knows, and the document is rebuilt from it and uploaded.
// Whatever changes locally is marked for saving.
public static partial class PlayerProgress
{
    /// <summary>An install with no more completed puzzles than this gives way to the cloud.</summary>
    private const int NearlyFresh = 9;

    /// <summary>Merges after each read, and whenever progress has changed since one. It never runs during a puzzle.</summary>
    public static void MergeCloudAndPlayerPrefsIfAppropriate()
    {
        // An account's progress is merged only with that account's own document. The anonymous user's, which
        // a device signed out of the account reads, is dropped, so that nothing waits for its merge.
        // A device that starts signed in to an account whose progress it has yet to take up takes it up here.
        TakeUpTheAccountsOwnProgress();
        var bridge = CloudSaving.Instance;
        if (HoldsAnAccountSignedOutOf)
        {
            bridge.appropriatetomergecloudandplayerprefs = false;
            return;
        }
        bool arrived = bridge.appropriatetomergecloudandplayerprefs;
        clouddatasuccessfullyretrieved |= arrived;
        if (!(arrived || (needtomergewithcloud && clouddatasuccessfullyretrieved)) || bridge.Copy is not { } cloud)
            return;

        // What is uploaded comes back with the next merge, so a price paid in the last second goes to storage first:
        // otherwise a game that ends now gets back the price and keeps what it paid for.
        // An introduction's own progress still waits, as the save holds it back.
        SaveProgress();
        Preferences.Flush();

        needtomergewithcloud = bridge.appropriatetomergecloudandplayerprefs = false;
        var gains = Merge(cloud);
        bridge.SendDataToCloud();
        Popup.comp.clouduserid = CloudSave.Instance.UserId ?? Popup.NoCloudUser;
        ShowGains(gains);
    }

    private static Gains Merge(CloudSaveData cloud)
    {
        CopyEventPackNames();
        int completedBefore = Recount();
        bool nearlyFresh = completedBefore <= NearlyFresh;
        var gains = MergePacks(cloud, nearlyFresh);

        if (cloud.settingsdataalwaysmerge is { } values)
        {
            gains |= TakeBoughtPacks(values);
            TakeEventPass(values);
            TakeMosaicPass(values);
        }
        TakeRecords(cloud);
        if (cloud.settingsdatafreshinstall is { } bought)
        {
            ReadOntoOneClock(bought);
            TakeRemovedAdverts(bought);
        }

        // A device that took up a new player for the account carries what it played since onto the document's
        // balances, purchases among them; otherwise the cloud's may replace only what holds every purchase made here.
        var takenUp = TakesUpTheAccountsBalances;
        var takesBalances = (Recount() > completedBefore && nearlyFresh) || takenUp;
        if (
            takesBalances
            && cloud.settingsdatafreshinstall is { } settings
            && (takenUp || HoldsEveryPurchaseMadeHere(settings))
        )
        {
            var (moved, owned) = (takenUp ? MovedSinceTheTakeUp() : null, OwnedForGood());
            TakeFreshInstallValues(settings);
            if (moved is not null)
            {
                AddWhatMovedSinceTheTakeUp(moved);
                KeepWhatIsOwnedForGood(owned);
            }
            if (cloud.decorations is { } decorations)
                TakeDecorations(decorations);
        }
        if (takenUp)
            ForgetTakingTheAccountsBalances();
        MergeGiftIds(cloud);
        TakeTournamentPrizeTakenElsewhere();
        StoreIfChanged(ref lifetimeIAPvalueAtLastMerge, lifetimeIAPvalue);
        Rebuild(cloud);
        return gains;
    }

    /// <summary>
    /// Takes from a document only what an account can have once (the passes' cards and streams, bought packs and
    /// redeemed ids), which no open puzzle holds; the whole merge follows where it may run.
    /// </summary>
    public static void TakeWhatIsHadOnce(CloudSaveData cloud)
    {
        if (cloud.settingsdataalwaysmerge is { } values)
        {
            TakeBoughtPacks(values);
            TakeEventPass(values);
            TakeMosaicPass(values, mayResetTrial: false);
        }
        if (cloud.settingsdatafreshinstall is { } bought)
        {
            ReadOntoOneClock(bought);
            TakeRemovedAdverts(bought);
        }
        TakeRedeemedIds(cloud);
        TakeTournamentPrizeTakenElsewhere();
    }

    private static int Recount()
    {
        ResetAllNumCompleted();
        return GetTotalNumberofSectionsCompletedOverallPacks();
    }

    private static void TakeRecords(CloudSaveData cloud)
    {
        TakeListed(cloud.achievements?.completedachievements, AchievementsWon, SAVE_ACHIEVEMENTS);
        TakeListed(cloud.trophies?.completedtrophies, DoesPlayerOwnTrophies, SAVE_TROPHIES);
        foreach (var (quest, progress) in (cloud.quests?.questprogress ?? []).Take(MAXQUESTS).Index())
        {
            // The cloud's count for a replaced quest is that of the quest which it replaced.
            if (progress == QuestBeaten || (progress < QuestBeaten && !Quests.comp.IsReplaced(quest)))
                TakeLarger(progress, ref HasPlayerBeatenQuests[quest], SAVE_QUESTS);
        }
        TakeLarger(cloud.puzzletime, ref PuzzleTime, SAVE_MAINTIME);

        static void TakeListed(List<int>? won, int[] flags, int group)
        {
            foreach (int index in (won ?? []).Take(flags.Length).Where(index => index >= 0 && index < flags.Length))
                StoreIfChanged(ref flags[index], 1, group);
        }
    }

    // The arrays are copies, because the document is encoded on another thread.
    private static void Rebuild(CloudSaveData cloud)
    {
        cloud.settingsdataalwaysmerge = KeepUnjoinedPasses(BuildAlwaysMergedValues(), cloud.settingsdataalwaysmerge);
        cloud.achievements = new() { completedachievements = IndicesOfOnes(AchievementsWon) };
        cloud.quests = new() { questprogress = [.. HasPlayerBeatenQuests] };
        cloud.trophies = new() { completedtrophies = IndicesOfOnes(DoesPlayerOwnTrophies) };
        cloud.puzzletime = PuzzleTime;
        cloud.settingsdatafreshinstall = BuildFreshInstallValues();
        cloud.decorations = BuildDecorations();
        cloud.AAAtotalpuzzlesplayed = Popup.comp.GetTotalNumberOfPuzzlesBeaten();
        (cloud.AAAcoins, cloud.AAAtokens, cloud.AAAplatform) = (Coins, Tokens, "Google");
    }

    private static void ShowGains(Gains gains)
    {
        var frontEnd = FrontEnd.comp;
        if (Example.gameStatus == Example.START_MENU && !Board.InGallery)
        {
            bool hadGallery = IsGalleryOpen;
            CalculateIfGalleryButtonIsAvailable();
            if (gains != Gains.None || IsGalleryOpen != hadGallery)
            {
                frontEnd.setStartMenuItemsHidden(false, false);
                frontEnd.SetUpFrontEndBottomButtons();
            }
        }
        else if (
            gains.HasFlag(Gains.InCurrentPack)
            && Example.gameStatus is Example.MAP_SELECTION or Example.PLAYING_GAME
            && !InArcade
        )
        {
            Board.SetMapModeIconTextures();
            Info.comp.UpDateProgressText();
        }

        // The arcade flag outlives a visit, so only the screen says whether the arcade shows. Its cards and machines
        // are redrawn where they are, so that a machine's popup, the capsule and the list's lock stay as they were.
        if (
            gains.HasFlag(Gains.Cards)
            && Example.gameStatus == Example.GACHA_SELECTION
            && Example.newGameStatus == Example.GACHA_SELECTION
            && !Board.InGallery
        )
        {
            frontEnd.ForceGachaGraphicsUpdate();
            frontEnd.ShowMachines(restart: false);
        }
        if ((gains & (Gains.Unlocks | Gains.Cards)) != Gains.None)
            Popup.comp.StartCloudNotification();
    }

    private static void TakeLarger(int cloud, ref int local, int group) =>
        StoreIfChanged(ref local, Math.Max(cloud, local), group);

    private static List<int> IndicesOfOnes(ReadOnlySpan<int> flags)
    {
        List<int> indices = [];
        for (int i = 0; i < flags.Length; i++)
        {
            if (flags[i] == 1)
                indices.Add(i);
        }
        return indices;
    }

    /// <summary>What a merge brought that the screens have to show.</summary>
    [Flags]
    private enum Gains
    {
        None = 0,
        Unlocks = 1,
        Completions = 2,
        Cards = 4,
        BoughtPacks = 8,
        InCurrentPack = 16,
    }
}
