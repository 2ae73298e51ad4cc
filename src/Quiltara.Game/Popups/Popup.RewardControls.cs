namespace Quiltara.Game;

public partial class Popup
{
    // A solved puzzle
    /// <summary>The puzzle's status before its last update; 2 or more when it had been completed before.</summary>
    public int oldpuzzlestate;

    public float mosaicthemedsectionbeatencontrol;

    /// <summary>Clock of the solved mosaic picture's drop-in; 0 when idle.</summary>
    public float controlmosaicshowsolvedpicturedroppingin;

    public int facebookposttype;

    // Treasure chest
    public NuiMultiPicture TreasureChestPictureShadow = null!;
    public NuiMultiPicture TreasureChestPicture = null!;

    /// <summary>The chest's gold, which its tint must not reach.</summary>
    public NuiMultiPicture TreasureChestTrim = null!;

    public NuiPicture TreasureBoxBubble = null!;
    public NuiText TreasureBoxBubbleText1 = null!;
    public NuiText TreasureBoxBubbleText2 = null!;
    public NuiPicture TreasureBoxFreePlay = null!;
    public NuiPicture rewardwatchAdBarPicture = null!;
    public NuiButton rewardwatchadvertButton = null!;
    public NuiFlowingText rewardwatchadvertText = null!;
    public NuiFlowingText TreasureBoxFreePlayText = null!;
    public bool offerrewardedadbonus;

    /// <summary>The chest on screen has paid.</summary>
    public bool updatedRewards;

    public bool donetokens;
    public int treasureSFXCount;

    /// <summary>Seconds to the next rattle.</summary>
    public float rattlecount;

    // Daily rewards
    public NuiButton collectButton = null!;
    public NuiFlowingText collectButtonText = null!;
    public NuiButton doubleButton = null!;
    public NuiFlowingText doubleButtonText = null!;
    public NuiPicture doubleButtonPicture = null!;

    // A gift from support
    public int giftedcoins;
    public int giftedtokens;
    public bool disableBanners;
    public bool disableInterstitials;

    // By pack number.
    public readonly bool[] completedPacks = new bool[300];
    public readonly bool[] openedPacks = new bool[300];

    public bool showinggiftbuttonneeded;
}
