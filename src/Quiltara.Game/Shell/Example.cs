namespace Quiltara.Game;

/// <summary>The game manager: it builds every screen when the main scene starts and drives the game each frame.</summary>
public partial class Example : Component
{
    /// <summary>The values of <see cref="gameStatus"/>.</summary>
    public const int START_MENU = 0,
        PLAYING_GAME = 1,
        MAP_SELECTION = 2,
        GACHA_SELECTION = 3;

    /// <summary>The values of <see cref="backStatus"/>.</summary>
    public const int BackMinimises = 0,
        BackReturnsToMenu = 1,
        BackPauses = 2;

    /// <summary>The values of <see cref="TTStatus"/>.</summary>
    public const int PuzzleModeIdle = 0,
        PuzzleModeRequested = 1,
        PuzzleModeEntered = 2;

    public static Example m_component = null!;

    /// <summary>The screen that is showing.</summary>
    public static int gameStatus;

    /// <summary>The screen that the front end's fade is to switch to.</summary>
    public static int newGameStatus;

    /// <summary>What the back key does on the screen that is showing.</summary>
    public static int backStatus;

    /// <summary>Seconds for which the open puzzle has been in view.</summary>
    public static float timeinpuzzle;

    /// <summary>The coach has been offered for the open puzzle.</summary>
    public static bool shownftuecoachoffer;

    /// <summary>Seconds on the main menu since the start or the last attempt to show a survey.</summary>
    public static float TimeSinceOnMainScreen;

    // The offerwall and the survey each get one placement on the main menu per run.
    public static bool DoneTapjoyPlacementOnBootup;
    public static float DelayOnTapjoyPlacementOnBootup = 2;
    public static bool DoneTapResearchPlacementOnBootup;
    public static float DelayOnTapResearchplacementOnBootup = 1;
    public static bool IsAppropriateToShowTapResearchInterstitial;

    public static string topBannerAdSpace = "HVQZ Android Banner Top";
    public static string fullscreenAdSpace = "HVQZ Android Rewards";

    /// <summary>The control that every screen hangs from.</summary>
    public NuiRoot root = null!;

    /// <summary>The player's volumes, from 0 to 1.</summary>
    public float musicVolume,
        sfxVolume;

    /// <summary>Asks the loop to put the board into puzzle mode; play time is not counted until that has settled.</summary>
    public int TTStatus;

    /// <summary>The play timer is running.</summary>
    public bool updateTimeFlag;

    /// <summary>The fractions of a second that the token timer and the play timer have not counted yet.</summary>
    public float tokentimeDelta,
        timeDelta;

    /// <summary>Seconds since the play time was saved.</summary>
    public float timeDelta5;

    /// <summary>Seconds until the next interstitial may show.</summary>
    public float advertTime;

    /// <summary>Where the purchase in progress began, for analytics.</summary>
    public string igorigin = "unknown";

    /// <summary>The offer to buy a whole pack is showing.</summary>
    public bool showingcompletepackIAP;

    /// <summary>Whether the list of other games has loaded.</summary>
    public CBStatus CBMoreAppsStatus;

    /// <summary>The list of other games has been closed.</summary>
    public bool showingCBMoreAppsCompletedFlag;

    /// <summary>An interstitial has been closed.</summary>
    public bool showingCBMainInterstitialCompletedFlag;

    /// <summary>A full-screen advert has just ended; whoever waits for it clears this.</summary>
    public bool showingFAAFullscreenCompletedFlag;

    public CBStatus CBMainInterstitialStatus,
        FAABottomBannerStatus,
        FAAFullscreenRewardStatus;
    public bool showingFAAFullscreenSucess;
    public string? userID;
    public int[] menuArray = [];
    public int menuArrayIndex;
    public bool mapFromMenuFlag = true;

    /// <summary>The state of something that is fetched ahead of being shown.</summary>
    public enum CBStatus
    {
        CB_CACHE_NOTREADY,
        CB_CACHE_READY,
        CB_CACHE_FAIL,
    }

    public static Example comp => m_component;

    protected override void OnCreate()
    {
        m_component = this;
        FitCameras();
    }

    public void OnCBCacheInterstitialCompleted(bool success, string location) =>
        CBMainInterstitialStatus = StatusOf(success);

    public void OnCBCacheMoreAppsCompleted(bool success) => CBMoreAppsStatus = StatusOf(success);

    public void onShowingCBMainInterstitialCompleted() => showingCBMainInterstitialCompletedFlag = true;

    public void onShowingCBMoreAppsCompleted() => showingCBMoreAppsCompletedFlag = true;

    /// <summary>Does nothing: the consent flow has taken over.</summary>
    public void DealWithGDPRPopup2() { }

    private static CBStatus StatusOf(bool success) => success ? CBStatus.CB_CACHE_READY : CBStatus.CB_CACHE_FAIL;
}
