namespace Quiltara.Game;

/// <summary>
/// How a list coasts once the finger has let go of it. A glide is reckoned in steps of a sixtieth of a second, each of
/// which moves it by its speed and slows it by a share; a frame takes as many steps as the time that it stands for,
/// so a glide travels as far, and rests where it would, at any frame rate and across a stall.
/// </summary>
internal static class ScrollGlide
{
    /// <summary>How many of a glide's steps make a second: its speed is in units a step.</summary>
    public const int StepsPerSecond = Time.MaxFrameRate;

    private const double KeptEachStep = 1 - 3.0 / StepsPerSecond;
    private const float SlowestSpeed = 0.5f;

    // When the hand let go of the list that glides now, and in which frame, until its first step: a glide begins at
    // the release, not at the frame before the one that took it, which after a stall may be long before.
    private static (double Seconds, int Frame)? thrown;

    /// <summary>A list was let go of at <paramref name="seconds"/>, on the clock of the hand's events, with a speed.</summary>
    public static void Thrown(double seconds) => thrown = (seconds, Time.Frame);

    /// <summary>Moves the scroll by this frame's glide, and slows it down.</summary>
    public static void Step(ref float scroll, ref float speed) => scroll += Travel(ref speed);

    /// <summary>How far a glide moves in this frame; its speed is slowed for the steps that the frame stands for.</summary>
    public static float Travel(ref float speed)
    {
        if (speed == 0)
            return 0;
        var steps = StepsThisFrame();
        // The glide stops a step after it has slowed to the slowest speed. Counted in fractions of a step, what is left
        // of it falls by exactly the steps taken, so that however the frames cut it, it stops at the same place.
        var stepsLeft = Math.Max(0, Math.Log(SlowestSpeed / Math.Abs(speed)) / Math.Log(KeptEachStep) + 1);
        var taken = Math.Min(steps, stepsLeft);
        var kept = Math.Pow(KeptEachStep, taken);
        var travelled = (float)(speed * (1 - kept) / (1 - KeptEachStep));
        speed = steps >= stepsLeft ? 0 : (float)(speed * kept);
        return travelled;
    }

    /// <summary>
    /// A glide that speeds up by <paramref name="acceleration"/> units a step each second towards a mark, as a list that
    /// is sent to a place: how far it moves in this frame, with its speed at the end.
    /// </summary>
    public static float Accelerate(ref float speed, float acceleration)
    {
        var steps = StepsThisFrame();
        var perStep = acceleration / StepsPerSecond;
        var travelled = (float)(steps * speed + perStep * steps * (steps + 1) / 2);
        speed += (float)(perStep * steps);
        return travelled;
    }

    /// <summary>The steps that this frame stands for, by its real length, whatever the frames before it did.</summary>
    private static double StepsThisFrame()
    {
        var seconds = Time.RealFrameSeconds;
        // The glide's first step counts from the release, in the frame that took it or in the one after.
        if (thrown is var (released, frame) && Time.Frame - frame <= 1)
            seconds = Math.Max(0, Time.RealNow - released);
        thrown = null;
        return Math.Round(seconds * StepsPerSecond, 6);
    }
}
