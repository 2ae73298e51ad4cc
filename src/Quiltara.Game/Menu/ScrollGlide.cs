namespace Quiltara.Game;

/// <summary>How a list coasts once the finger has let go of it.</summary>
internal static class ScrollGlide
{
    private const float SlowingPerSecond = 3;
    private const float SlowestSpeed = 0.5f;

    /// <summary>Moves the scroll by its speed, which is in units a frame, and slows it down.</summary>
    public static void Step(ref float scroll, ref float speed)
    {
        scroll += speed;
        speed *= Math.Max(0, 1 - SlowingPerSecond * Time.Delta);
        if (Math.Abs(speed) < SlowestSpeed)
            speed = 0;
    }
}
