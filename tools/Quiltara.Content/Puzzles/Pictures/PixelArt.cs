using System.Runtime.InteropServices;
using SkiaSharp;

namespace Quiltara.Content;

/// <summary>Turns smooth drawings into crisp pixels.</summary>
public static class PixelArt
{
    /// <summary>How many times larger a drawing is rendered before it is reduced.</summary>
    public const int Oversampling = 4;

    public static readonly SKColor Ink = new(0x2B, 0x2D, 0x42);
    public static readonly SKColor Cream = new(0xFF, 0xF8, 0xEC);

    /// <summary>
    /// Gives each pixel the most typical of its samples, never a blend, so edges stay hard. A pixel is opaque or clear.
    /// </summary>
    public static SKColor[] Reduce(SKColor[] samples, int size)
    {
        var pixels = new SKColor[size * size];
        Span<SKColor> opaque = stackalloc SKColor[Oversampling * Oversampling];
        for (int i = 0; i < pixels.Length; i++)
        {
            int first = (i % size + i / size * size * Oversampling) * Oversampling;
            int count = 0;
            for (int s = 0; s < opaque.Length; s++)
            {
                SKColor sample = samples[first + s % Oversampling + s / Oversampling * size * Oversampling];
                if (sample.Alpha >= 128)
                    opaque[count++] = sample.WithAlpha(255);
            }
            pixels[i] = count * 5 >= opaque.Length * 2 ? Typical(opaque[..count]) : SKColors.Empty;
        }
        return pixels;
    }

    public static SKColor Mix(SKColor from, SKColor to, float amount)
    {
        byte Channel(byte one, byte other) => (byte)MathF.Round(float.Lerp(one, other, amount));
        return new SKColor(Channel(from.Red, to.Red), Channel(from.Green, to.Green), Channel(from.Blue, to.Blue));
    }

    /// <summary>Draws a square of opaque pixels over a rectangle, unsmoothed.</summary>
    public static void Draw(SKCanvas canvas, SKColor[] pixels, SKRect area)
    {
        int size = (int)Math.Sqrt(pixels.Length);
        var info = new SKImageInfo(size, size, SKColorType.Bgra8888, SKAlphaType.Opaque);
        using SKImage image = SKImage.FromPixelCopy(info, MemoryMarshal.AsBytes(pixels.AsSpan()));
        canvas.DrawImage(image, area, new SKSamplingOptions(SKFilterMode.Nearest));
    }

    // Dark samples count for more, or thin lines and pupils would vanish.
    private static SKColor Typical(ReadOnlySpan<SKColor> samples)
    {
        if (!MemoryMarshal.Cast<SKColor, uint>(samples).ContainsAnyExcept((uint)samples[0]))
            return samples[0];

        (SKColor best, int least) = (samples[0], int.MaxValue);
        foreach (SKColor one in samples)
        {
            int total = 0;
            foreach (SKColor other in samples)
            {
                int distance =
                    Math.Abs(one.Red - other.Red) + Math.Abs(one.Green - other.Green) + Math.Abs(one.Blue - other.Blue);
                total += distance * (other.Red + other.Green + other.Blue < 270 ? 2 : 1);
            }
            if (total < least)
                (best, least) = (one, total);
        }
        return best;
    }
}
