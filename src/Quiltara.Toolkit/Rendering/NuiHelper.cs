namespace Quiltara.Toolkit;

/// <summary>Converts between world units, touch space (world-sized, centred on the screen) and touch positions.</summary>
public static class NuiHelper
{
    /// <summary>The width and height that a camera sees, in world units.</summary>
    public static Vector2 OrthoSize(Camera camera) => camera.HalfExtent * 2;

    /// <summary>The size of a renderer's touch space.</summary>
    public static Vector2 OrthoSize(NuiControlRenderer renderer) =>
        OrthoSize(renderer.primaryCamera ?? renderer.renderingCamera.Camera);

    /// <summary>Where a world rectangle lies in touch space, given the camera's position and viewport.</summary>
    public static Rect TransformTouchBoxRect(Rect rect, NuiControlRenderer renderer)
    {
        var camera = renderer.renderingCamera.Camera;
        var origin = Vector2.Clamp(camera.Viewport.Min, Vector2.Zero, Vector2.One);
        var viewportCentre = (origin + camera.Viewport.Size / 2 - new Vector2(0.5f)) * OrthoSize(renderer);
        return new(rect.Min + viewportCentre - camera.Transform.Position.AsVector2(), rect.Size);
    }

    /// <summary>A touch position in the renderer's touch space.</summary>
    public static Vector2 ConvertTouchPosToOrthoPos(Vector2 pos, NuiControlRenderer renderer) =>
        ConvertTouchPosToOrthoPos(pos, OrthoSize(renderer));

    /// <summary>A touch position in a touch space of the given size.</summary>
    public static Vector2 ConvertTouchPosToOrthoPos(Vector2 pos, Vector2 orthoSize) => pos * orthoSize / 2;
}
