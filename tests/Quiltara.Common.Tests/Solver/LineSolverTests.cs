/*
 * Checks the line solver that deduces cells from clues: which rule a step applies, its score and
 * level, and how runs are matched to clues. Cells, Numbers and Clues parse the written form and
 * Text writes cells back; a letter at the end of the clues selects the colour solver. Besides
 * fixed examples, a random test hides part of a known answer and compares each step with the
 * solutions that Arrangements finds by brute force. Seeds are fixed, so a failure can be repeated.
 */
using System.Text;

namespace Quiltara.Common.Tests;

// A line is written with '.' for blank, 'x' for crossed and '#' for filled, or 'a' to 'c' for the colour slots;
// clues as "3 1", or "3a 1b" in colour.
public class LineSolverTests
{
    /// <summary>
    /// A step stops after one rule, so "3 1" on "#........." completes the 3 but does not yet cross
    /// the cell behind it. "3" on five blanks fills the middle, which the starts 0, 1 and 2 share.
    /// "3 2" in ten cells has 4 to spare, so nothing overlaps and the score is 0. Runs of different
    /// colours may touch, hence "aab", while "2a 1a" needs a gap.
    /// </summary>
    [Theory]
    [InlineData("0", ".#.x.", "xxxxx", 0.4f)]
    [InlineData("5", "..x..", "#####", 0.5f)]
    [InlineData("3", ".....", "..#..", 0.75f)]
    [InlineData("3 2", ".......", ".##..#.", 3.75f)]
    [InlineData("3 2", "..........", "..........", 0f)]
    [InlineData("1 2", "#...##.", "#xxx##x", 0.8f)]
    [InlineData("2 1", "##........", "##x.......", 0.5f)]
    [InlineData("1 1 1", "#x..x#x.....", "#x..x#x.....", 0f)]
    [InlineData("3 1", "#.........", "###.......", 2.5f)]
    [InlineData("5", "...#.#....", "...###....", 2.25f)]
    [InlineData("2 3", "##x..x........", "##xxxx........", 3.5f)]
    [InlineData("3", "....#.....", "xx..#..xxx", 6.5f)]
    [InlineData("1 4 1", "..x##.......", "..x####.....", 3.5f)]
    [InlineData("1 1", "...#....", "..x#x...", 11f)]
    [InlineData("2 2", "...x....", ".#.x....", 3f)]
    [InlineData("3 3", "......#x......", "...x###x......", 30f)]
    [InlineData("2a 1b", "...", "aab", 3.75f)]
    [InlineData("2a 1a", "....", "aa.a", 3.75f)]
    [InlineData("1a 1b 1a", ".ab...", "xab...", 0.5f)]
    [InlineData("1a 1b 1c", "a...b....", "axx.b....", 2f)]
    [InlineData("3a 3a", "......ax......", "....aaax......", 18f)]
    public void AStepAppliesTheFirstRuleThatChangesTheLine(string clues, string before, string after, float score)
    {
        var cells = Cells(before);

        Assert.Equal(score, Step(cells, clues), 0.001f);
        Assert.Equal(after, Text(cells, IsColour(clues)));
        // Altered must be set on exactly the cells that this step changed, not on those that were
        // known before.
        Assert.Equal(before.Zip(after, (a, b) => a != b), cells.Select(cell => cell.Altered));
    }

    /// <summary>
    /// In the first row the 5 may cover cells 4 to 8, with the ones at 0 and 2, which fills cell 5.
    /// It may also cover 6 to 10, so cell 5 is undecided and must not be crossed.
    /// </summary>
    [Theory]
    [InlineData("1 1 5", "#...#.#.#..", 5)]
    [InlineData("1 3 1 2", "..#.#...#......", 9)]
    public void ACellThatASolutionFillsIsNeverCrossed(string clues, string line, int cell)
    {
        var cells = Cells(line);
        // Repeats until no rule applies, since a wrong cross may come from a later step that
        // builds on earlier ones.
        while (Solver.Helper.Perform(cells, Numbers(clues), advanced: true)) { }

        Assert.False(cells[cell].Crossed);
    }

