namespace Quiltara.Common;

/// <summary>Sizes for the control panel's pages, as fractions of the page's rectangle. The panel must be open.</summary>
public static class CP
{
    /// <summary>A control's size; a fraction of 0 leaves that side to the layout.</summary>
    public static GuiSize LO(float w, float h) => new(w * ControlPanel.Instance!.DrawerRect.Width, PH(h));

    /// <summary>A height in pixels.</summary>
    public static float PH(float h) => h * ControlPanel.Instance!.DrawerRect.Height;

    /// <summary>A button that is greyed out unless it is enabled.</summary>
    public static bool Button(string text, bool enabled, GuiSize size = default, GuiStyle style = default)
    {
        Gui.Enabled = enabled;
        var pressed = Gui.Button(text, size, style);
        Gui.Enabled = true;
        return pressed;
    }
}
