namespace Quiltara.Toolkit;

/// <summary>Corner arithmetic in the batch's order: bottom-left, top-left, top-right, bottom-right.</summary>
internal static class Quad
{
    public const int Corners = 4;

    public static void Fill(Span<Vector2> corners, Vector2 min, Vector2 max)
    {
        corners[0] = min;
        corners[1] = new(min.X, max.Y);
        corners[2] = max;
        corners[3] = new(max.X, min.Y);
    }

    /// <summary>A quad given by its bottom-left corner and its two edges, which may be rotated.</summary>
    public static void Fill(Span<Vector2> corners, Vector2 bottomLeft, Vector2 across, Vector2 up)
    {
        corners[0] = bottomLeft;
        corners[1] = bottomLeft + up;
        corners[2] = bottomLeft + up + across;
        corners[3] = bottomLeft + across;
    }

    public static Vector2[] CornersOf(Rect rect)
    {
        var corners = new Vector2[Corners];
        Fill(corners, rect.Min, rect.Max);
        return corners;
    }

    public static bool Same(ReadOnlySpan<Vector2> a, ReadOnlySpan<Vector2> b) =>
        Nearly.Equal(a[0], b[0]) && Nearly.Equal(a[1], b[1]) && Nearly.Equal(a[2], b[2]) && Nearly.Equal(a[3], b[3]);
}
