/*
 * Loads, places, shows and hides the banner units, each of which has a view of its own in the
 * service. WaitForBannerIds starts the work: once the ids are known it subscribes the handlers,
 * starts the revenue loop and creates the views. A failed load leads to ReloadBanner, which
 * destroys the view and makes it anew after a growing delay. The chosen place lives in
 * bannerPosition and bannerXYPosition, and UpdateBannerPosition applies it on each change and
 * after each load. Revenue events wait in a queue until RevenuePaidEventLoop hands them to
 * listeners.
 */
namespace Quiltara.Common;

// Banners. Sizes and points are in density-independent units, from the top left of the screen.
public sealed partial class ALM
{
    /// <summary>
    /// In seconds. After a load the delays between failures run 1, 2, 4, 8, 16, 32 and then stay at
    /// 60, as 64 is cut to this.
    /// </summary>
    private const float LongestBannerRetry = 60;
    /// <summary>
    /// Bounds the queue, which is not emptied while nobody listens.
    /// </summary>
    private const int MaxQueuedRevenueEvents = 100;

    /// <summary>Pixels to a unit.</summary>
    public static float ScreenDensity = 1;

    /// <summary>
    /// The whole screen, in rounded units. Zero until MeasureScreen runs, which SetBannerPosition
    /// takes to mean not measured yet.
    /// </summary>
    public static Vector2 VirtualSize;

    /// <summary>The screen's safe area.</summary>
    public static Rect VirtualScreen;

    /// <summary>
    /// Used to work out the top edge of a banner that sits at the bottom.
    /// </summary>
    public static float AdaptiveBannerHeight;

    /// <summary>Lets the banners that are created from now on adapt their size to the screen.</summary>
    public bool AdaptiveBanners = true;

    private readonly Queue<(string AdUnitId, AdInfo AdInfo)> revenuePaidEventAdInfo = new();
    /// <summary>
    /// Undefined together with a null point means that no place was chosen, and the views are then
    /// not moved.
    /// </summary>
    private BannerPosition bannerPosition = BannerPosition.Undefined;
    /// <summary>
    /// Wins over the name while it is set. Placing by name clears it, except at the bottom centre,
    /// where both are stored.
    /// </summary>
    private Vector2? bannerXYPosition;
    /// <summary>
    /// Read back from the service a frame after a move, and only while a banner is showing.
    /// </summary>
    private Rect bannerLayout;
    private string? showingBanner;

    /// <summary>Raised from the frame's step, never inside the service's own event.</summary>
    public static event Action<AdInfo>? OnBannerAdRevenuePaidEvent;

    /// <summary>An <see cref="AdViewPosition"/>, or none.</summary>
    public enum BannerPosition
    {
        /// <summary>
        /// At -1 it leaves 0 to 8 for the names below, so that a cast to or from AdViewPosition
        /// keeps the meaning.
        /// </summary>
        Undefined = -1,
        TopLeft,
        TopCenter,
        TopRight,
        Centered,
        CenterLeft,
        CenterRight,
        BottomLeft,
        BottomCenter,
        BottomRight,
    }

    /// <summary>The places on the screen that the service knows by name.</summary>
    public enum AdViewPosition
    {
        /// <summary>
        /// Keep the order the same as in BannerPosition, since values are cast between the two
        /// without a check.
        /// </summary>
        TopLeft,
        TopCenter,
        TopRight,
        Centered,
        CenterLeft,
        CenterRight,
        BottomLeft,
        BottomCenter,
        BottomRight,
    }

    public bool IsShowingBanner => showingBanner is not null;

    /// <summary>Makes a unit's view, which starts its loading.</summary>
    public void CreateBanner(string adUnitId)
    {
        // A unit that already has a view is skipped, so CreateBanners can be called again without
        // making a second one.
        if (!adStatus_Banners.TryGetValue(adUnitId, out var unit) || unit.Created)
            return;
        service.Banners.Create(adUnitId, (AdViewPosition)bannerPosition);
        if (!AdaptiveBanners)
            service.Banners.SetExtraParameter(adUnitId, "adaptive_banner", "false");
        // UpdateBannerPosition moves only the units marked here, and DestroyBanner acts only on
        // them.
        unit.Created = true;
    }

    public void CreateBanners()
    {
        foreach (var id in adStatus_Banners.Keys)
            CreateBanner(id);
    }

