namespace Quiltara.Engine;

/// <summary>The one shared source of random numbers, so that a seeded run repeats exactly.</summary>
public static class Rng
{
    public static Random Source { get; set; } = new(Environment.TickCount);

    /// <summary>A number from 0 up to, but not including, 1.</summary>
    public static float Value => Source.NextSingle();

    /// <summary>A whole number from <paramref name="min"/> up to, but not including, <paramref name="max"/>.</summary>
    public static int Range(int min, int max) => max > min ? Source.Next(min, max) : min;

    public static float Range(float min, float max) => min + (max - min) * Value;
}
