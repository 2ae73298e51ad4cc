namespace Quiltara.Toolkit;

/// <summary>
/// A picture with a mesh of its own, placed and scaled by its scene object. Set the fields, then call the matching
/// update; until its first frame a sprite has no mesh, ignores updates, and then takes the fields as they are.
/// </summary>
public sealed class KvSprite : Component
{
    private static readonly int[] Triangles = [0, 1, 2, 0, 2, 3];

    /// <summary>The pivot: the quad is centred on minus this.</summary>
    public Vector2 origin;
    public Vector2 size = Vector2.One;
    public Vector2 minUV;
    public Vector2 maxUV = Vector2.One;
    public Color color = Color.White;

    // Corners run top-left, top-right, bottom-right, bottom-left.
    private readonly Vector3[] _positions = new Vector3[4];
    private readonly Vector2[] _uvs = new Vector2[4];
    private readonly Color[] _colors = new Color[4];

    /// <summary>Null until the sprite's first frame.</summary>
    public Mesh? mesh { get; private set; }

    /// <summary>The component that draws the sprite; it carries the material, the camera and the draw order.</summary>
    public MeshRenderer Drawer => field ??= GetComponent<MeshRenderer>() ?? SceneObject.AddComponent<MeshRenderer>();

    /// <summary>Makes a sprite on a new scene object, usually as a template to clone.</summary>
    public static KvSprite Create(string name, Transform? parent, Camera camera, int drawOrder, Material? material)
    {
        var sprite = new SceneObject(name, parent).AddComponent<KvSprite>();
        (sprite.Drawer.Camera, sprite.Drawer.DrawOrder, sprite.Drawer.Material) = (camera, drawOrder, material);
        return sprite;
    }

    /// <summary>A copy, active if this one is, under the given parent or else beside this one.</summary>
    public KvSprite Clone(string name, Transform? parent = null)
    {
        var clone = SceneObject.Clone(parent ?? Transform.Parent);
        clone.Name = name;
        return clone.GetComponent<KvSprite>()!;
    }

    /// <summary>Shows a picture of the material's atlas; the size stays as it is.</summary>
    public void SetPicture(TextureAtlas.SubTexture picture)
    {
        (minUV, maxUV) = (picture.uvMin, picture.uvMax);
        UpdateMeshUVs();
    }

    /// <summary>Gives the sprite a new mesh, built from its fields.</summary>
    public void Initialise()
    {
        Drawer.Mesh = mesh = new Mesh
        {
            Positions = _positions,
            UVs = _uvs,
            Colors = _colors,
            Triangles = Triangles,
        };
        UpdateMesh();
    }

    /// <summary>Goes back to a white unit square that shows the whole texture.</summary>
    public void Reset()
    {
        (origin, size, minUV, maxUV, color) = (Vector2.Zero, Vector2.One, Vector2.Zero, Vector2.One, Color.White);
        Initialise();
    }

    /// <summary>Applies all the fields.</summary>
    public void UpdateMesh()
    {
        UpdateMeshVertices();
        UpdateMeshUVs();
        UpdateMeshColors();
    }

    /// <summary>Applies <see cref="size"/> and <see cref="origin"/>.</summary>
    public void UpdateMeshVertices()
    {
        var (min, max) = (-size / 2 - origin, size / 2 - origin);
        _positions[0] = new(min.X, max.Y, 0);
        _positions[1] = new(max, 0);
        _positions[2] = new(max.X, min.Y, 0);
        _positions[3] = new(min, 0);
    }

    /// <summary>Applies <see cref="minUV"/> and <see cref="maxUV"/>.</summary>
    public void UpdateMeshUVs()
    {
        _uvs[0] = new(minUV.X, maxUV.Y);
        _uvs[1] = maxUV;
        _uvs[2] = new(maxUV.X, minUV.Y);
        _uvs[3] = minUV;
    }

    /// <summary>Applies <see cref="color"/>.</summary>
    public void UpdateMeshColors() => Array.Fill(_colors, color);

    protected override void Start() => Initialise();
}
