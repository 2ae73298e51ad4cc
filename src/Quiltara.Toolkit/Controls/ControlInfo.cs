namespace Quiltara.Toolkit;

/// <summary>
/// What a player could tell about a control as of its last sync, for tests and tools. Rectangles run from -1 to 1
/// across the screen with y upwards, as touches do, and may lie partly or wholly outside it.
/// </summary>
/// <param name="Text">A text control's text, before any wrapping.</param>
/// <param name="Picture">The name of a picture's current frame or of a button's up frame.</param>
/// <param name="IsShown">Not hidden. It may still be off screen or covered.</param>
/// <param name="TouchRect">Where it takes touches; null while it takes none.</param>
/// <param name="DrawnRect">The box around what it draws; null while it draws nothing.</param>
public sealed record ControlInfo(
    NuiBaseControl Control,
    string Id,
    string? Text,
    string? Picture,
    bool IsShown,
    Rect? TouchRect,
    Rect? DrawnRect
)
{
    private static readonly Rect WholeScreen = new(-1, -1, 2, 2);

    /// <summary>A touch on <see cref="TouchRect"/> would reach it.</summary>
    public bool TakesTouches => TouchRect != null;

    /// <summary>Some of what it draws, or of where it takes touches, lies on the screen.</summary>
    public bool IsOnScreen => DrawnRect?.Overlaps(WholeScreen) == true || TouchRect?.Overlaps(WholeScreen) == true;

    /// <summary>Every live control in order of creation, without the lines that multi-line texts make for themselves.</summary>
    public static List<ControlInfo> All() =>
        [.. Scenes.FindAll<NuiBaseControl>().Where(control => !IsLine(control)).Select(Of)];

    /// <summary>Describes one control.</summary>
    public static ControlInfo Of(NuiBaseControl control) =>
        new(
            control,
            control.id,
            (control as NuiText)?.text ?? (control as NuiMultilineText)?.text,
            (control as NuiPicture)?.PictureName ?? (control as NuiButton)?.PictureName,
            control.IsRunning && !control.hidden,
            TouchRectOf(control),
            DrawnRectOf(control)
        );

    /// <summary>The screen pixel, from the bottom left, of a point of one of these rectangles.</summary>
    public static Vector2 ToPixels(Vector2 normalised) => (normalised + Vector2.One) / 2 * Screen.Size;

    private static bool IsLine(NuiBaseControl control) =>
        control is NuiText line && control.parent is NuiMultilineText block && block.Lines.Contains(line);

    private static Rect? TouchRectOf(NuiBaseControl control)
    {
        if (!control.IsRunning || !control.IsInteractive || control.touchBoxes is not [{ disabled: false } box])
            return null;
        if (ModalInput.Blocks(control))
            return null;
        var half = TouchBox.orthoSize / 2;
        return new Rect(box.rect.Min / half, box.rect.Size / half);
    }

    private static Rect? DrawnRectOf(NuiBaseControl control)
    {
        IEnumerable<NuiBaseControl> parts = control is NuiMultilineText block ? block.Lines : [control];
        var boxes = parts.Select(part => part.DrawnRect).OfType<Rect>().ToList();
        if (boxes.Count == 0)
            return null;
        var camera = control.controlRenderer!.renderingCamera.Camera;
        return Rect.FromCorners(
            CustomInput.ConvertPosition(camera.WorldToScreen(boxes.Select(box => box.Min).Aggregate(Vector2.Min))),
            CustomInput.ConvertPosition(camera.WorldToScreen(boxes.Select(box => box.Max).Aggregate(Vector2.Max)))
        );
    }
}