    public void DestroyBanner(string adUnitId)
    {
        if (!adStatus_Banners.TryGetValue(adUnitId, out var unit) || !unit.Created)
            return;
        service.Banners.Destroy(adUnitId);
        // Without this reset ReloadBanner could not make the view again, as CreateBanner would
        // skip the unit.
        unit.Created = false;
    }

    public void DestroyBanners()
    {
        foreach (var id in adStatus_Banners.Keys)
            DestroyBanner(id);
    }

    /// <summary>Shows a loaded unit, by default the best. Ask <see cref="CanShowBanner"/> first.</summary>
    public void ShowBanner(string? bannerId = null)
    {
        // A null or empty id asks for the best unit; if there is none, nothing changes.
        if (string.IsNullOrEmpty(bannerId) && !GetBestBanner(out bannerId, out _, out _))
            return;
        if (FindReady(adStatus_Banners, bannerId, null) is not { } unit)
            return;
        service.Banners.Show(unit.ID);
        showingBanner = unit.ID;
    }

    public void HideBanner()
    {
        if (showingBanner is not { } id || !IsBanner(id))
            return;
        // Cleared before the call, so that code run by Hide already sees no banner showing.
        showingBanner = null;
        service.Banners.Hide(id);
    }

    /// <summary>Places the banners by name. At the bottom centre they span the screen.</summary>
    public void SetBannerPosition(BannerPosition position)
    {
        var isMeasured = VirtualSize is { X: > 0, Y: > 0 } && VirtualScreen.Height > 0;
        // Spanning needs the ids and real screen sizes. Without them, or if it throws, the place
        // is stored by name below, and WaitForBannerIds asks again once the ids are there.
        if (position == BannerPosition.BottomCenter && gotBannerIds && isMeasured && TrySpanTheBottom())
            return;
        (bannerPosition, bannerXYPosition) = (position, null);
        UpdateBannerPosition();
    }

    /// <summary>
    /// Places the banners at a point. The name becomes Undefined, so no named place is taken as
    /// current.
    /// </summary>
    public void SetBannerPosition(float x, float y)
    {
        (bannerPosition, bannerXYPosition) = (BannerPosition.Undefined, new(x, y));
        UpdateBannerPosition();
    }

    /// <summary>Gives the banners at the bottom centre their exact place and width.</summary>
    public void SetBannerPosition_BC(float x, float y, float width)
    {
        if (!IsInitialised || !gotBannerIds)
            return;
        (bannerPosition, bannerXYPosition) = (BannerPosition.BottomCenter, new(x, y));
        foreach (var id in adStatus_Banners.Keys)
            service.Banners.SetWidth(id, width);
        UpdateBannerPosition();
    }

    /// <summary>Moves one view, or without an id all of them, to the stored position.</summary>
    public void UpdateBannerPosition(string? bannerId = null)
    {
        // Too early to move anything, but the callers have stored the place, and
        // Banner_OnAdLoadedEvent applies it when a unit loads.
        if (!IsInitialised || !gotBannerIds)
            return;
        foreach (var unit in adStatus_Banners.Values.Where(unit => unit.Created && IsMeant(unit, bannerId)))
        {
            if (bannerXYPosition is { } point)
                service.Banners.Move(unit.ID, point);
            else if (bannerPosition != BannerPosition.Undefined)
                service.Banners.Move(unit.ID, (AdViewPosition)bannerPosition);
        }
        // A move can change the layout, so it is read again.
        if (IsShowingBanner)
            StartTask(GetBannerLayout());
    }

    private void MeasureScreen()
    {
        // Must come first, because Units divides by it.
        ScreenDensity = service.ScreenDensity;
        var safe = Screen.SafeArea;
        VirtualSize = new(Units(Screen.Width), Units(Screen.Height));
        // The safe area's Y runs upwards from the bottom, so its top is found from MaxY. With a
        // height of 2400, a MaxY of 2280 and a density of 3, the top is 120 pixels or 40 units
        // down.
        VirtualScreen = new(Units(safe.X), Units(Screen.Height - safe.MaxY), Units(safe.Width), Units(safe.Height));
        AdaptiveBannerHeight = service.GetAdaptiveBannerHeight(-1);

        static float Units(float pixels) => MathF.Round(pixels / ScreenDensity);
    }

