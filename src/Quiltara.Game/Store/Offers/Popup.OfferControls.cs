/*
 * Holds the controls and the animation state that the special offer, pack, piggy bank and endless
 * treasure popups share between their draw and tick methods. There is no behaviour here. The
 * controls start as null, and so do the elements of the control arrays, so they must be assigned
 * before a popup that uses them is drawn.
 */
namespace Quiltara.Game;

public partial class Popup
{
    // Special offers
    public NuiMultiPicture specialofferbackground = null!;
    public NuiButton specialofferlowerpanel = null!;
    public NuiPicture specialoffertag = null!;
    public NuiText specialoffertagtext = null!;
    public NuiButton specialoffercloseButton = null!;

    // Buy a pack
    public NuiPicture buypackIAPbackground = null!;
    /// <summary>
    /// One picture for each atlas of pack art. ShowOfferedPack picks one by the pack's
    /// CarouselAtlas, and the third also serves any atlas other than 1 and 2.
    /// </summary>
    public NuiMultiPicture oneofeachPicture = null!;
    public NuiMultiPicture oneofeachPicture2 = null!;
    public NuiMultiPicture oneofeachPicture3 = null!;
    public NuiPicture buypackIAPhidenumber = null!;
    public NuiText buypackIAPhidenumbertext = null!;
    public NuiButton buypackIAPlowerpanel = null!;

    /// <summary>The frame of the pack's picture.</summary>
    public float animcount;

    // Piggy bank
    public NuiButton piggybankbutton = null!;
    public NuiMultiPicture piggybankpiggy = null!;
    /// <summary>
    /// Scaled and shifted by PosePiggyBank so that it fills from the left.
    /// </summary>
    public NuiPicture piggybankbar = null!;
    public NuiPicture piggybankbarcover = null!;
    /// <summary>
    /// Follows the end of the filled part and carries the running count of tokens.
    /// </summary>
    public NuiPicture piggybankbarmilestone1 = null!;
    public NuiText piggybankbarmilestone1text = null!;
    public NuiButton piggybankcloseButton = null!;
    /// <summary>
    /// Shown only while the bank is full.
    /// </summary>
    public NuiPicture piggybanktokensTag = null!;
    public NuiText piggybanktokensTagtext = null!;
    public float piggybanktimer;
    /// <summary>
    /// Lets the bank shake and throw out tokens early in the popup; RattlePiggyBank reads it but
    /// does not clear it.
    /// </summary>
    public bool piggybankrattle;

    /// <summary>The frames of the bank's opening: a jump, then eleven shakes.</summary>
    public readonly int[] piggybackopenanim =
    [
        0,
        1,
        2,
        3,
        4,
        5,
        6,
        6,
        6,
        .. Enumerable.Range(0, 44).Select(i => 7 + i % 4),
    ];

    // Endless treasure
    public NuiPicture endlesstreasuretitlepicture = null!;
    public NuiPicture endlesstreasuretimebox = null!;
    public NuiText endlesstreasuretimeboxtext = null!;
    /// <summary>
    /// Index 0 is the top card, the one whose goods are animated by a claim. The arrays of four
    /// below use the same index, so entry 2 of each belongs to the third card.
    /// </summary>
    public readonly NuiPicture[] endlesstreasurepanel = new NuiPicture[4];
    public NuiPicture claimHint = null!;
    public NuiText claimHintText = null!;
    public readonly NuiPicture[] endlesstreasuretokens = new NuiPicture[4];
    public readonly NuiText[] endlesstreasuretokenstext = new NuiText[4];
    public readonly NuiPicture[] endlesstreasuretokenstick = new NuiPicture[4];
    public readonly NuiPicture[] endlesstreasurecoins = new NuiPicture[4];
    public readonly NuiText[] endlesstreasurecoinstext = new NuiText[4];
    public readonly NuiPicture[] endlesstreasurecoinstick = new NuiPicture[4];
    public readonly NuiPicture[] endlesstreasurebombs = new NuiPicture[4];
    public readonly NuiText[] endlesstreasurebombstext = new NuiText[4];
    public readonly NuiPicture[] endlesstreasurebombstick = new NuiPicture[4];
    public readonly NuiPicture[] endlesstreasureedges = new NuiPicture[4];
    public readonly NuiText[] endlesstreasureedgestext = new NuiText[4];
    public readonly NuiPicture[] endlesstreasureedgestick = new NuiPicture[4];
    public readonly NuiPicture[] endlesstreasurecoaches = new NuiPicture[4];
    public readonly NuiText[] endlesstreasurecoachestext = new NuiText[4];
    public readonly NuiPicture[] endlesstreasurecoachestick = new NuiPicture[4];
    public readonly NuiButton[] endlesstreasurepanelclaim = new NuiButton[4];
    public readonly NuiButton[] endlesstreasurepanelclaimlock = new NuiButton[4];
    public readonly NuiText[] endlesstreasurepanelclaimtext = new NuiText[4];
    /// <summary>
    /// Indexed by bundle pack number, not by card. The texts outlive a redraw, so a known price can
    /// still be shown when products are missing.
    /// </summary>
    public readonly string[] endlesstreasurebundleformattedprice = [.. Enumerable.Repeat("", 10)];

    // The three stages of a claim; 0 when idle.
    public float claimendlesstimer;
    /// <summary>
    /// Advances by three a second; the last card has risen into place at 2.25.
    /// </summary>
    public float claimedendlesstimer2;
    public float claimedendlesstimer3;

    // The hint that an earlier level must be claimed first.
    public float tellendlessclaimprevioustimer;
    /// <summary>
    /// The height the hint floats up from; it first appears a little over 20 above this.
    /// </summary>
    public float tellendlessclaimpreviousbasey;

    /// <summary>
    /// Static, so it outlasts a single opening of the popup. The tick uses it up: it clears the
    /// flag and starts one replay.
    /// </summary>
    public static bool forceendlessanim;

    /// <summary>The claim now animating grants nothing.</summary>
    public static bool suppressgivingitems;
}
