using Quiltara.Game;

namespace Quiltara.Content;

/// <summary>The tool's "puzzles" commands.</summary>
public static class PuzzleCommands
{
    /// <summary>Makes the puzzle files that are missing.</summary>
    public static void Generate(Workspace workspace) =>
        PuzzleGenerator.Run(new PuzzleLibrary(workspace), Console.WriteLine);

    /// <summary>Gives cells such as "Farm:C3" new puzzles, and draws those on sheets of their own.</summary>
    public static void Replace(Workspace workspace, string[] cells)
    {
        var library = new PuzzleLibrary(workspace);
        var replaced = PuzzleGenerator.Replace(library, [.. cells.Select(ReplaceableCell)], Console.WriteLine);
        string folder = SheetFolder(workspace);
        PuzzleSheets.DrawCells(library, replaced, Path.Combine(folder, "replaced"));
        Console.WriteLine(folder);
    }

    /// <summary>Draws the contact sheets of the packs with these words, or of all.</summary>
    public static void Sheets(Workspace workspace, string[] words)
    {
        var library = new PuzzleLibrary(workspace);
        string folder = SheetFolder(workspace);
        IEnumerable<PackInfo> packs = PuzzleLibrary
            .SubjectPacks.Concat(PackTable.Mosaics)
            .Where(pack => words.Length == 0 || words.Contains(pack.Word));
        Parallel.ForEach(packs, pack => PuzzleSheets.Draw(library, pack, folder));
        Console.WriteLine(folder);
    }

    /// <summary>Draws the sheets from which the drawings of a set, or of all sets, are graded.</summary>
    public static void Drawings(Workspace workspace, string? set)
    {
        string folder = SheetFolder(workspace);
        PuzzleSheets.DrawDrawings(new PuzzleLibrary(workspace), set, folder);
        Console.WriteLine(folder);
    }

    private static (PackInfo Pack, int Puzzle) ReplaceableCell(string name)
    {
        foreach (PackInfo pack in PuzzleLibrary.SubjectPacks)
        {
            for (int puzzle = 0; puzzle < pack.Slots && name.StartsWith(pack.Word + ':'); puzzle++)
            {
                if (name != $"{pack.Word}:{pack.CellId(puzzle)}")
                    continue;
                return pack.Kind == PackKind.FirstTime || PuzzleRules.Openers(pack).Contains(puzzle)
                    ? throw new ContentException($"{name} is one of the puzzles that a new player is led to")
                    : (pack, puzzle);
            }
        }
        throw new ContentException($"'{name}' is not a pack and a cell, such as Farm:C3");
    }

    private static string SheetFolder(Workspace workspace) =>
        Directory.CreateDirectory(Path.Combine(workspace.Root, "artifacts", "puzzle-sheets")).FullName;
}
