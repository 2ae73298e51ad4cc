namespace Quiltara.Engine;

// Scroll views move up and down by a drag anywhere inside them, or by the wheel.
public static partial class Gui
{
    /// <summary>The room that a scroll view keeps free for its bar.</summary>
    public const float ScrollBarWidth = 6;

    private const float MinScrollViewHeight = 120;
    private const float WheelPixels = 60;

    // What each view measured in the last frame, in the order in which they are drawn.
    private static readonly List<ScrollView> scrollViews = [];
    private static int scrollViewCount;
    private static float wheel,
        drag;

    /// <summary>Begins a column that scrolls, and returns its new position. Without a height it takes the room that is left.</summary>
    public static Vector2 BeginScrollView(Vector2 position, GuiSize size = default)
    {
        if (scrollViewCount == scrollViews.Count)
            scrollViews.Add(new ScrollView());
        var view = scrollViews[scrollViewCount++];

        var box = Reserve(WidthFor(size.Width, natural: 0), 0);
        box.Height = size.Height > 0 ? size.Height : Math.Max(MinScrollViewHeight, Current.Bounds.MaxY - box.Y);
        Current.Bottom = Math.Max(Current.Bottom, box.MaxY);

        (view.Box, view.Offset) = (box, Math.Clamp(position.Y + view.Pending, 0, view.Range));
        view.Pending = 0;
        var content = box with { Y = box.Y - view.Offset, Width = box.Width - ScrollBarWidth };
        groups.Add(new Group(content, GuiCanvas.Intersect(box, Current.Clip), horizontal: false) { Scroll = view });
        return new(0, view.Offset);
    }

    /// <summary>Ends the latest <see cref="BeginScrollView"/>.</summary>
    public static void EndScrollView()
    {
        var group = Pop();
        var view = group.Scroll ?? throw new InvalidOperationException("A group inside a scroll view was not ended.");
        var box = view.Box;
        view.Range = Math.Max(0, group.Bottom - group.Bounds.Y - box.Height);
        if (view.Range < 1)
            return;

        float visible = box.Height / (box.Height + view.Range);
        Fill(
            new Rect(box.MaxX - ScrollBarWidth, box.Y + view.Offset * visible, ScrollBarWidth, box.Height * visible),
            accentColor
        );

        // Inner views end first, so they get the movement until they reach their end.
        float movement = wheel + (WasPressedIn(box) ? drag : 0);
        if (movement > 0 ? view.Offset < view.Range : movement < 0 && view.Offset > 0)
            (view.Pending, wheel, drag) = (movement, 0, 0);
    }

    private static void BeginScrolling() =>
        (scrollViewCount, wheel, drag) = (0, -Input.AllWheel * WheelPixels, -pointer.Drag);

    private sealed class ScrollView
    {
        public Rect Box;
        public float Offset;

        /// <summary>How much taller the content is than the view.</summary>
        public float Range;

        /// <summary>Movement that the next frame applies.</summary>
        public float Pending;
    }
}
