/*
 * Draws pieces that look sewn: panels, buttons, badges, ribbons, frames, bubbles, hollows and
 * seams. A raised piece works from the bottom up: it finds its outline inside the room for the
 * shadow, drops the shadow, lays the cloth and sews the seam last, as each layer covers the one
 * before. The private helpers hold the shared layers: Outline picks the shape, Fabric and Sunken
 * lay raised or hollow cloth, Texture prints and weaves, and Seam sews. Nearly all measures are
 * multiples of the brush's Detail, so that thread and edges keep their proportions as a piece
 * grows.
 */
using SkiaSharp;

namespace Quiltara.Content;

/// <summary>The sewn pieces of the kit. Each keeps its shadow inside its box.</summary>
internal static class Cloth
{
    /// <summary>
    /// With a border, the border's cloth fills the whole outline and the panel's own colour is sunk
    /// into the middle of it. Without one, a single printed cloth fills everything.
    /// </summary>
    public static void Panel(Brush brush)
    {
        SKPath outline = Outline(brush, brush.InsideShadow(), 13 * brush.Detail);
        brush.DropShadow(outline);
        if (brush.ColourOf("border") is not { } border)
        {
            Fabric(brush, outline, brush.Colour, printed: true);
            Seam(brush, outline, brush.Colour, 5.5f);
            return;
        }
        Fabric(brush, outline, border);
        // The seam runs along the middle of the border: 4.6 is half of the 9.2 by which the sunken
        // part is shrunk. Change the two together.
        Seam(brush, outline, border, 4.6f);
        Sunken(brush, Shapes.Shrunk(outline, 9.2f * brush.Detail), brush.Colour);
    }

    /// <summary>A padded shape that stands on a darker lip.</summary>
    public static void Button(Brush brush)
    {
        SKRect box = brush.InsideShadow();
        // The lip is the strip of the darker shape that shows below the face. On a side of 100,
        // Detail is about 1.18, so the lip is 4.2 and the radius 25.9, the lesser of 30 and 25.9.
        // On a side of 25 the share of the side wins, with 7.5 against 12.9.
        float lip = 3.6f * brush.Detail,
            radius = Math.Min(brush.Side * 0.3f, 22 * brush.Detail);
        SKColor colour = brush.Colour;
        SKPath whole = Outline(brush, box, radius),
            face = Outline(brush, box with { Bottom = box.Bottom - lip }, radius);
        brush.DropShadow(whole);
        brush.Fill(whole, colour.Darker(0.26f));
        brush.Fill(face, colour.Lighter(0.16f), colour.Darker(0.03f));
        Texture(brush, face, colour, printed: true);
        // The white line is moved down and clipped to the face, so it lights the inside of the top
        // edge, while at the bottom it falls almost wholly outside the clip.
        using (brush.Clipped(face))
        using (brush.Shifted(0, brush.Detail))
            brush.Stroke(face, SKColors.White.Alpha(0.22f), 1.6f * brush.Detail, blur: 0.6f * brush.Detail);
        Seam(brush, face, colour, 5.2f);
    }

    /// <summary>
    /// A dark edge in the given shape with a lighter oval on it. The seam follows the oval, not the
    /// outer edge, so it stays smooth whatever the shape.
    /// </summary>
    public static void Badge(Brush brush)
    {
        SKPath outline = Outline(brush, brush.InsideShadow(), 5 * brush.Detail);
        brush.DropShadow(outline);
        Fabric(brush, outline, brush.Colour.Darker(0.08f));
        // TightBounds measures the curve itself. Plain Bounds would count control points too, and
        // could make the oval too large.
        SKPath centre = Shapes.Oval(Brush.Inset(outline.TightBounds, brush.Side * 0.11f));
        brush.Fill(centre, brush.Colour.Lighter(0.2f), brush.Colour);
        Texture(brush, centre, brush.Colour, printed: true);
        Seam(brush, centre, brush.Colour, 2.5f);
    }

