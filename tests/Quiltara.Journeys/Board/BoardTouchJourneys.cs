/*
 * Checks how touches on the board and map are read: which cell is hit, how drags paint, when the
 * cursor moves and what tapping a clue costs. Tests put a board into a known state, send touches,
 * then compare rows of text in which # is filled, x is crossed and a dot is untouched. The first
 * test queues raw touches and steps the game itself, while the others go through the player's
 * steps.
 */
using static Quiltara.Journeys.BoardSteps;

namespace Quiltara.Journeys;

public class BoardTouchJourneys
{
    [Theory]
    [InlineData(15, 640, 960)]
    [InlineData(15, 333, 500)]
    [InlineData(15, 1920, 1080)]
    [InlineData(15, 1080, 2400)]
    [InlineData(8, 640, 960)]
    public void EveryCellIsHitAtItsCentreAndNearItsCorners(int side, int width, int height)
    {
        using var player = OnBoard(side, setup: new() { Window = (width, height) });
        // Listed row by row, so a rectangle's index is also its cell's index in pixelsonoff.
        var cells = Enumerable.Range(0, side * side).Select(i => player.CellRect(i % side, i / side)).ToArray();

        var misses = player.Read(() =>
        {
            Vector2[] directions = [new(0, 0), new(-1, -1), new(-1, 1), new(1, -1), new(1, 1)];
            var missed = new List<string>();
            foreach (var (index, cell) in cells.Index())
            {
                foreach (var direction in directions)
                {
                    // Half a pixel inside the cell's corner.
                    var centre = (cell.Centre / Player.HalfScreen + Vector2.One) / 2 * Screen.Size;
                    // A quarter of the size over HalfScreen is half the cell as a share of the
                    // screen. For a cell 20 pixels wide the offset is 10 - 0.5 = 9.5 pixels from
                    // the centre.
                    var pixel =
                        centre + direction * (cell.Size / Player.HalfScreen / 4 * Screen.Size - new Vector2(0.5f));
                    foreach (var phase in new[] { TouchPhase.Began, TouchPhase.Ended })
                    {
                        // Each phase gets a step of its own, so the game sees a press and then a
                        // release.
                        Input.QueueTouch(0, phase, pixel);
                        Inside.Host.Step();
                    }
                    // The sum catches a touch that also filled a neighbour.
                    if (Grid.comp.pixelsonoff[index] != CellState.Filled || Grid.comp.pixelsonoff.Sum() != 1)
                        missed.Add($"cell {index} towards {direction}");
                    // A press on a filled cell erases it, so each touch needs an empty board.
                    Array.Clear(Grid.comp.pixelsonoff);
                }
            }
            return missed.ToArray();
        });

        Assert.Empty(misses);
    }

    [Fact]
    public void ABoardAtRestAllocatesNothing()
    {
        // The wait lets the effects of the fill and the mode change run out before allocation is
        // measured.
        using var player = OnBoard(15).Fill(7, 7).InCursorMode().Wait(2);

        Assert.Equal(0, player.BytesAllocatedAtRest());
    }

    [Fact]
    public void ADragKeepsToItsLineSkipsNoCellAndLeavesTheOtherToolsMarks()
    {
        using var player = OnBoard(10).Cross(4, 1).TakeFillTool();

        // A diagonal move favours neither row nor column, so only the pressed cell is painted yet.
        player.Press(player.Cell(1, 1)).MoveTo(player.Cell(2, 2));
        Assert.Equal([".#..x.....", ".........."], player.Rows()[1..3]);

        // The step to (2, 1) settles on row 1. The jump to (8, 5) then paints row 1 up to column
        // 8, including the columns the finger skipped, and passes over the cross at column 4.
        player.MoveTo(player.Cell(2, 1)).MoveTo(player.Cell(8, 5)).Release(player.Cell(8, 5));
        Assert.Equal(".###x####.", player.Row(1));
        Assert.Equal("..........", player.Row(5));

        // Starting on a filled cell makes the drag erase. Columns 7 to 2 are cleared apart from
        // the cross, although the finger takes only 2 frames.
        player.Drag(player.Cell(7, 1), player.Cell(2, 1), frames: 2);
        Assert.Equal(".#..x...#.", player.Row(1));
    }

