namespace Quiltara.Toolkit;

/// <summary>A line of text that acts as a button, with a colour for each state.</summary>
public class NuiTextButton : NuiText
{
    public delegate void TouchEventHandler(NuiTextButton sender, CustomTouch touch);

    private Color m_UpColour = Color.White;
    private Color m_DownColour = Color.White;
    private Color m_LockedColour = Color.White;
    private TouchOffset m_UpTouchOffset;
    private TouchOffset m_DownTouchOffset;

    /// <summary>A press starts.</summary>
    public event TouchEventHandler? onTouchBegan;

    /// <summary>The finger was lifted: the click.</summary>
    public event TouchEventHandler? onTouchEnded;

    /// <summary>The finger slid off or was cancelled; no click follows.</summary>
    public event TouchEventHandler? onTouchAborted;

    /// <summary>The colour at rest.</summary>
    public Color upColour
    {
        get => m_UpColour;
        set => Change(ref m_UpColour, value);
    }

    /// <summary>The colour while pressed.</summary>
    public Color downColour
    {
        get => m_DownColour;
        set => Change(ref m_DownColour, value);
    }

    /// <summary>The colour while locked.</summary>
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

    /// <summary>Makes a text button from its up, down and locked colours; those left out are the up colour.</summary>
    public static NuiTextButton Create(
        string id,
        NuiControlRenderer renderer,
        Vector2 localPosition,
        string text,
        float scale,
        Color[]? colours,
        float depth
    ) => Create(id, renderer, localPosition, text, new Vector2(scale), colours, depth);

    /// <summary>Makes a text button with a scale for each axis.</summary>
    public static NuiTextButton Create(
        string id,
        NuiControlRenderer renderer,
        Vector2 localPosition,
        string text,
        Vector2 scale,
        Color[]? colours,
        float depth
    )
    {
        var button = Create<NuiTextButton>(id, renderer, localPosition);
        button.Init(text, scale, Color.White, depth);
        (button.m_UpColour, button.m_DownColour, button.m_LockedColour) = colours switch
        {
            [var all] => (all, all, all),
            [var up, var down] => (up, down, up),
            [var up, var down, var locked] => (up, down, locked),
            _ => (Color.White, Color.White, Color.White),
        };
        button.CreateTouchBoxes();
        return button;
    }

    protected override void Sync()
    {
        if (!m_Hidden)
        {
            m_Colour =
                m_Locked ? m_LockedColour
                : IsPressed ? m_DownColour
                : m_UpColour;
        }
        base.Sync();
        SyncTouchBoxes();
    }

    protected override Rect? TouchRect() =>
        DrawnRect is { } glyphs ? (IsPressed ? m_DownTouchOffset : m_UpTouchOffset).Grow(glyphs) : null;

    private void CreateTouchBoxes()
    {
        var box = CreateTouchBox();
        box.onTouchBegan += (_, touch) => onTouchBegan?.Invoke(this, touch);
        box.onTouchEnded += (_, touch) => onTouchEnded?.Invoke(this, touch);
        box.onTouchMovedInsideToOutside += (_, touch) => onTouchAborted?.Invoke(this, touch);
        box.onTouchCanceled += (_, touch) => onTouchAborted?.Invoke(this, touch);
    }
}
