namespace Quiltara.Common;

/// <summary>A rectangle anchored in that of its nearest such ancestor, or else in the screen. Its y grows upwards.</summary>
public sealed class RectTransform : Component
{
    /// <summary>The corners that it stretches between, as fractions of the parent.</summary>
    public Vector2 AnchorMin = new(0.5f),
        AnchorMax = new(0.5f);

    /// <summary>The offset of its centre from the centre of the anchors.</summary>
    public Vector2 AnchoredPosition;

    /// <summary>How much larger it is than the span of the anchors.</summary>
    public Vector2 SizeDelta;

    /// <summary>Where it lies, in the units of its canvas.</summary>
    public Rect WorldRect
    {
        get
        {
            var size = Anchors.Size + SizeDelta;
            return new(Anchors.Centre + AnchoredPosition - size / 2, size);
        }
    }

    internal Rect Anchors
    {
        get
        {
            var parent = this.GetComponentAbove<RectTransform>()?.WorldRect ?? new Rect(default, Screen.Size);
            return new(parent.Min + AnchorMin * parent.Size, (AnchorMax - AnchorMin) * parent.Size);
        }
    }
}

/// <summary>Moving, sizing and measuring anchored rectangles.</summary>
public static class RectTransformExtensions
{
    public static void SetAnchoredPosition(this RectTransform rect, float x, float y) =>
        rect.AnchoredPosition = new(x, y);

    public static void SetAnchoredPositionX(this RectTransform rect, float val) => rect.AnchoredPosition.X = val;

    public static void SetAnchoredPositionY(this RectTransform rect, float val) => rect.AnchoredPosition.Y = val;

    public static void OffsetAnchoredPositionX(this RectTransform rect, float offset) =>
        rect.AnchoredPosition.X += offset;

    public static void OffsetAnchoredPositionY(this RectTransform rect, float offset) =>
        rect.AnchoredPosition.Y += offset;

    /// <summary>Gives the rectangle a size, and leaves its anchors.</summary>
    public static void SetSize(this RectTransform rect, float w, float h) =>
        rect.SizeDelta = new Vector2(w, h) - rect.Anchors.Size;

    /// <summary>The rectangle in pixels from the top left. A canvas without a camera is drawn straight over the screen.</summary>
    public static Rect GetScreenRect(this RectTransform rect, Camera? canvasCamera = null)
    {
        var world = rect.WorldRect;
        return Rect.FromCorners(ToScreen(new(world.X, world.MaxY)), ToScreen(new(world.MaxX, world.Y)));

        Vector2 ToScreen(Vector2 corner)
        {
            var pixel = canvasCamera?.WorldToScreen(corner) ?? corner;
            return pixel with { Y = Screen.Height - pixel.Y };
        }
    }
}

/// <summary>Fits the <see cref="RectTransform"/> beside it to the screen's safe area.</summary>
public sealed class EditorOverlaySafeArea : Component
{
    private RectTransform rect = null!;

    protected override void OnCreate() => rect = GetComponent<RectTransform>()!;

    protected override void Start() =>
        (rect.AnchorMin, rect.AnchorMax) = (Screen.SafeArea.Min / Screen.Size, Screen.SafeArea.Max / Screen.Size);
}
