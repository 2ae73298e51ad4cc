/*
 * Sorts the words written after a layer's kind, or in a picture's header, into a size, parameter
 * values and modifiers. The constructor substitutes variables and classifies each word in turn,
 * keeping aside those without a name. Bind then deals these out to the parameters that are still
 * open, falls back on defaults and rejects what is left over. A finished object therefore has a
 * value for each parameter.
 */
using System.Text.RegularExpressions;
using SkiaSharp;

namespace Quiltara.Content;

/// <summary>A value that a kit piece or a macro takes; without a default it must be given.</summary>
internal sealed record Parameter(string Name, string? Default)
{
    /// <summary>Reads "name" or "name=default".</summary>
    public static Parameter Parse(string word) =>
        word.Split('=', 2) is [var name, var fallback] ? new(name, SourceText.Unquote(fallback)) : new(word, null);
}

/// <summary>The words after a layer's kind, sorted into its size, its own parameters and the modifiers.</summary>
internal sealed partial class Arguments
{
    public Arguments(string kind, IReadOnlyList<Parameter> parameters, IEnumerable<string> words, Scope scope)
    {
        List<string> unnamed = [];
        // Parameters without a default have to come first in the list, since Take(required) below
        // relies on it.
        int required = parameters.Count(parameter => parameter.Default is null);
        foreach (string written in words)
        {
            // Substitution comes before sorting, so a variable can supply a size, a flag or a
            // whole named value; one that turns out empty drops the word.
            string word = scope.Substitute(written);
            Match named = Named().Match(word);
            if (word.Length == 0)
                continue;
            // The order of these tests is the grammar. A parameter's own name wins over a modifier
            // of the same name, and a repeated one overwrites the earlier value.
            if (named.Success && parameters.Any(parameter => parameter.Name == named.Groups[1].Value))
                Values[named.Groups[1].Value] = SourceText.Unquote(named.Groups[2].Value);
            else if (
                unnamed.Count + parameters.Take(required).Count(parameter => Values.ContainsKey(parameter.Name))
                    < required
                && !Named().IsMatch(written)
            )
                unnamed.Add(word);
            else if (named.Success)
                Modifiers[named.Groups[1].Value] = SourceText.Unquote(named.Groups[2].Value);
            else if (word[0] == '@')
                Modifiers["at"] = word[1..];
            else if (LayerModifiers.Flags.Contains(word))
                Modifiers[word] = "";
            else if (IsSize(word))
                Size = Size is null
                    ? word
                    : throw new ContentException(
                        $"'{kind}' has two sizes, {Size} and {word}; other numbers need their name"
                    );
            else
                unnamed.Add(word);
        }
        Bind(kind, parameters, new Queue<string>(unnamed), scope);
    }

    public string? Size { get; }
    public Dictionary<string, string> Values { get; } = [];
    public Dictionary<string, string> Modifiers { get; } = [];

    public static bool IsSize(string word) =>
        SourceText.Split(word, 'x') is { Count: <= 2 } sides && sides.All(Side().IsMatch);

    /// <summary>Reads "60", "60x40" or "80%x(h-8)" inside a box.</summary>
    public static SKSize ReadSize(string word, Scope scope, SKSize box)
    {
        // A single number serves as both first and last side, so "60" is read as 60 x 60.
        List<string> sides = SourceText.Split(word, 'x');
        return new SKSize(
            Expression.Evaluate(sides[0], scope, box.Width),
            Expression.Evaluate(sides[^1], scope, box.Height)
        );
    }

    private void Bind(string kind, IReadOnlyList<Parameter> parameters, Queue<string> unnamed, Scope scope)
    {
        string Usage() => $"{kind} {string.Join(' ', parameters.Select(parameter => parameter.Name))}".TrimEnd();

        // Named values are skipped, so the rest move up: for parameters a, b=2 and c=3, the words
        // "b=5 red blue" give a the value red and c the value blue.
        foreach (Parameter parameter in parameters.Where(parameter => !Values.ContainsKey(parameter.Name)))
        {
            Values[parameter.Name] = unnamed.TryDequeue(out string? word)
                ? SourceText.Unquote(word)
                : scope.Substitute(
                    parameter.Default ?? throw new ContentException($"'{parameter.Name}' is missing ({Usage()})")
                );
        }
        // A surplus word is reported before an unknown modifier, and either one stops the layer.
        if (
            (unnamed.FirstOrDefault() ?? Modifiers.Keys.FirstOrDefault(key => !LayerModifiers.IsKnown(key))) is
            { } extra
        )
            throw new ContentException($"'{extra}' is neither a modifier nor a value for '{Usage()}'");
    }

    [GeneratedRegex("^([a-z][a-zA-Z0-9]*)=(.*)$", RegexOptions.Singleline)]
    private static partial Regex Named();

    [GeneratedRegex(@"^([\d.]+%?|\(.*\))$")]
    private static partial Regex Side();
}
