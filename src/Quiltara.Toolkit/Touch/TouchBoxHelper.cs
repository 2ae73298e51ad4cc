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
}
