/*
 * Paints light, shade and small scattered shapes through a Brush whose box is centred on the
 * origin, so Box.Right and Box.Bottom stand for half its width and height. The glow and the rays
 * take their fade from one shared radial gradient. Sparkles and confetti hand a drawing callback
 * to Scatter, which works out places and sizes from the written seed, so the same values repeat
 * the same layout.
 */
using SkiaSharp;

namespace Quiltara.Content;

/// <summary>Glows, shadows and things in the air.</summary>
internal static class Lights
{
    public static void Glow(Brush brush) => brush.Fill(Shapes.Rect(brush.Box), Fading(brush, 1, 0.8f, 0.42f, 0.12f, 0));

    public static void Rays(Brush brush)
    {
        int count = (int)brush.Number("count")!.Value;
        SKShader light = Fading(brush, 1, 0.9f, 0.65f, 0.3f, 0);
        for (int i = 0; i < count; i++)
        {
            // A ray fills half of its step round the circle: with a count of 12 the steps are 30
            // degrees, each ray is 15 wide and the first is centred straight up.
            var (sin1, cos1) = float.SinCosPi((2 * i - 0.5f) / count);
            var (sin2, cos2) = float.SinCosPi((2 * i + 0.5f) / count);
            // Twice the half-size, so with two rays or more the gradient has faded to nothing
            // before the outline ends.
            float x = brush.Box.Width,
                y = brush.Box.Height;
            brush.Fill(Shapes.Polygon(0, 0, 0, sin1 * x, -cos1 * y, sin2 * x, -cos2 * y), light);
        }
    }

    public static void Shadow(Brush brush)
    {
        // A Side of 100 gives a blur of 10 and an inset of 26, which leaves the soft edge room to
        // fade inside the box.
        float blur = Math.Min(brush.Side * 0.1f, 12);
        brush.Fill(
            Shapes.Path(brush.Word("shape")!, Brush.Inset(brush.Box, blur * 2.6f), brush.Number("radius") ?? blur * 2),
            brush.Colour,
            blur
        );
    }

    public static void Sparkles(Brush brush) =>
        Scatter(
            brush,
            0.1f,
            (size, _) => brush.Fill(Shapes.Path("twinkle", new SKRect(-size, -size, size, size)), brush.Colour)
        );

    public static void Confetti(Brush brush)
    {
        SKColor[] colours = [.. brush.Word("colours")!.Split(',').Select(Palette.Parse)];
        Scatter(
            brush,
            0.04f,
            (size, i) =>
            {
                brush.Canvas.RotateDegrees(i * 67);
                brush.Fill(
                    Shapes.Rect(new SKRect(-size, -size * 0.55f, size, size * 0.55f), size * 0.25f),
                    colours[i % colours.Length]
                );
            }
        );
    }

    // Steps of the golden angle spread any number of things evenly; the middle is left for the subject.
    private static void Scatter(Brush brush, float share, Action<float, int> draw)
    {
        var random = new Random((int)brush.Number("seed")!.Value);
        int count = (int)brush.Number("count")!.Value;
        float start = random.NextSingle() * MathF.Tau,
            largest = brush.Side * share;
        for (int i = 0; i < count; i++)
        {
            var (sin, cos) = MathF.SinCos(start + i * 2.4f);
            // The square root evens out the spread by area: of ten things the first lies at about
            // 0.61 of the reach and the last at 1.
            float reach = MathF.Sqrt(float.Lerp(0.3f, 1, (i + 1f) / count));
            using (brush.Shifted(cos * reach * (brush.Box.Right - largest), sin * reach * (brush.Box.Bottom - largest)))
                draw(largest * float.Lerp(0.45f, 1, random.NextSingle()), i);
        }
    }

    private static SKShader Fading(Brush brush, params float[] opacities) =>
        SKShader.CreateRadialGradient(
            default,
            1,
            [.. opacities.Select(opacity => brush.Colour.Alpha(opacity))],
            null,
            SKShaderTileMode.Clamp,
            SKMatrix.CreateScale(brush.Box.Right, brush.Box.Bottom)
        );
}
