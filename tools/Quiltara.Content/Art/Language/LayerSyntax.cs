/*
 * Parses drawing text into layers that still hold their words unevaluated; LayerExpander gives
 * them values later. Parse over outlines sorts lines into markup, loops and ordinary layers, and
 * ordinary lines go through Tokens and then Sequence, which calls itself for square brackets.
 * Indented lines come back through the same Parse.
 */
namespace Quiltara.Content;

/// <summary>A layer as written: its kind, the words after it, and for a group or a loop what it holds.</summary>
internal sealed record LayerSyntax(string Head, List<string> Words, SourceLine Where)
{
    public const string Group = "group";

    public List<LayerSyntax> Children { get; init; } = [];

    /// <summary>The <c>for</c> line that this stands for, if it is one.</summary>
    public Outline? Loop { get; init; }

    /// <summary>The layers of some indented lines.</summary>
    public static List<LayerSyntax> Parse(IEnumerable<Outline> lines)
    {
        List<LayerSyntax> layers = [];
        bool inMarkup = false;
        foreach (Outline line in lines)
        {
            bool markup = line.Text.StartsWith('<');
            // Neighbouring markup lines form one svg layer: the closing quote is cut off, the new
            // line added and the quote put back. The last layer is sure to be that svg, since
            // inMarkup is true only right after a markup line.
            if (markup && inMarkup)
                layers[^1].Words[0] = $"{layers[^1].Words[0][..^1]} {Flatten(line)}\"";
            else if (markup)
                layers.Add(new LayerSyntax("svg", [$"\"{Flatten(line)}\""], line.Where));
            else if (line.Text.StartsWith("for ", StringComparison.Ordinal))
                layers.Add(new LayerSyntax("for", [], line.Where) { Loop = line });
            else
                layers.AddRange(ParseWithChildren(line));
            inMarkup = markup;
        }
        return layers;
    }

    /// <summary>The layers of one line: <c>a | b | [ c | d ] 50%</c>.</summary>
    public static List<LayerSyntax> Parse(string text, SourceLine where)
    {
        Queue<string> tokens = new(Tokens(text, where));
        List<LayerSyntax> layers = Sequence(tokens, where);
        // Sequence stops early only at a ']' that no open bracket claimed, so leftover tokens mean
        // exactly that.
        return tokens.Count == 0 ? layers : throw new ContentException("a ']' has no '['", where);
    }

    private static List<LayerSyntax> ParseWithChildren(Outline line)
    {
        List<LayerSyntax> layers = Parse(line.Text, line.Where),
            indented = Parse(line.Children);
        (layers is [.., { Head: Group } group] ? group.Children : layers).AddRange(indented);
        return layers;
    }

    private static string Flatten(Outline line) => string.Join(' ', line.Children.Select(Flatten).Prepend(line.Text));

    /// <summary>
    /// Stops in front of a ']' and leaves it for the caller to remove. Words after the bracket
    /// belong to the group, so "[ c | d ] 50%" is a group with the word 50%.
    /// </summary>
    private static List<LayerSyntax> Sequence(Queue<string> tokens, SourceLine where)
    {
        List<LayerSyntax> layers = [];
        while (tokens.TryPeek(out string? head) && head != "]")
        {
            if (tokens.Dequeue() == "|")
                continue;
            List<LayerSyntax> children = head == "[" ? Sequence(tokens, where) : [];
            if (head == "[" && !tokens.TryDequeue(out _))
                throw new ContentException(
                    "a '[' has no ']' on its line (for several lines, indent them under 'group')",
                    where
                );

            List<string> words = [];
            while (tokens.TryPeek(out string? word) && word is not ("|" or "[" or "]"))
                words.Add(tokens.Dequeue());
            layers.Add(new LayerSyntax(head == "[" ? Group : head, words, where) { Children = children });
        }
        return layers;
    }

    private static List<string> Tokens(string text, SourceLine where)
    {
        string[] pieces = text.Split('"');
        if (pieces.Length % 2 == 0)
            throw new ContentException("a quote is not closed", where);
        // Splitting at quotes puts quoted text at the odd places. Only the even pieces get blanks
        // around their signs, so a bar within quotes stays part of its word.
        for (int i = 0; i < pieces.Length; i += 2)
            pieces[i] = pieces[i].Replace("|", " | ").Replace("[", " [ ").Replace("]", " ] ");
        return SourceText.Words(string.Join('"', pieces));
    }
}
