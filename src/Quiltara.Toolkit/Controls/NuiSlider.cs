namespace Quiltara.Toolkit;

/// <summary>A knob that is dragged along an invisible track to choose a value from 0 to 1.</summary>
public class NuiSlider : NuiBaseControl
{
    public new delegate void EventHandler(NuiSlider sender);

    private NuiTouchArea m_TouchArea = null!;
    private NuiButton m_Button = null!;
    private bool m_IsActive;
    private Orientation m_Orientation;
    private Vector2 m_LocalPos;
    private Vector2 m_TouchPos;
    private float m_Min;
    private float m_Max;
    private TouchOffset m_TouchOffset;

    /// <summary>The value changed, by a drag or from code.</summary>
    public event EventHandler? onValueChanged;

    /// <summary>The value; only one written from code can lie outside 0 to 1.</summary>
    public float m_Value { get; private set; } = 0.5f;

    /// <summary>The value. A write is ignored while the player drags the knob.</summary>
    public float currentValue
    {
        get => m_Value;
        set
        {
            if (!m_IsActive)
                SetValue(value);
        }
    }

    /// <summary>The knob's tint at rest.</summary>
    public Color upColour
    {
        get => m_Button.upColour;
        set => m_Button.upColour = value;
    }

    /// <summary>The knob's tint while pressed.</summary>
    public Color downColour
    {
        get => m_Button.downColour;
        set => m_Button.downColour = value;
    }

    /// <summary>The knob's tint while locked.</summary>
    public Color lockedColour
    {
        get => m_Button.lockedColour;
        set => m_Button.lockedColour = value;
    }

    /// <summary>The margins of both the knob's and the track's touch rectangles.</summary>
    public TouchOffset touchOffset
    {
        get => m_TouchOffset;
        set => Change(ref m_TouchOffset, value);
    }

    public override bool hidden
    {
        set => m_TouchArea.hidden = m_Button.hidden = base.hidden = value;
    }

    public override bool disabled
    {
        set => m_TouchArea.disabled = m_Button.disabled = base.disabled = value;
    }

    public override bool locked
    {
        set => m_TouchArea.locked = m_Button.locked = base.locked = value;
    }

    private Vector2 Axis => m_Orientation == Orientation.Vertical ? Vector2.UnitY : Vector2.UnitX;

    /// <summary>Makes a slider whose knob has one picture.</summary>
    public static NuiSlider Create(
        string id,
        NuiControlRenderer renderer,
        Vector2 localPosition,
        Orientation orientation,
        float length,
        string textureName,
        float depth
    ) => Create(id, renderer, localPosition, orientation, length, [textureName, textureName, textureName], depth);

    /// <summary>Makes a slider whose knob has an up and a down picture.</summary>
    public static NuiSlider Create(
        string id,
        NuiControlRenderer renderer,
        Vector2 localPosition,
        Orientation orientation,
        float length,
        string upTextureName,
        string downTextureName,
        float depth
    ) =>
        Create(
            id,
            renderer,
            localPosition,
            orientation,
            length,
            [upTextureName, downTextureName, upTextureName],
            depth
        );

    /// <summary>Makes a slider whose knob has an up, a down and a locked picture.</summary>
    public static NuiSlider Create(
        string id,
        NuiControlRenderer renderer,
        Vector2 localPosition,
        Orientation orientation,
        float length,
        string upTextureName,
        string downTextureName,
        string lockedTextureName,
        float depth
    ) =>
        Create(
            id,
            renderer,
            localPosition,
            orientation,
            length,
            [upTextureName, downTextureName, lockedTextureName],
            depth
        );

    /// <summary>Makes a slider from the names of its knob's up, down and locked pictures.</summary>
    public static NuiSlider Create(
        string id,
        NuiControlRenderer renderer,
        Vector2 localPosition,
        Orientation orientation,
        float length,
        string[] textureNames,
        float depth
    )
    {
        var slider = Create<NuiSlider>(id, renderer, localPosition);
        slider.Init(orientation, length, textureNames, depth);
        return slider;
    }

    protected override void Sync()
    {
        if (!IsInteractive)
            m_IsActive = false;
        m_Button.localPosition = Axis * (m_Min + (m_Max - m_Min) * Math.Clamp(m_Value, 0, 1));
        m_Button.upTouchOffset = m_Button.downTouchOffset = m_TouchOffset;
        m_TouchArea.inactiveTouchOffset = m_TouchArea.activeTouchOffset = m_TouchOffset;
    }

    // The track lets go of its finger on a pause, so no end of the drag would ever arrive.
    protected override void OnPause(bool paused)
    {
        if (paused)
            m_IsActive = false;
    }

    private void Init(Orientation orientation, float length, string[] textureNames, float depth)
    {
        m_Orientation = orientation;
        m_Depth = depth;
        m_Button = NuiButton.Create("button", m_Renderer, Vector2.Zero, textureNames, depth);
        var knob = m_Button.size;
        m_Size = orientation == Orientation.Vertical ? new(knob.X, length) : new(length, knob.Y);
        m_TouchArea = NuiTouchArea.Create("touch area", m_Renderer, Vector2.Zero, m_Size);
        m_TouchArea.parent = this;
        m_Button.parent = m_TouchArea;

        m_TouchArea.onTouchEnded += EndDrag;
        m_TouchArea.onTouchAborted += EndDrag;
        m_TouchArea.onTouchMoved += Drag;
        m_Button.onTouchBegan += BeginDrag;

        m_Max = (length - Vector2.Dot(knob, Axis)) / 2;
        m_Min = -m_Max;
        SyncRequired(false);
    }

    private void BeginDrag(NuiButton knob, CustomTouch touch)
    {
        m_LocalPos = knob.localPosition;
        m_TouchPos = NuiHelper.ConvertTouchPosToOrthoPos(touch.position, m_Renderer);
        m_IsActive = true;
    }

    private void Drag(NuiTouchArea track, CustomTouch touch)
    {
        if (!m_IsActive)
            return;
        var moved = NuiHelper.ConvertTouchPosToOrthoPos(touch.position, m_Renderer) - m_TouchPos;
        var along = Vector2.Dot(m_LocalPos + moved, Axis);
        SetValue(m_Min == m_Max ? 0 : Math.Clamp((along - m_Min) / (m_Max - m_Min), 0, 1));
    }

    private void EndDrag(NuiTouchArea track, CustomTouch touch) => m_IsActive = false;

    private void SetValue(float value)
    {
        if (value == m_Value)
            return;
        m_Value = value;
        SyncRequired(false);
        onValueChanged?.Invoke(this);
    }
}