    /// <summary>
    /// Level 0 means that no step is found. Some lines yield one only when advanced rules are
    /// allowed, as "3" on five blanks does.
    /// </summary>
    [Theory]
    [InlineData("1 2", "#..##", false, 1)]
    [InlineData("3", ".....", false, 0)]
    [InlineData("3", ".....", true, 2)]
    [InlineData("3 2", ".......", true, 3)]
    [InlineData("1", ".....", true, 0)]
    public void TheLevelOfAStepIsKnownWithoutMakingIt(string clues, string line, bool advanced, int level)
    {
        var cells = Cells(line);

        Assert.Equal(level, Solver.Helper.ComputeLevels(cells, Numbers(clues), advanced));
        Assert.Equal(line, Text(cells, colour: false));
        // Comes last because Perform changes the cells. It must succeed exactly when the level was
        // above 0.
        Assert.Equal(level > 0, Solver.Helper.Perform(cells, Numbers(clues), advanced));
    }

    [Fact]
    public void CellsWhoseCrossingLineLacksTheFirstColourAreCrossed()
    {
        var cells = Cells("......");
        // One clue list per cell, for the line that crosses there. Colour a is possible in cell 3
        // alone, so the 1a must stand there; the 1b follows it, which leaves cells 0 to 2 empty.
        var crossing = "1b,1b,1c,1a,1b,1b".Split(',').Select(Clues).ToArray();

        Assert.True(Solver.Helper.Perform(cells, Clues("1a 1b"), advanced: true, crossing));
        Assert.Equal("xxx...", Text(cells, colour: true));
    }

    /// <summary>
    /// The expected text lists the clue indexes possible for each run. In "#.#...." both runs
    /// belong to the 3, because a 1 cannot come first, hence "0|0".
    /// </summary>
    [Theory]
    [InlineData("2 1", "#..#...", "0|1")]
    [InlineData("3 1", "#.#....", "0|0")]
    [InlineData("1 2 1 1", "#x.#...#..x#", "0|1|2|3")]
    [InlineData("1a 1b 1a", ".ab.a.", "0|1|2")]
    public void RunsAreMatchedToTheirClues(string clues, string line, string expected)
    {
        var runs = IsColour(clues)
            ? Solver.Matcher.Find(Cells(line), Clues(clues))
            : Solver.Matcher.Find(Cells(line), Numbers(clues));

        Assert.Equal(expected, string.Join('|', runs.Select(run => string.Join(',', run.possibilities))));
    }

    /// <summary>
    /// In the first row cells 2 to 8 are usable, which is 7 cells. The clues need 3 + 1 + 2 = 6, so
    /// the 3 starts at 2 or 3.
    /// </summary>
    [Theory]
    [InlineData("xx.......x", 2, 3)]
    [InlineData("..x.......", 2, 4)]
    public void CluesArePlacedWithinTheUsablePartOfTheLine(string line, int earliest, int latest)
    {
        Solver.Matcher.FindCore(Cells(line), Numbers("3 2"), out var clues);

        Assert.Equal((earliest, latest), (clues![0].earliestStart, clues[0].latestStart));
    }

