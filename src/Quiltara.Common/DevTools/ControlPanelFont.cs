namespace Quiltara.Common;

/// <summary>Lends the game's font sheet to the engine's GUI.</summary>
internal static class ControlPanelFont
{
    /// <summary>The main font, or null when the assets lack it.</summary>
    public static GuiFont? Load()
    {
        if (FontSheetAsset.Load("main") is not { theFontSheet: { } sheet, texture: { } texture })
            return null;

        Dictionary<char, GuiGlyph> glyphs = [];
        for (char c = ' '; c < char.MaxValue; c++)
        {
            if (sheet.FindChar(c) is { } glyph)
                glyphs[c] = new(
                    Rect.FromCorners(glyph.uvMin, glyph.uvMax),
                    new(glyph.xoffset, glyph.yoffset, glyph.width, glyph.height),
                    glyph.xadvance
                );
        }
        return new(texture, sheet.common.lineHeight, glyphs);
    }
}
