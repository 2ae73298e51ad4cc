namespace Quiltara.Engine;

/// <summary>
/// Judging a press as the queue hands it out: whether anybody hears it, and as which click of a double click. A press
/// that the hand made for a page that has gone since, because a click before it changed the page or because a later
/// page was shown before the press was taken, is given to nobody, and so is everything that its finger does until it
/// lifts.
/// </summary>
public static partial class Input
{
    // Fingers whose press was given to nobody, until they lift.
    private static readonly HashSet<int> unheard = [];

    // This frame's presses that came soon after a click and found its page as it was, with the click before them.
    private static readonly List<(int Finger, Vector2 Position, Click Before)> heardSoonAfter = [];
    private static Click? lastClick;

    /// <summary>Raised when presses already handed out this frame have been given to nobody after all.</summary>
    public static event Action? PressesWithdrawn;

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
            && PageSeenAt(SeenAt(press)) is { } aimedAt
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

    private static bool IsWithinReach(Vector2 position, Vector2 click) =>
        Vector2.Distance(position, click) <= DoubleClickPixels;

    private readonly record struct Click(
        int Finger,
        Vector2 Position,
        double Seconds,
        Func<Vector2, int>? Page,
        int Count
    );
}