    [Theory]
    [InlineData(1, false)]
    [InlineData(1, true)]
    [InlineData(2, true)]
    [InlineData(3, true)]
    public void NoStepContradictsAnySolutionOfTheLine(int colours, bool colourSolver)
    {
        var random = new Random(colours);
        var deductions = 0;
        for (var trial = 0; trial < 20_000; trial++)
        {
            var answer = RandomAnswer(random, colours);
            var clues = CluesOf(answer);
            // Fills and crosses get separate chances of being shown, so trials range from nearly
            // blank lines to nearly solved ones. A cell that is not shown becomes '.'.
            var (shownFills, shownCrosses) = (random.NextDouble(), random.NextDouble() * 0.7);
            var start = string.Concat(
                answer.Select(cell => random.NextDouble() < (cell == 'x' ? shownCrosses : shownFills) ? cell : '.')
            );
            // Never empty: the start is the answer with cells hidden, so the answer itself is
            // among the solutions. CrossingClues relies on that.
            var solutions = Arrangements(clues, start);

            // The crossing lines hold the colours that some solution puts in the cell, and often nothing else.
            var crossing = colourSolver && trial % 4 == 0 ? CrossingClues(solutions) : null;
            var cells = Cells(start);
            var numbers = clues.ConvertAll(clue => clue.value);
            // Each pass makes one step and compares it with every solution, so a failure names the
            // step that went wrong and not just the end result.
            for (
                var step = 0;
                colourSolver
                    ? Solver.Helper.Perform(cells, clues, true, crossing)
                    : Solver.Helper.Perform(cells, numbers, true);
                step++
            )
            {
                // Written in colour for both solvers. The plain one runs here with a single
                // colour, whose letter is 'a' in the answers too.
                var now = Text(cells, colour: true);
                var lost = solutions.Find(solution => !Agrees(now, solution));
                // A step must change a cell, so more steps than the line has cells means that the
                // solver reports progress without making any.
                if (lost is not null || step > answer.Length)
                    Assert.Fail(
                        $"Clues {string.Join(' ', clues.Select(clue => $"{clue.value}{(char)('a' + clue.color)}"))} on {start} gave {now} in step {step}, but {lost} solves it."
                    );
                deductions++;
            }
        }

        // A solver that deduced nothing would contradict nothing, so the test also demands a fair
        // number of steps.
        Assert.True(deductions > 20_000, "The solver hardly found anything.");
    }

    /// <summary>
    /// These lines often have no solution and may be empty. The results are ignored, as the test
    /// asks just that nothing is thrown, and each call gets fresh cells because Perform changes
    /// them.
    /// </summary>
    [Fact]
    public void ALineFullOfMistakesRaisesNoError()
    {
        var random = new Random(7);
        for (var trial = 0; trial < 20_000; trial++)
        {
            var clues = CluesOf(RandomAnswer(random, colours: 2));
            var line = new string(random.GetItems<char>("...xab", random.Next(16)));

            Solver.Helper.Perform(Cells(line), clues, advanced: true, null);
            Solver.Helper.Perform(Cells(line), clues.ConvertAll(clue => clue.value), advanced: true);
        }
    }

    private static string RandomAnswer(Random random, int colours)
    {
        var answer = new StringBuilder();
        var (length, longestRun) = (random.Next(1, 16), random.Next(1, 7));
        while (answer.Length < length)
        {
            // With one colour at least one cross must separate two runs, or they would merge. With
            // more colours the gap may be 0, and equal neighbours that merge are read as one clue
            // by CluesOf.
            answer.Append('x', random.Next(answer.Length == 0 || colours > 1 ? 0 : 1, 4));
            answer.Append((char)('a' + random.Next(colours)), random.Next(1, longestRun + 1));
        }
        // The last run or gap may overshoot, so the text is cut to length. Nothing but crosses may
        // remain.
        return answer.ToString(0, length);
    }

    /// <summary>
    /// Reads the clues off a finished line: "aabxa" gives 2a 1b 1a. A run grows while the letter
    /// stays the same, and a line without fills gives the single clue 0.
    /// </summary>
    private static List<rcVal> CluesOf(string answer)
    {
        var clues = new List<rcVal>();
        for (var i = 0; i < answer.Length; i++)
        {
            if (answer[i] != 'x' && i > 0 && answer[i - 1] == answer[i])
                clues[^1] = clues[^1] with { value = clues[^1].value + 1 };
            else if (answer[i] != 'x')
                clues.Add(new rcVal(1, answer[i] - 'a'));
        }
        return clues.Count > 0 ? clues : [new rcVal(0, 0)];
    }

