/*
 * Keeps a node's local placement and derives its world matrix and rotation from it on demand.
 * Setters and SetParent only mark the node and its descendants stale; reading LocalToWorld or
 * Rotation, directly or through Position and the direction vectors, recomputes stale nodes up the
 * parent chain. The cached values must therefore be reached through Refresh, and a change to the
 * local fields must go through Change.
 */
namespace Quiltara.Engine;

/// <summary>A scene object's place in the hierarchy and in the world: x right, y up, a smaller z nearer.</summary>
public sealed class Transform
{
    private readonly List<Transform> children = [];
    private Vector3 localPosition;
    private Vector3 localEulerAngles;
    private Vector3 localScale = Vector3.One;
    private Matrix4x4 localToWorld;
    private Quaternion worldRotation;
    private bool stale = true;

    internal Transform(SceneObject owner) => SceneObject = owner;

    public SceneObject SceneObject { get; }

    public Transform? Parent { get; private set; }

    public IReadOnlyList<Transform> Children => children;

    public Vector3 LocalPosition
    {
        get => localPosition;
        set => Change(ref localPosition, value);
    }

    public Vector3 LocalScale
    {
        get => localScale;
        set => Change(ref localScale, value);
    }

    /// <summary>Degrees around x, y and z. Each reads back in [0, 360).</summary>
    public Vector3 LocalEulerAngles
    {
        get => localEulerAngles;
        set => Change(ref localEulerAngles, new(Wrap(value.X), Wrap(value.Y), Wrap(value.Z)));
    }

    /// <summary>Degrees anticlockwise in the screen's plane. Reads back in [0, 360).</summary>
    public float LocalRotation
    {
        get => localEulerAngles.Z;
        set => LocalEulerAngles = localEulerAngles with { Z = value };
    }

    public Vector3 Position
    {
        get => LocalToWorld.Translation;
        // Converted into the parent's space. If the parent's matrix has no inverse, as with a
        // scale of 0 on an axis, the local position becomes zero.
        set => LocalPosition = Parent is null ? value : Parent.InverseTransformPoint(value);
    }

    /// <summary>
    /// Taken from the rotation alone, so scale does not change its length of 1.
    /// </summary>
    public Vector3 Right => Vector3.Transform(Vector3.UnitX, Rotation);

    public Vector3 Up => Vector3.Transform(Vector3.UnitY, Rotation);

    public Vector3 Forward => Vector3.Transform(Vector3.UnitZ, Rotation);

    public Quaternion Rotation
    {
        get
        {
            Refresh();
            return worldRotation;
        }
    }

    /// <summary>
    /// Returns a reference to the cached field, so a caller that keeps the reference sees later
    /// recomputations; copy the matrix to keep a value.
    /// </summary>
    public ref readonly Matrix4x4 LocalToWorld
    {
        get
        {
            Refresh();
            return ref localToWorld;
        }
    }

    /// <summary>Moves under another parent. The local placement stays, unless the world position is to be kept.</summary>
    public void SetParent(Transform? parent, bool keepWorldPosition = false)
    {
        if (parent == Parent)
            return;
        // Starts at the new parent itself, so a node cannot be its own parent either. A cycle
        // would make Refresh and Invalidate recurse without end.
        for (var ancestor = parent; ancestor is not null; ancestor = ancestor.Parent)
            if (ancestor == this)
                throw new InvalidOperationException($"'{SceneObject.Name}' cannot be its own ancestor.");

        // Read before the links change, because it is computed through the old parent.
        var position = Position;
        Parent?.children.Remove(this);
        Parent = parent;
        parent?.children.Add(this);
        Invalidate();
        if (keepWorldPosition)
            Position = position;
        // Whether the object is active depends on its ancestors, so a new parent can switch it and
        // its components on or off.
        SceneObject.RefreshActive();
    }

    public Vector3 TransformPoint(Vector3 local) => Vector3.Transform(local, LocalToWorld);

    public Vector3 InverseTransformPoint(Vector3 world) =>
        Matrix4x4.Invert(LocalToWorld, out var inverse) ? Vector3.Transform(world, inverse) : Vector3.Zero;

    private static float Wrap(float degrees)
    {
        // The remainder keeps the sign: -90 becomes 270, and 725 becomes 5. A tiny negative such
        // as -0.000001 rounds to exactly 360 when 360 is added, so the last line turns it into 0.
        var wrapped = degrees % 360;
        if (wrapped < 0)
            wrapped += 360;
        return wrapped >= 360 ? 0 : wrapped;
    }

    private void Change(ref Vector3 field, Vector3 value)
    {
        if (field == value)
            return;
        field = value;
        Invalidate();
    }

    private void Invalidate()
    {
        // A node is only ever refreshed after its ancestors, so everything below a stale node is stale already.
        if (stale)
            return;
        stale = true;
        foreach (var child in children)
            child.Invalidate();
    }

    private void Refresh()
    {
        if (!stale)
            return;
        stale = false;
        var radians = Vector3.DegreesToRadians(localEulerAngles);
        worldRotation = Quaternion.Identity;
        localToWorld = Matrix4x4.CreateScale(localScale);
        if (radians != Vector3.Zero)
        {
            worldRotation = Quaternion.CreateFromYawPitchRoll(radians.Y, radians.X, radians.Z);
            localToWorld *= Matrix4x4.CreateFromQuaternion(worldRotation);
        }
        localToWorld.Translation = localPosition;
        if (Parent is null)
            return;
        // Scale, rotation and translation apply in that order, then the parent's matrix: local (1,
        // 0, 0) under an unrotated parent at (10, 0, 0) with scale 2 lands at (12, 0, 0). Reading
        // Parent.LocalToWorld also refreshes the parent, which the next line relies on when it
        // reads the parent's worldRotation field directly.
        localToWorld *= Parent.LocalToWorld;
        worldRotation = Parent.worldRotation * worldRotation;
    }
}
