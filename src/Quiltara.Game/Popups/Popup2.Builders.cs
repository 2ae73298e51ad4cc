/*
 * Wraps the Create factories of the Nui controls, so that the popup construction code can add a
 * control, parent it and go on chaining in one expression. The renderer properties choose the
 * layer a control is drawn on, and the Add methods fill in a layer and a depth when the caller
 * gives none. The result is the new control itself, so callers store it in a popup field or pass
 * it as the parent of the next one. Example.comp has to be set before the first control is built.
 */
namespace Quiltara.Game;

// One call builds one control under its parent, on the popups' usual renderer and depth unless told otherwise.
public partial class Popup2
{
    /// <summary>
    /// A smaller depth is nearer the viewer: button faces use 4 to stand in front of a panel at 5,
    /// their captions use 3, and backdrops use 9 or 10.
    /// </summary>
    private const float UsualDepth = 5;

    /// <summary>
    /// Looked up on each use and not cached, so a control gets the renderer that Example.comp holds
    /// at the moment it is built.
    /// </summary>
    private static NuiControlRenderer PanelLayer => Example.comp.popupBlendRenderer;
    private static NuiControlRenderer TextLayer => Example.comp.popupFontRenderer;

    // Pictures on these two are twice as large as on the others, and are drawn at half scale.
    private static NuiControlRenderer StyleLayer => Example.comp.popupGalleryStyleRenderer;
    private static NuiControlRenderer TopLayer => Example.comp.popupTrophyRenderer;

    private static NuiControlRenderer TopTextLayer => Example.comp.trophyFontRenderer;

    private static NuiContainer AddContainer(NuiBaseControl parent, string id, float x = 0, float y = 0) =>
        NuiContainer.Create(id, x, y).Under(parent);

    /// <summary>
    /// A default argument must be a compile-time constant, which a renderer is not, so null stands
    /// for PanelLayer here.
    /// </summary>
    private static NuiPicture AddPicture(
        NuiBaseControl parent,
        string id,
        float x,
        float y,
        string picture,
        float depth = UsualDepth,
        NuiControlRenderer? on = null
    ) => NuiPicture.Create(id, on ?? PanelLayer, x, y, picture, depth).Under(parent);

    private static NuiMultiPicture AddFrames(
        NuiBaseControl parent,
        string id,
        float x,
        float y,
        IEnumerable<string> frames,
        float depth = UsualDepth,
        NuiControlRenderer? on = null
    ) => NuiMultiPicture.Create(id, on ?? PanelLayer, x, y, frames, depth).Under(parent);

    /// <summary>
    /// Without a pressed picture the normal one serves for both states, so such a button needs a
    /// DownColour if a press is to show.
    /// </summary>
    private static NuiButton AddButton(
        NuiBaseControl parent,
        string id,
        float x,
        float y,
        string picture,
        float depth = UsualDepth,
        NuiControlRenderer? on = null,
        string? pressed = null
    ) => NuiButton.Create(id, on ?? PanelLayer, x, y, picture, pressed ?? picture, depth).Under(parent);

    /// <summary>A line of white text.</summary>
    private static NuiText AddText(
        NuiBaseControl parent,
        string id,
        float x,
        float y,
        string text,
        float scale,
        float depth = UsualDepth,
        NuiControlRenderer? on = null
    ) => NuiText.Create(id, on ?? TextLayer, x, y, text, scale, Color.White, depth).Under(parent);

    /// <summary>White text that wraps.</summary>
    private static NuiFlowingText AddFlowingText(
        NuiBaseControl parent,
        string id,
        float x,
        float y,
        float width,
        string text,
        float scale,
        float depth = UsualDepth,
        NuiControlRenderer? on = null
    ) => NuiFlowingText.Create(id, on ?? TextLayer, x, y, width, text, scale, Color.White, depth).Under(parent);

    private static NuiTouchArea AddTouchArea(
        NuiBaseControl parent,
        string id,
        float x,
        float y,
        float width,
        float height
    ) => NuiTouchArea.Create(id, Example.comp.mainBlendRenderer, x, y, width, height).Under(parent);
}
