/*
 * Keeps, for each pack, the subject, drawing and crop behind each puzzle. Write saves one
 * tab-separated row per tile, and Read turns those rows back into tiles through ReadTile. For an
 * encyclopedia volume, Read opens no record of the volume itself but follows its entries to their
 * source packs and picks the tiles there.
 */
using Quiltara.Game;
using SkiaSharp;

namespace Quiltara.Content;

/// <summary>What one tile of a pack shows.</summary>
public sealed record Tile(Subject Subject, Cutout Cutout);

/// <summary>The committed record of where each puzzle of a pack came from; names and pictures are built from it.</summary>
public static class PackRecord
{
    private const string Mirrored = "mirrored";

    /// <summary>The tiles of a pack or an encyclopedia volume, in puzzle order.</summary>
    public static Tile[] Read(PuzzleLibrary library, PackInfo pack)
    {
        if (pack.Kind != PackKind.Encyclopedia)
            return [.. library.Rows(FileOf(pack)).Select(row => ReadTile(library, row.Fields, row.Where))];

        var sources = Encyclopedia.Read(library, pack);
        // Loads each source pack once, however many entries point into it.
        var tiles = sources
            .Select(entry => entry.Pack)
            .Distinct()
            .ToDictionary(from => from, from => Read(library, from));
        return [.. sources.Select(entry => tiles[entry.Pack][entry.Puzzle])];
    }

    public static void Write(PuzzleLibrary library, PackInfo pack, IEnumerable<Tile> tiles)
    {
        IEnumerable<string> lines = tiles.Select(
            (tile, puzzle) =>
            {
                SKRectI crop = tile.Cutout.Crop;
                string line = FormattableString.Invariant(
                    $"{pack.CellId(puzzle)}\t{tile.Subject.Id}\t{tile.Cutout.Drawing}\t{crop.Left} {crop.Top} {crop.Width} {crop.Height}"
                );
                return tile.Cutout.Mirrored ? $"{line}\t{Mirrored}" : line;
            }
        );
        PuzzleFile.Save(
            library.PathOf(FileOf(pack)),
            lines.Prepend("// cell, subject, drawing, crop (x y w h), mirroring")
        );
    }

    private static string FileOf(PackInfo pack) => $"records/{pack.Word}.tsv";

    /// <summary>
    /// The cell in the first field is not read: a row's position alone gives its puzzle number, so
    /// rows must stay in order. In a row without mirroring the last field is the crop, which never
    /// equals the word.
    /// </summary>
    private static Tile ReadTile(PuzzleLibrary library, string[] fields, SourceLine where)
    {
        // "100 0 800 800" is left, top, width and height, so the right edge lies at 900.
        int[] crop = [.. fields[3].Split(' ').Select(number => int.Parse(number, CultureInfo.InvariantCulture))];
        return new Tile(
            library.Subject(fields[1], where),
            new Cutout(fields[2], SKRectI.Create(crop[0], crop[1], crop[2], crop[3]), fields[^1] == Mirrored)
        );
    }
}
