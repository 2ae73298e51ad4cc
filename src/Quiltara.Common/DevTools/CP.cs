namespace Quiltara.Common;

/// <summary>Sizes for the control panel's pages, as fractions of the page's rectangle. The panel must be open.</summary>
public static class CP
{
    /// <summary>A control's size; a fraction of 0 leaves that side to the layout.</summary>
    public static GuiSize LO(float w, float h) => new(w * ControlPanel.Instance!.DrawerRect.Width, PH(h));

    /// <summary>A height in pixels.</summary>
    public static float PH(float h) => h * ControlPanel.Instance!.DrawerRect.Height;
}
