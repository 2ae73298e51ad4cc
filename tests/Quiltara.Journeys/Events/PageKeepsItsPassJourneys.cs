/*
 * Opens a page or panel of a running pass, moves the clock out of that pass's time and then tries
 * to collect, buy or watch. Playing sets up the pass, MoveClock shifts the time with the page
 * still open, and the tests compare what was saved before and after. AssertOnlyTheWayOutIsLeft
 * checks what the rewards page and the premium panel still offer. Goods and flags of neighbouring
 * passes are checked too, because a page that looked up the running pass again could pay or unlock
 * the wrong one.
 */
using Quiltara.Services;
using static Quiltara.Game.PlayerProgress;

namespace Quiltara.Journeys;

// The rewards page and its panels serve the pass and pack that they opened for, while the clock moves under them.
public class PageKeepsItsPassJourneys
{
    /// <summary>
    /// The two ways out of a pass's time: forward beyond its grace, or back to before it began.
    /// </summary>
    public enum Move
    {
        PastTheGrace,
        BeforeTheStart,
    }

    public enum Pass
    {
        FirstEvent,
        SecondEvent,
        Mosaic,
    }

    [Theory]
    [InlineData(Move.PastTheGrace)]
    [InlineData(Move.BeforeTheStart)]
    public void AMosaicsRewardsPageLeftOpenPaysNoCardOnceItsPassIsOver(Move move)
    {
        // The event before the mosaic has cards waiting, which are not the mosaic's to pay.
        using var player = Player.InAMosaic().Do(() => EventPass.comp.StarsHeld = EventPass.comp.StarsDisplayed = 18);
        player.HavingStars(18).OpenRewards();
        // Taken before the clock moves, as the baseline for both comparisons below.
        var (wallet, cards) = (player.Wallet, Collected(player));

        MoveClock(player, move);
        foreach (var level in (int[])[0, 3])
        {
            // A reward is collected only if one is offered. A page that pays wrongly is then
            // caught by the comparisons below, and one that rightly offers nothing does not fail
            // on a missing button.
            player.TapCard(level).Wait(0.5);
            if (player.CanTap("eventpanelfullscreenoverlaycollect"))
                player.CollectReward();
        }

        Assert.Equal(new Goods(), player.GainedSince(wallet));
        Assert.Equal(cards, Collected(player));
        AssertOnlyTheWayOutIsLeft(player);
        player.Screenshot($"events/rewards-page-over-{move}".ToLowerInvariant());
    }

    [Theory]
    [InlineData(Pass.FirstEvent, Move.PastTheGrace)]
    [InlineData(Pass.Mosaic, Move.PastTheGrace)]
    [InlineData(Pass.SecondEvent, Move.BeforeTheStart)]
    public void APremiumPanelLeftOpenSellsNothingOnceItsPassIsOver(Pass pass, Move move)
    {
        using var player = Playing(pass).OpenRewards().Tap("eventpanelpremiumbutton");
        // The button's place is noted while it can still be tapped, so that the later tap lands
        // there even if the button has gone.
        var buy = player.Look().First(seen => seen.Id == "eventpanelpremiumiappopupbuybutton").Touch!.Value.Centre;

        MoveClock(player, move);
        player.Wait(0.5).Tap(buy);
        var asksForMoney = player.Eventually(() => ServiceScreen.Top?.Name == PaymentSheet.Name, 1);
        if (asksForMoney)
            player.Pay().Wait(1);

        Assert.False(asksForMoney, "The panel asked for a payment for a pass that is over.");
        // Both events and the mosaic are read, so a purchase credited to a neighbouring pass would
        // show as well.
        Assert.Equal(
            (0, 0, 0),
            player.Read(() =>
                (
                    GetIsThisEventsPremiumStreamUnlocked(0),
                    GetIsThisEventsPremiumStreamUnlocked(1),
                    GetIsThisMosaicEventsPremiumStreamUnlocked(0)
                )
            )
        );
        AssertOnlyTheWayOutIsLeft(player);
    }

