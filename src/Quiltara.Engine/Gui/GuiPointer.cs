namespace Quiltara.Engine;

/// <summary>The first finger as the GUI sees it: a tap or, once it has travelled, a drag. Pixels from the top left.</summary>
internal struct GuiPointer
{
    private const float DragThreshold = 12;

    private int? finger;
    private bool dragging;

    /// <summary>Where the latest press began; null before the first.</summary>
    public Vector2? PressedAt { get; private set; }

    /// <summary>Whether a tap has ended this frame that no control has taken yet.</summary>
    public bool Tapped { get; set; }

    /// <summary>How far the finger has dragged downwards this frame.</summary>
    public float Drag { get; private set; }

    /// <summary>Whether the finger is down and could still become a tap.</summary>
    public readonly bool IsPressing => finger is not null && !dragging;

    public void Update(ReadOnlySpan<Touch> touches)
    {
        (Tapped, Drag) = (false, 0);
        foreach (var touch in touches)
        {
            var position = new Vector2(touch.Position.X, Screen.Height - touch.Position.Y);
            if (finger is null && touch.Phase == TouchPhase.Began)
                (finger, PressedAt, dragging) = (touch.FingerId, position, false);
            if (touch.FingerId != finger)
                continue;

            dragging |= Vector2.Distance(position, PressedAt!.Value) > DragThreshold;
            Drag = dragging ? -touch.DeltaPosition.Y : 0;
            Tapped = touch.Phase == TouchPhase.Ended && !dragging;
            if (touch.Phase is TouchPhase.Ended or TouchPhase.Canceled)
                finger = null;
        }
    }
}
