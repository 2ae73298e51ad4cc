namespace Quiltara.Common;

// The rules that pack the clues to the left and to the right: a cell that one clue covers both times is filled.
internal sealed partial class LineRules
{
    // While packing, a cell is labelled with the index of the clue that covers it, or with one of these.
    private const int Uncovered = -1;
    private const int Blocked = -2;

    /// <summary>The overlap of a single clue, while the line is still plain to read.</summary>
    private int DidFillOverlaps_Basic()
    {
        var (first, end) = TrimmedRange();
        var isTrimmed = first > 0 || end < line.Length;
        return clues.Count > 1 || (isTrimmed && runs.Count > 0) ? 0 : DidFillOverlaps_Advanced();
    }

    /// <summary>The overlaps of all clues, minding only the crosses at the ends of the line.</summary>
    private int DidFillOverlaps_Advanced()
    {
        var (first, end) = TrimmedRange();
        var changes = 0;
        foreach (var clue in Solver.computeQZvals(line.Values, first, end))
        {
            var from = Math.Max(clue.earliestStart, clue.latestStart);
            var to = Math.Min(clue.earliestStart, clue.latestStart) + clue.value;
            changes += FillUnfilled(from, to, clue.color);
        }
        return changes;
    }

    /// <summary>The overlaps of all clues, minding every cross and every complete run.</summary>
    private int DidFillOverlaps_ProperAdvanced()
    {
        Span<int> labels = stackalloc int[line.Length];
        for (var cell = 0; cell < labels.Length; cell++)
            labels[cell] = line.IsCrossed(cell) ? Blocked : Uncovered;
        foreach (var run in runs)
        {
            if (run.strike)
                labels[run.start..run.End].Fill(run.matched);
        }

        Span<bool> overlaps = stackalloc bool[line.Length];
        if (!PackLeft(labels) || !PackRight(labels, overlaps))
            return 0;

        var changes = 0;
        for (var cell = 0; cell < labels.Length; cell++)
        {
            if (overlaps[cell] && line.IsBlank(cell))
                changes += Fill(cell, clues[labels[cell]].color);
        }
        return changes;
    }

    /// <summary>Labels the cells that each clue covers furthest to the left; false unless all clues fit.</summary>
    private bool PackLeft(Span<int> labels)
    {
        var (k, cell) = (0, 0);
        while (cell < labels.Length && k < clues.Count)
        {
            if (clues[k].struck)
            {
                var offset = labels[cell..].IndexOf(k);
                if (offset < 0)
                    return false;
                cell += offset + clues[k++].value;
                if (k == clues.Count || cell >= labels.Length)
                    break;
            }

            var room = labels[cell..].IndexOf(Blocked) is >= 0 and var blocked ? blocked : labels.Length - cell;
            if (room == 0 || room < clues[k].value)
            {
                cell += room + 1;
                continue;
            }

            labels.Slice(cell, clues[k].value).Fill(k);
            cell += clues[k].value + Solver.SpaceAfter(clues, k);
            k++;
        }
        return k == clues.Count;
    }

    /// <summary>Marks the labelled cells that the same clue covers furthest to the right; false to give the rule up.</summary>
    private bool PackRight(ReadOnlySpan<int> labels, Span<bool> overlaps)
    {
        var (k, end) = (LastClue, labels.Length);
        while (end > 0 && k >= 0)
        {
            if (clues[k].struck)
            {
                var last = labels[..end].LastIndexOf(k);
                if (last < 0)
                    break;
                end = last + 1 - clues[k--].value;
                if (k < 0)
                    break;
                if (end <= 0)
                    return line.IsColour;
            }

            var room = end - 1 - labels[..end].LastIndexOf(Blocked);
            if (room == 0 || room < clues[k].value)
            {
                end -= room + 1;
                continue;
            }

            for (var cell = end - clues[k].value; cell < end; cell++)
                overlaps[cell] |= labels[cell] == k;
            end -= clues[k].value + Solver.SpaceAfter(clues, k - 1);
            k--;
        }
        return true;
    }
}
