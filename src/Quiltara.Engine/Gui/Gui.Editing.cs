/*
 * Edits text in fields that keep no state of their own: the caller passes the text in each frame
 * and gets it back changed. BeginEditing has to run before a frame's fields, to drop stale focus
 * and restart their numbering. Field then applies the typing, draws the result and takes focus if
 * it was tapped; only one field has the focus and the caret.
 */
namespace Quiltara.Engine;

// Text entry: a tap places the caret, and typing and Backspace work there.
public static partial class Gui
{
    // Fields are known by the order in which they are drawn.
    private static int fieldCount;
    private static int? focusedField;
    /// <summary>
    /// An index into the focused field's text. The caller may pass a shorter text next time, so
    /// Edit limits it before use.
    /// </summary>
    private static int caret;

    /// <summary>A one-line text to edit; returns the new text.</summary>
    public static string TextField(string? text, GuiSize size = default, GuiStyle style = default) =>
        Field(text ?? "", size, style);

    /// <summary>A <see cref="TextField"/> that shows stars.</summary>
    public static string PasswordField(string? text, GuiSize size = default, GuiStyle style = default) =>
        Field(text ?? "", size, style, masked: true);

    /// <summary>A text of many lines to edit; returns the new text.</summary>
    public static string TextArea(string? text, GuiSize size = default, GuiStyle style = default) =>
        Field(text ?? "", size, style, multiline: true);

    private static void BeginEditing()
    {
        // The count is still last frame's here: with two fields drawn, a focus on 2 no longer
        // exists. A tap clears the focus first, and the field under it claims it again later in
        // the frame.
        if (pointer.Tapped || focusedField >= fieldCount)
            focusedField = null;
        fieldCount = 0;
    }

    private static string Field(string text, GuiSize size, GuiStyle style, bool masked = false, bool multiline = false)
    {
        // Disabled fields take a number too, so that switching one off doesn't renumber those
        // after it.
        int id = fieldCount++;
        if (focusedField == id && Enabled)
            text = Edit(text, multiline);

        // One star per character keeps the caret's index valid for both the stars and the text.
        string face = masked ? new('*', text.Length) : text;
        var box = Place(face, size with { Width = WidthFor(size.Width, natural: 0) }, style);
        DrawFace(box, fieldColor);
        var origin = new Vector2(box.X + Padding, DrawText(box, face, style, centred: false));
        // Comes after Edit, so a newly tapped field shows its caret at once but takes typing from
        // the next frame.
        if (TakeTap(box))
            (focusedField, caret) = (id, IndexAt(face, pointer.PressedAt!.Value - origin, SizeOf(style)));
        if (focusedField == id && Enabled)
            DrawCaret(face, origin, SizeOf(style));
        return text;
    }

    private static string Edit(string text, bool multiline)
    {
        caret = Math.Min(caret, text.Length);
        string typed = Input.TypedText + (multiline && Input.TakeAnyPress(Key.Enter) ? "\n" : "");
        text = text.Insert(caret, typed);
        caret += typed.Length;
        // Typing goes in before Backspace: "abc" with the caret at 1 and "x" typed becomes "axbc",
        // and Backspace then removes the "x" again.
        return Input.TakeAnyPress(Key.Backspace) && caret > 0 ? text.Remove(--caret, 1) : text;
    }

    private static int IndexAt(string text, Vector2 point, float size)
    {
        // The lines must be those of this very text, and at least one. Points above or below it
        // count as the first or last line.
        var line = lines[Math.Clamp((int)(point.Y / GuiFont.LineHeight(size)), 0, lines.Count - 1)];
        int index = line.End.Value;
        // Walks back from the line's end until the text before the index fits. The quarter of the
        // size is leeway: at size 16, a tap at 27 still lands behind a character that ends at 30.
        while (index > line.Start.Value && Font.Width(text.AsSpan(line.Start..index), size) > point.X + size / 4)
            index--;
        return index;
    }

    private static void DrawCaret(string text, Vector2 origin, float size)
    {
        // Searching from the bottom puts a caret on a line's first index on that line, not at the
        // end of the one above.
        int row = lines.Count - 1;
        while (lines[row].Start.Value > caret)
            row--;

        float height = GuiFont.LineHeight(size);
        var offset = new Vector2(Font.Width(text.AsSpan(lines[row].Start..caret), size), row * height);
        Fill(new Rect(origin + offset, new(1.5f, height)), textColor);
    }
}
