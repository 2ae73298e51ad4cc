namespace Quiltara.Toolkit;

/// <summary>A text split at its line breaks into child lines. Its position is the top of the first line.</summary>
public class NuiMultilineText : NuiBaseControl
{
    private readonly List<NuiText> m_TextControls = [];
    private bool m_TextChanged;
    private Alignment m_Alignment = Alignment.Centered;
    private float m_LineSpacingScale = 1;
    private float m_CharacterSpacing;

    /// <summary>The lines shown, separated by line breaks.</summary>
    public string m_Text { get; private set; } = "";

    /// <summary>How many lines the text had at the last sync.</summary>
    public int m_NumLines { get; private set; }

    /// <summary>The text. Blank lines are dropped.</summary>
    public virtual string text
    {
        get => m_Text;
        set
        {
            if (m_Text == value)
                return;
            m_Text = value ?? "";
            m_TextChanged = true;
            SyncRequired(false);
        }
    }

    /// <summary>How the lines lie against each other; centred by default.</summary>
    public virtual Alignment alignment
    {
        get => m_Alignment;
        set => Change(ref m_Alignment, value);
    }

    /// <summary>A factor on the distance between lines.</summary>
    public float lineSpacingScale
    {
        get => m_LineSpacingScale;
        set => Change(ref m_LineSpacingScale, value);
    }

    /// <summary>Extra advance after each character, before scaling.</summary>
    public float characterSpacing
    {
        get => m_CharacterSpacing;
        set => Change(ref m_CharacterSpacing, value);
    }

    internal IReadOnlyList<NuiText> Lines => m_TextControls;

    /// <summary>Makes a block of lines.</summary>
    public static NuiMultilineText Create(
        string id,
        NuiControlRenderer renderer,
        Vector2 localPosition,
        string text,
        float scale,
        Color colour,
        float depth
    ) => Create(id, renderer, localPosition, text, new Vector2(scale), colour, depth);

    /// <summary>Makes a block of lines with a scale for each axis.</summary>
    public static NuiMultilineText Create(
        string id,
        NuiControlRenderer renderer,
        Vector2 localPosition,
        string text,
        Vector2 scale,
        Color colour,
        float depth
    )
    {
        var control = Create<NuiMultilineText>(id, renderer, localPosition);
        control.Init(text, scale, colour, depth);
        return control;
    }

    /// <summary>The width of the widest line, as of the last sync.</summary>
    public float Width()
    {
        var widest = 0f;
        foreach (var line in m_TextControls)
            widest = Math.Max(widest, Measure(line.text));
        return widest;
    }

    protected void Init(string text, Vector2 scale, Color colour, float depth)
    {
        this.text = text;
        m_Scale = scale;
        m_Colour = colour;
        m_Depth = depth;
        SyncRequired(false);
    }

    protected float Measure(ReadOnlySpan<char> line) =>
        NuiText.TextWidth(line, m_Renderer.fontSheet, m_Scale.X, m_CharacterSpacing);

    protected override void Sync()
    {
        if (m_TextChanged)
            SplitIntoLines();
        if (!m_Hidden)
        {
            PlaceLines();
            return;
        }
        foreach (var line in m_TextControls)
            line.hidden = true;
    }

    private void SplitIntoLines()
    {
        var pieces = m_Text.Split('\n', StringSplitOptions.RemoveEmptyEntries);
        for (var i = m_TextControls.Count; i < pieces.Length; i++)
        {
            var line = NuiText.Create($"{id}-Text-{i}", m_Renderer, Vector2.Zero, "", m_Scale, m_Colour, m_Depth);
            m_TextControls.Add(line.Under(this));
        }
        for (var i = 0; i < m_TextControls.Count; i++)
            m_TextControls[i].text = i < pieces.Length ? pieces[i] : "";
        m_NumLines = pieces.Length;
        m_TextChanged = false;
    }

    private void PlaceLines()
    {
        var step = m_Scale.Y * m_Renderer.fontSheet.common.lineHeight * m_LineSpacingScale * NuiText.globalScale;
        var width = Width();
        var left = -width * Pivot.X;
        var (anchor, x) = m_Alignment switch
        {
            Alignment.FlushLeft or Alignment.Justified => (HorizontalAnchor.Left, left),
            Alignment.FlushRight => (HorizontalAnchor.Right, left + width),
            _ => (HorizontalAnchor.Centre, left + width / 2),
        };

        for (var i = 0; i < m_NumLines; i++)
        {
            var line = m_TextControls[i];
            var stretched = m_Alignment == Alignment.Justified && i < m_NumLines - 1 && m_Scale.X != 0;
            line.horizontalAnchor = anchor;
            line.localPosition = new(x, -i * step);
            line.hidden = false;
            line.colour = m_Colour;
            line.scale = m_Scale;
            line.depth = m_Depth;
            line.spacing =
                m_CharacterSpacing + (stretched ? (width - Measure(line.text)) / m_Scale.X / line.text.Length : 0);
        }
    }
}
