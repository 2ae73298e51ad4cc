namespace Quiltara.Toolkit;

/// <summary>A push button with an up, a down and a locked frame, each with its own tint.</summary>
public class NuiButton : NuiBaseControl
{
    public delegate void TouchEventHandler(NuiButton sender, CustomTouch touch);

    /// <summary>The looks of a button, in the order of its frames.</summary>
    protected enum Look
    {
        Up,
        Down,
        Locked,
    }

    private Color m_UpColour = Color.White;
    private Color m_DownColour = Color.White;
    private Color m_LockedColour = Color.White;
    private TouchOffset m_UpTouchOffset;
    private TouchOffset m_DownTouchOffset;
    private Frame[] m_Frames = [];

    /// <summary>A press starts.</summary>
    public event TouchEventHandler? onTouchBegan;

    /// <summary>The finger was lifted: the click.</summary>
    public event TouchEventHandler? onTouchEnded;

    /// <summary>The finger slid off or was cancelled; no click follows.</summary>
    public event TouchEventHandler? onTouchAborted;

    /// <summary>Raised in every frame that the finger rests or moves on the button.</summary>
    public event TouchEventHandler? onTouchActive;

    /// <summary>The tint at rest. A button ignores <see cref="NuiBaseControl.colour"/>.</summary>
    public Color upColour
    {
        get => m_UpColour;
        set => Change(ref m_UpColour, value);
    }

    /// <summary>The tint while pressed.</summary>
    public Color downColour
    {
        get => m_DownColour;
        set => Change(ref m_DownColour, value);
    }

    /// <summary>The tint while locked.</summary>
    public Color lockedColour
    {
        get => m_LockedColour;
        set => Change(ref m_LockedColour, value);
    }

    /// <summary>The touch rectangle's margins at rest.</summary>
    public TouchOffset upTouchOffset
    {
        get => m_UpTouchOffset;
        set => Change(ref m_UpTouchOffset, value);
    }

    /// <summary>The touch rectangle's margins while pressed.</summary>
    public TouchOffset downTouchOffset
    {
        get => m_DownTouchOffset;
        set => Change(ref m_DownTouchOffset, value);
    }

    /// <summary>The name of the picture that the button shows at rest.</summary>
    public string? PictureName => FrameFor(Look.Up).Name;

    /// <summary>Makes a button with one picture for all three looks.</summary>
    public static NuiButton Create(
        string id,
        NuiControlRenderer renderer,
        float x,
        float y,
        string textureName,
        float depth
    ) => Create(id, renderer, new Vector2(x, y), textureName, depth);

    /// <summary>Makes a button whose locked picture is its up picture.</summary>
    public static NuiButton Create(
        string id,
        NuiControlRenderer renderer,
        float x,
        float y,
        string upTextureName,
        string downTextureName,
        float depth
    ) => Create(id, renderer, new Vector2(x, y), upTextureName, downTextureName, depth);

    /// <summary>Makes a button with a picture for each look.</summary>
    public static NuiButton Create(
        string id,
        NuiControlRenderer renderer,
        float x,
        float y,
        string upTextureName,
        string downTextureName,
        string lockedTextureName,
        float depth
    ) => Create(id, renderer, new Vector2(x, y), upTextureName, downTextureName, lockedTextureName, depth);

    /// <summary>Makes a button with one picture for all three looks.</summary>
    public static NuiButton Create(
        string id,
        NuiControlRenderer renderer,
        Vector2 localPosition,
        string textureName,
        float depth
    ) => Create(id, renderer, localPosition, [textureName, textureName, textureName], depth);

    /// <summary>Makes a button whose locked picture is its up picture.</summary>
    public static NuiButton Create(
        string id,
        NuiControlRenderer renderer,
        Vector2 localPosition,
        string upTextureName,
        string downTextureName,
        float depth
    ) => Create(id, renderer, localPosition, [upTextureName, downTextureName, upTextureName], depth);

    /// <summary>Makes a button with a picture for each look.</summary>
    public static NuiButton Create(
        string id,
        NuiControlRenderer renderer,
        Vector2 localPosition,
        string upTextureName,
        string downTextureName,
        string lockedTextureName,
        float depth
    ) => Create(id, renderer, localPosition, [upTextureName, downTextureName, lockedTextureName], depth);

    /// <summary>Makes a button from the names of its up, down and locked pictures.</summary>
    public static NuiButton Create(
        string id,
        NuiControlRenderer renderer,
        Vector2 localPosition,
        string[] textureNames,
        float depth
    )
    {
        var button = Create<NuiButton>(id, renderer, localPosition);
        button.m_Frames = Array.ConvertAll(textureNames, button.FrameOf);
        button.Init(depth);
        return button;
    }

    protected void Init(float depth)
    {
        m_Depth = depth;
        m_Size = FrameFor(Look.Up).m_Size;
        m_Sprites = [CreateSprite()];
        CreateTouchBoxes();
        SyncRequired(false);
    }

    protected virtual Frame FrameFor(Look look) => m_Frames[(int)look];

    protected virtual void CreateTouchBoxes()
    {
        var box = CreateTouchBox();
        box.onTouchBegan += (_, touch) => onTouchBegan?.Invoke(this, touch);
        box.onTouchEnded += (_, touch) => onTouchEnded?.Invoke(this, touch);
        box.onTouchMovedInsideToOutside += RaiseAborted;
        box.onTouchCanceled += RaiseAborted;
        box.onTouchStationaryInside += RaiseActive;
        box.onTouchMovedInside += RaiseActive;
    }

    protected override void Sync()
    {
        SyncSprites();
        SyncTouchBoxes();
    }

    protected virtual void SyncSprites()
    {
        var (look, tint) =
            m_Locked ? (Look.Locked, m_LockedColour)
            : IsPressed ? (Look.Down, m_DownColour)
            : (Look.Up, m_UpColour);
        if (!m_Hidden)
        {
            var frame = FrameFor(look);
            m_Size = frame.m_Size;
            m_Sprites[0].SetUVs(frame.m_MinUV, frame.m_MaxUV);
        }
        SyncQuad(tint);
    }

    protected override Rect? TouchRect() =>
        (IsPressed ? m_DownTouchOffset : m_UpTouchOffset).Grow(m_Sprites[0].GetRect());

    private void RaiseAborted(TouchBox box, CustomTouch touch) => onTouchAborted?.Invoke(this, touch);

    private void RaiseActive(TouchBox box, CustomTouch touch) => onTouchActive?.Invoke(this, touch);
}
