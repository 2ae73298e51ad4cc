using System.Runtime.InteropServices;

namespace Quiltara.Toolkit;

// A control's place in the tree, and the writes that reach its descendants.
public abstract partial class NuiBaseControl
{
    private NuiBaseControl? m_Parent;
    private List<NuiBaseControl>? m_Children;

    /// <summary>The direct child controls, in the order they were attached.</summary>
    public IReadOnlyList<NuiBaseControl> children => (IReadOnlyList<NuiBaseControl>?)m_Children ?? [];

    /// <summary>The control whose position and rotation this one follows. Its local placement is kept.</summary>
    public virtual NuiBaseControl? parent
    {
        get => m_Parent;
        set
        {
            if (value is { IsDestroyed: true })
                value = null;
            if (value == m_Parent)
                return;
            Transform.SetParent(value?.Transform);
            m_Parent?.m_Children?.Remove(this);
            if (value != null)
                (value.m_Children ??= []).Add(this);
            m_Parent = value;
            SyncRequired(true);
        }
    }

    /// <summary>The position in the world.</summary>
    public virtual Vector2 position
    {
        get => Transform.Position.AsVector2();
        set
        {
            if (Nearly.Equal(position, value))
                return;
            Transform.Position = new(value, 0);
            SyncRequired(true);
        }
    }

    /// <summary>The position relative to the parent; y grows upwards.</summary>
    public virtual Vector2 localPosition
    {
        get => Transform.LocalPosition.AsVector2();
        set
        {
            if (Nearly.Equal(localPosition, value))
                return;
            Transform.LocalPosition = new(value, 0);
            SyncRequired(true);
        }
    }

    /// <summary>The x of <see cref="localPosition"/>.</summary>
    public virtual float localPositionX
    {
        get => Transform.LocalPosition.X;
        set => localPosition = new(value, localPositionY);
    }

    /// <summary>The y of <see cref="localPosition"/>.</summary>
    public virtual float localPositionY
    {
        get => Transform.LocalPosition.Y;
        set => localPosition = new(localPositionX, value);
    }

    /// <summary>Degrees anticlockwise relative to the parent; reads back from 0 up to 360.</summary>
    public virtual float localRotation
    {
        get => Transform.LocalRotation;
        set
        {
            var before = Transform.LocalRotation;
            Transform.LocalRotation = value;
            if (Transform.LocalRotation != before)
                SyncRequired(true);
        }
    }

    /// <summary>Writes <see cref="hidden"/> on this control and all its descendants.</summary>
    public virtual bool hiddenRecursive
    {
        set
        {
            hidden = value;
            foreach (var child in Children)
                child.hiddenRecursive = value;
        }
    }

    /// <summary>Writes <see cref="disabled"/> on this control and all its descendants.</summary>
    public virtual bool disabledRecursive
    {
        set
        {
            disabled = value;
            foreach (var child in Children)
                child.disabledRecursive = value;
        }
    }

    /// <summary>Writes <see cref="locked"/> on this control and all its descendants.</summary>
    public virtual bool lockedRecursive
    {
        set
        {
            locked = value;
            foreach (var child in Children)
                child.lockedRecursive = value;
        }
    }

    private ReadOnlySpan<NuiBaseControl> Children => CollectionsMarshal.AsSpan(m_Children);

    /// <summary>Rebuilds the children from the scene, for controls attached other than through <see cref="parent"/>.</summary>
    protected void FindChildren() =>
        m_Children = SceneObject
            .GetComponentsInChildren<NuiBaseControl>()
            .FindAll(found => found.Transform.Parent == Transform);
}
