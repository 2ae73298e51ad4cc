namespace Quiltara.Common;

/// <summary>
/// The coach's line solver. It makes one step of the kind that a player would see, so it is sound but not exact.
/// A two-state line (clues as numbers) is solved as a colour line (clues as <see cref="rcVal"/>) of one colour.
/// </summary>
public static class Solver
{
    /// <summary>Places the clues of a two-state line within the cells from startPixel to before endPixel.</summary>
    public static List<QZval> computeQZvals(List<int> Values, int startPixel, int endPixel) =>
        computeQZvals(InOneColour(Values), startPixel, endPixel);

    /// <summary>Places the clues of a colour line within the cells from startPixel to before endPixel.</summary>
    public static List<QZval> computeQZvals(List<rcVal> Values, int startPixel, int endPixel)
    {
        var clues = new List<QZval>(Values.Count);
        for (var k = 0; k < Values.Count; k++)
            clues.Add(new QZval(k, Values[k].value) { color = Values[k].color });

        for (var k = 0; k < clues.Count; k++)
        {
            clues[k].earliestStart = startPixel;
            startPixel += clues[k].value + SpaceAfter(clues, k);
        }
        for (var k = clues.Count - 1; k >= 0; k--)
        {
            clues[k].latestStart = endPixel - clues[k].value;
            endPixel = clues[k].latestStart - SpaceAfter(clues, k - 1);
        }
        return clues;
    }

    /// <summary>The empty cells needed between clue k and the next: clues of different colours may touch.</summary>
    internal static int SpaceAfter(List<QZval> clues, int k) =>
        k >= 0 && k + 1 < clues.Count && clues[k].color != clues[k + 1].color ? 0 : 1;

    private static List<rcVal> InOneColour(List<int>? values) => values?.ConvertAll(value => new rcVal(value, 0)) ?? [];

    /// <summary>A clue as the rules see it.</summary>
    public sealed class QZval(int ind = 0, int val = 0)
    {
        public int index = ind;
        public int value = val;
        public int color;

        /// <summary>Where the clue starts with all clues packed to the left.</summary>
        public int earliestStart = -1;

        /// <summary>Where the clue starts with all clues packed to the right.</summary>
        public int latestStart = -1;

        /// <summary>Whether a complete run has been assigned to the clue.</summary>
        public bool struck;

        /// <summary>The run last assigned to the clue.</summary>
        public QZmatch? match;
    }

    /// <summary>Makes deduction steps.</summary>
    public static class Helper
    {
        /// <summary>The number of steps made on colour lines.</summary>
        public static int steps;

        /// <summary>A row and a column to watch while debugging the solver; -1 watches none. Nothing reads them.</summary>
        public static int _row = -1,
            _col = -1;

        /// <summary>Makes one step on a two-state line and tells whether it altered any cell.</summary>
        /// <param name="pixels">The cells of the line.</param>
        /// <param name="values">The clue numbers; a line without filled cells has the single clue 0.</param>
        /// <param name="advanced">False to do no more than cross out the rest of a finished line.</param>
        public static bool Perform(List<QZpixel> pixels, List<int> values, bool advanced)
        {
            pixels?.ForEach(pixel => pixel.ClearAltered());
            return PerformCore(pixels!, values, advanced) > 0;
        }

        /// <summary>Makes one step on a colour line; valuesOtherAxis holds the crossing line's clues for each cell.</summary>
        public static bool Perform(
            List<QZpixel> pixels,
            List<rcVal> values,
            bool advanced,
            List<rcVal>[]? valuesOtherAxis
        )
        {
            pixels?.ForEach(pixel => pixel.ClearAltered());
            return PerformCore(pixels!, values, advanced, valuesOtherAxis) > 0;
        }

        /// <summary>Makes one step on a two-state line and answers its score, 0 when no rule applies.</summary>
        public static float PerformCore(List<QZpixel> pixels, List<int> values, bool advanced) =>
            new LineRules(TwoState(pixels, values), null, perform: true).Step(advanced).Score;

        /// <summary>Makes one step on a colour line and answers its score, 0 when no rule applies.</summary>
        public static float PerformCore(
            List<QZpixel> pixels,
            List<rcVal> values,
            bool advanced,
            List<rcVal>[]? valuesOtherAxis
        )
        {
            steps++;
            return new LineRules(Colour(pixels, values), valuesOtherAxis, perform: true).Step(advanced).Score;
        }

        /// <summary>How hard the next step on a two-state line is (1 to 3, or 0 for none), without making it.</summary>
        public static int ComputeLevels(List<QZpixel> pixels, List<int> values, bool advanced) =>
            new LineRules(TwoState(pixels, values), null, perform: false).Step(advanced).Level;

        /// <summary>How hard the next step on a colour line is (1 to 3, or 0 for none), without making it.</summary>
        public static int ComputeLevels(
            List<QZpixel> pixels,
            List<rcVal> values,
            bool advanced,
            List<rcVal>[]? valuesOtherAxis
        ) => new LineRules(Colour(pixels, values), valuesOtherAxis, perform: false).Step(advanced).Level;

