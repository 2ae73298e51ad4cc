namespace Quiltara.Game;

/// <summary>The steps of the scripted tutorial, in the order they are met. Analytics know them by these numbers.</summary>
public enum TutorialStep
{
    Welcome = 1,
    Clues = 2,
    FullRow = 6,
    FillFullRow = 7,
    BlockOfSeven = 4,
    TwoBlocks = 5,
    FillFullColumns = 8,
    FirstColumn = 9,
    FirstColumnIsDone = 10,
    TakeCrossTool = 11,
    CrossFirstColumn = 12,
    CrossesHelp = 13,
    TopRowFits = 14,
    TakeFillTool = 15,
    FillTopRow = 16,
    FillFromTheTop = 17,
    ColumnsDone = 18,
    CrossFinishedLines = 19,
    NearlyThere = 20,
    Hints = 21,
    HintPrice = 22,
    TakeHint = 23,
    FillLastRow = 24,
    Solved = 25,
}

/// <summary>What kind of step a <see cref="TutorialStep"/> is.</summary>
public static class TutorialSteps
{
    extension(TutorialStep step)
    {
        /// <summary>The player only reads or watches, and goes on with the forward button.</summary>
        public bool IsRead =>
            step
                is TutorialStep.Welcome
                    or TutorialStep.Clues
                    or TutorialStep.FullRow
                    or TutorialStep.BlockOfSeven
                    or TutorialStep.TwoBlocks
                    or TutorialStep.FirstColumn
                    or TutorialStep.FirstColumnIsDone
                    or TutorialStep.CrossesHelp
                    or TutorialStep.TopRowFits
                    or TutorialStep.ColumnsDone
                    or TutorialStep.NearlyThere
                    or TutorialStep.Hints
                    or TutorialStep.HintPrice;
    }
}
