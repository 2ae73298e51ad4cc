/*
 * Copies advert settings out of ConfigHandler into static fields, which the getters then hand out
 * without looking at the table again. ReadAdvertTuning is the one step that fills them here, so
 * until it has run every field is 0, which reads as switched off or left out of the rotation.
 * Values are stored as they come, with no range check, and the method raises no save flag. A new
 * setting needs a field, a getter and a line in ReadAdvertTuning; without that last line it stays
 * at 0.
 */
namespace Quiltara.Game;

// Switches and priorities of the advert networks, from the configuration table.
public static partial class PlayerProgress
{
    /// <summary>1 when the offerwall is offered.</summary>
    public static int TapjoyOn;

    /// <summary>Settings of single networks.</summary>
    public static int ChartBoostOnBootup,
        FacebookInterstitialAllowed,
        VungleGender,
        VungleAge;

    /// <summary>Each network's place in the rewarded-video rotation; 0 leaves it out.</summary>
    public static int EngineRewardedAdsPriority,
        VungleRewardedAdsPriority,
        FlurryRewardedAdsPriority,
        TapjoyRewardedAdsPriority,
        ChartboostRewardedAdsPriority,
        AdMobRewardedAdsPriority,
        FacebookRewardedAdsPriority,
        IronSourceRewardedAdsPriority,
        InMobiRewardedAdsPriority,
        AppLovinRewardedAdsPriority;

    /// <summary>1 when the network may serve interstitials.</summary>
    public static int ChartboostInterstitialOn,
        AmazonInterstitialOn,
        FacebookInterstitialOn,
        InMobiInterstitialOn,
        AppLovinInterstitialOn,
        TapjoyInterstitialOn,
        AdMobInterstitialOn,
        IronSourceInterstitialOn;

    /// <summary>
    /// Only exactly 1 counts as on, so 0, 2 or -1 all give false. This is the one switch turned
    /// into a bool here; the other getters return the raw number and leave the comparison to the
    /// caller.
    /// </summary>
    public static bool GetTapjoyOn() => TapjoyOn == 1;

    public static int GetChartBoostOnBootup() => ChartBoostOnBootup;

    /// <summary>
    /// Read from a different key than FacebookInterstitialOn, and neither getter takes account of
    /// the other, so a change to one value leaves the other as it was.
    /// </summary>
    public static int GetFacebookInterstitialAllowed() => FacebookInterstitialAllowed;

    public static int GetVungleGender() => VungleGender;

    public static int GetVungleAge() => VungleAge;

    /// <summary>
    /// The priority comes back unsorted and unchecked: two networks may hold the same number, and a
    /// caller has to treat 0 as left out.
    /// </summary>
    public static int GetEngineRewardedAdsPriority() => EngineRewardedAdsPriority;

    public static int GetVungleRewardedAdsPriority() => VungleRewardedAdsPriority;

    public static int GetFlurryRewardedAdsPriority() => FlurryRewardedAdsPriority;

    public static int GetTapjoyRewardedAdsPriority() => TapjoyRewardedAdsPriority;

    public static int GetChartboostRewardedAdsPriority() => ChartboostRewardedAdsPriority;

    public static int GetAdMobRewardedAdsPriority() => AdMobRewardedAdsPriority;

    public static int GetFacebookRewardedAdsPriority() => FacebookRewardedAdsPriority;

    public static int GetIronSourceRewardedAdsPriority() => IronSourceRewardedAdsPriority;

    public static int GetInMobiRewardedAdsPriority() => InMobiRewardedAdsPriority;

    public static int GetAppLovinRewardedAdsPriority() => AppLovinRewardedAdsPriority;

    /// <summary>
    /// Returns the number rather than a bool, so test it against 1. It is independent of the
    /// network's rewarded-video priority: a network can have one at 0 and the other set.
    /// </summary>
    public static int GetChartboostInterstitialOn() => ChartboostInterstitialOn;

    public static int GetAmazonInterstitialOn() => AmazonInterstitialOn;

    public static int GetFacebookInterstitialOn() => FacebookInterstitialOn;

    public static int GetInMobiInterstitialOn() => InMobiInterstitialOn;

    public static int GetAppLovinInterstitialOn() => AppLovinInterstitialOn;

    public static int GetTapjoyInterstitialOn() => TapjoyInterstitialOn;

    public static int GetAdMobInterstitialOn() => AdMobInterstitialOn;

    public static int GetIronSourceInterstitialOn() => IronSourceInterstitialOn;

    private static void ReadAdvertTuning()
    {
        // The one key here that differs from its field's name, by the ending Android. The field is
        // declared with the advert counters, as the number of watched adverts that make a free
        // token.
        AdvertsNeededToGetAToken = ConfigHandler.GetInt("AdvertsNeededToGetATokenAndroid");
        TapjoyOn = ConfigHandler.GetInt("TapjoyOn");
        ChartBoostOnBootup = ConfigHandler.GetInt("ChartBoostOnBootup");
        FacebookInterstitialAllowed = ConfigHandler.GetInt("FacebookInterstitialAllowed");
        VungleGender = ConfigHandler.GetInt("VungleGender");
        VungleAge = ConfigHandler.GetInt("VungleAge");

        // Each key must match the configuration table's spelling, which the compiler cannot check.
        EngineRewardedAdsPriority = ConfigHandler.GetInt("EngineRewardedAdsPriority");
        VungleRewardedAdsPriority = ConfigHandler.GetInt("VungleRewardedAdsPriority");
        FlurryRewardedAdsPriority = ConfigHandler.GetInt("FlurryRewardedAdsPriority");
        TapjoyRewardedAdsPriority = ConfigHandler.GetInt("TapjoyRewardedAdsPriority");
        ChartboostRewardedAdsPriority = ConfigHandler.GetInt("ChartboostRewardedAdsPriority");
        AdMobRewardedAdsPriority = ConfigHandler.GetInt("AdMobRewardedAdsPriority");
        FacebookRewardedAdsPriority = ConfigHandler.GetInt("FacebookRewardedAdsPriority");
        IronSourceRewardedAdsPriority = ConfigHandler.GetInt("IronSourceRewardedAdsPriority");
        InMobiRewardedAdsPriority = ConfigHandler.GetInt("InMobiRewardedAdsPriority");
        AppLovinRewardedAdsPriority = ConfigHandler.GetInt("AppLovinRewardedAdsPriority");

        ChartboostInterstitialOn = ConfigHandler.GetInt("ChartboostInterstitialOn");
        AmazonInterstitialOn = ConfigHandler.GetInt("AmazonInterstitialOn");
        FacebookInterstitialOn = ConfigHandler.GetInt("FacebookInterstitialOn");
        InMobiInterstitialOn = ConfigHandler.GetInt("InMobiInterstitialOn");
        AppLovinInterstitialOn = ConfigHandler.GetInt("AppLovinInterstitialOn");
        TapjoyInterstitialOn = ConfigHandler.GetInt("TapjoyInterstitialOn");
        AdMobInterstitialOn = ConfigHandler.GetInt("AdMobInterstitialOn");
        IronSourceInterstitialOn = ConfigHandler.GetInt("IronSourceInterstitialOn");
    }
}
