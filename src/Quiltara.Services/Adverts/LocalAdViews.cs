/*
 * Keeps one view per advert unit and shows it as a card placed by its top left corner, in
 * density-independent units. Create records the view and reports the load, Show builds the canvas
 * on first use and gives it a new hint, and Hide only conceals it for a later Show. Corner and
 * width live in the view, so they can be set before there is a canvas. Calls for a unit that was
 * not created change nothing.
 */
using Position = Quiltara.Common.ALM.AdViewPosition;

namespace Quiltara.Services;

/// <summary>Banners or medium rectangles: a card with a short tip, which takes no touches.</summary>
internal sealed class LocalAdViews(LocalAdverts service, LocalAdViews.Format format) : IAdViews
{
    public static readonly Format Banner = new("BANNER", "Advert Banner.png", new(320, 44), TextX: 30, DrawOrder: 1000);
    public static readonly Format Rectangle = new("MREC", "Advert Rectangle.png", new(300, 250), TextX: 0, 1010);

    /// <summary>UI units to a density-independent one, whatever the window's size.</summary>
    private const float UnitScale = 1.5f;

    private readonly Dictionary<string, View> views = [];

    public event Action<string, AdInfo>? Loaded;
    public event Action<string, AdError>? LoadFailed;
    public event Action<string, AdInfo>? RevenuePaid;

    public event Action<string, AdInfo>? Clicked
    {
        add { }
        remove { }
    }

    public event Action<string, AdInfo>? Expanded
    {
        add { }
        remove { }
    }

    public event Action<string, AdInfo>? Collapsed
    {
        add { }
        remove { }
    }

    /// <summary>The screen in density-independent units.</summary>
    public static Vector2 VirtualScreen => ServiceCanvas.ScreenSize / UnitScale;

    public void Create(string adUnitId, Position position)
    {
        // A second Create for the same unit stops here, so it neither resets the view nor raises
        // another event.
        if (!views.TryAdd(adUnitId, new View { Width = format.Size.X }))
            return;
        Move(adUnitId, position);
        service.Loading.Answer(() =>
        {
            if (service.Loading.IsUp)
                Loaded?.Invoke(adUnitId, LocalAdverts.Describe(adUnitId, format.Name));
            else
                LoadFailed?.Invoke(adUnitId, new AdError("No advert could be loaded."));
        });
    }

    public void Destroy(string adUnitId)
    {
        if (views.Remove(adUnitId, out var view))
            view.Canvas?.Root.Transform.Parent!.SceneObject.Destroy();
    }

    // Our cards have one size, so the parameters that adapt it change nothing.
    public void SetExtraParameter(string adUnitId, string key, string value) { }

    /// <summary>
    /// The layout changes at once, but the card itself is only placed by it at the next Move or
    /// Show.
    /// </summary>
    public void SetWidth(string adUnitId, float width) => views.GetValueOrDefault(adUnitId)?.Width = width;

    /// <summary>
    /// The anchor is a share of the space left beside the card. On a screen of 400 by 800 units, a
    /// banner of 320 by 44 at BottomCenter gets (80, 756) * (0.5, 1), so its corner is (40, 756).
    /// </summary>
    public void Move(string adUnitId, Position position) =>
        Move(adUnitId, (VirtualScreen - GetLayout(adUnitId).Size) * AnchorOf(position));

    public void Move(string adUnitId, Vector2 point)
    {
        if (!views.TryGetValue(adUnitId, out var view))
            return;
        view.Corner = point;
        Place(adUnitId, view);
    }

    public void Show(string adUnitId)
    {
        if (!views.TryGetValue(adUnitId, out var view))
            return;

        if (view.Canvas is null)
        {
            view.Canvas = new ServiceCanvas(new SceneObject(format.Name).Transform, format.DrawOrder);
            view.Canvas.Picture(format.Picture, 0, 0);
            view.Tip = view.Canvas.Line("", format.TextX, 0);
        }
        // Size is in density-independent units and TextX in UI units, so only the first is scaled:
        // a banner leaves 480 - 60 - 44 = 376 for the hint.
        var width = format.Size.X * UnitScale - 2 * format.TextX - 44;
        view.Canvas.Fit(view.Tip!, Showcase.NextHint(), y: 1, scale: 0.32f, width);
        view.Canvas.Root.hiddenRecursive = false;
        Place(adUnitId, view);
        var earned = LocalAdverts.Describe(adUnitId, format.Name) with { Revenue = service.Revenue };
        service.Showing.Answer(() => RevenuePaid?.Invoke(adUnitId, earned));
    }

    public void Hide(string adUnitId) => views.GetValueOrDefault(adUnitId)?.Canvas?.Root.hiddenRecursive = true;

    public Rect GetLayout(string adUnitId) =>
        views.TryGetValue(adUnitId, out var view)
            ? new Rect(view.Corner, format.Size with { X = view.Width })
            : default;

    /// <summary>
    /// A position that is not listed falls to the top centre.
    /// </summary>
    private static Vector2 AnchorOf(Position position) =>
        position switch
        {
            Position.TopLeft => new(0, 0),
            Position.TopRight => new(1, 0),
            Position.CenterLeft => new(0, 0.5f),
            Position.Centered => new(0.5f, 0.5f),
            Position.CenterRight => new(1, 0.5f),
            Position.BottomLeft => new(0, 1),
            Position.BottomCenter => new(0.5f, 1),
            Position.BottomRight => new(1, 1),
            _ => new(0.5f, 0),
        };

    /// <summary>
    /// Layouts count y downwards from the top left corner, the canvas upwards from the centre. On
    /// 400 by 800 units, a banner with its corner at (40, 756) has its centre at (200, 778) and
    /// goes to (0, -567).
    /// </summary>
    private void Place(string adUnitId, View view) =>
        view.Canvas?.Root.localPosition =
            (GetLayout(adUnitId).Centre - VirtualScreen / 2) * new Vector2(UnitScale, -UnitScale);

    internal sealed record Format(string Name, string Picture, Vector2 Size, float TextX, int DrawOrder);

    private sealed class View
    {
        public Vector2 Corner;
        public float Width;
        public ServiceCanvas? Canvas;
        public NuiText? Tip;
    }
}
