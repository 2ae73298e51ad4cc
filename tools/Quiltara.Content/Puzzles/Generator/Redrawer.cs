using Quiltara.Game;

namespace Quiltara.Content;

/// <summary>
/// Gives one cell of a committed pack another puzzle, of its own subject where that can be made out, and changes no
/// other cell: not its pack's other lines, nor the encyclopedia's order, on which saves depend.
/// </summary>
public static class Redrawer
{
    private const int Shown = 40;

    /// <summary>The puzzles that could stand in the cell, best first.</summary>
    public static Candidate[] Choices(PuzzleLibrary library, PackInfo pack, int puzzle, Subject subject)
    {
        Candidate[] puzzles = PuzzleGenerator.Committed(library, pack);
        HashSet<Answer> taken = TakenElsewhere(library, pack, puzzle);
        HashSet<string> drawings =
        [
            .. puzzles.Where((_, other) => other != puzzle).Select(used => used.Tile.Cutout.Drawing),
        ];
        var pool = new CandidatePool(library, coloured: pack.Kind == PackKind.Colour);
        return
        [
            .. PuzzleRules
                .Sides.SelectMany(side => pool.For(subject, side))
                .Where(candidate => !drawings.Contains(candidate.Tile.Cutout.Drawing))
                .Where(candidate => IsFree(pack, candidate.Puzzle.Answer, taken))
                .OrderByDescending(candidate => candidate.Score)
                .Take(Shown),
        ];
    }

    /// <summary>
    /// Writes a choice into the cell, with cells ("x,y" from the top left) turned over by hand, once it is certified.
    /// </summary>
    public static Candidate Commit(
        PuzzleLibrary library,
        PackInfo pack,
        int puzzle,
        Candidate choice,
        IEnumerable<(int X, int Y)> turned
    )
    {
        Candidate[] puzzles = PuzzleGenerator.Committed(library, pack);
        Subject old = puzzles[puzzle].Tile.Subject;
        Subject subject = choice.Tile.Subject;
        string cell = $"{pack.Word}:{pack.CellId(puzzle)}";
        if (subject != old)
            RequireFreeToChange(library, pack, puzzle, old, subject, cell);

        Answer answer = choice.Puzzle.Answer;
        foreach ((int x, int y) in turned)
            answer = answer.With(x, y, answer[x, y] == 0 ? 1 : 0);
        Solution solution = ExactSolver.Solve(answer);
        if (!PuzzleRules.CluesFit(answer) || !solution.Solved)
            throw new ContentException($"{cell}: the board cannot be solved line by line");
        if (!PuzzleRules.IsWellFilled(answer))
            throw new ContentException($"{cell}: the board is {answer.Fill:P0} filled");
        if (!IsFree(pack, answer, TakenElsewhere(library, pack, puzzle)))
            throw new ContentException($"{cell}: another puzzle has this answer");

        Candidate chosen = choice with
        {
            Puzzle = choice.Puzzle with
            {
                Answer = answer,
                Difficulty = PuzzleRules.Difficulty(answer.Side, solution.Work),
            },
        };
        puzzles[puzzle] = chosen;
        PuzzleGenerator.Save(library, pack, puzzles);
        return chosen;
    }

    // A new subject must leave trophies, tags, arcade sets and the encyclopedia as they are.
    private static void RequireFreeToChange(
        PuzzleLibrary library,
        PackInfo pack,
        int puzzle,
        Subject old,
        Subject subject,
        string cell
    )
    {
        if (library.Trophies.Intersect([old, subject]).Any())
            throw new ContentException($"{cell}: a trophy rests on {old.Id} or {subject.Id}");
        if (
            pack.Kind == PackKind.Main
            && Themes.Tags.Any(tag => library.Themes[tag].Contains(old) != library.Themes[tag].Contains(subject))
        )
            throw new ContentException($"{cell}: {subject.Id} has other tags than {old.Id}");
        if (library.ArcadeGroups(pack).TryGetValue(puzzle, out string? set) && !library.Themes[set].Contains(subject))
            throw new ContentException($"{cell}: {subject.Id} is not of the arcade set {set}");
        if (!library.Themes[pack.Word].Contains(subject))
            throw new ContentException($"{cell}: {subject.Id} is not of the theme {pack.Word}");
        bool inEncyclopedia = PackTable.Volumes.Any(volume =>
            Encyclopedia.Read(library, volume).Contains((pack, puzzle))
        );
        if (inEncyclopedia)
            throw new ContentException($"{cell}: the encyclopedia shows {old.Id} from this cell");
    }

    private static bool IsFree(PackInfo pack, Answer answer, HashSet<Answer> taken) =>
        !taken.Contains(answer) && (pack.Kind != PackKind.Main || !taken.Contains(answer.Mirrored()));

    // After Dark shows the main pack in a mirror, so the main pack's answers are taken both ways round.
    private static HashSet<Answer> TakenElsewhere(PuzzleLibrary library, PackInfo pack, int puzzle)
    {
        HashSet<Answer> taken = [];
        foreach (PackInfo other in PuzzleLibrary.SubjectPacks.Where(other => other.Kind != PackKind.FirstTime))
        {
            foreach ((int index, Puzzle committed) in PuzzleFile.Read(library.DataPath(other)).Index())
            {
                if (other == pack && index == puzzle)
                    continue;
                taken.Add(committed.Answer);
                if (other.Kind == PackKind.Main)
                    taken.Add(committed.Answer.Mirrored());
            }
        }
        return taken;
    }
}
