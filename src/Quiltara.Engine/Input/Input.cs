using System.Runtime.InteropServices;

namespace Quiltara.Engine;

/// <summary>
/// This frame's touches, keys, letters and wheel. The host queues the hand's events as they come
/// (<c>Input.Queue.cs</c>), and each frame takes from that one queue what it may, in order; who hears a press is
/// judged as it is taken (<c>Input.Presses.cs</c>), against the pages that were shown (<c>Input.Pages.cs</c>), and
/// each finger's path and times are kept event by event (<c>Input.Hand.cs</c>).
/// </summary>
public static partial class Input
{
    /// <summary>The mouse's finger id, as hosts queue it.</summary>
    public const int MouseFinger = 0;

    private static readonly List<Touch> touches = [];
    private static Key? key;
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

    /// <summary>How soon after a press another one near it is the next click of a double click; the desktop's time.</summary>
    public static float DoubleClickSeconds { get; set; } = 0.5f;

    /// <summary>How near, in screen pixels, a press must be to the one before to be the next click of a double click.</summary>
    public static float DoubleClickPixels { get; set; } = 32;

    /// <summary>How far, in screen pixels, a finger may stray from where it went down and still tap rather than slide.</summary>
    public static float TapSlopPixels { get; set; } = 10;

    /// <summary>How much of the hand's last movement its speed is measured over.</summary>
    public const double VelocitySeconds = 0.1;

    /// <summary>
    /// A hand that has not moved for this long before it lets go has rested, and throws nothing: a frame and a half,
    /// as long as a finger must lie still for a frame to see it rest. A moving mouse reports far more often.
    /// </summary>
    public const double RestSeconds = 0.025;

    /// <summary>Notches turned this frame: positive away from the player (spread), negative towards them (pinch).</summary>
    public static float Wheel => HeldByGui ? 0 : AllWheel;

    /// <summary>When the hand turned the wheel this frame, or last did, in the seconds of the host's events; see <see cref="QueueTouch"/>.</summary>
    public static double WheelSeconds { get; private set; } = double.NegativeInfinity;

    /// <summary>Where the mouse was when the hand turned the wheel, in screen pixels from the bottom left.</summary>
    public static Vector2 WheelPosition { get; private set; }

    /// <summary>Where the mouse was last seen, in screen pixels from the bottom left, with or without a button down.</summary>
    public static Vector2 PointerPosition { get; private set; }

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

    internal static void BeginFrame()
    {
        (key, TypedText, AllWheel) = (null, "", 0);

        heardSoonAfter.Clear();
        foreach (var touch in touches)
        {
            if (touch.Phase is TouchPhase.Ended or TouchPhase.Canceled)
                hands.Remove(touch.FingerId);
        }
        touches.RemoveAll(static touch => touch.Phase is TouchPhase.Ended or TouchPhase.Canceled);
        foreach (var hand in hands.Values)
            hand.BeginStep();
        foreach (ref var touch in CollectionsMarshal.AsSpan(touches))
            touch = touch with
            {
                Phase = TouchPhase.Stationary,
                DeltaPosition = default,
                DeltaTime = Time.UnscaledDelta,
                Path = default,
                PathSeconds = default,
            };

        TakeWhatMayBeTaken();

        foreach (ref var touch in CollectionsMarshal.AsSpan(touches))
        {
            if (touch.Phase != TouchPhase.Stationary && hands.TryGetValue(touch.FingerId, out var hand))
                touch = hand.Describe(touch);
        }
    }

    internal static void Clear()
    {
        HeldByGui = false;
        touches.Clear();
        unheard.Clear();
        hands.Clear();
        heardSoonAfter.Clear();
        ForgetTheQueue();
        ForgetEveryPage();
        (key, TypedText, AllWheel, lastClick) = (null, "", 0, null);
        (WheelSeconds, WheelPosition) = (double.NegativeInfinity, default);
    }
}
