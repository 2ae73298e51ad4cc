/*
 * Runs rewarded videos from loading to the caller's result. Once the ids are known,
 * WaitForRewardedIds subscribes the handlers and starts the first load; a failed load schedules
 * its own retry. ShowRewarded records the unit in showingRewarded and starts a task that polls
 * this field, while the handlers for a closed or failed video pass it to EndShowing by reference.
 * The caller's action runs from that task, and the static events inform other listeners.
 */
namespace Quiltara.Common;

// Loading and showing rewarded videos.
public sealed partial class ALM
{
    /// <summary>
    /// Id of the unit being shown, or null. It must be set before WaitForRewardedAd starts, since a
    /// null ends that wait at once and the action would run too early.
    /// </summary>
    private string? showingRewarded;

    public static event Action<AdInfo>? OnRewardedAdLoadedEvent;
    public static event Action<AdError>? OnRewardedAdLoadFailedEvent;
    public static event Action<AdError, string>? OnRewardedAdBankLoadFailedEvent;
    public static event Action? OnShowRewardedEvent;
    public static event Action<AdInfo>? OnRewardedAdDisplayedEvent;
    public static event Action<AdError, AdInfo>? OnRewardedAdDisplayFailedEvent;
    public static event Action<AdInfo>? OnRewardedAdHiddenEvent;
    public static event Action<AdReward, AdInfo>? OnRewardedAdReceivedRewardEvent;

    public bool IsShowingRewarded => showingRewarded is not null;

    /// <summary>Loads one unit, or without an id all of them.</summary>
    public void LoadRewarded(string? rewardedId = null) => Load(adStatus_Rewarded, rewardedId, service.Rewarded);

    /// <summary>As <see cref="ShowInterstitial"/>; the action learns whether the video earned its reward.</summary>
    public bool ShowRewarded(Action<bool>? action, string? rewardedId = null)
    {
        // Without a ready unit the action is dropped, not called with false, so callers must check
        // the result.
        if (FindReady(adStatus_Rewarded, rewardedId, service.Rewarded) is not { } unit)
            return false;

        showingRewarded = unit.ID;
        unit.ShowingAd();
        service.Rewarded.Show(unit.ID);
        StartTask(WaitForRewardedAd(unit.ID, action));
        OnShowRewardedEvent?.Invoke();
        return true;
    }

    private IEnumerator WaitForRewardedIds()
    {
        while (!gotRewardedIds)
            yield return null;

        // The handlers are attached before the first load, so that its outcome finds them in
        // place.
        var ads = service.Rewarded;
        ads.Loaded += Rewarded_OnAdLoadedEvent;
        ads.LoadFailed += Rewarded_OnAdLoadFailedEvent;
        ads.Displayed += Rewarded_OnAdDisplayedEvent;
        ads.DisplayFailed += Rewarded_OnAdDisplayFailedEvent;
        ads.Hidden += Rewarded_OnAdHiddenEvent;
        ads.RewardReceived += Rewarded_OnAdReceivedRewardEvent;
        LoadRewarded();
    }

    private IEnumerator reloadRewarded(float delay, string rewardedId)
    {
        // A delay of 0 or less skips the wait and loads in the task's first step.
        if (delay > 0)
            yield return Wait.Seconds(delay);
        LoadRewarded(rewardedId);
    }

    private IEnumerator WaitForRewardedAd(string adUnitId, Action<bool>? action)
    {
        while (IsShowingRewarded)
            yield return null;
        // Read only once the showing is over; an id missing from the table counts as no reward.
        action?.Invoke(adStatus_Rewarded.TryGetValue(adUnitId, out var unit) && unit.ReceivedReward);
    }

    private void Rewarded_OnAdLoadedEvent(string adUnitId, AdInfo adInfo)
    {
        if (!adStatus_Rewarded.TryGetValue(adUnitId, out var unit))
            return;
        unit.StoreAd(adInfo);
        OnRewardedAdLoadedEvent?.Invoke(adInfo);
    }

    private void Rewarded_OnAdLoadFailedEvent(string adUnitId, AdError error)
    {
        if (!adStatus_Rewarded.TryGetValue(adUnitId, out var unit))
            return;
        // The retry covers only the failed unit, after the delay from BackOff. An unknown id has
        // already returned, so it is neither retried nor reported.
        StartTask(reloadRewarded(BackOff(unit), adUnitId));
        OnRewardedAdLoadFailedEvent?.Invoke(error);
        OnRewardedAdBankLoadFailedEvent?.Invoke(error, adUnitId);
    }

    private void Rewarded_OnAdDisplayedEvent(string adUnitId, AdInfo adInfo)
    {
        if (IsRewarded(adUnitId))
            OnRewardedAdDisplayedEvent?.Invoke(adInfo);
    }

    private void Rewarded_OnAdDisplayFailedEvent(string adUnitId, AdError error, AdInfo adInfo)
    {
        if (EndShowing(adStatus_Rewarded, adUnitId, service.Rewarded, ref showingRewarded))
            OnRewardedAdDisplayFailedEvent?.Invoke(error, adInfo);
    }

    private void Rewarded_OnAdHiddenEvent(string adUnitId, AdInfo adInfo)
    {
        if (EndShowing(adStatus_Rewarded, adUnitId, service.Rewarded, ref showingRewarded))
            OnRewardedAdHiddenEvent?.Invoke(adInfo);
    }

    private void Rewarded_OnAdReceivedRewardEvent(string adUnitId, AdReward reward, AdInfo adInfo)
    {
        if (!adStatus_Rewarded.TryGetValue(adUnitId, out var unit))
            return;
        unit.GotReward();
        // Only positive revenue is added: 0.02 raises the total by 0.02, while 0 or -1 leaves it
        // alone. The event below is raised either way.
        if (adInfo.Revenue > 0)
            Revenue_Rewarded += adInfo.Revenue;
        OnRewardedAdReceivedRewardEvent?.Invoke(reward, adInfo);
    }
}
