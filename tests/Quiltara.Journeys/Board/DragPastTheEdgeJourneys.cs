/*
 * Drags past the end of a row or column on a ten by ten board and checks that the line is painted
 * up to its last cell. Each case takes a tool, presses one cell, moves through the listed ones,
 * then releases beyond the edge. The line is then read back as text, with # for filled, x for
 * crossed and a dot for blank.
 */
using static Quiltara.Journeys.BoardSteps;

namespace Quiltara.Journeys;

public class DragPastTheEdgeJourneys
{
    // A finger that runs on past the board's last cell has reached the line's end. "Beside" lands just past the
    // edge, still over the board's touch area; "outside" leaves the touch area, below the board.
    [Theory]
    [InlineData("fill", "row", 6, new[] { 5, 6, 7, 8 }, "beside", ".....#####")]
    [InlineData("fill", "row", 1, new[] { 2, 5 }, "beside", "..########")]
    [InlineData("fill", "row", 1, new[] { 2 }, "beside", "..########")]
    [InlineData("cross", "column", 3, new[] { 2, 5 }, "beside", "..xxxxxxxx")]
    [InlineData("cross", "column", 3, new[] { 2, 5 }, "outside", "..xxxxxxxx")]
    [InlineData("erase", "row", 6, new[] { 5, 8 }, "beside", "#####.....")]
    [InlineData("erase", "column", 4, new[] { 5, 8 }, "outside", "#####.....")]
    public void ADragThatRunsPastTheBoardPaintsItsLineToTheEnd(
        string tool,
        string direction,
        int line,
        int[] cells,
        string past,
        string expected
    )
    {
        using var player = OnBoard(10);
        var alongRow = direction == "row";
        // Cells are counted along the tested line, so the index is x for a row and y for a column.
        Vector2 At(int cell) => alongRow ? player.Cell(cell, line) : player.Cell(line, cell);
        string Line() => alongRow ? player.Row(line) : string.Concat(player.Rows().Select(row => row[line]));
        // Erasing needs something to erase, so the line is filled first. The second drag then
        // starts on a filled cell with the same tool and clears.
        if (tool == "erase")
            player.TakeFillTool().Drag(At(0), At(9), frames: 9);
        else if (tool == "cross")
            player.TakeCrossTool();
        else
            player.TakeFillTool();
        var end = alongRow ? player.CellRect(9, line) : player.CellRect(line, 9);
        // Screen y grows upwards while rows count downwards, so leaving a column's end means a
        // smaller y. The last case sits 20 above the screen's bottom.
        var beyond = (alongRow, past) switch
        {
            (true, _) => new Vector2(end.MaxX + 2, end.Centre.Y),
            (false, "beside") => new Vector2(end.Centre.X, end.Y - 2),
            _ => new Vector2(end.Centre.X, 20 - Player.HalfScreen.Y),
        };

        player.Press(At(cells[0]));
        // Moves may skip cells: 2 then 5 must still paint 3 and 4.
        foreach (var cell in cells[1..])
            player.MoveTo(At(cell));
        player.MoveTo(beyond).Release(beyond).Step(2);

        Assert.Equal(expected, Line());
    }
}
