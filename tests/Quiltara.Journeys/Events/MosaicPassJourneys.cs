/*
 * Plays the mosaic pass and checks that its stars, cards and tiles stay its own, apart from those
 * of the event pass. The tests claim cards through the rewards page or the advert path and then
 * count the open, unsolved tiles with OpenTiles, since opening tiles is what these cards pay.
 * Several tests move the player's clock to reach the end of a mosaic, its grace or the next one.
 */
using static Quiltara.Game.Popup.popupid;

namespace Quiltara.Journeys;

public class MosaicPassJourneys
{
    [Fact]
    public void ANewMosaicsFirstStarsOpenTilesThatWinMore()
    {
        using var player = Player.InAMosaic().WithoutInterstitials();
        Assert.Equal((3, 0), (player.Stars, OpenTiles(player)));

        player.OpenRewards().ClaimCard(0).Tap("eventpanelplaynowbutton").WaitForNoPopup();
        Assert.Equal(4, OpenTiles(player));
        // The first card opens group 0 of the running mosaic's unlock plan, so a tile from that
        // group is sure to be playable.
        var tile = player.Read(() => UnlockPlan.ForMosaic(MosaicEventPass.comp.eventorder[0]).PuzzlesIn(0).First());
        player.OpenPuzzle(Packs.FirstMosaic, tile).Solve().WaitForStarsWon().Tap("eventpanelsmallcontinuebutton");
        Assert.Equal(3 + player.Read(() => StarPass.StarsForOpenPuzzle), player.Stars);

        player.Do(() => MosaicEventPass.comp.StarsHeld = 12).WaitForRewards().BuyPremium().ClaimCard(0, premium: true);
        // Of the four tiles opened first, one is solved and no longer counts, and the premium card
        // adds 16.
        Assert.Equal(3 + 16, OpenTiles(player));
        player.TapCard(2).WaitForPopup(PRIZE_WHEEL).Tap("prizewheelbutton");
        player.WaitUntil(() => Popup.comp.eventpanelrewardcontrol > 0, 30).CollectReward().WaitForRewards();
        player.HavingStars(375).Step(2).WaitForRewards().ClaimCard(StarPass.BonusPrizeCard, premium: true);
        Assert.True(
            player.Read(() =>
                MosaicEventPass.comp is { IsBonusPrizeCollected: true } pass && pass.IsRegularCardCollected(2)
            )
        );

        // None of it went to the event pass.
        Assert.False(
            player.Read(() =>
                EventPass.comp.IsPremium || EventPass.comp.IsRegularCardCollected(0) || EventPass.comp.StarsHeld > 0
            )
        );

        // The next mosaic starts afresh, and can be begun in the same way.
        player.ComeBack(days: 28).ComeBack(days: 22);
        // Pack 1 follows pack 0, and the stars are back at the 3 that a new mosaic begins with.
        Assert.Equal((1, 3), (player.Read(() => MosaicEventPass.comp.WhichPackIsActive()), player.Stars));
        Assert.Equal(4, OpenTiles(player.OpenRewards().ClaimCard(0)));
    }

