namespace Quiltara.Engine;

/// <summary>A character's picture: its place in the texture and, in font pixels from the line's top left, on screen.</summary>
public readonly record struct GuiGlyph(Rect UV, Rect Box, float Advance);

/// <summary>A bitmap font for the GUI. The engine reads no font files, so a higher layer supplies it.</summary>
public sealed class GuiFont(Texture? texture, float lineHeight, IReadOnlyDictionary<char, GuiGlyph> glyphs)
{
    /// <summary>Stands in while no font is set: it takes room but draws nothing.</summary>
    internal static readonly GuiFont Blank = new(
        null,
        2.5f,
        new Dictionary<char, GuiGlyph> { ['?'] = new(default, default, 1) }
    );

    internal Texture? Texture => texture;

    /// <summary>The height of a line at a font size, in screen pixels.</summary>
    internal static float LineHeight(float size) => MathF.Ceiling(size * 1.3f);

    /// <summary>Screen pixels to a font pixel at a font size.</summary>
    internal float Scale(float size) => LineHeight(size) / lineHeight;

    internal GuiGlyph Glyph(char c) => glyphs.TryGetValue(c, out var glyph) ? glyph : glyphs.GetValueOrDefault('?');

    internal float Width(ReadOnlySpan<char> line, float size)
    {
        float width = 0;
        foreach (char c in line)
            width += Glyph(c).Advance;
        return width * Scale(size);
    }

    /// <summary>Breaks a text into lines: at line feeds, at the last space that fits, or else inside a word.</summary>
    internal void Wrap(string text, float size, float maxWidth, List<Range> lines)
    {
        lines.Clear();
        int start = 0,
            lastSpace = -1;
        float width = 0;
        for (int i = 0; i < text.Length; i++)
        {
            width += Glyph(text[i]).Advance * Scale(size);
            if (text[i] == ' ')
                lastSpace = i;

            if (text[i] == '\n' || (width > maxWidth && i > start))
            {
                bool atGap = text[i] == '\n' || lastSpace > start;
                int end = atGap && text[i] != '\n' ? lastSpace : i;
                lines.Add(start..end);
                start = atGap ? end + 1 : end;
                width = Width(text.AsSpan(start..(i + 1)), size);
            }
        }
        lines.Add(start..text.Length);
    }
}
