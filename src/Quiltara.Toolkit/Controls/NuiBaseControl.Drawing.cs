namespace Quiltara.Toolkit;

// What the controls that draw have in common: frames, quads and the anchors.
public abstract partial class NuiBaseControl
{
    // Null for the root and for containers, which never use it.
    protected NuiControlRenderer m_Renderer = null!;
    protected SPRITE[] m_Sprites = [];

    /// <summary>The renderer given at creation; the root and containers have none.</summary>
    public NuiControlRenderer? controlRenderer => m_Renderer;

    /// <summary>The quads that this control owns in its renderer's batch.</summary>
    public IReadOnlyList<SPRITE> sprites => m_Sprites;

    /// <summary>The world box around this control's own shown quads as of its last sync, or null when it has none.</summary>
    public Rect? DrawnRect
    {
        get
        {
            var (min, max) = (Vector2.PositiveInfinity, Vector2.NegativeInfinity);
            foreach (var sprite in m_Sprites)
            {
                if (!sprite.hidden)
                    (min, max) = (Vector2.Min(min, sprite.GetMin()), Vector2.Max(max, sprite.GetMax()));
            }
            return min.X <= max.X ? Rect.FromCorners(min, max) : null;
        }
    }

    /// <summary>The point of the control's box that lies on its position, from (0, 0) bottom left to (1, 1).</summary>
    protected Vector2 Pivot =>
        new(
            m_HorizontalAnchor switch
            {
                HorizontalAnchor.Left => 0,
                HorizontalAnchor.Right => 1,
                _ => 0.5f,
            },
            m_VerticalAnchor switch
            {
                VerticalAnchor.Bottom => 0,
                VerticalAnchor.Top => 1,
                _ => 0.5f,
            }
        );

    protected (Vector2 Right, Vector2 Up) WorldAxes => (Transform.Right.AsVector2(), Transform.Up.AsVector2());

    protected Frame FrameOf(string textureName)
    {
        var picture = m_Renderer.textureAtlas.GetSubTexture(textureName);
        var frameSize = m_Renderer.compoundTexture is { x2: true } ? picture.Size / 2 : picture.Size;
        return new(textureName, picture.uvMin, picture.uvMax, frameSize);
    }

    /// <summary>Takes the next place in the renderer's draw order; the quad shows once a sync has placed it.</summary>
    protected SPRITE CreateSprite() =>
        m_Renderer.spriteBatch.CreateSprite(
            new Vector2[Quad.Corners],
            new Vector2[Quad.Corners],
            m_Colour,
            m_Depth,
            SPRITE.DefaultPriority,
            hidden: true
        );

    /// <summary>Places, tints and shows or hides the one quad of a picture or a button.</summary>
    protected void SyncQuad(Color tint)
    {
        var sprite = m_Sprites[0];
        sprite.hidden = m_Hidden;
        if (!m_Hidden)
        {
            Span<Vector2> corners = stackalloc Vector2[Quad.Corners];
            CalculatePositions(corners);
            sprite.SetPositions(corners);
            sprite.colour = tint;
            sprite.depth = m_Depth;
        }
        m_Renderer.spriteBatch.RefreshRequired();
    }

    protected virtual void CalculatePositions(Span<Vector2> positions)
    {
        var (right, up) = WorldAxes;
        var extent = m_Scale * m_Size;
        var back = extent * Pivot + m_AnchorOffset;
        Quad.Fill(positions, position - right * back.X - up * back.Y, right * extent.X, up * extent.Y);
    }

    /// <summary>A picture looked up in the atlas, with its size in world units.</summary>
    protected readonly record struct Frame(string? Name, Vector2 m_MinUV, Vector2 m_MaxUV, Vector2 m_Size);
}
