namespace Quiltara.Game.Tests;

/// <summary>A catalogue that reads only the data files which the test writes.</summary>
public abstract class CatalogueFixture : IDisposable
{
    private readonly TempFolder assets = new();

    protected CatalogueFixture()
    {
        Directory.CreateDirectory(assets["data"]);
        Engine = new TestEngine(options => options with { AssetsDirectory = assets.Path });
        Menu = new SceneObject().AddComponent<FrontEnd>();
        Catalogue = new SceneObject().AddComponent<TextDataCreator>();
    }

    protected TestEngine Engine { get; }

    protected FrontEnd Menu { get; }

    protected TextDataCreator Catalogue { get; }

    public virtual void Dispose()
    {
        Engine.Dispose();
        assets.Dispose();
    }

    /// <summary>Writes a data file; blanks in the lines stand for tabs.</summary>
    protected void Write(string file, params string[] lines) =>
        File.WriteAllText(assets[$"data/{file}.txt"], string.Join("\r\n", lines).Replace(' ', '\t'));

    /// <summary>A value line of the given width that starts with these values and goes on with zeros.</summary>
    protected static string Values(string keyword, int width, params int[] values) =>
        $"{keyword} {string.Join(' ', values.Concat(Enumerable.Repeat(0, width - values.Length)))}";

    /// <summary>Lines that fill the places of the first puzzles of a pack.</summary>
    protected static IEnumerable<string> Dots(int count) =>
        Enumerable.Repeat("ACROSS 1 B\nDOWN 1 B\nANSWERS 1 x", count);

    /// <summary>Makes each of these keys its own text, in brackets.</summary>
    protected static void Texts(params string[] keys) =>
        TextHandler.SetUpTextFile(string.Join('\n', keys.Select(key => $"{key}\t[{key}]")), "English");

    /// <summary>The answer of a puzzle of the current pack, rows separated by slashes.</summary>
    protected string Answer(int puzzle) =>
        EachLine(
            puzzle,
            y => EachLine(puzzle, x => Catalogue.getPixelStatusOnAPuzzle(puzzle, x, y) == 1 ? "#" : ".", "")
        );

    protected string RowClues(int puzzle) => EachLine(puzzle, line => Catalogue.getAcrossClueText(puzzle, line));

    protected string ColumnClues(int puzzle) => EachLine(puzzle, line => Catalogue.getDownClueText(puzzle, line));

    private string EachLine(int puzzle, Func<int, string> text, string separator = "/") =>
        string.Join(separator, Enumerable.Range(0, Catalogue.getpuzzlesize(puzzle)).Select(text));
}
