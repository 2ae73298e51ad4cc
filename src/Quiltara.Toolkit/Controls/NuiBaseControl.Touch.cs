namespace Quiltara.Toolkit;

// What the controls that take touches have in common: one touch box, and the press that it follows.
public abstract partial class NuiBaseControl
{
    private TouchBox? touchBox;

    /// <summary>The control's touch box, if it takes touches.</summary>
    public IReadOnlyList<TouchBox> touchBoxes => touchBox == null ? [] : [touchBox];

    /// <summary>Offers the control every finger rather than only the first.</summary>
    public bool multiTouch { get; set; }

    /// <summary>A finger that went down on the control is still on it.</summary>
    public bool IsPressed { get; private set; }

    /// <summary>Neither hidden, disabled nor locked.</summary>
    public bool IsInteractive => !(m_Hidden || m_Disabled || m_Locked);

    internal void OfferTouches(ReadOnlySpan<CustomTouch> touches)
    {
        if (!IsInteractive || !IsRunning)
            return;
        try
        {
            touchBox!.Update(multiTouch || touches.IsEmpty ? touches : touches[..1]);
        }
        catch (Exception exception)
        {
            Log.Exception(exception);
        }
    }

    // The engine's own cancellation of the finger arrives a frame later, when the box no longer follows it: the press
    // is ended here, as aborted, so that whatever it held lets go.
    protected override void OnPause(bool paused)
    {
        if (paused)
            CancelPress();
    }

    /// <summary>
    /// Ends every press that a control follows, as aborted: for a page that goes, whose buttons may be drawn again
    /// in the same place for the next page.
    /// </summary>
    public static void CancelEveryPress() => ControlLoop.Current.CancelPresses();

    /// <summary>The touch rectangle, for a control that has one; read every frame, so it allocates nothing.</summary>
    internal Rect? TouchBoxRect => touchBox?.rect;

    /// <summary>Whether a press at this point, in touch space, would reach the control.</summary>
    internal bool WouldTake(Vector2 position) => TakesTouches && touchBox!.Takes(position);

    /// <summary>Shown, running, neither disabled nor locked, and on top.</summary>
    internal bool TakesTouches =>
        !IsDestroyed && IsInteractive && IsRunning && touchBox is { disabled: false } && !ModalInput.Blocks(this);

    internal void CancelPress()
    {
        if (touchBox == null)
            return;
        touchBox.Cancel();
        SetPressed(false);
    }

    /// <summary>Gives the control its touch box. Handlers added to it see <see cref="IsPressed"/> already updated.</summary>
    protected TouchBox CreateTouchBox()
    {
        touchBox = new TouchBox();
        TouchBox.EventHandler release = (_, _) => SetPressed(false);
        touchBox.onTouchBegan += (_, _) => SetPressed(true);
        touchBox.onTouchEnded += release;
        touchBox.onTouchMovedInsideToOutside += release;
        touchBox.onTouchCanceled += release;
        m_Renderer.renderingCamera.onPositionChanged += OnCameraMoved;
        loop.AddTouchable(this);
        return touchBox;
    }

    /// <summary>The touch rectangle in world units, margins included; null when there is nothing to touch.</summary>
    protected virtual Rect? TouchRect() => null;

    protected virtual void SyncTouchBoxes()
    {
        var rect = IsInteractive ? TouchRect() : null;
        touchBox!.disabled = rect == null;
        if (rect is { } world)
            touchBox.rect = NuiHelper.TransformTouchBoxRect(world, m_Renderer);
    }

    private void OnCameraMoved(NuiCamera camera)
    {
        // A marked control is about to fit its box anyway.
        if (!m_SyncRequired && !IsDestroyed)
            SyncTouchBoxes();
    }

    private void SetPressed(bool pressed)
    {
        if (IsPressed == pressed)
            return;
        IsPressed = pressed;
        SyncRequired(false);
    }
}
