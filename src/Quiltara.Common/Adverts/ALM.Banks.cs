using Bank = System.Collections.Generic.OrderedDictionary<string, Quiltara.Common.ALM.AdStatus>;

namespace Quiltara.Common;

// Each format's ad units, in the order in which they were given.
public sealed partial class ALM
{
    private readonly Bank adStatus_Banners = [],
        adStatus_Interstitials = [],
        adStatus_Rewarded = [];

    private bool gotBannerIds,
        gotInterstitialIds,
        gotRewardedIds;

    public int MaxBanners => adStatus_Banners.Count;

    public int MaxInterstitials => adStatus_Interstitials.Count;

    public int MaxRewarded => adStatus_Rewarded.Count;

    /// <summary>Some unit has an advert to show, and none of its format is showing.</summary>
    public bool CanShowBanner => CanShowBannerId(null);

    /// <inheritdoc cref="CanShowBanner"/>
    public bool CanShowInterstitial => CanShowInterstitialId(null);

    /// <inheritdoc cref="CanShowBanner"/>
    public bool CanShowRewarded => CanShowRewardedId(null);

    /// <summary>Replaces the units of a format. The first list lets the format start loading.</summary>
    public void SetBannerId(params string?[] bannerIds) => Fill(adStatus_Banners, bannerIds, addBannerId);

    /// <inheritdoc cref="SetBannerId"/>
    public void SetInterstitialId(params string?[] interstitialIds) =>
        Fill(adStatus_Interstitials, interstitialIds, addInterstitialId);

    /// <inheritdoc cref="SetBannerId"/>
    public void SetRewardedId(params string?[] rewardedIds) => Fill(adStatus_Rewarded, rewardedIds, addRewardedId);

    /// <summary>Adds one unit; false for an empty id.</summary>
    public bool addBannerId(string? bannerId, bool lastOne) =>
        Add(adStatus_Banners, bannerId, lastOne, ref gotBannerIds);

    /// <inheritdoc cref="addBannerId"/>
    public bool addInterstitialId(string? interstitialId, bool lastOne) =>
        Add(adStatus_Interstitials, interstitialId, lastOne, ref gotInterstitialIds);

    /// <inheritdoc cref="addBannerId"/>
    public bool addRewardedId(string? rewardedId, bool lastOne) =>
        Add(adStatus_Rewarded, rewardedId, lastOne, ref gotRewardedIds);

    public bool IsBanner(string adUnitId) => adStatus_Banners.ContainsKey(adUnitId);

    public bool IsInterstitial(string adUnitId) => adStatus_Interstitials.ContainsKey(adUnitId);

    public bool IsRewarded(string adUnitId) => adStatus_Rewarded.ContainsKey(adUnitId);

    /// <summary>Whether that unit, or without an id any unit, can show now.</summary>
    public bool CanShowBannerId(string? bannerId) =>
        IsInitialised && !IsShowingBanner && FindReady(adStatus_Banners, bannerId, null) is not null;

    /// <inheritdoc cref="CanShowBannerId"/>
    public bool CanShowInterstitialId(string? interstitialId) =>
        IsInitialised
        && !IsShowingInterstitial
        && (
            string.IsNullOrEmpty(interstitialId)
                ? FindReady(adStatus_Interstitials, null, service.Interstitials) is not null
                : IsInterstitial(interstitialId) && service.Interstitials.IsReady(interstitialId)
        );

    /// <inheritdoc cref="CanShowBannerId"/>
    public bool CanShowRewardedId(string? rewardedId) =>
        IsInitialised && !IsShowingRewarded && FindReady(adStatus_Rewarded, rewardedId, service.Rewarded) is not null;

    /// <summary>The loaded banner that earns most, even if that is nothing; of equals, the last.</summary>
    public bool GetBestBanner(out string? bannerId, out double revenue, out AdInfo? adInfo)
    {
        var best = FindBest(adStatus_Banners, tiesWin: true);
        (bannerId, revenue, adInfo) = (best?.ID, best?.Revenue ?? 0, best?.adInfo);
        return best is not null;
    }

    /// <summary>The loaded unit that earns most, if any earns at all; of equals, the first.</summary>
    public bool GetBestInterstitial(out string? interstitialId, out double revenue) =>
        GetBest(adStatus_Interstitials, out interstitialId, out revenue);

    /// <inheritdoc cref="GetBestInterstitial"/>
    public bool GetBestRewarded(out string? rewardedId, out double revenue) =>
        GetBest(adStatus_Rewarded, out rewardedId, out revenue);

    private static void Fill(Bank bank, string?[] ids, Func<string?, bool, bool> add)
    {
        bank.Clear();
        for (var i = 0; i < ids.Length; i++)
            add(ids[i], i == ids.Length - 1);
    }

    private static bool Add(Bank bank, string? id, bool lastOne, ref bool gotIds)
    {
        if (string.IsNullOrEmpty(id))
            return false;
        if (bank.TryAdd(id, new AdStatus(id)))
            gotIds = lastOne;
        return true;
    }

    private static bool IsMeant(AdStatus unit, string? id) => string.IsNullOrEmpty(id) || unit.ID == id;

    /// <summary>The first loaded unit with that id, or with any if it is empty, that the service has ready.</summary>
    private static AdStatus? FindReady(Bank bank, string? id, IFullScreenAds? ads)
    {
        foreach (var (_, unit) in bank)
        {
            if (IsMeant(unit, id) && unit.Loaded && ads?.IsReady(unit.ID) != false)
                return unit;
        }
        return null;
    }

    private static bool GetBest(Bank bank, out string? id, out double revenue)
    {
        var best = FindBest(bank, tiesWin: false);
        (id, revenue) = (best?.ID, best?.Revenue ?? 0);
        return best is not null;
    }

    private static AdStatus? FindBest(Bank bank, bool tiesWin)
    {
        AdStatus? best = null;
        foreach (var (_, unit) in bank)
        {
            var toBeat = best?.Revenue ?? 0;
            if (unit.Loaded && (unit.Revenue > toBeat || (tiesWin && unit.Revenue == toBeat)))
                best = unit;
        }
        return best;
    }

    /// <summary>The state of one ad unit.</summary>
    public sealed class AdStatus(string id)
    {
        public readonly string ID = id;
        public AdInfo? adInfo;
        public DateTime LoadedTime;
        public bool Showing;

        /// <summary>The video now or last shown has earned its reward.</summary>
        public bool ReceivedReward;

        /// <summary>Failed loads in a row.</summary>
        public int LoadRetry;

        /// <summary>A banner's view exists.</summary>
        public bool Created;

        /// <summary>Seconds before a failed banner is made anew.</summary>
        public float RetryDelay = 1;
        public ResumableTask? RetryCoroutine;

        public bool Loaded => adInfo is not null;

        public double Revenue => adInfo?.Revenue ?? 0;

        public void StoreAd(AdInfo ai) => (adInfo, LoadRetry, Showing, LoadedTime) = (ai, 0, false, Clock.Now);

        public void ClearAd() => (adInfo, Showing, LoadedTime) = (null, false, DateTime.MinValue);

        public void ShowingAd() => (ReceivedReward, Showing) = (false, true);

        public void GotReward() => ReceivedReward = true;
    }
}
