/*
 * Lists the pieces that a picture can name, and ties each name to its parameters and the method
 * that draws it. Find looks a name up in a dictionary built once from that list. Several names
 * share one method and differ in their defaults alone, and each shape of Shapes becomes a piece by
 * itself. The private methods draw the plain areas: Flat fills or strokes a shape, while Linen and
 * Pattern add a weave.
 */
using SkiaSharp;

namespace Quiltara.Content;

/// <summary>The pieces that pictures are made of, with their parameters in the order they can be given unnamed.</summary>
internal static class Kit
{
    /// <summary>
    /// The settings shared by the sewn pieces. The methods of Cloth supply a fallback for each of
    /// them, mostly worked out from the brush's size or colour.
    /// </summary>
    private const string Sewn = "pattern=auto radius=auto thread=auto cell=auto";

    /// <summary>
    /// A name must be unique here, those of the shapes included, or building ByName throws. Where a
    /// method reads a number without a fallback, as with cell in Pattern, the parameter needs a
    /// real default in this list.
    /// </summary>
    public static readonly IReadOnlyList<Piece> Pieces =
    [
        new("panel", $"colour=cream border=auto shape=rect {Sewn}", Cloth.Panel),
        new("card", $"colour=cream border=teal shape=rect {Sewn}", Cloth.Panel),
        new("button", $"colour=teal shape=rect {Sewn}", Cloth.Button),
        new("round", $"colour=teal shape=circle {Sewn}", Cloth.Button),
        new("badge", $"colour=coral shape=scallop {Sewn}", Cloth.Badge),
        new("ribbon", "colour=coral pattern=auto thread=auto cell=auto", Cloth.Ribbon),
        new("frame", $"colour=teal shape=rect width=auto {Sewn}", Cloth.Frame),
        new("bubble", "colour=cream tail=down along=0 thread=auto", Cloth.Bubble),
        new("well", "colour=sand shape=rect pattern=auto radius=auto cell=auto", Cloth.Well),
        new("track", "colour=sand shape=pill pattern=auto cell=auto", Cloth.Well),
        new("bar", "colour=gold pattern=auto radius=auto cell=auto", Cloth.Bar),
        new("seam", "colour=cream shape=rect radius=auto width=auto", Cloth.Stitches),
        new("none", "", _ => { }),
        new("fill", "colour=white to=auto angle=0", brush => Flat(brush, "rect")),
        new("gradient", "colour to angle=0", brush => Flat(brush, "rect")),
        new("linen", "colour=cream to=auto angle=0", Linen),
        new("pattern", "pattern colour=clear ink=auto cell=40", Pattern),
        new("patchwork", "colours=teal,coral,gold,plum,sky,cream cell=auto seed=1", Patterns.Patchwork),
        new("motif", "name cell=90", Figures.Motif),
        new("glow", "colour=white", Lights.Glow),
        new("rays", "colour=white count=12", Lights.Rays),
        new("shadow", "colour=ink/45 shape=rect radius=auto", Lights.Shadow),
        new("sparkles", "colour=white count=6 seed=1", Lights.Sparkles),
        new("confetti", "colours=teal,coral,gold,plum,sky count=30 seed=1", Lights.Confetti),
        new("icon", "name", Figures.Icon) { IsFigure = true },
        new("glyph", "name colour=white", Figures.Glyph) { IsFigure = true },
        new("text", "text colour=white edge=auto", Figures.Text) { IsFigure = true },
        new("path", "data colour=ink stroke=0", Figures.Path),
        new("svg", "markup", SvgMarkup.Draw),
        .. Shapes.Names.Select(shape => new Piece(
            shape,
            "colour=white to=auto angle=0 radius=0 stroke=0",
            brush => Flat(brush, shape)
        )),
    ];

    /// <summary>
    /// Must stay below Pieces: static fields are initialised in the order of the text, and above it
    /// the list would still be null.
    /// </summary>
    private static readonly Dictionary<string, Piece> ByName = Pieces.ToDictionary(piece => piece.Name);

    /// <summary>
    /// Null for an unknown name. Upper and lower case are told apart.
    /// </summary>
    public static Piece? Find(string name) => ByName.GetValueOrDefault(name);

    /// <summary>
    /// Serves fill, gradient, linen and all the plain shapes. Not all of them have a stroke or a
    /// radius, so a missing one counts as 0.
    /// </summary>
    private static void Flat(Brush brush, string shape)
    {
        float stroke = brush.Number("stroke") ?? 0;
        // Half of a stroke lies outside its path, so the path is inset by that much. In a box 100
        // wide, a stroke of 6 follows a path 94 wide and ends exactly at the box.
        SKPath path = Shapes.Path(shape, Brush.Inset(brush.Box, stroke / 2), brush.Number("radius") ?? 0);
        // A stroke takes precedence over a gradient, and is drawn in the first colour alone. The
        // angle is read only where there is a second colour, and each piece with "to" also has a
        // default for "angle".
        if (stroke > 0)
            brush.Stroke(path, brush.Colour, stroke);
        else if (brush.ColourOf("to") is { } to)
            brush.Fill(path, Brush.Gradient(brush.Box, brush.Colour, to, brush.Number("angle")!.Value));
        else
            brush.Fill(path, brush.Colour);
    }

    /// <summary>
    /// Flat has already laid the colour or gradient, so the weave lies on top of it.
    /// </summary>
    private static void Linen(Brush brush)
    {
        Flat(brush, "rect");
        Patterns.Weave(brush, Shapes.Rect(brush.Box));
    }

    /// <summary>
    /// Ground, print, then weave, so that the threads run over both. Without an ink of its own, the
    /// print takes one that suits the ground.
    /// </summary>
    private static void Pattern(Brush brush)
    {
        SKPath area = Shapes.Rect(brush.Box);
        brush.Fill(area, brush.Colour);
        Patterns.Print(
            brush,
            area,
            brush.Word("pattern")!,
            brush.ColourOf("ink") ?? Patterns.InkFor(brush.Colour),
            brush.Number("cell")!.Value
        );
        // The weave is as strong as the ground is opaque: with an alpha of 0 its strength is 0,
        // which leaves the print alone.
        Patterns.Weave(brush, area, brush.Colour.Alpha / 255f);
    }
}
