namespace Quiltara.Engine;

/// <summary>
/// An immediate-mode GUI for developer pages, used from <see cref="Component.OnGui"/>: each call places, draws and
/// answers one control. Rectangles are screen pixels from the top left.
/// </summary>
public static partial class Gui
{
    private const float Padding = 5;

    private static readonly Color textColor = Color.FromHex(0xFFF8EC);
    private static readonly Color buttonColor = Color.FromHex(0x4A4E73);
    private static readonly Color accentColor = Color.FromHex(0x1F7A6F);
    private static readonly Color fieldColor = Color.FromHex(0x14151F);

    private static readonly List<Range> lines = [];
    private static readonly List<(string Text, Rect Box)> shown = [];
    private static GuiCanvas? canvas;
    private static GuiPointer pointer;

    /// <summary>Until one is set, controls work but show no text.</summary>
    public static GuiFont Font { get; set; } = GuiFont.Blank;

    /// <summary>The text size of the controls that follow; each frame starts with 1.5 % of the screen's height.</summary>
    public static int FontSize { get; set; }

    /// <summary>While false, the controls that follow are dimmed and take no input. Each frame starts with true.</summary>
    public static bool Enabled { get; set; } = true;

    /// <summary>The texts of the latest frame's visible controls and where they are, by which tests find them.</summary>
    public static IReadOnlyList<(string Text, Rect Box)> Shown => shown;

    private static GuiCanvas Canvas =>
        canvas is { IsDestroyed: false }
            ? canvas
            : canvas = new SceneObject("[Gui]") { Persistent = true }.AddComponent<GuiCanvas>();

    /// <summary>Paints a rectangle, outside the layout.</summary>
    public static void Fill(Rect rect, Color color) => Canvas.Fill(rect, color, Current.Clip);

    /// <summary>A translucent box with an optional caption, outside the layout.</summary>
    public static void Box(Rect rect, string? text = null)
    {
        Fill(rect, fieldColor.WithAlpha(0.5f));
        DrawText(rect, text ?? "", default, centred: true);
    }

    /// <summary>A wrapped text. It grows beyond the given height rather than lose a line.</summary>
    public static void Label(string? text, GuiSize size = default, GuiStyle style = default) =>
        DrawText(Place(text ?? "", size, style), text ?? "", style, centred: false);

    /// <summary>True in the frame in which the button is tapped.</summary>
    public static bool Button(string text, GuiSize size = default, GuiStyle style = default) =>
        DrawButton(Place(text, size, style), text, style, selected: false);

    /// <summary>A tick box; returns the new value.</summary>
    public static bool Toggle(bool value, string text, GuiSize size = default, GuiStyle style = default)
    {
        string caption = (value ? "[x] " : "[  ] ") + text;
        return value ^ DrawButton(Place(caption, size, style), caption, style, selected: value);
    }

    /// <summary>Buttons of which one is chosen; returns its index. <paramref name="size"/> is that of the whole grid.</summary>
    public static int SelectionGrid(
        int selected,
        IReadOnlyList<string> texts,
        int columns,
        GuiSize size = default,
        GuiStyle style = default
    )
    {
        int rows = (texts.Count + columns - 1) / columns;
        float width = WidthFor(size.Width, natural: 0);
        var cell = new Vector2(width / columns, rows > 0 ? size.Height / rows : 0);
        foreach (string text in texts)
            cell.Y = Math.Max(cell.Y, HeightOf(text, cell.X, style));

        var grid = Reserve(width, cell.Y * rows);
        int chosen = selected;
        for (int i = 0; i < texts.Count; i++)
        {
            var box = new Rect(grid.Min + cell * new Vector2(i % columns, i / columns), cell);
            if (DrawButton(box, texts[i], style, selected: i == selected))
                chosen = i;
        }
        return chosen;
    }

    /// <summary>Starts a frame. A hook that threw in the last one may have left groups open.</summary>
    internal static void BeginFrame()
    {
        (Enabled, FontSize) = (true, (int)(Screen.Height * 0.015f));
        canvas?.Clear();
        shown.Clear();
        pointer.Update(Input.AllTouches);
        ResetLayout();
        BeginScrolling();
        BeginEditing();
    }

    /// <summary>Forgets what a run of the engine has left behind.</summary>
    internal static void Clear()
    {
        (canvas, pointer, Font, focusedField) = (null, default, GuiFont.Blank, null);
        scrollViews.Clear();
        shown.Clear();
    }

    private static float SizeOf(GuiStyle style) => style.FontSize > 0 ? style.FontSize : FontSize;

    private static float HeightOf(string text, float width, GuiStyle style)
    {
        Font.Wrap(text, SizeOf(style), width - 2 * Padding, lines);
        return lines.Count * GuiFont.LineHeight(SizeOf(style)) + 2 * Padding;
    }

    private static Rect Place(string text, GuiSize size, GuiStyle style)
    {
        float width = WidthFor(size.Width, natural: Font.Width(text, SizeOf(style)) + 4 * Padding);
        return Reserve(width, Math.Max(size.Height, HeightOf(text, width, style)));
    }

    private static bool WasPressedIn(Rect box) =>
        Enabled && pointer.PressedAt is { } point && box.Contains(point) && Current.Clip.Contains(point);

    private static bool TakeTap(Rect box)
    {
        if (!pointer.Tapped || !WasPressedIn(box))
            return false;
        pointer.Tapped = false;
        return true;
    }

    private static bool DrawButton(Rect box, string text, GuiStyle style, bool selected)
    {
        DrawFace(box, selected || (pointer.IsPressing && WasPressedIn(box)) ? accentColor : buttonColor);
        DrawText(box, text, style, centred: true);
        return TakeTap(box);
    }

    // Controls touch each other in the layout, so that fractions of a row add up; the gap is taken from their faces.
    private static void DrawFace(Rect box, Color color) =>
        Fill(Rect.FromCorners(box.Min + new Vector2(2), box.Max - new Vector2(2)), Dimmed(color));

    private static Color Dimmed(Color color) => Enabled ? color : color.WithAlpha(0.4f);

    /// <summary>Draws a text in the middle of a box's height, and leaves its lines in <see cref="lines"/>.</summary>
    /// <returns>The top of the first line.</returns>
    private static float DrawText(Rect box, string text, GuiStyle style, bool centred)
    {
        float size = SizeOf(style);
        float top = MathF.Round(box.Y + (box.Height - HeightOf(text, box.Width, style)) / 2 + Padding);
        if (!box.Overlaps(Current.Clip))
            return top;

        shown.Add((text, GuiCanvas.Intersect(box, Current.Clip)));
        for (int i = 0; i < lines.Count; i++)
        {
            var line = text.AsSpan(lines[i]);
            float x = centred ? box.Centre.X - Font.Width(line, size) / 2 : box.X + Padding;
            Canvas.Write(
                line,
                new(x, top + i * GuiFont.LineHeight(size)),
                Font,
                size,
                Dimmed(style.TextColor ?? textColor),
                Current.Clip
            );
        }
        return top;
    }
}
