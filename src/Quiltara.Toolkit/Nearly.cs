namespace Quiltara.Toolkit;

/// <summary>The toolkit's change test: values closer than this are the same value and cause no redraw.</summary>
internal static class Nearly
{
    private const float SquaredTolerance = 1e-5f * 1e-5f;

    public static bool Equal(Vector2 a, Vector2 b) => Vector2.DistanceSquared(a, b) < SquaredTolerance;

    public static bool Equal(Color a, Color b) => (a - b).ToVector4().LengthSquared() < SquaredTolerance;
}
