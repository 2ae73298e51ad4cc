/*
 * Fills areas with repeated prints, lays a thread texture over cloth and sews printed squares into
 * patchwork. Print records one tile as a picture and repeats it as a shader, while Weave repeats a
 * single noise image that is made on first use and then shared. Patchwork chooses a colour and a
 * print for each square, lets Patch paint and stitch it, and lays the weave over the finished
 * whole. Its choices come from one seeded generator, so the order of the random calls is part of
 * the result.
 */
using SkiaSharp;

namespace Quiltara.Content;

/// <summary>Prints and weaves for cloth.</summary>
internal static class Patterns
{
    /// <summary>Each print as SVG path data on a 20 x 20 tile; those with a pen width are stroked.</summary>
    private static readonly Dictionary<string, (string Data, float Pen)> Tiles = new()
    {
        ["plain"] = ("M0 0", 0),
        ["dots"] = ("M5 5h.01M15 15h.01", 4.6f),
        ["stripes"] = ("M-5 5L5-5M-5 25L25-5M15 25L25 15", 5),
        ["lines"] = ("M-5 5H25M-5 15H25", 2.6f),
        ["checks"] = ("M0 0h10v10h-10zM10 10h10v10h-10z", 0),
        ["gingham"] = ("M0 0h10v20h-10z|M0 0h20v10h-20z", 0),
        ["grid"] = ("M10-5V25M-5 10H25", 1.2f),
        ["diamonds"] = ("M10 0L20 10L10 20L0 10z", 0),
        ["triangles"] = ("M0 0H20L0 20z", 0),
        ["zigzag"] = ("M-10 14L0 6L10 14L20 6L30 14", 3),
        ["waves"] = ("M-10 10q5 6 10 0t10 0t10 0t10 0", 2.2f),
        ["scales"] = ("M0 0a10 10 0 0 0 20 0M-10 10a10 10 0 0 0 20 0a10 10 0 0 0 20 0", 1.3f),
        ["crosses"] = ("M3 3l4 4m0-4l-4 4M13 13l4 4m0-4l-4 4", 1.4f),
        ["quilted"] = ("M1 1l3 3m2 2l3 3m2 2l3 3m2 2l3 3M19 1l-3 3m-2 2l-3 3m-2 2l-3 3m-2 2l-3 3", 0.7f),
        ["flowers"] = (
            "M10 6.6h.01M13.2 9h.01M12 12.8h.01M8 12.8h.01M6.8 9h.01M0 0h.01M20 0h.01M0 20h.01M20 20h.01",
            3.7f
        ),
        ["hearts"] = ("M10 8c1.5-3.5 5.5-2 5 1c-.4 2.2-3 4-5 5.5c-2-1.5-4.6-3.3-5-5.5c-.5-3 3.5-4.5 5-1z", 0),
        ["stars"] = (
            "M6 1q.7 4.3 5 5q-4.3.7-5 5q-.7-4.3-5-5q4.3-.7 5-5zM15 12q.4 2.6 3 3q-2.6.4-3 3q-.4-2.6-3-3q2.6-.4 3-3z",
            0
        ),
    };

    /// <summary>
    /// Each entry has to be a key of Tiles, because Patch passes it to Print without a call to
    /// Checked. The position matters too: reordering the list changes the prints that an existing
    /// seed picks.
    /// </summary>
    private static readonly string[] PatchPrints =
    [
        "dots",
        "stripes",
        "gingham",
        "flowers",
        "plain",
        "crosses",
        "zigzag",
        "hearts",
        "triangles",
    ];
    /// <summary>
    /// Lazy runs WeaveThreads once, even when several threads ask for it together, and every later
    /// Weave reuses that image.
    /// </summary>
    private static readonly Lazy<SKImage> Threads = new(WeaveThreads);

    public static string Checked(string name) =>
        Tiles.ContainsKey(name)
            ? name
            : throw new ContentException($"no pattern '{name}' ({string.Join(' ', Tiles.Keys)})");

    /// <summary>A quiet ink for a print on this cloth.</summary>
    public static SKColor InkFor(SKColor cloth) =>
        cloth.Alpha == 0 ? SKColors.White.Alpha(0.2f)
        : cloth.IsPale() ? cloth.Darker(0.2f).Alpha(0.28f)
        : SKColors.White.Alpha(0.17f);

    /// <summary>
    /// The cell is the side of one tile in the brush's units, so a cell of 10 draws the 20-unit
    /// tile at half size.
    /// </summary>
    public static void Print(Brush brush, SKPath area, string name, SKColor ink, float cell)
    {
        const float Tile = 20;
        // The indexer throws a plain KeyNotFoundException for an unknown name, so written names
        // have to pass through Checked first, as Piece.Bind sees to.
        var (data, pen) = Tiles[name];
        using var recorder = new SKPictureRecorder();
        SKCanvas canvas = recorder.BeginRecording(SKRect.Create(Tile, Tile));
        using var paint = new SKPaint
        {
            IsAntialias = true,
            Color = ink,
            IsStroke = pen > 0,
            StrokeWidth = pen,
            StrokeCap = SKStrokeCap.Round,
            StrokeJoin = SKStrokeJoin.Round,
        };
        // Parts are painted one after another, so a translucent ink doubles where they overlap.
        // That gives gingham its darker crossings; as a single path the overlap would get one
        // coat.
        foreach (string part in data.Split('|'))
            canvas.DrawPath(SKPath.ParseSvgPathData(part), paint);
        using SKPicture tile = recorder.EndRecording();
        SKMatrix scale = SKMatrix.CreateScale(cell / Tile, cell / Tile);
        brush.Fill(
            area,
            tile.ToShader(SKShaderTileMode.Repeat, SKShaderTileMode.Repeat, SKFilterMode.Linear, scale, tile.CullRect)
        );
    }