    private bool TrySpanTheBottom()
    {
        try
        {
            // The top edge is the safe height less the banner's: 800 less 50 gives 750. The width
            // is that of the whole screen, not of the safe area.
            SetBannerPosition_BC(0, VirtualScreen.Height - AdaptiveBannerHeight, VirtualSize.X);
            return true;
        }
        catch (Exception exception)
        {
            DL.LogWarning(exception.Message);
            // Tells SetBannerPosition to place by name instead.
            return false;
        }
    }

    private IEnumerator WaitForBannerIds()
    {
        while (!gotBannerIds)
            yield return null;

        var views = service.Banners;
        // Subscribe before CreateBanners, which starts the loading, or an early event could be
        // missed.
        views.Loaded += Banner_OnAdLoadedEvent;
        views.LoadFailed += Banner_OnAdLoadFailedEvent;
        views.Clicked += Banner_OnAdClickedEvent;
        views.Expanded += Banner_OnAdExpandedEvent;
        views.Collapsed += Banner_OnAdCollapsedEvent;
        views.RevenuePaid += Banner_OnAdRevenuePaidEvent;
        StartTask(RevenuePaidEventLoop());
        CreateBanners();
        // A bottom centre chosen before the ids came was stored by name only; asking again lets it
        // span the screen.
        if (bannerPosition == BannerPosition.BottomCenter)
            SetBannerPosition(BannerPosition.BottomCenter);
    }

    private IEnumerator GetBannerLayout()
    {
        // Gives the move a frame to take effect. The banner may be hidden meanwhile, hence the
        // test after it.
        yield return null;
        if (showingBanner is { } id)
            bannerLayout = service.Banners.GetLayout(id);
    }

    private IEnumerator ReloadBanner(string adUnitId)
    {
        if (!adStatus_Banners.TryGetValue(adUnitId, out var unit))
            yield break;
        // Uses the delay as it stands, and doubles it only after the new view is made, for the
        // next failure.
        yield return Wait.Seconds(unit.RetryDelay);
        DestroyBanner(adUnitId);
        yield return null;
        CreateBanner(adUnitId);
        unit.RetryDelay = Math.Min(2 * unit.RetryDelay, LongestBannerRetry);
    }

    private IEnumerator RevenuePaidEventLoop()
    {
        while (true)
        {
            // Listeners are tested before the dequeue, so without any the events stay queued. They
            // are read anew for each event, so one that unsubscribes midway gets no more.
            while (OnBannerAdRevenuePaidEvent is { } listeners && revenuePaidEventAdInfo.TryDequeue(out var paid))
                listeners(paid.AdInfo);
            yield return null;
        }
    }

    private void Banner_OnAdLoadedEvent(string adUnitId, AdInfo adInfo)
    {
        if (!adStatus_Banners.TryGetValue(adUnitId, out var unit))
            return;
        // The place may have been chosen before this view existed.
        UpdateBannerPosition(adUnitId);
        unit.StoreAd(adInfo);
        // A success starts the delays over from one second.
        unit.RetryDelay = 1;
    }

    private void Banner_OnAdLoadFailedEvent(string adUnitId, AdError error)
    {
        if (!adStatus_Banners.TryGetValue(adUnitId, out var unit))
            return;
        unit.ClearAd();
        // Stops a retry that is still pending, so that a unit has no two reloads running side by
        // side.
        unit.RetryCoroutine?.Stop();
        unit.RetryCoroutine = StartTask(ReloadBanner(adUnitId));
    }

    private void Banner_OnAdRevenuePaidEvent(string adUnitId, AdInfo adInfo)
    {
        if (!IsBanner(adUnitId))
            return;
        // Zero, negative and not-a-number amounts stay out of the total, but the event is still
        // passed on.
        if (adInfo.Revenue > 0)
            Revenue_Banners += adInfo.Revenue;
        // When full, the oldest event makes room for the new one. Testing for equality is enough,
        // as each call adds just one.
        if (revenuePaidEventAdInfo.Count == MaxQueuedRevenueEvents)
            revenuePaidEventAdInfo.Dequeue();
        revenuePaidEventAdInfo.Enqueue((adUnitId, adInfo));
    }

    private void Banner_OnAdClickedEvent(string adUnitId, AdInfo adInfo) { }

    private void Banner_OnAdExpandedEvent(string adUnitId, AdInfo adInfo) { }

    private void Banner_OnAdCollapsedEvent(string adUnitId, AdInfo adInfo) { }
}
