/*
 * Holds the state of the event panel's rewards: the scrolling strip, the cards, the bonus prize, a
 * card's explanation and the overlay that presents a reward. The controls start as null and the
 * arrays with empty places, so the panel must be built before anything here is used. Arrays of
 * four go by slot on the screen, while the arrays of 25 go by level, and the slot-to-level arrays
 * link the two. The overlay's fields also serve the adverts page, which steps the same overlay and
 * waits for eventpanelrewardcontrol to return to 0 before it says that its mosaic is over.
 */
namespace Quiltara.Game;

public partial class Popup
{
    // Scrolling and touch
    public NuiTouchArea eventpanelrewardtouch = null!;
    public Vector2 eventpanelinitialtouchpos;
    public Vector2 eventpaneloriginaltouchpos;
    public float eventpanelxscroll;
    public float eventpanelxscrollspeed;
    public float eventpanelfirsttouchtime;
    /// <summary>
    /// A scroll that the program makes itself, with its clock here and the two ends of its path in
    /// the next two fields, apart from the speed left by a drag.
    /// </summary>
    public float eventpanelrewardsforcescrollcontrol;
    public float eventpanelrewardsforcescrollstartx;
    public float eventpanelrewardsforcescrollfinishx;
    public bool eventpaneltouchingscroll;
    /// <summary>
    /// Marks that the present touch has already been matched to a control, so that this is decided
    /// once for each touch, as mosaicadsmadepresseddecision does on the adverts page.
    /// </summary>
    public bool eventpanelmadepresseddecision;

    /// <summary>Under the finger: 1 to 4 premium, 5 to 8 regular, 100 the bonus prize, 0 nothing.</summary>
    public int eventrewardbuttontouchnum;

    // Four columns of cards, reused along the strip
    public NuiPicture eventrewardsdivider = null!;
    /// <summary>
    /// Slots count from 0, but eventrewardbuttontouchnum counts from 1 and puts the regular cards
    /// after the premium ones: 3 is premium slot 2, and 6 is regular slot 1. Readonly fixes the
    /// array, not its elements, which are filled when the panel is built.
    /// </summary>
    public readonly NuiPicture[] eventpanelrewardcardpremium = new NuiPicture[4];
    public readonly NuiFlowingText[] eventpanelrewardcardpremiumtext = new NuiFlowingText[4];
    public readonly NuiMultiPicture[] eventpanelrewardcardpremiumicon = new NuiMultiPicture[4];
    /// <summary>
    /// There is one animated pack for the whole premium row, not one for each slot, so it can stand
    /// on only one card at a time.
    /// </summary>
    public NuiMultiPicture eventpanelpremiumanimatedpack = null!;
    public readonly NuiMultiPicture[] eventpanelrewardcardpremiumlockortick = new NuiMultiPicture[4];
    public readonly NuiPicture[] eventpanelrewardcardpremiumclaimframe = new NuiPicture[4];
    public readonly NuiButton[] eventpanelrewardcardpremiumclaimbutton = new NuiButton[4];
    public readonly NuiText[] eventpanelrewardcardpremiumclaimbuttontext = new NuiText[4];
    public readonly NuiPicture[] eventpanelrewardcardregular = new NuiPicture[4];
    public readonly NuiFlowingText[] eventpanelrewardcardregulartext = new NuiFlowingText[4];
    public readonly NuiMultiPicture[] eventpanelrewardcardregularicon = new NuiMultiPicture[4];
    public NuiMultiPicture eventpanelregularanimatedpack = null!;
    public NuiMultiPicture eventpanelregulardecorations = null!;
    /// <summary>
    /// One diamond with its number for each column, shared by the premium and the regular card
    /// there.
    /// </summary>
    public readonly NuiPicture[] eventpanelrewarddiamond = new NuiPicture[4];
    public readonly NuiMultiPicture[] eventpanelrewarddiamondNumber = new NuiMultiPicture[4];
    public readonly NuiMultiPicture[] eventpanelrewardcardregularlockortick = new NuiMultiPicture[4];
    public readonly NuiPicture[] eventpanelrewardcardregularclaimframe = new NuiPicture[4];
    public readonly NuiButton[] eventpanelrewardcardregularclaimbutton = new NuiButton[4];
    public readonly NuiText[] eventpanelrewardcardregularclaimbuttontext = new NuiText[4];

    // The level that each column shows.
    public readonly int[] whichcardisthisgraphic = new int[4];
    /// <summary>
    /// Each row remembers separately which level its slots' icons and captions were last set for,
    /// whereas whichcardisthisgraphic is shared by both rows.
    /// </summary>
    public readonly int[] eventpanelrewardcardpremiumcardused = new int[4];
    public readonly int[] eventpanelrewardcardregularcardused = new int[4];

