using Quiltara.Game;

namespace Quiltara.Content;

/// <summary>The tool's "puzzles" commands.</summary>
public static class PuzzleCommands
{
    /// <summary>Makes the puzzle files that are missing.</summary>
    public static void Generate(Workspace workspace) =>
        PuzzleGenerator.Run(new PuzzleLibrary(workspace), Console.WriteLine);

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

    private static string SheetFolder(Workspace workspace) =>
        Directory.CreateDirectory(Path.Combine(workspace.Root, "artifacts", "puzzle-sheets")).FullName;
}
