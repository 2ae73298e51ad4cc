namespace Quiltara.Journeys;

/// <summary>Does to the progress store what the screens do, without going through them. Call inside the game.</summary>
internal static class ProgressSteps
{
    /// <summary>Leaves the introduction behind, during which saves are held back.</summary>
    public static void SkipIntroduction()
    {
        PlayerProgress.CheatToBeatThisMap(Packs.FirstTime, 0);
        Grid.comp.doingnewFTUE = Grid.comp.doingTutorial = 0;
    }

    /// <summary>Runs something with a puzzle selected, and then returns to the main pack as the menu would.</summary>
    public static T With<T>(int pack, int puzzle, Func<T> action)
    {
        FrontEnd.comp.gachaButtonPressed = pack == Packs.Arcade ? 1 : 0;
        FrontEnd.comp.whichpuzzlepack = pack;
        Grid.comp.validGrids[0] = puzzle;
        var result = action();
        FrontEnd.comp.gachaButtonPressed = 0;
        FrontEnd.comp.whichpuzzlepack = Packs.Main;
        return result;
    }

    /// <summary>Unlocks a puzzle and gives it a status, and marks on its board if there are any.</summary>
    public static void Play(int pack, int puzzle, int status, string? marks = null) =>
        With(
            pack,
            puzzle,
            () =>
            {
                int width = Math.Max(PackTable.WidthOf(pack), 1);
                if (pack != Packs.FirstTime)
                    PlayerProgress.OpenMiniPuzzle(puzzle, quick: true);
                PlayerProgress.UpdateStatusOfThisPuzzle(puzzle % width, puzzle / width, status);
                if (marks is not null)
                {
                    Mark(marks);
                    PlayerProgress.UpDateSaveForThisPuzzle(puzzle);
                }
                return 0;
            }
        );

    /// <summary>Sets the board's cells: "." empty, "x" crossed, "#" filled, a digit filled in that colour.</summary>
    public static void Mark(string marks)
    {
        for (int i = 0; i < Grid.comp.pixelsonoff.Length; i++)
        {
            char mark = i < marks.Length ? marks[i] : '.';
            Grid.comp.pixelsonoff[i] = mark switch
            {
                '.' => 0,
                'x' => 2,
                _ => 1,
            };
            Grid.comp.pixelscolours[i] = char.IsDigit(mark) ? mark - '0' : -1;
        }
    }

    /// <summary>The marks with which a puzzle opens, without the empty cells at the end.</summary>
    public static string MarksOf(int pack, int puzzle) =>
        With(
            pack,
            puzzle,
            () =>
            {
                Mark("");
                PlayerProgress.RestorePuzzleFromSaveData(puzzle);
                var marks = Grid.comp.pixelsonoff.Zip(
                    Grid.comp.pixelscolours,
                    (cell, colour) => cell == 1 && colour >= 0 ? (char)('0' + colour) : ".#x"[cell]
                );
                return string.Concat(marks).TrimEnd('.');
            }
        );

    public static int StatusOf(int pack, int puzzle) =>
        With(pack, puzzle, () => PlayerProgress.GetStatusOfThisPuzzle(puzzle));

    public static bool IsLocked(int pack, int puzzle) =>
        With(pack, puzzle, () => PlayerProgress.IsThisPuzzleLocked(puzzle));
}