    /// <summary>
    /// The two tails are drawn first and the front band last, so that it hides their inner ends and
    /// casts its shadow on them.
    /// </summary>
    public static void Ribbon(Brush brush)
    {
        SKRect box = brush.InsideShadow();
        // In a box of 200 x 50, the drop is 9, each tail sticks out by 25 (the lesser of 25 and
        // 28), and the fold runs 13.75 back under the band.
        float drop = box.Height * 0.18f,
            tail = Math.Min(box.Height * 0.5f, box.Width * 0.14f),
            fold = tail * 0.55f;
        var band = new SKRect(box.Left + tail, box.Top, box.Right - tail, box.Bottom - drop);
        // Each side is the mirror image of the other about x = 0. That works because the box lies
        // around the origin and InsideShadow takes the same amount from left and right.
        foreach (int side in (int[])[-1, 1])
        {
            float end = side * box.Right,
                edge = side * band.Right,
                inner = edge - side * fold,
                top = box.Top + drop;
            // In that 200 x 50 box, the right tail runs from x = 61.25 to 100, and its last point
            // cuts a notch at 87.5, half a tail in from the end.
            SKPath flag = Shapes.Polygon(
                2 * brush.Detail,
                end,
                top,
                inner,
                top,
                inner,
                box.Bottom,
                end,
                box.Bottom,
                end - side * tail * 0.5f,
                (top + box.Bottom) / 2
            );
            brush.DropShadow(flag);
            Fabric(brush, flag, brush.Colour.Darker(0.14f));
            // The dark triangle is the cloth that turns back behind the band. It starts 2 units
            // above the band's lower edge, so that no gap shows between them once the front is
            // drawn.
            brush.Fill(
                Shapes.Polygon(0, edge, band.Bottom - 2, inner, band.Bottom - 2, inner, box.Bottom),
                brush.Colour.Darker(0.45f)
            );
        }
        SKPath front = Shapes.Rect(band, 3 * brush.Detail);
        brush.DropShadow(front);
        Fabric(brush, front, brush.Colour, printed: true);
        float margin = 5 * brush.Detail;
        // Two straight seams, along the top and the bottom. The ends stay open, as the cloth seems
        // to fold back there.
        foreach (float y in (float[])[band.Top + margin, band.Bottom - margin])
            brush.Stitch(
                Shapes.Line(band.Left + margin, y, band.Right - margin, y),
                ThreadOn(brush, brush.Colour),
                brush.Detail
            );
    }

    /// <summary>A hollow: the track of a bar, a slot, a text field.</summary>
    public static void Well(Brush brush) => Sunken(brush, Outline(brush, brush.Box, 10 * brush.Detail), brush.Colour);

    /// <summary>The glossy filling of a bar.</summary>
    public static void Bar(Brush brush)
    {
        // Half the shorter side makes the ends fully round unless a radius is given.
        SKPath outline = Shapes.Rect(brush.Box, brush.Number("radius") ?? brush.Side / 2);
        brush.Fill(outline, brush.Colour.Lighter(0.18f), brush.Colour.Darker(0.1f));
        Texture(brush, outline, brush.Colour, printed: true);
        // The gleam starts clear of the rounded ends. In a bar of 200 x 20 the radius is 10, so it
        // is inset by 7 at each end and 3 from the top, and is 3.6 high.
        SKRect gleam = SKRect.Inflate(
            brush.Box,
            -(brush.Number("radius") ?? brush.Side / 2) * 0.7f,
            -brush.Side * 0.15f
        );
        brush.Fill(
            Shapes.Rect(gleam with { Bottom = gleam.Top + brush.Side * 0.18f }, brush.Number("radius") ?? brush.Side),
            SKColors.White.Alpha(0.35f)
        );
    }

