namespace Quiltara.Toolkit;

/// <summary>Takes the frame's snapshot of touches for the controls. While it is disabled they get none.</summary>
public sealed class CustomInput : Component
{
    private static CustomTouch[] m_Touches = new CustomTouch[10];

    /// <summary>The scene's input component, enabled or not.</summary>
    public static CustomInput? instance { get; private set; }

    /// <summary>This frame's touches, in the engine's order.</summary>
    public static ReadOnlySpan<CustomTouch> touches => m_Touches.AsSpan(0, touchCount);

    /// <summary>How many fingers touch the screen.</summary>
    public static int touchCount { get; private set; }

    public override FramePhase Phase => FramePhase.Input;

    /// <summary>A copy of one of this frame's touches.</summary>
    public static CustomTouch GetTouch(int index) => touches[index];

    /// <summary>Turns screen pixels from the bottom left into -1 to 1 on each axis.</summary>
    public static Vector2 ConvertPosition(Vector2 position) => position / Screen.Size * 2 - Vector2.One;

    /// <summary>Turns an engine touch into one that does not depend on the resolution.</summary>
    public static CustomTouch ConvertTouch(Touch src) =>
        new(ConvertPosition(src.Position))
        {
            fingerId = src.FingerId,
            deltaPosition = src.DeltaPosition / Screen.Size * 2,
            deltaTime = src.DeltaTime,
            tapCount = src.TapCount,
            phase = src.Phase,
            velocity = src.Velocity / Screen.Size * 2,
            path = ConvertPath(src.Path.Span),
            pathSeconds = src.PathSeconds,
            strayed = src.Strayed / Screen.Height * 2 * Screen.OrthographicSize,
            seconds = src.Seconds,
            pressSeconds = src.PressSeconds,
        };

    private static Vector2[] ConvertPath(ReadOnlySpan<Vector2> path)
    {
        if (path.IsEmpty)
            return [];
        var converted = new Vector2[path.Length];
        for (var i = 0; i < path.Length; i++)
            converted[i] = ConvertPosition(path[i]);
        return converted;
    }

    /// <summary>How far, in UI units, a finger may stray from where it went down and still tap rather than slide.</summary>
    public static float TapSlop => Input.TapSlopPixels / Screen.Height * 2 * Screen.OrthographicSize;

    protected override void OnCreate()
    {
        instance = this;
        Input.TakePagePicture = TakePagePicture;
        Input.RetakePagePicture = RetakePagePicture;
        Input.PressesWithdrawn += Refresh;
    }

    protected override void OnDestroy()
    {
        Input.PressesWithdrawn -= Refresh;
        if (instance != this)
            return;
        instance = null;
        Input.TakePagePicture = null;
        Input.RetakePagePicture = null;
    }

    /// <summary>Names the page that the player sees: whether the controls take touches, the popup and the screen.</summary>
    public static int PageKey() =>
        HashCode.Combine(instance?.Enabled, ModalInput.Root?.InstanceId, ModalInput.Page?.Invoke());

    // Whether the controls take touches at all, the page, and where each control that takes touches lies.
    private static Func<Vector2, int> TakePagePicture()
    {
        var picture = new PagePicture();
        RetakePagePicture(picture);
        return picture.Reaches;
    }

    private static readonly Func<Vector2, Vector2> ToTouchSpace = static screenPixels =>
        ConvertPosition(screenPixels) * TouchBox.orthoSize / 2;

    private static void RetakePagePicture(PagePicture picture)
    {
        picture.Page = PageKey();
        picture.ToBoxes = ToTouchSpace;
        ControlLoop.Current.Takers(picture.Takers);
    }

    // A press given to nobody after the snapshot was taken leaves it.
    private void Refresh()
    {
        if (Enabled)
            Update();
    }

    // With the snapshot empty, every box cancels the finger that it follows.
    protected override void OnDisable() => touchCount = 0;

    // Input switched off and on again before the controls have looked, as a set-up does that turns out to need no
    // page of its own, takes no press away: the snapshot is taken again at once.
    protected override void OnEnable() => Update();

    protected override void Update()
    {
        touchCount = ModalInput.Root is null ? Input.TouchCount : 0;
        if (touchCount > m_Touches.Length)
            m_Touches = new CustomTouch[touchCount];
        for (var i = 0; i < touchCount; i++)
            m_Touches[i] = ConvertTouch(Input.GetTouch(i));
    }
}
