using Quiltara.Game;
using SkiaSharp;

namespace Quiltara.Content;

/// <summary>A pack's picture: one patch for each puzzle, with its subject sewn on where the answer has it.</summary>
/// <param name="Art">Draws the subjects.</param>
/// <param name="Pack">Whose picture it is.</param>
/// <param name="Fabrics">The pack's colours.</param>
/// <param name="Tiles">In puzzle order.</param>
public sealed record Quilt(SubjectArt Art, PackInfo Pack, SKColor[] Fabrics, Tile[] Tiles)
{
    /// <summary>Lit by the moon.</summary>
    public bool Night { get; init; }

    /// <summary>The side of a patch in pixels. All 137 pictures stay in memory, so it is no larger than it must be.</summary>
    public int Patch => Pack.Kind == PackKind.FirstTime ? 40 : 30;

    public int Width => Pack.Width * Patch;

    /// <summary>The first-time pack's extra puzzle lies below its map.</summary>
    public int Height => (Tiles.Length + Pack.Width - 1) / Pack.Width * Patch;

    /// <summary>A text that changes whenever the pixels would.</summary>
    public string Key =>
        string.Join('|', Tiles.Select(tile => $"{tile.Cutout}{Art.Version(tile.Cutout.Drawing)}"))
        + $"{Pack.Number}{Night}{string.Concat(Fabrics)}";

    /// <summary>The quilt of a pack with subjects, or of a volume.</summary>
    public static Quilt Of(PuzzleLibrary library, PackInfo pack) =>
        new(library.Art, pack, library.Look(pack).Colours, PackRecord.Read(library, pack));

    public SKRectI Region(int puzzle) =>
        SKRectI.Create(puzzle % Pack.Width * Patch, puzzle / Pack.Width * Patch, Patch, Patch);

    public void Paint(SKCanvas canvas)
    {
        for (int puzzle = 0; puzzle < Tiles.Length; puzzle++)
            PixelArt.Draw(canvas, Pixels(puzzle), Region(puzzle));
    }

    /// <summary>One patch, row by row.</summary>
    public SKColor[] Pixels(int puzzle)
    {
        SKColor[] subject = PixelArt.Reduce(Art.Render(Tiles[puzzle].Cutout, Patch * PixelArt.Oversampling), Patch);
        bool Covered(int x, int y) => (uint)x < Patch && (uint)y < Patch && subject[x + y * Patch].Alpha > 0;

        var pixels = new SKColor[subject.Length];
        for (int i = 0; i < pixels.Length; i++)
        {
            (int y, int x) = Math.DivRem(i, Patch);
            bool onSeam = x == 0 || y == 0 || x == Patch - 1 || y == Patch - 1;
            if (Covered(x, y))
            {
                // Where the subject reaches the seam its outline has to lie inside it.
                SKColor colour = Night ? Moonlit(subject[i]) : subject[i];
                pixels[i] = onSeam ? PixelArt.Mix(colour, PixelArt.Ink, 0.45f) : colour;
            }
            else if (Covered(x - 1, y) || Covered(x + 1, y) || Covered(x, y - 1) || Covered(x, y + 1))
                pixels[i] = Night
                    ? new SKColor(0x14, 0x15, 0x2B)
                    : PixelArt.Mix(Fabric(puzzle, x, y), PixelArt.Ink, 0.7f);
            else
                pixels[i] = Stitched(Fabric(puzzle, x, y), puzzle, x, y);
        }
        return pixels;
    }

    private static SKColor Moonlit(SKColor colour) => PixelArt.Mix(colour, new SKColor(0x3A, 0x44, 0x96), 0.33f);

    // The fabrics ring the middle of the quilt in diamonds; each patch is two triangles that point the same way.
    private SKColor Fabric(int puzzle, int x, int y)
    {
        int across = 2 * (puzzle % Pack.Width) + 1 - Pack.Width;
        int down = 2 * (puzzle / Pack.Width) + 1 - Pack.Width;
        int ring = Pack.Kind == PackKind.FirstTime ? puzzle : (Math.Abs(across) + Math.Abs(down)) / 2;
        bool outer = (across < 0 ? Patch - 1 - x : x) + (down < 0 ? Patch - 1 - y : y) >= Patch;
        SKColor fabric = Fabrics[ring % Fabrics.Length];
        return Night
            ? PixelArt.Mix(fabric, new SKColor(0x1B, 0x1D, 0x3A), outer ? 0.55f : 0.42f)
            : PixelArt.Mix(fabric, PixelArt.Cream, outer ? 0.46f : 0.6f);
    }

    private SKColor Stitched(SKColor fabric, int puzzle, int x, int y)
    {
        int fromSide = Math.Min(x, Patch - 1 - x);
        int fromEnd = Math.Min(y, Patch - 1 - y);
        if (Math.Min(fromSide, fromEnd) == 0)
            return PixelArt.Mix(fabric, PixelArt.Ink, 0.12f);
        if (Night)
            return (x * 31 + y * 57 + x * y * 7 + puzzle * 13) % 53 == 0 ? new SKColor(0xFF, 0xE9, 0xA8) : fabric;
        bool stitch = Math.Min(fromSide, fromEnd) == 2 && Math.Max(fromSide, fromEnd) % 4 >= 2;
        return stitch ? PixelArt.Mix(fabric, SKColors.White, 0.65f) : fabric;
    }
}