    /// <summary>A binding with nothing inside it.</summary>
    public static void Frame(Brush brush)
    {
        float width = brush.Number("width") ?? 10 * brush.Detail;
        // The frame uses its whole box, since it has no shadow outside. The hole is the same
        // outline shrunk by the binding's width.
        SKPath outline = Outline(brush, brush.Box, 12 * brush.Detail),
            hole = Shapes.Shrunk(outline, width);
        // The shadow is stroked on both sides of the hole's edge. The binding, drawn next, covers
        // the outer half, and what remains falls inwards.
        using (brush.Clipped(outline))
            brush.Stroke(hole, Palette.Shade.Alpha(0.3f), 2 * brush.Detail, blur: 1.3f * brush.Detail);
        // Clipping away the hole keeps the cloth out of it, so whatever lies behind the frame
        // still shows there.
        using (brush.Clipped(hole, SKClipOperation.Difference))
            Fabric(brush, outline, brush.Colour, printed: true);
        // The stitches follow the middle of the binding. The cap keeps them in proportion on a
        // narrow one: a width of 3 gives a detail of at most 0.5, and so a thread of 0.8.
        brush.Stitch(
            Shapes.Shrunk(outline, width / 2),
            ThreadOn(brush, brush.Colour),
            Math.Min(brush.Detail, width / 6)
        );
    }

    /// <summary>
    /// A rounded body and a pointed tail joined into one outline. The body gives up a strip on the
    /// tail's side, and the tip reaches the edge of the box there.
    /// </summary>
    public static void Bubble(Brush brush)
    {
        SKRect box = brush.InsideShadow();
        // The tail's place is measured from the origin: to the right for a tail that points up or
        // down, and upwards for one at the side, hence the minus sign there. With a length of 20,
        // the body starts 20 inside the edge, the tail's base lies 40 inside it, and the tail is
        // 28 wide where it leaves the body.
        float length = Math.Min(brush.Side * 0.2f, 26),
            along = brush.Number("along")!.Value,
            radius = 16 * brush.Detail;
        // Each tail reaches into the body, so that the two join.
        var (body, tail) = brush.Word("tail") switch
        {
            "down" => (
                box with
                {
                    Bottom = box.Bottom - length,
                },
                new[]
                {
                    along,
                    box.Bottom,
                    along - length * 1.4f,
                    box.Bottom - length * 2,
                    along + length * 1.4f,
                    box.Bottom - length * 2,
                }
            ),
            "up" => (
                box with
                {
                    Top = box.Top + length,
                },
                [
                    along,
                    box.Top,
                    along - length * 1.4f,
                    box.Top + length * 2,
                    along + length * 1.4f,
                    box.Top + length * 2,
                ]
            ),
            "left" => (
                box with
                {
                    Left = box.Left + length,
                },
                [
                    box.Left,
                    -along,
                    box.Left + length * 2,
                    -along - length * 1.4f,
                    box.Left + length * 2,
                    -along + length * 1.4f,
                ]
            ),
            "right" => (
                box with
                {
                    Right = box.Right - length,
                },
                [
                    box.Right,
                    -along,
                    box.Right - length * 2,
                    -along - length * 1.4f,
                    box.Right - length * 2,
                    -along + length * 1.4f,
                ]
            ),
            _ => throw new ContentException("a bubble's tail points down, up, left or right"),
        };
        // The union gives shadow and edge shading a single outline, with no line where the parts
        // meet. The plain body is kept for the seam, which runs straight past the tail.
        SKPath rounded = Shapes.Rect(body, radius),
            outline = rounded.Op(Shapes.Polygon(3 * brush.Detail, tail), SKPathOp.Union);
        brush.DropShadow(outline);
        Fabric(brush, outline, brush.Colour);
        Seam(brush, rounded, brush.Colour, 5.5f);
    }

