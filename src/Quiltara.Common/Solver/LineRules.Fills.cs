namespace Quiltara.Common;

// The rules that make runs grow.
internal sealed partial class LineRules
{
    // The last rule scores each cell by how much thought it takes.
    private const int AssignedFillScore = 4;
    private const int UnassignedFillScore = 9;
    private const int UnassignedCrossScore = 12;

    /// <summary>A clue as long as the line fills it, whatever the player has crossed.</summary>
    private int DidFill() => clues[0].value == line.Length ? FillUnfilled(0, line.Length, clues[0].color) : 0;

    /// <summary>A run at either end of the line grows inwards to its full length.</summary>
    private int DidCompleteStartEndValues()
    {
        if (runs.Count == 0)
            return 0;

        var (first, end) = TrimmedRange();
        var changes = 0;
        if (runs[0] is { matched: 0, strike: false } head && head.start == first)
            changes += FillUnfilled(first, Math.Min(first + head.value, end), head.color);
        if (runs[^1] is { IsAssigned: true, strike: false } tail && tail.End == end)
            changes += FillUnfilled(Math.Max(end - tail.value, first), end, tail.color);
        return changes;
    }

    /// <summary>Two runs of one clue are one run.</summary>
    private int DidLinkSameMatches() =>
        SumOverNeighbours(
            (run, next) =>
                run.IsAssigned && next.matched == run.matched ? FillBlanks(run.End, next.start, run.color) : 0
        );

    /// <summary>A run that is closed at one end grows to its full length at the other.</summary>
    private int DidCompleteAnyTerminatedMatches() =>
        runs.Sum(run => run.IsAssigned && run.terminated_start != run.terminated_end ? Grow(run, run.value) : 0);

    private int Grow(QZmatch run, int length) =>
        run.terminated_start
            ? FillBlanks(run.End, run.start + length, run.color)
            : FillBlanks(run.End - length, run.start, run.color);

    /// <summary>The first run that is short of room on one side grows on the other. Answers a score, not a count.</summary>
    private int DidExtendMatchesBasedOnAvailableSpace()
    {
        for (var i = 0; i < runs.Count; i++)
        {
            var score = runs[i].IsAssigned ? ExtendAssigned(i) : ExtendUnassigned(runs[i]);
            if (score > 0)
                return score;
        }
        return 0;
    }

    private int ExtendAssigned(int i)
    {
        var run = runs[i];
        if (line.IsColour && run.strike)
            return 0;

        // A neighbouring run bounds the room only if it cannot be part of this clue.
        var (from, to) = (line.BlanksBefore(run.start), line.BlanksFrom(run.End));
        var before = line.IsFilled(from - 1) ? runs[i - 1] : null;
        var after = line.IsFilled(to) ? runs[i + 1] : null;
        var changes = 0;
        if (before is null || before.IsAssigned || run.value < run.End - before.start)
            changes += FillAll(run.End, from + Separator(before) + run.value, run.color);
        if (after is null || after.IsAssigned || run.value < after.End - run.start)
            changes += FillAll(to - Separator(after) - run.value, run.start, run.color);
        return changes * AssignedFillScore;

        int Separator(QZmatch? neighbour) => neighbour?.color == run.color ? 1 : 0;
    }

    private int ExtendUnassigned(QZmatch run)
    {
        if (!(run.terminated_start || run.terminated_end) || run.possibilities.Count == 0)
            return 0;

        var shortest = run.possibilities.Min(k => clues[k].value);
        var filled = Grow(run, shortest);
        var score = filled * UnassignedFillScore;

        // On a colour line, a run of another colour might follow without a gap.
        var isComplete = run.number + (perform ? filled : 0) == shortest;
        if (!line.IsColour && isComplete && run.possibilities.TrueForAll(k => clues[k].value == shortest))
            score +=
                CrossBlank(run.terminated_start ? run.start + shortest : run.End - shortest - 1) * UnassignedCrossScore;
        return score;
    }

    /// <summary>Filling beside finished runs: it answers 0, and the cascade does not try it.</summary>
    internal int DidFillEitherSideOfCompleteMatches() => 0;
}
