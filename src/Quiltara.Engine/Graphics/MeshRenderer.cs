namespace Quiltara.Engine;

/// <summary>Draws a mesh, placed by its object's transform, through one camera.</summary>
public sealed class MeshRenderer : Component
{
    private static long created;

    public Mesh? Mesh { get; set; }

    public Material? Material { get; set; }

    public Camera? Camera { get; set; }

    /// <summary>Lower orders draw first, across all cameras; equal ones from far to near, then as they were created.</summary>
    public int DrawOrder { get; set; }

    /// <summary>Forgets all depth before this draw order, even while the renderer itself has nothing to show.</summary>
    public bool ClearDepth { get; set; }

    /// <summary>Added to the depth of all that it draws, to slot it between other layers without moving its object.</summary>
    public float DepthOffset { get; set; }

    internal static List<MeshRenderer> All { get; } = [];

    internal long Serial { get; } = created++;

    internal bool IsVisible => IsRunning && Mesh is not null && Material is not null && Camera is { IsRunning: true };

    /// <summary>A clone draws as its original does, but never clears depth again.</summary>
    public override void CopyFrom(Component original)
    {
        var other = (MeshRenderer)original;
        (Mesh, Material, Camera, DrawOrder) = (other.Mesh, other.Material, other.Camera, other.DrawOrder);
        DepthOffset = other.DepthOffset;
    }

    protected override void OnCreate() => All.Add(this);

    protected override void OnDestroy() => All.Remove(this);
}
