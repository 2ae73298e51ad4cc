namespace Quiltara.Toolkit;

/// <summary>A bitmap font read from a BMFont text descriptor. Metrics are in UI units at scale 1.</summary>
public sealed partial class FontSheet
{
    private const int BlockSize = 256;

    // Blocks exist only for the ranges that the font covers.
    private readonly Char?[]?[] m_Chars = new Char?[BlockSize][];
    private readonly HashSet<char> reportedMissing = [];
    private readonly string fontName;

    /// <summary>Parses a descriptor; <paramref name="name"/> only labels error messages.</summary>
    public FontSheet(string fntString, string name = "")
    {
        fontName = name;
        foreach (var text in fntString.Split(['\r', '\n'], StringSplitOptions.RemoveEmptyEntries))
        {
            var line = new DescriptorLine(text);
            switch (line.Name)
            {
                case "info":
                    info = new(line);
                    break;
                case "common":
                    common = new(line);
                    break;
                case "page":
                    page = new(line);
                    break;
                case "char":
                    Add(new Char(line, common));
                    break;
            }
        }
    }

    public Info info { get; } = new(DescriptorLine.Empty);
    public Common common { get; } = new(DescriptorLine.Empty);
    public Page page { get; } = new(DescriptorLine.Empty);

    /// <summary>The first glyph of the descriptor.</summary>
    public Char? m_DefaultChar { get; private set; }

    /// <summary>The sheet's width in pixels.</summary>
    public int width => common.scaleW;

    /// <summary>The sheet's height in pixels.</summary>
    public int height => common.scaleH;

    /// <summary>The character's glyph. A missing one is logged once and stood in for by the space, if there is one.</summary>
    public Char? GetChar(char c)
    {
        if (FindChar(c) is { } glyph)
            return glyph;
        // Word wrapping measures line breaks along with the words; no font has glyphs for those.
        if (!char.IsControl(c) && reportedMissing.Add(c))
            Log.Error($"Missing glyph '{c}' (U+{(int)c:X4}) in font \"{fontName}\"");
        return FindChar(' ');
    }

    /// <summary>The character's own glyph, or null.</summary>
    public Char? FindChar(char c) => m_Chars[c / BlockSize]?[c % BlockSize];

    private void Add(Char glyph)
    {
        var block = m_Chars[glyph.id / BlockSize] ??= new Char?[BlockSize];
        block[glyph.id % BlockSize] = glyph;
        m_DefaultChar ??= glyph;
    }
}
