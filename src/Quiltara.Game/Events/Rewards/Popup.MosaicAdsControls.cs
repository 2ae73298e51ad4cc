/*
 * Holds the controls and the running state of the mosaic's advert page, which DrawMosaicAdButtons
 * reads and moves on frame by frame. The two arrays of 20 share an index, one path piece to one
 * button. Several clocks rest at zero, and any other value sets their animation going.
 */
namespace Quiltara.Game;

public partial class Popup
{
    public NuiContainer mosaicadscontainter = null!;
    public NuiTouchArea mosaicadstouch = null!;
    public NuiPicture mosaicadstopmask = null!;
    public NuiPicture mosaicadsbottommask = null!;
    public readonly NuiMultiPicture[] mosaicadpaths = new NuiMultiPicture[20];
    public NuiPicture mosaicadspuzzlerewardbox = null!;
    public NuiMultiPicture mosaicadspuzzlerewardboxlockortick = null!;
    public NuiMultiPicture mosaicadspuzzlerewardboxclaim = null!;
    public NuiMultiPicture mosaicadspuzzlerewardboxclaimtoken = null!;
    public NuiText mosaicadspuzzlecosttext = null!;
    public NuiPicture mosaicadspuzzlereward = null!;
    public NuiText mosaicadspuzzlerewardtext = null!;
    /// <summary>
    /// Index 0 lies nearest the card; buttons from the number of adverts needed upwards stay
    /// hidden.
    /// </summary>
    public readonly NuiMultiPicture[] mosaicadbuttons = new NuiMultiPicture[20];
    public NuiPicture mosaicadpathheader = null!;
    public NuiFlowingText mosaicadpathheadertext = null!;
    public NuiFlowingText mosaicadpathheadertext2 = null!;
    public NuiFlowingText mosaicadnothingtext = null!;
    public readonly NuiPicture[] mosaicadsbarbackgrounds = new NuiPicture[6];
    public readonly NuiPicture[] mosaicadsbarbars = new NuiPicture[6];

    // Scrolling and touch
    public Vector2 mosaicadsinitialtouchpos;
    public Vector2 mosaicadsoriginaltouchpos;
    /// <summary>
    /// Added to the height of the reward box and of each path piece, so a negative value moves the
    /// path down and brings its upper end into view.
    /// </summary>
    public float mosaicadsyscroll;
    public float mosaicadsyscrollspeed;
    public float mosaicadsyscrollintroaim;
    public float mosaicadsfirsttouchtime;
    public bool mosaicadstouchingscroll;
    public bool mosaicadsmadepresseddecision;

    /// <summary>The advert button under the finger, counted from 1; 0 for none.</summary>
    public int mosaicadsbuttontouchnum;

    // Animation clocks
    public float mosaicadsintrocontrol;
    /// <summary>
    /// Runs on only while the next advert can be watched and the opening walk is over.
    /// </summary>
    public float mosaicadscontrolticker;
    public float mosaicadspuzzlerewardboxwiggle;
    public float mosaicadsclaimwiggle;
    public float mosaicadsflashrechargemessage;
    public readonly float[] mosaicadsbuttonswiggle = new float[20];

    /// <summary>The nothing-to-watch message.</summary>
    public float mosiacadsnopthingcontrol;
}
