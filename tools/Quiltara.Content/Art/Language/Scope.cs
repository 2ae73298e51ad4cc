/*
 * Keeps variables as text in an immutable dictionary, so With and Without return a new scope and
 * never disturb one in use elsewhere. Substitute puts values into text and hands computed
 * references to Expression, which looks up its own variables here. Loop builds on both to make one
 * scope per turn.
 */
using System.Collections.Immutable;
using System.Text.RegularExpressions;

namespace Quiltara.Content;

/// <summary>The variables in force at some point of a drawing.</summary>
internal sealed partial class Scope(ImmutableDictionary<string, string> variables)
{
    public static readonly Scope Empty = new(ImmutableDictionary<string, string>.Empty);

    public string? Find(string name) => variables.GetValueOrDefault(name);

    public Scope With(string name, string value) => new(variables.SetItem(name, value));

    public Scope With(string name, float value) => With(name, Format(value));

    public Scope Without(string name) => new(variables.Remove(name));

    /// <summary>Replaces <c>$name</c>, <c>${name}</c>, <c>${n+1}</c> and <c>${n+1:00}</c>; <c>$$</c> is a dollar sign.</summary>
    public string Substitute(string text) => text.Contains('$') ? Reference().Replace(text, Value) : text;

    /// <summary>One scope for each turn of a <c>for</c> line, and the lines to repeat.</summary>
    public (List<Scope> Turns, List<Outline> Body) Loop(Outline loop)
    {
        List<string> words = SourceText.Words(loop.Text)[1..];
        int keyword = words.IndexOf("in");
        List<string> names = keyword < 0 ? words : words[..keyword];
        // Values after "in" are cut into rows as wide as the list of names: "a b in 1 red 2 blue"
        // makes two turns. Each word is substituted after the split, so a variable containing
        // blanks remains one value. Chunk refuses a size of 0, hence the Max; the check below then
        // rejects a loop without names.
        List<List<string>> rows =
            keyword < 0
                ? []
                :
                [
                    .. words[(keyword + 1)..]
                        .SelectMany(word => Range(Substitute(word)))
                        .Chunk(Math.Max(1, names.Count))
                        .Select(row => row.ToList()),
                ];
        if (names.Count == 0 || rows.Any(row => row.Count != names.Count))
            throw new ContentException(
                "expected 'for a b in 1 red 2 blue', with as many values as variables in each turn"
            );

        foreach (Outline row in loop.Children.Where(IsRow))
        {
            // Here substitution comes before the split, so one variable can fill several cells of
            // a row. Ranges are not spread out in these rows.
            rows.Add(SourceText.Words(Substitute(row.Text[2..])));
            if (rows[^1].Count != names.Count)
                throw new ContentException(
                    $"expected {names.Count} values ({string.Join(' ', names)}); quote those with blanks",
                    row.Where
                );
        }

        List<Outline> body = loop.Children.FindAll(line => !IsRow(line));
        if (rows.Count == 0 || body.Count == 0)
            throw new ContentException("a 'for' needs values, and indented lines to repeat");
        // The index starts at 0 and runs on from the inline values into the "- " rows. It is set
        // first, so a loop variable of the same name replaces it.
        Scope Turn(List<string> row, int index) =>
            names
                .Zip(row)
                .Aggregate(
                    With("index", index),
                    (scope, cell) => scope.With(cell.First, SourceText.Unquote(cell.Second))
                );
        return ([.. rows.Select(Turn)], body);
    }

    /// <summary>The numbers of "3..7" or "01..12", padded as the first is; any other word stands for itself.</summary>
    public static IEnumerable<string> Range(string word)
    {
        if (NumberRange().Match(word) is not { Success: true } range)
            return [word];
        string from = range.Groups[1].Value;
        int first = (int)SourceText.Number(from),
            last = (int)SourceText.Number(range.Groups[2].Value);
        // Counts down when the last number is smaller: 5..3 gives 5, 4, 3, and equal ends give one
        // value. Padding applies only if the first number starts with 0, so 08..10 gives 08, 09,
        // 10.
        return Enumerable
            .Range(0, Math.Abs(last - first) + 1)
            .Select(step =>
                Format(first + step * Math.Sign(last - first)).PadLeft(from[0] == '0' ? from.Length : 0, '0')
            );
    }

    public static string Format(float value, string format = "0.###") =>
        value.ToString(format, CultureInfo.InvariantCulture);

    private static bool IsRow(Outline line) => line.Text.StartsWith("- ", StringComparison.Ordinal);

    private string Value(Match reference)
    {
        if (reference.Value == "$$")
            return "$";
        string name = reference.Groups["name"].Value;
        // A stored value is inserted as it stands, without being evaluated. Only a braced
        // reference that names no variable is worked out as a formula, with an optional format
        // after the colon: with n as 4, ${n+1:00} gives 05.
        if (Find(name) is { } value)
            return value;
        if (reference.Value[1] != '{')
            throw new ContentException(
                $"no variable ${name} (write ${{name}} when letters follow, $$ for a dollar sign)"
            );
        string[] parts = name.Split(':', 2);
        return Format(Expression.Evaluate(parts[0], this), parts.Length > 1 ? parts[1] : "0.###");
    }

    /// <summary>
    /// The $$ comes first so that it is taken as a pair. A numbered name is a single digit, so $12
    /// is $1 followed by a 2, whereas letters run on: $nx means nx, not n.
    /// </summary>
    [GeneratedRegex(@"\$\$|\$(?<name>\d|[A-Za-z][A-Za-z0-9]*)|\$\{(?<name>[^}]+)\}")]
    private static partial Regex Reference();

    [GeneratedRegex(@"^(-?\d+)\.\.(-?\d+)$")]
    private static partial Regex NumberRange();
}
