namespace Quiltara.Journeys;

/// <summary>What one look at a row or a column has settled.</summary>
/// <param name="LinesRead">The lines looked at since the last deduction, this one included.</param>
internal sealed record Deduction(int LinesRead, (int X, int Y)[] Filled, int Crossed);

/// <summary>The bot's own reasoning: one line at a time, from the clues alone, and never a guess.</summary>
internal sealed class LineLogic(int[][] rowClues, int[][] columnClues)
{
    private const char Unknown = '.',
        Full = '#',
        Blank = 'x';

    /// <summary>Works the puzzle out from an empty board. Fails if no line gives anything more away.</summary>
    public IEnumerable<Deduction> Deductions()
    {
        var side = rowClues.Length;
        var known = Enumerable.Range(0, side * side).ToDictionary(i => (X: i % side, Y: i / side), _ => Unknown);

        // Rows are numbered first. A line is worth another look once one of its cells has changed.
        var worthALook = new Queue<int>(Enumerable.Range(0, 2 * side));
        for (var linesRead = 1; worthALook.TryDequeue(out var line); linesRead++)
        {
            var isRow = line < side;
            var cells = Enumerable
                .Range(0, side)
                .Select(i => isRow ? (X: i, Y: line) : (X: line - side, Y: i))
                .ToArray();
            var settled = Settle(isRow ? rowClues[line] : columnClues[line - side], [.. cells.Select(c => known[c])]);
            var news = cells.Where((cell, i) => known[cell] != settled[i]).ToArray();
            if (news.Length == 0)
                continue;

            foreach (var cell in news)
            {
                known[cell] = settled[isRow ? cell.X : cell.Y];
                var crossing = isRow ? side + cell.X : cell.Y;
                if (!worthALook.Contains(crossing))
                    worthALook.Enqueue(crossing);
            }
            var filled = news.Where(cell => known[cell] == Full).ToArray();
            yield return new(linesRead, filled, news.Length - filled.Length);
            linesRead = 0;
        }
        Assert.False(known.ContainsValue(Unknown), "The clues on the screen do not settle the puzzle.");
    }

    /// <summary>Tries every placing of the runs that suits the line, and keeps the cells on which they all agree.</summary>
    private static char[] Settle(int[] runs, char[] line)
    {
        char[]? agreed = null;
        var placing = new char[line.Length];
        Place(0, 0);
        Assert.True(agreed is not null, "The clues on the screen contradict each other.");
        return agreed;

        void Place(int run, int from)
        {
            placing.AsSpan(from).Fill(Blank);
            if (run == runs.Length)
            {
                if (placing.Where((cell, i) => line[i] != Unknown && line[i] != cell).Any())
                    return;
                agreed = [.. placing.Select((cell, i) => agreed is null || agreed[i] == cell ? cell : Unknown)];
                return;
            }
            for (var start = from; start + runs[run] <= line.Length; start++)
            {
                placing.AsSpan(from).Fill(Blank);
                placing.AsSpan(start, runs[run]).Fill(Full);
                Place(run + 1, Math.Min(start + runs[run] + 1, line.Length));
            }
        }
    }
}
