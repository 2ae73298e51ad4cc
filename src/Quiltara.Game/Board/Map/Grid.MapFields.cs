namespace Quiltara.Game;

public partial class Grid
{
    // View
    public const float BoardView = 0;
    public const float MapView = 1;

    /// <summary>Looks like the map, but holds off whatever waits for the view to arrive there.</summary>
    public const float AlmostMapView = 0.999f;

    /// <summary>Eases between <see cref="BoardView"/> and <see cref="MapView"/>.</summary>
    public float viewMode;

    public float viewModeAim;
    public float oldviewMode;

    /// <summary>Makes the map redraw.</summary>
    public bool viewModeChangedFlag;

    /// <summary>Frames left before the map's frame and layers show.</summary>
    public int NextFrameTurnOnMap;

    // The map cursor, GRIDTILESIZE units a tile.
    public float gridX;
    public float gridY;

    // Zoom and scroll
    /// <summary>0 shows the whole map, 1 is zoomed in.</summary>
    public float mapzoomMode;

    public float mapzoomModeAim;

    /// <summary>Seconds before the map zooms out again.</summary>
    public float mapzoomModeTimer;

    public float mapzoomModeXoffset;
    public float mapzoomModeYoffset;
    public float mapzoomModeXoffsetAim;
    public float mapzoomModeYoffsetAim;

    // Frame and token-cost tip
    public NuiPicture MapFrame = null!;
    public float mapframescale;
    public float mapframeyco;

    /// <summary>The zoom has arrived, so the tip may show.</summary>
    public bool toolTokenFlag;

    public NuiPicture tokenTip = null!;
    public NuiText tokenTipLabel = null!;

    // Highlighted and free puzzles; -1 for none
    public int highlightaffordablepuzzle;

    /// <summary>The highlighted puzzle is offered for a rewarded advert.</summary>
    public bool flashvideopuzzle;

    public int VIPDailyFreePuzzleNumber;
    public int VIPDailyFreePuzzlePack;
    public bool AllowDailyVIPPick;

    // The pack's picture behind the map, one control for each picture atlas
    public NuiMultiPicture gridbackground = null!;
    public NuiMultiPicture gridbackground2 = null!;
    public NuiMultiPicture gridbackground3 = null!;
    public NuiMultiPicture gridbackground4 = null!;

    // Scene backgrounds
    public NuiMultiPicture background = null!;
    public NuiMultiPicture backgroundextra = null!;
    public NuiMultiPicture pictureframe = null!;
    public NuiPicture backgroundgradient = null!;
    public int encyclopediabackgroundindex;
    public int eventstreambackgroundindex;
    public int mosaiceventstreambackgroundindex;

    // Where the drop-in of a solved mosaic picture starts
    public Vector2 pic3initialsize;
    public Vector3 pic3initialpos;
    public Vector2 frameinitialsize;
}
