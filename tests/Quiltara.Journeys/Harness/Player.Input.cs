namespace Quiltara.Journeys;

// Raw input. Points are in UI units: (0, 0) is the middle of the screen, y is up, and the top edge is at 512.
public sealed partial class Player
{
    /// <summary>Raised before each tap, for a journey that is to be repeated in a real window.</summary>
    public event Action<Vector2>? Tapping;

    private (double Seconds, Vector2 Point)? lastPress;
    private bool doubling;

    public Player Press(Vector2 point, int finger = 0)
    {
        KeepApartFromTheLastPress(point);
        Touch(finger, TouchPhase.Began, point);
        lastPress = (HandSeconds(), point);
        return this;
    }

    public Player MoveTo(Vector2 point, int finger = 0)
    {
        ForgetADraggedPress(point);
        return Touch(finger, TouchPhase.Moved, point);
    }

    public Player Release(Vector2 point, int finger = 0)
    {
        ForgetADraggedPress(point);
        return Touch(finger, TouchPhase.Ended, point);
    }

    /// <summary>A quick click, and two frames for the game to act on it.</summary>
    public Player Tap(Vector2 point)
    {
        Tapping?.Invoke(point);
        return Press(point).Release(point).Step(2);
    }

    public Player Tap(float x, float y) => Tap(new Vector2(x, y));

    /// <summary>Two quick clicks on one point, the second pressed a given time after the first, as a desktop player's.</summary>
    /// <param name="slowFrame">
    /// The length of the frame that takes the second press, for a game that stalls between the two. The hand still
    /// presses <paramref name="gap"/> after the first, and the event says so, as a window's events do.
    /// </param>
    public Player DoubleTap(Vector2 point, double gap = 0.1, double? slowFrame = null)
    {
        Tapping?.Invoke(point);
        var first = HandSeconds();
        Press(point).Release(point);
        if (slowFrame is { } stall)
        {
            Tapping?.Invoke(point);
            Do(() =>
            {
                Input.QueueTouch(0, TouchPhase.Began, ToPixels(point), first + gap);
                Inside.Host.Step(stall);
            });
            return Release(point).Step(2);
        }
        Step(Math.Max(FramesIn(gap) - 2, 0));
        Tapping?.Invoke(point);
        doubling = true;
        try
        {
            Press(point);
        }
        finally
        {
            doubling = false;
        }
        return Release(point).Step(2);
    }

    /// <summary>
    /// A double click on a game that stalls inside it: the frame that takes the first click's release takes
    /// <paramref name="stall"/> seconds longer to reach the screen, and the hand makes the second click meanwhile,
    /// <paramref name="gap"/> after the first, as it would on a machine that keeps its pace.
    /// </summary>
    public Player DoubleTapAcrossAStall(Vector2 point, double gap, double stall)
    {
        Tapping?.Invoke(point);
        KeepApartFromTheLastPress(point);
        var first = HandSeconds();
        Do(() =>
        {
            var pixels = ToPixels(point);
            Input.QueueTouch(0, TouchPhase.Began, pixels, first);
            Inside.Host.Step();
            Input.QueueTouch(0, TouchPhase.Ended, pixels, first + HeadlessHost.FrameSeconds);
            Inside.Host.StallDrawing(stall);
            Inside.Host.Step();
            Input.QueueTouch(0, TouchPhase.Began, pixels, first + gap);
            Input.QueueTouch(0, TouchPhase.Ended, pixels, first + gap + HeadlessHost.FrameSeconds);
        });
        Tapping?.Invoke(point);
        lastPress = (first + gap, point);
        return Step(6);
    }

    /// <summary>A double click whose presses and releases all reach the game before its next frame.</summary>
    public Player DoubleTapInOneFrame(Vector2 point, double gap = 0.1)
    {
        KeepApartFromTheLastPress(point);
        var first = HandSeconds();
        Do(() =>
        {
            var pixels = ToPixels(point);
            Input.QueueTouch(0, TouchPhase.Began, pixels, first);
            Input.QueueTouch(0, TouchPhase.Ended, pixels, first + gap / 2);
            Input.QueueTouch(0, TouchPhase.Began, pixels, first + gap);
            Input.QueueTouch(0, TouchPhase.Ended, pixels, first + gap * 1.5);
        });
        lastPress = (first + gap, point);
        return Step(6);
    }

