namespace Quiltara.Common;

// The rules that find cells which must stay empty.
internal sealed partial class LineRules
{
    /// <summary>Every clue has its complete run.</summary>
    private int DidCrossCompletedLine()
    {
        if (runs.Count != clues.Count || !runs.TrueForAll(run => run.strike))
            return 0;
        if (
            line.IsColour
            && clues.Exists(clue => runs[clue.index].color != clue.color || runs[clue.index].number != clue.value)
        )
            return 0;
        return CrossBlanks(0, line.Length);
    }

    /// <summary>The next clue cannot start at a cell whose crossing line lacks its colour.</summary>
    private int DidCrossBasedOnColorsInOtherAxis()
    {
        if (otherAxis is null)
            return 0;

        var changes = CrossUntilColourFits(0, 1, clues[0]) + CrossUntilColourFits(line.Length - 1, -1, clues[^1]);
        if (changes > 0)
            return changes;

        for (var i = 0; i < runs.Count; i++)
        {
            var (run, k) = (runs[i], runs[i].matched);
            if (!run.IsAssigned || run.number != run.value || run.possibilities.Count > 1)
                continue;

            if (k > 0 && !(i > 0 && runs[i - 1].matched == k - 1 && runs[i - 1].number == runs[i - 1].value))
                changes += CrossUntilColourFits(run.start - 1, -1, clues[k - 1]);
            if (k < LastClue)
                changes += CrossUntilColourFits(run.End, 1, clues[k + 1]);
        }
        return changes;
    }

    private int CrossUntilColourFits(int cell, int direction, Solver.QZval clue)
    {
        var changes = 0;
        for (; line.Has(cell) && cell < otherAxis!.Length && !line.IsFilled(cell); cell += direction)
        {
            if (Solver.Matcher.doesContainColor(clue.color, otherAxis[cell]))
                break;
            changes += CrossBlank(cell);
        }
        return changes;
    }

    /// <summary>The clue 0 leaves the whole line empty, whatever the player has filled.</summary>
    private int DidCross() =>
        clues[0].value == 0 ? Enumerable.Range(0, line.Length).Where(cell => !line.IsCrossed(cell)).Sum(Cross) : 0;

    /// <summary>Every clue is complete, even though there are stray runs.</summary>
    private int DidCrossCompleted() => clues.TrueForAll(clue => clue.struck) ? CrossBlanks(0, line.Length) : 0;

    /// <summary>A complete run is closed at both ends.</summary>
    private int DidCrossCompletedMatches() => runs.Sum(run => run.strike ? Close(run, run.matched, run.matched) : 0);

    /// <summary>Crosses next to a run that is one of these clues, except where another colour could touch it.</summary>
    private int Close(QZmatch run, int lowestClue, int highestClue) =>
        (Solver.SpaceAfter(clues, lowestClue - 1) > 0 ? CrossBlank(run.start - 1) : 0)
        + (Solver.SpaceAfter(clues, highestClue) > 0 ? CrossBlank(run.End) : 0);

    /// <summary>Nothing lies outside the first and last complete runs, or between those of consecutive clues.</summary>
    private int DidCrossBetweenConsecutiveMatches_Basic()
    {
        var changes = 0;
        for (var i = 0; i < runs.Count; i++)
        {
            var run = runs[i];
            if (!run.strike)
                continue;

            if (run.matched == 0)
                changes += CrossBlanks(0, run.start);
            if (run.matched == LastClue)
                changes += CrossBlanks(run.End, line.Length);
            if (i + 1 < runs.Count && runs[i + 1] is { strike: true } next && next.matched == run.matched + 1)
                changes += CrossBlanks(run.End, next.start - 1);
        }
        return changes;
    }

    /// <summary>A closed gap that is shorter than every open clue holds nothing.</summary>
    private int DidFillInGapsTooSmall()
    {
        var smallest = clues.Where(clue => !clue.struck).Select(clue => clue.value).DefaultIfEmpty(0).Min();
        return Solver
            .Helper.FindGaps(line.Cells, onlyTerminated: true)
            .Sum(gap => gap.size < smallest ? CrossBlanks(gap.startIndex, gap.endIndex + 1) : 0);
    }

    /// <summary>Nothing lies beyond the reach of the first and the last clue.</summary>
    private int DidAddCrossesForFirstLastValues() =>
        runs.Sum(run =>
            (run.matched == 0 ? CrossBlanks(0, run.End - run.value) : 0)
            + (run.matched == LastClue ? CrossBlanks(run.start + run.value, line.Length) : 0)
        );

    /// <summary>The outermost gap holds nothing if it is too short for the outermost open clue.</summary>
    private int DidAddCrossesForBeginAndEndValuesThatCantFit() =>
        runs.Count == 0 || clues.TrueForAll(clue => clue.struck) ? 0 : CrossShortFirstGap() + CrossShortLastGap();

    private int CrossShortFirstGap()
    {
        var from = line.Cells.FindIndex(cell => cell.Blank);
        var to = line.BlanksFrom(from);
        if (from < 0 || !line.IsCrossed(to) || runs.Exists(run => !run.strike && run.start < from))
            return 0;
        return to - from < clues.Find(clue => !clue.struck)!.value ? CrossBlanks(from, to) : 0;
    }

    private int CrossShortLastGap()
    {
        var to = line.Cells.FindLastIndex(cell => cell.Blank) + 1;
        var from = line.BlanksBefore(to);
        if (!line.IsCrossed(from - 1) || runs.Exists(run => !run.strike && run.start >= to))
            return 0;
        return to - from < clues.FindLast(clue => !clue.struck)!.value ? CrossBlanks(from, to) : 0;
    }

    /// <summary>Between the runs of consecutive clues, the cells that neither can reach are empty.</summary>
    private int DidCrossBetweenConsecutiveMatches_Advanced() =>
        SumOverNeighbours(
            (run, next) =>
                run.IsAssigned && next.matched == run.matched + 1
                    ? CrossBlanks(run.start + run.value, next.End - next.value)
                    : 0
        );

    /// <summary>A run as long as every clue that it could be is complete, whichever that is.</summary>
    private int DidCrossCompleted_Advanced() => runs.Sum(CloseIfCompleteAsAnyClue);

    private int CloseIfCompleteAsAnyClue(QZmatch run)
    {
        if (
            run.IsAssigned
            || run.possibilities.Count == 0
            || run.possibilities.Exists(k => clues[k].value != run.number)
        )
            return 0;

        var (lowest, highest) = (run.possibilities[0], run.possibilities[^1]);
        return clues[lowest..highest].TrueForAll(clue => clue.color == run.color) ? Close(run, lowest, highest) : 0;
    }
}
