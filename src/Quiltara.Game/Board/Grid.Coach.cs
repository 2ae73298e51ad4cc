namespace Quiltara.Game;

// The coach points at the line where the player can get furthest.
public partial class Grid
{
    private static readonly Color CoachFlash = new(0.3f, 0.3f, 1);

    // The two-state line that the solver worked on last.
    public readonly List<QZpixel> CoachPixels = [];
    public readonly List<int> CoachValues = [];

    // The flag outlives the puzzle when the player leaves for the menu, where another pack is the current one.
    private bool IsCoaching => TutorOn && Example.gameStatus == Example.PLAYING_GAME;

    /// <summary>Runs the coach, at most once a second.</summary>
    public void HelpUserToSolve()
    {
        if (!IsCoaching || solvedsequencestarted)
            return;
        var second = PlayerProgress.GetBigTimeStamp();
        if (second == oldsecs)
            return;
        oldsecs = second;
        if (IsColourBoard)
            HelpUserToSolveColour();
        else
            HelpUserToSolveNormal();
    }

    /// <summary>Flashes the most promising line of a two-state puzzle and hints at the cells that it decides.</summary>
    public void HelpUserToSolveNormal()
    {
        if (PointAtBestLine(ScoreTwoStateLine) is not { } line || !useadvancedcoach)
            return;
        StepTwoStateLine(line);
        for (var i = 0; i < puzzlegridsize; i++)
        {
            if (CoachPixels[i].altered && pixelsonoff[CellIndex(line[i])] == CellState.Empty)
                WriteAnswer(line[i], asHint: true);
        }
    }

    /// <summary>Flashes the most promising line of a colour puzzle.</summary>
    public void HelpUserToSolveColour() => PointAtBestLine(ScoreColourLine);

    /// <summary>Makes one solver step on a copy of the row, and returns how many clues it was given.</summary>
    public int CoachDealWithARow(int y) => StepTwoStateLine(BoardLine.Row(y));

    /// <summary>Makes one solver step on a copy of the column, and returns how many clues it was given.</summary>
    public int CoachDealWithAColumn(int x) => StepTwoStateLine(BoardLine.Column(x));

    /// <summary>Keeps to the last line while it yields anything. Returns the line whose flash this call started.</summary>
    private BoardLine? PointAtBestLine(Func<BoardLine, int> scoreOf)
    {
        var side = puzzlegridsize;
        var scores = Enumerable.Range(0, 2 * side).Select(number => scoreOf(LineNumbered(number))).ToArray();
        if (lastbest == -1 || scores[lastbest] == 0)
        {
            var row = Enumerable.Range(0, side).MaxBy(number => scores[number]);
            var column = Enumerable.Range(side, side).MaxBy(number => scores[number]);
            lastbest = scores[row] > scores[column] ? row : column;
        }

        var line = LineNumbered(lastbest);
        if (scores[lastbest] == 0 || FlashTimeOf(line) != 0)
            return null;
        FlashClueBox(line, CoachFlash);
        return line;
    }

    // Fewer clues make an easier line, but even one with eight is better than none.
    private static int LineScore(int progress, int clues) =>
        progress == 0 ? 0 : Math.Max(1, progress + 60 - 10 * clues);

    private int ScoreTwoStateLine(BoardLine line)
    {
        const int withSelectedTool = 10;
        var clues = StepTwoStateLine(line);
        var progress = CoachPixels
            .Where(pixel => pixel.altered)
            .Sum(pixel => (Info.comp.blackwhitemode ? pixel.Filled : pixel.Crossed) ? withSelectedTool : 1);
        return LineScore(progress, clues);
    }

    private int ScoreColourLine(BoardLine line)
    {
        var pixels = SolverPixelsOf(line).ToList();
        var clues = new List<rcVal>();
        for (var i = 0; i < Math.Max(1, ClueCountOf(line)); i++)
            clues.Add(new rcVal(ClueNumbersOf(line)[i], ClueColoursOf(line)[i]));
        Solver.Helper.Perform(pixels, clues, advanced: true, null);
        return LineScore(pixels.Count(pixel => pixel.altered), clues.Count);
    }

    private int StepTwoStateLine(BoardLine line)
    {
        CoachPixels.Clear();
        CoachPixels.AddRange(SolverPixelsOf(line));
        CoachValues.Clear();
        CoachValues.AddRange(ClueNumbersOf(line)[..Math.Max(1, ClueCountOf(line))]);
        Solver.Helper.Perform(CoachPixels, CoachValues, advanced: true);
        return CoachValues.Count;
    }

    private IEnumerable<QZpixel> SolverPixelsOf(BoardLine line) =>
        Enumerable
            .Range(0, puzzlegridsize)
            .Select(i =>
                FilledSlotAt(line[i]) is { } slot ? new QZpixel(pixelstate.filled) { color = (byte)slot }
                : pixelsonoff[CellIndex(line[i])] == CellState.Crossed ? new QZpixel(pixelstate.crossed)
                : new QZpixel()
            );
}
