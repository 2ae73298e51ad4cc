namespace Quiltara.Toolkit;

/// <summary>
/// Draws many sprites as one mesh, in the order of their creation. Only shown sprites are written to the mesh,
/// so the thousands that belong to closed screens cost nothing while another screen animates.
/// </summary>
public class SpriteBatch : Component
{
    private static readonly SpriteComparer Comparer = new();
    private static readonly int[] QuadTriangles = [0, 1, 2, 0, 2, 3];

    private readonly List<SPRITE> m_Sprites = [];
    private readonly List<SPRITE> shown = [];
    private readonly Mesh m_Mesh = new();
    private bool m_SortRequired;
    private bool m_RefreshRequired;
    private bool m_RebuildMesh;
    private bool anyShownChanged;

    public override FramePhase Phase => FramePhase.Batches;

    /// <summary>The component that draws the mesh; it carries the camera and the draw order.</summary>
    public MeshRenderer Drawer { get; private set; } = null!;

    /// <summary>The material that every sprite is drawn with.</summary>
    public Material? material
    {
        get => Drawer.Material;
        set => Drawer.Material = value;
    }

    /// <summary>Whether new sprites are put in order of priority.</summary>
    public bool sortingEnabled { get; set; } = true;

    /// <summary>Adds a sprite, drawn after all existing ones.</summary>
    public virtual SPRITE CreateSprite(
        Vector2[] positions,
        Vector2[] uvs,
        Color color,
        float depth,
        int priority,
        bool hidden
    )
    {
        var sprite = new SPRITE(priority, positions, uvs, color, depth, hidden) { Batch = this };
        m_Sprites.Add(sprite);
        m_SortRequired = sortingEnabled;
        m_RebuildMesh = m_RefreshRequired = true;
        return sprite;
    }

    /// <summary>Removes a sprite, which must be in this batch.</summary>
    public virtual void DestroySprite(SPRITE sprite)
    {
        m_Sprites.RemoveAt(m_Sprites.IndexOf(sprite));
        sprite.Batch = null;
        m_RebuildMesh = m_RefreshRequired = true;
    }

    /// <summary>Asks for changed sprites to be written to the mesh in this frame's batch phase.</summary>
    public virtual void RefreshRequired() => m_RefreshRequired = true;

    internal void SpriteChanged(SPRITE sprite, SPRITE.DirtyFlags change)
    {
        m_RebuildMesh |= change == SPRITE.DirtyFlags.Hidden;
        anyShownChanged |= !sprite.hidden;
    }

    protected override void OnCreate()
    {
        Drawer = SceneObject.AddComponent<MeshRenderer>();
        Drawer.Mesh = m_Mesh;
        Drawer.Enabled = false;
    }

    protected override void OnEnable() => RefreshRequired();

    protected override void OnDisable() => Drawer.Enabled = false;

    protected override void Update()
    {
        if (m_SortRequired)
            m_Sprites.Sort(Comparer);
        if (m_RefreshRequired)
            UpdateMesh();
        m_SortRequired = m_RefreshRequired = false;
    }

    private void UpdateMesh()
    {
        if (m_RebuildMesh)
            CollectShown();
        if (m_RebuildMesh || anyShownChanged)
        {
            for (var slot = 0; slot < shown.Count; slot++)
            {
                if (m_RebuildMesh || !shown[slot].IsClean)
                    Write(shown[slot], slot);
            }
        }
        Drawer.Enabled = shown.Count > 0;
        m_RebuildMesh = anyShownChanged = false;
    }

    private void CollectShown()
    {
        shown.Clear();
        foreach (var sprite in m_Sprites)
        {
            if (sprite.hidden)
                sprite.ClearDirtyFlags();
            else
                shown.Add(sprite);
        }

        var vertices = shown.Count * Quad.Corners;
        if (vertices > m_Mesh.Positions.Length)
            Allocate((int)BitOperations.RoundUpToPowerOf2((uint)shown.Count));
        // Spare slots collapse to a point, which draws nothing.
        m_Mesh.Positions.AsSpan(vertices).Clear();
    }

    private void Allocate(int quads)
    {
        m_Mesh.Positions = new Vector3[quads * Quad.Corners];
        m_Mesh.UVs = new Vector2[quads * Quad.Corners];
        m_Mesh.Colors = new Color[quads * Quad.Corners];
        m_Mesh.Triangles = new int[quads * QuadTriangles.Length];
        for (var i = 0; i < m_Mesh.Triangles.Length; i++)
        {
            var (quad, corner) = Math.DivRem(i, QuadTriangles.Length);
            m_Mesh.Triangles[i] = quad * Quad.Corners + QuadTriangles[corner];
        }
    }

    private void Write(SPRITE sprite, int slot)
    {
        for (var corner = 0; corner < Quad.Corners; corner++)
        {
            var vertex = slot * Quad.Corners + corner;
            m_Mesh.Positions[vertex] = new(sprite.positions[corner], sprite.depth);
            m_Mesh.UVs[vertex] = sprite.uvs[corner];
            m_Mesh.Colors[vertex] = sprite.colour;
        }
        sprite.ClearDirtyFlags();
    }
}
