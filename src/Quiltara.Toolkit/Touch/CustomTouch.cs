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

    public override readonly string ToString() =>
        $"[CustomTouch] fingerId={fingerId}, position={position:F4}, deltaPosition={deltaPosition:F4}, "
        + $"deltaTime={deltaTime:F2}, tapCount={tapCount}, phase={phase}";
}
