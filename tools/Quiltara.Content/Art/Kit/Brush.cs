using SkiaSharp;

namespace Quiltara.Content;

/// <summary>What a piece draws with: the canvas, its box around the origin, its values and the common strokes.</summary>
internal sealed class Brush(SKCanvas canvas, SKRect box, Dictionary<string, object> values, Workspace workspace)
{
    public SKCanvas Canvas => canvas;
    public SKRect Box => box;
    public Workspace Workspace => workspace;

    /// <summary>The box's shorter side.</summary>
    public float Side => Math.Min(box.Width, box.Height);

    /// <summary>The measure of details (thread, edges, shadows): it grows with the piece, but slowly.</summary>
    public float Detail => Math.Clamp(MathF.Sqrt(Side) / 8.5f, 0.3f, 1.9f);

    public SKColor Colour => (SKColor)values["colour"];

    public SKColor? ColourOf(string name) => values.GetValueOrDefault(name) as SKColor?;

    public float? Number(string name) => values.GetValueOrDefault(name) as float?;

    public string? Word(string name) => values.GetValueOrDefault(name) as string;

    public static SKRect Inset(SKRect rect, float by) => SKRect.Inflate(rect, -by, -by);

    public void Fill(SKPath path, SKColor colour, float blur = 0)
    {
        using var paint = new SKPaint
        {
            IsAntialias = true,
            Color = colour,
            MaskFilter = blur > 0 ? SKMaskFilter.CreateBlur(SKBlurStyle.Normal, blur) : null,
        };
        canvas.DrawPath(path, paint);
    }

    public void Fill(SKPath path, SKShader shader)
    {
        using var paint = new SKPaint { IsAntialias = true, Shader = shader };
        canvas.DrawPath(path, paint);
    }

    /// <summary>Fills from one colour at the top to another at the bottom.</summary>
    public void Fill(SKPath path, SKColor top, SKColor bottom) => Fill(path, Gradient(path.Bounds, top, bottom));

    /// <summary>A gradient that runs downwards, or turned anticlockwise by <paramref name="angle"/> degrees.</summary>
    public static SKShader Gradient(SKRect area, SKColor from, SKColor to, float angle = 0)
    {
        var (sin, cos) = float.SinCosPi(angle / 180);
        SKPoint centre = new(area.MidX, area.MidY),
            reach = new(sin * area.Width / 2, cos * area.Height / 2);
        SKColor[] colours = [from.Alpha == 0 ? to.Alpha(0) : from, to.Alpha == 0 ? from.Alpha(0) : to];
        return SKShader.CreateLinearGradient(centre - reach, centre + reach, colours, SKShaderTileMode.Clamp);
    }

    public void Stroke(SKPath path, SKColor colour, float width, SKPathEffect? effect = null, float blur = 0)
    {
        using var paint = new SKPaint
        {
            IsAntialias = true,
            IsStroke = true,
            Color = colour,
            StrokeWidth = width,
            StrokeCap = SKStrokeCap.Round,
            StrokeJoin = SKStrokeJoin.Round,
            PathEffect = effect,
            MaskFilter = blur > 0 ? SKMaskFilter.CreateBlur(SKBlurStyle.Normal, blur) : null,
        };
        canvas.DrawPath(path, paint);
    }

    /// <summary>Sews along a path, with stitches spaced so that the last meets the first.</summary>
    public void Stitch(SKPath path, SKColor thread, float detail)
    {
        using var measure = new SKPathMeasure(path);
        if (measure.Length <= 0)
            return;
        float pitch = measure.Length / Math.Max(2, MathF.Round(measure.Length / (9.5f * detail)));
        using var dashes = SKPathEffect.CreateDash([pitch * 0.52f, pitch * 0.48f], pitch * 0.76f);
        using (Shifted(0, 0.6f * detail))
            Stroke(path, SKColors.Black.Alpha(0.1f * thread.Alpha / 255), 1.7f * detail, dashes);
        Stroke(path, thread, 1.6f * detail, dashes);
    }

    /// <summary>The soft shadow under a shape; it reaches about three <see cref="Detail"/> beyond it.</summary>
    public void DropShadow(SKPath path)
    {
        using (Shifted(0, 1.2f * Detail))
            Fill(path, Palette.Shade.Alpha(0.3f), 1.1f * Detail);
    }

    /// <summary>The box less the room that <see cref="DropShadow"/> needs.</summary>
    public SKRect InsideShadow() =>
        new(box.Left + 2.6f * Detail, box.Top + 1.6f * Detail, box.Right - 2.6f * Detail, box.Bottom - 3.6f * Detail);

    /// <summary>Moves the canvas until disposed.</summary>
    public IDisposable Shifted(float x, float y)
    {
        var restore = new SKAutoCanvasRestore(canvas);
        canvas.Translate(x, y);
        return restore;
    }

    /// <summary>Keeps drawing inside (or outside) a path until disposed.</summary>
    public IDisposable Clipped(SKPath path, SKClipOperation side = SKClipOperation.Intersect)
    {
        var restore = new SKAutoCanvasRestore(canvas);
        canvas.ClipPath(path, side, antialias: true);
        return restore;
    }
}
