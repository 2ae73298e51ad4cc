namespace Quiltara.Game;

// Start-up: the state of a new player, and reading a returning player's over it.
public static partial class PlayerProgress
{
    private const int DefaultDecoration = 1;
    private const int ThreeDefaultDecorations = 0x010101;

    /// <summary>
    /// Loads the player's progress, or starts and saves a new player's. It runs before any screen exists, and again
    /// when the device takes up another account's progress, which keeps the tuning that the start read.
    /// </summary>
    public static void LoadProgress(bool keepTuning = false)
    {
        LetTheLeaderboardFindShelves();
        QuickHowManyComplete = None;
        ResetAllNumCompleted();
        InitialisePlayerProgress(keepTuning);
        needtosendnewinstallevents = 0;
        AllowTapResearchInterstitial = ConfigHandler.GetInt("AllowTapResearchInterstitial") == 1;
        AllowVibration = ConfigHandler.GetInt("AllowVibration") == 1;

        if (Preferences.HasKey(Keys.Cohort))
        {
            LoadReturningPlayer();
        }
        else
        {
            MakeDecisionOnExposureToNewFTUE();
            SetToSaveEverything();
            SaveProgress();
        }

        SetupSaleIfRequired();
        if (AndroidUtils.isAmazonBuild)
            TapjoyOn = EngineRewardedAdsPriority = FlurryRewardedAdsPriority = TapjoyRewardedAdsPriority = 0;
        MarkAsUncompleteAllUnseenEvents();
    }

    /// <summary>Puts the store into the state of a new player and reads the tuning values, unless it keeps them.</summary>
    public static void InitialisePlayerProgress(bool keepTuning = false)
    {
        foreach (var key in Keys.All)
            key.Reset();
        foreach (var (_, choices) in Keys.Decorations)
            Array.Fill(choices, DefaultDecoration);
        ResetPuzzles();
        ResetRunState();
        if (!keepTuning)
        {
            ReadTuningValues();
            ApplyStagedTuning();
        }

        PlayerName = TextHandler.GetString("QZplayernameMess");
        FirstPurchaseID = NoPurchaseID;
        SimpleTournamentUIDusing = NoTournamentID;
        DateFirstPlayed = TodayAsDayNumber();
        Coins = InitialCoins;
        Tokens = OldTokensBeforeReward = InitialTokens;
        TokenTime = TimeToNewToken[0];
        RewardedTokens = ConfigHandler.GetInt("RewardedTokens");
        NumFreeTokensLeftForWatchingAds = ConfigHandler.GetInt("MaxWatchableAdvertsForFreeTokenPerDay");
        NumFreeCoinsLeftForWatchingAds = ConfigHandler.GetInt("MaxWatchableAdvertsForFreeCoinsPerDay");
        ReplayPuzzleOfferRewardCount = TextDataCreator.GetIntRandomRange(1, 4);
        eventpassstarsheld = eventpassstarsdisplayed = EventPass.starsforlevel[0];
        mosaiceventpassstarsheld = mosaiceventpassstarsdisplayed = MosaicEventPass.starsforlevel[0];
        ApplySettings();
    }

    private static void ResetPuzzles()
    {
        foreach (var pack in AllPacks)
            pack.Reset();
        OpenStartingPuzzles(Packs.Main);
        OpenStartingPuzzles(Packs.Summer);
        OpenStartingPuzzles(Packs.Winter);
        ArcadeBoard.Clear();
        Array.Clear(GachaSectionsBeaten);
        CurrentPack = Packs.Main;
    }

    private static void ResetRunState()
    {
        clouddatasuccessfullyretrieved = needtomergewithcloud = justwatchedaninterstitial = false;
        CoinsOnSale = TokensOnSale = false;
        numpuzzlesopenthissession = numpuzzlesbeatenthissession = fordailyrewardnumpuzzlesbeatenthissession = 0;
        suppressbanners = tapjoyhasbeenpressed = ShowHintPopup = ShowGoldenGridPopup = 0;
        salepromotiontimer = LastThemedPuzzleCompleted = lastPurchasedIAPTier = 0;
        LastTrophyFound = lasttimeshowninterstitial = None;
        timestampforlastinterstitialshown = GetBigTimeStamp();
        howmanysectionsbeforeratethisapp = 3;
        ResetMosaicAdsAvaialable();
    }

