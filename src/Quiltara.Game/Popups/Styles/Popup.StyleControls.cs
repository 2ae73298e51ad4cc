/*
 * Holds the controls for choosing styles, on the board's style page and in the gallery's style
 * panel, with the state of the panel's tabs. The two pages share the back picture, the background
 * strip and the tick, so each places them again when it opens. In the panel, gallerytab selects an
 * entry of styleTabs, and a press reads the style from that tab's pictures. OpenStyleTab throws
 * while styleTabs is still empty.
 */
namespace Quiltara.Game;

public partial class Popup
{
    /// <summary>Tabs of the gallery's style panel.</summary>
    public enum TABHIGHLIGHTED
    {
        /// <summary>
        /// The values index styleTabs, so HEADER, 1, must be the second tab in the list.
        /// StartGalleryStylePanel loops over all of them, so a new member also needs a strip, a
        /// choice and a scroll.
        /// </summary>
        SETS,
        HEADER,
        BACKGROUND,
        FRAME,
        EXTRA,
    }

    /// <summary>The highest style that can be chosen; the event pass adds its own.</summary>
    public static int MAXGALLERYITEMS = 9;

    /// <summary>A tab of the gallery's style panel: its button in both states, and its strip.</summary>
    public sealed record StyleTab(NuiButton Off, NuiButton On, NuiContainer Strip, NuiMultiPicture[] Pictures);

    /// <summary>
    /// On opening, the panel selects SETS if the four choices form one set, and BACKGROUND if they
    /// are mixed.
    /// </summary>
    public TABHIGHLIGHTED gallerytab;

    /// <summary>In the order of <see cref="TABHIGHLIGHTED"/>.</summary>
    public readonly List<StyleTab> styleTabs = [];

    /// <summary>The tab on display.</summary>
    public StyleTab OpenStyleTab => styleTabs[(int)gallerytab];

    // Panels
    public NuiTouchArea styletouch = null!;
    /// <summary>
    /// Its visibility is also state: IsGalleryStylePageOn tests it to decide whether a press
    /// dresses the gallery picture or the board.
    /// </summary>
    public NuiPicture ingallerystylepanelback = null!;
    public NuiPicture ingallerystylepanelback2 = null!;
    public NuiPicture stylepanelleftmask = null!;
    public NuiPicture stylepanelrightmask = null!;
    public NuiPicture ingallerystylepanelfront = null!;
    public NuiPicture ingallerystylepanelfront2 = null!;
    public NuiText ingallerystylepaneltext1 = null!;
    public NuiText ingallerystylepaneltext2 = null!;
    public NuiButton ingallerystyleclosebutton = null!;
    public NuiTouchArea ingallerystyletouch = null!;

    // Strips
    public NuiContainer ingallerysetspicturescontainer = null!;
    public NuiContainer ingallerybackgroundpicturescontainer = null!;
    public NuiContainer ingalleryheaderpicturescontainer = null!;
    public readonly NuiMultiPicture[] styleSetsPicture = new NuiMultiPicture[6];
    /// <summary>
    /// A place in a strip is not a style number: a press at position 3 reads the textureIndex of
    /// element 2.
    /// </summary>
    public readonly NuiMultiPicture[] styleBackgroundPicture = new NuiMultiPicture[6];
    public readonly NuiMultiPicture[] styleHeaderPicture = new NuiMultiPicture[6];
    public NuiPicture styleheadertick = null!;
    public NuiContainer ingalleryframepicturescontainer = null!;
    public NuiContainer ingalleryextrapicturescontainer = null!;
    public readonly NuiMultiPicture[] styleFramePicture = new NuiMultiPicture[6];
    public readonly NuiMultiPicture[] styleExtraPicture = new NuiMultiPicture[6];
    /// <summary>
    /// Marks the background on the style page and the open tab's choice in the gallery panel; the
    /// header strip has its own tick.
    /// </summary>
    public NuiPicture styletick = null!;
    public readonly NuiPicture[] stylelock = new NuiPicture[6];
    public readonly NuiPicture[] stylelock2 = new NuiPicture[6];

    // Tabs
    public NuiContainer ingallerycontainer = null!;
    public NuiPicture ingallerytab = null!;
    public NuiButton ingallerysetsbuttonoff = null!;
    public NuiButton ingalleryheaderbuttonoff = null!;
    public NuiButton ingallerybackgroundbuttonoff = null!;
    public NuiButton ingalleryframebuttonoff = null!;
    public NuiButton ingalleryextrabuttonoff = null!;
    public NuiButton ingallerysetsbuttonon = null!;
    public NuiButton ingalleryheaderbuttonon = null!;
    public NuiButton ingallerybackgroundbuttonon = null!;
    public NuiButton ingalleryframebuttonon = null!;
    public NuiButton ingalleryextrabuttonon = null!;
    public NuiText ingallerysetstext = null!;
    public NuiText ingalleryheadertext = null!;
    public NuiText ingallerybackgroundtext = null!;
    public NuiText ingalleryframetext = null!;
    public NuiText ingalleryextratext = null!;
}
