namespace Quiltara.Toolkit;

/// <summary>One quad of a <see cref="SpriteBatch"/>. Corners run bottom-left, top-left, top-right, bottom-right.</summary>
public sealed class SPRITE
{
    /// <summary>What changed since the batch last wrote the sprite.</summary>
    [Flags]
    public enum DirtyFlags
    {
        None = 0,
        Positions = 1,
        UVs = 2,
        Colour = 4,
        Depth = 8,
        Hidden = 16,
        All = 255,
    }

    public const int DefaultPriority = 0;
    public const float DefaultDepth = 0;
    public static readonly Color DefaultColour = Color.White;

    private static int m_NextSpriteId = 1;

    private Vector2[] m_Positions;
    private Vector2[] m_UVs;
    private Color m_Colour;
    private float m_Depth;
    private bool m_Hidden;
    private DirtyFlags m_DirtyFlags;

    /// <summary>Makes a sprite that keeps both arrays by reference.</summary>
    public SPRITE(int priority, Vector2[] positions, Vector2[] uvs, Color colour, float depth, bool hidden)
    {
        id = m_NextSpriteId++;
        this.priority = priority;
        m_Positions = positions;
        m_UVs = uvs;
        m_Colour = colour;
        m_Depth = depth;
        m_Hidden = hidden;
    }

    /// <summary>Unique within a run, in order of creation.</summary>
    public int id { get; }

    /// <summary>The sort key of a sorting batch; lower draws first.</summary>
    public int priority { get; }

    /// <summary>The four corners in the batch's coordinates.</summary>
    public Vector2[] positions
    {
        get => m_Positions;
        set
        {
            if (Quad.Same(m_Positions, value))
                return;
            m_Positions = value;
            MarkDirty(DirtyFlags.Positions);
        }
    }

    /// <summary>The texture coordinates of the four corners.</summary>
    public Vector2[] uvs
    {
        get => m_UVs;
        set
        {
            if (Quad.Same(m_UVs, value))
                return;
            m_UVs = value;
            MarkDirty(DirtyFlags.UVs);
        }
    }

    /// <summary>The vertex colour of all four corners.</summary>
    public Color colour
    {
        get => m_Colour;
        set
        {
            if (m_Colour.Equals(value))
                return;
            m_Colour = value;
            MarkDirty(DirtyFlags.Colour);
        }
    }

    /// <summary>The z of all four corners; smaller is nearer.</summary>
    public float depth
    {
        get => m_Depth;
        set
        {
            if (m_Depth.Equals(value))
                return;
            m_Depth = value;
            MarkDirty(DirtyFlags.Depth);
        }
    }

    /// <summary>A hidden sprite draws nothing but keeps its place in the draw order.</summary>
    public bool hidden
    {
        get => m_Hidden;
        set
        {
            if (m_Hidden == value)
                return;
            m_Hidden = value;
            MarkDirty(DirtyFlags.Hidden);
        }
    }

    public bool dirtyPositions => IsDirtyFlagSet(DirtyFlags.Positions);
    public bool dirtyUVs => IsDirtyFlagSet(DirtyFlags.UVs);
    public bool dirtyColour => IsDirtyFlagSet(DirtyFlags.Colour);
    public bool dirtyDepth => IsDirtyFlagSet(DirtyFlags.Depth);
    public bool dirtyHidden => IsDirtyFlagSet(DirtyFlags.Hidden);

    /// <summary>The batch to tell about changes, so that it need not search for them.</summary>
    internal SpriteBatch? Batch { get; set; }

    internal bool IsClean => m_DirtyFlags == DirtyFlags.None;

    /// <summary>True when every bit of <paramref name="flag"/> is dirty.</summary>
    public bool IsDirtyFlagSet(DirtyFlags flag) => (m_DirtyFlags & flag) == flag;

    /// <summary>Forgets what changed.</summary>
    public void ClearDirtyFlags() => m_DirtyFlags = DirtyFlags.None;

    /// <summary>Writes the corners into the sprite's own array, without allocating.</summary>
    public void SetPositions(ReadOnlySpan<Vector2> corners)
    {
        if (Quad.Same(m_Positions, corners))
            return;
        corners.CopyTo(m_Positions);
        MarkDirty(DirtyFlags.Positions);
    }

    /// <summary>Writes a texture rectangle into the sprite's own array, without allocating.</summary>
    public void SetUVs(Vector2 min, Vector2 max)
    {
        Span<Vector2> corners = stackalloc Vector2[Quad.Corners];
        Quad.Fill(corners, min, max);
        if (Quad.Same(m_UVs, corners))
            return;
        corners.CopyTo(m_UVs);
        MarkDirty(DirtyFlags.UVs);
    }

    public override string ToString() =>
        $"[SPRITE] m_Id={id}, m_Priority={priority}, m_Positions={string.Concat(m_Positions)}, "
        + $"m_UVs={string.Concat(m_UVs.Select(uv => uv.ToString("F2", CultureInfo.InvariantCulture)))}, "
        + $"m_Colour={m_Colour}, m_Depth={m_Depth}, m_Hidden={m_Hidden}";

    private void MarkDirty(DirtyFlags flag)
    {
        m_DirtyFlags |= flag;
        Batch?.SpriteChanged(this, flag);
    }
}

/// <summary>Orders sprites by priority, then by age.</summary>
public sealed class SpriteComparer : IComparer<SPRITE>
{
    public int Compare(SPRITE? x, SPRITE? y) => (x?.priority, x?.id).CompareTo((y?.priority, y?.id));
}

/// <summary>The bounds of a sprite's corners.</summary>
public static class SpriteExtensions
{
    /// <summary>The smallest x and y of the four corners.</summary>
    public static Vector2 GetMin(this SPRITE sprite)
    {
        var p = sprite.positions;
        return Vector2.Min(Vector2.Min(p[0], p[1]), Vector2.Min(p[2], p[3]));
    }

    /// <summary>The largest x and y of the four corners.</summary>
    public static Vector2 GetMax(this SPRITE sprite)
    {
        var p = sprite.positions;
        return Vector2.Max(Vector2.Max(p[0], p[1]), Vector2.Max(p[2], p[3]));
    }

    /// <summary>The axis-aligned box around the four corners.</summary>
    public static Rect GetRect(this SPRITE sprite) => Rect.FromCorners(sprite.GetMin(), sprite.GetMax());
}
