using Quiltara.Game;

namespace Quiltara.Content;

/// <summary>Makes the puzzle files that are missing. Saves depend on the committed ones, so it never replaces any.</summary>
public static class PuzzleGenerator
{
    /// <summary>Writes the missing files and their records, and reports each one.</summary>
    public static void Run(PuzzleLibrary library, Action<string> report)
    {
        bool IsMissing(PackInfo pack) => !File.Exists(library.DataPath(pack));

        var planner = new PackPlanner(library);
        foreach (PackInfo pack in PuzzleLibrary.SubjectPacks.Where(pack => !IsMissing(pack)))
        {
            foreach (
                (Tile tile, Puzzle puzzle) in PackRecord
                    .Read(library, pack)
                    .Zip(PuzzleFile.Read(library.DataPath(pack)))
            )
                planner.Remember(pack, tile, puzzle.Answer);
        }

        foreach (PackInfo pack in PuzzleLibrary.SubjectPacks.Where(IsMissing))
        {
            Candidate[] puzzles = planner.Plan(pack, TutorialPuzzles(library, pack));
            Save(library, pack, puzzles);
            int strays = puzzles.Count(puzzle =>
                pack.Kind != PackKind.FirstTime && !library.Themes[pack.Word].Contains(puzzle.Tile.Subject)
            );
            report($"{pack.Word}: lowest score {puzzles.Min(puzzle => puzzle.Score):F2}, {strays} off the theme");
        }

        foreach (PackInfo mosaic in PackTable.Mosaics.Where(IsMissing))
        {
            PuzzleFile.Save(
                library.DataPath(mosaic),
                PuzzleFile.Lines(mosaic, MosaicCutter.Cut(new MosaicScene(library, mosaic)))
            );
            report($"{mosaic.Word}: cut");
        }

        if (IsMissing(PackTable.Volumes[0]))
        {
            PuzzleFile.Save(library.DataPath(PackTable.Volumes[0]), [.. Encyclopedia.Compile(library)]);
            report("Encyclopedia: compiled");
        }
    }

    private static void Save(PuzzleLibrary library, PackInfo pack, Candidate[] chosen)
    {
        IEnumerable<string> lines = PuzzleFile.Lines(pack, [.. chosen.Select(candidate => candidate.Puzzle)]);
        if (pack.Kind == PackKind.Main)
            lines = PuzzleFile
                .MainPackLines(library, pack, [.. chosen.Select(candidate => candidate.Tile.Subject)])
                .Concat(lines);
        PuzzleFile.Save(library.DataPath(pack), lines);
        PackRecord.Write(library, pack, chosen.Select(candidate => candidate.Tile));
    }

    private static Dictionary<int, Candidate> TutorialPuzzles(PuzzleLibrary library, PackInfo pack) =>
        library
            .Rows("tutorial.tsv")
            .Where(row => row.Fields[0] == pack.Word)
            .ToDictionary(
                row => PuzzleLibrary.PuzzleAt(pack, row.Fields[1]),
                row =>
                {
                    var tile = new Tile(library.Subject(row.Fields[2], row.Where), Cutout.Whole(row.Fields[3]));
                    var answer = Answer.Parse(row.Fields[4].Split(' '));
                    int difficulty = PuzzleRules.Difficulty(answer.Side, ExactSolver.Solve(answer).Work);
                    return new Candidate(tile, new Puzzle(answer, [], difficulty), Score: 1);
                }
            );
}