    /// <summary>The faint warp and weft that make a flat colour read as cloth.</summary>
    public static void Weave(Brush brush, SKPath area, float strength = 1)
    {
        var sampling = new SKSamplingOptions(SKFilterMode.Linear);
        // The paint's colour only contributes its opacity here, as the shader supplies the pixels;
        // strength therefore scales the whole texture, and 1 leaves it as woven.
        using var paint = new SKPaint
        {
            IsAntialias = true,
            Color = SKColors.White.Alpha(strength),
            Shader = Threads.Value.ToShader(
                SKShaderTileMode.Repeat,
                SKShaderTileMode.Repeat,
                sampling,
                SKMatrix.CreateScale(1.25f, 1.25f)
            ),
        };
        brush.Canvas.DrawPath(area, paint);
    }

    /// <summary>Squares of printed cloth sewn together; neighbours never share a colour.</summary>
    public static void Patchwork(Brush brush)
    {
        SKColor[] colours = [.. brush.Word("colours")!.Split(',').Select(Palette.Parse)];
        // One colour can't differ from its neighbours, so it is widened to four shades of itself.
        if (colours is [var only])
            colours = [only, only.Lighter(0.22f), only.Darker(0.1f), only.Lighter(0.42f)];
        float cell = Math.Max(4, brush.Number("cell") ?? Math.Min(110, brush.Side / 3));
        // Rounding to whole squares and then dividing the box by their number makes them fill it
        // exactly: a width of 250 with a cell of 110 gives 2 columns of 125. At least one row and
        // column remain in a tiny box.
        int columns = Math.Max(1, (int)MathF.Round(brush.Box.Width / cell)),
            rows = Math.Max(1, (int)MathF.Round(brush.Box.Height / cell));
        var random = new Random((int)brush.Number("seed")!.Value);
        var size = new SKSize(brush.Box.Width / columns, brush.Box.Height / rows);

        // A ground colour under the squares keeps whatever lies behind from showing through their
        // antialiased seams.
        brush.Fill(Shapes.Rect(brush.Box), colours[0]);
        // One array holds both neighbours of the next square. Slot column + 1 still has the colour
        // index of the square above, while slot column was already overwritten by the square to
        // the left. Slot 0 stays at -1, so the first column has no left neighbour, and the first
        // row finds -1 above it.
        int[] above = [.. Enumerable.Repeat(-1, columns + 1)];
        for (int i = 0; i < rows * columns; i++)
        {
            int column = i % columns;
            int[] free =
            [
                .. Enumerable
                    .Range(0, colours.Length)
                    .Where(pick => pick != above[column + 1] && pick != above[column])
                    .DefaultIfEmpty(0),
            ];
            // The pick is stored for the squares to the right and below before it is turned into a
            // colour. With two colours this leaves one choice after the first square and gives a
            // checkerboard.
            SKColor colour = colours[above[column + 1] = free[random.Next(free.Length)]];
            var square = SKRect.Create(
                new SKPoint(brush.Box.Left + column * size.Width, brush.Box.Top + i / columns * size.Height),
                size
            );
            Patch(brush, square, colour, PatchPrints[random.Next(PatchPrints.Length)]);
        }
        Weave(brush, Shapes.Rect(brush.Box));
    }

    private static void Patch(Brush brush, SKRect square, SKColor colour, string print)
    {
        // Seams and stitches grow with the square root of the side, so they stay visible on small
        // squares and modest on big ones: a side of 100 gives 1, a side of 25 gives 0.5.
        float side = Math.Min(square.Width, square.Height),
            detail = MathF.Sqrt(side) / 10;
        SKPath patch = Shapes.Rect(square);
        // The clip cuts off the outer half of the blurred seam line, which would otherwise darken
        // the neighbouring squares.
        using (brush.Clipped(patch))
        {
            brush.Fill(patch, colour);
            Print(brush, patch, print, InkFor(colour), side / 3.5f);
            brush.Stroke(patch, colour.Darker(0.35f).Alpha(0.4f), 2 * detail, blur: 2 * detail);
        }
        brush.Stitch(
            Shapes.Rect(Brush.Inset(square, 6 * detail), 2 * detail),
            colour.Thread().Alpha(0.8f),
            detail * 0.85f
        );
    }

    private static SKImage WeaveThreads()
    {
        const int Size = 96;
        // The fixed seed makes the texture the same in every run.
        var random = new Random(7);
        float[] warp = [.. Enumerable.Range(0, Size).Select(_ => random.NextSingle())],
            weft = [.. warp.Select(_ => random.NextSingle())];
        SKColor Crossing(int i)
        {
            // Each column and row has its own brightness, which draws the threads, and a third
            // random number adds grain. Taking off 1.5 centres the sum on zero, so lighter and
            // darker crossings balance; the opacity stays below 0.13 for white and 0.06 for black.
            float light = warp[i % Size] + weft[i / Size] + random.NextSingle() - 1.5f;
            return light > 0 ? SKColors.White.Alpha(light * 0.085f) : SKColors.Black.Alpha(-light * 0.04f);
        }
        using var bitmap = new SKBitmap(Size, Size) { Pixels = [.. Enumerable.Range(0, Size * Size).Select(Crossing)] };
        return SKImage.FromBitmap(bitmap);
    }
}
