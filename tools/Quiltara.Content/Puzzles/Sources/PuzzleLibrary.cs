using Quiltara.Game;
using SkiaSharp;

namespace Quiltara.Content;

/// <summary>Something that a puzzle can show.</summary>
/// <param name="Id">How themes and records refer to it.</param>
/// <param name="DrawingNames">What the illustration sets call it.</param>
/// <param name="Names">Hand-written names by language; an empty one is left to the default.</param>
/// <param name="Where">The line that declares it.</param>
public sealed record Subject(string Id, string[] DrawingNames, string[] Names, SourceLine Where)
{
    public string English => Names[0] != "" ? Names[0] : char.ToUpperInvariant(Id[0]) + Id[1..].Replace('-', ' ');
}

/// <summary>A pack's emblem (an icon of the UI's set), its three colours and its name in each language.</summary>
public sealed record PackLook(string Emblem, SKColor[] Colours, string[] Names, SourceLine Where);

/// <summary>Three trophies and what they are called together.</summary>
public sealed record TrophySet(Subject[] Subjects, string[] Names, SourceLine Where);

/// <summary>The hand-written tables of content/puzzles.</summary>
public sealed class PuzzleLibrary
{
    private const int Languages = 7;
    private readonly Dictionary<string, PackLook> _looks;

    public PuzzleLibrary(Workspace workspace)
    {
        Workspace = workspace;
        Art = new SubjectArt(workspace.Illustrations, PathOf("drawings.svg"));
        Subjects = Rows("subjects.tsv").Select(ReadSubject).ToDictionary(subject => subject.Id);
        Themes = new Themes(PathOf("themes.txt"), Subject);
        _looks = Rows("packs.tsv").ToDictionary(row => row.Fields[0], ReadLook);
        TrophySets = [.. Rows("trophies.tsv").Select(ReadTrophySet)];
    }

    /// <summary>The packs whose puzzles each show one subject.</summary>
    public static IEnumerable<PackInfo> SubjectPacks =>
        PackTable.All.Where(pack => pack.DataFile != "" && pack.Kind is not (PackKind.Encyclopedia or PackKind.Mosaic));

    public Workspace Workspace { get; }

    public SubjectArt Art { get; }

    public IReadOnlyDictionary<string, Subject> Subjects { get; }

    public Themes Themes { get; }

    public IReadOnlyList<TrophySet> TrophySets { get; }

    /// <summary>The subject of each of the 45 trophies.</summary>
    public IEnumerable<Subject> Trophies => TrophySets.SelectMany(set => set.Subjects);

    public string PathOf(string file) => Path.Combine(Workspace.Content, "puzzles", file);

    /// <summary>The committed file that the game reads for this pack.</summary>
    public string DataPath(PackInfo pack) => PathOf($"packs/{pack.DataFile}.txt");

    public PackLook Look(PackInfo pack) => _looks[pack.Kind == PackKind.Encyclopedia ? "Encyclopedia" : pack.Word];

    public Subject Subject(string id, SourceLine where) =>
        Subjects.GetValueOrDefault(id) ?? throw new ContentException($"'{id}' is not in subjects.tsv", where);

    /// <summary>For each of a pack's puzzles that is an arcade card, the group that its subject must come from.</summary>
    public Dictionary<int, string> ArcadeGroups(PackInfo pack) =>
        Rows("arcade.tsv")
            .Where(row => row.Fields[1] == pack.Word)
            .SelectMany(row => row.Fields[2].Split(' ').Select(cell => (PuzzleAt(pack, cell), row.Fields[0])))
            .ToDictionary();

    /// <summary>The puzzle in a cell such as "C12".</summary>
    public static int PuzzleAt(PackInfo pack, string cell) =>
        cell[0] - 'A' + (int.Parse(cell[1..], CultureInfo.InvariantCulture) - 1) * pack.Width;

    /// <summary>The lines of a tab-separated file, without comments and blank lines.</summary>
    public IEnumerable<(string[] Fields, SourceLine Where)> Rows(string file) =>
        SourceText.Lines(PathOf(file)).Select(line => (line.Text.Split('\t'), line.Where));

    private static Subject ReadSubject((string[] Fields, SourceLine Where) row) =>
        new(
            row.Fields[0],
            row.Fields[1].Split(','),
            [.. Enumerable.Range(2, Languages).Select(i => row.Fields.ElementAtOrDefault(i) ?? "")],
            row.Where
        );

    private static PackLook ReadLook((string[] Fields, SourceLine Where) row) =>
        new(row.Fields[1], [.. row.Fields[2].Split(' ').Select(SKColor.Parse)], row.Fields[3..], row.Where);

    private TrophySet ReadTrophySet((string[] Fields, SourceLine Where) row) =>
        new([.. row.Fields[0].Split(' ').Select(id => Subject(id, row.Where))], row.Fields[1..], row.Where);
}
