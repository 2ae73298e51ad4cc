namespace Quiltara.Content;

/// <summary>How far line logic gets on a puzzle.</summary>
/// <param name="Open">The cells (x + y * side) that it leaves undecided.</param>
/// <param name="Work">How many times looking at a line told the solver something new.</param>
public sealed record Solution(IReadOnlyList<int> Open, int Work)
{
    /// <summary>Every step is forced, so a solved puzzle has no other solution.</summary>
    public bool Solved => Open.Count == 0;
}

/// <summary>Solves line by line, finding everything that follows from a line's clue and nothing that does not.</summary>
public static class ExactSolver
{
    /// <summary>Solves the puzzle that has this answer from its clues alone.</summary>
    public static Solution Solve(Answer answer)
    {
        int side = answer.Side;
        Run[][] clues = answer.Clues;
        int[] board = new int[side * side];
        Array.Fill(board, (2 << answer.Colours) - 1);
        bool[] settled = new bool[2 * side];
        Span<int> cells = stackalloc int[side];
        int work = 0;

        while (settled.Contains(false))
        {
            for (int line = 0; line < 2 * side; line++)
            {
                if (settled[line])
                    continue;
                settled[line] = true;
                (int first, int step, int crossing) = line < side ? (line * side, 1, side) : (line - side, side, 0);
                for (int i = 0; i < side; i++)
                    cells[i] = board[first + i * step];
                Narrow(clues[line], cells);

                bool learnt = false;
                for (int i = 0; i < side; i++)
                {
                    if (board[first + i * step] == cells[i])
                        continue;
                    board[first + i * step] = cells[i];
                    settled[crossing + i] = false;
                    learnt = true;
                }
                work += learnt ? 1 : 0;
            }
        }
        return new Solution([.. Enumerable.Range(0, board.Length).Where(i => !int.IsPow2(board[i]))], work);
    }

    /// <summary>
    /// Keeps in each cell the values that some arrangement of the clue gives it. A cell is a set of values: bit 0 for
    /// empty, bit c for colour c. A line that cannot meet its clue ends with empty sets.
    /// </summary>
    public static void Narrow(ReadOnlySpan<Run> clue, Span<int> cells)
    {
        // Everything below is a set of positions, one bit each; position p lies just before cell p.
        int mayBeEmpty = CellsAllowing(cells, 0);
        Span<int> starts = stackalloc int[clue.Length];
        Span<int> reached = stackalloc int[clue.Length + 1];
        reached[0] = SlideRight(1, mayBeEmpty);
        for (int run = 0; run < clue.Length; run++)
        {
            int gap = Gap(clue, run);
            int allowed = CellsAllowing(cells, clue[run].Colour);
            starts[run] = gap == 0 ? reached[run] : reached[run] & mayBeEmpty;
            for (int i = 0; i < clue[run].Length; i++)
                starts[run] &= allowed >> (gap + i);
            reached[run + 1] = SlideRight(starts[run] << (gap + clue[run].Length), mayBeEmpty);
        }

        cells.Clear();
        int finishing = SlideLeft(1 << cells.Length, mayBeEmpty);
        for (int run = clue.Length; ; run--)
        {
            Allow(cells, reached[run] & mayBeEmpty & (finishing >> 1), 0);
            if (run == 0)
                return;

            (int length, int colour) = clue[run - 1];
            int gap = Gap(clue, run - 1);
            int placed = starts[run - 1] & (finishing >> (gap + length));
            for (int i = 0; i < gap + length; i++)
                Allow(cells, placed << i, i < gap ? 0 : colour);
            finishing = SlideLeft(placed, mayBeEmpty);
        }
    }

    // Runs of different colours may touch; a run of the same colour brings its own empty cell along.
    private static int Gap(ReadOnlySpan<Run> clue, int run) =>
        run > 0 && clue[run - 1].Colour == clue[run].Colour ? 1 : 0;

    private static int CellsAllowing(ReadOnlySpan<int> cells, int value)
    {
        int positions = 0;
        for (int i = 0; i < cells.Length; i++)
            positions |= ((cells[i] >> value) & 1) << i;
        return positions;
    }

    private static void Allow(Span<int> cells, int positions, int value)
    {
        for (; positions != 0; positions &= positions - 1)
            cells[int.TrailingZeroCount(positions)] |= 1 << value;
    }

    private static int SlideRight(int positions, int over)
    {
        for (int front = positions; front != 0; positions |= front)
            front = (front & over) << 1;
        return positions;
    }

    private static int SlideLeft(int positions, int over)
    {
        for (int front = positions; front != 0; positions |= front)
            front = (front >> 1) & over;
        return positions;
    }
}
