/*
 * Draws a tree of layers on a Skia canvas. Draw moves the canvas to a layer's place, opens an
 * offscreen surface if the layer's look needs one, clips to the mask and paints the content.
 * DrawContent calls Draw again for the children, so they inherit their parent's placement, zoom
 * and clip. Opacity, blend mode and the filters from Effects take hold only when that surface is
 * merged back, as Draw restores the canvas state it saved at the start.
 */
using SkiaSharp;

namespace Quiltara.Content;

/// <summary>Draws layers around the canvas's origin, with their modifiers.</summary>
internal static class LayerPainter
{
    public static void Draw(SKCanvas canvas, Layer layer, Workspace workspace)
    {
        int state = canvas.Save();
        // Layer coordinates have y pointing up while the canvas has it pointing down, so both y
        // and the angle are negated: At (0, 10) moves 10 up, and a positive Rotation turns
        // counter-clockwise. Translating first makes the turn and the scale act around the layer's
        // own centre.
        canvas.Translate(layer.At.X, -layer.At.Y);
        canvas.RotateDegrees(-layer.Rotation);
        canvas.Scale(layer.Scale.X, layer.Scale.Y);

        var box = SKRect.Create(-layer.Size.Width / 2, -layer.Size.Height / 2, layer.Size.Width, layer.Size.Height);
        if (NeedsOwnSurface(layer))
        {
            using var paint = new SKPaint
            {
                Color = SKColors.White.Alpha(layer.Opacity),
                BlendMode = layer.Blend,
                ImageFilter = Effects(layer),
            };
            canvas.SaveLayer(paint);
        }
        // The clip comes after SaveLayer, so it cuts the content inside the surface. The filters
        // run later on the cut shape, which lets an outline or shadow follow the mask and reach
        // beyond it.
        if (layer.Mask is not null)
            canvas.ClipPath(Shapes.Path(layer.Mask, box, layer.Corners), antialias: true);

        DrawContent(canvas, layer, box, workspace);
        if (layer.Shine > 0)
            DrawShine(canvas, box, layer.Shine);
        // One call undoes the Save and, where there was one, the SaveLayer.
        canvas.RestoreToCount(state);
    }

    private static void DrawContent(SKCanvas canvas, Layer layer, SKRect box, Workspace workspace)
    {
        // Zoom applies to the children but not to the piece, and this restore takes it off again
        // before Draw adds the shine.
        using var restore = new SKAutoCanvasRestore(canvas);
        layer.Piece?.Draw(canvas, box, workspace);
        canvas.Scale(layer.Zoom);
        foreach (Layer child in layer.Children)
            Draw(canvas, child, workspace);
    }

    // Children that clip or erase must only meet their own siblings.
    private static bool NeedsOwnSurface(Layer layer) =>
        layer
            is not {
                // These are the values that leave the pixels as they are. Shine is among them
                // because it is drawn with SrcATop, which would otherwise also light what lies
                // beneath the layer.
                Opacity: 1,
                Tint: null,
                Solid: null,
                Grey: false,
                Blur: 0,
                Shadow: 0,
                Outline: null,
                Shine: 0,
                Blend: SKBlendMode.SrcOver
            }
        || layer.Children.Any(child => child.Blend != SKBlendMode.SrcOver);

    /// <summary>
    /// Each step takes the filter so far as its input, and null stands for the plain content, so
    /// the order matters: the outline is not tinted, the blur softens it too, and the shadow is
    /// cast by the finished shape.
    /// </summary>
    private static SKImageFilter? Effects(Layer layer)
    {
        SKImageFilter? filter = null;
        void Recolour(SKColorFilter colours) => filter = SKImageFilter.CreateColorFilter(colours, filter);

        if (layer.Grey)
            Recolour(Greyscale(layer.Faded ? 0.6f : 1));
        if (layer.Tint is { } tint)
            Recolour(SKColorFilter.CreateBlendMode(tint, SKBlendMode.Modulate));
        // SrcIn keeps only the alpha of the content and replaces its colours, while the tint's
        // Modulate multiplies them, so that white takes the tint and black stays black.
        if (layer.Solid is { } solid)
            Recolour(SKColorFilter.CreateBlendMode(solid, SKBlendMode.SrcIn));
        if (layer.Outline is { } outline)
            filter = SKImageFilter.CreateBlendMode(
                SKBlendMode.SrcOver,
                Silhouette(outline, layer.OutlineWidth),
                filter
            );
        if (layer.Blur > 0)
            filter = SKImageFilter.CreateBlur(layer.Blur, layer.Blur, filter);
        if (layer.Shadow > 0)
            filter = SKImageFilter.CreateDropShadow(
                0,
                layer.Shadow * 0.8f,
                layer.Shadow * 0.6f,
                layer.Shadow * 0.6f,
                Palette.Shade.Alpha(0.35f),
                filter
            );
        return filter;
    }

    private static SKColorFilter Greyscale(float contrast)
    {
        // The last number lifts dark tones as contrast falls. At 0.6 black becomes 0.4 * 0.85 =
        // 0.34 and white 0.6 + 0.34 = 0.94; at 1 nothing is added.
        float[] row = [0.3f * contrast, 0.59f * contrast, 0.11f * contrast, 0, (1 - contrast) * 0.85f];
        return SKColorFilter.CreateColorMatrix([.. row, .. row, .. row, 0, 0, 0, 1, 0]);
    }

    // A blur cut off near its faint edge grows a shape with round corners, where dilating would square them.
    private static SKImageFilter Silhouette(SKColor colour, float width)
    {
        SKColorF c = colour;
        // The last row turns the blurred alpha into a steep edge, 14 * a - 0.5: clear up to about
        // 0.036 and solid from about 0.107. The other rows ignore the input and give the outline's
        // colour.
        float[] matrix = [0, 0, 0, 0, c.Red, 0, 0, 0, 0, c.Green, 0, 0, 0, 0, c.Blue, 0, 0, 0, 14, -0.5f];
        return SKImageFilter.CreateColorFilter(
            SKColorFilter.CreateColorMatrix(matrix),
            SKImageFilter.CreateBlur(width * 0.68f, width * 0.68f)
        );
    }

    private static void DrawShine(SKCanvas canvas, SKRect box, float phase)
    {
        // The band's centre runs from 20% of the width left of the box at phase 0, through the
        // middle at 0.5, to 20% right of it at 1, so it slides in and out.
        float x = box.Left + box.Width * (phase * 1.4f - 0.2f),
            reach = Math.Min(box.Width, box.Height) * 0.2f;
        SKColor[] colours = [SKColors.White.Alpha(0), SKColors.White.Alpha(0.7f), SKColors.White.Alpha(0)];
        using var paint = new SKPaint
        {
            BlendMode = SKBlendMode.SrcATop,
            Shader = SKShader.CreateLinearGradient(
                new SKPoint(x - reach, -reach / 2),
                new SKPoint(x + reach, reach / 2),
                colours,
                SKShaderTileMode.Clamp
            ),
        };
        // This fills the whole clip. Clamp carries the clear end colours outwards, and SrcATop
        // keeps the band on pixels already painted.
        canvas.DrawPaint(paint);
    }
}
