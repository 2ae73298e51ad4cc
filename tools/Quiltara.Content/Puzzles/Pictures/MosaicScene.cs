using Quiltara.Game;
using SkiaSharp;

namespace Quiltara.Content;

/// <summary>
/// The picture of a mosaic, from its file in content/puzzles/mosaics. Units are board cells, and lines are drawn in order:
/// <c>cloth, pattern colour colour, SVG path</c> lays patterned cloth, and <c>drawing, x,bottom,height ...</c> stands a
/// drawing in each place given (a negative height mirrors it). A drawing is "set:name".
/// </summary>
public sealed class MosaicScene(PuzzleLibrary library, PackInfo pack)
{
    /// <summary>The side of the scene in cells.</summary>
    public const int Size = 15 * PuzzleRules.MosaicSide;

    private const string Cloth = "cloth";
    private readonly (string[] Fields, SourceLine Where)[] _lines = [.. library.Rows($"mosaics/{pack.Word}.tsv")];

    public PackInfo Pack => pack;

    /// <summary>A text that changes whenever the pixels would.</summary>
    public string Key =>
        string.Concat(
            _lines.Select(line =>
                string.Concat(line.Fields) + (line.Fields[0] == Cloth ? "" : library.Art.Version(line.Fields[0]))
            )
        );

    /// <summary>The scene as a square of crisp pixels.</summary>
    public SKColor[] Pixels(int size)
    {
        int samples = size * PixelArt.Oversampling;
        using var bitmap = new SKBitmap(samples, samples, SKColorType.Rgba8888, SKAlphaType.Premul);
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear(PixelArt.Cream);
        canvas.Scale(samples / (float)Size);
        foreach (var line in _lines)
        {
            if (line.Fields[0] == Cloth)
                Lay(canvas, line.Fields[1].Split(' '), line.Fields[2], line.Where);
            else
                Stand(canvas, line.Fields[0], line.Fields[1].Split(' '));
        }
        return PixelArt.Reduce(bitmap.Pixels, size);
    }

    private void Stand(SKCanvas canvas, string drawing, string[] places)
    {
        Cutout cutout = library.Art.Trimmed(drawing);
        using var outline = new SKPaint();
        outline.ColorFilter = SKColorFilter.CreateBlendMode(PixelArt.Ink.WithAlpha(190), SKBlendMode.SrcATop);
        foreach (string place in places)
        {
            float[] at = [.. place.Split(',').Select(number => float.Parse(number, CultureInfo.InvariantCulture))];
            float height = Math.Abs(at[2]);
            float width = height * cutout.Crop.Width / cutout.Crop.Height;
            var area = SKRect.Create(at[0] - width / 2, at[1] - height, width, height);
            Cutout facing = cutout with { Mirrored = at[2] < 0 };

            canvas.SaveLayer(SKRect.Inflate(area, 2, 2), outline);
            foreach (SKPoint shift in (SKPoint[])[new(0.45f, 0), new(-0.45f, 0), new(0, 0.45f), new(0, -0.45f)])
                library.Art.Draw(canvas, facing, SKRect.Create(area.Location + shift, area.Size));
            canvas.Restore();
            canvas.SaveLayer(SKRect.Inflate(area, 2, 2), null);
            library.Art.Draw(canvas, facing, area);
            Crease(canvas);
            canvas.Restore();
        }
    }

    // Faint folds, so that a tile which lies wholly within one colour of a drawing still shows something.
    private static void Crease(SKCanvas canvas)
    {
        using var shade = new SKPaint { Color = PixelArt.Ink.WithAlpha(14), BlendMode = SKBlendMode.SrcATop };
        canvas.Skew(0, -0.3f);
        for (float y = 0; y < 2 * Size; y += 9)
            canvas.DrawRect(0, y, Size, 4.5f, shade);
    }

    private static void Lay(SKCanvas canvas, string[] cloth, string shape, SourceLine where)
    {
        using SKPath path = SKPath.ParseSvgPathData(shape) ?? throw new ContentException("not an SVG path", where);
        Func<float, float, bool> pattern = Pattern(cloth[0], where);
        (SKColor ground, SKColor figure) = (SKColor.Parse(cloth[1]), SKColor.Parse(cloth[^1]));
        const int Fine = 5;
        var pixels = new SKColor[Size * Size * Fine * Fine];
        for (int i = 0; i < pixels.Length; i++)
            pixels[i] = pattern((i % (Size * Fine) + 0.5f) / Fine, (i / (Size * Fine) + 0.5f) / Fine) ? figure : ground;

        canvas.Save();
        canvas.ClipPath(path);
        PixelArt.Draw(canvas, pixels, SKRect.Create(Size, Size));
        canvas.Restore();
    }

    // No period divides a tile's side, so that neighbouring tiles of one cloth make different puzzles.
    private static Func<float, float, bool> Pattern(string name, SourceLine where) =>
        name switch
        {
            "plain" => (_, _) => false,
            "breeze" => (x, y) => Band(y + 3.5f * MathF.Sin(x / 8.3f + y / 17) + x / 11, 10.3f),
            "waves" => (x, y) => Band(y + 3.4f * MathF.Abs(MathF.Sin(x / 3.4f + MathF.Floor(y / 7.4f))), 7.4f),
            "grass" => (x, y) => Band(y + MathF.Abs(Wrap(x + y / 5, 7) - 3.5f) + 2 * MathF.Sin(x / 13), 9.4f),
            "rays" => (x, y) => Band(MathF.Atan2(y - 115, x - 90) * MathF.Sqrt(90) * 9, 11.7f),
            "bricks" => (x, y) => Wrap(y, 5) >= 1 && Wrap(x + MathF.Floor(y / 5) * 5, 11) >= 1,
            "planks" => (x, y) => Wrap(y, 5) >= 1 && Wrap(x + MathF.Floor(y / 5) * 8, 23) >= 1,
            "stripes" => (x, y) => Band(x + MathF.Sin(y / 4.5f), 10),
            "checks" => (x, y) => Band(x, 14) != Band(y, 10),
            _ => throw new ContentException($"there is no pattern '{name}'", where),
        };

    private static bool Band(float position, float period) => Wrap(position, period) < period / 2;

    private static float Wrap(float position, float period) => position - MathF.Floor(position / period) * period;
}
