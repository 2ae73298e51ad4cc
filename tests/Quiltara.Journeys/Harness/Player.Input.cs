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
        lastPress = (Read(() => Time.RealElapsed), point);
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
    public Player DoubleTap(Vector2 point, double gap = 0.1)
    {
        Tapping?.Invoke(point);
        Press(point).Release(point);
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
        var (now, seconds) = Read(() => ((double)Time.RealElapsed, (double)Input.DoubleClickSeconds));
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

    private Player Touch(int finger, TouchPhase phase, Vector2 point) =>
        Do(() =>
        {
            Input.QueueTouch(finger, phase, (point / HalfScreen + Vector2.One) / 2 * Screen.Size);
            Inside.Host.Step();
        });

    /// <summary>The top right corner of the screen.</summary>
    public static Vector2 HalfScreen => new Vector2(Screen.Aspect, 1) * Screen.OrthographicSize;
}