    /// <summary>
    /// Clicks where <paramref name="point"/> says, <paramref name="count"/> times, one click every
    /// <paramref name="interval"/> seconds, as an impatient hand does: without waiting for the page between clicks.
    /// <paramref name="afterEach"/> looks at the game after each click's release.
    /// </summary>
    public Player ClickSteadily(Func<Vector2> point, double interval, int count, Action? afterEach = null)
    {
        var start = HandSeconds();
        for (var click = 0; click < count; click++)
        {
            Step(Math.Max(FramesIn(start + click * interval - HandSeconds()), 0));
            var here = point();
            Tapping?.Invoke(here);
            doubling = true;
            try
            {
                Press(here);
            }
            finally
            {
                doubling = false;
            }
            Release(here);
            afterEach?.Invoke();
        }
        return Step(2);
    }

    /// <summary>
    /// A hand that goes at its own pace whatever the game does: each event is made at its time, in seconds from now,
    /// and reaches the game with the first frame after it. With a <paramref name="stall"/>, the first frame at or after
    /// <paramref name="stallAt"/> takes that much longer to reach the screen, and everything that the hand does
    /// meanwhile comes to the game at once, in the frame after it.
    /// </summary>
    public Player PlayHand(IReadOnlyList<HandEvent> hand, double stallAt = double.PositiveInfinity, double stall = 0)
    {
        var start = HandSeconds();
        var (next, moment, stalled) = (0, 0.0, false);
        // A stall after the hand's last event still comes, in the glide that the hand left behind.
        while (next < hand.Count || (!stalled && stall > 0 && !double.IsPositiveInfinity(stallAt)))
        {
            var stallsNow = !stalled && stall > 0 && moment >= stallAt;
            var frameEnds = moment + frameLength;
            var made = hand.Skip(next).TakeWhile(handEvent => handEvent.At <= frameEnds).ToArray();
            next += made.Length;
            Do(() =>
            {
                foreach (var handEvent in made)
                {
                    var seconds = start + handEvent.At;
                    if (handEvent.Key is { } key)
                        Input.QueueKey(key, seconds);
                    else if (handEvent.Notches is { } notches)
                    {
                        // The pointer comes to the place before the wheel turns there, as a mouse's does.
                        Input.QueueTouch(0, TouchPhase.Moved, ToPixels(handEvent.Point), seconds);
                        Input.QueueWheel(notches, seconds);
                    }
                    else if (handEvent.Text is { } text)
                        Input.QueueText(text, seconds);
                    else
                        Input.QueueTouch(0, handEvent.Phase, ToPixels(handEvent.Point), seconds);
                }
                if (stallsNow)
                    Inside.Host.StallDrawing(stall);
                Inside.Host.Step();
            });
            (moment, stalled) = (frameEnds + (stallsNow ? stall : 0), stalled || stallsNow);
        }
        return Step(3);
    }

    /// <summary>
    /// A press, a slide to <paramref name="to"/> in even steps over <paramref name="seconds"/>, as a mouse reports it
    /// a hundred and twenty times a second, a rest of <paramref name="rest"/> and the release.
    /// </summary>
    public static HandEvent[] Slide(Vector2 from, Vector2 to, double seconds, double rest = 0)
    {
        const double Report = 1.0 / 120;
        var steps = (int)Math.Ceiling(seconds / Report);
        return
        [
            new(0, TouchPhase.Began, from),
            .. Enumerable
                .Range(1, steps)
                .Select(step => new HandEvent(
                    step * Report,
                    TouchPhase.Moved,
                    Vector2.Lerp(from, to, (float)step / steps)
                )),
            new(steps * Report + Math.Max(rest, Report), TouchPhase.Ended, to),
        ];
    }