    /// <summary>Every way of placing the clues that agrees with the line, by brute force.</summary>
    private static List<string> Arrangements(List<rcVal> clues, string line)
    {
        // A set, because a clue of 0 adds no cells and can be placed at any point, which finds the
        // same line several times.
        var found = new HashSet<string>();
        Place("", 0);
        return [.. found];

        void Place(string prefix, int k)
        {
            // Drops a branch as soon as its prefix clashes with the line. The length is tested
            // first, since Agrees would otherwise index past the end of the line.
            if (prefix.Length > line.Length || !Agrees(line, prefix))
                return;
            if (k == clues.Count && prefix.Length == line.Length)
                found.Add(prefix);
            // A run may not follow its own colour directly: "aa" and then "a" would be a 3 and not
            // a 2 and a 1.
            if (k < clues.Count && !prefix.EndsWith((char)('a' + clues[k].color)))
                Place(prefix + new string((char)('a' + clues[k].color), clues[k].value), k + 1);
            // Also tries a cross here, even after the last clue, which is how the tail of the line
            // is filled.
            Place(prefix + 'x', k);
        }
    }

    /// <summary>
    /// Gives each cell a clue of length 1 for each solution that fills it, in that solution's
    /// colour. Colours may repeat, and a cell that no solution fills gets an empty list.
    /// </summary>
    private static List<rcVal>[] CrossingClues(List<string> solutions) =>
        [
            .. solutions[0]
                .Select((_, i) => solutions.Where(s => s[i] != 'x').Select(s => new rcVal(1, s[i] - 'a')).ToList()),
        ];

    /// <summary>
    /// A '.' in the line accepts anything. The second text may be a mere prefix, but it must not be
    /// longer than the line.
    /// </summary>
    private static bool Agrees(string line, string solution)
    {
        for (var i = 0; i < solution.Length; i++)
        {
            if (line[i] != '.' && line[i] != solution[i])
                return false;
        }
        return true;
    }

    /// <summary>
    /// Uses PerformCore for its score, where Perform tells only whether a step was made.
    /// </summary>
    private static float Step(List<QZpixel> cells, string clues) =>
        IsColour(clues)
            ? Solver.Helper.PerformCore(cells, Clues(clues), advanced: true, null)
            : Solver.Helper.PerformCore(cells, Numbers(clues), advanced: true);

    private static bool IsColour(string clues) => char.IsLetter(clues[^1]);

    private static List<int> Numbers(string clues) => [.. clues.Split(' ').Select(int.Parse)];

    private static List<rcVal> Clues(string clues) =>
        [.. clues.Split(' ').Select(clue => new rcVal(int.Parse(clue[..^1]), clue[^1] - 'a'))];

    /// <summary>
    /// A '#' sets no colour, while any character besides '.', 'x' and '#' is taken as a colour
    /// letter, with 'a' as slot 0.
    /// </summary>
    private static List<QZpixel> Cells(string line) =>
        [
            .. line.Select(cell =>
                cell switch
                {
                    '.' => new QZpixel(),
                    'x' => new QZpixel(pixelstate.crossed),
                    '#' => new QZpixel(pixelstate.filled),
                    _ => new QZpixel(pixelstate.filled) { color = (byte)(cell - 'a') },
                }
            ),
        ];

    /// <summary>
    /// The reverse of Cells. Without colour each filled cell becomes '#', so a plain line comes
    /// back as it was written.
    /// </summary>
    private static string Text(List<QZpixel> cells, bool colour) =>
        string.Concat(
            cells.Select(cell =>
                cell.Blank ? '.'
                : cell.Crossed ? 'x'
                : colour ? (char)('a' + cell.Color)
                : '#'
            )
        );
}
