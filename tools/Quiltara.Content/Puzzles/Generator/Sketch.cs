using SkiaSharp;

namespace Quiltara.Content;

/// <summary>A drawing traced onto a board, not yet known to be a fair puzzle.</summary>
/// <param name="Answer">The cells.</param>
/// <param name="Palette">Its colours; none for a two-state puzzle.</param>
/// <param name="Layout">Where the board lies on the drawing.</param>
/// <param name="Doubt">For each cell, how nearly it went the other way.</param>
/// <param name="Score">How likely a player is to recognise it, about 0 to 1.</param>
public sealed record Sketch(Answer Answer, SKColor[] Palette, Layout Layout, float[] Doubt, float Score)
{
    /// <summary>How far the cells that are not empty are from an octagon: 0 for a blob, more for limbs and handles.</summary>
    public static float Concavity(Answer shape)
    {
        Span<int> least = [99, 99, 99, 99];
        Span<int> most = [-99, -99, -99, -99];
        int filled = 0;
        for (int i = 0; i < shape.Side * shape.Side; i++)
        {
            (int y, int x) = Math.DivRem(i, shape.Side);
            if (shape[x, y] == 0)
                continue;
            filled++;
            ReadOnlySpan<int> along = [x, y, x + y, x - y];
            for (int axis = 0; axis < 4; axis++)
                (least[axis], most[axis]) = (Math.Min(least[axis], along[axis]), Math.Max(most[axis], along[axis]));
        }

        int hull = 0;
        for (int y = least[1]; y <= most[1]; y++)
        {
            int left = Math.Max(least[0], Math.Max(least[2] - y, least[3] + y));
            int right = Math.Min(most[0], Math.Min(most[2] - y, most[3] + y));
            hull += right - left + 1;
        }
        return filled == 0 ? 0 : 1 - filled / (float)hull;
    }

    /// <summary>Whether a cell of a shape touches the outside.</summary>
    public static bool OnOutline(Answer shape, int x, int y) =>
        shape[x, y] != 0
        && (shape[x - 1, y] == 0 || shape[x + 1, y] == 0 || shape[x, y - 1] == 0 || shape[x, y + 1] == 0);

    /// <summary>How much of a picture is specks and chequers, which the eye reads as noise.</summary>
    public static float Noise(Answer picture)
    {
        float noise = 0;
        int specks = 0;
        for (int i = 0; i < picture.Side * picture.Side; i++)
        {
            (int y, int x) = Math.DivRem(i, picture.Side);
            int cell = picture[x, y];
            (int right, int below) = (picture[x + 1, y], picture[x, y + 1]);
            if (cell != right && cell != below && cell != picture[x - 1, y] && cell != picture[x, y - 1])
                specks++;
            if (cell != right && right == below && cell == picture[x + 1, y + 1])
                noise += 0.4f;
        }
        // Two specks are a pair of eyes.
        return (noise + Math.Max(0, specks - 2)) / picture.Side;
    }
}
