namespace Quiltara.Engine;

/// <summary>Frame timing, in seconds. For the date and the time of day see <see cref="Clock"/>.</summary>
public static class Time
{
    public const int MaxFrameRate = 60;

    /// <summary>A stall never moves the game on by more than this.</summary>
    public const float LongestFrame = 1f / 3f;

    /// <summary>The game time that this frame covers.</summary>
    public static float Delta { get; private set; }

    /// <summary>As <see cref="Delta"/>, whatever the <see cref="Scale"/>.</summary>
    public static float UnscaledDelta { get; private set; }

    /// <summary>Game time since the start.</summary>
    public static float Elapsed => (float)Precise;

    /// <summary>Time since the start, neither scaled nor clamped.</summary>
    public static float RealElapsed => (float)RealPrecise;

    public static int Frame { get; private set; }

    /// <summary>The speed of game time: 1 is normal and 0 stops it.</summary>
    public static float Scale { get; set; } = 1;

    /// <summary>Capped on any monitor, because inertia and several animations step once a frame.</summary>
    public static int TargetFrameRate
    {
        get;
        set => field = Math.Clamp(value, 1, MaxFrameRate);
    } = MaxFrameRate;

    internal static double Precise { get; private set; }

    internal static double RealPrecise { get; private set; }

    /// <summary>The real length of this frame, not clamped: a stall's whole length.</summary>
    internal static double RealDelta { get; private set; }

    /// <summary>
    /// As <see cref="RealDelta"/>: the real time that this frame stands for, a stall's whole length included, for what
    /// must move as far as the hand or the clock did however the frames fell.
    /// </summary>
    public static double RealFrameSeconds => RealDelta;

    /// <summary>This frame's moment on the real clock, which the hand's events run on too; see <see cref="RealElapsed"/>.</summary>
    public static double RealNow => RealPrecise;

    internal static void Advance(double realSeconds)
    {
        Frame++;
        RealPrecise += realSeconds;
        RealDelta = realSeconds;
        UnscaledDelta = (float)Math.Min(realSeconds, LongestFrame);
        Delta = UnscaledDelta * Scale;
        Precise += Delta;
    }

    internal static void Reset()
    {
        (Frame, Precise, RealPrecise, RealDelta, Delta, UnscaledDelta) = (0, 0, 0, 0, 0, 0);
        (Scale, TargetFrameRate) = (1, MaxFrameRate);
    }
}
