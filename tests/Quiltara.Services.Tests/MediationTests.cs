/*
 * Drives the ALM mediation component against LocalAdverts, whose Loading, Showing and Starting
 * switches make a stage fail or report twice. The constructor registers the backends before it
 * adds the components, and xUnit builds a new instance for each case, so switches set in one do
 * not reach another. Loads, shows and starts finish only as the engine is stepped, so each test
 * acts, advances time and then asserts.
 */
namespace Quiltara.Services.Tests;

public sealed class MediationTests : IDisposable
{
    private readonly TestEngine engine = new();
    private readonly LocalAdverts service = new();
    private readonly ALM mediation;

    public MediationTests()
    {
        Backends.Register<IAdMediation>(service);
        Backends.Register<IOfferwall>(new LocalOfferwall());
        new SceneObject().AddComponent<TJ>(offerwall => offerwall.android.appId = "test");
        mediation = new SceneObject().AddComponent<ALM>();
    }

    public void Dispose() => engine.Dispose();

    [Fact]
    public void FailedLoadsAreRetriedLessAndLessOftenUntilOneSucceeds()
    {
        List<float> videos = [],
            banners = [];
        service.Rewarded.LoadFailed += (_, _) => videos.Add(Time.Elapsed);
        service.Banners.LoadFailed += (_, _) => banners.Add(Time.Elapsed);
        service.Loading.Fails = true;
        mediation.SetRewardedId("video");
        mediation.SetBannerId("banner");

        // The expected gaps add up to 190 seconds for videos and 183 for banners, so 192 takes in
        // the last of each but not the next, due after 64 and 60 more.
        engine.Wait(192);
        Assert.Equal([2, 4, 8, 16, 32, 64, 64], Gaps(videos));
        Assert.Equal([1, 2, 4, 8, 16, 32, 60, 60], Gaps(banners));
        Assert.False(mediation.CanShowRewarded || mediation.CanShowBanner);

        service.Loading.Fails = false;
        // Longer than the longest gap of 64, so the pending retry of both formats falls within it.
        engine.Wait(65);
        Assert.True(mediation.CanShowRewarded && mediation.CanShowBanner);

        static IEnumerable<int> Gaps(List<float> times) => times.Zip(times.Skip(1), (a, b) => (int)MathF.Round(b - a));
    }

    [Theory]
    [InlineData(true, "a", "b")]
    [InlineData(false, "a", "a")]
    [InlineData(false, "a", "")]
    public void AFormatLoadsOnlyOnceTheLastIdOfAListHasBeenAdded(bool loads, string first, string second)
    {
        // Two different ids load; a second one that is empty or repeats the first holds the load
        // back.
        mediation.SetInterstitialId(first, second);
        engine.Step(5);

        Assert.Equal(loads, mediation.CanShowInterstitial);
        Assert.False(mediation.CanShowInterstitialId("unknown"));
    }

    [Fact]
    public void AVideoThatCannotBeShownEndsOnceWithoutItsRewardAndLoadsAgain()
    {
        List<bool> endings = [];
        (service.Showing.Fails, service.Showing.Repeats) = (true, true);
        mediation.SetRewardedId("video");
        engine.Step(5);

        // True says only that the show was begun; its failure arrives later through the callback.
        Assert.True(mediation.ShowRewarded(endings.Add));
        Assert.False(mediation.CanShowRewarded);
        engine.Step(5);

        // Exactly one ending is allowed although the service repeats its report, or a caller would
        // handle the same video twice.
        Assert.Equal([false], endings);
        Assert.True(mediation.CanShowRewarded);
    }

    [Theory]
    [InlineData(double.NaN, 0)]
    [InlineData(-0.5, 0)]
    [InlineData(0.25, 0.25)]
    public void OnlyRevenueAboveNothingCountsTowardsAFormatsTotal(double revenue, double counted)
    {
        // A single NaN added to a total would leave it NaN for good, and a negative amount would
        // lower it.
        service.Revenue = revenue;
        mediation.SetInterstitialId("interstitial");
        mediation.SetRewardedId("video");
        mediation.SetBannerId("banner");
        engine.Step(5);

        mediation.ShowBanner();
        Assert.True(mediation.ShowInterstitial(null));
        engine.Wait(5);
        Assert.True(mediation.ShowRewarded(null));
        engine.Wait(6);

        Assert.Equal(
            (counted, counted, counted),
            (mediation.Revenue_Banners, mediation.Revenue_Interstitials, mediation.Revenue_Rewarded)
        );
        // The adverts draw texts, which these tests do not load.
        Assert.All(engine.TakeErrors(), error => Assert.StartsWith("Missing text", error));
    }

    [Fact]
    public void TheOfferwallConnectsOnlyAfterMediationHasStarted()
    {
        service.Starting.Fails = true;
        engine.Step(10);
        // Neither may be up: a failed mediation start must hold the offerwall back too.
        Assert.False(mediation.IsInitialised || TJ.Instance.IsInitialised);

        (service.Starting.Fails, service.Starting.Repeats) = (false, true);
        // A second Init recovers from the failed start, even with the success reported twice.
        mediation.Init();
        engine.Step(10);
        Assert.True(mediation.IsInitialised && TJ.Instance.IsInitialised);
    }

    [Fact]
    public void TheOlderOfferwallLayerWorksOnceItIsStartedAndHasConsent()
    {
        new SceneObject().AddComponent<TJManager>();
        engine.Step();
        var system = TJManager.system!;
        system.Init();
        engine.Wait(2);
        // Starting alone is not enough: without consent the request is refused even two seconds
        // later.
        Assert.False(system.RequestPlacement("offerwall"));

        system.SetUserConsent(null, null);
        engine.Wait(2);
        Assert.True(system.RequestPlacement("offerwall"));
        Assert.False(system.RequestPlacement("another"));
        engine.Step(2);
        Assert.True(system.IsPlacementAvailable("offerwall"));
    }
}
