using Quiltara.Game;
using SkiaSharp;

namespace Quiltara.Content;

/// <summary>A puzzle as its pack's data file holds it.</summary>
/// <param name="Answer">Its cells.</param>
/// <param name="Palette">Its colours; none for a two-state puzzle.</param>
/// <param name="Difficulty">0 to 4.</param>
public sealed record Puzzle(Answer Answer, SKColor[] Palette, int Difficulty);

/// <summary>The game's puzzle file format.</summary>
public static class PuzzleFile
{
    /// <summary>The text key of a trophy's word; trophies count from 0.</summary>
    public static string TrophyWordKey(int trophy) => $"QZtrophyword{trophy + 1}Mess";

    /// <summary>The text key of a trophy set's name; sets count from 0.</summary>
    public static string TrophySetKey(int set) => $"QZtrophyset{set + 1}Mess";

    /// <summary>The text key of a puzzle's name.</summary>
    public static string NameKey(PackInfo pack, int puzzle) =>
        pack.Kind switch
        {
            PackKind.Main => $"QZ{pack.CellId(puzzle)}Mess",
            PackKind.Colour => $"{RevealName(pack, puzzle)}Mess",
            _ => $"QZ{pack.CellId(puzzle)}{pack.Word}Mess",
        };

    /// <summary>The name of a puzzle's reveal picture, without ".png".</summary>
    public static string RevealName(PackInfo pack, int puzzle) => pack.RevealWord + pack.CellId(puzzle);

    /// <summary>The lines of a pack's file.</summary>
    public static IEnumerable<string> Lines(PackInfo pack, IReadOnlyList<Puzzle> puzzles)
    {
        IEnumerable<string> Values(string keyword, Func<int, int, int> value) =>
            puzzles
                .Select((puzzle, i) => value(puzzle.Difficulty, i))
                .Chunk(pack.Width)
                .Select(row => Line(keyword, row));

        List<string> lines = [];
        if (pack.Kind != PackKind.FirstTime)
        {
            lines.AddRange(Values("PUZZLETYPE", (difficulty, _) => difficulty));
            if (pack.Kind != PackKind.Mosaic)
                lines.AddRange(Values("TOKENCOST", (difficulty, _) => PuzzleRules.Cost(difficulty)));
            lines.AddRange(
                Values(
                    "SECTIONREWARDS",
                    (difficulty, i) => PuzzleRules.Reward(difficulty, i % pack.Width, i / pack.Width)
                )
            );
        }
        if (pack.Kind == PackKind.Colour)
        {
            // The name map runs column by column.
            for (int i = 0; i < pack.Size; i++)
                lines.Add(Line("NMAP", [RevealName(pack, i % pack.Width * pack.Width + i / pack.Width)]));
        }
        return lines.Concat(puzzles.SelectMany(PuzzleLines));
    }

    /// <summary>The lines that only the main pack has: quest rewards, trophies and tags.</summary>
    public static IEnumerable<string> MainPackLines(
        PuzzleLibrary library,
        PackInfo pack,
        IReadOnlyList<Subject> subjects
    )
    {
        yield return Line("QUESTREWARDS", PuzzleRules.QuestRewards);
        foreach ((int trophy, Subject subject) in library.Trophies.Index())
        {
            // A subject may appear twice; either of its puzzles will do.
            int puzzle = subjects.Index().Last(tile => tile.Item == subject).Index;
            yield return Line<object>(
                "TROPHYDATA",
                [trophy / 3 + 1, TrophySetKey(trophy / 3), puzzle, puzzle / pack.Width, TrophyWordKey(trophy)]
            );
        }
        foreach ((int puzzle, Subject subject) in subjects.Index())
        {
            IEnumerable<string> flags = Themes.Tags.Select(tag => library.Themes[tag].Contains(subject) ? "1" : "0");
            yield return Line("PUZZLETAGS", flags.Prepend(pack.CellId(puzzle)));
        }
    }

    /// <summary>The puzzles of a committed file. The game has its own, strict loader.</summary>
    public static Puzzle[] Read(string path)
    {
        var lines = File.ReadLines(path).Select(line => line.Split('\t')).ToLookup(line => line[0], line => line[1..]);
        int[] difficulties = [.. lines["PUZZLETYPE"].SelectMany(row => row).Select(Number)];
        SKColor[][] palettes = [.. lines["COLOURS"].Select(row => row.Select(ReadColour).ToArray())];
        return
        [
            .. lines["ANSWERS"]
                .Select(
                    (row, i) =>
                        new Puzzle(
                            Answer.Parse(row[1..]),
                            palettes.ElementAtOrDefault(i) ?? [],
                            difficulties.ElementAtOrDefault(i)
                        )
                ),
        ];
    }

    /// <summary>Writes lines with the same line ends on every system.</summary>
    public static void Save(string path, IEnumerable<string> lines)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        File.WriteAllText(path, string.Join('\n', lines) + '\n');
    }

    private static IEnumerable<string> PuzzleLines(Puzzle puzzle)
    {
        Answer answer = puzzle.Answer;
        bool coloured = puzzle.Palette.Length > 0;
        string Block(Run run) => $"{(char)('A' + run.Length)}{(coloured ? run.Colour : "")}";
        string Word(Run[] clue) => string.Concat(clue.DefaultIfEmpty(new Run(0, 1)).Select(Block));
        char Cell(int colour) =>
            colour == 0 ? 'o'
            : coloured ? (char)('0' + colour)
            : 'x';
        string Row(int y) => string.Concat(Enumerable.Range(0, answer.Side).Select(x => Cell(answer[x, y])));

        if (coloured)
            yield return Line("COLOURS", puzzle.Palette.Select(colour => $"{colour.Red},{colour.Green},{colour.Blue}"));
        yield return Line($"ACROSS\t{answer.Side}", answer.Clues[..answer.Side].Select(Word));
        yield return Line($"DOWN\t{answer.Side}", answer.Clues[answer.Side..].Select(Word));
        yield return Line($"ANSWERS\t{answer.Side}", Enumerable.Range(0, answer.Side).Select(Row));
    }

    private static string Line<T>(string keyword, IEnumerable<T> fields) => $"{keyword}\t{string.Join('\t', fields)}";

    private static int Number(string text) => int.Parse(text, CultureInfo.InvariantCulture);

    private static SKColor ReadColour(string text)
    {
        byte[] parts = [.. text.Split(',').Select(part => (byte)Number(part))];
        return new SKColor(parts[0], parts[1], parts[2]);
    }
}
