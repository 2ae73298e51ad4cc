namespace Quiltara.Engine;

/// <summary>The portrait area in which the game is drawn; the host letterboxes it in its window.</summary>
public static class Screen
{
    /// <summary>Width over height, in the very rounding that the layouts compare with, whatever the pixel size.</summary>
    public const float Aspect = 0.666667f;

    /// <summary>Half the screen's height in world units.</summary>
    public const float OrthographicSize = 512;

    public static int Width { get; private set; } = 640;

    public static int Height { get; private set; } = 960;

    public static Vector2 Size => new(Width, Height);

    /// <summary>A window has no notch, so all of it is safe.</summary>
    public static Rect SafeArea => new(0, 0, Width, Height);

    /// <summary>Shows wherever nothing is drawn.</summary>
    public static Color Background { get; set; } = Color.FromHex(0xFFF8EC);

    /// <summary>Takes the largest 2:3 area that fits a window, and returns where it lies, in pixels.</summary>
    public static Rect FitInto(int windowWidth, int windowHeight)
    {
        Height = Math.Max(3, Math.Min(windowHeight, (windowWidth * 3 + 1) / 2));
        Width = Math.Max(2, Math.Min(windowWidth, (Height * 2 + 1) / 3));
        return new Rect((windowWidth - Width) / 2, (windowHeight - Height) / 2, Width, Height);
    }
}
