namespace Quiltara.Toolkit;

/// <summary>Sits beside a camera and reports its moves, so that touch rectangles follow scrolling.</summary>
public sealed class NuiCamera : NuiComponent
{
    public delegate void EventHandler(NuiCamera sender);

    private Vector3 m_PreviousPosition;

    /// <summary>The camera has moved since the last frame.</summary>
    public event EventHandler? onPositionChanged;

    public override FramePhase Phase => FramePhase.Cameras;

    /// <summary>The engine camera on the same object.</summary>
    public Camera Camera => field ??= GetComponent<Camera>()!;

    /// <summary>The camera's companion, added when it has none.</summary>
    public static NuiCamera Of(Camera camera) =>
        camera.GetComponent<NuiCamera>() ?? camera.SceneObject.AddComponent<NuiCamera>();

    protected override void Start() => m_PreviousPosition = Transform.Position;

    protected override void Update()
    {
        if (Transform.Position == m_PreviousPosition)
            return;
        m_PreviousPosition = Transform.Position;
        onPositionChanged?.Invoke(this);
    }
}
