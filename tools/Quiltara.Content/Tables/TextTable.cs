/*
 * Declare turns the text lines into rows, and Merge later combines rows into one table with a
 * column per language. Merge groups rows by key, checks and writes the first of each group, and
 * reports others that disagree with it. Faults go into the given Problems rather than being
 * thrown, so a table is returned even when rows are wrong, and the caller has to consult Problems.
 */
using System.Text;
using System.Text.RegularExpressions;

namespace Quiltara.Content;

/// <summary>Reads content/texts, and merges all texts into the game's one table.</summary>
public sealed partial class TextTable : IContentSource
{
    /// <summary>The table's columns.</summary>
    public static readonly string[] Languages =
    [
        "ENGLISH",
        "FRENCH",
        "GERMAN",
        "ITALIAN",
        "SPANISH",
        "PORTUGUESE",
        "RUSSIAN",
    ];

    /// <inheritdoc/>
    public void Declare(Workspace workspace, Declarations declarations)
    {
        foreach (var (line, where) in workspace.Files("texts", "*.txt").SelectMany(SourceText.Lines))
        {
            string[] cells = line.Split('|', StringSplitOptions.TrimEntries);
            // Without any '|', 'key = text' repeats the text for every language. Only the first
            // '=' splits, so the text may contain more.
            if (cells.Length == 1 && line.Split('=', 2, StringSplitOptions.TrimEntries) is [var key, var everywhere])
                cells = [key, .. Languages.Select(_ => everywhere)];
            declarations.Texts.Add(new TextRow(cells[0], [.. cells.Skip(1).Select(SourceText.Unquote)], where));
        }
    }

    /// <summary>The tab-separated table, after checking every row.</summary>
    public static string Merge(IEnumerable<TextRow> rows, IReadOnlySet<char> font, Problems problems)
    {
        var table = new StringBuilder($"languagefilenames\t{string.Join('\t', Languages)}\t0\n");
        // Keys that differ only in case are one entry. Ordinal order keeps the output independent
        // of the machine's culture and of the order of the rows.
        foreach (
            var sameKey in rows.GroupBy(row => row.Key.ToLowerInvariant())
                .OrderBy(sameKey => sameKey.Key, StringComparer.Ordinal)
        )
        {
            TextRow first = sameKey.First();
            foreach (string fault in Faults(first, font))
                problems.Add(first.Where, $"{first.Key}: {fault}");
            // Identical duplicates are accepted and written once; only the texts are compared, not
            // the spelling of the key.
            foreach (TextRow other in sameKey.Where(other => !other.Texts.SequenceEqual(first.Texts)))
                problems.Add(other.Where, $"{other.Key} is worded differently at {first.Where}");
            table.Append(first.Key).Append('\t').AppendJoin('\t', first.Texts).Append('\n');
        }
        return table.ToString();
    }

    private static IEnumerable<string> Faults(TextRow row, IReadOnlySet<char> font)
    {
        if (!row.Key.EndsWith("mess", StringComparison.OrdinalIgnoreCase))
            yield return "the game only reads keys that end in 'Mess'";
        if (row.Texts.Count != Languages.Length)
        {
            // With a wrong count, cells can't be matched to languages, so the checks below are
            // skipped. The message repeats the number and order of Languages and has to change
            // with it.
            yield return $"{row.Texts.Count} texts, but there are 7 languages (key | en | fr | de | it | es | pt | ru)";
            yield break;
        }

        foreach (var (language, text) in Languages.Zip(row.Texts))
        {
            // The game drops empty cells, which would shift the later languages.
            if (text.Length == 0)
                yield return $"{language} is empty (a blank text is \" \")";
            else if (Placeholders(text) != Placeholders(row.Texts[0]))
                yield return $"{language} has the placeholders '{Placeholders(text)}', ENGLISH has '{Placeholders(row.Texts[0])}'";
            foreach (char absent in text.Where(character => !font.Contains(character)).Distinct())
                yield return $"{language} uses U+{(int)absent:X4}, which the font lacks";
        }
    }

    /// <summary>
    /// Sorted and without repeats, so a translation may reorder or repeat placeholders: '{1} [ab]
    /// {0} {0}' gives '[ab]{0}{1}'.
    /// </summary>
    private static string Placeholders(string text) =>
        string.Concat(
            Placeholder().Matches(text).Select(match => match.Value).Distinct().Order(StringComparer.Ordinal)
        );

    /// <summary>
    /// Matches one or two word characters in square brackets, or a single digit in braces; '[abc]'
    /// and '{10}' count as plain text.
    /// </summary>
    [GeneratedRegex(@"\[\w{1,2}\]|\{\d\}")]
    private static partial Regex Placeholder();
}
