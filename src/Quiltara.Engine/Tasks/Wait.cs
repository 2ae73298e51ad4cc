namespace Quiltara.Engine;

/// <summary>
/// Something a resumable task waits for. A task yields one of these, null (the next frame), another enumerator
/// (run in place) or a <see cref="Task"/>.
/// </summary>
public abstract class Wait
{
    /// <summary>Resumes after this frame has been drawn.</summary>
    public static Wait EndOfFrame { get; } = Until(() => true);

    public abstract bool IsDone { get; }

    /// <summary>Waits in game time, which <see cref="Time.Scale"/> slows or stops.</summary>
    public static Wait Seconds(float seconds) => new Deadline(Time.Precise + seconds, real: false);

    public static Wait RealSeconds(float seconds) => new Deadline(Time.RealPrecise + seconds, real: true);

    /// <summary>Tests the condition once a frame, from the next frame on.</summary>
    public static Wait Until(Func<bool> condition) => new Condition(condition);

    private sealed class Deadline(double end, bool real) : Wait
    {
        public override bool IsDone => (real ? Time.RealPrecise : Time.Precise) >= end;
    }

    private sealed class Condition(Func<bool> condition) : Wait
    {
        public override bool IsDone => condition();
    }
}
