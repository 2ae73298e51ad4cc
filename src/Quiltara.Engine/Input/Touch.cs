namespace Quiltara.Engine;

public enum TouchPhase
{
    Began,
    Moved,
    Stationary,
    Ended,
    Canceled,
}

/// <summary>
/// One finger in one frame. Positions are screen pixels from the bottom left; the mouse is finger 0. A frame can carry
/// many of the hand's events, after a stall all that it made meanwhile: what the hand did is read from the times and
/// the path, not from the frames.
/// </summary>
public readonly record struct Touch(
    int FingerId,
    Vector2 Position,
    Vector2 DeltaPosition,
    float DeltaTime,
    int TapCount,
    TouchPhase Phase
)
{
    /// <summary>When the hand made this step's last event, on the host's clock of events.</summary>
    public double Seconds { get; init; }

    /// <summary>When the finger went down, on the same clock.</summary>
    public double PressSeconds { get; init; }

    /// <summary>
    /// How fast the hand moved in its last moments, pixels a second; zero once it has rested. This is what a list
    /// glides on with when the finger lets go.
    /// </summary>
    public Vector2 Velocity { get; init; }

    /// <summary>Every place that the finger passed through in this step, in order; the last is <see cref="Position"/>.</summary>
    public ReadOnlyMemory<Vector2> Path { get; init; }

    /// <summary>When the hand reached each place of <see cref="Path"/>, on the clock of <see cref="Seconds"/>.</summary>
    public ReadOnlyMemory<double> PathSeconds { get; init; }

    /// <summary>The furthest, in pixels, that the finger has been from where it went down, along its whole path.</summary>
    public float Strayed { get; init; }
}

/// <summary>The few keys that the game listens to.</summary>
public enum Key
{
    /// <summary>The back key.</summary>
    Escape,
    F1,
    Enter,
    Backspace,
}
