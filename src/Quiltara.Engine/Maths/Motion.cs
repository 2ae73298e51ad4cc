namespace Quiltara.Engine;

/// <summary>Steps for values that move a little in each frame.</summary>
public static class Motion
{
    /// <summary>A step nearer to the target, without passing it.</summary>
    public static float MoveTowards(float value, float target, float step) =>
        value > target ? Math.Max(target, value - step) : Math.Min(target, value + step);
}
