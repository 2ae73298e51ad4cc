using System.Runtime.InteropServices;

namespace Quiltara.Engine;

/// <summary>
/// This frame's touches, keys and wheel. The host queues events as they come, and each frame takes them in that order:
/// at most one step per finger, so a press and a release within one frame still become a Began frame and an Ended
/// frame, and a key in a frame of its own, so that it acts after what the hand did before it and before what it did
/// after.
/// </summary>
public static class Input
{
    /// <summary>The mouse's finger id, as hosts queue it.</summary>
    public const int MouseFinger = 0;

    private static readonly List<Touch> touches = [];
    private static readonly List<PointerEvent> pending = [];

    // Fingers whose press was given to nobody, until they lift.
    private static readonly HashSet<int> unheard = [];

    // What each finger that is down has done, event by event, whatever the frames merged.
    private static readonly Dictionary<int, Hand> hands = [];

    // The pages of the last few frames, with when each reached the screen, while the hand is busy; and pictures to
    // take them with again.
    private static readonly List<(double Shown, PagePicture Picture)> shownPages = [];
    private static readonly Stack<PagePicture> spareSnapshots = [];
    private static int mostTakers;

    // This frame's presses that came soon after a click and found its page as it was, with the click before them.
    private static readonly List<(int Finger, Vector2 Position, Click Before)> heardSoonAfter = [];
    private static Click? lastClick;
    private static Key? key;
    private static float pendingWheel;
    private static double pendingWheelSeconds;
    private static double lastEventSeconds;
    private static int heldSince;

    // When the hand made the last event that a frame took, and when that frame ran, on the clock of the events.
    private static double lastTakenMade = double.NegativeInfinity,
        lastTakenAt = double.NegativeInfinity;
    private static int lastTakenFrame = -1;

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

    // How many of the last pages that were shown are kept, each with when it was first shown.
    private const int PagesKept = 4;

    /// <summary>
    /// Takes a picture of what a press would act on now: the page, and where each control that takes presses lies.
    /// Asked of a point, the picture names what a press there reaches. A press that comes within the double-click time
    /// and reach of the last click that was heard is given to nobody when the page at its point is no longer the one
    /// that the click found: the click closed, opened or changed it, and the press was meant for the page that went.
    /// </summary>
    public static Func<Func<Vector2, int>>? TakePagePicture { get; set; }

    /// <summary>As <see cref="TakePagePicture"/>, into a picture that is taken again: for every frame while the hand is busy.</summary>
    public static Action<PagePicture>? RetakePagePicture { get; set; }

    /// <summary>Raised when presses already handed out this frame have been given to nobody after all.</summary>
    public static event Action? PressesWithdrawn;

    /// <summary>Notches turned this frame: positive away from the player (spread), negative towards them (pinch).</summary>
    public static float Wheel => HeldByGui ? 0 : AllWheel;

    /// <summary>When the hand last turned the wheel, in the seconds of the host's events; see <see cref="QueueTouch"/>.</summary>
    public static double WheelSeconds { get; private set; } = double.NegativeInfinity;

    /// <summary>Where the mouse was last seen, in screen pixels from the bottom left, with or without a button down.</summary>
    public static Vector2 PointerPosition { get; private set; }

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

    private static void Queue(PointerEvent typed)
    {
        if (typed.Timed)
            lastEventSeconds = typed.Seconds;
        pending.Add(typed);
    }

    /// <summary>For hosts: the wheel turned at <paramref name="seconds"/>, as for <see cref="QueueTouch"/>.</summary>
    public static void QueueWheel(float notches, double? seconds = null)
    {
        pendingWheel += notches;
        pendingWheelSeconds = seconds ?? Time.RealPrecise;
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

    internal static void BeginFrame()
    {
        (key, TypedText) = (null, "");
        (AllWheel, pendingWheel) = (pendingWheel, 0);
        if (AllWheel != 0)
            WheelSeconds = pendingWheelSeconds;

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
            (lastTakenMade, lastTakenAt, lastTakenFrame) = (
                Math.Max(lastTakenMade, pending[taken].Seconds),
                Time.RealPrecise,
                Time.Frame
            );
            taken++;
        }
        pending.RemoveRange(0, taken);

        foreach (ref var touch in CollectionsMarshal.AsSpan(touches))
        {
            if (touch.Phase != TouchPhase.Stationary && hands.TryGetValue(touch.FingerId, out var hand))
                touch = hand.Describe(touch);
        }
    }

