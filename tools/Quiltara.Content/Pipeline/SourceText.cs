namespace Quiltara.Content;

/// <summary>A line of a source file and the lines indented beneath it.</summary>
public sealed record Outline(string Text, SourceLine Where, List<Outline> Children);

/// <summary>What all the source formats share: "//" comments, blank lines and indentation.</summary>
public static class SourceText
{
    /// <summary>The lines that say something, with their indentation and without comments.</summary>
    public static IEnumerable<(string Text, SourceLine Where)> Lines(string file)
    {
        int number = 0;
        foreach (string line in File.ReadLines(file))
        {
            number++;
            string text = WithoutComment(line).TrimEnd();
            if (text.Length > 0)
                yield return (text, new SourceLine(file, number));
        }
    }

    /// <summary>The file as a tree, by indentation.</summary>
    public static List<Outline> ReadOutline(string file)
    {
        List<Outline> roots = [];
        Stack<(int Indent, Outline Line)> open = [];
        foreach (var (text, where) in Lines(file))
        {
            var line = new Outline(text.TrimStart(), where, []);
            int indent = text.Length - line.Text.Length;
            while (open.Count > 0 && open.Peek().Indent >= indent)
                open.Pop();
            (open.Count > 0 ? open.Peek().Line.Children : roots).Add(line);
            open.Push((indent, line));
        }
        return roots;
    }

    /// <summary>Removes one pair of enclosing double quotes.</summary>
    public static string Unquote(string text) => text is ['"', .., '"'] ? text[1..^1] : text;

    /// <summary>Reads a decimal number, whatever the machine's culture.</summary>
    public static float Number(string text) =>
        float.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out float value)
            ? value
            : throw new ContentException($"'{text}' is not a number");

    /// <summary>Splits at the separators that stand outside quotes, parentheses and braces.</summary>
    public static List<string> Split(string text, char separator)
    {
        List<string> parts = [];
        int start = 0,
            depth = 0;
        bool quoted = false;
        for (int i = 0; i < text.Length; i++)
        {
            quoted ^= text[i] == '"';
            if (quoted)
                continue;
            depth += text[i] switch
            {
                '(' or '{' => 1,
                ')' or '}' => -1,
                _ => 0,
            };
            if (depth == 0 && text[i] == separator)
            {
                parts.Add(text[start..i]);
                start = i + 1;
            }
        }
        parts.Add(text[start..]);
        return parts;
    }

    /// <summary>The blank-separated words of a line; quotes and brackets keep a word together.</summary>
    public static List<string> Words(string text) =>
        Split(text.Replace('\t', ' '), ' ').FindAll(word => word.Length > 0);

    /// <summary>Runs a step, blaming <paramref name="where"/> for any mistake that has no line yet.</summary>
    public static T At<T>(SourceLine where, Func<T> step)
    {
        try
        {
            return step();
        }
        catch (ContentException error) when (error.Where is null)
        {
            throw new ContentException(error.Message, where);
        }
    }

    // The slashes of a web address follow a colon, so only those after a blank start a comment.
    private static string WithoutComment(string line)
    {
        for (
            int at = line.IndexOf("//", StringComparison.Ordinal);
            at >= 0;
            at = line.IndexOf("//", at + 2, StringComparison.Ordinal)
        )
        {
            if (at == 0 || char.IsWhiteSpace(line[at - 1]))
                return line[..at];
        }
        return line;
    }
}
