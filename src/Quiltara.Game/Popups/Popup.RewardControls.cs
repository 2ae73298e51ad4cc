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
    public bool offerrewardedadbonus;
    public bool donetokens;
    public int treasureSFXCount;

    /// <summary>Seconds to the next rattle.</summary>
    public float rattlecount;

    // Daily rewards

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
