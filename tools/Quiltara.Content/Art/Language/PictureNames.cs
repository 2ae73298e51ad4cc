/*
 * Expands a list of name patterns into single picture names. The public Expand substitutes
 * variables in each pattern, and the private one replaces one pair of braces at a time, calling
 * itself until none are left.
 */
using System.Text.RegularExpressions;

namespace Quiltara.Content;

/// <summary>One name out of a pattern, with what each pair of braces gave and the modifiers that came with it.</summary>
internal sealed record PictureName(string Text, string[] Choices, string[] Modifiers);

/// <summary>Spells out <c>A.png, Coin_{01..12}.png, Button_{An,Bn=pressed}.png</c>.</summary>
internal static partial class PictureNames
{
    public static List<PictureName> Expand(string patterns, Scope scope) =>
        [
            .. SourceText
                .Split(patterns, ',')
                .SelectMany(pattern =>
                    Expand(new PictureName(scope.Substitute(SourceText.Unquote(pattern.Trim())), [], []))
                ),
        ];

    private static IEnumerable<PictureName> Expand(PictureName name)
    {
        if (name.Text.Length == 0)
            throw new ContentException("a picture needs a name");
        if (Braces().Match(name.Text) is not { Success: true } braces)
            return [name];
        // The first pair varies slowest: A{1,2}{x,y} gives A1x, A1y, A2x, A2y, with choices such
        // as 1 and x. Only the first = splits a choice, so b=opacity=50% adds b to the name and
        // keeps opacity=50% as a modifier. A choice contains no braces, so each call has one pair
        // fewer and the recursion ends.
        return braces
            .Groups[1]
            .Value.Split(',')
            .SelectMany(Scope.Range)
            .Select(choice => choice.Split('=', 2))
            .SelectMany(choice =>
                Expand(
                    new PictureName(
                        name.Text[..braces.Index] + choice[0] + name.Text[(braces.Index + braces.Length)..],
                        [.. name.Choices, choice[0]],
                        [.. name.Modifiers, .. choice[1..].SelectMany(SourceText.Words)]
                    )
                )
            );
    }

    [GeneratedRegex(@"\{([^{}]*)\}")]
    private static partial Regex Braces();
}