    [Theory]
    [InlineData(Move.PastTheGrace)]
    [InlineData(Move.BeforeTheStart)]
    public void AMosaicsAdvertPageLeftOpenPlaysNothingOnceItsPassIsOver(Move move)
    {
        using var player = Player.InAMosaic().OpenRewards().OpenAdvertPath(0);
        // The buttons are in their final place only once the intro has run down to 0; a position
        // read earlier could make the later tap miss.
        var next = player
            .WaitUntil(() => Popup.comp.mosaicadsintrocontrol == 0)
            .Read(() => Player.See(Popup.comp.mosaicadbuttons.First(button => button.textureIndex == 0))!.Drawn!.Value);

        MoveClock(player, move);
        player.Wait(0.5).Tap(next.Centre);
        Assert.False(player.Eventually(() => ServiceScreen.Top is not null, 1), "An advert played.");

        // The count is checked as well as the screen, since an advert could be credited without
        // being shown.
        Assert.Equal(0, player.Read(() => GetMosaiceventpasspremiumadswatched(0)));
        Assert.False(player.Sees("mosaicadspuzzlerewardbox"));
        Assert.True(player.SeesText(player.TextOf("QZEventPassIntroFullyEndedMess")));
        player.Screenshot($"events/advert-page-over-{move}".ToLowerInvariant());
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void ADecorationsCardNeverPaysAnotherEventsDecorations(bool claimedBeforeTheClockMoved)
    {
        using var player = Playing(Pass.SecondEvent).HavingStars(7).OpenRewards();

        // The first level's regular card is the pack's decorations.
        if (claimedBeforeTheClockMoved)
            player.TapCard(0);
        // The card is tapped either before this move or after it, so the claim is tested both when
        // it spans the change and when it starts afterwards.
        MoveClock(player, Move.BeforeTheStart);
        if (!claimedBeforeTheClockMoved)
            player.Wait(0.5).TapCard(0);
        if (player.Wait(0.5).CanTap("eventpanelfullscreenoverlaycollect"))
            player.CollectReward();

        var (first, second, marked) = player.Read(() =>
            (
                GetIsThisEventsDecorationsUnlocked(0),
                GetIsThisEventsDecorationsUnlocked(1),
                EventPass.comp.IsRegularCardCollected(0)
            )
        );
        Assert.Equal(0, first);
        // Paying and refusing are both accepted, but the mark and the goods must agree: a
        // collected card means that the second event's decorations are unlocked, and an
        // uncollected one that they are not. The first event's stay locked either way.
        Assert.Equal(marked ? 1 : 0, second);
    }

    /// <summary>A player in the first event, in the second one (begun yesterday), or in a mosaic.</summary>
    private static Player Playing(Pass pass)
    {
        if (pass == Pass.Mosaic)
            return Player.InAMosaic();
        var player = Player.InAnEvent();
        if (pass == Pass.SecondEvent)
        {
            // 86400 seconds is one day, so the second event began yesterday and going back before
            // its start is a short move.
            var start = player.Read(GetBigTimeStamp) - 86400;
            // The configuration counts packs from 1 and the game from 0, so pack 2 here is the
            // active pack 1 asserted below. The doubled braces insert the start time, and the
            // single ones belong to the JSON.
            player.Setup = player.Setup with
            {
                RemoteConfig = $$"""{ "EventPassCurrentPackOpen": 2, "EventPassStartTimeStamp": {{start}} }""",
            };
            // The new setup is in place before the player comes back, and the assertion makes sure
            // that it took effect.
            player.ComeBack();
            Assert.Equal((1, true), player.Read(() => (EventPass.comp.WhichPackIsActive(), EventPass.comp.IsActive)));
        }
        return player;
    }

    /// <summary>Every card and decorations collected, of both passes.</summary>
    private static string Collected(Player player) =>
        player.Read(() =>
            string.Concat([
                .. eventpassnormalrewardscollected,
                .. eventpasspremiumrewardscollected,
                .. mosaiceventpassnormalrewardscollected,
                .. mosaiceventpasspremiumrewardscollected,
                .. eventpassdecorationscollected,
            ])
        );

    /// <summary>Moves the clock, with the page open, a day past the running pass's grace or an hour before its start.</summary>
    private static void MoveClock(Player player, Move move)
    {
        // Read before the clock changes, because afterwards another pass, or none, may be the
        // running one.
        var window = player.Read(() => StarPass.Running.Window);
        // For a pass that began a day ago, going before its start gives -86400 - 3600, a move of
        // 25 hours back. The other move adds the time left, the grace and one more day.
        player.Now += TimeSpan.FromSeconds(
            move == Move.PastTheGrace ? window.Left + window.Grace + 86400 : window.Start - window.Now - 3600
        );
        // Lets the open page run with the new time before the test touches it.
        player.Step(2);
    }

    /// <summary>The page has closed, or it says that its pass is over and offers nothing but its close button.</summary>
    private static void AssertOnlyTheWayOutIsLeft(Player player)
    {
        // A closed page offers nothing, so there is no more to check.
        if (player.CurrentPopup == Popup.popupid.NONE)
            return;
        string[] sellsOrPays = ["claimbutton", "eventpanelpremiumbutton", "eventpanelpremiumiappopupbuybutton"];
        // Ids are matched by part, so a longer id that contains one of these names counts too. A
        // button that is drawn but cannot be touched is allowed.
        Assert.DoesNotContain(
            player.Look(),
            seen => seen.Touch is not null && sellsOrPays.Any(id => seen.Id.Contains(id, StringComparison.Ordinal))
        );
        Assert.True(player.SeesText(player.TextOf("QZEventPassIntroFullyEndedMess")));
        // The page and the premium panel have different close buttons, and either will do, but one
        // must work so that the player is not stuck.
        Assert.True(player.CanTap(() => Popup.comp.xButton) || player.CanTap("eventpanelpremiumiappopupxbutton"));
    }
}
