namespace Quiltara.Common;

/// <summary>A component that only hosts tasks, for code that has no component of its own.</summary>
public sealed class Surrogate : Component
{
    /// <summary>A host on a new scene object that survives scene loads.</summary>
    internal static Surrogate CreateLasting(string name) =>
        new SceneObject(name) { Persistent = true }.AddComponent<Surrogate>();
}
