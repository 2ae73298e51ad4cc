/*
 * Plays the event's star rewards from end to end: earning stars, claiming regular and premium
 * cards, buying premium, spinning the prize wheel and reaching the event from the map. Each test
 * starts its own player in an event, drives the screen by taps and waits, and then reads the
 * game's state. Rewards are checked as the difference between two wallets, so the first has to be
 * taken just before the claims it measures. Taps that open or close a page are mostly followed by
 * a wait, since the next tap needs the new page.
 */
using static Quiltara.Game.Popup.popupid;

namespace Quiltara.Journeys;

public class EventPassJourneys
{
    [Fact]
    public void StarsFromPuzzlesOpenCardsAndTheCardsOpenTheEventsPuzzles()
    {
        using var player = Player.InAnEvent().WithoutInterstitials();
        player.OpenPuzzle(Packs.Main, 120).Solve().WaitForStarsWon();
        // The amount is read from the game while the puzzle is still open. Solving alone banks
        // nothing: the stars are added when the continue button is tapped.
        var won = player.Read(() => StarPass.StarsForOpenPuzzle);
        Assert.Equal(0, player.Stars);
        Assert.Equal(won, player.Tap("eventpanelsmallcontinuebutton").Stars);

        // Exactly two levels' worth: the bar has to turn over before the second card can be claimed.
        player.Do(() => EventPass.comp.StarsHeld = 7).WaitForRewards();
        // Seven stars fill two levels with none left over, so the bar starts the third at 0 of 5.
        Assert.True(player.SeesText("0/5"));
        // Cards count from 0, so this is the third one, still out of reach: the tap explains how
        // to earn it instead of paying.
        player.TapCard(2);
        Assert.True(player.SeesText(player.TextOf("QZearnmorestarsMess")));
        player.Tap("eventpanelrewardexplainxbutton").ClaimCard(0).ClaimCard(1);
        Assert.Equal(1, player.Read(() => PlayerProgress.GetIsThisEventsDecorationsUnlocked(0)));

        // Card 1 is already collected, so tapping it again offers the way to the puzzles it
        // opened.
        player.TapCard(1).TapText(player.TextOf("QZgotherenowMess"));
        player.WaitUntil(() => FrontEnd.comp.whichpuzzlepack == Packs.FirstEvent).Wait(1).DismissPopups();
        // The puzzle comes from the first group of the unlock plan, which the claimed card has
        // just opened.
        var puzzle = player.Read(() => UnlockPlan.ForEvents.PuzzlesIn(0).First());
        won = player
            .OpenPuzzle(Packs.FirstEvent, puzzle)
            .Solve()
            .WaitForStarsWon()
            .Read(() => StarPass.StarsForOpenPuzzle);

        // The back key banks the stars once, and leaves the close button working for the next popup.
        player.Back().DismissPopups();
        // StarsHeld was set to 7 above, replacing the first puzzle's stars, and won now holds the
        // second puzzle's. Banking twice would give 7 plus twice won.
        Assert.Equal(7 + won, player.Stars);
        player.Wait(2).Pause().TapClose().WaitForNoPopup();
        Assert.Equal(7 + won, player.ComeBack().Stars);
        Assert.True(player.Read(() => EventPass.comp.IsRegularCardCollected(1)));
    }

    [Fact]
    public void PremiumIsPaidForOnceAndOpensItsStreamAndTheBonusPrize()
    {
        // This many stars put cards 20 to 23 and the bonus prize within reach without play.
        using var player = Player.InAnEvent().HavingStars(375).OpenRewards();
        player.TapCard(22, premium: true);
        Assert.True(player.SeesText(player.TextOf("QZunlockpremiumforaccessMess")));

        // The first payment is cancelled and must leave premium locked. The delay is set only
        // afterwards, so that the second payment is still pending when the back key is pressed.
        player.Tap("eventpanelpremiumbutton").Tap("eventpanelpremiumiappopupbuybutton").CancelPayment();
        player.Tap("eventpanelpremiumiappopupxbutton").Do(() => Player.Store.Behaviour.Delay = TimeSpan.FromSeconds(2));
        Assert.False(player.Read(() => EventPass.comp.IsPremium));

        // The back key is ignored while the store is answering.
        player.Tap("eventpanelpremiumbutton").Tap("eventpanelpremiumiappopupbuybutton").Pay().Back();
        Assert.Equal(SHOWING_EVENT_REWARDS, player.CurrentPopup);
        player.Tap("eventpanelpremiumiappopupxbutton");
        Assert.False(player.Sees("eventpanelpremiumbutton"));

        var before = player.Wallet;
        player.ClaimCard(22, premium: true).ClaimCard(20, premium: true).ClaimCard(23, premium: true).ClaimCard(21);
        // This is the sum of the four claims, not the prize of one card.
        Assert.Equal(new Goods(Tokens: 200, Coins: 1500, Bombs: 3, Edges: 2), player.GainedSince(before));

        // These two cards give free play, which is checked by its time and its puzzle count. The
        // range leaves room for time that has run off since the claim.
        player.ClaimCard(20).ClaimCard(21, premium: true);
        Assert.InRange(player.Read(PlayerProgress.GetFreePlayTimeLeft), 2090, 2100);
        Assert.Equal(35, player.Read(() => PlayerProgress.FreePlayNumberofPuzzlesAllowedToComplete));

        // The second tap on the bonus card must only say that it is collected; a second payment
        // would double the goods.
        before = player.Wallet;
        player.ClaimCard(StarPass.BonusPrizeCard, premium: true).TapCard(StarPass.BonusPrizeCard, premium: true);
        Assert.True(player.SeesText(player.TextOf("QZrewardcollectedMess")));
        Assert.Equal(new Goods(200, 1500, 3, 3, 3), player.GainedSince(before));
        // The new run has to find both flags in what was saved.
        Assert.True(
            player.Kill().Open().Read(() => EventPass.comp is { IsPremium: true, IsBonusPrizeCollected: true })
        );
    }

