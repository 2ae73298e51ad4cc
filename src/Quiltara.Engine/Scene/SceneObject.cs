namespace Quiltara.Engine;

/// <summary>A named node of the scene that carries components.</summary>
public sealed class SceneObject
{
    private readonly List<Component> components = [];

    public SceneObject(string name = "", Transform? parent = null)
    {
        Name = name;
        Transform = new Transform(this);
        Scenes.Add(this);
        Transform.SetParent(parent);
    }

    public string Name { get; set; }

    public Transform Transform { get; }

    /// <summary>A tag for the game's own use. What a camera draws is decided by <see cref="MeshRenderer.Camera"/>.</summary>
    public int Layer { get; set; }

    /// <summary>Keeps a top-level object, and all below it, when another scene is loaded.</summary>
    public bool Persistent { get; set; }

    /// <summary>The object's own switch; see <see cref="ActiveInHierarchy"/>.</summary>
    public bool ActiveSelf { get; private set; } = true;

    /// <summary>True when the object and all its ancestors are switched on.</summary>
    public bool ActiveInHierarchy { get; private set; } = true;

    public bool IsDestroyed { get; private set; }

    public IReadOnlyList<Component> Components => components;

    /// <summary>Switching off disables the components below and ends their tasks.</summary>
    public void SetActive(bool active)
    {
        ActiveSelf = active;
        RefreshActive();
    }

    /// <summary>Adds a component. <paramref name="configure"/> runs before its creation hook, which runs at once.</summary>
    public T AddComponent<T>(Action<T>? configure = null)
        where T : Component, new()
    {
        var component = new T();
        Attach(component);
        configure?.Invoke(component);
        component.Create();
        return component;
    }

    public T? GetComponent<T>()
        where T : class
    {
        foreach (var component in components)
            if (component is T found)
                return found;
        return null;
    }

    /// <summary>The components of this object and its descendants, depth first.</summary>
    public List<T> GetComponentsInChildren<T>(bool includeInactive = false)
        where T : class
    {
        List<T> found = [];
        Collect(found, includeInactive);
        return found;
    }

    /// <summary>Copies the object with its descendants; see <see cref="Component.CopyFrom"/> for what a copy keeps.</summary>
    public SceneObject Clone(Transform? parent = null)
    {
        List<Component> copies = [];
        var clone = Copy(parent, copies);
        foreach (var copy in copies)
            copy.Create();
        return clone;
    }

    /// <summary>Destroys the object, its descendants and their components, at once.</summary>
    public void Destroy()
    {
        if (IsDestroyed)
            return;
        IsDestroyed = true;
        RefreshActive();
        foreach (var child in Transform.Children.ToArray())
            child.SceneObject.Destroy();
        foreach (var component in components.ToArray())
            component.Destroy();
        Transform.SetParent(null);
    }

    public override string ToString() => Name;

    internal void Detach(Component component) => components.Remove(component);

    internal void RefreshActive()
    {
        var active = ActiveSelf && !IsDestroyed && (Transform.Parent?.SceneObject.ActiveInHierarchy ?? true);
        if (active == ActiveInHierarchy)
            return;
        ActiveInHierarchy = active;
        for (var i = 0; i < components.Count; i++)
        {
            if (!active)
                components[i].StopAllTasks();
            components[i].RefreshRunning();
        }
        for (var i = 0; i < Transform.Children.Count; i++)
            Transform.Children[i].SceneObject.RefreshActive();
    }

    private void Attach(Component component)
    {
        component.SceneObject = this;
        components.Add(component);
    }

    private void Collect<T>(List<T> found, bool includeInactive)
    {
        if (!ActiveInHierarchy && !includeInactive)
            return;
        foreach (var component in components)
            if (component is T match)
                found.Add(match);
        for (var i = 0; i < Transform.Children.Count; i++)
            Transform.Children[i].SceneObject.Collect(found, includeInactive);
    }

    private SceneObject Copy(Transform? parent, List<Component> copies)
    {
        var clone = new SceneObject(Name, parent) { Layer = Layer };
        clone.SetActive(ActiveSelf);
        clone.Transform.LocalPosition = Transform.LocalPosition;
        clone.Transform.LocalEulerAngles = Transform.LocalEulerAngles;
        clone.Transform.LocalScale = Transform.LocalScale;
        foreach (var component in components)
        {
            var copy = (Component)Activator.CreateInstance(component.GetType())!;
            clone.Attach(copy);
            copy.Enabled = component.Enabled;
            copy.CopyFrom(component);
            copies.Add(copy);
        }
        foreach (var child in Transform.Children.ToArray())
            if (child != clone.Transform)
                child.SceneObject.Copy(clone.Transform, copies);
        return clone;
    }
}
