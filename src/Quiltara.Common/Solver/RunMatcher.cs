namespace Quiltara.Common;

/// <summary>Works out which clues each run of a line may belong to, and assigns the runs that are left with one.</summary>
internal sealed partial class RunMatcher
{
    private readonly Line line;
    private readonly List<QZmatch> runs = [];

    // The working range: the cells from begin to before end are all that a clue can use.
    private readonly int begin;
    private readonly int end;

    private bool changed;

    public RunMatcher(Line line)
    {
        this.line = line;
        (begin, end) = FindWorkingRange(line);
        Clues = Solver.computeQZvals(line.Values, begin, end);
    }

    public List<Solver.QZval> Clues { get; }

    /// <summary>The runs, left to right.</summary>
    public List<QZmatch> Match()
    {
        FindRuns();
        if (runs.Count == 0)
            return runs;

        if (line.IsColour)
        {
            MatchColourRuns();
            return runs;
        }

        Narrow();
        AssignSettledRuns();
        DropStruckClues();
        return runs;
    }

    private static (int Begin, int End) FindWorkingRange(Line line)
    {
        var (begin, end) = (0, line.Length);
        while (line.IsCrossed(begin))
            begin++;
        while (end > begin && line.IsCrossed(end - 1))
            end--;
        if (end == begin || line.Values.Count == 0)
            return (begin, end);

        // A closed gap at either end that is too short for the outermost clue is of no use.
        var afterFirstGap = line.BlanksFrom(begin, end);
        if (afterFirstGap < end && line.IsCrossed(afterFirstGap) && afterFirstGap - begin < line.Values[0].value)
            begin = afterFirstGap;
        var lastGap = line.BlanksBefore(end, begin);
        if (line.IsCrossed(lastGap - 1) && end - lastGap < line.Values[^1].value)
            end = lastGap;
        return (begin, end);
    }

    private void FindRuns()
    {
        for (var cell = 0; cell < line.Length; cell++)
        {
            if (!line.IsFilled(cell))
                continue;

            var run = new QZmatch(cell, line.ColourAt(cell));
            while (line.IsFilled(run.End) && line.ColourAt(run.End) == run.color)
                run.number++;
            run.terminated_start = line.Stops(run.start - 1, run.color);
            run.terminated_end = line.Stops(run.End, run.color);
            foreach (var clue in Clues)
            {
                var isInReach = run.start >= clue.earliestStart && run.End <= clue.latestStart + clue.value;
                if (isInReach && clue.value >= run.number && clue.color == run.color)
                    run.possibilities.Add(clue.index);
            }
            runs.Add(run);
            cell = run.End - 1;
        }
    }

    private void Narrow()
    {
        for (var i = 0; i < runs.Count; i++)
            PruneSharedClues(i);
        for (var i = 0; i < runs.Count; i++)
            PruneCluesWithoutRoom(i);
        while (ForceNeighbours())
            changed = true;
        MatchInnerLine();
    }

    private void Remove(QZmatch run, int clue) => changed |= run.possibilities.Remove(clue);

    /// <summary>Two runs can share a clue only if it reaches from one to the other.</summary>
    private void PruneSharedClues(int i)
    {
        var run = runs[i];
        if (run.possibilities.Count == 0)
            return;

        // A later run can have this run's lowest clue only by joining this run.
        var lowest = run.possibilities[0];
        for (var j = i + 1; j < runs.Count; j++)
        {
            if (runs[j].color != run.color)
                continue;
            if (!runs[j].possibilities.Contains(lowest))
                break;
            if (!CanJoin(run, runs[j], lowest))
                Remove(runs[j], lowest);
        }

        for (var p = run.possibilities.Count - 1; p > 0; p--)
        {
            var clue = run.possibilities[p];
            for (var j = i + 1; j < runs.Count && runs[j].OnlyClue == clue; j++)
            {
                if (!CanJoin(run, runs[j], clue))
                    Remove(run, clue);
            }
        }
    }

    private bool CanJoin(QZmatch left, QZmatch right, int clue)
    {
        for (var cell = left.End; cell < right.start; cell++)
        {
            if (line.IsCrossed(cell))
                return false;
        }
        return left.color == right.color && Clues[clue].value >= right.End - left.start;
    }

    /// <summary>Removes the clues that do not fit between the obstacles on either side of a run.</summary>
    /// <remarks>
    /// Do not also rule out a clue because the clue before it finds no blank gap after the previous run:
    /// that clue may be the previous run itself, so the test misleads the player on correct lines.
    /// </remarks>
    private void PruneCluesWithoutRoom(int i)
    {
        var run = runs[i];
        var left = LookLeft(run.start, run.color);
        var right = LookRight(run.End, run.color);
        for (var p = run.possibilities.Count - 1; p >= 0; p--)
        {
            var clue = Clues[run.possibilities[p]];

            // A neighbouring run is no obstacle if it may be part of the same clue: look past it.
            if (!right.IsWall && MayBe(i + 1, clue))
                right = LookRight(runs[i + 1].End, run.color);
            var latest = right.Cell - clue.value;
            if (right.IsWall && latest < run.start && latest < Math.Max(begin, clue.earliestStart))
            {
                Remove(run, clue.index);
                continue;
            }

            if (!left.IsWall && MayBe(i - 1, clue))
                left = LookLeft(runs[i - 1].start, run.color);
            if (!left.IsWall)
                continue;
            var startsTooLate = Math.Max(left.Cell, run.End - clue.value) > clue.latestStart;
            if (startsTooLate || (right.IsWall && right.Cell - left.Cell < clue.value))
                Remove(run, clue.index);
        }
    }

