namespace Quiltara.Game;

public static partial class PlayerProgress
{
    private const float StyleTickY = -76;

    /// <summary>Moves the ticks of the style page onto the chosen styles.</summary>
    public static void PositionStyleTick()
    {
        var (popup, strips) = (Popup.comp, Popup2.comp);
        popup.styletick.MovedTo(visualstyle * StyleStrip.Pitch + strips.stylebackgroundxscroll, StyleTickY);
        popup.styleheadertick.MovedTo(
            headervisualstyle * StyleStrip.Pitch + strips.styleheaderxscroll,
            popup.styleHeaderPicture[0].localPositionY - 52
        );
    }

    /// <summary>Moves the tick of the gallery's style panel onto the choice of the tab on display.</summary>
    public static void PositionInGalleryStyleTick()
    {
        var (popup, strips) = (Popup.comp, Popup2.comp);
        var x = strips.ChoiceOf(popup.gallerytab) * StyleStrip.Pitch + strips.ScrollOf(popup.gallerytab);
        popup.styletick.MovedTo(x, StyleTickY);
    }
}
