/*
 * Turns the current tutorial step into what the player sees: text, text layout, arrows, forward
 * button and board. SetUpStep reads Step once it has been changed and drives the rest:
 * TextLayoutOf and ArrowsOf are plain lookups by step, while PrepareBoardForStep acts on the board
 * and the bottom controls. The cells to hint at come from the same CellTask that judges the
 * player's touches, so hint and check agree. Step must therefore already hold the new step when
 * SetUpStep runs.
 */
using static Quiltara.Game.TutorialStep;

namespace Quiltara.Game;

// What each step of the scripted tutorial says and shows as it begins.
public partial class Titles
{
    private void SetUpStep()
    {
        var (y, scale) = TextLayoutOf(Step);
        Show(tutorialboxbackground.MovedToY(600));
        tutorialforward.hidden = !Step.IsRead;
        // Text keys run one ahead of the enum: Welcome is 1 and reads QZtut2Mess, FullRow is 6 and
        // reads QZtut7Mess. Renumbering a step changes its text as well.
        tutorialtext.text = Text($"QZtut{(int)Step + 1}Mess");
        tutorialtext.MovedTo(Step.IsRead ? -36 : 0, y).Scaled(scale);

        var (first, second) = ArrowsOf(Step);
        PointFirstArrow(first);
        tutorialarrow2.hidden = second is null;
        // Without a second point the coordinates keep their last values, which does no harm
        // because the arrow was hidden just above.
        if (second is { } point)
            (arrow2x, arrow2y) = (point.X, point.Y);

        PrepareBoardForStep();
        // FinishTask and TutorialAllowTouchInClue raise this flag when they move the tutorial on.
        // It is lowered last, when text, arrows and board all match the new step.
        Grid.comp.tutorialStateChange = false;
    }

    /// <summary>
    /// Steps with no row of their own, such as Clues, BlockOfSeven and FillFromTheTop, take the
    /// last one: y 52 at scale 0.4.
    /// </summary>
    private static (float Y, float Scale) TextLayoutOf(TutorialStep step) =>
        step switch
        {
            Welcome => (ByLanguage(40, pt: 52, ru: 52), 0.4f),
            FullRow => (36, 0.4f),
            FillFullRow => (ByLanguage(46, it: 28), 0.5f),
            TwoBlocks => (ByLanguage(52, de: 48, ru: 48), ByLanguage(0.4f, de: 0.35f, ru: 0.35f)),
            FillFullColumns => (44, ByLanguage(0.475f, es: 0.425f, pt: 0.425f)),
            FirstColumn => (ByLanguage(52, fr: 42, de: 42), 0.4f),
            FirstColumnIsDone => (ByLanguage(36, de: 52, it: 52, ru: 52), ByLanguage(0.4f, pt: 0.375f)),
            TakeCrossTool => (
                ByLanguage(28, fr: 36, de: 52, it: 52, es: 52, pt: 36, ru: 48),
                ByLanguage(0.5f, fr: 0.45f, pt: 0.45f)
            ),
            CrossFirstColumn => (
                ByLanguage(28, fr: 24, de: 24, pt: 24),
                ByLanguage(0.5f, fr: 0.45f, de: 0.45f, pt: 0.45f)
            ),
            CrossesHelp => (ByLanguage(36, de: 52, pt: 52), 0.4f),
            TopRowFits => (
                ByLanguage(52, fr: 48, de: 48, it: 48, es: 48, pt: 48, ru: 48),
                ByLanguage(0.4f, fr: 0.325f, de: 0.335f, it: 0.335f, es: 0.325f, pt: 0.325f, ru: 0.325f)
            ),
            TakeFillTool or NearlyThere => (46, 0.5f),
            FillTopRow => (ByLanguage(46, it: 36), 0.5f),
            ColumnsDone => (ByLanguage(36, es: 52, ru: 52), ByLanguage(0.4f, fr: 0.39f)),
            CrossFinishedLines => (ByLanguage(46, it: 52, pt: 52), ByLanguage(0.5f, it: 0.45f, pt: 0.45f)),
            Hints => (ByLanguage(52, fr: 42), ByLanguage(0.4f, ru: 0.35f)),
            HintPrice => (
                ByLanguage(52, de: 46, pt: 46, ru: 46),
                ByLanguage(0.4f, fr: 0.375f, de: 0.325f, pt: 0.325f, ru: 0.325f)
            ),
            TakeHint => (ByLanguage(28, fr: 42, de: 42, it: 42, es: 42, pt: 42, ru: 42), 0.5f),
            FillLastRow => (ByLanguage(52, fr: 48, de: 48), 0.5f),
            Solved => (52, ByLanguage(0.4f, fr: 0.375f, de: 0.375f, it: 0.375f, es: 0.365f, pt: 0.325f, ru: 0.35f)),
            _ => (52, 0.4f),
        };

