/*
 * Keeps what the scrolling store remembers from frame to frame: the order it opens in, the scroll,
 * the touch in progress and the controls it draws with. RewindScrollingStore sets the order and
 * clears the scroll, its speed and two of the flags whenever it hands out the page, whether that
 * page is queued or written over the top one. The controls start as null, so they must be created
 * before ResetStoreControls hides the two containers.
 */
namespace Quiltara.Game;

public partial class Popup
{
    /// <summary>The section at which the scrolling store opens.</summary>
    public enum StoreOrder
    {
        /// <summary>
        /// Has the value 0, so scrollingstoreorder reads as this until RewindScrollingStore first
        /// runs.
        /// </summary>
        TOKENSFIRST,
        COINSFIRST,
        COINSTHENTOKENSFIRST,
        BUNDLESFIRST,
        NOADSFIRST,
    }

    /// <summary>
    /// StorePage leaves this alone in the paged layout, so it can still hold the order of an
    /// earlier visit.
    /// </summary>
    public StoreOrder scrollingstoreorder;

    /// <summary>Closing the store has already led to the free page.</summary>
    public bool alreadyshownfreestuff;

    // Scrolling and touch
    public NuiPicture storewhitegradient = null!;
    public NuiPicture storewhitegradientbottom = null!;
    public NuiTouchArea scrollingstoretouch = null!;
    public Vector2 scrollingstoreinitialtouchpos;
    public Vector2 scrollingstoreoriginaltouchpos;
    public float scrollingstoreyscroll;
    /// <summary>
    /// Zeroed together with the position, as a leftover speed would move a list that has just been
    /// opened.
    /// </summary>
    public float scrollingstoreyscrollspeed;
    public float scrollingstorefirsttouchtime;
    public bool scrollingstoretouchingscroll;
    public bool scrollingstoremadepresseddecision;
    /// <summary>
    /// Cleared by RewindScrollingStore, so the value does not carry over from one opening to the
    /// next.
    /// </summary>
    public bool scrollingstoremovedtoofarforbuttontoregister;
    public int scrollingstorebuttontouchnum;

    // Boxes
    public NuiContainer newstorecontainer = null!;
    /// <summary>
    /// The arrays exist from the start, but their 20 elements are null until a control is stored in
    /// each.
    /// </summary>
    public readonly NuiButton[] newstoreboxbackgroundButton = new NuiButton[20];
    public readonly NuiText[] newstoreNameText = new NuiText[20];
    public readonly NuiPicture[] newstorePricePicture = new NuiPicture[20];
    public readonly NuiText[] newstorePriceText = new NuiText[20];
    /// <summary>
    /// Has the shape that PlaceStoreNumber fills: first the row, then the digit's place. The 5 must
    /// match StoreDigits. For 250 the places 0 and 1 are hidden, and 2 to 4 show 2, 5 and 0.
    /// </summary>
    public readonly NuiMultiPicture[,] newstoreTokensAmountDigits = new NuiMultiPicture[20, 5];
    public readonly NuiMultiPicture[,] newstoreCoinsAmountDigits = new NuiMultiPicture[20, 5];
    public readonly NuiMultiPicture[,] newstoreFramesAmountDigits = new NuiMultiPicture[20, 5];
    public readonly NuiMultiPicture[,] newstoreBombsAmountDigits = new NuiMultiPicture[20, 5];
    public readonly NuiMultiPicture[,] newstoreCoachesAmountDigits = new NuiMultiPicture[20, 5];
    public readonly NuiPicture[] newstoreAdditionalPicture = new NuiPicture[20];
    public readonly NuiPicture[] newstoreStrikeoutPicture = new NuiPicture[20];
    public readonly NuiPicture[] newstoreTagPicture = new NuiPicture[20];
    public readonly NuiText[] newstoreTagText = new NuiText[20];
    public readonly NuiFlowingText[] newstoreInfoText = new NuiFlowingText[20];
    public NuiFlowingText newstoreeventdescriptionText = null!;
    public NuiMultiPicture mosaiceventpaneliconforstore = null!;
    public NuiMultiPicture newstorebestvaluePicture = null!;
    public NuiFlowingText newstorebestvalueText = null!;
    public NuiMultiPicture newstoremostpopularPicture = null!;
    public NuiFlowingText newstoremostpopularText = null!;
    public NuiText newstorevcText = null!;
    public NuiText newstoretokensText = null!;

    // Free tokens and coins
    public NuiContainer newstorefreetokensandcoinsContainer = null!;
    public NuiButton newstoretokensforadButton = null!;
    public NuiPicture newstorewatchadverttoken = null!;
    public NuiText newstorewatchadverttokensText = null!;
    public NuiText newstorewatchadverttokensplusone = null!;
    public NuiButton newstoretokensforlistenadButton = null!;
    public NuiPicture newstorelistenadverttoken = null!;
    public NuiText newstorelistenadverttokensText = null!;
    public NuiText newstorelistenadverttokensplusone = null!;
    public NuiButton newstoreTapjoytokensButton = null!;
    public NuiButton newstoreTapResearchtokensButton = null!;
    public NuiButton newstorecoinsforadButton = null!;
    public NuiPicture newstorewatchadvertcoin = null!;
    public NuiText newstorewatchadvertcoinsText = null!;
    public NuiText newstorewatchadvertcoinsplusone = null!;
    public NuiButton newstoreTapResearchcoinsButton = null!;
}