    /// <summary>
    /// For the engine, once a frame has been drawn: it reached the screen at <paramref name="seconds"/>, on the clock
    /// of the events. The page that it showed is kept for a while, so that a press that the hand made before a later
    /// page was shown can be told from one aimed at that page. The pictures are taken again, not made anew.
    /// </summary>
    internal static void FrameShown(double seconds)
    {
        if (RetakePagePicture is not { } retake)
        {
            ForgetShownPages();
            return;
        }
        // A new picture has room for the most controls yet seen, so that no kept one grows later, mid-game.
        var picture = spareSnapshots.TryPop(out var spare) ? spare : new PagePicture(mostTakers);
        retake(picture);
        mostTakers = Math.Max(mostTakers, picture.Takers.Count);
        // A frame that shows the page as it was adds nothing: what counts is when each page was first shown.
        if (shownPages.Count > 0 && picture.IsLike(shownPages[^1].Picture))
        {
            spareSnapshots.Push(picture);
            return;
        }
        if (shownPages.Count == PagesKept)
        {
            spareSnapshots.Push(shownPages[0].Picture);
            shownPages.RemoveAt(0);
        }
        shownPages.Add((seconds, picture));
    }

    private static void ForgetShownPages()
    {
        foreach (var (_, picture) in shownPages)
            spareSnapshots.Push(picture);
        shownPages.Clear();
    }

    internal static void Clear()
    {
        HeldByGui = false;
        touches.Clear();
        pending.Clear();
        unheard.Clear();
        hands.Clear();
        // A new launch begins with no pictures, so that none sized for another game's pages is taken again.
        shownPages.Clear();
        spareSnapshots.Clear();
        mostTakers = 0;
        heardSoonAfter.Clear();
        (key, TypedText, pendingWheel, lastClick, lastEventSeconds) = (null, "", 0, null, 0);
        (lastTakenMade, lastTakenAt, lastTakenFrame) = (double.NegativeInfinity, double.NegativeInfinity, -1);
        WheelSeconds = double.NegativeInfinity;
    }

    /// <summary>What this frame has taken so far: a key stands alone, and letters share a frame only with letters.</summary>
    private struct FrameTaking
    {
        public bool Key,
            Text,
            Touch;
    }

    /// <summary>
    /// Returns false when the event must wait for a later frame: its finger has had its step, or it is a key or
    /// letters that must not share this frame, or a key that the hand made later after the event before it than the
    /// game has yet run since taking that one.
    /// </summary>
    private static bool TryTake(PointerEvent next, ref FrameTaking frame)
    {
        if (next.IsTouch)
        {
            if (frame.Key || !TryApply(next))
                return false;
            frame.Touch |= next.Phase != TouchPhase.Moved;
            return true;
        }
        if (frame.Key || (next.Key is not null && (frame.Text || frame.Touch)) || IsAheadOfTheGame(next))
            return false;
        if (next.Key is { } pressed)
            (key, frame.Key) = (pressed, true);
        else
            (TypedText, frame.Text) = (TypedText + next.Text, true);
        return true;
    }

    // A timed key or letter that the hand made a while after the event before it waits until the game has run as
    // long since taking that event: without a stall it has already, and after one the page that the event before it
    // asked for has had the time to come that the hand gave it. A key never waits longer than that.
    private static bool IsAheadOfTheGame(PointerEvent next) =>
        next.Timed && next.Seconds - lastTakenMade > Time.RealPrecise - lastTakenAt + HalfAFrame;

    // Two clocks read a frame apart may differ by that much: no key waits for less.
    private const double HalfAFrame = 0.5 / Time.MaxFrameRate;

