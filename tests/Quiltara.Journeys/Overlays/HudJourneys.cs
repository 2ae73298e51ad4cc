/*
 * Checks the controls and counters drawn over the board and the map: the tool's tick, the
 * power-ups, cursor mode, the coin and token counters, flying rewards and confetti. The board
 * tests set marks and compare rows of the grid, where # is filled, x is crossed and a dot is
 * empty. The counter tests rely on the gap between the balance and the figure on show, so their
 * steps and waits are part of what they expect.
 */
using static Quiltara.Journeys.BoardSteps;
using static Quiltara.Journeys.OverlaySteps;

namespace Quiltara.Journeys;

public class HudJourneys
{
    [Fact]
    public void TheTickFollowsTheToolAndThePowerUpsLeaveWithTheFirstMark()
    {
        using var player = OnBoard(10);
        Assert.True(player.CanTap("HelperButtonBomb"));

        player.Cross(0, 0).Wait(0.5);
        Assert.Equal(85, player.Read(() => Info.comp.HUDtick.localPositionX));
        Assert.False(player.CanTap("HelperButtonBomb"));

        // Crossing the same square again takes the mark away, and the empty board brings the
        // power-ups back.
        player.Cross(0, 0).TakeFillTool().Wait(0.5);
        Assert.Equal(-245, player.Read(() => Info.comp.HUDtick.localPositionX));
        Assert.True(player.CanTap("HelperButtonBomb"));
    }

    /// <summary>
    /// The power-ups appear from the fifth solved puzzle and can be used from the tenth, so the
    /// rows stand on either side of both limits.
    /// </summary>
    [Theory]
    [InlineData(4, false, false)]
    [InlineData(5, true, false)]
    [InlineData(9, true, false)]
    [InlineData(10, true, true)]
    public void PowerUpsShowBeforeTheyWork(int solved, bool shown, bool working)
    {
        using var player = Player.AfterTutorial();
        var already = player.Read(PlayerProgress.GetQuickHowManyComplete);
        // The tutorial's puzzles count too, so fewer are solved here. In a pack of 64, with 5
        // wanted and 1 already done, 60 are left unsolved, which solves 4 and makes 5 in all.
        player.HavingSolved(Packs.Winter, allBut: 64 - solved + already).OpenPuzzle(Packs.Main, Open).DismissPopups();

        Assert.Equal(
            (shown, working),
            (player.Wait(0.5).Sees("HelperButtonEdges"), player.CanTap("HelperButtonEdges"))
        );
    }

    [Fact]
    public void InCursorModeAToolTogglesOnlyItsOwnMarks()
    {
        using var player = OnBoard(10).Cross(1, 0).InCursorMode();
        // The selection covers columns 0 to 3 of the first row, with the moving end at 3. The
        // fifth column stays a dot to show that nothing outside it changes.
        player.Do(() => (Grid.comp.cursorX, Grid.comp.cursorY, Grid.comp.cursorX2, Grid.comp.cursorY2) = (3, 0, 0, 0));

        // Filling passes over the cross. The cross tool then clears its own mark and, on the next
        // tap, crosses only the empty square. The last fill finds no empty square left, so it
        // clears the fills and keeps the cross.
        Assert.StartsWith("#x##.", player.Tap("FullButton").Row(0));
        Assert.StartsWith("#.##.", player.Tap("XButton").Row(0));
        Assert.StartsWith("#x##.", player.Tap("XButton").Row(0));
        Assert.StartsWith(".x...", player.Tap("FullButton").Row(0));

        player.Tap("AnchorButton");
        Assert.False(player.Sees("AnchorButton"));
        // Releasing the pinned anchor draws the selection together on the moving end at column 3.
        Assert.Equal((3, 0, 3, 0), player.Tap("AnchorButtonPinned").Cursor());
    }

    [Fact]
    public void InCursorModeAColourTakesTheWholeSelection()
    {
        using var player = OnBoard(15, Packs.NewYork).Cross(1, 0).InCursorMode();
        player.Do(() => (Grid.comp.cursorX, Grid.comp.cursorY, Grid.comp.cursorX2, Grid.comp.cursorY2) = (0, 0, 2, 0));

        // Unlike the fill tool above, a colour also replaces the cross in column 1.
        Assert.StartsWith("###.", player.Wait(0.5).Tap("ColourButtons1").Row(0));
        Assert.Equal([1, 1, 1], player.Read(() => Grid.comp.pixelscolours[..3]));
        Assert.StartsWith("....", player.Tap("ColourButtons0").Row(0));
    }

