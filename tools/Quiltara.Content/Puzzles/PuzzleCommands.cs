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

    /// <summary>
    /// Draws the puzzles that could stand in a cell such as "Farm:C3" (of its own subject, or another), numbered; with a
    /// number, writes that one in, with the cells "x,y" turned over, and touches no other cell.
    /// </summary>
    public static void Redraw(Workspace workspace, string name, string[] choice)
    {
        var library = new PuzzleLibrary(workspace);
        (PackInfo pack, int puzzle) = ReplaceableCell(name);
        Subject subject =
            choice.Length > 0
                ? library.Subject(choice[0], new SourceLine(name, 0))
                : PackRecord.Read(library, pack)[puzzle].Subject;
        Candidate[] choices = Redrawer.Choices(library, pack, puzzle, subject);
        Candidate now = PuzzleGenerator.Committed(library, pack)[puzzle];
        Console.WriteLine(
            $"{name} now: {now.Tile.Subject.Id}, {now.Tile.Cutout.Drawing}, side {now.Puzzle.Answer.Side}, difficulty {now.Puzzle.Difficulty}"
        );
        if (choices.Length == 0)
            throw new ContentException($"{name}: no drawing of {subject.Id} gives a puzzle that this cell may take");

        string folder = SheetFolder(workspace);
        if (choice.Length < 2)
        {
            string path = Path.Combine(folder, $"redraw-{pack.Word}-{pack.CellId(puzzle)}-{subject.Id}.png");
            PuzzleSheets.DrawChoices(library, choices, path);
            Console.WriteLine(path);
            return;
        }

        Candidate chosen = choices[int.Parse(choice[1], CultureInfo.InvariantCulture)];
        IEnumerable<(int, int)> turned = choice[2..]
            .Select(at => at.Split(','))
            .Select(at =>
                (int.Parse(at[0], CultureInfo.InvariantCulture), int.Parse(at[1], CultureInfo.InvariantCulture))
            );
        chosen = Redrawer.Commit(library, pack, puzzle, chosen, turned);
        Console.WriteLine(
            $"{name}: {chosen.Tile.Subject.Id}, {chosen.Tile.Cutout.Drawing}, side {chosen.Puzzle.Answer.Side}, difficulty {chosen.Puzzle.Difficulty}"
        );
        PuzzleSheets.DrawCells(library, [(pack, puzzle)], Path.Combine(folder, "redrawn"));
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
