/*
 * Creates the puzzle files that are absent and swaps single puzzles in packs that exist. Both
 * paths first load the existing subject packs into one PackPlanner, so that it knows their tiles
 * and answers when it chooses. A pack is kept as puzzles plus a record of their tiles; Save writes
 * the pair and Committed joins it again by position. The encyclopedia comes last, once the packs
 * are saved.
 */
using Quiltara.Game;

namespace Quiltara.Content;

/// <summary>Makes the puzzle files. Saves depend on the committed ones, so it changes only the cells that it is told to.</summary>
public static class PuzzleGenerator
{
    /// <summary>Writes the missing files and their records, and reports each one.</summary>
    public static void Run(PuzzleLibrary library, Action<string> report)
    {
        // Only the puzzle file is looked for, so Run leaves a pack alone once that exists.
        bool IsMissing(PackInfo pack) => !File.Exists(library.DataPath(pack));

        PackPlanner planner = PlannerOfCommittedPacks(library);
        foreach (PackInfo pack in PuzzleLibrary.SubjectPacks.Where(IsMissing))
        {
            Candidate[] puzzles = planner.Plan(pack, TutorialPuzzles(library, pack));
            Save(library, pack, puzzles);
            // The kind is tested first, so a first-time pack counts no strays and its word is not
            // looked up in Themes.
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
            SaveEncyclopedia(library);
            report("Encyclopedia: compiled");
        }
    }

    /// <summary>Gives cells new puzzles and compiles the encyclopedia again. Returns the cells that changed.</summary>
    public static List<(PackInfo Pack, int Puzzle)> Replace(
        PuzzleLibrary library,
        IEnumerable<(PackInfo Pack, int Puzzle)> cells,
        Action<string> report
    )
    {
        PackPlanner planner = PlannerOfCommittedPacks(library);
        List<(PackInfo, int)> replaced = [];
        // Grouping reads and saves each pack once, however many of its cells are named.
        foreach (IGrouping<PackInfo, int> named in cells.GroupBy(cell => cell.Pack, cell => cell.Puzzle))
        {
            PackInfo pack = named.Key;
            Candidate[] puzzles = Committed(library, pack);
            foreach (int puzzle in named)
            {
                // The planner gets the array as it stands, so a pack's second cell is chosen with
                // the first one's new puzzle already in place.
                Candidate? better = planner.Replace(pack, puzzle, puzzles);
                string outcome = better?.Tile.Subject.Id ?? "nothing legible is left";
                // This must come before the assignment below, which overwrites the old subject.
                report($"{pack.Word}:{pack.CellId(puzzle)} {puzzles[puzzle].Tile.Subject.Id} -> {outcome}");
                // The old puzzle stays, and the cell is left out of the returned list.
                if (better is null)
                    continue;
                puzzles[puzzle] = better;
                replaced.Add((pack, puzzle));
            }
            Save(library, pack, puzzles);
        }
        SaveEncyclopedia(library);
        return replaced;
    }

    private static PackPlanner PlannerOfCommittedPacks(PuzzleLibrary library)
    {
        var planner = new PackPlanner(library);
        // Committed reads the pack's file, so packs not yet generated are passed over.
        foreach (PackInfo pack in PuzzleLibrary.SubjectPacks.Where(pack => File.Exists(library.DataPath(pack))))
        {
            foreach (Candidate committed in Committed(library, pack))
                planner.Remember(pack, committed.Tile, committed.Puzzle.Answer);
        }
        return planner;
    }

    /// <summary>A committed pack's puzzles with the tiles they came from.</summary>
    public static Candidate[] Committed(PuzzleLibrary library, PackInfo pack) =>
        [
            .. PackRecord
                .Read(library, pack)
                .Zip(PuzzleFile.Read(library.DataPath(pack)), (tile, puzzle) => new Candidate(tile, puzzle, Score: 1)),
        ];

    private static void SaveEncyclopedia(PuzzleLibrary library) =>
        PuzzleFile.Save(library.DataPath(PackTable.Volumes[0]), [.. Encyclopedia.Compile(library)]);

    /// <summary>Writes a pack's file and its record.</summary>
    public static void Save(PuzzleLibrary library, PackInfo pack, Candidate[] chosen)
    {
        IEnumerable<string> lines = PuzzleFile.Lines(pack, [.. chosen.Select(candidate => candidate.Puzzle)]);
        if (pack.Kind == PackKind.Main)
            lines = PuzzleFile
                .MainPackLines(library, pack, [.. chosen.Select(candidate => candidate.Tile.Subject)])
                .Concat(lines);
        PuzzleFile.Save(library.DataPath(pack), lines);
        // The record must keep the order of the puzzles: Committed pairs entry n with puzzle n, so
        // a different order would give puzzles the wrong tiles.
        PackRecord.Write(library, pack, chosen.Select(candidate => candidate.Tile));
    }

    /// <summary>
    /// Keyed by the puzzle's index in the pack; two rows for one cell make ToDictionary throw, and
    /// a pack without rows gets an empty dictionary.
    /// </summary>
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
                    // Side plus solver work is held against 36, 47, 60 and 76: side 10 with work
                    // 40 makes 50, which reaches two of them, so the difficulty is 2.
                    int difficulty = PuzzleRules.Difficulty(answer.Side, ExactSolver.Solve(answer).Work);
                    return new Candidate(tile, new Puzzle(answer, [], difficulty), Score: 1);
                }
            );
}
