/*
 * Takes the game from an empty scene to a playable one, and saves it when it loses focus, pauses
 * or quits. Start reads the data, loads the player and builds the screens in one go, then starts
 * tasks for purchases, adverts and consent, several of which wait a second or two first.
 * LoadPlayer sets playerLoaded, which SaveNow tests, so the saving events may arrive at any point
 * of the start.
 */
namespace Quiltara.Game;

// The order of start-up matters throughout: the cohort picks the data, the data tunes the progress, and the screens
// are built from both.
public partial class Example
{
    private const int TokensForRating = 20;

    /// <summary>More old keys than this, and the second clean-up waits for another start.</summary>
    private const int LightCleanUp = 5;

    private bool playerLoaded;

    protected override void Start()
    {
        igorigin = "unknown";
        Grid.comp.doingTutorial = Grid.comp.doingnewFTUE = 0;
        TouchBox.orthoSize = NuiHelper.OrthoSize(referenceCamera);
        root = NuiRoot.Create("root", Transform);

        // Has to precede SetupAllExternalData, where ReloadConfig asks for the cohort to choose
        // its table.
        PlayerProgress.DecideAorBConsideringSaveState();
        showLoadingToast();
        SetupAllExternalData();
        LoadPlayer();

        TJ.OnPlacementClosedEvent += OnPlacementClosed;
        TTStatus = PuzzleModeIdle;
        Grid.comp.lastpuzzlesolved = -1;
        updateTimeFlag = false;
        timeDelta = timeDelta5 = tokentimeDelta = 0;

        BuildScreens();
        BuildCloudNotification();
        menuArray = new int[50];
        Main.RunFast();
        // Comes before the text refreshes below, so that they run with the owed rewards already
        // paid.
        PlayerProgress.PayOwedRewards();
        Info.comp.tophudonoffaim = 0;
        Info.comp.UpDateVCText();
        Info.comp.UpDateProgressText();
        Quests.comp.ensureCurrentQuestsAreBeatable();

        StartTask(IAPInit());
        StartTask(CBandFAAInit());
        seeIfRefreshRewardAds();
        RateThisApp.onRateNowOk += RewardRating;
        StartTask(FAABootStuff());
        Splash.Destroy();
        PlayerProgress.AdvancePromoOrSocial();
        StartTask(PrivacyInit());
        IAPSystem.IsAlreadyGranted = PurchaseBook.WasGranted;
        IAPSystem.OnOtherTransactionEvent += IAPSystem_OnOtherTransactionEvent;
        PlayerProgress.SendInstallEventsIfNeeded();
    }

    /// <summary>
    /// One departure may bring both a loss of focus and a pause. SaveNow does not remember the last
    /// save, so it then saves twice.
    /// </summary>
    protected override void OnFocus(bool focused)
    {
        if (!focused)
            SaveNow();
    }

    protected override void OnPause(bool paused)
    {
        if (paused)
            SaveNow();
    }

    protected override void OnQuit() => SaveNow();

    /// <summary>Reads every data file. Quests, achievements and the store come last: they read the configuration.</summary>
    public void SetupAllExternalData()
    {
        // A device language that the lang enum lacks arrives here as ENGLISH.
        TextHandler.SetUpTextFile(Data.GetText("ingametext"), systemLanguage);

        var catalogue = TextDataCreator.comp;
        catalogue.setupPuzzles();
        catalogue.setupSummerPuzzles();
        catalogue.setupWinterPuzzles();
        catalogue.setupNewYorkPuzzles();
        catalogue.setupParisPuzzles();
        catalogue.setupNewFTUEPuzzles();
        catalogue.setupEncyclopediaPuzzles();
        EventPass.comp.InitialiseEventPuzzleData();
        MosaicEventPass.comp.InitialiseMosaicEventPuzzleData();

        ReloadConfig();
        Quests.comp.setupQuests();
        Achievements.comp.setupAchievements();
        Exchange.comp.setupExchange();
    }

    /// <summary>Reads the configuration table of the player's cohort.</summary>
    public void ReloadConfig()
    {
        var name = PlayerProgress.GetNewAorB() != 0 ? "config_B" : "config";
        // Any cohort value but zero selects config_B. The second argument is the shipped copy of
        // the same table, or null when there is none. Quests, achievements and the store are not
        // set up again here, so a later reload leaves that to its caller.
        ConfigHandler.Init(Data.GetText(name), DataFile.Shipped(name)?.text);
    }

    /// <summary>Refills the allowance of rewarded adverts when the game is started on a new day.</summary>
    public void seeIfRefreshRewardAds()
    {
        // LastPlayDate is only read here. With a last day of 100 and today 101 the allowance is
        // refilled, and BeginDay can still find the new day and do the rest of its work. On the
        // same day, or with the clock set back, nothing happens.
        if (PlayerProgress.LastPlayDate >= PlayerProgress.TodayAsDayNumber())
            return;
        PlayerProgress.RefillAdvertAllowance();
    }

