/*
 * Loads the catalogue and checks that the puzzles of each pack but the arcade ones can be solved
 * by looking at one line at a time. FindFault turns a puzzle's clues into lines of cell indexes
 * and blocks, calls Narrow on them until nothing changes, and compares the board with the stored
 * answer. Lookups depend on the menu's whichpuzzlepack, so it must be set before a pack's puzzles
 * are read.
 */
namespace Quiltara.Game.Tests;

/// <summary>Reads every shipped puzzle as the board does, and solves it from its clues alone.</summary>
public sealed class ShippedPuzzleTests : IDisposable
{
    private const int Empty = 0;

    private readonly TestEngine engine = new();
    private readonly FrontEnd menu = new SceneObject().AddComponent<FrontEnd>();
    private readonly TextDataCreator catalogue = new SceneObject().AddComponent<TextDataCreator>();

    public void Dispose() => engine.Dispose();

    [Fact]
    public void EveryPuzzleIsSolvedLineByLineToItsStoredAnswer()
    {
        LoadEverything();
        var faults = new List<string>();
        foreach (var pack in PackTable.All.Where(pack => pack.Kind != PackKind.Arcade))
        {
            menu.whichpuzzlepack = pack.Number;
            for (var puzzle = 0; puzzle < pack.Slots; puzzle++)
            {
                if (FindFault(puzzle) is { } fault)
                    faults.Add($"{pack.Word} {pack.CellId(puzzle)} {fault}");
            }
        }

        Assert.Empty(faults);
    }

    private void LoadEverything()
    {
        catalogue.setupPuzzles();
        catalogue.setupSummerPuzzles();
        catalogue.setupWinterPuzzles();
        catalogue.setupNewYorkPuzzles();
        catalogue.setupParisPuzzles();
        catalogue.setupNewFTUEPuzzles();
        catalogue.setupEncyclopediaPuzzles();
        foreach (var pack in PackTable.Events)
            catalogue.setupEventPassStorePuzzles(pack.DataFile, pack.Number - Packs.FirstEvent, pack.Word);
        foreach (var pack in PackTable.Mosaics)
            catalogue.setupMosaicEventPassStorePuzzles(pack.DataFile, pack.Number - Packs.FirstMosaic, pack.Word);
    }

    private string? FindFault(int puzzle)
    {
        var side = catalogue.getpuzzlesize(puzzle);
        if (side is not (8 or 10 or 12 or 15) && (side, menu.whichpuzzlepack) != (5, Packs.FirstTime))
            return $"has side {side}";

        var lines = new List<(int[] Cells, rcVal[] Clues)>();
        for (var line = 0; line < side; line++)
        {
            var along = Enumerable.Range(0, side);
            lines.Add(([.. along.Select(x => line * side + x)], Parse(catalogue.getAcrossClueText(puzzle, line))));
            lines.Add(([.. along.Select(y => y * side + line)], Parse(catalogue.getDownClueText(puzzle, line))));
        }
        if (lines.Exists(line => line.Clues.Length > 6))
            return "has more than 6 clues in a line";

        // Each cell holds one bit for every value that it may still take.
        var board = Enumerable.Repeat(-1, side * side).ToArray();
        // Count, unlike Any, narrows all the lines in each pass. The loop ends because Narrow can
        // only take values away from a cell.
        while (lines.Count(line => Narrow(board, line.Cells, line.Clues)) > 0) { }

        // A cell needs exactly one bit left, and the right one. An open choice has several, and a
        // contradiction leaves 0, so both fail.
        var isSolved = board
            .Index()
            .All(cell => cell.Item == 1 << AnswerAt(puzzle, cell.Index % side, cell.Index / side));
        return isSolved ? null : "cannot be solved to its answer without guessing";
    }

    private int AnswerAt(int puzzle, int x, int y) =>
        catalogue.getPixelStatusOnAPuzzle(puzzle, x, y) + catalogue.getPixelColourOnAPuzzle(puzzle, x, y);

    /// <summary>
    /// A colour clue is a letter and a digit: "D2" is three cells of colour 2, as 'D' - 'A' is 3.
    /// Other clues are lengths split by two spaces, all in colour 1. Blocks of length 0 are
    /// dropped, which leaves a blank line with no clues.
    /// </summary>
    private rcVal[] Parse(string clue)
    {
        var blocks = Packs.IsColour(menu.whichpuzzlepack)
            ? clue.Chunk(2).Select(pair => new rcVal(pair[0] - 'A', pair[^1] - '0'))
            : clue.Split("  ").Select(number => new rcVal(int.Parse(number), 1));
        return [.. blocks.Where(block => block.value > 0)];
    }

    /// <summary>Keeps of each cell's values only those of some arrangement of the clues; true if that drops any.</summary>
    private static bool Narrow(int[] board, int[] cells, rcVal[] clues)
    {
        var seen = new int[cells.Length];
        // Whether the cells from one point on can take the remaining clues does not depend on what
        // came before, so each answer is worked out once.
        var known = new bool?[cells.Length + 1, clues.Length + 1];
        Fits(0, 0);

        var changed = false;
        for (var i = 0; i < cells.Length; i++)
        {
            changed |= board[cells[i]] != seen[i];
            board[cells[i]] = seen[i];
        }
        return changed;

        // Tries an empty cell and the next block. The single | runs both, since stopping at the
        // first success would leave the other's values out of seen. With one clue of 3 in five
        // open cells, the block starts at 0, 1 or 2, so cell 2 keeps only its filled bit and the
        // rest keep both.
        bool Fits(int at, int k) =>
            at == cells.Length
                ? k == clues.Length
                : known[at, k] ??=
                    Lay(at, 0, Empty, 1, k)
                    | (k < clues.Length && Lay(at, clues[k].value, clues[k].color, SpaceAfter(k), k + 1));

        // Blocks of one colour need a gap between them; blocks of different colours may touch.
        int SpaceAfter(int k) => k + 1 < clues.Length && clues[k + 1].color == clues[k].color ? 1 : 0;

        // Lays a block and the empty cells after it, and records them if the rest of the line works out.
        bool Lay(int at, int length, int colour, int space, int nextClue)
        {
            var end = at + length + space;
            for (var i = at; i < end; i++)
            {
                if (i >= cells.Length || (board[cells[i]] & Bit(i)) == 0)
                    return false;
            }
            if (!Fits(end, nextClue))
                return false;
            for (var i = at; i < end; i++)
                seen[i] |= Bit(i);
            return true;

            int Bit(int i) => 1 << (i < at + length ? colour : Empty);
        }
    }
}
