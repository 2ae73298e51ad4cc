namespace Quiltara.Toolkit;

/// <summary>An invisible, axis-aligned rectangle that reports touches.</summary>
public class NuiTouchArea : NuiBaseControl
{
    public delegate void TouchEventHandler(NuiTouchArea sender, CustomTouch touch);

    private TouchOffset m_InactiveTouchOffset;
    private TouchOffset m_ActiveTouchOffset;

    /// <summary>A finger went down inside.</summary>
    public event TouchEventHandler? onTouchBegan;

    /// <summary>The finger was lifted.</summary>
    public event TouchEventHandler? onTouchEnded;

    /// <summary>The finger slid out or was cancelled.</summary>
    public event TouchEventHandler? onTouchAborted;

    /// <summary>The finger moved inside.</summary>
    public event TouchEventHandler? onTouchMoved;

    /// <summary>Raised in every frame that the finger rests inside.</summary>
    public event TouchEventHandler? onTouchNotMoved;

    /// <summary>
    /// The wheel turned, by the given notches (positive away from the player), over the area or while it was the
    /// only list on screen that takes the wheel. A list moves by a fixed step a notch, as a drag would move it.
    /// </summary>
    public event WheelEventHandler? onWheel;

    /// <summary>Notches turned, and where the pointer is in touch space (−1 to 1 across the screen).</summary>
    public delegate void WheelEventHandler(float notches, Vector2 pointer);

    internal bool TakesWheel => onWheel != null;

    /// <summary>The rectangle's margins while nothing presses it.</summary>
    public TouchOffset inactiveTouchOffset
    {
        get => m_InactiveTouchOffset;
        set => Change(ref m_InactiveTouchOffset, value);
    }

    /// <summary>The rectangle's margins during a press.</summary>
    public TouchOffset activeTouchOffset
    {
        get => m_ActiveTouchOffset;
        set => Change(ref m_ActiveTouchOffset, value);
    }

    /// <summary>Makes a touch area; the renderer only supplies the camera.</summary>
    public static NuiTouchArea Create(
        string id,
        NuiControlRenderer renderer,
        float x,
        float y,
        float width,
        float height
    ) => Create(id, renderer, new Vector2(x, y), new Vector2(width, height));

    /// <summary>Makes a touch area; the renderer only supplies the camera.</summary>
    public static NuiTouchArea Create(string id, NuiControlRenderer renderer, Vector2 localPosition, Vector2 size)
    {
        var area = Create<NuiTouchArea>(id, renderer, localPosition);
        area.m_Size = size;
        area.CreateTouchBoxes();
        area.SyncRequired(false);
        return area;
    }

    internal void TurnWheel(float notches, Vector2 pointer)
    {
        try
        {
            onWheel?.Invoke(notches, pointer);
        }
        catch (Exception exception)
        {
            Log.Exception(exception);
        }
    }

    protected override void Sync() => SyncTouchBoxes();

    protected override Rect? TouchRect()
    {
        var extent = m_Scale * m_Size;
        var low = position - extent * Pivot;
        return (IsPressed ? m_ActiveTouchOffset : m_InactiveTouchOffset).Grow(new Rect(low, extent));
    }

    private void CreateTouchBoxes()
    {
        var box = CreateTouchBox();
        box.onTouchBegan += (_, touch) => onTouchBegan?.Invoke(this, touch);
        box.onTouchEnded += (_, touch) => onTouchEnded?.Invoke(this, touch);
        box.onTouchMovedInsideToOutside += (_, touch) => onTouchAborted?.Invoke(this, touch);
        box.onTouchCanceled += (_, touch) => onTouchAborted?.Invoke(this, touch);
        box.onTouchMovedInside += (_, touch) => MarkAndRaise(onTouchMoved, touch);
        box.onTouchStationaryInside += (_, touch) => MarkAndRaise(onTouchNotMoved, touch);
    }

    private void MarkAndRaise(TouchEventHandler? handler, CustomTouch touch)
    {
        SyncRequired(false);
        handler?.Invoke(this, touch);
    }
}
