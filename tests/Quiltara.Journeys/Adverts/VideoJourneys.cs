/*
 * Checks what adverts pay, count and leave behind when they finish, come late, overlap or cannot
 * start. Most tests open the map or the pause page, note the purse, ask for an advert and compare
 * the gain, written as tokens first and coins second. Connection and mishaps are set on the player
 * before the advert is asked for, because they decide how the service answers. Where the purse
 * alone could mislead, counters, music volume, analytics or a relaunch are checked as well.
 */
using static Quiltara.Game.Popup.popupid;

namespace Quiltara.Journeys;

public sealed class VideoJourneys
{
    [Fact]
    public void AFreeVideoPaysOnceWhateverTheServiceDoes()
    {
        using var player = AdvertSteps.OnMap().Pause();
        // The same player goes through every mishap, so a payment still owed from one round would
        // show up as an extra gain in the next.
        foreach (var mishap in Enum.GetValues<Mishap>())
        {
            var before = player.Spoil(() => Player.AdvertService.Showing, mishap).Purse();

            player.AskForTokenVideo().WatchAdvert().WaitForPopup(MAIN_GAME_PAUSE);
            player.Do(() => Popup2.comp.DealWithWatchAdForCoins()).WatchAdvert().WaitForPopup(MAIN_GAME_PAUSE).Wait(4);

            // The mishap stands on both sides only so that a failure names it.
            Assert.Equal((mishap, (1, 250)), (mishap, player.GainSince(before)));
        }
        var purse = player.Purse();
        // The purse after the relaunch comes from what was saved, so payments have to be stored by
        // the time the game is killed.
        Assert.Equal(purse, player.Kill().Open().Purse());
        // Two videos a round over five mishaps make 10. A mishap added to the enum changes this
        // number.
        Assert.Equal(10, player.Read(() => PlayerProgress.totalRVsWatched));
    }

    [Fact]
    public void AVideoHoldsTheGameAndEscapeClosesOnlyTheVideoWhichStillPays()
    {
        using var player = AdvertSteps.OnMap().Pause();
        var before = player.Purse();
        var underneath = player.Look().Where(seen => seen.Touch is not null).Select(seen => seen.Touch!.Value.Centre);
        // The array fixes the pause page's own touch points before the video covers them.
        var points = underneath.Where(point => point.Y < 400).ToArray();

        player.AskForTokenVideo().WaitForService("Video");
        // The page's timer stands for the held game: if it moves during the taps below, the game
        // ran on under the video.
        var clock = player.Read(() => Popup.comp.popupTimer);
        Assert.Equal(["ServiceClose"], player.Look().Where(seen => seen.Touch is not null).Select(seen => seen.Id));
        foreach (var point in points)
            player.Tap(point);
        Assert.Equal(clock, player.Read(() => Popup.comp.popupTimer));

        // Back has to close the video and go no further, so the pause page that was underneath is
        // still the current popup.
        player.Back().WaitForPopup(MAIN_GAME_PAUSE, seconds: 0.5).Wait(1);
        Assert.Equal((MAIN_GAME_PAUSE, (1, 0)), (player.CurrentPopup, player.GainSince(before)));
        Assert.Single(player.AnalyticsEvents(), e => e.Name == "ad_impression" && e["ad_format"] == "REWARDED");
    }

    [Fact]
    public void AVideoThatComesAfterThePlayerWentBackPaysOnce()
    {
        using var player = AdvertSteps.OnMap().Pause().Spoil(() => Player.AdvertService.Showing, Mishap.Late);
        var before = player.Purse();

        // The player leaves the waiting page before the video arrives, so the payment cannot
        // depend on that page still being open.
        player.AskForTokenVideo().WaitForPopup(SHOWING_ADVERT).Back().WaitForPopup(MAIN_GAME_PAUSE).WatchAdvert();

        Assert.Equal((MAIN_GAME_PAUSE, (1, 0)), (player.CurrentPopup, player.GainSince(before)));
    }