    private bool MayBe(int run, Solver.QZval clue) =>
        (uint)run < (uint)runs.Count && runs[run].possibilities.Contains(clue.index);

    private (int Cell, bool IsWall) LookLeft(int from, int colour)
    {
        var cell = line.BlanksBefore(from, begin);
        return (cell, cell <= begin || line.Stops(cell - 1, colour));
    }

    private (int Cell, bool IsWall) LookRight(int from, int colour)
    {
        var cell = line.BlanksFrom(from, end);
        return (cell, cell >= end || line.Stops(cell, colour));
    }

    /// <summary>Where the next clue has no room between a settled run and its neighbour, it is that neighbour.</summary>
    private bool ForceNeighbours()
    {
        var forced = false;
        for (var i = 0; i < runs.Count; i++)
        {
            var run = runs[i];
            var clue = run.OnlyClue;
            if (clue < 0)
                continue;

            if (i > 0 && IsOpenTo(runs[i - 1], clue - 1))
            {
                var before = runs[i - 1];
                if (before.color == run.color && run.End - Clues[clue].value <= before.start)
                    continue;
                forced |= ForceIfNoRoom(before, clue - 1, before, run);
            }

            if (i + 1 < runs.Count && IsOpenTo(runs[i + 1], clue + 1))
            {
                var after = runs[i + 1];
                if (after.color != run.color || run.start + Clues[clue].value < after.End)
                    forced |= ForceIfNoRoom(after, clue + 1, run, after);
            }
        }
        return forced;

        static bool IsOpenTo(QZmatch run, int clue) => run.possibilities.Count > 1 && run.possibilities.Contains(clue);
    }

    private bool ForceIfNoRoom(QZmatch neighbour, int clue, QZmatch left, QZmatch right)
    {
        var space = left.color == right.color ? 1 : 0;
        if (
            Solver.Matcher.computeBiggestGap(line.Cells, left.End + space, right.start - 1 - space) >= Clues[clue].value
        )
            return false;

        neighbour.possibilities = [clue];
        return true;
    }

    /// <summary>With the outer clues finished, the part of the line between them is matched on its own.</summary>
    private void MatchInnerLine()
    {
        if (Clues.Count < 2 || runs.Count < 2)
            return;

        var (leading, trailing) = (0, 0);
        while (leading < runs.Count && Solver.Matcher.isMatchComplete(runs[leading], Clues, leading))
            leading++;
        while (
            trailing < runs.Count
            && Solver.Matcher.isMatchComplete(runs[^(trailing + 1)], Clues, Clues.Count - 1 - trailing)
        )
            trailing++;
        var lastInnerClue = Clues.Count - 1 - trailing;
        if (leading + trailing == 0 || leading >= lastInnerClue)
            return;

        var first = leading == 0 ? 0 : runs[leading - 1].End + Solver.SpaceAfter(Clues, leading - 1);
        var last = trailing == 0 ? line.Length : runs[^trailing].start - Solver.SpaceAfter(Clues, lastInnerClue);
        if (first >= last)
            return;

        var inner = line with { Cells = line.Cells[first..last], Values = line.Values[leading..(lastInnerClue + 1)] };
        var innerRuns = new RunMatcher(inner).Match();
        for (var t = 0; t < innerRuns.Count && leading + t < runs.Count; t++)
            runs[leading + t].possibilities = innerRuns[t].possibilities.ConvertAll(clue => clue + leading);
    }

    private void AssignSettledRuns()
    {
        foreach (var run in runs)
        {
            if (!run.IsAssigned)
                AssignIfSettled(run);
        }
    }

    private void AssignIfSettled(QZmatch run)
    {
        if (run.OnlyClue < 0)
            return;

        var clue = Clues[run.OnlyClue];
        (run.matched, run.value, clue.match) = (clue.index, clue.value, run);
        if (run.number == clue.value)
            run.strike = clue.struck = true;
        changed = true;
    }

    /// <summary>A clue that one run has completed is no possibility for any other.</summary>
    private void DropStruckClues()
    {
        bool dropped;
        do
        {
            dropped = false;
            foreach (var run in runs)
            {
                if (run.OnlyClue < 0 && run.possibilities.RemoveAll(clue => Clues[clue].struck) > 0)
                {
                    dropped = changed = true;
                    AssignIfSettled(run);
                }
            }
        } while (dropped);
    }
}
