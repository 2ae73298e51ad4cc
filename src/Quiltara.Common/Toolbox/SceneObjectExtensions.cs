namespace Quiltara.Common;

/// <summary>Copying, naming and building scene objects.</summary>
public static class SceneObjectExtensions
{
    /// <summary>A copy under a parent, at a local position. The engine's own Clone keeps the original's position.</summary>
    public static SceneObject Clone(this SceneObject go, Transform? parent = null, Vector3 localPosition = default)
    {
        var copy = go.Clone(parent);
        copy.Transform.LocalPosition = localPosition;
        return copy;
    }

    /// <summary>Sets the layer of the object and of every active object below it.</summary>
    public static void SetLayerRecursively(this SceneObject go, int layer)
    {
        go.Layer = layer;
        foreach (var child in go.Transform.Children.Where(child => child.SceneObject.ActiveInHierarchy))
            child.SceneObject.SetLayerRecursively(layer);
    }

    /// <summary>The names from the top of the hierarchy down, as in /Canvas/Panel/Button.</summary>
    public static string GetPath(this SceneObject go) => $"{go.Transform.Parent?.SceneObject.GetPath()}/{go.Name}";

    /// <summary>A component on a new child, which by default is named after the component's type.</summary>
    public static T CreateChildAndAddComponent<T>(this SceneObject go, string? name = null)
        where T : Component, new() =>
        new SceneObject(name ?? $"[{typeof(T).FullName}]", go.Transform).AddComponent<T>();
}

/// <summary>Working on a scene object through one of its components.</summary>
public static class ComponentExtensions
{
    private const int MaxComponentsAbove = 8;

    /// <summary>Adds a component beside this one.</summary>
    public static T AddComponent<T>(this Component comp)
        where T : Component, new() => comp.SceneObject.AddComponent<T>();

    /// <summary>Copies the component's object under a parent, and returns the copy's component.</summary>
    public static T Clone<T>(this T comp, Transform? parent = null, Vector3 localPosition = default)
        where T : Component => comp.SceneObject.Clone(parent, localPosition).GetComponent<T>()!;

    /// <summary>The component of the nearest ancestor that has one, or null.</summary>
    public static T? GetComponentAbove<T>(this Component comp)
        where T : class => Above<T>(comp).FirstOrDefault();

    /// <summary>The components of at most eight ancestors, nearest first; the rest of the eight entries are null.</summary>
    public static T?[] GetComponentsAbove<T>(this Component comp)
        where T : class
    {
        var found = new T?[MaxComponentsAbove];
        int count = 0;
        foreach (var component in Above<T>(comp))
            found[count++] = component;
        return found;
    }

    private static IEnumerable<T> Above<T>(Component comp)
        where T : class
    {
        for (var ancestor = comp.Transform.Parent; ancestor is not null; ancestor = ancestor.Parent)
        {
            if (ancestor.SceneObject.GetComponent<T>() is { } component)
                yield return component;
        }
    }
}