    [Fact]
    public void TheTokenComesAtOrPastTheNeededCountUntilTheDaysAllowanceIsUsed()
    {
        using var player = AdvertSteps.OnMap().Pause();
        // The count starts at 5 with only 2 needed, so a test for equality would never pay.
        player.Do(() =>
        {
            (PlayerProgress.AdvertsNeededToGetAToken, PlayerProgress.AdvertsWatchedCount) = (2, 5);
            PlayerProgress.NumFreeTokensLeftForWatchingAds = 2;
        });
        var before = player.Purse();

        // The gain is measured from the one purse taken above, so the results are running totals
        // and not the gain of each video.
        int GainAfterAVideo() =>
            player.AskForTokenVideo().SkipAdvert().WaitForPopup(MAIN_GAME_PAUSE).GainSince(before).Tokens;

        // The first video pays at once and the count starts afresh. The second is 1 of 2 and adds
        // nothing, and the third is 2 of 2 and brings the total to 2.
        Assert.Equal([1, 1, 2], [GainAfterAVideo(), GainAfterAVideo(), GainAfterAVideo()]);
        // Three videos were watched on an allowance of 2, because tokens paid use it up and not
        // videos.
        player.AskForTokenVideo().WaitForPopup(USED_UP_FLURRY_ADS);
    }

    [Fact]
    public void TheChestsVideoAddsItsTokensOnceAndAVideoThatNeverStartsOwesNothing()
    {
        using var player = AdvertSteps.OnMap();
        player.OpenTokenChest();
        // Read with the chest already open, so that the gain below is the video's bonus without
        // the chest's own tokens.
        var (before, bonus) = (player.Purse(), player.Read(() => PlayerProgress.RewardScreenRewardTokens));

        player.Tap("rewardwatchadvertButton").WatchAdvert().DismissPopups();
        Assert.Equal((bonus, 0), player.GainSince(before));

        // The connection drops only after the chest is open, so its button is there to tap but no
        // video can start.
        player.OpenTokenChest().SetOnline(false);
        before = player.Purse();
        player.Tap("rewardwatchadvertButton").DismissPopups();
        // A chest bonus left pending by the failed video would be paid out by this one. The gain
        // has to be the 250 coins alone.
        player.SetOnline(true).Pause().Do(() => Popup2.comp.DealWithWatchAdForCoins()).SkipAdvert();
        Assert.Equal((0, 250), player.GainSince(before));
    }

    [Fact]
    public void ASponsorsVideoOpensALockedPuzzleForNothing()
    {
        using var player = AdvertSteps.OnMap();
        var puzzle = player.Read(() => Enumerable.Range(0, 400).First(PlayerProgress.IsThisPuzzleLocked));
        player.Do(() => (Grid.comp.highlightaffordablepuzzle, Grid.comp.flashvideopuzzle) = (puzzle, true));
        // With no coin videos left, the sponsor's video must still play.
        player.Do(() => PlayerProgress.NumFreeCoinsLeftForWatchingAds = 0);
        var before = player.Purse();

        player.PickPuzzle(puzzle).Tap("titleboxtickButton").WatchAdvert().WaitForBoard();
        Assert.Equal((0, 0), player.GainSince(before));

        // The sponsor's video has taken the day's allowance below 0, which is as used up as 0.
        player.DismissPopups();
        player.Pause().Do(() => Popup2.comp.DealWithWatchAdForCoins()).WaitForPopup(USED_UP_FLURRY_ADS);
    }