    // The volumes and the control mode live in the components that use them.
    private static void ApplySettings()
    {
        Example.comp.musicVolume = MusicVol / (float)VolumeScale;
        Example.comp.sfxVolume = SFXVol / (float)VolumeScale;

        var board = Board;
        board.controlmode = storedcontrolmode;
        board.controlmode1subcontrol = board.oldcontrolmode1subcontrol = 0;
        board.cursorX = board.cursorY = board.cursorX2 = board.cursorY2 = 0;
        board.oldcursorX = board.oldcursorY = board.oldcursorX2 = board.oldcursorY2 = 0;
    }

    private static void LoadReturningPlayer()
    {
        foreach (var key in Keys.All)
            key.Load();
        LoadSettings();
        LoadPuzzles();
        LoadDecorations();
        MakeArcadePuzzleSound();

        FollowEventSchedule();
        FollowMosaicSchedule();
        ResumeTournament();
        SetPassProgressBar();

        // Someone who refused an older version's rating prompt is asked again, but not at once.
        if (NoMoreRateThisApp == 1 && NoMoreRateThisAppv7point0 == 0)
            howmanysectionsbeforeratethisapp = Popup.comp.GetTotalNumberOfPuzzlesBeaten() + 2;
    }

    private static void LoadSettings()
    {
        AorB = Preferences.GetInt(Keys.Cohort);

        // Where none is stored, keep the cohort that has already chosen this run's data files.
        if (Preferences.GetInt(Keys.NewCohort, None) is not None and var cohort)
            NewAorB = cohort;
        if (LoadStoreState)
            UseScrollingStore = Preferences.GetInt(Keys.StoreLayout);
        if (Preferences.GetString(Keys.Name) is { Length: > 0 } name)
            PlayerName = name;
        collecteddailyreward = Preferences.GetInt(Keys.DailyReward) != 0;
        FirstPurchaseID = Preferences.GetString(Keys.FirstPurchase, NoPurchaseID);
        SimpleTournamentUIDusing = Preferences.GetString(Keys.TournamentEntry, NoTournamentID);

        if (visualstyle > Popup.MAXGALLERYITEMS)
            visualstyle = DefaultStyle;
        if (headervisualstyle > Popup.MAXGALLERYITEMS)
            headervisualstyle = DefaultStyle;

        // No counter is still counting up after a restart.
        OldTokensBeforeReward = Tokens;
        eventpassstarsdisplayed = eventpassstarsheld;
        mosaiceventpassstarsdisplayed = mosaiceventpassstarsheld;
        SimpleTournamentpointsdisplayed = SimpleTournamentpointsheld;
        ApplySettings();
    }

    private static void LoadPuzzles()
    {
        foreach (var pack in AllPacks)
            pack.Load();
        OpenStartingPuzzles(Packs.Summer);
        OpenStartingPuzzles(Packs.Winter);
        ArcadeBoard.Load();
        CalculateGachaSectionsBeaten();
    }

    private static void LoadDecorations()
    {
        foreach (var (prefix, choices) in Keys.Decorations)
        {
            for (int i = 0; i < MAXNUMPACKS; i += 3)
            {
                var key = $"{prefix}{i}";
                int three = Preferences.GetInt(key, ThreeDefaultDecorations);
                (choices[i], choices[i + 1], choices[i + 2]) = ((byte)three, (byte)(three >> 8), (byte)(three >> 16));
                if (MakeDecorationsSound(prefix, choices.AsSpan(i, 3)))
                    continue;
                Log.Error($"The saved value '{key}' names a style that does not exist, so the nearest is used.");
                NeedtoSave |= SAVE_DECORATIONS;
            }
        }
    }

    /// <summary>
    /// Puts each choice of a decoration that names no style onto the nearest that exists: the last style, or for the
    /// whole set, a mix of what the layers show. Tells whether all were sound.
    /// </summary>
    internal static bool MakeDecorationsSound(string prefix, Span<int> choices)
    {
        var lastStyle = EventPass.StyleNames.Length - 1;
        var isSet = prefix == Keys.Decorations[0].Prefix;
        var sound = true;
        foreach (ref var choice in choices)
        {
            if (choice >= 0 && choice <= lastStyle || isSet && choice == Popup2.MixedStyle)
                continue;
            choice = isSet ? Popup2.MixedStyle : Math.Clamp(choice, 0, lastStyle);
            sound = false;
        }
        return sound;
    }
}
