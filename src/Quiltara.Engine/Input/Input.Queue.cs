using System.Runtime.InteropServices;

namespace Quiltara.Engine;

/// <summary>
/// The hand's queue: every press, motion, release, notch of the wheel, key and letter waits here, in the order and
/// with the time that the hand made it, until a frame may take it. Each frame takes events from the front until one
/// must wait: a finger takes one step a frame, so that a press and a release within one frame still become a Began
/// frame and an Ended frame; a key takes a frame of its own, a notch shares one only with notches, and letters share
/// one with anything but a key or a notch. And after a stall, every event that the hand made a while after the one
/// before it, whatever the kinds of the two, waits until the game has run as long since taking that one, so that it
/// meets the page that the one before it left, and a press is judged against that page.
/// </summary>
public static partial class Input
{
    private static readonly List<PointerEvent> pending = [];
    private static double lastEventSeconds;

    // When the hand made the latest event that a frame took, and that frame.
    private static double lastTakenMade = double.NegativeInfinity;
    private static int lastTakenFrame = -1;

    // The last event taken that may change a page (a press, a release, a key, letters or a notch): when the hand
    // made it, when the frame that took it ran and when that frame reached the screen, on the clock of the events.
    // An event that the hand made after it, before the game took it, was made for the page that it leaves. A motion
    // changes no page by itself, and so neither waits nor is waited for: it goes with the finger's next step.
    private static double anchorMade = double.NegativeInfinity,
        anchorAt = double.NegativeInfinity,
        anchorShown = double.NegativeInfinity;
    private static int anchorFrame = -1;

    // How far the game runs behind the hand while it plays out what waited in a stall: the lag of the first event
    // taken after it, kept for every event that the hand made before the game took the one before it, so that they
    // come as far apart as the hand made them, neither gathered into one frame nor drifting later.
    private static double behind;

    // Two clocks read a frame apart may differ by that much: nothing waits for less.
    private const double HalfAFrame = 0.5 / Time.MaxFrameRate;

    /// <summary>
    /// Where this frame stands on the clock of the hand's events: when the hand made the latest event that it took, or
    /// the frame's own moment where it took none. A page that a click changes is changed at the click's time, however
    /// late the frame that took it.
    /// </summary>
    public static double HandNow =>
        lastTakenFrame == Time.Frame ? lastTakenMade
        // While events wait their turn, the hand is known only up to the first of them.
        : pending.Count > 0 ? Math.Min(pending[0].Seconds, Time.RealPrecise)
        : Time.RealPrecise;

    /// <summary>
    /// For hosts: a finger went down, moved, lifted or was lost, at <paramref name="seconds"/>. That is when the hand
    /// did it, on the host's own clock, which only needs to run evenly: clicks are told apart by it, so that a slow
    /// frame neither splits a double click nor joins two clicks. Without it, the event is timed by the frame: a host
    /// times all of its events or none.
    /// </summary>
    public static void QueueTouch(int fingerId, TouchPhase phase, Vector2 position, double? seconds = null)
    {
        if (fingerId == MouseFinger)
            PointerPosition = position;
        lastEventSeconds = seconds ?? Time.RealPrecise;
        pending.Add(new PointerEvent(fingerId, phase, position, lastEventSeconds, seconds is not null));
    }

    /// <summary>
    /// For hosts: a key went down at <paramref name="seconds"/>, on the clock of <see cref="QueueTouch"/>. Keys and
    /// touches act in the order in which they were queued, a key in a frame of its own. After a stall, a timed key
    /// waits until the game has run, since it took the event before the key, as long as the hand took between the two:
    /// so a key pressed a moment after a click finds the page that the click opened, as it would have.
    /// </summary>
    public static void QueueKey(Key pressed, double? seconds = null) =>
        Queue(new(MouseFinger, default, default, seconds ?? Time.RealPrecise, seconds is not null) { Key = pressed });

    /// <summary>For hosts: characters were typed at <paramref name="seconds"/>, in order with the keys, as for <see cref="QueueKey"/>.</summary>
    public static void QueueText(string text, double? seconds = null)
    {
        if (text.Length > 0)
            Queue(new(MouseFinger, default, default, seconds ?? Time.RealPrecise, seconds is not null) { Text = text });
    }

    /// <summary>
    /// For hosts: the wheel turned at <paramref name="seconds"/>, with the mouse where the host last queued it. A notch
    /// waits its turn as a key does, and turns the list that was under the pointer at its moment.
    /// </summary>
    public static void QueueWheel(float notches, double? seconds = null)
    {
        if (notches != 0)
            Queue(
                new(MouseFinger, default, PointerPosition, seconds ?? Time.RealPrecise, seconds is not null)
                {
                    Notches = notches,
                }
            );
    }

    private static void Queue(PointerEvent made)
    {
        if (made.Timed)
            lastEventSeconds = made.Seconds;
        pending.Add(made);
    }

    /// <summary>Cancels every finger that is still down once the queued events have been played.</summary>
    internal static void CancelTouches()
    {
        var last = touches.ToDictionary(touch => touch.FingerId, touch => touch.Position);
        foreach (var queued in pending)
        {
            if (queued.IsTouch)
                last[queued.FingerId] = queued.Position;
        }
        // On the clock of the host's last event, which may not be the frame's.
        foreach (var (finger, position) in last)
            QueueTouch(finger, TouchPhase.Canceled, position, lastEventSeconds);
    }

