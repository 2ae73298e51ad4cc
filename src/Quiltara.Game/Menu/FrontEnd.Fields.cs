/*
 * Holds the state that the front end keeps between frames for its carousel, garland and popup
 * code. Touch handlers write the scroll and press fields; the update then glides and clamps the
 * scroll and places pictures and dots from it. Controls marked null! hold nothing until creation
 * code assigns them, so they must be created before the update runs.
 */
namespace Quiltara.Game;

public partial class FrontEnd
{
    /// <summary>
    /// Sizes the per-row arrays and bounds the loop in UpdateCarousel that moves the dots, so every
    /// entry of navigationbars must be filled before that loop runs.
    /// </summary>
    private const int CarouselRows = 82;

    public NuiContainer mainmenuContainer = null!;
    public NuiContainer mainmenuIconsContainer = null!;
    public Color lightcyan = new(0.7882353f, 0.8862745f, 0.9254902f, 1);

    /// <summary>Tint of a pressed picture.</summary>
    public Color gy = new(0.6901961f, 0.6901961f, 0.6901961f, 1);

    // Scrolling and touch
    public NuiTouchArea frontendtouch = null!;
    /// <summary>
    /// Each drag subtracts this from the new place to get the step, then overwrites it, so it
    /// follows the finger.
    /// </summary>
    public Vector2 initialtouchpos;
    public Vector2 originaltouchpos;
    /// <summary>
    /// Row r is drawn at xscroll + r * RowSpacing, so at -2 * RowSpacing row 2 stands in the
    /// middle.
    /// </summary>
    public float xscroll;
    public float standardxscroll;
    public float encyclopediaxscroll;
    public float eventxscroll;
    public float xscrollspeed;
    public float firsttouchtime;

    /// <summary>The scroll to come back to.</summary>
    public float returnxco;

    /// <summary>
    /// While this is true the glide stops, the wheel is ignored and returnxco is not refreshed from
    /// the scroll.
    /// </summary>
    public bool touchingscroll;
    /// <summary>
    /// A drag beyond PressSlack also sets this, with NONE as the button, so that the release
    /// presses nothing.
    /// </summary>
    public bool madepresseddecision;
    public FrontendButtonTouched buttontouchnum;

    // Pack pictures and their decorations: entry i is carousel row i + 1
    public float packpicanimcount;
    public readonly float[] NewPictureXco = new float[CarouselRows];
    public readonly NuiMultiPicture[] NewMainPicture = new NuiMultiPicture[CarouselRows];
    public readonly NuiMultiPicture[] NewSticker = new NuiMultiPicture[CarouselRows];
    public readonly NuiMultiPicture[] Lock = new NuiMultiPicture[CarouselRows];
    public readonly NuiMultiPicture[] Progression100s = new NuiMultiPicture[CarouselRows];
    public readonly NuiMultiPicture[] Progression10s = new NuiMultiPicture[CarouselRows];
    public readonly NuiMultiPicture[] Progression1s = new NuiMultiPicture[CarouselRows];
    public readonly NuiPicture[] LockProgress = new NuiPicture[CarouselRows];
    public readonly NuiPicture[] Complete = new NuiPicture[CarouselRows];
    public readonly NuiText[] Label = new NuiText[CarouselRows];
    public NuiText mainMenuLabel = null!;

    // Row 0, the tutorial
    public NuiMultiPicture tutorialPicture = null!;
    public NuiMultiPicture tutorialProgression100s = null!;
    public NuiMultiPicture tutorialProgression10s = null!;
    public NuiMultiPicture tutorialProgression1s = null!;
    public NuiPicture tutorialComplete = null!;
    public NuiText tutorialLabel = null!;
    public float tutorialPictureXco;

    // The pictures after the regular rows
    public NuiMultiPicture afterdarkPicture = null!;
    public NuiMultiPicture newyorkPicture = null!;
    public NuiMultiPicture parisPicture = null!;
    public NuiMultiPicture gachaPicture = null!;
    public NuiMultiPicture QZCLPicture = null!;
    public float afterdarkPictureXco = 31200;
    public float newyorkPictureXco = 31600;
    public float parisPictureXco = 32000;
    public float gachaPictureXco = 32400;
    public float QZCLPictureXco = 32800;

    // Navigation dots
    public NuiPicture NavigationPane = null!;
    /// <summary>
    /// Indexed by the row itself, unlike the picture arrays: entry 0 is the dot of row 0.
    /// </summary>
    public readonly NuiMultiPicture[] navigationbars = new NuiMultiPicture[CarouselRows];

    // Locked-pack popup
    public NuiButton LockedPopup = null!;
    public NuiFlowingText LockedPopupText = null!;
    public NuiFlowingText LockedPopupText2 = null!;
    public NuiPicture LockedPopupPadlock = null!;
    public NuiPicture LockedPopupPadlockprogress = null!;

    /// <summary>Front-end time stamp at which the next volumes open; 0 for none.</summary>
    public int comingsoonwhenint;

    // First-run prompt
    public NuiMultiPicture BigHand = null!;
    public bool earlytutorialtexton;
}
