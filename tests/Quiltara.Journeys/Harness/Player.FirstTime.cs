using static Quiltara.Game.NewFTUE;
using static Quiltara.Game.NewFTUE.NewFTUEStage;

namespace Quiltara.Journeys;

// Doing what the duck, or the scripted tutorial, asks for.
public sealed partial class Player
{
    // What each lesson asks to have on the board, row by row; rows that are left out stay as they are.
    // csharpier-ignore-start
    private static readonly Dictionary<NewFTUEStage, string> StageMarks = new()
    {
        [FIRSTPUZZLEPLAYERFILLSROW] = "#####",
        [FIRSTPUZZLEPLAYERFILLS2NDROW] = ". #####",
        [FIRSTPUZZLEPLAYERFILLS2GROUPS] = ". . ##.##",
        [FIRSTPUZZLEINTRODUCEBUTTONS] = ". . ..x",
        [FIRSTPUZZLEMOREXS] = ". . . xx xx",
        [SECONDPUZZLEPLAYERFILLINTERSECTION] = ". . . .###",
        [SECONDPUZZLEPLAYERFILLINTERSECTION2] = ". . ..#",
        [THIRDPUZZLEINTRO] = "....### ....### ....### ....### ....### ....### ....### ########",
        [THIRDPUZZLEALREADYFULL] = "xxxx...x . . xxxx...x",
        [THIRDPUZZLEFILL4FROMEND] = ". . . . # # #",
        [THIRDPUZZLEFILLSOMEXS] = ". x x",
        [FOURTHPUZZLEFILLINES] = "...###.# ...###.# ...###.# ...###.# ...###.# ...###.# ########## ########## ...###.# ...###.#",
    };

    private static readonly Dictionary<TutorialStep, string> StepMarks = new()
    {
        [TutorialStep.FillFullRow] = ". ########",
        [TutorialStep.FillFullColumns] = "..#...# . ..#...# ..#...# ..#...# ..#...# ..#...# ..#...#",
        [TutorialStep.CrossFirstColumn] = "x . x x x x x x",
        [TutorialStep.FillTopRow] = ".#######",
        [TutorialStep.FillFromTheTop] = ". . .#...# .#...# .#...# .#...# .#",
        [TutorialStep.CrossFinishedLines] = ". . ...xx..x ...xx..x ...xx..x ...xx..x ....xx .x..xx",
        [TutorialStep.FillLastRow] = ". . . . . . . ...#...#",
    };
    // csharpier-ignore-end

    public NewFTUEStage Stage => Read(() => NewFTUE.comp.newftuestage);

    public TutorialStep ScriptedStep => Read(() => (TutorialStep)Grid.comp.tutorialState);

    public bool IsInFirstTimePack => Read(() => Grid.comp.doingnewFTUE == 1);

    /// <summary>Taps the first picture of the main menu, which leads into whichever introduction the player has.</summary>
    public Player StartIntroduction() =>
        WaitOutStartUp()
            .ScrollToRow(0)
            .Tap(0, CarouselY)
            .WaitUntil(() => Example.gameStatus != Example.START_MENU, 2)
            .Step(2);

    /// <summary>Plays on until a stage begins, or else to the main menu. <paramref name="atEachStage"/> runs first.</summary>
    public Player PlayFirstTime(NewFTUEStage? until = null, Action<NewFTUEStage>? atEachStage = null)
    {
        while (IsInFirstTimePack && Stage != until)
        {
            var stage = Stage;
            atEachStage?.Invoke(stage);
            if (Stage == stage)
                PlayStage();
        }
        return this;
    }

    /// <summary>Does what the current stage asks as soon as it can be done, and waits for the next to begin.</summary>
    public Player PlayStage()
    {
        var stage = Stage;
        _ = stage switch
        {
            _ when StageMarks.TryGetValue(stage, out var marks) => Mark(marks),
            AUTOFILLPUZZLE => this,
            FIRSTPUZZLECOMPLETEPUZZLE or SECONDPUZZLEGOAHEAD or THIRDPUZZLEGOAHEAD or FOURTHPUZZLETRYTOFINISH => Mark(
                string.Join(' ', Answer().Select(row => string.Concat(row.Select(cell => ".#"[cell]))))
            ),
            MAPSELECTPUZZLE => PlayTile(1),
            MAPSELECTPUZZLE2NDTIME => PlayTile(2),
            MAPSELECTPUZZLE3RDTIME => PlayTile(3),
            THIRDPUZZLEPLACEX => TakeCrossTool(),
            FOURTHPUZZLEHINTS => Tap(RowClueRect(2).Centre),
            MAPAFTERALLCOMPLETE => Tap("newftuehomebutton"),
            _ => Tap("newftuenextbutton"),
        };
        return WaitUntil(() => NewFTUE.comp.newftuestage != stage || Grid.comp.doingnewFTUE == 0, 3, $"past {stage}")
            .Step(2);
    }

    /// <summary>Picks a tile of the first-time map and presses play.</summary>
    public Player PlayTile(int puzzle) => PickPuzzle(puzzle).Wait(0.5).Tap("titleboxtickButton");

    /// <summary>Plays the scripted tutorial up to its last step. <paramref name="atEachStep"/> runs before each.</summary>
    public Player PlayScriptedTutorial(Action<TutorialStep>? atEachStep = null)
    {
        for (var step = ScriptedStep; step != TutorialStep.Solved; step = ScriptedStep)
        {
            var number = (int)step;
            atEachStep?.Invoke(step);
            _ = step switch
            {
                _ when StepMarks.TryGetValue(step, out var marks) => Mark(marks),
                TutorialStep.TakeCrossTool => TakeCrossTool(),
                TutorialStep.TakeFillTool => TakeFillTool(),
                TutorialStep.TakeHint => Tap(RowClueRect(6).Centre),
                _ => Tap("tutorialforward"),
            };
            WaitUntil(() => Grid.comp.tutorialState != number, 1, $"past {step}").Step(2);
        }
        return this;
    }

    /// <summary>Taps in the marks that the board lacks: '#' fills, 'x' crosses, and blanks part the rows.</summary>
    public Player Mark(string picture)
    {
        var (rows, board) = (picture.Split(' '), Rows());
        for (var y = 0; y < rows.Length; y++)
        {
            for (var x = 0; x < rows[y].Length; x++)
            {
                if (rows[y][x] != '.' && board[y][x] == '.')
                    _ = rows[y][x] == '#' ? Fill(x, y) : Cross(x, y);
            }
        }
        return this;
    }
}
