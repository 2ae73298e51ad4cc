/*
 * Renders a drawing with Skia and holds the result as plain pixels. Render paints on a surface of
 * its own and copies it into Pixels, and EncodePng has Skia read the same array. Both go through
 * Pinned, which lends out the array's address.
 */
using System.Runtime.InteropServices;
using SkiaSharp;

namespace Quiltara.Content;

/// <summary>RGBA pixels with straight alpha, as the game's textures hold them.</summary>
internal sealed class Pixmap(int width, int height)
{
    public int Width => width;
    public int Height => height;
    public uint[] Pixels { get; } = new uint[width * height];

    private SKImageInfo Info => new(width, height, SKColorType.Rgba8888, SKAlphaType.Unpremul);

    public static Pixmap Render(Drawing drawing)
    {
        var pixmap = new Pixmap(drawing.Width, drawing.Height);
        // Skia draws on premultiplied surfaces, so ReadPixels does the conversion to straight
        // alpha while copying.
        using var surface = SKSurface.Create(pixmap.Info.WithAlphaType(SKAlphaType.Premul));
        surface.Canvas.Clear();
        drawing.Paint(surface.Canvas);
        pixmap.Pinned(address => surface.ReadPixels(pixmap.Info, address, pixmap.Info.RowBytes, 0, 0));
        return pixmap;
    }

    public byte[] EncodePng() =>
        Pinned(address =>
        {
            using var view = new SKPixmap(Info, address);
            using SKData png = view.Encode(new SKPngEncoderOptions(SKPngEncoderFilterFlags.Up, zLibLevel: 2))!;
            return png.ToArray();
        });

    /// <summary>
    /// Pinning stops the garbage collector from moving the array while native code uses it. The
    /// address is valid only inside the callback and must not be kept.
    /// </summary>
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
