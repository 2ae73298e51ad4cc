/*
 * Runs one medium rectangle from its id to its display. WaitForMRecId waits until SetMRecId has
 * given an id, then subscribes the handlers, starts the revenue loop and creates the view. The
 * loaded handler places the view and marks it ready, after which ShowMRec and HideMRec switch it
 * on and off. The place is a name or a point, stored first and applied by UpdateMRecPosition when
 * the view can be moved.
 */
namespace Quiltara.Common;

// The medium rectangle. It has one unit instead of a bank, and a failed load is not retried.
public sealed partial class ALM
{
    /// <summary>
    /// A length of zero means that no id was given; loading and moving both wait for one.
    /// </summary>
    private string mrecId = "";
    /// <summary>
    /// Hiding does not reset it, so CanShowMRec holds again after HideMRec and the same advert can
    /// be shown once more.
    /// </summary>
    private bool isMRecLoaded;
    private AdViewPosition mrecAdViewPosition = AdViewPosition.Centered;
    /// <summary>
    /// Counted from the corner of the safe area, and wins over the name while it is set.
    /// </summary>
    private Vector2? mrecXYPosition;
    private Rect mrecLayout;
    /// <summary>
    /// Holds one event only: a second one before the loop's next step replaces the first.
    /// </summary>
    private AdInfo? MrecRevenuePaidEventAdInfo;

    /// <summary>Raised from the frame's step, never inside the service's own event.</summary>
    public static event Action<AdInfo>? OnMRecAdRevenuePaidEvent;

    /// <summary>The loaded advert.</summary>
    public AdInfo? MRecAdInfo { get; private set; }

    public bool IsShowingMRec { get; private set; }

    /// <summary>
    /// Ask this before ShowMRec, which does not test it.
    /// </summary>
    public bool CanShowMRec => IsInitialised && !IsShowingMRec && isMRecLoaded;

    /// <summary>Names the unit, which lets it start loading.</summary>
    public void SetMRecId(string? id, int adBankIndex = 0) => mrecId = id ?? "";

    /// <summary>Does nothing: there is one rectangle.</summary>
    public void CreateAdBanks_MRec(int amount) { }

    /// <summary>Makes the view, which starts its loading.</summary>
    public void LoadMRec() => service.Rectangles.Create(mrecId, mrecAdViewPosition);

    public void ShowMRec()
    {
        service.Rectangles.Show(mrecId);
        IsShowingMRec = true;
    }

    public void HideMRec()
    {
        service.Rectangles.Hide(mrecId);
        IsShowingMRec = false;
    }

    public void SetMRecPosition(AdViewPosition position)
    {
        (mrecAdViewPosition, mrecXYPosition) = (position, null);
        UpdateMRecPosition();
    }

    public void SetMRecPosition(float x, float y)
    {
        // Callers count from the corner of the screen, so the safe area's offset is taken off:
        // with a safe top of 40, a y of 100 is stored as 60.
        mrecXYPosition = new(x - VirtualScreen.X, y - VirtualScreen.Y);
        UpdateMRecPosition();
    }

    /// <summary>Moves the view to the stored position.</summary>
    public void UpdateMRecPosition()
    {
        // The place is stored already, and the loaded handler calls this again.
        if (!IsInitialised || mrecId.Length == 0)
            return;
        if (mrecXYPosition is { } point)
            service.Rectangles.Move(mrecId, point);
        else
            service.Rectangles.Move(mrecId, mrecAdViewPosition);
        StartTask(GetMRecLayout());
    }

    private IEnumerator WaitForMRecId()
    {
        while (mrecId.Length == 0)
            yield return null;

        var views = service.Rectangles;
        // Subscribe before LoadMRec, which starts the loading, or an early event could be missed.
        views.Loaded += MRec_OnAdLoadedEvent;
        views.LoadFailed += MRec_OnAdLoadFailedEvent;
        views.Clicked += MRec_OnAdClickedEvent;
        views.Expanded += MRec_OnAdExpandedEvent;
        views.Collapsed += MRec_OnAdCollapsedEvent;
        views.RevenuePaid += MRec_OnAdRevenuePaidEvent;
        StartTask(RevenuePaidEventLoopMRec());
        LoadMRec();
    }

    private IEnumerator GetMRecLayout()
    {
        // Lets a frame pass so that the move can take effect before the layout is read.
        yield return null;
        mrecLayout = service.Rectangles.GetLayout(mrecId);
    }

    private IEnumerator RevenuePaidEventLoopMRec()
    {
        while (true)
        {
            if (MrecRevenuePaidEventAdInfo is { } adInfo)
                OnMRecAdRevenuePaidEvent?.Invoke(adInfo);
            // Cleared even when nobody listens, so an event from before a subscription is not
            // delivered late.
            MrecRevenuePaidEventAdInfo = null;
            yield return null;
        }
    }

    private void MRec_OnAdLoadedEvent(string adUnitId, AdInfo adInfo)
    {
        if (adUnitId != mrecId)
            return;
        // LoadMRec creates the view at the named place, so a point chosen earlier first takes
        // effect here.
        UpdateMRecPosition();
        (MRecAdInfo, isMRecLoaded) = (adInfo, true);
    }

    private void MRec_OnAdRevenuePaidEvent(string adUnitId, AdInfo adInfo)
    {
        // Only stores the event; RevenuePaidEventLoopMRec raises it.
        if (adUnitId == mrecId)
            MrecRevenuePaidEventAdInfo = adInfo;
    }

    private void MRec_OnAdLoadFailedEvent(string adUnitId, AdError error) { }

    private void MRec_OnAdClickedEvent(string adUnitId, AdInfo adInfo) { }

    private void MRec_OnAdExpandedEvent(string adUnitId, AdInfo adInfo) { }

    private void MRec_OnAdCollapsedEvent(string adUnitId, AdInfo adInfo) { }
}