    [Fact]
    public void ATouchThatBeginsOffTheCellsNeitherPaintsNorMovesTheCursor()
    {
        using var player = OnBoard(10).Fill(3, 3);
        // Beside the column clues and above the row clues, where there is no cell.
        var corner = new Vector2(player.RowClueRect(0).Centre.X, player.ColumnClueRect(0).Centre.Y);
        var before = player.Rows();
        void SlideIn() =>
            player
                .Press(corner)
                .Wait(0.7)
                .MoveTo(player.Cell(5, 3))
                .MoveTo(player.Cell(8, 3))
                .Release(player.Cell(8, 3));

        SlideIn();
        Assert.Equal(before, player.Rows());

        // A drag shifts the cursor by the finger's own movement: from (2, 2), going from (6, 6) to
        // (7, 8) adds (1, 2) and gives (3, 4).
        player.InCursorMode().Tap(player.Cell(2, 2)).Drag(player.Cell(6, 6), player.Cell(7, 8));
        Assert.Equal((3, 4, 3, 4), player.Cursor());
        SlideIn();
        player.Tap(corner);
        Assert.Equal((3, 4, 3, 4), player.Cursor());
    }

    [Fact]
    public void AClueIsExplainedOnceThenSoldAndFreeWhenItsLineIsRight()
    {
        using var player = OnBoard(8);
        var (answer, coins) = (player.AnswerRows(), player.Read(() => PlayerProgress.Coins));
        var price = player.Read(() => PlayerProgress.getcostperreveal());
        int Spent() => coins - player.Read(() => PlayerProgress.Coins);
        var row = player.RowClueRect(3);

        // The first tap on a clue only explains it, so the row stays untouched and no coins go.
        player.Tap(row.Centre).WaitForPopup(Popup.popupid.PLACE_A_PIECE).TapPopupButton(0).Wait(1);
        Assert.Equal(("........", 0), (player.Row(3), Spent()));

        // Both ends of a box count, whichever tool is in hand.
        player.TakeCrossTool().Tap(row.Max - Vector2.One).Tap(player.ColumnClueRect(4).Max - Vector2.One);
        Assert.Equal((answer[3], 2 * price), (player.Row(3), Spent()));
        Assert.Equal(answer.Select(line => line[4]), player.Rows().Select(line => line[4]));
        Assert.False(player.Read(() => Info.comp.blackwhitemode));

        // Rows 0 to 2 now have their fills, so row 2's clue completes the row with crosses and the
        // spending stays at two clues.
        player.FillAnswer(rows: 3).Tap(player.RowClueRect(2).Min + Vector2.One);
        Assert.Equal((answer[2], 2 * price), (player.Row(2), Spent()));

        player.Do(() => PlayerProgress.SetCoins(price - 1)).Tap(player.RowClueRect(5).Centre);
        player.WaitForPopup(Popup.popupid.NOT_ENOUGH_COINS);
        // Column 4 was bought earlier and already marks one cell of this row, so the check is for
        // cells still untouched, not for an empty row.
        Assert.Contains('.', player.Row(5));
    }

    [Fact]
    public void ATileThatTheFirstTimePackRefusesDoesNotMoveTheMapPosition()
    {
        using var player = Player
            .New()
            .WaitOutStartUp()
            .Do(() =>
            {
                PlayerProgress.QuicklyMarkPuzzleStatus(Packs.FirstTime, 0, PuzzleStatus.Completed);
                PlayerProgress.QuicklyMarkPuzzleStatus(Packs.FirstTime, 4, PuzzleStatus.Completed);
                FrontEnd.comp.NewFTUEPuzzleButtonPressed();
            });
        player.Wait(2).PickPuzzle(1).Do(() => Titles.comp.dismissPuzzleSelectBox()).Wait(1);

        // The tap lands on a tile that the pack refuses, and the position read next must be as it
        // was.
        player.Tap(160, -200);

        Assert.Equal((9f, 0f, 1), player.Read(() => (Grid.comp.gridX, Grid.comp.gridY, Grid.comp.validGrids[0])));
    }

    [Fact]
    public void TheCarouselTakesTouchesAgainAfterTheGalleryClosedTheLockedBox()
    {
        using var player = Player.AfterTutorial().HavingSolved(Packs.Summer).HavingSolved(Packs.Main, allBut: 390);
        player.Tap("encyclopediabutton");
        Assert.True(player.SeesText("(74/"));
        // The locked box takes the carousel's touch away. Leaving through the gallery must give it
        // back, or the map would stay dead to touches.
        Assert.False(player.CanTap(() => FrontEnd.comp.frontendtouch));

        player.Tap("gallerybutton").Tap(() => Grid.comp.gallerybackbutton);

        Assert.True(player.CanTap(() => FrontEnd.comp.frontendtouch));
    }
}
