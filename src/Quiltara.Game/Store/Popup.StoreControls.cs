/*
 * Holds the controls of the paged store: its menu, the coin and token pages, and the free offers.
 * Popup2 builds the boxes, tags and free offers once through its popup reference, and
 * ResetStoreControls later hides them, so a page has to show again what it needs. The coin and
 * token pages share the same four containers, titles and price lines. SwayStoreTags uses the tags
 * without a null check, so they have to exist before it first runs.
 */
namespace Quiltara.Game;

public partial class Popup
{
    /// <summary>The store is a popup of its own, so its menu has no back button.</summary>
    public bool fromstorebutton;

    // Store menu
    public NuiButton coinsButton = null!;
    public NuiButton tokensButton = null!;
    public NuiPicture storebanner = null!;
    public NuiPicture storebannergirl = null!;
    public NuiPicture storebannerboy = null!;
    public NuiButton offerbarcoinsButton = null!;
    /// <summary>
    /// SwayStoreTags gives this and offerbartokensTag one common angle, so the two rock in step.
    /// </summary>
    public NuiPicture offerbarcoinsTag = null!;
    public NuiText offerbarcoinsTagtext = null!;
    public NuiText offerbarcoinstimetext = null!;
    public NuiButton offerbartokensButton = null!;
    public NuiPicture offerbartokensTag = null!;
    public NuiText offerbartokensTagtext = null!;
    public NuiText offerbartokenstimetext = null!;
    public NuiFlowingText coinsbuttonLabel = null!;
    public NuiFlowingText tokensbuttonLabel = null!;

    // Coin and token pages
    public readonly NuiContainer[] storeboxbuttoncontainer = new NuiContainer[4];
    /// <summary>
    /// Sits in the same container and place as the token button of the same index, with the same
    /// click action, so a page shows one of the two.
    /// </summary>
    public readonly NuiButton[] coinstoreboxButton = new NuiButton[4];
    public readonly NuiButton[] tokenstoreboxButton = new NuiButton[4];
    public readonly NuiFlowingText[] storeboxtitleText = new NuiFlowingText[4];
    /// <summary>
    /// Lies at the x of storeboxline1Text, whereas strikethrough2 is centred like storeboxline2Text
    /// and is longer.
    /// </summary>
    public readonly NuiPicture[] strikethrough = new NuiPicture[4];
    public readonly NuiPicture[] strikethrough2 = new NuiPicture[4];
    public readonly NuiFlowingText[] storeboxline1Text = new NuiFlowingText[4];
    public readonly NuiFlowingText[] storeboxline2Text = new NuiFlowingText[4];
    /// <summary>
    /// Five tags against four boxes: they hang on the popup's container and not on a box, so hiding
    /// a box leaves its tag in view.
    /// </summary>
    public readonly NuiMultiPicture[] priceLabelPicture = new NuiMultiPicture[5];
    public readonly NuiFlowingText[] priceLabelText = new NuiFlowingText[5];
    public readonly NuiMultiPicture[] saleLabelPicture = new NuiMultiPicture[5];
    public readonly NuiFlowingText[] saleLabelText = new NuiFlowingText[5];
    public readonly NuiPicture[] storebuybuttonPicture = new NuiPicture[4];
    public readonly NuiFlowingText[] storebuybuttonText = new NuiFlowingText[4];
    /// <summary>
    /// Shown by SwitchOnNoAdsWithPurchaseBannerIfAppropriate while NewNoAdvertsExpiryDateTime is 0
    /// and AllowNoAdsForAnyPurchase is 1.
    /// </summary>
    public NuiPicture noadvertsPicture = null!;
    public NuiText noadvertsText = null!;

    // Free coins and tokens
    public NuiContainer watchadvertcoinsContainer = null!;
    public NuiPicture watchadvertcoinsNotThere = null!;
    public NuiButton watchadvertcoinsButton = null!;
    public NuiPicture watchadvertcoin = null!;
    public NuiText watchadvertcoinsText = null!;
    public NuiFlowingText watchadvertcoinsplusone = null!;
    public NuiContainer freecoinsContainer = null!;
    public NuiPicture freecoinsNotThere = null!;
    public NuiButton freecoinsButton = null!;
    public NuiText freecoinsText = null!;
    public NuiContainer freetokensContainer = null!;
    public NuiPicture freetokensNotThere = null!;
    public NuiButton freetokensButton = null!;
    public NuiText freetokensText = null!;
    public NuiContainer freetokensPageContainer = null!;
    /// <summary>
    /// The slots lie 130 apart, and the Tapjoy and TapResearch buttons are placed exactly over the
    /// first two.
    /// </summary>
    public NuiPicture freetokensSlot1NotThere = null!;
    public NuiPicture freetokensSlot2NotThere = null!;
    public NuiPicture freetokensSlot3NotThere = null!;
    public NuiPicture freetokensSlot4NotThere = null!;
    public NuiButton freetokensTapjoyButton = null!;
    public NuiButton freetokensTapResearchButton = null!;
    public NuiContainer watchadvertContainer = null!;
    public NuiPicture watchadvertNotThere = null!;
    public NuiButton watchadvertButton = null!;
    public NuiFlowingText watchadvertText = null!;
    public NuiFlowingText watchadvertplusone = null!;

    /// <summary>The pending rewarded advert pays tokens, not coins.</summary>
    public bool tokensforad;

    /// <summary>The last request for an advert: 0 none available, 1 shown, 3 today's used up.</summary>
    public static int AdClickedStatus;
}
