namespace Quiltara.Toolkit;

/// <summary>Shows touch rectangles, for debugging.</summary>
public static class TouchBoxHelper
{
    /// <summary>A touch-space rectangle in the camera's pixels, with y growing downwards.</summary>
    public static Rect GUIBoxRectFromTouchBoxRect(Rect touchBoxRect, Camera camera)
    {
        var visible = NuiHelper.OrthoSize(camera);
        var pixelsToUnit = camera.PixelRect.Size / visible;
        var topLeft = new Vector2(touchBoxRect.X, -touchBoxRect.MaxY) + visible / 2;
        return new(topLeft * pixelsToUnit, touchBoxRect.Size * pixelsToUnit);
    }

    /// <summary>Draws a touch box with a label. Call it from a component's GUI hook.</summary>
    public static void DrawTouchBoxGUIBox(TouchBox touchBox, string? text, Camera camera) =>
        Gui.Box(GUIBoxRectFromTouchBoxRect(touchBox.rect, camera), text);

    /// <summary>Draws a touch box. Call it from a component's GUI hook.</summary>
    public static void DrawTouchBoxGUIBox(TouchBox touchBox, Camera camera) =>
        DrawTouchBoxGUIBox(touchBox, null, camera);
}