    /// <summary>Returns false when the event's finger has had its step for this frame.</summary>
    private static bool TryApply(PointerEvent next)
    {
        if (unheard.Contains(next.FingerId))
        {
            if (next.Phase != TouchPhase.Began)
            {
                if (next.Phase is TouchPhase.Ended or TouchPhase.Canceled)
                    unheard.Remove(next.FingerId);
                return true;
            }
            // The release never arrived: this is a new press.
            unheard.Remove(next.FingerId);
        }

        var index = 0;
        while (index < touches.Count && touches[index].FingerId != next.FingerId)
            index++;
        if (index == touches.Count)
        {
            if (next.Phase != TouchPhase.Began)
                return true;
            // A press on the bars beside the game's picture is nobody's, whatever a control reaches past the edge.
            if (IsOnScreen(next.Position) && ClickOf(next) is { } count)
            {
                touches.Add(new Touch(next.FingerId, next.Position, default, 0, count, TouchPhase.Began));
                hands[next.FingerId] = new Hand(next);
            }
            else
                unheard.Add(next.FingerId);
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
        // A press dragged beyond a click's reach was no click, and begins no double click.
        if (lastClick is { } click && click.Finger == next.FingerId && !IsWithinReach(next.Position, click.Position))
            lastClick = null;
        if (!moving || next.Position != touch.Position)
        {
            touches[index] = touch with
            {
                Phase = next.Phase,
                Position = next.Position,
                DeltaPosition = touch.DeltaPosition + next.Position - touch.Position,
            };
            if (hands.TryGetValue(next.FingerId, out var hand))
                hand.Add(next);
        }
        return true;
    }

    private static bool IsOnScreen(Vector2 position) =>
        position is { X: >= 0, Y: >= 0 } && position.X < Screen.Width && position.Y < Screen.Height;

    /// <summary>
    /// Returns the tap count of a press, or null for a press that nobody is to hear: one that comes within the
    /// double-click time and reach of the last click that was heard, on a page that has changed under it since. So a
    /// double or triple click acts once where its first click changes the page, and a steady hand on a button that
    /// comes and goes acts again as soon as the double-click time has passed since the click that changed the page.
    /// A press given to nobody begins nothing: the time is counted from the click that was heard.
    /// </summary>
    private static int? ClickOf(PointerEvent press)
    {
        var page = TakePagePicture?.Invoke();
        if (
            page is not null
            && PageSeenAt(press.Seconds) is { } aimedAt
            && aimedAt.Reaches(press.Position) != page(press.Position)
        )
            return null;
        // Without the hand's own times, a press that waited out a long frame may have been made at any moment of it.
        var near =
            lastClick is { } last
            && last.Finger == press.FingerId
            && (press.Seconds - last.Seconds <= DoubleClickSeconds || press.WaitedOutALongFrame)
            && IsWithinReach(press.Position, last.Position);
        if (
            near
            && lastClick!.Value.Page is { } then
            && page is { } seen
            && then(press.Position) != seen(press.Position)
        )
            return null;
        if (near)
            heardSoonAfter.Add((press.FingerId, press.Position, lastClick!.Value));
        var count = near ? lastClick!.Value.Count + 1 : 1;
        lastClick = new Click(press.FingerId, press.Position, press.Seconds, page, count);
        return count;
    }

    /// <summary>
    /// For the engine, once the answers that were waiting for this frame have run: a press that came soon after a
    /// click, and found its page as it was, is given to nobody after all if one of them has changed the page under
    /// it, as a screen that the click asked for does when it opens. Only the input components have seen the press,
    /// and <see cref="PressesWithdrawn"/> tells them to look again.
    /// </summary>
    internal static void JudgeAgain()
    {
        if (heardSoonAfter.Count == 0 || TakePagePicture?.Invoke() is not { } now)
            return;
        var withdrawn = false;
        foreach (var (finger, position, before) in heardSoonAfter)
        {
            if (before.Page is not { } then || then(position) == now(position))
                continue;
            withdrawn |= touches.RemoveAll(touch => touch.FingerId == finger && touch.Phase == TouchPhase.Began) > 0;
            unheard.Add(finger);
            lastClick = before;
        }
        heardSoonAfter.Clear();
        if (withdrawn)
            PressesWithdrawn?.Invoke();
    }

    /// <summary>
    /// The page that the hand saw when it pressed at <paramref name="seconds"/>, where a later one has been shown since:
    /// the press was aimed at that page, not at the one now under it. Null where the hand saw the latest page. For a
    /// press older than every page kept, the oldest: the page under it has changed at least since then.
    /// </summary>
    private static PagePicture? PageSeenAt(double seconds)
    {
        if (shownPages.Count < 2 || seconds >= shownPages[^1].Shown)
            return null;
        for (var index = shownPages.Count - 2; index > 0; index--)
        {
            if (shownPages[index].Shown <= seconds)
                return shownPages[index].Picture;
        }
        return shownPages[0].Picture;
    }

    private static bool IsWithinReach(Vector2 position, Vector2 click) =>
        Vector2.Distance(position, click) <= DoubleClickPixels;

    private readonly record struct Click(
        int Finger,
        Vector2 Position,
        double Seconds,
        Func<Vector2, int>? Page,
        int Count
    );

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

        public bool IsTouch => Key is null && Text is null;
    }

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
