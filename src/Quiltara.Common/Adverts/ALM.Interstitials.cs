using Bank = System.Collections.Generic.OrderedDictionary<string, Quiltara.Common.ALM.AdStatus>;

namespace Quiltara.Common;

// Loading and showing interstitials, and the steps that rewarded videos share with them.
public sealed partial class ALM
{
    private const int LongestBackOffExponent = 6;

    private string? showingInterstitial;

    public static event Action<AdInfo>? OnInterstitialAdLoadedEvent;
    public static event Action<AdError>? OnInterstitialAdLoadFailedEvent;
    public static event Action<AdError, string>? OnInterstitialAdBankLoadFailedEvent;
    public static event Action? OnShowInterstitialEvent;
    public static event Action<AdInfo>? OnInterstitialAdDisplayedEvent;
    public static event Action<AdError, AdInfo>? OnInterstitialAdDisplayFailedEvent;
    public static event Action<AdInfo>? OnInterstitialAdHiddenEvent;

    public bool IsShowingInterstitial => showingInterstitial is not null;

    /// <summary>Loads one unit, or without an id all of them.</summary>
    public void LoadInterstitials(string? interstitialId = null) =>
        Load(adStatus_Interstitials, interstitialId, service.Interstitials);

    /// <summary>Shows a unit, by default the first that is ready. If it does, the action runs once after the close.</summary>
    public bool ShowInterstitial(Action? action, string? interstitialId = null)
    {
        if (FindReady(adStatus_Interstitials, interstitialId, service.Interstitials) is not { } unit)
            return false;

        showingInterstitial = unit.ID;
        unit.ShowingAd();
        service.Interstitials.Show(unit.ID);
        StartTask(WaitForInterstitialToComplete(action));
        OnShowInterstitialEvent?.Invoke();
        return true;
    }

    private static void Load(Bank bank, string? id, IFullScreenAds ads)
    {
        foreach (var (_, unit) in bank)
        {
            if (IsMeant(unit, id))
                ads.Load(unit.ID);
        }
    }

    /// <summary>Notes a failed load and returns the seconds to wait before the next.</summary>
    private static float BackOff(AdStatus unit)
    {
        unit.ClearAd();
        return 1 << Math.Min(LongestBackOffExponent, ++unit.LoadRetry);
    }

    /// <summary>Ends a showing and loads the unit again; false for a unit of another bank.</summary>
    private static bool EndShowing(Bank bank, string adUnitId, IFullScreenAds ads, ref string? showing)
    {
        if (!bank.TryGetValue(adUnitId, out var unit))
            return false;
        showing = null;
        unit.ClearAd();
        ads.Load(adUnitId);
        return true;
    }

    private IEnumerator WaitForInterstitialIds()
    {
        while (!gotInterstitialIds)
            yield return null;

        var ads = service.Interstitials;
        ads.Loaded += Interstitial_OnAdLoadedEvent;
        ads.LoadFailed += Interstitial_OnAdLoadFailedEvent;
        ads.Displayed += Interstitial_OnAdDisplayedEvent;
        ads.DisplayFailed += Interstitial_OnAdDisplayFailedEvent;
        ads.Hidden += Interstitial_OnAdHiddenEvent;
        ads.ExpiredAdReloaded += Interstitial_OnExpired;
        ads.RevenuePaid += Interstitial_OnAdRevenuePaid;
        LoadInterstitials();
    }

    private IEnumerator reloadInterstitial(float delay, string interstitialId)
    {
        if (delay > 0)
            yield return Wait.Seconds(delay);
        LoadInterstitials(interstitialId);
    }

    private IEnumerator WaitForInterstitialToComplete(Action? action)
    {
        while (IsShowingInterstitial)
            yield return null;
        action?.Invoke();
    }

    private void Interstitial_OnAdLoadedEvent(string adUnitId, AdInfo adInfo)
    {
        if (!adStatus_Interstitials.TryGetValue(adUnitId, out var unit))
            return;
        unit.StoreAd(adInfo);
        OnInterstitialAdLoadedEvent?.Invoke(adInfo);
    }

    private void Interstitial_OnAdLoadFailedEvent(string adUnitId, AdError error)
    {
        if (!adStatus_Interstitials.TryGetValue(adUnitId, out var unit))
            return;
        StartTask(reloadInterstitial(BackOff(unit), adUnitId));
        OnInterstitialAdLoadFailedEvent?.Invoke(error);
        OnInterstitialAdBankLoadFailedEvent?.Invoke(error, adUnitId);
    }

    private void Interstitial_OnAdDisplayedEvent(string adUnitId, AdInfo adInfo)
    {
        if (IsInterstitial(adUnitId))
            OnInterstitialAdDisplayedEvent?.Invoke(adInfo);
    }

    private void Interstitial_OnAdDisplayFailedEvent(string adUnitId, AdError error, AdInfo adInfo)
    {
        if (EndShowing(adStatus_Interstitials, adUnitId, service.Interstitials, ref showingInterstitial))
            OnInterstitialAdDisplayFailedEvent?.Invoke(error, adInfo);
    }

    private void Interstitial_OnAdHiddenEvent(string adUnitId, AdInfo adInfo)
    {
        if (EndShowing(adStatus_Interstitials, adUnitId, service.Interstitials, ref showingInterstitial))
            OnInterstitialAdHiddenEvent?.Invoke(adInfo);
    }

    // The service has replaced the advert by itself, so the unit is as ready as before.
    private void Interstitial_OnExpired(string adUnitId, AdInfo expired, AdInfo replacement) { }

    private void Interstitial_OnAdRevenuePaid(string adUnitId, AdInfo adInfo)
    {
        // A revenue that is not a number fails this test too, so that it never spoils the total.
        if (IsInterstitial(adUnitId) && adInfo.Revenue > 0)
            Revenue_Interstitials += adInfo.Revenue;
    }
}