        /// <summary>The stretches of blank cells, left to right; optionally only those closed at both ends.</summary>
        public static List<QZgap> FindGaps(List<QZpixel> pixels, bool onlyTerminated)
        {
            var gaps = new List<QZgap>();
            for (var cell = 0; cell < pixels.Count; cell++)
            {
                if (!pixels[cell].Blank)
                    continue;

                var gap = new QZgap { startIndex = cell, terminated_start = cell == 0 || pixels[cell - 1].Crossed };
                while (cell < pixels.Count && pixels[cell].Blank)
                    cell++;
                gap.endIndex = cell - 1;
                gap.size = cell - gap.startIndex;
                gap.terminated_end = cell == pixels.Count || pixels[cell].Crossed;
                if (!onlyTerminated || (gap.terminated_start && gap.terminated_end))
                    gaps.Add(gap);
            }
            return gaps;
        }

        /// <summary>A stretch of blank cells. An end is terminated by a cross or by the end of the line.</summary>
        public sealed class QZgap
        {
            public int startIndex = -1;
            public int endIndex = -1;
            public int size;
            public bool terminated_start;
            public bool terminated_end;
        }
    }

    /// <summary>Relates the runs of a line to its clues, without changing a cell.</summary>
    public static class Matcher
    {
        /// <summary>The runs of a two-state line, left to right, and its clues (null when it has no cells).</summary>
        public static List<QZmatch> FindCore(List<QZpixel> Pixels, List<int> Values, out List<QZval>? valuesToFind) =>
            Match(TwoState(Pixels, Values), out valuesToFind);

        /// <summary>The runs of a colour line, left to right, and its clues (null when it has no cells).</summary>
        public static List<QZmatch> FindCore(List<QZpixel> Pixels, List<rcVal> Values, out List<QZval>? valuesToFind) =>
            Match(Colour(Pixels, Values), out valuesToFind);

        /// <summary>The runs of a two-state line, left to right.</summary>
        public static List<QZmatch> Find(List<QZpixel> Pixels, List<int> Values) => FindCore(Pixels, Values, out _);

        /// <summary>The runs of a colour line, left to right.</summary>
        public static List<QZmatch> Find(List<QZpixel> Pixels, List<rcVal> Values) => FindCore(Pixels, Values, out _);

        /// <summary>The index of the run that holds a cell, or -1; optionally only of an assigned run.</summary>
        public static int GetPixelsMatchIndex(int position, List<QZmatch>? matches, bool hasToBeLinkedToValue) =>
            matches?.FindIndex(run =>
                run.start <= position && position < run.End && (run.IsAssigned || !hasToBeLinkedToValue)
            ) ?? -1;

        /// <summary>The index of the first run assigned to a clue, or -1.</summary>
        public static int GetValuesMatchedIndex(int valueIndex, List<QZmatch>? matches) =>
            matches?.FindIndex(run => run.matched == valueIndex) ?? -1;

        /// <summary>Whether the run can only be this clue and has its length and colour.</summary>
        public static bool isMatchComplete(QZmatch match, List<QZval> ValuesToFind, int matchIndex) =>
            (uint)matchIndex < (uint)ValuesToFind.Count
            && match.OnlyClue == matchIndex
            && match.number == ValuesToFind[matchIndex].value
            && match.color == ValuesToFind[matchIndex].color;

        /// <summary>Whether the run can only be one clue and has its length.</summary>
        public static bool isMatchComplete(QZmatch match, List<QZval> ValuesToFind) =>
            isMatchComplete(match, ValuesToFind, match.OnlyClue);

        /// <summary>Whether some clue has this colour.</summary>
        public static bool doesContainColor(int colorIndex, List<rcVal>? values) =>
            values?.Exists(clue => clue.color == colorIndex) ?? false;

        /// <summary>The length of the longest stretch of blank cells from start to end, both included.</summary>
        public static int computeBiggestGap(List<QZpixel> Pixels, int start, int end)
        {
            var (biggest, length) = (0, 0);
            for (var cell = Math.Max(start, 0); cell <= end && cell < Pixels.Count; cell++)
            {
                length = Pixels[cell].Blank ? length + 1 : 0;
                biggest = Math.Max(biggest, length);
            }
            return biggest;
        }

        private static List<QZmatch> Match(Line line, out List<QZval>? clues)
        {
            var matcher = new RunMatcher(line);
            clues = line.Length == 0 ? null : matcher.Clues;
            return matcher.Match();
        }
    }

    private static Line TwoState(List<QZpixel>? pixels, List<int>? values) =>
        new(pixels ?? [], InOneColour(values), IsColour: false);

    private static Line Colour(List<QZpixel>? pixels, List<rcVal>? values) =>
        new(pixels ?? [], values ?? [], IsColour: true);
}
