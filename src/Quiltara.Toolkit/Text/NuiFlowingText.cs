using System.Text;

namespace Quiltara.Toolkit;

/// <summary>A text that wraps between words to fit a width.</summary>
public class NuiFlowingText : NuiMultilineText
{
    private string m_UnalteredText = "";

    // Wrapping allocates, so it is repeated only when one of its inputs changes: not for a move or a fade.
    private (string Text, float Width, float Scale, float Spacing)? wrappedFor;

    /// <summary>The text before wrapping.</summary>
    public override string text
    {
        get => m_UnalteredText;
        set => Change(ref m_UnalteredText, value ?? "");
    }

    /// <summary>The width to wrap to, in world units. Only a positive width is taken.</summary>
    public float width
    {
        get => m_Size.X;
        set
        {
            if (value > 0)
                Change(ref m_Size.X, value);
        }
    }

    /// <summary>Makes a wrapping text with centred lines.</summary>
    public static NuiFlowingText Create(
        string id,
        NuiControlRenderer renderer,
        float x,
        float y,
        float width,
        string text,
        float scale,
        Color colour,
        float depth
    ) => Create(id, renderer, new Vector2(x, y), width, text, new Vector2(scale), colour, depth);

    /// <summary>Makes a wrapping text with centred lines.</summary>
    public static NuiFlowingText Create(
        string id,
        NuiControlRenderer renderer,
        Vector2 localPosition,
        float width,
        string text,
        float scale,
        Color colour,
        float depth
    ) => Create(id, renderer, localPosition, width, text, new Vector2(scale), colour, depth);

    /// <summary>Makes a wrapping text with a scale for each axis.</summary>
    public static NuiFlowingText Create(
        string id,
        NuiControlRenderer renderer,
        Vector2 localPosition,
        float width,
        string text,
        Vector2 scale,
        Color colour,
        float depth
    )
    {
        var control = Create<NuiFlowingText>(id, renderer, localPosition);
        control.width = width;
        control.Init(text, scale, colour, depth);
        return control;
    }

    /// <summary>The text with a line break after each wrapped line. A word too wide to fit overflows on its own line.</summary>
    public string CreateMultilineText(string text)
    {
        var result = new StringBuilder();
        var line = "";
        foreach (var word in text.Split(' '))
        {
            // A second blank gives an empty word, which stays as a gap inside a line but never starts one.
            var piece = (word.Length == 0 ? " " : word) + " ";
            if (line.Length > 0 && Measure(line + piece) > width)
            {
                result.Append(line.AsSpan().Trim()).Append('\n');
                line = "";
            }
            if (line.Length > 0 || word.Length > 0)
                line += piece;
        }
        return result.Append(line.AsSpan().Trim()).Append('\n').ToString();
    }

    protected override void Sync()
    {
        var inputs = (m_UnalteredText, width, m_Scale.X * NuiText.globalScale, characterSpacing);
        // Most texts are hidden from the start and many are never shown; they wait for their lines until they are.
        if (!m_Hidden && wrappedFor != inputs)
        {
            wrappedFor = inputs;
            base.text = CreateMultilineText(m_UnalteredText);
        }
        base.Sync();
    }
}
