/*
 * Plays the edges, bomb and auto-complete power-ups and the coach's hints on real boards, and
 * checks what they reveal, what they cost and what survives an interruption. Most tests open a
 * board, press a button of the info panel, wait for the reveal, and compare the player's rows with
 * the answer's. Others set the game's state directly, to reach a situation that play would not
 * easily give. Waiting matters, because reveals run on over time after the press.
 */
using static Quiltara.Journeys.BoardSteps;

namespace Quiltara.Journeys;

public class PowerUpJourneys
{
    [Theory]
    [InlineData(Packs.Main, 10)]
    [InlineData(Packs.NewYork, 15)]
    public void TheEdgesRevealTheOuterRingAndLeaveTheToolInHand(int pack, int side)
    {
        using var player = OnBoard(side, pack).TakeCrossTool();

        player.UsePowerUp(() => Info.comp.HelperButtonEdges).Wait(4);

        // The expected board keeps the first and last rows whole and only the two end cells of the
        // others. On a side of 10 a middle row has eight dots between them.
        var ring = player
            .AnswerRows()
            .Select((row, y) => y == 0 || y == side - 1 ? row : row[0] + new string('.', side - 2) + row[^1]);
        Assert.Equal(ring, player.Rows());
        // One of three edges has been spent, and the mode is still the cross tool's.
        Assert.Equal(
            (true, false, 2),
            player.Read(() => (Grid.comp.HasRowBeenSolved(0), Info.comp.blackwhitemode, PlayerProgress.Edges))
        );
    }

    [Fact]
    public void TheBombRevealsACraterButNeverTheFirstRowOrColumn()
    {
        using var player = OnBoard(15);

        player.UsePowerUp(() => Info.comp.HelperButtonBomb).Wait(4);

        var (board, answer) = (player.Rows(), player.AnswerRows());
        // The crater's size may vary, so a range is accepted instead of an exact count.
        Assert.InRange(string.Concat(board).Count(cell => cell != '.'), 20, 34);
        // Each cell is either blank or equal to the answer, so the bomb may leave gaps but must
        // not reveal a wrong mark.
        Assert.All(
            string.Concat(board).Zip(string.Concat(answer)),
            cell => Assert.Contains(cell.First, $".{cell.Second}")
        );
        Assert.All(board.Select(row => row[0]).Concat(board[0]), cell => Assert.Equal('.', cell));
        Assert.Equal(2, player.Read(() => PlayerProgress.Bombs));
    }

    [Fact]
    public void ABoardTooSmallForABombGivesItBack()
    {
        // The size is overwritten after an 8 board has opened. Both the stored count and the
        // number on the button must then read 3, as before the press.
        using var player = OnBoard(8).Do(() => Grid.comp.puzzlegridsize = 5);

        player.UsePowerUp(() => Info.comp.HelperButtonBomb).Wait(2);

        Assert.Equal((3, "3"), player.Read(() => (PlayerProgress.Bombs, Info.comp.HelperButtonBombNumber.text)));
    }

