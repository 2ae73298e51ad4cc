namespace Quiltara.Common;

/// <summary>Which channels a texture keeps.</summary>
public enum TextureFormat
{
    Rgb24 = 3,
    Rgba32 = 4,
}

/// <summary>Textures made from other textures.</summary>
public static class TextureExtensions
{
    private const int Channels = 4;

    /// <summary>A coarse copy with hard edges: each pixel has the colour at the centre of the area that it covers.</summary>
    public static Texture CreatePixelatedTexture(
        this Texture src,
        int width,
        int height,
        TextureFormat format = TextureFormat.Rgb24
    )
    {
        byte[] source = src.ReadPixels();
        byte[] target = new byte[width * height * Channels];
        for (int row = 0; row < height; row++)
        {
            // Rows are sampled from the bottom but stored from the top.
            int sourceRow = src.Height - 1 - Sample(height - 1 - row, src.Height, height);
            for (int column = 0; column < width; column++)
            {
                var pixel = target.AsSpan((row * width + column) * Channels, Channels);
                source
                    .AsSpan((sourceRow * src.Width + Sample(column, src.Width, width)) * Channels, Channels)
                    .CopyTo(pixel);
                if (format == TextureFormat.Rgb24)
                    pixel[^1] = byte.MaxValue;
            }
        }
        return Texture.FromPixels(width, height, target, TextureFilter.Nearest);
    }

    private static int Sample(int index, int sourceSize, int size)
    {
        float step = (float)sourceSize / size;
        return (int)(step * 0.5f + step * index);
    }
}
