/*
 * Builds the closed outlines that other drawing code fills, clips or stitches, along with a few
 * general path tools. Path picks a named shape and stretches it over a box; most angular shapes go
 * through Polygon, which rounds the corners, and then through Fitted, which makes the result touch
 * all four sides. Star supplies the corners of the pointed and wavy shapes. The methods return new
 * paths and leave the ones they are given unchanged.
 */
using SkiaSharp;

namespace Quiltara.Content;

/// <summary>The outlines that flat shapes, cloth pieces and masks share.</summary>
internal static class Shapes
{
    /// <summary>
    /// A name added here also needs an arm in Path, whose last arm draws any name it doesn't list
    /// as a five-pointed star.
    /// </summary>
    public static readonly string[] Names =
    [
        "rect",
        "pill",
        "circle",
        "heart",
        "diamond",
        "triangle",
        "hexagon",
        "shield",
        "pennant",
        "tag",
        "arrow",
        "scallop",
        "burst",
        "pentagram",
        "twinkle",
    ];

    public static string Checked(string name) =>
        Names.Contains(name) ? name : throw new ContentException($"no shape '{name}' ({string.Join(' ', Names)})");

    /// <summary>The shape stretched over a box, its corners rounded by <paramref name="radius"/>.</summary>
    public static SKPath Path(string name, SKRect box, float radius = 0)
    {
        // The depth of a tag's tip: a box of 120 x 40 gives 20, hence a right-angled point, and a
        // narrow box spends at most a third of its width on it.
        float side = Math.Min(box.Width, box.Height),
            point = Math.Min(box.Height / 2, box.Width / 3);
        // Corners are given on a unit square, so the radius is divided by the shorter side to
        // match. The stretch affects the curves too: in a box of 200 x 100 a radius of 10 comes
        // out about twice as wide as it is high.
        SKPath Corners(params float[] xy) => Fitted(Polygon(radius / side, xy), box);
        return name switch
        {
            "rect" => Rect(box, radius),
            "pill" => Rect(box, side / 2),
            "circle" => Oval(box),
            "heart" => Fitted(
                SKPath.ParseSvgPathData(
                    "M50 20C62-6 100 0 100 33C100 58 72 77 54 90Q50 93 46 90C28 77 0 58 0 33C0 0 38-6 50 20Z"
                ),
                box
            ),
            "shield" => Fitted(
                SKPath.ParseSvgPathData(
                    "M47 1Q50 0 53 1Q72 10 94 12Q100 13 100 19C100 60 88 84 54 99Q50 100 46 99C12 84 0 60 0 19Q0 13 6 12Q28 10 47 1Z"
                ),
                box
            ),
            "twinkle" => Fitted(SKPath.ParseSvgPathData("M50 0Q56 44 100 50Q56 56 50 100Q44 56 0 50Q44 44 50 0Z"), box),
            "diamond" => Corners(0.5f, 0, 1, 0.5f, 0.5f, 1, 0, 0.5f),
            "triangle" => Corners(0.5f, 0, 1, 1, 0, 1),
            "hexagon" => Corners(0.5f, 0, 1, 0.25f, 1, 0.75f, 0.5f, 1, 0, 0.75f, 0, 0.25f),
            "pennant" => Corners(0, 0, 1, 0, 1, 1, 0.5f, 0.8f, 0, 1),
            "arrow" => Corners(0, 0.28f, 0.48f, 0.28f, 0.48f, 0, 1, 0.5f, 0.48f, 1, 0.48f, 0.72f, 0, 0.72f),
            "tag" => Polygon(
                radius,
                box.Left,
                box.MidY,
                box.Left + point,
                box.Top,
                box.Right,
                box.Top,
                box.Right,
                box.Bottom,
                box.Left + point,
                box.Bottom
            ),
            "scallop" => Star(box, 14, 0.84f, side),
            "burst" => Star(box, 12, 0.78f, radius * 0.4f),
            _ => Star(box, 5, 0.52f, radius),
        };
    }

    public static SKPath Rect(SKRect box, float radius = 0)
    {
        // A radius of 30 in a box of 100 x 40 becomes 20. The inner Max matters for a box with a
        // negative side, where Clamp would otherwise get an upper limit below its lower one and
        // throw.
        radius = Math.Clamp(radius, 0, Math.Max(0, Math.Min(box.Width, box.Height) / 2));
        using var path = new SKPathBuilder();
        path.AddRoundRect(box, radius, radius);
        return path.Detach();
    }

    public static SKPath Oval(SKRect box)
    {
        using var path = new SKPathBuilder();
        path.AddOval(box);
        return path.Detach();
    }

