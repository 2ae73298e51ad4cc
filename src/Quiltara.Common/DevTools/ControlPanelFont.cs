namespace Quiltara.Common;

/// <summary>Lends the game's font sheet to the engine's GUI.</summary>
internal static class ControlPanelFont
{
    // TODO(overlays): read the font sheet.
    public static GuiFont Load() => Gui.Font;
}
