using Quiltara.Game;

namespace Quiltara.Content;

/// <summary>The encyclopedia: puzzles of other packs, in the alphabetical order of their English names.</summary>
public static class Encyclopedia
{
    /// <summary>The letters that each volume covers.</summary>
    // csharpier-ignore
    public static readonly string[] Letters =
    [
        "A", "Ba-Bh", "Bi-Bz", "Ca-Ch", "Ci-Cz", "D", "E-F", "G", "H", "I-J", "K-L", "M", "N-O", "P", "Q-R", "Sa-Sm", "Sn-Sz", "T", "U-Z",
    ];

    /// <summary>The game looks for a volume's pictures in the first picture set, and shows them without colours.</summary>
    public static bool IsSource(PackInfo pack) =>
        pack.PictureSet == 1 && pack.Kind is PackKind.Main or PackKind.Seasonal or PackKind.TenByTen;

    /// <summary>A name as the alphabet sees it: letters only, in lower case.</summary>
    public static string SortKey(string name) =>
        string.Concat(name.Replace('ñ', 'n').Where(char.IsAsciiLetter)).ToLowerInvariant();

    /// <summary>The volume (from 0) in which a name belongs.</summary>
    public static int VolumeOf(string name) =>
        Array.FindLastIndex(Letters, range => string.CompareOrdinal(SortKey(range.Split('-')[0]), SortKey(name)) <= 0);

    /// <summary>Where each entry of a committed volume comes from.</summary>
    public static (PackInfo Pack, int Puzzle)[] Read(PuzzleLibrary library, PackInfo volume) =>
        [
            .. from line in File.ReadLines(library.DataPath(volume))
            let fields = line.Split('\t')
            where fields[0] == volume.Keyword
            let pack = PackTable.Standard.First(pack => pack.SourceWord == fields[2])
            select (pack, PuzzleLibrary.PuzzleAt(pack, fields[1])),
        ];

    /// <summary>Fills the volumes from the committed packs, repeating a subject as seldom as the supply allows.</summary>
    public static IEnumerable<string> Compile(PuzzleLibrary library)
    {
        var entries = (
            from pack in PackTable.Standard.Where(IsSource)
            let puzzles = PuzzleFile.Read(library.DataPath(pack))
            from tile in PackRecord.Read(library, pack).Index()
            select new Entry(pack, tile.Index, tile.Item, puzzles[tile.Index].Answer.Side)
        ).ToLookup(entry => VolumeOf(entry.Tile.Subject.English));

        foreach ((int number, PackInfo volume) in PackTable.Volumes.Index())
        {
            if (entries[number].Count() < volume.Size)
                throw new ContentException($"only {entries[number].Count()} puzzles for volume {Letters[number]}");

            IEnumerable<Entry> chosen = entries[number]
                .GroupBy(entry => entry.Tile.Subject)
                .SelectMany((subject, i) => Variety(subject, PuzzleRules.Sides[^(1 + i % 3)]).Index())
                .OrderBy(ranked => ranked.Index)
                .Take(volume.Size)
                .Select(ranked => ranked.Item)
                .OrderBy(entry => SortKey(entry.Tile.Subject.English), StringComparer.Ordinal);
            foreach (Entry entry in chosen)
                yield return $"{volume.Keyword}\t{entry.Pack.CellId(entry.Puzzle)}\t{entry.Pack.SourceWord}";
        }
    }

    // One puzzle of each drawing, as near the wanted side as there is, before any drawing comes again.
    private static IEnumerable<Entry> Variety(IEnumerable<Entry> entries, int side) =>
        entries
            .OrderBy(entry => Math.Abs(entry.Side - side))
            .GroupBy(entry => entry.Tile.Cutout.Drawing)
            .SelectMany(drawing => drawing.Index())
            .OrderBy(ranked => ranked.Index)
            .Select(ranked => ranked.Item);

    private sealed record Entry(PackInfo Pack, int Puzzle, Tile Tile, int Side);
}