    // By level: the swing of its claim button.
    public readonly float[] eventpanelregularclaimcontrol = new float[25];
    /// <summary>
    /// Index this by level, not by slot: slot 2 may be showing level 10, and then its swing is
    /// entry 10. The length is written out, so it must grow if the levels ever outnumber it, or the
    /// index runs past the end.
    /// </summary>
    public readonly float[] eventpanelpremiumclaimcontrol = new float[25];

    /// <summary>
    /// These six flags form three pairs, for the premium pack, the regular pack and the regular
    /// decorations: one says that a change of visibility is due, the other holds the hidden state.
    /// </summary>
    public bool needtochangepremiumanimatediconhidden;
    public bool needtochangeregularanimatediconhidden;
    public bool needtochangeregulardecorationshidden;
    public bool premiumanimatedpackhidden;
    public bool regularanimatedpackhidden;
    public bool regulardecorationshidden;

    // Bonus prize
    public NuiPicture eventpanelpremiumbonusprizebackground = null!;
    public NuiMultiPicture eventpanelpremiumbonusprizeicon = null!;
    public NuiMultiPicture eventpanelpremiumbonusprizelockortick = null!;
    public NuiButton eventpanelpremiumbonusprizeclaimbutton = null!;
    public NuiText eventpanelpremiumbonusprizeclaimbuttontext = null!;
    /// <summary>
    /// The bonus prize belongs to no level, so its swing is a single number rather than an entry in
    /// the arrays above.
    /// </summary>
    public float eventpanelpremiumprizeclaimcontrol;

    // A card's explanation
    public NuiPicture eventpanelrewardexplain = null!;
    public NuiButton eventpanelrewardexplainbar = null!;
    public NuiPicture eventpanelrewardexplainpointer = null!;
    public NuiButton eventpanelrewardexplainxbutton = null!;
    public NuiFlowingText eventpanelrewardexplaintext = null!;
    public NuiFlowingText eventpanelrewardexplainbartext = null!;
    public bool touchingexplainx;

    // How far the wheel has moved the strip since the explanation came up: as far as a drag that leaves its press
    // hides it.
    public float wheeltravelunderexplain;

    // The reward overlay
    public NuiPicture eventpanelfullscreenoverlay = null!;
    public NuiPicture eventpanelfullscreenoverlaypulse = null!;
    public NuiMultiPicture eventpanelfullscreenoverlayicon = null!;
    public NuiMultiPicture eventpanelfullscreenoverlaytreasurechest = null!;
    /// <summary>
    /// The chest can hold several kinds of reward at once, so each kind has its own picture and its
    /// own text for the amount.
    /// </summary>
    public NuiPicture eventpanelfullscreenoverlaytreasurechestcoin = null!;
    public NuiText eventpanelfullscreenoverlaytreasurechestcointext = null!;
    public NuiPicture eventpanelfullscreenoverlaytreasurechesttoken = null!;
    public NuiText eventpanelfullscreenoverlaytreasurechesttokentext = null!;
    public NuiPicture eventpanelfullscreenoverlaytreasurechestframe = null!;
    public NuiText eventpanelfullscreenoverlaytreasurechestframetext = null!;
    public NuiPicture eventpanelfullscreenoverlaytreasurechestcoach = null!;
    public NuiText eventpanelfullscreenoverlaytreasurechestcoachtext = null!;
    public NuiPicture eventpanelfullscreenoverlaytreasurechestbomb = null!;
    public NuiText eventpanelfullscreenoverlaytreasurechestbombtext = null!;
    public NuiText eventpanelfullscreenoverlaytext = null!;
    public NuiFlowingText eventpanelfullscreenoverlayexplaintext = null!;
    public NuiButton eventpanelfullscreenoverlaycollect = null!;
    public NuiText eventpanelfullscreenoverlaycollecttext = null!;
    /// <summary>
    /// Type, amount and unlock group together describe the reward on the overlay; set them
    /// together, or it may show one reward's picture with another's amount.
    /// </summary>
    public EventPass.PAWARDS eventpanelrewardtype;
    public int eventpanelrewardamount;

    /// <summary>The unlock group of a puzzles reward.</summary>
    public int eventpanelrewarddata2;

    // The clocks of the overlay and of its collection; 0 when idle, and 0.01 starts one.
    public float eventpanelrewardcontrol;
    public float eventpanelrewardcollectcontrol;

    /// <summary>
    /// The collection clock as it stood a frame ago. Comparing both values shows that a moment was
    /// passed between frames: from 0.9 to 1.1 passes 1 once, though the clock never equals it.
    /// </summary>
    public float eventpanelrewardcollectcontrollastframe;
    public float treasurezoomoutcount;
    public float treasurezoomoutflyoff;
    /// <summary>
    /// Static, unlike the two fields before, so a new Popup does not reset these counts; they keep
    /// their values until code sets them again.
    /// </summary>
    public static float treasureanimcount;
    public static float treasurerewardanimcount;
}
