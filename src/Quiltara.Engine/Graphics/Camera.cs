namespace Quiltara.Engine;

/// <summary>An orthographic view of the world, centred on its object's position, shown in a part of the screen.</summary>
public sealed class Camera : Component
{
    /// <summary>Anything with a z between minus and plus this is drawn.</summary>
    public const float DepthRange = 1024;

    private float? aspect;

    /// <summary>The scene's reference camera.</summary>
    public static Camera? Main { get; set; }

    /// <summary>Half the visible height, in world units.</summary>
    public float OrthographicSize { get; set; } = Screen.OrthographicSize;

    /// <summary>The part of the screen that the camera fills, from (0, 0) bottom left to (1, 1).</summary>
    public Rect Viewport { get; set; } = new(0, 0, 1, 1);

    /// <summary>Visible width over height; follows the viewport until it is set.</summary>
    public float Aspect
    {
        get => aspect ?? Screen.Aspect * Viewport.Width / Viewport.Height;
        set => aspect = value;
    }

    /// <summary>The viewport in screen pixels.</summary>
    public Rect PixelRect => new(Viewport.Min * Screen.Size, Viewport.Size * Screen.Size);

    /// <summary>Half the visible width and height, in world units.</summary>
    public Vector2 HalfExtent => new(OrthographicSize * Aspect, OrthographicSize);

    internal Matrix4x4 WorldToClip =>
        Matrix4x4.CreateTranslation(new Vector3(-Centre, 0))
        * Matrix4x4.CreateScale(new Vector3(Vector2.One / HalfExtent, 1 / DepthRange));

    private Vector2 Centre => Transform.Position.AsVector2();

    /// <summary>The world point under a screen pixel, measured from the bottom left.</summary>
    public Vector2 ScreenToWorld(Vector2 pixel) =>
        Centre + (pixel - PixelRect.Centre) / PixelRect.Size * 2 * HalfExtent;

    public Vector2 WorldToScreen(Vector2 world) =>
        PixelRect.Centre + (world - Centre) / HalfExtent / 2 * PixelRect.Size;

    protected override void OnDestroy()
    {
        if (Main == this)
            Main = null;
    }
}
