namespace Quiltara.Common;

/// <summary>
/// One step on one line: the first rule that changes a cell wins. Each rule answers how many cells it changed,
/// and may rely on the rules before it having found nothing.
/// </summary>
internal sealed partial class LineRules
{
    // Roughly from what a player sees at a glance to what takes some counting.
    private static readonly (Func<LineRules, int> Apply, float Weight, int Level)[] Cascade =
    [
        (line => line.DidCrossCompletedLine(), 0.2f, 1),
        (line => line.DidCrossBasedOnColorsInOtherAxis(), 0.75f, 2),
        (line => line.DidCross(), 0.1f, 2),
        (line => line.DidCrossCompleted(), 0.2f, 2),
        (line => line.DidCrossCompletedMatches(), 0.5f, 2),
        (line => line.DidCrossBetweenConsecutiveMatches_Basic(), 1f, 2),
        (line => line.DidFill(), 0.1f, 2),
        (line => line.DidFillOverlaps_Basic(), 0.75f, 2),
        (line => line.DidFillOverlaps_Advanced(), 1.25f, 3),
        (line => line.DidCompleteStartEndValues(), 1.25f, 3),
        (line => line.DidLinkSameMatches(), 2.25f, 3),
        (line => line.DidFillInGapsTooSmall(), 1.75f, 3),
        (line => line.DidAddCrossesForFirstLastValues(), 1.3f, 2),
        (line => line.DidAddCrossesForBeginAndEndValuesThatCantFit(), 1.4f, 2),
        (line => line.DidCompleteAnyTerminatedMatches(), 1.75f, 3),
        (line => line.DidCrossBetweenConsecutiveMatches_Advanced(), 1.8f, 2),
        (line => line.DidCrossCompleted_Advanced(), 5.5f, 2),
        (line => line.DidFillOverlaps_ProperAdvanced(), 3f, 3),
        (line => line.DidExtendMatchesBasedOnAvailableSpace(), 1f, 3),
    ];

    private readonly Line line;
    private readonly List<QZmatch> runs;
    private readonly List<Solver.QZval> clues;
    private readonly List<rcVal>[]? otherAxis;
    private readonly bool perform;

    /// <summary>Prepares a step. Without <paramref name="perform"/>, the rules count cells but leave them alone.</summary>
    public LineRules(Line line, List<rcVal>[]? otherAxis, bool perform)
    {
        this.line = line;
        this.otherAxis = otherAxis;
        this.perform = perform;
        var matcher = new RunMatcher(line);
        runs = matcher.Match();
        clues = runs.Count > 0 ? matcher.Clues : Solver.computeQZvals(line.Values, 0, line.Length);
    }

    private int LastClue => clues.Count - 1;

    /// <summary>The score and level of the first rule that applies; without advanced, only the first is tried.</summary>
    public (float Score, int Level) Step(bool advanced)
    {
        if (line.Length == 0 || clues.Count == 0)
            return default;

        foreach (var (apply, weight, level) in Cascade.AsSpan(0, advanced ? Cascade.Length : 1))
        {
            var changes = apply(this);
            if (changes > 0)
                return (changes * weight, level);
        }
        return default;
    }

    private int Cross(int cell)
    {
        if (perform)
            line.Cells[cell].Crossed = true;
        return 1;
    }

    private int Fill(int cell, int colour)
    {
        if (perform)
            line.Cells[cell].Color = colour;
        return 1;
    }

    private int CrossBlank(int cell) => line.IsBlank(cell) ? Cross(cell) : 0;

    // Every range runs from its first cell to before its end, and is clipped to the line.
    private int CrossBlanks(int from, int to)
    {
        var changes = 0;
        for (var cell = from; cell < to; cell++)
            changes += CrossBlank(cell);
        return changes;
    }

    private int FillBlanks(int from, int to, int colour) => FillWhere(from, to, colour, static cell => cell.Blank);

    private int FillUnfilled(int from, int to, int colour) => FillWhere(from, to, colour, static cell => !cell.Filled);

    private int FillAll(int from, int to, int colour) => FillWhere(from, to, colour, static _ => true);

    private int FillWhere(int from, int to, int colour, Func<QZpixel, bool> test)
    {
        var changes = 0;
        for (var cell = Math.Max(from, 0); cell < Math.Min(to, line.Length); cell++)
        {
            if (test(line.Cells[cell]))
                changes += Fill(cell, colour);
        }
        return changes;
    }

    private int SumOverNeighbours(Func<QZmatch, QZmatch, int> rule) => runs.Zip(runs.Skip(1), rule).Sum();

    /// <summary>The line without the crosses at its ends; it keeps at least one cell.</summary>
    private (int First, int End) TrimmedRange()
    {
        var (first, end) = (0, line.Length);
        while (first < end - 1 && line.IsCrossed(first))
            first++;
        while (end - 1 > first && line.IsCrossed(end - 1))
            end--;
        return (first, end);
    }
}