    /// <summary>Drags in even steps, one a frame. Resting before the release leaves a list without momentum.</summary>
    public Player Drag(Vector2 from, Vector2 to, int frames = 12, int restFrames = 0)
    {
        Press(from);
        for (var i = 1; i <= frames; i++)
            MoveTo(Vector2.Lerp(from, to, (float)i / frames));
        return Step(restFrames).Release(to).Step(2);
    }

    public Player PressKey(Key key) => Do(() => Input.QueueKey(key)).Step(3);

    /// <summary>Presses Escape, the back key.</summary>
    public Player Back() => PressKey(Key.Escape);

    public Player Type(string text) => Do(() => Input.QueueText(text)).Step(2);

    /// <summary>Turns the wheel; negative is towards the player, the pinch.</summary>
    public Player Wheel(float notches) => Do(() => Input.QueueWheel(notches)).Step(2);

    public Player SetFocus(bool focused) => Do(() => Runtime.SetFocus(focused)).Step();

    public Player SetOnline(bool online) => Do(() => App.IsOnline = online).Step();

    // A journey clicks faster than a hand. A press that would be a double click's second with the one before waits
    // out the desktop's double-click time, as a deliberate click does, unless a double click is what is asked for.
    private void KeepApartFromTheLastPress(Vector2 point)
    {
        if (doubling || lastPress is not var (then, before))
            return;
        var (now, seconds) = (HandSeconds(), Read(() => (double)Input.DoubleClickSeconds));
        if (now >= then && now - then <= seconds && Vector2.Distance(point, before) <= ClickReach())
            Step(FramesIn(seconds - (now - then)) + 1);
    }

    // A press dragged beyond a click's reach begins no double click, for the game as for a desktop.
    private void ForgetADraggedPress(Vector2 point)
    {
        if (lastPress is var (_, pressed) && Vector2.Distance(point, pressed) > ClickReach())
            lastPress = null;
    }

    private float ClickReach() => Read(() => Input.DoubleClickPixels / Screen.Height * 2 * Screen.OrthographicSize);

    // The hand acts between frames, so it makes each event at the time that the game's last frame reached.
    private Player Touch(int finger, TouchPhase phase, Vector2 point)
    {
        var seconds = HandSeconds();
        return Do(() =>
        {
            Input.QueueTouch(finger, phase, ToPixels(point), seconds);
            Inside.Host.Step();
        });
    }

    // Exactly the moment of the last frame, as the game keeps it: a rounded one could fall before that frame was shown.
    private double HandSeconds() => Read(() => Time.RealPrecise);

    private static Vector2 ToPixels(Vector2 point) => (point / HalfScreen + Vector2.One) / 2 * Screen.Size;

    /// <summary>The top right corner of the screen.</summary>
    public static Vector2 HalfScreen => new Vector2(Screen.Aspect, 1) * Screen.OrthographicSize;
}

/// <summary>
/// One thing that the hand does, at a time in seconds from when it begins: a touch at a point in UI units, a turn of
/// the wheel with the pointer at a point, or a key or letters on the computer's keyboard.
/// </summary>
public readonly record struct HandEvent(double At, TouchPhase Phase, Vector2 Point)
{
    public Key? Key { get; init; }

    /// <summary>The wheel's turn, negative towards the player, with the pointer at <see cref="Point"/>.</summary>
    public float? Notches { get; init; }

    public string? Text { get; init; }

    public static HandEvent Pressing(double at, Key key) => new(at, default, default) { Key = key };

    public static HandEvent Typing(double at, string text) => new(at, default, default) { Text = text };

    public static HandEvent Turning(double at, float notches, Vector2 point) =>
        new(at, default, point) { Notches = notches };

    /// <summary>Letters, Backspaces (as '\b') and Enters (as '\n'), one every <paramref name="interval"/> from <paramref name="at"/>.</summary>
    public static IEnumerable<HandEvent> Keystrokes(double at, string strokes, double interval = 0.08) =>
        strokes.Select(
            (stroke, index) =>
                stroke switch
                {
                    '\b' => Pressing(at + index * interval, Engine.Key.Backspace),
                    '\n' => Pressing(at + index * interval, Engine.Key.Enter),
                    _ => Typing(at + index * interval, stroke.ToString()),
                }
        );
}
