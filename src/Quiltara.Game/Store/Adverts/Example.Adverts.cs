namespace Quiltara.Game;

public partial class Example
{
    private const string BannerUnit = "3b1d0a6f5c7e2948";
    private const string InterstitialUnit = "d40b7e13f9a26c05";
    private const string RewardedUnit = "a9e35d2f8b1c0467";

    /// <summary>Gives mediation its ad units. It runs after the consent flow, so that no advert loads before.</summary>
    public IEnumerator ALMCR()
    {
        while (ALM.Instance is null)
            yield return null;

        var mediation = ALM.Instance;
        mediation.SetBannerPosition(ALM.BannerPosition.TopCenter);
        mediation.SetBannerId(BannerUnit);
        mediation.SetInterstitialId(InterstitialUnit);
        mediation.SetRewardedId(RewardedUnit);
        mediation.AdaptiveBanners = false;
        mediation.SetUserId(null);
    }
}