    [Fact]
    public void AMosaicAdvertUsesAChargeExactlyWhenItStarts()
    {
        // Offline first: a request that finds no advert must show its message and leave all 6
        // charges.
        using var player = AdvertSteps.OnMap().Pause().SetOnline(false);
        player.Do(() => PlayerProgress.mosaicadsavailable = 6);
        int Charges() => player.Read(() => PlayerProgress.mosaicadsavailable);

        Assert.True(
            player
                .Do(() => Popup2.comp.DealWithMosaicAdsWatchAnAd())
                .Read(() => Popup.comp.mosiacadsnopthingcontrol > 0)
        );
        Assert.Equal(6, Charges());

        // Every way out leads to the mosaic's page, which has no card to show here.
        Player BackToPause() =>
            player
                .WaitUntil(() => Popup.comp.popupID == MOSAIC_FOR_ADS, 1)
                .Do(() => Popup.comp.OpenAtOnce(MAIN_GAME_PAUSE))
                .WaitForPopup(MAIN_GAME_PAUSE);

        // The message is still up when the next presses find an advert.
        player.SetOnline(true).Do(() => Popup2.comp.DealWithMosaicAdsWatchAnAd()).SkipAdvert();
        BackToPause().Do(() => Popup2.comp.RVThenInterstitial()).SkipAdvert();
        // Two adverts started, one by each route, so 6 charges become 4.
        Assert.Equal(4, Charges());

        // Opening the advert page directly while offline skips the button's own check. It must
        // still find its way out, use no charge and not mark an advert as watched.
        BackToPause().SetOnline(false).Do(() => Popup.comp.PushPage(SHOWING_MOSAIC_ADVERT));
        BackToPause();
        Assert.Equal((4, false), (Charges(), player.Read(() => Main.watchedmosaicadforpremiummosaicpuzzles)));
    }

    [Fact]
    public void TheMusicComesBackAfterOverlappingAdvertsAndIsNeverSavedMuted()
    {
        using var player = AdvertSteps.OnMap();
        var volume = player.Read(() => Example.comp.musicVolume);
        // A player who was already silent would make the muting below prove nothing.
        Assert.True(volume > 0);

        // Both adverts are asked for within one step, so they overlap. If the second saved the
        // muted 0 as the volume to restore, the music would stay off.
        player.Do(() => Assert.True(Ads.instance.ShowAVideoAd() && Ads.instance.ShowAnInterstitialAd())).Step(3);
        Assert.Equal(0, player.Read(() => Example.comp.musicVolume));
        Assert.Equal(volume, player.WatchAdvert().Read(() => Example.comp.musicVolume));

        // The restart comes while the video has the music muted, so a saved 0 would show here.
        player.Do(() => Ads.instance.ShowAVideoAd()).WaitForService("Video").Restart();
        Assert.Equal(volume, player.Read(() => Example.comp.musicVolume));
    }

    [Fact]
    public void OfflineNothingHangsAndNothingIsCounted()
    {
        using var player = AdvertSteps.OnMap(new() { Offline = true }).Pause();
        var before = player.Purse();

        player.AskForTokenVideo().WaitForPopup(FLURRY_ADS_NOT_AVAILABLE).DismissPopups();
        // These pages are pushed without going through their buttons, and each must give way to
        // the pause page within a second.
        player.Pause().Do(() => Popup.comp.PushPage(SHOWING_ADVERT)).Step(2).WaitForPopup(MAIN_GAME_PAUSE, 1);
        player.Do(() => Popup.comp.PushPage(MORE_GAMES)).Step(2).WaitForPopup(MAIN_GAME_PAUSE, 1);
        player.AskForOfferwall().AskForTokenSurvey().Wait(1).TapClose().WaitForNoPopup();

        Assert.Equal((null, null), (player.ServiceOnScreen, player.Banner));
        // Neither the purse nor the video counter may move for adverts that never played.
        Assert.Equal(((0, 0), 0), (player.GainSince(before), player.Read(() => PlayerProgress.totalRVsWatched)));
    }

    [Fact]
    public void TheDuckAnnouncesAnInterstitialInALongPuzzle()
    {
        using var player = BoardSteps.OnBoard(side: 8);
        player.DismissPopups();
        // The result is dropped: the call clears the sounds made so far, so that the later one
        // returns only those of the duck's visit.
        player.TakeSounds();

        player.ShowPopup(MID_PUZZLE_INTERSTITIAL).Back().Wait(1.6);
        Assert.True(player.SeesText(player.TextOf("QZKeepGoingMess")));
        player.WaitForService("Interstitial").WatchAdvert().WaitForNoPopup();

        // Other clips are filtered out, but the order and number of these three must match.
        Assert.Equal(["whoosh", "quack", "whoosh"], player.TakeSounds().Where(clip => clip is "whoosh" or "quack"));
        Assert.Equal(
            (1, true),
            player.Read(() => (PlayerProgress.totalInterstitialsWatched, Example.comp.updateTimeFlag))
        );
    }
}