    // Takes this frame's events from the front of the queue, up to the first that must wait.
    private static void TakeWhatMayBeTaken()
    {
        // Untimed events that were queued before a long frame may have been made at any moment of it, however many
        // frames later their finger's turn comes.
        if (Time.RealDelta > DoubleClickSeconds)
        {
            foreach (ref var waiting in CollectionsMarshal.AsSpan(pending))
                waiting = waiting with { WaitedOutALongFrame = !waiting.Timed };
        }

        var (taken, frame) = (0, new FrameTaking());
        while (taken < pending.Count && TryTake(pending[taken], ref frame))
        {
            var next = pending[taken];
            (lastTakenMade, lastTakenFrame) = (Math.Max(lastTakenMade, next.Seconds), Time.Frame);
            if (!next.IsMotion)
            {
                if (!next.Timed || next.Seconds >= anchorAt)
                    behind = Math.Max(0, Time.RealPrecise - next.Seconds);
                (anchorMade, anchorAt, anchorShown, anchorFrame) = (
                    next.Seconds,
                    Time.RealPrecise,
                    double.PositiveInfinity,
                    Time.Frame
                );
            }
            taken++;
        }
        pending.RemoveRange(0, taken);
    }

    private static void ForgetTheQueue()
    {
        pending.Clear();
        lastEventSeconds = 0;
        (lastTakenMade, lastTakenFrame, behind) = (double.NegativeInfinity, -1, 0);
        (anchorMade, anchorAt, anchorShown, anchorFrame) = (
            double.NegativeInfinity,
            double.NegativeInfinity,
            double.NegativeInfinity,
            -1
        );
    }

    // The frame that took the last event that may change a page has reached the screen with what it did.
    private static void NoteTakersFrameShown(double seconds)
    {
        if (anchorFrame == Time.Frame)
            anchorShown = seconds;
    }

    /// <summary>What this frame has taken so far: a key stands alone, and notches and letters share a frame only with their like.</summary>
    private struct FrameTaking
    {
        public bool Key,
            Text,
            Notch,
            Touch;
    }

    /// <summary>
    /// Returns false when the event must wait for a later frame: the hand made it later after the event before it
    /// than the game has yet run since taking that one, or its finger has had its step, or it may not share this frame
    /// with what the frame has taken.
    /// </summary>
    private static bool TryTake(PointerEvent next, ref FrameTaking frame)
    {
        if (frame.Key || IsAheadOfTheGame(next))
            return false;
        if (next.IsTouch)
        {
            if (frame.Notch || !TryApply(next))
                return false;
            frame.Touch |= next.Phase != TouchPhase.Moved;
            return true;
        }
        var shares = next switch
        {
            { Key: not null } => !frame.Touch && !frame.Text && !frame.Notch,
            { Notches: not null } => !frame.Touch && !frame.Text,
            _ => !frame.Notch,
        };
        if (!shares)
            return false;
        if (next.Key is { } pressed)
            (key, frame.Key) = (pressed, true);
        else if (next.Notches is { } notches)
        {
            (AllWheel, WheelSeconds, WheelPosition) = (AllWheel + notches, next.Seconds, next.Position);
            frame.Notch = true;
        }
        else
            (TypedText, frame.Text) = (TypedText + next.Text, true);
        return true;
    }

    // The one rule of the queue, for every pair of events whatever their kinds: a timed event that the hand made a
    // while after the one before it, before the game took that one, waits until the game has run as long since taking
    // it, as far behind the hand as the first event after the stall came. Without a stall it has already, and after
    // one the page that the earlier event asked for has had the time to come that the hand gave it. Nothing waits
    // longer than that, and an event made once the game had taken the earlier one does not wait: the stall is over
    // for it. A motion waits for nothing of its own, but comes after whatever waits before it.
    private static bool IsAheadOfTheGame(PointerEvent next) =>
        next.Timed
        && !next.IsMotion
        && next.Seconds < anchorAt
        && next.Seconds + behind > Time.RealPrecise + HalfAFrame;

    /// <summary>
    /// When, on the game's clock of shown pages, the hand made a press: one that it made after the event before it,
    /// but before the game took that one, waited out the stall with it and was aimed at the page that it would leave,
    /// which came as late as the game runs behind the hand, and no sooner than the frame that took it was shown.
    /// Timed or not: a press that a host queued with a key is judged against the page that the key left. A press made
    /// once the game had taken the event before it is judged by what was shown when it was made.
    /// </summary>
    private static double SeenAt(PointerEvent press) =>
        press.Seconds >= anchorMade && press.Seconds < anchorAt
            ? Math.Max(press.Seconds + behind, anchorShown)
            : press.Seconds;

    private readonly record struct PointerEvent(
        int FingerId,
        TouchPhase Phase,
        Vector2 Position,
        double Seconds,
        bool Timed
    )
    {
        /// <summary>An untimed event that was queued before a frame longer than the double-click time.</summary>
        public bool WaitedOutALongFrame { get; init; }

        /// <summary>The key that went down, for a key's event.</summary>
        public Key? Key { get; init; }

        /// <summary>The characters typed, for a typing event.</summary>
        public string? Text { get; init; }

        /// <summary>How far the wheel turned, for a notch; <see cref="Position"/> is then where the mouse was.</summary>
        public float? Notches { get; init; }

        public bool IsTouch => Key is null && Text is null && Notches is null;

        /// <summary>
        /// A motion, or a cancel that the engine queued when the hand lost its fingers: neither changes a page of itself,
        /// and a cancel queued after a long pause, as a minimise makes, must not set how far the game runs behind.
        /// </summary>
        public bool IsMotion => IsTouch && Phase is TouchPhase.Moved or TouchPhase.Canceled;
    }
}
