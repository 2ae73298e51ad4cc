namespace Quiltara.Engine;

public enum TouchPhase
{
    Began,
    Moved,
    Stationary,
    Ended,
    Canceled,
}

/// <summary>One finger in one frame. Positions are screen pixels from the bottom left; the mouse is finger 0.</summary>
public readonly record struct Touch(
    int FingerId,
    Vector2 Position,
    Vector2 DeltaPosition,
    float DeltaTime,
    int TapCount,
    TouchPhase Phase
);

/// <summary>The few keys that the game listens to.</summary>
public enum Key
{
    /// <summary>The back key.</summary>
    Escape,
    F1,
    Enter,
    Backspace,
}
