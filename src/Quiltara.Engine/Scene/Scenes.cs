namespace Quiltara.Engine;

/// <summary>The live scene objects, and the loading of scenes, which are built in code.</summary>
public static class Scenes
{
    private static readonly Dictionary<string, Action> builders = [];
    private static readonly Dictionary<Type, (bool Update, bool Gui)> frameHooks = [];
    private static readonly List<SceneObject> objects = [];
    private static readonly Queue<Component> starting = [];
    private static readonly Queue<SceneLoad> loads = [];
    private static readonly List<Component> drawingGui = [];
    private static readonly List<Component>[] updating =
    [
        .. Enum.GetValues<FramePhase>().Select(_ => new List<Component>()),
    ];
    private static readonly HashSet<string> loaded = [];
    private static bool anyDestroyed;

    /// <summary>The name of the scene that was loaded last.</summary>
    public static string Current { get; private set; } = "";

    /// <summary>Something modal covers the game: its managers and their tasks wait, while posted callbacks still arrive.</summary>
    public static bool Held { get; set; }

    /// <summary>Whether a scene has been loaded and not replaced since.</summary>
    public static bool IsLoaded(string name) => loaded.Contains(name);

    /// <summary>Names a scene. <paramref name="build"/> creates its objects; they start in the order of creation.</summary>
    public static void Register(string name, Action build) => builders[name] = build;

    /// <summary>
    /// Loads a scene at the start of the next frame. Unless it is additive, every object that is not
    /// <see cref="SceneObject.Persistent"/> is destroyed first. A task can yield the result.
    /// </summary>
    public static SceneLoad Load(string name, bool additive = false)
    {
        if (!builders.ContainsKey(name))
            throw new ArgumentException($"There is no scene named '{name}'.", nameof(name));
        var load = new SceneLoad(name, additive);
        loads.Enqueue(load);
        return load;
    }

    /// <summary>The first active object of that name.</summary>
    public static SceneObject? Find(string name) => objects.Find(o => o.ActiveInHierarchy && o.Name == name);

    /// <summary>Every component of a type or interface, in the order in which their objects were created.</summary>
    public static List<T> FindAll<T>(bool includeInactive = false) =>
        [.. objects.Where(o => includeInactive || o.ActiveInHierarchy).SelectMany(o => o.Components).OfType<T>()];

    internal static void Add(SceneObject sceneObject) => objects.Add(sceneObject);

    internal static void QueueStart(Component component) => starting.Enqueue(component);

    internal static void NoteDestroyed() => anyDestroyed = true;

    internal static void BeginFrame()
    {
        while (loads.TryDequeue(out var load))
            Build(load);
        if (!anyDestroyed)
            return;
        anyDestroyed = false;
        objects.RemoveAll(static o => o.IsDestroyed);
        drawingGui.RemoveAll(static c => c.IsDestroyed);
        foreach (var list in updating)
            list.RemoveAll(static c => c.IsDestroyed);
    }

    /// <summary>Starts what was created since the last phase, so that a new control shows in the frame that made it.</summary>
    internal static void Update(FramePhase phase)
    {
        while (starting.TryDequeue(out var component))
            if (component.TryStart())
                Schedule(component);

        var list = updating[(int)phase];
        for (var i = 0; i < list.Count; i++)
            if (list[i].IsRunning && !list[i].IsHeld)
                list[i].RunUpdate();
    }

    internal static void DrawGui()
    {
        for (var i = 0; i < drawingGui.Count; i++)
            if (drawingGui[i].IsRunning)
                drawingGui[i].RunGui();
    }

    internal static void Clear()
    {
        foreach (var sceneObject in objects.ToArray())
            sceneObject.Destroy();
        loads.Clear();
        starting.Clear();
        builders.Clear();
        loaded.Clear();
        anyDestroyed = true;
        BeginFrame();
        (Current, Held) = ("", false);
    }

    private static void Build(SceneLoad load)
    {
        if (!load.Additive)
        {
            foreach (var root in objects.FindAll(static o => o.Transform.Parent is null && !o.Persistent))
                root.Destroy();
            loaded.Clear();
        }
        loaded.Add(load.Name);
        Current = load.Name;
        Log.Guard(builders[load.Name]);
        load.Finish();
    }

    private static void Schedule(Component component)
    {
        var type = component.GetType();
        if (!frameHooks.TryGetValue(type, out var hooks))
            frameHooks[type] = hooks = Component.FrameHooksOf(type);
        if (hooks.Update)
            updating[(int)component.Phase].Add(component);
        if (hooks.Gui)
            drawingGui.Add(component);
    }
}

/// <summary>A scene that has been asked for.</summary>
public sealed class SceneLoad(string name, bool additive) : Wait
{
    private bool loaded;

    public string Name => name;

    public bool Additive => additive;

    public override bool IsDone => loaded;

    internal void Finish() => loaded = true;
}
