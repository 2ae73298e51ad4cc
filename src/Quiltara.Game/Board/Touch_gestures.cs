namespace Quiltara.Game;

/// <summary>Watches two-finger gestures.</summary>
public sealed class Touch_gestures : Component
{
    public static Touch_gestures m_component = null!;

    /// <summary>The single instance.</summary>
    public static Touch_gestures comp => m_component;

    protected override void OnCreate() => m_component = this;

    public delegate void PinchEventHandler(Touch_gestures sender);

    /// <summary>Raised when two fingers move towards each other.</summary>
    public event PinchEventHandler? Pinched;

    // TODO(map): track the fingers every frame and call this.
    private void RaisePinched() => Pinched?.Invoke(this);
}