    [Fact]
    public void AdvertsAndTokensOpenAPremiumCard()
    {
        using var player = Player.InAMosaic().OpenRewards().OpenAdvertPath(0);
        int Watched() => player.Read(() => PlayerProgress.GetMosaiceventpasspremiumadswatched(0));
        // The reward box lies further along the path, so the page is dragged by 200 before the
        // tap.
        Player TapReward() =>
            player
                .Wait(3)
                .Drag(new(0, -100), new(0, 100), restFrames: 2)
                .TapOn(() => Popup.comp.mosaicadspuzzlerewardbox);

        // Out of turn, and with no charge left, nothing starts.
        player.TapOn(() => Popup.comp.mosaicadbuttons[2]).TapOn(() => Popup.comp.mosaicadspuzzlerewardbox);
        // Uses up all six charges, so the next advert button must neither open a service nor raise
        // the count.
        for (var i = 0; i < 6; i++)
            player.Do(PlayerProgress.UseAvailableMosaicAd);
        Assert.Equal((null, 0), (player.TapNextAdvert().Wait(0.5).ServiceOnScreen, Watched()));

        // After 91 minutes all six charges are back, which is just enough for the whole path and
        // leaves none.
        player.Now += TimeSpan.FromMinutes(91);
        for (var i = 0; i < 6; i++)
            player.Step().TapNextAdvert().WatchAdvert().WaitForPopup(MOSAIC_FOR_ADS);
        Assert.Equal((6, 0), (Watched(), player.Read(() => PlayerProgress.mosaicadsavailable)));

        // The card costs 20 tokens, so 19 is one too few, and the refusal must not take any.
        player.Do(() => PlayerProgress.SetTokens(19));
        TapReward().WaitForPopup(NOT_ENOUGH_TOKENS).DismissPopups();
        Assert.Equal(19, player.Wallet.Tokens);

        // Once the card is paid for, the back key cannot lose it.
        player.OpenRewards().OpenAdvertPath(0).Do(() => PlayerProgress.SetTokens(20));
        // Back is pressed between paying and collecting, the moment at which the card could be
        // lost.
        TapReward().Back().CollectReward();
        Assert.Equal((0, 16), (player.Wallet.Tokens, OpenTiles(player)));
        player.TapBack().WaitForRewards().TapCard(0, premium: true);
        Assert.True(player.SeesText(player.TextOf("QZgotherenowMess")));
    }

    [Fact]
    public void AnEventsCardIsNeverOfferedForAdverts()
    {
        // The mosaic pass is given plenty of stars while an event is running, so an advert offer
        // here could only come from mixing up the two passes.
        using var player = Player.InAnEvent().Do(() => MosaicEventPass.comp.StarsHeld = 375).HavingStars(10);
        Assert.True(player.Read(() => PlayerProgress.AllowAdsForMosaicPuzzles));

        player.OpenRewards().TapCard(1, premium: true);

        Assert.True(player.SeesText(player.TextOf("QZunlockpremiumforaccessMess")));
        Assert.False(player.Sees("eventpanelrewardexplainbar"));
    }

    [Fact]
    public void ACardClaimedAsTheMosaicRunsOutStillOpensItsTiles()
    {
        using var player = Player.InAMosaic().OpenRewards().TapCard(0);

        // The card is open but not collected when the clock moves on. CollectReward runs before
        // the subtraction, so the claim happens late, and the tiles are counted back in the
        // mosaic's own time.
        player.Now += TimeSpan.FromDays(28);
        player.CollectReward().Now -= TimeSpan.FromDays(28);

        Assert.Equal(4, OpenTiles(player));
        Assert.False(player.Read(() => EventPass.comp.IsRegularCardCollected(0)));
    }

    [Fact]
    public void AnEndedMosaicsGarlandCountsItsGraceDownAndThenGoes()
    {
        using var player = Player.InAMosaic();
        // The grace lasts seven days after the mosaic's end, so eight days left means that it is
        // still running.
        var graceEnds = player.Now.AddSeconds(player.Read(() => MosaicEventPass.comp.HowLongToRun())).AddDays(7);
        string CaptionWith(TimeSpan left)
        {
            player.Now = graceEnds - left;
            return player.Step(2).Read(() => FrontEnd.comp.MosaicEventGarlandText.text);
        }

        Assert.Equal(player.TextOf("QZMosaicEventMess"), CaptionWith(TimeSpan.FromDays(8)));
        // Two days, three hours and thirty minutes: the minutes are dropped when days are shown.
        Assert.Equal("2d 03h", CaptionWith(new(2, 3, 30, 0)));
        // Only the start is compared, as the seconds may move during the two steps.
        Assert.StartsWith("5h 20m ", CaptionWith(new(5, 20, 30)));
        Assert.True(player.Sees(() => FrontEnd.comp.MosaicEventGarlandM));

        // With exactly nothing left the garland must already be gone.
        player.Now = graceEnds;
        Assert.False(player.Step(2).Sees(() => FrontEnd.comp.MosaicEventGarlandM));
    }

    private static int OpenTiles(Player player) =>
        player.Read(PlayerProgress.GetNumberOfMosaicPuzzlesOpenAndNotCompleted);
}
