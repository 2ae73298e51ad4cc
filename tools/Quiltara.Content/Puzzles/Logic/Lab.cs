/*
 * Turns an sRGB colour into CIELAB through linear light, ignoring alpha, so that Distance can
 * compare colours by eye.
 */
using SkiaSharp;

namespace Quiltara.Content;

/// <summary>A colour in CIELAB, where distance is close to how different two colours look.</summary>
public readonly record struct Lab(float L, float A, float B)
{
    private static readonly float[] Linear =
    [
        .. Enumerable.Range(0, 256).Select(v => v < 11 ? v / 3294.6f : MathF.Pow((v / 255f + 0.055f) / 1.055f, 2.4f)),
    ];

    public static Lab From(SKColor colour)
    {
        (float r, float g, float b) = (Linear[colour.Red], Linear[colour.Green], Linear[colour.Blue]);
        // Each row of weights adds up to 1, so white gives x = y = z = 1, hence L 100 and A and B
        // 0.
        float x = Compress(0.4339f * r + 0.3762f * g + 0.1899f * b);
        float y = Compress(0.2126f * r + 0.7152f * g + 0.0722f * b);
        float z = Compress(0.0177f * r + 0.1095f * g + 0.8728f * b);
        return new Lab(116 * y - 16, 500 * (x - y), 200 * (y - z));
    }

    public float Distance(Lab other) => new Vector3(L - other.L, A - other.A, B - other.B).Length();

    /// <summary>
    /// The straight piece meets the cube root at about 0.2069, and gives black 16/116, hence L 0.
    /// </summary>
    private static float Compress(float t) => t > 0.008856f ? MathF.Cbrt(t) : 7.787f * t + 16f / 116;
}