    /// <summary>Whether the list of other games has entries that the player has not seen.</summary>
    public bool ShouldWeShowMoreGamesExclamation() => MoreGames.isLoaded && MoreGames.GetNotificationCount() > 0;

    /// <summary>Ends the consent flow: gives the player their input back and sets up the adverts.</summary>
    public void PrivacyKickoffOnDone()
    {
        // Input is off from PrivacyInit until this runs, so the consent flow must call it however
        // it ends.
        CustomInput.instance!.Enabled = true;
        StartTask(ALMCR());
    }

    private void LoadPlayer()
    {
        PlayerProgress.HVQZDealWithRemoteConfig();
        PlayerProgress.LoadProgress();
        // Set directly after the load, so that a save during the remaining steps already writes
        // the player's real progress.
        playerLoaded = true;
        PlayerProgress.AssessWhetherAggressiveAds();
        // Five deleted keys still allow the second clean-up in this start; six put it off.
        if (PlayerProgress.DeleteUnusedKeys() <= LightCleanUp)
            PlayerProgress.DeleteUnusedLockedandStatus();
        PlayerProgress.CalculateIfGalleryButtonIsAvailable();
    }

    // Until the progress has been read, a save would write defaults over it.
    private void SaveNow()
    {
        if (playerLoaded)
        {
            // Runs before the save, so that what finishing the power-ups changes is included in
            // it.
            Grid.comp.FinishPowerUps();
            PlayerProgress.SaveAndFlush();
        }
    }

    /// <summary>
    /// Everything here hangs from root, which Start must have created already.
    /// </summary>
    private void BuildScreens()
    {
        Grid.comp.Createbackground(root);
        FrontEnd.comp.CreatePuzzleMap(root);
        Titles.comp.CreateTitles(root, fontRenderer);
        NewFTUE.comp.CreateNewFTUEItems(root, fontRenderer);
        Grid.comp.CreateGrid(referenceCamera, root, fontRenderer);
        Info.comp.CreateInfo(fontRenderer, popupFontRenderer, root);
        FrontEnd.comp.CreateMainMenu(fontRenderer, root);
        Popup2.comp.CreatePopup(root);
        Tutorials.comp.CreateTutorial(root);
    }

    private void BuildCloudNotification()
    {
        var popup = Popup.comp;
        popup.cloudnotificationbox = NuiPicture
            .Create("cloudnotificationbox", popupGalleryStyleRenderer, 0, 1000, "Style Select Panel Back.png", 1)
            .Scaled(0.25f);
        popup.cloudnotificationtext = NuiFlowingText
            .Create(
                "cloudnotificationtext",
                trophyFontRenderer,
                0,
                40,
                320,
                TextHandler.GetString("QZCloudUpdateMess"),
                0.375f,
                Color.Black,
                1
            )
            .Under(popup.cloudnotificationbox);
        // Hidden only once the text hangs from the box, so that both disappear together.
        popup.cloudnotificationbox.hiddenRecursive = true;
        popup.cloudnotificationcontrol = 0;
        popup.clouduserid = Popup.NoCloudUser;
    }

    private static void RewardRating()
    {
        FrontEnd.comp.ZeroIdleTime();
        PlayerProgress.SetNoMoreRateThisApp();
        PlayerProgress.GiveTokens(TokensForRating);
    }

    private IEnumerator CBandFAAInit()
    {
        yield return Wait.Seconds(1);
        CBMoreAppsStatus = CBStatus.CB_CACHE_NOTREADY;
        MoreGames.Load(Main.MGconfig);
        MoreGames.onLoadSucceeded += () => CBMoreAppsStatus = CBStatus.CB_CACHE_READY;
        MoreGames.onLoadFailed += () => CBMoreAppsStatus = CBStatus.CB_CACHE_FAIL;
        MoreGames.onClose += () =>
        {
            showingCBMoreAppsCompletedFlag = true;
            PlayerProgress.suppressbanners = 0;
        };
    }

    private IEnumerator FAABootStuff()
    {
        yield return Wait.Seconds(1);
        // userID stays null for at least the first second, so its readers must allow for that.
        userID = Device.UniqueId;
    }

    private IEnumerator PrivacyInit()
    {
        yield return Wait.Seconds(2);
        // Without a consent flow the input is never switched off, and PrivacyKickoffOnDone is not
        // called from here.
        if (PrivacyFlow.Instance is not { } flow)
            yield break;

        flow.SetLanguage(Device.SystemLanguage);
        // Goes before OnStart, so that a flow that finishes at once still leaves the input
        // enabled.
        CustomInput.instance!.Enabled = false;
        StartTask(flow.OnStart(PrivacyKickoffOnDone));
    }
}
