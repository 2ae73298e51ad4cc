namespace Quiltara.Toolkit;

/// <summary>One finger in one frame, in coordinates that run from -1 to 1 across the screen, y upwards.</summary>
public struct CustomTouch(Vector2 pos)
{
    public int fingerId;
    public Vector2 position = pos;
    public Vector2 deltaPosition;
    public float deltaTime;
    public int tapCount;
    public TouchPhase phase = TouchPhase.Began;

    /// <summary>How fast the hand moved in its last moments, a second; zero once it has rested before letting go.</summary>
    public Vector2 velocity;

    /// <summary>Every place that the finger passed through in this frame, in order; the last is <see cref="position"/>.</summary>
    public ReadOnlyMemory<Vector2> path;

    /// <summary>When the hand reached each place of <see cref="path"/>, on the clock of <see cref="seconds"/>.</summary>
    public ReadOnlyMemory<double> pathSeconds;

    /// <summary>The furthest that the finger has been from where it went down, along its whole path, in UI units.</summary>
    public float strayed;

    /// <summary>When the hand made this frame's last event, and when the finger went down, on the host's clock.</summary>
    public double seconds,
        pressSeconds;

    /// <summary>How long the finger has been down, by the hand's own times, whatever the frames did.</summary>
    public readonly double HeldSeconds => seconds - pressSeconds;

    public override readonly string ToString() =>
        $"[CustomTouch] fingerId={fingerId}, position={position:F4}, deltaPosition={deltaPosition:F4}, "
        + $"deltaTime={deltaTime:F2}, tapCount={tapCount}, phase={phase}";
}
