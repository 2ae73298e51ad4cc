using System.Runtime.InteropServices;
using SkiaSharp;

namespace Quiltara.Content;

/// <summary>RGBA pixels with straight alpha, as the game's textures hold them.</summary>
internal sealed class Pixmap(int width, int height)
{
    private const uint AlphaMask = 0xFF000000;

    public int Width => width;
    public int Height => height;
    public uint[] Pixels { get; } = new uint[width * height];

    private SKImageInfo Info => new(width, height, SKColorType.Rgba8888, SKAlphaType.Unpremul);

    public static Pixmap Render(Drawing drawing)
    {
        var pixmap = new Pixmap(drawing.Width, drawing.Height);
        using var surface = SKSurface.Create(pixmap.Info.WithAlphaType(SKAlphaType.Premul));
        surface.Canvas.Clear();
        drawing.Paint(surface.Canvas);
        pixmap.Pinned(address => surface.ReadPixels(pixmap.Info, address, pixmap.Info.RowBytes, 0, 0));
        return pixmap;
    }

    public static Pixmap Decode(byte[] png)
    {
        using var data = SKData.CreateCopy(png);
        using var codec = SKCodec.Create(data);
        var pixmap = new Pixmap(codec.Info.Width, codec.Info.Height);
        pixmap.Pinned(address => codec.GetPixels(pixmap.Info, address));
        return pixmap;
    }

    public byte[] EncodePng() =>
        Pinned(address =>
        {
            using var view = new SKPixmap(Info, address);
            using SKData png = view.Encode(new SKPngEncoderOptions(SKPngEncoderFilterFlags.Up, zLibLevel: 2))!;
            return png.ToArray();
        });

    public void Copy(Pixmap source, SKRectI from, SKPointI to)
    {
        for (int row = 0; row < from.Height; row++)
            Array.Copy(
                source.Pixels,
                (from.Top + row) * source.Width + from.Left,
                Pixels,
                (to.Y + row) * width + to.X,
                from.Width
            );
    }

    /// <summary>Repeats a frame's outermost pixels around it, so that filtering never reaches a neighbour.</summary>
    public void Extrude(SKRectI frame, int margin)
    {
        for (int y = frame.Top; y < frame.Bottom; y++)
        {
            Span<uint> row = Pixels.AsSpan(y * width, width);
            row.Slice(frame.Left - margin, margin).Fill(row[frame.Left]);
            row.Slice(frame.Right, margin).Fill(row[frame.Right - 1]);
        }
        int left = frame.Left - margin,
            length = frame.Width + 2 * margin;
        for (int step = 1; step <= margin; step++)
        {
            Array.Copy(Pixels, frame.Top * width + left, Pixels, (frame.Top - step) * width + left, length);
            Array.Copy(
                Pixels,
                (frame.Bottom - 1) * width + left,
                Pixels,
                (frame.Bottom - 1 + step) * width + left,
                length
            );
        }
    }

    /// <summary>Gives clear pixels the colour of a near visible one: filtering would otherwise mix black into edges.</summary>
    public void Bleed()
    {
        const int Far = 1 << 20;
        int[] distance = Array.ConvertAll(Pixels, pixel => (pixel & AlphaMask) == 0 ? Far : 0);

        void Take(int to, int from)
        {
            if (distance[from] + 1 >= distance[to])
                return;
            distance[to] = distance[from] + 1;
            Pixels[to] = Pixels[from] & ~AlphaMask;
        }

        for (int y = 0; y < height; y++)
        {
            for (int x = 1; x < width; x++)
                Take(y * width + x, y * width + x - 1);
            for (int x = width - 2; x >= 0; x--)
                Take(y * width + x, y * width + x + 1);
        }
        for (int i = width; i < Pixels.Length; i++)
            Take(i, i - width);
        for (int i = Pixels.Length - width - 1; i >= 0; i--)
            Take(i, i + width);
    }

    private T Pinned<T>(Func<IntPtr, T> use)
    {
        var handle = GCHandle.Alloc(Pixels, GCHandleType.Pinned);
        try
        {
            return use(handle.AddrOfPinnedObject());
        }
        finally
        {
            handle.Free();
        }
    }
}
