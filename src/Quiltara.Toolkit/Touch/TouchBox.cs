namespace Quiltara.Toolkit;

/// <summary>A rectangle in touch space that follows one finger from the moment it goes down inside.</summary>
public sealed class TouchBox(Rect rect)
{
    public delegate void EventHandler(TouchBox sender, CustomTouch touch);

    private bool m_Disabled;

    // The followed finger as last seen: what a cancellation reports when the finger has vanished.
    private CustomTouch lastSeen;

    /// <summary>A box with an empty rectangle.</summary>
    public TouchBox()
        : this(default) { }

    public event EventHandler? onTouchBegan;
    public event EventHandler? onTouchEnded;
    public event EventHandler? onTouchStationaryInside;
    public event EventHandler? onTouchMovedInside;
    public event EventHandler? onTouchMovedInsideToOutside;

    /// <summary>The platform cancelled the followed finger, or it vanished without ending.</summary>
    public event EventHandler? onTouchCanceled;

    /// <summary>The width and height of the screen in touch space, whose origin is the screen's centre.</summary>
    public static Vector2 orthoSize { get; set; }

    /// <summary>The touch rectangle; its left and bottom edges are inside, its right and top edges are not.</summary>
    public Rect rect { get; set; } = rect;

    /// <summary>The finger being followed, if any.</summary>
    public int? touchFingerId { get; private set; }

    /// <summary>
    /// A disabled box ignores touches. A box disabled while it follows a finger (its control hidden, say) ends that
    /// press as cancelled, so that nothing drawn in its place inherits it; enabling one releases any finger silently.
    /// </summary>
    public bool disabled
    {
        get => m_Disabled;
        set
        {
            if (m_Disabled == value)
                return;
            if (value)
                Cancel();
            m_Disabled = value;
            Release();
        }
    }

    /// <summary>Stops following the finger without raising anything.</summary>
    public void Release() => touchFingerId = null;

    /// <summary>Ends the followed finger's press as cancelled, as if the platform had cancelled it.</summary>
    public void Cancel()
    {
        if (touchFingerId != null)
            Finish(onTouchCanceled, lastSeen with { phase = TouchPhase.Canceled });
    }

    /// <summary>Offers the box one touch.</summary>
    public void Update(CustomTouch touch) => Update(new ReadOnlySpan<CustomTouch>(in touch));

    /// <summary>Offers the box this frame's touches. A followed finger that is not among them is cancelled.</summary>
    public void Update(ReadOnlySpan<CustomTouch> touches)
    {
        if (m_Disabled)
            return;
        if (touchFingerId is { } finger && !IsStillDown(finger, touches))
        {
            Log.Info("missedEnd");
            Finish(onTouchCanceled, lastSeen with { phase = TouchPhase.Canceled });
        }

        foreach (var touch in touches)
        {
            if (touch.phase == TouchPhase.Began)
            {
                Begin(touch);
                break;
            }
            if (touch.fingerId == touchFingerId)
                Follow(touch);
        }
    }

    /// <summary>Raises an event with this box as its sender.</summary>
    public void TriggerEvent(EventHandler? e, CustomTouch touch) => e?.Invoke(this, touch);

    // Finger ids are reused, so one that begins again belongs to a new press.
    private static bool IsStillDown(int finger, ReadOnlySpan<CustomTouch> touches)
    {
        foreach (var touch in touches)
        {
            if (touch.fingerId == finger && touch.phase != TouchPhase.Began)
                return true;
        }
        return false;
    }

    private void Begin(CustomTouch touch)
    {
        if (m_Disabled || touchFingerId != null || !IsInside(touch))
            return;
        touchFingerId = touch.fingerId;
        lastSeen = touch;
        TriggerEvent(onTouchBegan, touch);
    }

    private void Follow(CustomTouch touch)
    {
        lastSeen = touch;
        switch (touch.phase)
        {
            case TouchPhase.Moved when StayedInside(touch):
                TriggerEvent(onTouchMovedInside, touch);
                break;
            case TouchPhase.Moved:
                Finish(onTouchMovedInsideToOutside, touch);
                break;
            case TouchPhase.Stationary when IsInside(touch):
                TriggerEvent(onTouchStationaryInside, touch);
                break;
            case TouchPhase.Ended:
                Finish(onTouchEnded, touch);
                break;
            case TouchPhase.Canceled:
                Finish(onTouchCanceled, touch);
                break;
        }
    }

    // Released first, so that a handler that throws cannot leave the finger followed.
    private void Finish(EventHandler? e, CustomTouch touch)
    {
        Release();
        TriggerEvent(e, touch);
    }

    /// <summary>Whether a press at this point, in touch space, would begin to be followed.</summary>
    public bool Takes(Vector2 position) => !m_Disabled && rect.Contains(position * orthoSize / 2);

    private bool IsInside(CustomTouch touch) => rect.Contains(touch.position * orthoSize / 2);

    // Every place that the finger passed in the frame: one that left the box and came back within a stall has left.
    private bool StayedInside(CustomTouch touch)
    {
        foreach (var place in touch.path.Span)
        {
            if (!rect.Contains(place * orthoSize / 2))
                return false;
        }
        return IsInside(touch);
    }
}
