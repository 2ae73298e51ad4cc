/*
 * Offers advert figures for reading only: the base class's getters pass on the values of one
 * private SaveData, and the derived classes add just the static Instance through which callers
 * reach them.
 */
namespace Quiltara.Common;

/// <summary>One network's advert revenue and impressions since a start date. Nothing records them yet.</summary>
public abstract class AdStats : Component
{
    private readonly SaveData saveData = new();

    /// <summary>
    /// A default DateTime has 0 ticks, so an unset date gives false.
    /// </summary>
    public bool HasStartDate() => saveData.startDate.Ticks > 0;

    public DateTime GetStartDate() => saveData.startDate;

    public double GetBannerRevenue() => saveData.bannerRevenue;

    public double GetInterstitialRevenue() => saveData.interstitialRevenue;

    public double GetRewardedRevenue() => saveData.rewardedRevenue;

    /// <summary>
    /// Summed on demand rather than stored, so it cannot drift from its parts: 1.5, 2 and 0.25 give
    /// 3.75.
    /// </summary>
    public double GetTotalRevenue() => GetBannerRevenue() + GetInterstitialRevenue() + GetRewardedRevenue();

    public int GetBannerCount() => saveData.bannerCount;

    public int GetInterstitialCount() => saveData.interstitialCount;

    public int GetRewardedCount() => saveData.rewardedCount;

    /// <summary>The figures.</summary>
    public sealed class SaveData
    {
        public DateTime startDate;
        public double rewardedRevenue,
            interstitialRevenue,
            bannerRevenue;
        public int rewardedCount,
            interstitialCount,
            bannerCount;
    }
}

/// <summary>The first mediation network's figures.</summary>
public sealed class AppLovinMaxStats : AdStats
{
    /// <summary>
    /// Null until OnCreate has run; a component created later replaces the earlier one.
    /// </summary>
    public static AppLovinMaxStats? Instance { get; private set; }

    protected override void OnCreate() => Instance = this;
}

/// <summary>The second mediation network's figures.</summary>
public sealed class IronSourceStats : AdStats
{
    public static IronSourceStats? Instance { get; private set; }

    protected override void OnCreate() => Instance = this;
}
