namespace Quiltara.Game;

public partial class Grid
{
    /// <summary>Cells along the side of the largest board.</summary>
    public const int MaxSide = Puzzle.MaxSide;

    /// <summary>Slots that each line has in the clue arrays; those after its last clue hold 0.</summary>
    public const int ClueSlotsPerLine = 8;

    /// <summary>Clue boxes that each line of a colour puzzle has.</summary>
    public const int ColourCluesPerLine = 6;

    /// <summary>The pool sprite of the first column's clue box; the rows' boxes follow the columns'.</summary>
    public const int FirstClueBox = MaxSide * MaxSide;

    /// <summary>The first of the colour-clue sprites that belong to the rows.</summary>
    public const int FirstRowColourClue = MaxSide * ColourCluesPerLine;

    // The open puzzle
    /// <summary>Element 0 is the selected or open puzzle within the current pack; -1 for none.</summary>
    public readonly int[] validGrids = new int[1];

    public int puzzlegridsize;

    /// <summary>Cell x + y * side: 0 empty, 1 filled, 2 crossed.</summary>
    public readonly int[] pixelsonoff = new int[MaxSide * MaxSide];

    /// <summary>Colour slot of each filled cell of a colour puzzle; -1 for every other cell.</summary>
    public readonly int[] pixelscolours = new int[MaxSide * MaxSide];

    public bool anysquaresfilled;

    // Clues
    public readonly int[] acrosscluesnums = new int[MaxSide * ClueSlotsPerLine];
    public readonly int[] downcluesnums = new int[MaxSide * ClueSlotsPerLine];
    public readonly int[] acrosscluecolours = new int[MaxSide * ClueSlotsPerLine];
    public readonly int[] downcluecolours = new int[MaxSide * ClueSlotsPerLine];
    public readonly NuiText[] acrosscluetext = new NuiText[MaxSide];
    public readonly NuiFlowingText[] downcluetext = new NuiFlowingText[MaxSide];
    public readonly NuiText[] acrosscluecolourtext = new NuiText[MaxSide * ColourCluesPerLine];
    public readonly NuiText[] downcluecolourtext = new NuiText[MaxSide * ColourCluesPerLine];

    // 1 while the line agrees with its clues.
    public readonly int[] acrosssolved = new int[MaxSide];
    public readonly int[] downsolved = new int[MaxSide];

    // Completion
    public bool solvedsequencestarted;

    /// <summary>Seconds into the completion animation; 0 while it is not running.</summary>
    public float puzzlecompletecontrol;

    /// <summary>The puzzle whose map icon plays the reveal animation; -1 for none.</summary>
    public int lastpuzzlesolved;

    /// <summary>Progress of that animation, 0 to 128.</summary>
    public int revealprogressspritestatus;

    // Touch and cursor
    public NuiTouchArea gridtouch = null!;

    /// <summary>0 direct touch, 1 cursor.</summary>
    public int controlmode;

    /// <summary>1 while the cursor's rectangle is anchored.</summary>
    public int controlmode1subcontrol;

    public int cursorX;
    public int cursorY;
    public int cursorX2;
    public int cursorY2;

    // The cursor as last drawn.
    public int oldcontrolmode1subcontrol;
    public int oldcursorX;
    public int oldcursorY;
    public int oldcursorX2;
    public int oldcursorY2;

    public float holdtouchcount;
    public float firsttouchtime;
    public int ismoving;

    /// <summary>The view when the touch began, which decides whether it belongs to the board or the map.</summary>
    public float modeWhenBegun;

    /// <summary>Seconds since the player last touched the board.</summary>
    public float TimeDoingNothing;

    /// <summary>Where the coins of a trophy word fly from.</summary>
    public Vector2 currenttouchpos;

    public static Vector2 touchpos;
    public static Vector2 initialtouchpos;
    public static int initialmovedir;
    public static int initialbestx;
    public static int initialbesty;
    public static int initialpixelonoff;
    public static int lasttouchedx;
    public static int lasttouchedy;

    // Flashes: seconds left, 0 when idle
    public readonly float[] flashrowscount = new float[MaxSide];
    public readonly float[] flashcolscount = new float[MaxSide];
    public readonly Color[] flashrowscolour = new Color[MaxSide];
    public readonly Color[] flashcolscolour = new Color[MaxSide];

    /// <summary>The cells, then from 225 the open puzzle's column boxes and its row boxes.</summary>
    public readonly float[] flashincorrectcells = new float[MaxSide * MaxSide + 2 * MaxSide];

    // Set by the help tutorials to pulse a box of the top bar.
    public static bool flashVC;
    public static bool flashProgress;
    public static bool flashTokens;

    // Coach
    public bool TutorOn;

    /// <summary>The line that the coach flashed last; -1 for none.</summary>
    public static int lastbest = -1;

    /// <summary>The coach also marks the cells it deduces.</summary>
    public static bool useadvancedcoach = true;

    public static int oldsecs;

    // Tutorials
    /// <summary>1 while the scripted first puzzle runs.</summary>
    public int doingTutorial;

    public int tutorialState;
    public bool tutorialStateChange;

    /// <summary>1 while the first-time pack is played.</summary>
    public int doingnewFTUE;

    public NuiPicture PuzzleDuck = null!;

    // Adverts and rating
    /// <summary>Skip the next interstitial.</summary>
    public bool suppressChartboostThisTime;

    /// <summary>The last rewarded video that was asked for did start.</summary>
    public bool adcompleted;

    /// <summary>A rating prompt was queued on arriving at the map, which holds interstitials back.</summary>
    public static bool rateThisAppFlag;

    /// <summary>This puzzle's mid-puzzle interstitial has been asked for.</summary>
    public static bool triggeredgreatbigduck;

    public static float timeplayingthispuzzle;

    // Layout
    public float GridTouchBaseY;
    public float GridBoxOffset;
    public float HUDBoxOffset;
    public NuiContainer gridContainer = null!;
    public NuiContainer navButtonsContainer = null!;
    public NuiButton resetButton = null!;

    // Top bar
    public NuiMultiPicture HudBar = null!;
    public NuiPicture HudBarBack = null!;
    public NuiButton Coinsbackground = null!;
    public NuiButton Tokensbackground = null!;
    public NuiButton FreePlayHUDbackground = null!;
    public NuiButton progressbackground = null!;
    public NuiPicture CoinsPlus = null!;
    public NuiPicture TokensPlus = null!;
    public NuiPicture Hudframes = null!;
    public NuiPicture Hudbombs = null!;
    public NuiPicture Hudcoaches = null!;
    public NuiText Hudframestext = null!;
    public NuiText Hudbombstext = null!;
    public NuiText Hudcoachestext = null!;

    // Main-menu controls, which the front end shows and moves
    public NuiButton standardgamebutton = null!;
    public NuiButton encyclopediabutton = null!;
    public NuiButton eventbutton = null!;
    public NuiButton gallerybutton = null!;
    public NuiButton likethisbutton = null!;
    public NuiButton googleSignIn = null!;
    public NuiButton googleAchievements = null!;
    public NuiText standardgamebuttontext = null!;
    public NuiText encyclopediabuttontext = null!;
    public NuiText eventbuttontext = null!;
    public NuiText gallerybuttontext = null!;
    public NuiText likethistrythese = null!;
    public NuiPicture moregamesexclamation = null!;
    public NuiPicture modehighlightpicture = null!;
    public NuiPicture logo = null!;
    public NuiPicture logotext = null!;
    public NuiPicture logostars = null!;
    public float logoanim;
}
