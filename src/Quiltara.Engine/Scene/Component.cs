using System.Reflection;

namespace Quiltara.Engine;

/// <summary>Behaviour attached to a scene object. An exception in any hook is logged and the frame goes on.</summary>
public abstract class Component
{
    private bool enabled = true;
    private bool created;
    private bool startQueued;

    public SceneObject SceneObject { get; internal set; } = null!;

    public Transform Transform => SceneObject.Transform;

    /// <summary>A disabled component gets no updates; its tasks run on.</summary>
    public bool Enabled
    {
        get => enabled;
        set
        {
            enabled = value;
            RefreshRunning();
        }
    }

    /// <summary>Enabled, on an active object and not destroyed.</summary>
    public bool IsRunning { get; private set; }

    public bool IsDestroyed { get; private set; }

    /// <summary>When in the frame <see cref="Update"/> runs.</summary>
    public virtual FramePhase Phase => FramePhase.Managers;

    /// <summary>True for what has to carry on while the game is <see cref="Scenes.Held"/>.</summary>
    public virtual bool RunsWhileHeld => Phase != FramePhase.Managers;

    internal bool IsHeld => Scenes.Held && !RunsWhileHeld;

    internal bool HasTasks { get; set; }

    public T? GetComponent<T>()
        where T : class => SceneObject.GetComponent<T>();

    /// <summary>Starts a resumable task and runs its first step inside this call; see <see cref="Wait"/>.</summary>
    public ResumableTask StartTask(IEnumerator steps) => TaskRunner.Start(this, steps);

    public void StopAllTasks()
    {
        if (HasTasks)
            TaskRunner.StopAll(this);
        HasTasks = false;
    }

    /// <summary>Removes this component alone from its object.</summary>
    public void Destroy()
    {
        if (IsDestroyed)
            return;
        IsDestroyed = true;
        StopAllTasks();
        RefreshRunning();
        Run(static c => c.OnDestroy());
        SceneObject.Detach(this);
        Scenes.NoteDestroyed();
    }

    /// <summary>Runs when the component is added; in a scene, before anything has started.</summary>
    protected virtual void OnCreate() { }

    protected virtual void OnEnable() { }

    protected virtual void OnDisable() { }

    /// <summary>Runs once, before the first update.</summary>
    protected virtual void Start() { }

    protected virtual void Update() { }

    /// <summary>Draws with the immediate-mode GUI, after the frame's updates.</summary>
    protected virtual void OnGui() { }

    /// <summary>The window was minimised or restored.</summary>
    protected virtual void OnPause(bool paused) { }

    protected virtual void OnFocus(bool focused) { }

    /// <summary>The program is closing; the preferences are flushed after this.</summary>
    protected virtual void OnQuit() { }

    protected virtual void OnDestroy() { }

    /// <summary>Fills a clone from its original before the creation hook. By default it copies the public fields.</summary>
    public virtual void CopyFrom(Component original)
    {
        foreach (var field in GetType().GetFields(BindingFlags.Instance | BindingFlags.Public))
            if (!field.IsInitOnly)
                field.SetValue(this, field.GetValue(original));
    }

    internal void Create()
    {
        Run(static c => c.OnCreate());
        created = true;
        RefreshRunning();
    }

    internal void RefreshRunning()
    {
        var running = created && enabled && !IsDestroyed && SceneObject.ActiveInHierarchy;
        if (running == IsRunning)
            return;
        IsRunning = running;
        if (running && !startQueued)
        {
            startQueued = true;
            Scenes.QueueStart(this);
        }
        Run(running ? static c => c.OnEnable() : static c => c.OnDisable());
    }

    /// <summary>Returns false when the component was switched off meanwhile; it then starts once it is on again.</summary>
    internal bool TryStart()
    {
        startQueued = IsRunning;
        if (!IsRunning)
            return false;
        Run(static c => c.Start());
        return true;
    }

    internal void RunUpdate()
    {
        try
        {
            Update();
        }
        catch (Exception exception)
        {
            Log.Exception(exception);
        }
    }

    internal void RunGui() => Run(static c => c.OnGui());

    internal void RunPause(bool paused) => Run(paused ? static c => c.OnPause(true) : static c => c.OnPause(false));

    internal void RunFocus(bool focused) => Run(focused ? static c => c.OnFocus(true) : static c => c.OnFocus(false));

    internal void RunQuit() => Run(static c => c.OnQuit());

    /// <summary>Which per-frame hooks a type overrides, so that the frame never visits those that have none.</summary>
    internal static (bool Update, bool Gui) FrameHooksOf(Type type)
    {
        bool Overrides(string hook) =>
            type.GetMethod(hook, BindingFlags.Instance | BindingFlags.NonPublic, Type.EmptyTypes)?.DeclaringType
            != typeof(Component);

        return (Overrides(nameof(Update)), Overrides(nameof(OnGui)));
    }

    private void Run(Action<Component> hook)
    {
        try
        {
            hook(this);
        }
        catch (Exception exception)
        {
            Log.Exception(exception);
        }
    }
}
