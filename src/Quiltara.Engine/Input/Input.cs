using System.Runtime.InteropServices;

namespace Quiltara.Engine;

/// <summary>
/// This frame's touches, keys and wheel. The host queues events as they come, and each frame takes at most one step
/// per finger, so a press and a release within one frame still become a Began frame and an Ended frame.
/// </summary>
public static class Input
{
    private static readonly List<Touch> touches = [];
    private static readonly List<PointerEvent> pending = [];
    private static readonly Queue<Key> keys = [];
    private static Key? key;
    private static string pendingText = "";
    private static float pendingWheel;
    private static int heldSince;

    /// <summary>While true, only the GUI gets touches, keys and the wheel. A change cancels the fingers that are down.</summary>
    public static bool HeldByGui
    {
        get;
        set
        {
            if (field == value)
                return;
            (field, heldSince) = (value, Time.Frame);
            CancelTouches();
        }
    }

    // The game still sees the frame after the hold began: that is the one in which its touches are cancelled.
    public static ReadOnlySpan<Touch> Touches => HeldByGui && Time.Frame > heldSince + 1 ? [] : AllTouches;

    public static int TouchCount => Touches.Length;

    /// <summary>Notches turned this frame: positive away from the player (spread), negative towards them (pinch).</summary>
    public static float Wheel => HeldByGui ? 0 : AllWheel;

    /// <summary>The characters typed this frame.</summary>
    public static string TypedText { get; private set; } = "";

    internal static ReadOnlySpan<Touch> AllTouches => CollectionsMarshal.AsSpan(touches);

    internal static float AllWheel { get; private set; }

    public static Touch GetTouch(int index) => Touches[index];

    /// <summary>True for the one frame in which the key went down.</summary>
    public static bool WasPressed(Key wanted) => !HeldByGui && key == wanted;

    /// <summary>As <see cref="WasPressed"/>, and hides the press from everything that runs later in the frame.</summary>
    public static bool TakePress(Key wanted) => !HeldByGui && TakeAnyPress(wanted);

    /// <summary>As <see cref="TakePress"/>, also while the input is <see cref="HeldByGui"/>.</summary>
    public static bool TakeAnyPress(Key wanted)
    {
        if (key != wanted)
            return false;
        key = null;
        return true;
    }

    /// <summary>For hosts: a finger went down, moved, lifted or was lost.</summary>
    public static void QueueTouch(int fingerId, TouchPhase phase, Vector2 position) =>
        pending.Add(new PointerEvent(fingerId, phase, position));

    public static void QueueKey(Key pressed) => keys.Enqueue(pressed);

    public static void QueueText(string text) => pendingText += text;

    public static void QueueWheel(float notches) => pendingWheel += notches;

    /// <summary>Cancels every finger that is still down once the queued events have been played.</summary>
    internal static void CancelTouches()
    {
        var last = touches.ToDictionary(touch => touch.FingerId, touch => touch.Position);
        foreach (var queued in pending)
            last[queued.FingerId] = queued.Position;
        foreach (var (finger, position) in last)
            QueueTouch(finger, TouchPhase.Canceled, position);
    }

    internal static void BeginFrame()
    {
        key = keys.TryDequeue(out var next) ? next : null;
        (TypedText, pendingText) = (pendingText, "");
        (AllWheel, pendingWheel) = (pendingWheel, 0);

        touches.RemoveAll(static touch => touch.Phase is TouchPhase.Ended or TouchPhase.Canceled);
        foreach (ref var touch in CollectionsMarshal.AsSpan(touches))
            touch = touch with
            {
                Phase = TouchPhase.Stationary,
                DeltaPosition = default,
                DeltaTime = Time.UnscaledDelta,
            };

        var taken = 0;
        while (taken < pending.Count && TryApply(pending[taken]))
            taken++;
        pending.RemoveRange(0, taken);
    }

    internal static void Clear()
    {
        HeldByGui = false;
        touches.Clear();
        pending.Clear();
        keys.Clear();
        (key, pendingText, pendingWheel) = (null, "", 0);
    }

    /// <summary>Returns false when the event's finger has had its step for this frame.</summary>
    private static bool TryApply(PointerEvent next)
    {
        var index = 0;
        while (index < touches.Count && touches[index].FingerId != next.FingerId)
            index++;
        if (index == touches.Count)
        {
            if (next.Phase == TouchPhase.Began)
                touches.Add(new Touch(next.FingerId, next.Position, default, 0, 1, TouchPhase.Began));
            return true;
        }

        var touch = touches[index];
        var moving = next.Phase == TouchPhase.Moved;
        if (touch.Phase != TouchPhase.Stationary && !(moving && touch.Phase == TouchPhase.Moved))
            return false;
        if (next.Phase == TouchPhase.Began)
        {
            // The release never arrived. End the old touch now; the new one begins next frame.
            touches[index] = touch with
            {
                Phase = TouchPhase.Canceled,
            };
            return false;
        }
        if (!moving || next.Position != touch.Position)
            touches[index] = touch with
            {
                Phase = next.Phase,
                Position = next.Position,
                DeltaPosition = touch.DeltaPosition + next.Position - touch.Position,
            };
        return true;
    }

    private readonly record struct PointerEvent(int FingerId, TouchPhase Phase, Vector2 Position);
}
