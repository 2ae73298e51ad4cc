using System.Runtime.InteropServices;

namespace Quiltara.Engine;

// Layout takes one pass: controls stack downwards, or run along a row that wraps when it is full.
public static partial class Gui
{
    private static readonly List<Group> groups = [];

    private static ref Group Current => ref CollectionsMarshal.AsSpan(groups)[^1];

    /// <summary>Lays the following controls out downwards in a rectangle of the screen, and clips them to it.</summary>
    public static void BeginArea(Rect rect) => groups.Add(new Group(rect, rect, horizontal: false));

    /// <summary>Ends the latest <see cref="BeginArea"/>.</summary>
    public static void EndArea() => Pop();

    /// <summary>Lays the following controls out side by side.</summary>
    public static void BeginHorizontal(GuiSize size = default) => BeginGroup(size, horizontal: true);

    /// <summary>Ends the latest <see cref="BeginHorizontal"/>.</summary>
    public static void EndHorizontal() => EndGroup();

    /// <summary>Lays the following controls out one under the other.</summary>
    public static void BeginVertical(GuiSize size = default) => BeginGroup(size, horizontal: false);

    /// <summary>Ends the latest <see cref="BeginVertical"/>.</summary>
    public static void EndVertical() => EndGroup();

    /// <summary>A gap along the current group.</summary>
    public static void Space(float pixels) => _ = Current.Horizontal ? Reserve(pixels, 0) : Reserve(0, pixels);

    private static void ResetLayout()
    {
        groups.Clear();
        BeginArea(new Rect(default, Screen.Size));
    }

    private static void BeginGroup(GuiSize size, bool horizontal)
    {
        var start = Reserve(WidthFor(size.Width, natural: 0), size.Height);
        groups.Add(new Group(start with { Height = Current.Bounds.MaxY - start.Y }, Current.Clip, horizontal));
    }

    private static void EndGroup()
    {
        float bottom = Pop().Bottom;
        Current.Bottom = Math.Max(Current.Bottom, bottom);
    }

    private static Group Pop()
    {
        if (groups.Count == 1)
            throw new InvalidOperationException("A GUI group was ended that had not been begun.");
        var group = Current;
        groups.RemoveAt(groups.Count - 1);
        return group;
    }

    /// <summary>Without a wish, a control fills a column; in a row it takes its natural width, or else what is left.</summary>
    private static float WidthFor(float wanted, float natural)
    {
        ref var group = ref Current;
        if (wanted <= 0 && group.Horizontal)
            wanted = natural > 0 ? natural : group.Bounds.MaxX - group.Cursor.X;
        return wanted >= 1 ? Math.Min(wanted, group.Bounds.Width) : group.Bounds.Width;
    }

    private static Rect Reserve(float width, float height)
    {
        ref var group = ref Current;
        if (!group.Horizontal || group.Cursor.X + width > group.Bounds.MaxX + 0.5f)
            group.Cursor = new(group.Bounds.X, group.Bottom);

        var box = new Rect(group.Cursor, new(width, height));
        group.Cursor.X = box.MaxX;
        group.Bottom = Math.Max(group.Bottom, box.MaxY);
        return box;
    }

    private struct Group(Rect bounds, Rect clip, bool horizontal)
    {
        public readonly Rect Bounds = bounds;
        public readonly Rect Clip = clip;
        public readonly bool Horizontal = horizontal;
        public Vector2 Cursor = bounds.Min;

        /// <summary>The lowest edge of anything placed so far.</summary>
        public float Bottom = bounds.Y;

        public ScrollView? Scroll;
    }
}