    [Theory]
    [InlineData(true, true)]
    [InlineData(true, false)]
    [InlineData(false, true)]
    public void TheAutoCompleteButtonSolvesAPremiumPlayersMosaicAfterItsEvent(bool premium, bool eventHasEnded)
    {
        const int puzzle = 200;
        using var player = Player.AfterTutorial().HavingSolved(Packs.Winter).WithEventsVisible(events: 1, mosaics: 1);
        player.Do(() => Array.Fill(Tutorials.lessonStatus, 1)).JumpToMap(Packs.FirstMosaic);
        player.Do(() =>
        {
            PlayerProgress.OpenMiniPuzzle(puzzle, quick: false);
            if (premium)
                PlayerProgress.SetIsThisMosaicEventsPremiumStreamUnlocked(0);
            // Moving the start back by the event's whole length puts its end at the former start,
            // so the event is over at once.
            if (eventHasEnded)
                PlayerProgress.MosaicEventPassStartTimeStamp -= PlayerProgress.MosaicEventTimeLengthInSeconds;
        });
        player.OpenPuzzle(Packs.FirstMosaic, puzzle);

        // The button shows only when both conditions hold. The other two cases end here, having
        // nothing to press.
        Assert.Equal(premium && eventHasEnded, player.Read(() => !Info.comp.HelperButtonAutoComplete.hidden));
        if (!premium || !eventHasEnded)
            return;

        // The cursor's third tool must not end up under the button.
        player.InCursorMode().Wait(1);
        var (cross, button) = player.Read(() =>
            (
                ControlInfo.Of(Info.comp.XButton).TouchRect!.Value,
                ControlInfo.Of(Info.comp.HelperButtonAutoComplete).TouchRect!.Value
            )
        );
        Assert.False(button.Contains(cross.Centre));

        player.UsePowerUp(() => Info.comp.HelperButtonAutoComplete);
        player.WaitUntil(() => Grid.comp.solvedsequencestarted, 20);

        Assert.Equal(PuzzleStatus.Completed, player.Read(() => PlayerProgress.GetStatusOfThisPuzzle(puzzle)));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void TheAutoCompleteCompletesThePuzzleExactlyOnce(bool pauseMeanwhile)
    {
        // The task is started directly instead of by the button, and half a second leaves it under
        // way when the pause comes.
        using var player = OnBoard(15).Do(() => Popup.comp.StartTask(Grid.comp.AutoCompleteUsed())).Wait(0.5);
        // Either of two pause buttons may be on screen, so the visible one is tapped.
        if (pauseMeanwhile)
            player.Tap(() => Info.comp.pauseButton.hidden ? Info.comp.salepauseButton : Info.comp.pauseButton);

        // Pausing must finish the solve promptly, hence a limit of 1 where the undisturbed
        // sequence gets 20.
        player.WaitUntil(() => Grid.comp.solvedsequencestarted, pauseMeanwhile ? 1 : 20);
        // The long wait on the map gives a leftover part of the task time to count the puzzle a
        // second time, which the assertion below would catch.
        player.WaitForPopup(Popup.popupid.THEMED_SECTION_BEATEN).Do(() => Grid.comp.SetMapMode()).Wait(10);

        Assert.Equal(1, player.Read(() => PlayerProgress.numpuzzlesbeatenthissession));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void LeavingDuringAPowerUpKeepsAllThatItWouldHaveRevealed(bool byClosingTheWindow)
    {
        // There is no wait after the press, so the player leaves while the ring is still being
        // revealed.
        using var player = OnBoard(15).UsePowerUp(() => Info.comp.HelperButtonEdges);

        if (byClosingTheWindow)
            player.Restart();
        else
            player.Pause().Tap(() => Popup.comp.popupBackTomap).Wait(1);

        player.OpenPuzzle(Packs.Main, player.FindPuzzle(Packs.Main, 15));
        // The outer ring of a 15 board has 4 * 14 = 56 cells, which is 225 less the inner 169.
        Assert.Equal(4 * 14, string.Concat(player.Rows()).Count(cell => cell != '.'));
    }

    [Fact]
    public void FollowingTheCoachsHintsSolvesThePuzzleAndWrongMarksShowRed()
    {
        using var player = OnBoard(8).HireAdvancedCoach();
        var wrong = player.FirstCell(filled: false);

        // The chosen cell is blank in the answer, so it must be the only one that looks wrong.
        // Filling it again clears it, and the coach starts from an empty board.
        Assert.Equal([wrong], player.Fill(wrong.X, wrong.Y).CellsThatLook(BoardFrames.WrongFilled));
        player.Fill(wrong.X, wrong.Y);

        // Each round gives the coach time to show hints and then obeys them. The cap of 100 turns
        // a coach that gets stuck into a failure that prints the board.
        for (var round = 0; round < 100 && !player.HasSolved; round++)
        {
            player.Wait(1);
            foreach (var (x, y) in player.CellsThatLook(BoardFrames.HintCrossed))
                player.Cross(x, y);
            foreach (var (x, y) in player.CellsThatLook(BoardFrames.HintFilled))
                player.Fill(x, y);
        }
        Assert.True(player.HasSolved, string.Join('\n', player.Rows()));
    }

    [Fact]
    public void TheCoachSeesAllEightCluesOfALine()
    {
        using var player = OnBoard(15)
            .Do(() =>
            {
                // A lone 1 decides nothing on an empty line, but eight of them fill it.
                var grid = Grid.comp;
                // The clue arrays are flat, with a fixed number of slots per line, so a slot
                // divisible by that number is a line's first.
                for (var slot = 0; slot < grid.acrosscluesnums.Length; slot++)
                    grid.acrosscluesnums[slot] = grid.downcluesnums[slot] = slot % Grid.ClueSlotsPerLine == 0 ? 1 : 0;
                // Eight 1s need 8 cells and 7 gaps, exactly the 15 cells of row 5.
                Array.Fill(grid.acrosscluesnums, 1, 5 * Grid.ClueSlotsPerLine, Grid.ClueSlotsPerLine);
                grid.HelpUserToSolveNormal();
            });

        // The tuple is evaluated from left to right, so the coach's call runs before the two
        // fields are read.
        Assert.Equal(
            (8, 5, 1f),
            player.Read(() => (Grid.comp.CoachDealWithARow(5), Grid.lastbest, Grid.comp.flashrowscount[5]))
        );
    }
}