    [Fact]
    public void CoinsCountUpUnlessTheGapIsLargeOrAPopupCoversThem()
    {
        using var player = OnMainMap().Do(() => PlayerProgress.SetCoins(100));
        string Coins() => player.TextIn(() => Info.comp.vcText);

        // The figure on show is put back to 100 after the balance rises, which opens a gap of 50.
        // Ten steps later it reads 110, one coin a step.
        player.Do(() => PlayerProgress.IncreaseCoins(50)).Do(() => PlayerProgress.SetCoinsShowing(100)).Step(10);
        Assert.Equal(("110", "+50"), (Coins(), player.TextIn(() => Info.comp.vcText2)));

        // The figure is read once the pause popup is open and must still be the same a second
        // later.
        var paused = player.Pause().Read(() => PlayerProgress.coinsshowing);
        Assert.Equal($"{paused}", player.Wait(1).TextIn(() => Info.comp.vcText));
        player.TapClose().Wait(6);
        Assert.Equal(("150", ""), (Coins(), player.TextIn(() => Info.comp.vcText2)));

        // The doubler turns 75 into 150, so the balance goes from 150 to 300. That gap is too
        // large to count through, and a single step shows the full sum.
        player.Do(() => PlayerProgress.SetCoinDoubler()).Do(() => PlayerProgress.IncreaseCoins(75));
        player.Do(() => PlayerProgress.SetCoinsShowing(150)).Step();
        Assert.Equal(("300", "+75x2"), (Coins(), player.TextIn(() => Info.comp.vcText2)));
    }

    [Fact]
    public void TokensDropAtOnceCountUpAndShowTheWaitBelowTheCap()
    {
        using var player = OnMainMap().Do(() => PlayerProgress.SetTokens(3)).Wait(10);
        string Tokens() => player.TextIn(() => Info.comp.tokensText);
        // Ten seconds of the minute's wait have gone, and either 49 or 50 may show, depending on
        // the frame.
        Assert.Matches(@"^3 \(00:(49|50)\)$", Tokens());

        player.Do(() => PlayerProgress.GiveTokens(1500)).Wait(0.2);
        // Soon after the gift the counter has left 3 far behind but has not reached 1503, so it
        // jumps part of the way and counts the rest.
        Assert.InRange(int.Parse(Tokens(), CultureInfo.InvariantCulture), 504, 600);
        player.Wait(9);
        Assert.Equal("1503", Tokens());
        Assert.Equal("1/400", player.TextIn(() => Info.comp.progressText));
    }

    [Fact]
    public void ABurstOfRewardsFliesToItsCounterAndFreesThePictures()
    {
        using var player = OnMainMap();
        player.Do(() =>
        {
            for (var i = 0; i < 30; i++)
                Tutorials.comp.GenerateACoin(100, -200, FlightType.Token, FlightPath.Scatter);
        });

        Assert.True(player.Wait(0.1).Sees("coinsprite0") && !player.Sees("coinsprite24"));
        player.Wait(3);
        // A finished flight leaves its entry at state 0 with the picture hidden, within one unit
        // of the token counter.
        Assert.True(
            player.Read(() =>
                Tutorials.coins.All(coin =>
                    coin is { state: 0, sprite.hidden: true }
                    && Vector2.Distance(coin.sprite.position, Grid.comp.Tokensbackground.position) < 1
                )
            )
        );
    }

    [Theory]
    [InlineData(0, true)]
    [InlineData(1, false)]
    public void ConfettiGreetsOnlyACompletePackAndFallsAway(int unsolved, bool fired)
    {
        using var player = Player.AfterTutorial().HavingSolved(Packs.Winter, unsolved).JumpToMap(Packs.Winter);

        Assert.Equal(fired, player.Look().Any(seen => seen.Id.StartsWith("confetti", StringComparison.Ordinal)));
        // Without confetti this holds at once; with it, the pieces have to be hidden again within
        // the limit of 10.
        player.WaitUntil(() => Info.comp.confetti.All(piece => piece.hidden), 10);
    }
}
