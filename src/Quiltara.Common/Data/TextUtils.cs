namespace Quiltara.Common;

/// <summary>Splits the tab-separated data files into lines and cells.</summary>
public static class TextUtils
{
    /// <summary>The lines of <paramref name="text"/> that pass the filter, or null when there is no text.</summary>
    [return: System.Diagnostics.CodeAnalysis.NotNullIfNotNull(nameof(text))]
    public static string[]? Lines(string? text, LineFilter? filter = null)
    {
        if (text is null)
            return null;

        var lines = new List<string>();
        var rest = text.AsSpan();
        while (!rest.IsEmpty)
        {
            int end = rest.IndexOfAny('\r', '\n');
            var line = end < 0 ? rest : rest[..end];
            if (filter is null || filter.Passes(line))
                lines.Add(line.ToString());

            rest = rest[line.Length..];
            rest = rest[(rest.StartsWith("\r\n") ? 2 : Math.Min(1, rest.Length))..];
        }
        return [.. lines];
    }

    /// <summary>The cells of a line. Empty cells are dropped, so tabs can be repeated to line columns up.</summary>
    public static string[] Cells(string line) => line.Split('\t', StringSplitOptions.RemoveEmptyEntries);

    /// <summary>The rows of a key-value table: every line that is no comment and has a key and a value.</summary>
    internal static IEnumerable<string[]> Rows(string? text) =>
        (Lines(text) ?? [])
            .Where(line => !line.StartsWith("//", StringComparison.Ordinal))
            .Select(Cells)
            .Where(cells => cells.Length >= 2);

    /// <summary>Chooses lines by how they start.</summary>
    public sealed class LineFilter
    {
        public readonly StartsWith m_StartsWith = new();

        /// <summary>A filter that keeps only the lines that start with one of the prefixes.</summary>
        public static LineFilter Requiring(params string[] prefixes) =>
            new() { m_StartsWith = { m_Require = prefixes } };

        internal bool Passes(ReadOnlySpan<char> line) =>
            m_StartsWith.m_Require is { } required
                ? StartsWithAny(line, required)
                : !StartsWithAny(line, m_StartsWith.m_Ignore ?? []);

        private static bool StartsWithAny(ReadOnlySpan<char> line, string[] prefixes)
        {
            foreach (string prefix in prefixes)
            {
                if (line.StartsWith(prefix))
                    return true;
            }
            return false;
        }

        /// <summary>Case-sensitive line prefixes.</summary>
        public sealed class StartsWith
        {
            /// <summary>Lines with these prefixes are dropped, unless <see cref="m_Require"/> is set.</summary>
            public string[]? m_Ignore;

            /// <summary>When set, only lines with one of these prefixes pass.</summary>
            public string[]? m_Require;
        }
    }
}
