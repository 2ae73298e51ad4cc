namespace Quiltara.Game;

/// <summary>When a pass runs, seen from one moment. All are the progress store's time stamps, which may wrap.</summary>
/// <param name="Start">-1 when nothing is scheduled.</param>
/// <param name="Grace">How long after the end rewards can still be collected.</param>
public readonly record struct PassWindow(int Start, int Length, int Grace, int Now)
{
    public const int Unscheduled = -1;

    private const int FiveDays = 5 * TimeStamps.Day;

    public bool HasStarted => Start != Unscheduled && Start < Now;

    public bool HasEnded => Start == Unscheduled || Left < 0;

    public bool HasLessThanFiveDays => Start == Unscheduled || Left < FiveDays;

    public bool IsInGrace => Start != Unscheduled && Left < 0 && Left + Grace > 0;

    public int SecondsToRun => HasStarted && !HasEnded ? Left : 0;

    /// <summary>The seconds until the end; negative after it.</summary>
    public int Left => unchecked(Start + Length - Now);

    /// <summary>A newcomer is spared an event that is nearly over.</summary>
    public bool Admits(bool admittedBefore) =>
        HasStarted && (!HasEnded || IsInGrace) && (admittedBefore || !HasLessThanFiveDays);
}
