/*
 * Draws the pieces that come from elsewhere: installed icons, lines of text and SVG path data.
 * Each method fits its source to the brush's box, which lies around the origin. Icon and Motif
 * find their drawing through Illustration, while Glyph goes straight to the one-colour set. The
 * drawings are cached and shared by the workspace's Illustrations, so they are tinted or turned
 * through the canvas and never changed or disposed here.
 */
using SkiaSharp;

namespace Quiltara.Content;

/// <summary>Illustrations, glyphs, lettering and free paths.</summary>
internal static class Figures
{
    public static void Icon(Brush brush) => Illustrations.Draw(brush.Canvas, Illustration(brush), brush.Box);

    /// <summary>
    /// Glyphs are stored in white. They are drawn on a layer of their own, and SrcIn then replaces
    /// the colour but keeps the glyph's coverage, without touching what is already on the canvas.
    /// </summary>
    public static void Glyph(Brush brush)
    {
        using var paint = new SKPaint { ColorFilter = SKColorFilter.CreateBlendMode(brush.Colour, SKBlendMode.SrcIn) };
        brush.Canvas.SaveLayer(brush.Box, paint);
        Illustrations.Draw(
            brush.Canvas,
            brush.Workspace.Illustrations.Picture(Illustrations.GlyphSet, brush.Word("name")!),
            brush.Box
        );
        brush.Canvas.Restore();
    }

    /// <summary>An illustration repeated like wallpaper.</summary>
    public static void Motif(Brush brush)
    {
        // The least cell of 8 bounds the number of drawings and rules out a division by zero. Each
        // picture fills 0.52 of its cell.
        float cell = Math.Max(8, brush.Number("cell")!.Value),
            half = cell * 0.26f;
        // Counts for one half of the box, with one more for pictures cut by the edge. With a right
        // edge at 200 and a cell of 90 this is 3, so the columns run from -3 to 3.
        int columns = (int)(brush.Box.Right / cell) + 1,
            rows = (int)(brush.Box.Bottom / cell) + 1;
        SKPicture picture = Illustration(brush);
        using IDisposable clip = brush.Clipped(Shapes.Rect(brush.Box));
        for (int row = -rows; row <= rows; row++)
        {
            for (int column = -columns; column <= columns; column++)
            {
                using IDisposable place = brush.Shifted((column + (row & 1) / 2f) * cell, row * cell);
                // Neighbours lean opposite ways, like the colours of a chessboard. The parity test
                // also holds for negative rows and columns.
                brush.Canvas.RotateDegrees(((row + column) & 1) == 0 ? -14 : 14);
                Illustrations.Draw(brush.Canvas, picture, new SKRect(-half, -half, half, half));
            }
        }
    }

    /// <summary>One line with its capitals centred; the box's height is the font size, unless the line is too long.</summary>
    public static void Text(Brush brush)
    {
        const float Em = 100,
            EdgeWidth = 17;
        using SKFont font = Typefaces.Font(brush.Workspace, Typefaces.Black, Em);
        string text = brush.Word("text")!;
        if (!font.ContainsGlyphs(text))
            throw new ContentException($"the font can't write '{text}'");

        SKColor? edge = brush.ColourOf("edge");
        SKPath letters = font.GetTextPath(text);
        SKRect bounds = letters.TightBounds;
        // Letters are laid out at size 100 and scaled to fit. In a box of 300 x 50, edged letters
        // 800 wide get 300 / 817 = 0.37 instead of 0.5. Without an edge, the added 1 prevents a
        // division by zero for blank text.
        brush.Canvas.Scale(
            Math.Min(brush.Box.Height / Em, brush.Box.Width / (bounds.Width + (edge is null ? 1 : EdgeWidth)))
        );
        // Centres on the height of capitals rather than on the actual letters, so that a descender
        // doesn't push the line up.
        brush.Canvas.Translate(-bounds.MidX, Em * Typefaces.CapHeight / 2);
        if (edge is { } colour)
        {
            // The lower copy makes the edge thicker at the bottom. The letters are filled
            // afterwards and cover the inner half of the stroke.
            using (brush.Shifted(0, 4))
                brush.Stroke(letters, colour, EdgeWidth);
            brush.Stroke(letters, colour, EdgeWidth);
        }
        brush.Fill(letters, brush.Colour);
    }

    /// <summary>SVG path data on a 100 x 100 square (y downwards) stretched over the box.</summary>
    public static void Path(Brush brush)
    {
        SKPath data =
            SKPath.ParseSvgPathData(brush.Word("data")) ?? throw new ContentException("the path data is malformed");
        SKRect box = brush.Box;
        // The path is scaled rather than the canvas, so a stroke keeps an even width in a box that
        // isn't square.
        SKPath path = Shapes.Transformed(
            data,
            SKMatrix.CreateScaleTranslation(box.Width / 100, box.Height / 100, box.Left, box.Top)
        );
        if (brush.Number("stroke") is > 0 and var width)
            brush.Stroke(path, brush.Colour, width);
        else
            brush.Fill(path, brush.Colour);
    }

    /// <summary>"set:name", or a bare name from the first colour set that has it.</summary>
    private static SKPicture Illustration(Brush brush)
    {
        Illustrations sets = brush.Workspace.Illustrations;
        string name = brush.Word("name")!;
        // Exactly one colon makes a set and a name. Anything else is looked up whole as a bare
        // name.
        if (name.Split(':') is [var set, var icon])
            return sets.Picture(set, icon);
        // The order of ColourSets decides between sets that share a name. The search stops at the
        // first that has it, so later sets needn't be loaded.
        string? found = Illustrations.ColourSets.FirstOrDefault(candidate => sets.Contains(candidate, name));
        return sets.Picture(
            found
                ?? throw new ContentException(
                    $"no illustration '{name}' (try: scripts/content find {name.Split('-')[0]})"
                ),
            name
        );
    }
}
