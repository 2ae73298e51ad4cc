/*
 * Checks that returning to the map after a puzzle shows an interstitial advert, unless a rating
 * request is due or a video was just watched.
 */
namespace Quiltara.Journeys;

public class MapArrivalJourneys
{
    [Theory]
    [InlineData(false, false, true)]
    [InlineData(true, false, false)]
    [InlineData(false, true, false)]
    public void AnAdvertFollowsAPuzzleUnlessItGivesWay(bool ratingIsDue, bool justWatchedAVideo, bool advert)
    {
        using var player = Player.AfterTutorial().WithoutCoachOffer().HavingSolved(Packs.Summer, allBut: 10);
        // An advert must be ready first, or its absence later would prove nothing.
        player.OpenPuzzle(Packs.Summer, 60).WaitUntil(() => Ads.instance.IsAnInterstitialAdAvailable());
        player.Do(() =>
        {
            PlayerProgress.numberofpuzzlescompletebeforeinterstitial = 0;
            PlayerProgress.ratethisapptimer = ratingIsDue ? 0 : int.MaxValue;
            Grid.comp.suppressChartboostThisTime = justWatchedAVideo;
            Grid.comp.SetMapMode();
        });

        player.WaitUntil(() => Grid.comp.viewMode == 1, 1);

        Assert.Equal(ratingIsDue, player.Read(() => Grid.rateThisAppFlag));
        Assert.Equal(advert, player.Read(() => PlayerProgress.lasttimeshowninterstitial != -1));
        // The suppression lasts for one arrival only, so the flag must be down again afterwards.
        Assert.False(player.Read(() => Grid.comp.suppressChartboostThisTime));
    }
}
