namespace Quiltara.Game;

// What the store needs to know about the screens. Operations without a pack argument act on the current pack, or on
// the one arcade puzzle while the arcade is open.
public static partial class PlayerProgress
{
    private static ref int CurrentPack => ref FrontEnd.comp.whichpuzzlepack;

    private static bool InArcade => FrontEnd.comp.gachaButtonPressed == 1;

    private static Grid Board => Grid.comp;

    private static int SelectedPuzzle => Board.validGrids[0];

    private static bool InFirstTimeExperience => Board.doingnewFTUE == 1;

    /// <summary>The board is being switched into puzzle mode, during which no status may change.</summary>
    private static bool IsBoardSwitching => Example.comp.TTStatus != Example.PuzzleModeIdle;
}
