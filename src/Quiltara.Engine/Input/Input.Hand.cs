namespace Quiltara.Engine;

/// <summary>
/// What each finger that is down has done, event by event, whatever the frames merged: its path and times, from
/// which a step's places, the hand's speed at the release and how far it strayed are read.
/// </summary>
public static partial class Input
{
    private static readonly Dictionary<int, Hand> hands = [];

    /// <summary>One finger's press and every event since, as the hand made them.</summary>
    private sealed class Hand(PointerEvent press)
    {
        // Enough of the path to measure the last movement by; older samples are let go.
        private const double KeptSeconds = 1;

        private readonly List<(double Seconds, Vector2 Position)> samples = [(press.Seconds, press.Position)];
        private readonly List<Vector2> step = [press.Position];
        private readonly List<double> stepSeconds = [press.Seconds];
        private double latest = press.Seconds;
        private float strayed;

        public void BeginStep()
        {
            step.Clear();
            stepSeconds.Clear();
        }

        public void Add(PointerEvent next)
        {
            latest = Math.Max(latest, next.Seconds);
            step.Add(next.Position);
            stepSeconds.Add(next.Seconds);
            strayed = Math.Max(strayed, Vector2.Distance(next.Position, press.Position));
            // Untimed events that waited out a long frame all carry its time: the movement is measured afresh after it.
            if (next.WaitedOutALongFrame)
                samples.RemoveRange(0, samples.Count - 1);
            if (next.Position != samples[^1].Position)
                samples.Add((next.Seconds, next.Position));
            while (samples.Count > 2 && latest - samples[1].Seconds > KeptSeconds)
                samples.RemoveAt(0);
        }

        public Touch Describe(Touch touch) =>
            touch with
            {
                Seconds = latest,
                PressSeconds = press.Seconds,
                Velocity = Velocity(),
                Path = step.ToArray(),
                PathSeconds = stepSeconds.ToArray(),
                Strayed = strayed,
            };

        // From the hand's last moments of movement: none once it has rested, and none from a stall that the host
        // could not time, whose events all carry the frame's time.
        private Vector2 Velocity()
        {
            var last = samples.Count - 1;
            if (last == 0 || latest - samples[last].Seconds > RestSeconds)
                return default;
            var from = last - 1;
            while (from > 0 && samples[last].Seconds - samples[from - 1].Seconds <= VelocitySeconds)
                from--;
            var seconds = samples[last].Seconds - samples[from].Seconds;
            if (seconds > RestSeconds + VelocitySeconds || seconds < 1e-3)
                return default;
            return (samples[last].Position - samples[from].Position) / (float)seconds;
        }
    }
}
