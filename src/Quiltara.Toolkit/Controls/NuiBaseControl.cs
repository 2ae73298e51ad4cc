namespace Quiltara.Toolkit;

/// <summary>The base of every toolkit component.</summary>
public abstract class NuiComponent : Component;

/// <summary>
/// The base of every control. A setter only stores its value and marks the control; the <see cref="ControlLoop"/>
/// then syncs each marked control once a frame, which writes its quads and its touch rectangle.
/// </summary>
public abstract partial class NuiBaseControl : NuiComponent
{
    public delegate void EventHandler(NuiBaseControl sender);

    protected Vector2 m_Size;
    protected Vector2 m_Scale = Vector2.One;
    protected float m_Depth;
    protected Color m_Colour = Color.White;
    protected bool m_Hidden;
    protected bool m_Disabled;
    protected bool m_Locked;

    private static int m_NextInstanceId = 1;

    private HorizontalAnchor m_HorizontalAnchor;
    private VerticalAnchor m_VerticalAnchor;
    private Vector2 m_AnchorOffset;
    private bool m_SyncRequired;
    private ControlLoop loop = null!;

    public event EventHandler? onHiddenChanged;
    public event EventHandler? onDisabledChanged;
    public event EventHandler? onLockedChanged;

    /// <summary>The name given at creation. Ids need not be unique.</summary>
    public string id { get; private set; } = "";

    /// <summary>For authoring tools; it has no effect in the game.</summary>
    public bool syncWithEditor { get; set; } = true;

    /// <summary>The unscaled size in world units. Pictures and buttons take theirs from their frame.</summary>
    public virtual Vector2 size
    {
        get => m_Size;
        set => Change(ref m_Size, value);
    }

    /// <summary>Which vertical edge of the control's own box, or its middle, lies on its position.</summary>
    public virtual HorizontalAnchor horizontalAnchor
    {
        get => m_HorizontalAnchor;
        set => Change(ref m_HorizontalAnchor, value);
    }

    /// <summary>Which horizontal edge of the control's own box, or its middle, lies on its position.</summary>
    public virtual VerticalAnchor verticalAnchor
    {
        get => m_VerticalAnchor;
        set => Change(ref m_VerticalAnchor, value);
    }

    /// <summary>Moves the drawn box left and down along the control's own axes.</summary>
    public virtual Vector2 anchorOffset
    {
        get => m_AnchorOffset;
        set => Change(ref m_AnchorOffset, value);
    }

    /// <summary>A factor on this control's size. Children do not inherit it.</summary>
    public virtual Vector2 scale
    {
        get => m_Scale;
        set => Change(ref m_Scale, value);
    }

    /// <summary>Smaller is nearer; at equal depth the later quad of a renderer shows.</summary>
    public virtual float depth
    {
        get => m_Depth;
        set => Change(ref m_Depth, value);
    }

    /// <summary>The tint of a picture or a text.</summary>
    public virtual Color colour
    {
        get => m_Colour;
        set => Change(ref m_Colour, value);
    }

    /// <summary>Draws nothing and takes no touches. Children do not inherit it: see <see cref="hiddenRecursive"/>.</summary>
    public virtual bool hidden
    {
        get => m_Hidden;
        set
        {
            if (Change(ref m_Hidden, value))
                onHiddenChanged?.Invoke(this);
        }
    }

    /// <summary>Draws as usual but takes no touches.</summary>
    public virtual bool disabled
    {
        get => m_Disabled;
        set
        {
            if (Change(ref m_Disabled, value))
                onDisabledChanged?.Invoke(this);
        }
    }

    /// <summary>Takes no touches; a button shows its locked look.</summary>
    public virtual bool locked
    {
        get => m_Locked;
        set
        {
            if (Change(ref m_Locked, value))
                onLockedChanged?.Invoke(this);
        }
    }

    /// <summary>The control's number in order of creation.</summary>
    internal int InstanceId { get; } = m_NextInstanceId++;

    /// <summary>Makes a control without a parent on a new scene object. Each kind has its own, fuller overloads.</summary>
    public static T Create<T>(string? id, NuiControlRenderer? renderer, Vector2 localPosition)
        where T : NuiBaseControl, new()
    {
        var sceneObject = new SceneObject(id ?? "");
        sceneObject.Transform.LocalPosition = new(localPosition, 0);
        var control = sceneObject.AddComponent<T>();
        control.m_Renderer = renderer!;
        return control;
    }

    internal void RunSync()
    {
        // A control that is switched off keeps its mark and queues again when it is switched on.
        if (!m_SyncRequired || !IsRunning)
            return;
        try
        {
            if (!IsInteractive)
                IsPressed = false;
            Sync();
        }
        catch (Exception exception)
        {
            Log.Exception(exception);
        }
        m_SyncRequired = false;
    }

    protected override void OnCreate()
    {
        if (SceneObject.Name.Length == 0)
            SceneObject.Name = $"{GetType().Name} [{InstanceId}]";
        id = SceneObject.Name;
        loop = ControlLoop.Current;
    }

    protected override void OnEnable()
    {
        if (m_SyncRequired)
            loop.QueueSync(this);
    }

    protected override void OnDestroy()
    {
        m_Parent?.m_Children?.Remove(this);
        foreach (var sprite in m_Sprites)
            sprite.hidden = true;
        if (m_Sprites.Length > 0)
            m_Renderer.spriteBatch.RefreshRequired();
        if (touchBox != null)
            loop.NoteDestroyed();
    }

    /// <summary>Writes the control's state into its quads and its touch box.</summary>
    protected virtual void Sync() { }

    /// <summary>Marks the control, and if asked all its descendants, for a sync.</summary>
    protected void SyncRequired(bool syncChildren)
    {
        if (!m_SyncRequired)
        {
            m_SyncRequired = true;
            loop.QueueSync(this);
        }
        if (!syncChildren)
            return;
        foreach (var child in Children)
            child.SyncRequired(true);
    }

    /// <summary>Stores a value and marks the control, unless nothing changes; returns whether it did.</summary>
    protected bool Change<T>(ref T stored, T value) =>
        !EqualityComparer<T>.Default.Equals(stored, value) && Store(out stored, value);

    protected bool Change(ref Vector2 stored, Vector2 value) =>
        !Nearly.Equal(stored, value) && Store(out stored, value);

    protected bool Change(ref Color stored, Color value) => !Nearly.Equal(stored, value) && Store(out stored, value);

    protected void AddGizmos() => SceneObject.AddComponent<NuiGizmos>();

    private bool Store<T>(out T stored, T value)
    {
        stored = value;
        SyncRequired(false);
        return true;
    }
}
