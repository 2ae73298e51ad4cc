namespace Quiltara.Toolkit;

/// <summary>The top of a tree of controls.</summary>
public class NuiRoot : NuiBaseControl
{
    /// <summary>Always null; writes are ignored.</summary>
    public override NuiBaseControl? parent
    {
        get => null;
        set { }
    }

    /// <summary>Makes a root at the world's origin, under a scene node.</summary>
    public static NuiRoot Create(string id, Transform? parent) => Create(id, Vector2.Zero, parent);

    /// <summary>Makes a root under a scene node.</summary>
    public static NuiRoot Create(string id, Vector2 localPosition, Transform? parent)
    {
        var root = Create<NuiRoot>(id, null, localPosition);
        root.Init(parent);
        return root;
    }

    /// <summary>Attaches the root to a scene node without moving it.</summary>
    public void Init(Transform? parent) => Transform.SetParent(parent, keepWorldPosition: true);
}
