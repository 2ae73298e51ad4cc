namespace Quiltara.Toolkit;

/// <summary>One line of bitmap text. Its position is the top of the line; the vertical anchor plays no part.</summary>
public class NuiText : NuiBaseControl
{
    private float m_Spacing;

    /// <summary>A factor on the size of all text.</summary>
    public static float globalScale { get; set; } = 1;

    /// <summary>The text shown.</summary>
    public string m_Text { get; private set; } = "";

    /// <summary>The text shown.</summary>
    public string text
    {
        get => m_Text;
        set
        {
            if (m_Text == value)
                return;
            m_Text = value ?? "";
            SyncRequired(false);
        }
    }

    /// <summary>Extra advance after each character, before scaling.</summary>
    public float spacing
    {
        get => m_Spacing;
        set => Change(ref m_Spacing, value);
    }

    /// <summary>The control's scale times the global one.</summary>
    public Vector2 SCALE => m_Scale * globalScale;

    /// <summary>Makes a line of text, centred on its position.</summary>
    public static NuiText Create(
        string id,
        NuiControlRenderer renderer,
        float x,
        float y,
        string text,
        float scale,
        Color colour,
        float depth
    ) => Create(id, renderer, new Vector2(x, y), text, new Vector2(scale), colour, depth);

    /// <summary>Makes a line of text, centred on its position.</summary>
    public static NuiText Create(
        string id,
        NuiControlRenderer renderer,
        Vector2 localPosition,
        string text,
        float scale,
        Color colour,
        float depth
    ) => Create(id, renderer, localPosition, text, new Vector2(scale), colour, depth);

    /// <summary>Makes a line of text with a scale for each axis.</summary>
    public static NuiText Create(
        string id,
        NuiControlRenderer renderer,
        Vector2 localPosition,
        string text,
        Vector2 scale,
        Color colour,
        float depth
    )
    {
        var control = Create<NuiText>(id, renderer, localPosition);
        control.Init(text, scale, colour, depth);
        return control;
    }

    /// <summary>The width of a text in world units.</summary>
    public static float TextWidth(ReadOnlySpan<char> text, FontSheet fontSheet, float xScale, float spacing) =>
        text.IsEmpty ? 0 : Advance(text, fontSheet, xScale, spacing) - globalScale * xScale * spacing;

    /// <summary>How far the character at an index lies from the start of the text; 0 outside the text.</summary>
    public static float IndexPositionX(string text, int index, FontSheet fontSheet, float xScale, float spacing) =>
        (uint)index < text.Length ? Advance(text.AsSpan(0, index), fontSheet, xScale, spacing) : 0;

    /// <summary>The width of this text in world units.</summary>
    public float Width() => TextWidth(m_Text, m_Renderer.fontSheet, m_Scale.X, m_Spacing);

    protected void Init(string text, Vector2 scale, Color colour, float depth)
    {
        this.text = text;
        m_Scale = scale;
        m_Colour = colour;
        m_Depth = depth;
        SyncRequired(false);
    }

    protected override void Sync()
    {
        var laidOut = m_Hidden ? 0 : LayOutGlyphs();
        foreach (var spare in m_Sprites.AsSpan(laidOut))
            spare.hidden = true;
        m_Renderer.spriteBatch.RefreshRequired();
    }

    private static float Advance(ReadOnlySpan<char> text, FontSheet fontSheet, float xScale, float spacing)
    {
        var advance = 0f;
        foreach (var c in text)
        {
            if (fontSheet.GetChar(c) is { } glyph)
                advance += spacing + glyph.xadvance;
        }
        return advance * globalScale * xScale;
    }

    private int LayOutGlyphs()
    {
        GrowSprites(m_Text.Length);
        var font = m_Renderer.fontSheet;
        var (right, up) = WorldAxes;
        var pen = position - right * (Width() * Pivot.X);
        right *= SCALE.X;
        up *= SCALE.Y;

        Span<Vector2> corners = stackalloc Vector2[Quad.Corners];
        for (var i = 0; i < m_Text.Length; i++)
        {
            var sprite = m_Sprites[i];
            var glyph = font.GetChar(m_Text[i]);
            sprite.hidden = glyph == null;
            if (glyph == null)
                continue;
            var bottomLeft = pen + right * glyph.xoffset - up * (glyph.yoffset + glyph.height);
            Quad.Fill(corners, bottomLeft, right * glyph.width, up * glyph.height);
            sprite.SetPositions(corners);
            sprite.SetUVs(glyph.uvMin, glyph.uvMax);
            sprite.colour = m_Colour;
            sprite.depth = m_Depth;
            pen += right * (m_Spacing + glyph.xadvance);
        }
        return m_Text.Length;
    }

    // Never shrinks, so a counter or a timer stops allocating once it has shown its longest value.
    private void GrowSprites(int count)
    {
        var had = m_Sprites.Length;
        if (had >= count)
            return;
        Array.Resize(ref m_Sprites, count);
        for (var i = had; i < count; i++)
            m_Sprites[i] = CreateSprite();
    }
}