    /// <summary>Stitches alone: around the shape, or along a box too thin to go around.</summary>
    public static void Stitches(Brush brush)
    {
        SKRect box = brush.Box;
        bool line = brush.Side <= 6;
        // Stitch draws a thread 1.6 details wide, so dividing by 1.6 yields the width asked for.
        // In a thin box the thread fills the shorter side: a side of 4 gives a detail of 2.5 and a
        // thread of 4.
        float detail = brush.Number("width") / 1.6f ?? (line ? brush.Side / 1.6f : brush.Detail);
        // The inset leaves room for half the thread's width, 0.8 details. A thin line runs through
        // the origin along the longer side, and a thin square counts as upright.
        SKPath path =
            !line ? Outline(brush, Brush.Inset(box, detail), 9 * detail)
            : box.Width > box.Height ? Shapes.Line(box.Left, 0, box.Right, 0)
            : Shapes.Line(0, box.Top, 0, box.Bottom);
        brush.Stitch(path, brush.Colour, detail);
    }

    /// <summary>
    /// The outline in the brush's shape, or a rectangle if it has none. A radius given in the
    /// picture always wins. The caller's radius is meant for rectangles, and other shapes get a
    /// tenth of the shorter side.
    /// </summary>
    private static SKPath Outline(Brush brush, SKRect box, float radius)
    {
        string shape = brush.Word("shape") ?? "rect";
        return Shapes.Path(shape, box, brush.Number("radius") ?? (shape == "rect" ? radius : brush.Side * 0.1f));
    }

    /// <summary>
    /// Cloth lit from above, with a darker edge. Pale colours are darkened by half as much at the
    /// bottom.
    /// </summary>
    private static void Fabric(Brush brush, SKPath outline, SKColor colour, bool printed = false)
    {
        brush.Fill(outline, colour.Lighter(0.08f), colour.Darker(colour.IsPale() ? 0.025f : 0.05f));
        Texture(brush, outline, colour, printed);
        // The clip hides the outer half of the stroke, so the shading only runs inwards.
        using (brush.Clipped(outline))
            brush.Stroke(outline, colour.Darker(0.3f).Alpha(0.45f), 1.6f * brush.Detail, blur: 0.9f * brush.Detail);
    }

    /// <summary>
    /// Cloth that lies lower than its surroundings: a flat colour, with a dark line moved down so
    /// that the shade gathers under the top edge, as if the rim cast it.
    /// </summary>
    private static void Sunken(Brush brush, SKPath outline, SKColor colour)
    {
        brush.Fill(outline, colour);
        Texture(brush, outline, colour, printed: true);
        using (brush.Clipped(outline))
        using (brush.Shifted(0, 0.9f * brush.Detail))
            brush.Stroke(outline, colour.Darker(0.5f).Alpha(0.45f), 2.4f * brush.Detail, blur: 1.3f * brush.Detail);
    }

    /// <summary>
    /// The weave comes last, so that it runs over the print as well. It fades with the cloth: an
    /// alpha of 128 gives a strength of about 0.4.
    /// </summary>
    private static void Texture(Brush brush, SKPath outline, SKColor colour, bool printed)
    {
        if (printed && brush.Word("pattern") is { } pattern)
            Patterns.Print(brush, outline, pattern, Patterns.InkFor(colour), brush.Number("cell") ?? 22 * brush.Detail);
        Patterns.Weave(brush, outline, 0.8f * colour.Alpha / 255);
    }

    /// <summary>
    /// The margin is counted in details, from the outline inwards.
    /// </summary>
    private static void Seam(Brush brush, SKPath outline, SKColor cloth, float margin) =>
        brush.Stitch(Shapes.Shrunk(outline, margin * brush.Detail), ThreadOn(brush, cloth), brush.Detail);

    /// <summary>
    /// The thread named in the picture, or else one derived from the cloth that it is sewn on.
    /// </summary>
    private static SKColor ThreadOn(Brush brush, SKColor cloth) => brush.ColourOf("thread") ?? cloth.Thread();
}
