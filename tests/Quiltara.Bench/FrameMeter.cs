using System.Diagnostics;

namespace Quiltara.Bench;

/// <summary>The milliseconds that a frame spent updating and in all, and the bytes that it allocated.</summary>
internal readonly record struct FrameCost(double Update, double Whole, long Bytes);

/// <summary>Times each frame from its first update until it has been drawn. Created first, so that it runs first.</summary>
internal sealed class FrameMeter : Component
{
    private static readonly List<FrameCost> frames = new(capacity: 1 << 16);

    private long began;
    private long allocated;
    private double update;

    public override FramePhase Phase => FramePhase.Input;

    public static void Create() => new SceneObject("Meter") { Persistent = true }.AddComponent<FrameMeter>();

    /// <summary>The frames since the last call.</summary>
    public static FrameCost[] Take()
    {
        var taken = frames.ToArray();
        frames.Clear();
        return taken;
    }

    protected override void Start() => StartTask(Record());

    protected override void Update() =>
        (began, allocated) = (Stopwatch.GetTimestamp(), GC.GetAllocatedBytesForCurrentThread());

    protected override void OnGui() => update = Stopwatch.GetElapsedTime(began).TotalMilliseconds;

    private IEnumerator Record()
    {
        while (true)
        {
            yield return Wait.EndOfFrame;
            frames.Add(
                new(
                    update,
                    Stopwatch.GetElapsedTime(began).TotalMilliseconds,
                    GC.GetAllocatedBytesForCurrentThread() - allocated
                )
            );
        }
    }
}
