namespace Quiltara.Game;

public static partial class PlayerProgress
{
    // TODO(settings): place the ticks of the style page's two strips.
    /// <summary>Moves the ticks of the style page onto the chosen styles.</summary>
    public static void PositionStyleTick() { }

    // TODO(settings): place the ticks of the gallery's style panel.
    /// <summary>Moves the ticks of the gallery's style panel onto the chosen decorations.</summary>
    public static void PositionInGalleryStyleTick() { }
}
