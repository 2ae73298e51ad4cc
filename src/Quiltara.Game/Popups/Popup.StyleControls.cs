namespace Quiltara.Game;

public partial class Popup
{
    /// <summary>Tabs of the gallery's style panel.</summary>
    public enum TABHIGHLIGHTED
    {
        SETS,
        HEADER,
        BACKGROUND,
        FRAME,
        EXTRA,
    }

    /// <summary>The highest style that can be chosen; the event pass adds its own.</summary>
    public static int MAXGALLERYITEMS = 9;

    public TABHIGHLIGHTED gallerytab;

    // Panels

    // Strips

    // Tabs
}
