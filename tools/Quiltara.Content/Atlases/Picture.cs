using SkiaSharp;

namespace Quiltara.Content;

/// <summary>Pixels waiting to be drawn. Pictures whose drawings have the same key share one place in their atlas.</summary>
/// <param name="Key">Any text that changes whenever the pixels would; it also decides what must be rebuilt.</param>
/// <param name="Width">In pixels.</param>
/// <param name="Height">In pixels.</param>
/// <param name="Paint">Draws in pixels on a cleared canvas; called on any thread, and only when needed.</param>
public sealed record Drawing(string Key, int Width, int Height, Action<SKCanvas> Paint)
{
    /// <summary>The largest texture that any graphics card of ours takes.</summary>
    public const int MaxSide = 8192;
}

/// <summary>A named frame of an atlas.</summary>
/// <param name="Atlas">The atlas's file name, without extension.</param>
/// <param name="Name">The exact name that the game asks for.</param>
/// <param name="Size">In UI units, whatever the number of pixels.</param>
/// <param name="Drawing">Its pixels.</param>
/// <param name="Where">The line that declares it.</param>
public sealed record Picture(string Atlas, string Name, SKSize Size, Drawing Drawing, SourceLine Where)
{
    /// <summary>The part of the drawing that this frame shows, in pixels; all of it by default.</summary>
    public SKRectI? Region { get; init; }

    /// <summary>Pixel art. Filtering belongs to the atlas, so one such picture makes the whole atlas crisp.</summary>
    public bool Nearest { get; init; }
}