    /// <summary>
    /// An open path without area, so it shows only when stroked.
    /// </summary>
    public static SKPath Line(float x1, float y1, float x2, float y2)
    {
        using var path = new SKPathBuilder();
        path.MoveTo(x1, y1);
        path.LineTo(x2, y2);
        return path.Detach();
    }

    /// <summary>A closed outline through x, y pairs; each corner is cut back by <paramref name="rounding"/> and curved.</summary>
    public static SKPath Polygon(float rounding, params float[] xy)
    {
        // The numbers must come in pairs; an odd count fails on the last chunk, which has no
        // second element.
        Vector2[] corners = [.. xy.Chunk(2).Select(pair => new Vector2(pair[0], pair[1]))];
        using var path = new SKPathBuilder();
        foreach (var (i, corner) in corners.Index())
        {
            // Gives the point where the curve leaves the edge towards a neighbour. On an edge of
            // 10, a rounding of 2 cuts 0.2 of the way and a rounding of 8 stops at the middle, so
            // the cuts from both ends can't cross. The tiny minimum avoids dividing by zero when
            // two corners coincide.
            Vector2 Towards(Vector2 other) =>
                Vector2.Lerp(
                    corner,
                    other,
                    Math.Min(0.5f, rounding / Math.Max(1e-6f, Vector2.Distance(corner, other)))
                );
            // The modulo wraps round, so the first and last corners are each other's neighbours.
            Vector2 before = Towards(corners[(i + corners.Length - 1) % corners.Length]),
                after = Towards(corners[(i + 1) % corners.Length]);
            if (i == 0)
                path.MoveTo(before.X, before.Y);
            else
                path.LineTo(before.X, before.Y);
            // The corner itself is the control point, so a rounding of 0 collapses the curve into
            // a sharp corner.
            path.QuadTo(corner.X, corner.Y, after.X, after.Y);
        }
        path.Close();
        return path.Detach();
    }

    /// <summary>The path moved and stretched to fill a box exactly.</summary>
    public static SKPath Fitted(SKPath path, SKRect box)
    {
        // Tight bounds measure the curve itself, whereas control points can lie outside it, as the
        // heart's do. The path needs some width and height, since both are divisors below.
        SKRect from = path.TightBounds;
        // To fill 0 to 100 from a path that spans 10 to 30, the scale is 5 and the shift -50,
        // which takes 10 to 0 and 30 to 100.
        float x = box.Width / from.Width,
            y = box.Height / from.Height;
        return Transformed(
            path,
            SKMatrix.CreateScaleTranslation(x, y, box.Left - from.Left * x, box.Top - from.Top * y)
        );
    }

    public static SKPath Transformed(SKPath path, SKMatrix matrix)
    {
        // The copy keeps the caller's path as it was, because Transform changes a path in place.
        var copy = new SKPath(path);
        copy.Transform(matrix);
        return copy;
    }

    /// <summary>The outline that runs <paramref name="by"/> inside another.</summary>
    public static SKPath Shrunk(SKPath path, float by)
    {
        // Path operations are coarse on small figures, so the work is done enlarged.
        const float Zoom = 16;
        SKPath large = Transformed(path, SKMatrix.CreateScale(Zoom, Zoom));
        // A stroke lies half inside its outline, so the pen is twice as wide as the wanted
        // distance; cutting that band away leaves the inner outline.
        using var pen = new SKPaint
        {
            IsStroke = true,
            StrokeWidth = 2 * by * Zoom,
            StrokeJoin = SKStrokeJoin.Round,
        };
        SKPath? inner = pen.GetFillPath(large) is { } band ? large.Op(band, SKPathOp.Difference) : null;
        // When the band swallows the whole figure or the path operation fails, a smaller copy
        // fitted into the inset bounds stands in.
        return inner is { IsEmpty: false }
            ? Transformed(inner, SKMatrix.CreateScale(1 / Zoom, 1 / Zoom))
            : Fitted(path, Brush.Inset(path.TightBounds, by));
    }

    private static SKPath Star(SKRect box, int points, float inner, float radius)
    {
        float[] Corner(int i)
        {
            // Corners alternate between full and inner reach, starting straight up: five points
            // give ten corners, 36 degrees apart.
            var (sin, cos) = float.SinCosPi((float)i / points);
            float reach = Math.Min(box.Width, box.Height) / 2 * (i % 2 == 0 ? 1 : inner);
            return [sin * reach, -cos * reach];
        }
        // Rounding comes first, in the box's own units, and the stretch then makes up for bounds
        // that the points don't fill.
        return Fitted(Polygon(radius, [.. Enumerable.Range(0, points * 2).SelectMany(Corner)]), box);
    }
}
