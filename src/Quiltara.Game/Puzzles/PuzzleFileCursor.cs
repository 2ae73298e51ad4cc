namespace Quiltara.Game;

/// <summary>A puzzle data file is missing or malformed. The message names the file and the line.</summary>
public sealed class PuzzleFileException(string message) : Exception(message);

/// <summary>Walks the lines and tab-separated fields of a puzzle data file without copying them.</summary>
internal ref struct PuzzleFileCursor(string fileName, string text)
{
    private ReadOnlySpan<char> unread = text;
    private ReadOnlySpan<char> line;
    private int lineNumber;

    /// <summary>Moves to the next line; false at the end of the file.</summary>
    public bool NextLine()
    {
        if (unread.IsEmpty)
            return false;

        lineNumber++;
        var end = unread.IndexOfAny('\r', '\n');
        line = end < 0 ? unread : unread[..end];
        unread = end < 0 ? default : unread[(unread[end..].StartsWith("\r\n") ? end + 2 : end + 1)..];
        return true;
    }

    /// <summary>Steps over the line's first field if it starts with the keyword.</summary>
    public bool Keyword(string keyword) => line.StartsWith(keyword) && TryField(out _);

    /// <summary>Takes the line's next field, if any. Empty fields do not count.</summary>
    public bool TryField(out ReadOnlySpan<char> field)
    {
        line = line.TrimStart('\t');
        var end = line.IndexOf('\t');
        field = end < 0 ? line : line[..end];
        line = line[field.Length..];
        return !field.IsEmpty;
    }

    public ReadOnlySpan<char> Field() => TryField(out var field) ? field : throw Error("the line has too few fields");

    public int Int() => ParseInt(Field());

    /// <summary>Reads a number; anything else counts as 0.</summary>
    public static int ParseInt(ReadOnlySpan<char> field) =>
        int.TryParse(field, NumberStyles.Integer, CultureInfo.InvariantCulture, out var value) ? value : 0;

    public readonly PuzzleFileException Error(string problem) => new($"{fileName}, line {lineNumber}: {problem}.");
}