    /// <summary>
    /// Points follow the board's 60-unit cells. An arrow at a column has x = -156 + 60 * column, so
    /// columns 2 and 6 give -36 and 204. An arrow at a row has y = 116 - 60 * row, so row 1 gives
    /// 56 and the hinted row 6 gives -244. Moving a task to other cells means moving its arrow here
    /// too.
    /// </summary>
    private static (Vector2? First, Vector2? Second) ArrowsOf(TutorialStep step) =>
        step switch
        {
            FullRow => (new(-220, 56), null),
            BlockOfSeven or TopRowFits or FillTopRow => (new(-220, 116), null),
            TwoBlocks => (new(-240, -4), null),
            FillFullColumns => (new(-36, 190), new(204, 190)),
            FirstColumn or FirstColumnIsDone => (new(-156, 190), null),
            TakeCrossTool => (CrossToolAnchor, null),
            TakeFillTool => (FillToolAnchor, null),
            FillFromTheTop => (new(-96, 190), new(144, 190)),
            TakeHint => (new(-250, -244), null),
            _ => (null, null),
        };

    private static void PrepareBoardForStep()
    {
        var info = Info.comp;
        switch (Step)
        {
            case Welcome:
                LayOutTutorialBoard();
                break;
            // Each step listed here needs a row in TaskOf, since the null check is waived.
            // FillFullRow is left out because Demonstrate has already hinted at that row during
            // FullRow.
            case FillFullColumns or CrossFirstColumn or FillTopRow or FillFromTheTop or CrossFinishedLines:
                HintAtEmptyCells(TaskOf(Step)!);
                break;
            case TakeCrossTool:
                info.bottomhudonoffaim = 1;
                Show(info.XButton, info.FullButton, info.HUDtick);
                info.HUDtick.localPositionX = info.FullButton.localPositionX + 20;
                break;
            // With only (1, 6) left, a touch on (5, 7) finishes the step, yet
            // TutorialAllowTouchInGrid returns false and (1, 6) stays unfilled. Filling both
            // blocks here gives the later steps a complete board.
            case ColumnsDone:
                // A touch below either block ends the step before as well.
                foreach (var (x, y) in BlocksFromTheTop.Cells)
                    SetCell(x, y, CellState.Filled);
                break;
            case Solved:
                FrontEnd.comp.ScrollToMainPack();
                break;
        }
    }

    private static void LayOutTutorialBoard()
    {
        var (grid, info) = (Grid.comp, Info.comp);
        FrontEnd.comp.SetpuzzleMapContainerHiddenRecursive(false);
        grid.setPuzzleModeIconTextures(grid.puzzlegridsize);
        info.bottomhudonoffaim = 0;
        // On a first run the bottom controls stay off until TakeCrossTool turns them on. A player
        // who has beaten the first puzzle keeps them on, but with the tool and helper buttons
        // hidden; TakeCrossTool brings back the cross, the fill tool and the tick.
        if (!PlayerProgress.HasPlayerBeatenFirstPuzzle())
            return;

        info.bottomhudonoffaim = 1;
        Hide(info.XButton, info.FullButton, info.AnchorButton, info.AnchorButtonPinned, info.HUDtick);
        Hide(info.HelperButtonBomb, info.HelperButtonEdges, info.HelperButtonCoach, info.HelperButtonAutoComplete);
    }
}
