namespace Quiltara.Common;

/// <summary>A page's own log. It keeps the latest lines only, since modules write to it all through a run.</summary>
public sealed class ControlPanelScrollView(string tag = "")
{
    private const int MaxLines = 200;

    private readonly Queue<string> lines = new();
    private Vector2 scroll;

    /// <summary>The log, each line ended by a line feed.</summary>
    public string Text => string.Concat(lines.Select(line => line + "\n"));

    /// <summary>Appends a line.</summary>
    public void WriteLine(string s)
    {
        if (lines.Count == MaxLines)
            lines.Dequeue();
        lines.Enqueue(s);
    }

    /// <summary>Empties the log.</summary>
    public void Clear() => lines.Clear();

    /// <summary>Draws the log under its tag; without a height it takes the rest of the page.</summary>
    public void Draw(GuiSize size = default)
    {
        if (tag.Length > 0)
            Gui.Label(tag);

        scroll = Gui.BeginScrollView(scroll, size);
        foreach (string line in lines)
            Gui.Label(line);
        Gui.EndScrollView();
    }
}
