/*
 * Runs full-screen adverts from load to close. Load marks a unit as ready, Show uses that mark up
 * and plays the advert, and Play opens a screen whose Tick fills a bar and cancels the screen when
 * it is full. The outcomes are raised as events through the service's Loading and Showing lines,
 * which also decide whether a load or a showing fails.
 */
namespace Quiltara.Services;

/// <summary>Interstitials or rewarded videos: a pack's picture and a tip, which close by themselves.</summary>
internal sealed class LocalFullScreenAds(LocalAdverts service, bool isRewarded) : IFullScreenAds
{
    private const float InterstitialSeconds = 4;
    private const float VideoSeconds = 5;
    private const float BarWidth = 500;

    /// <summary>
    /// Units loaded and not yet shown; loading one twice still allows a single showing.
    /// </summary>
    private readonly HashSet<string> ready = [];

    public event Action<string, AdInfo>? Loaded;
    public event Action<string, AdError>? LoadFailed;
    public event Action<string, AdInfo>? RevenuePaid;
    public event Action<string, AdInfo>? Displayed;
    public event Action<string, AdError, AdInfo>? DisplayFailed;
    public event Action<string, AdInfo>? Hidden;
    public event Action<string, AdReward, AdInfo>? RewardReceived;

    // Our adverts never expire.
    public event Action<string, AdInfo, AdInfo>? ExpiredAdReloaded
    {
        add { }
        remove { }
    }

    public bool IsReady(string adUnitId) => ready.Contains(adUnitId);

    public void Load(string adUnitId) =>
        service.Loading.Answer(() =>
        {
            if (!service.Loading.IsUp)
            {
                LoadFailed?.Invoke(adUnitId, new AdError("No advert could be loaded."));
                return;
            }
            ready.Add(adUnitId);
            Loaded?.Invoke(adUnitId, Describe(adUnitId));
        });

    public void Show(string adUnitId)
    {
        var (line, ad) = (service.Showing, Describe(adUnitId) with { Revenue = service.Revenue });
        // Remove comes first, so the load is spent even when the line then fails, and the unit
        // must be loaded again.
        if (ready.Remove(adUnitId) && !line.Fails)
            line.Later(() => Play(ad));
        else
            line.Answer(() => DisplayFailed?.Invoke(adUnitId, new AdError("The advert could not be shown."), ad));
    }

    private static NuiPicture Draw(ServiceScreen screen)
    {
        var canvas = screen.Canvas;
        canvas.Picture("Advert Backdrop.png", 0, 0);
        canvas.Picture("Advert Tag.png", -235, 458);
        canvas.Line(TextHandler.GetString("advertLabelMess"), -235, 459, 0.3f, ServiceCanvas.Ink, maxWidth: 140);
        screen.AddCloseButton(284, 456);

        var name = Showcase.DrawNextPack(canvas, y: 95, side: 440);
        canvas.Picture("Title.png", 0, 372);
        canvas.Line(name, 0, 378, 0.5f, ServiceCanvas.Cream, maxWidth: 340);

        canvas.Picture("Advert Tip.png", 0, -295);
        var tip = canvas.Body(Showcase.NextTip(), 0, width: 400, x: 75);
        // The height depends on the text, so the tip is made first and raised by half its height
        // afterwards: one 80 high goes to -292 + 40 = -252.
        tip.localPositionY = -292 + canvas.HeightOf(tip) / 2;

        canvas.Picture("Advert Track.png", 0, -456);
        // The bar starts with no width and is anchored at its left end, so that it grows to the
        // right as Play widens it.
        return canvas.Block(-BarWidth / 2, -456, new(0, 12), Color.FromHex(0xF4B942)).Anchored(HorizontalAnchor.Left);
    }

    private AdInfo Describe(string adUnitId) => LocalAdverts.Describe(adUnitId, isRewarded ? "REWARDED" : "INTER");

    private void Play(AdInfo ad)
    {
        var line = service.Showing;
        // Hidden hangs on the cancelling of the screen, so an early end reports it just as a full
        // bar does.
        var screen = ServiceScreen.Open(
            isRewarded ? "Video" : "Interstitial",
            cancelled: () => line.Answer(() => Hidden?.Invoke(ad.AdUnitId, ad))
        );
        var bar = Draw(screen);
        var progress = 0f;
        screen.Tick = () =>
        {
            // Progress is a share of the whole time: after 2 of an interstitial's 4 seconds it is
            // 0.5 and the bar is 250 wide. A long frame can take it past 1, hence the Min below.
            progress += Time.Delta / (isRewarded ? VideoSeconds : InterstitialSeconds);
            bar.size = bar.size with { X = BarWidth * Math.Min(progress, 1) };
            // The reward is answered before the screen is cancelled, and so ahead of Hidden. A
            // video cancelled before its bar is full earns none.
            if (progress >= 1 && isRewarded)
                line.Answer(() => RewardReceived?.Invoke(ad.AdUnitId, new AdReward("video", 1), ad));
            if (progress >= 1 || line.Cancels)
                screen.Cancel();
        };
        line.AnswerNow(() => Displayed?.Invoke(ad.AdUnitId, ad));
        line.AnswerNow(() => RevenuePaid?.Invoke(ad.AdUnitId, ad));
    }
}