    [Fact]
    public void TheMapsBarLeadsToTheEventAndToTheTournament()
    {
        using var player = Player.InAnEvent().WithoutInterstitials().HavingEnteredTournament().JumpToMap(Packs.Main);
        player.DismissPopups();
        // Only the first two buttons and their order are fixed; others may follow.
        Assert.Equal(["OfferBarEventButton", "OfferBarTournamentButton"], player.OfferBar[..2]);
        Assert.Equal($"{player.Place}", player.Read(() => Info.comp.OfferBarTournamentGarlandNotificationText.text));

        // The event introduces itself once in a run.
        player.Tap("OfferBarEventButton").WaitForPopup(SHOWING_EVENT_INTRO).TapClose().WaitForNoPopup();
        player.Tap("OfferBarEventButton").WaitForRewards().TapClose().WaitForNoPopup();
        player.Tap("OfferBarTournamentButton").WaitForPopup(SHOWING_TOURNAMENT_TABLE).TapClose().WaitForNoPopup();

        // Neither page has left the map disabled.
        player.PickPuzzle(120);
    }

    [Fact]
    public void NeitherASecondClaimNorTheBackKeyDisturbsAReward()
    {
        using var player = Player.InAnEvent().HavingStars(30).OpenRewards();
        var before = player.Wallet;

        // Card 4 is claimed directly through EventPass while card 3's reward is still waiting to
        // be collected. That claim must be refused and the back key must not lose the reward, so
        // only card 3's 10 tokens arrive.
        player.TapCard(3).Do(() => EventPass.comp.ClaimRegularPrize(4)).Back().CollectReward();

        Assert.Equal(new Goods(Tokens: 10), player.GainedSince(before));
        Assert.Equal(
            (true, false),
            player.Read(() => (EventPass.comp.IsRegularCardCollected(3), EventPass.comp.IsRegularCardCollected(4)))
        );

        // A drag that ends on a waiting card does not claim it.
        player.Drag(new(0, -220), new(30, -220), restFrames: 6);
        // A claim would bring up the collect overlay, so its absence shows that the drag was not
        // taken for a tap.
        Assert.False(player.Sees("eventpanelfullscreenoverlaycollect"));
    }

    [Fact]
    public void TheWheelPaysTheSlotUnderItsPointerHoweverLongTheFramesAre()
    {
        using var player = Player.InAnEvent().HavingStars(14).OpenRewards();
        var before = player.Wallet;
        // The back key must not close the wheel before it is spun, or the wheel's button could not
        // be tapped.
        player.TapCard(2).WaitForPopup(PRIZE_WHEEL).Back().Tap("prizewheelbutton");
        player.WaitUntil(() => Popup.comp.eventpanelrewardcontrol > 0, 30);
        var (picture, amount) = player.Read(() =>
        {
            // The pointer is at the top, so the winning slot is the one of the twelve whose
            // segment lies highest.
            var slot = Enumerable.Range(0, 12).MaxBy(i => Popup.comp.prizewheelsegments[i].position.Y);
            return (
                Popup.comp.prizewheelicons[slot].textureIndex,
                int.Parse(Popup.comp.prizewheeliconstext[slot].text)
            );
        });
        // The order follows the icons' texture index: picture 1 with the text 20 means 20 tokens.
        Goods[] prizes = [new(Coins: amount), new(Tokens: amount), new(Edges: amount), new(Bombs: amount)];
        Assert.Equal(prizes[picture], player.CollectReward().WaitForRewards().GainedSince(before));
        Assert.True(player.Read(() => EventPass.comp.IsRegularCardCollected(2)));

        // The premium wheel runs out just short of a full turn, and then the frames get long.
        before = player.BuyPremium().Wallet;
        player.TapCard(2, premium: true).WaitForPopup(PRIZE_WHEEL).Tap("prizewheelbutton").Wait(3);
        // The wheel is stopped by hand at 349.5 degrees, 10.5 short of a full turn. The eight
        // stalls of 0.3 that follow must not carry it on to another slot.
        player.Do(() => (Popup.comp.prizewheelspeed, Popup.comp.prizewheelspinContainer.localRotation) = (0, 349.5f));
        for (var frame = 0; frame < 8; frame++)
            player.Stall(0.3);
        Assert.Equal(new Goods(Coins: 200), player.CollectReward().WaitForRewards().GainedSince(before));

        // The menu, which the wheel kept disabled, works again.
        player.Tap("eventpanelplaynowbutton").WaitForNoPopup().OpenRewards();
    }

    [Fact]
    public void TheRewardsPageAllocatesOnlyWhenItsCountdownTicks()
    {
        // The wait lets the page settle, so that its opening is not measured.
        using var player = Player.InAnEvent().HavingStars(30).OpenRewards().Wait(4);

        var frames = player.Read(() =>
        {
            var allocating = 0;
            for (var frame = 0; frame < 60; frame++)
            {
                // The counter covers the current thread only, so the frame is stepped right here
                // between the two readings. Frames that allocate are counted, not bytes.
                var before = GC.GetAllocatedBytesForCurrentThread();
                Inside.Host.Step();
                allocating += GC.GetAllocatedBytesForCurrentThread() > before ? 1 : 0;
            }
            return allocating;
        });

        // Four of the sixty frames may allocate, which leaves room for the countdown's text to
        // change.
        Assert.InRange(frames, 0, 4);
    }
}
