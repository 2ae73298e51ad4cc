/*
 * Turns written layers into a tree of sized Layer records. The public Expand opens a box and sets
 * w and h, Append walks the lines and unrolls loops, and the private Expand handles one layer: its
 * condition, what its name refers to, its size, its content and last its modifiers. Groups and
 * macro bodies go back through the public Expand with their own box, and _depth counts that
 * nesting.
 */
using System.Collections.Immutable;
using SkiaSharp;

namespace Quiltara.Content;

/// <summary>Works the macros, loops and sums out of one picture's layers, leaving only pieces of the kit.</summary>
/// <param name="macros">All macros.</param>
/// <param name="file">The picture's file, whose macros may be handed to shared ones by name.</param>
internal sealed class LayerExpander(Macros macros, string file)
{
    private const int MaxDepth = 40;
    private const float FigureOnBackground = 0.62f;
    private const float FigureWithEdge = 0.86f;

    private int _depth;

    /// <summary>The layers as they lie in a box of the given size.</summary>
    public List<Layer> Expand(List<LayerSyntax> layers, Scope scope, SKSize box)
    {
        // Groups count towards the depth as well as macros; the 41st nested box throws, before
        // endless recursion could exhaust the stack.
        if (++_depth > MaxDepth)
            throw new ContentException("a macro uses itself");
        List<Layer> expanded = [];
        Append(expanded, layers, scope.With("w", box.Width).With("h", box.Height), box);
        _depth--;
        return expanded;
    }

    private void Append(List<Layer> expanded, List<LayerSyntax> layers, Scope scope, SKSize box)
    {
        foreach (LayerSyntax syntax in layers)
        {
            // A loop's turns go into the same list, so a loop adds neither a group nor a level of
            // depth, and only the first layer that really appears in the box is treated as the
            // first.
            if (syntax.Loop is { } loop)
            {
                var (turns, body) = SourceText.At(syntax.Where, () => scope.Loop(loop));
                turns.ForEach(turn => Append(expanded, LayerSyntax.Parse(body), turn, box));
            }
            else if (
                SourceText.At(syntax.Where, () => Expand(Resolve(syntax, scope), scope, box, expanded.Count == 0)) is
                { } layer
            )
                expanded.Add(layer);
        }
    }

    // A variable in place of the kind holds layers, so that tables and macros can be given drawings.
    private static LayerSyntax Resolve(LayerSyntax syntax, Scope scope)
    {
        if (!syntax.Head.Contains('$'))
            return syntax;
        // A single held layer takes the extra words itself: with art as "star red", "$art flip"
        // becomes "star red flip". If it already has a size or an @ word, or if several layers are
        // held, a group takes the words, so that they apply around the held drawing rather than
        // clash with its own.
        List<LayerSyntax> held = LayerSyntax.Parse(scope.Substitute(syntax.Head), syntax.Where);
        return held is [var only] && !only.Words.Any(word => word[0] == '@' || Arguments.IsSize(word))
            ? only with
            {
                Words = [.. only.Words, .. syntax.Words],
            }
            : syntax with
            {
                Head = LayerSyntax.Group,
                Children = held,
            };
    }

    private Layer? Expand(LayerSyntax syntax, Scope scope, SKSize parent, bool first)
    {
        // The condition comes before the lookup of the name, so a layer that is switched off is
        // never bound or sized.
        if (
            syntax.Words.Find(word => word.StartsWith("if=", StringComparison.Ordinal)) is { } test
            && !Holds(scope.Substitute(test[3..]), scope)
        )
            return null;

        // The file where the layer was written is searched first, then the picture's own file. The
        // second search lets a shared macro draw a macro whose name the picture passed to it.
        Piece? piece = Kit.Find(syntax.Head);
        Macro? macro = macros.Find(syntax.Head, syntax.Where.File) ?? macros.Find(syntax.Head, file);
        if (piece is null && macro is null && syntax.Head != LayerSyntax.Group)
            throw new ContentException(
                $"'{syntax.Head}' is neither a piece of the kit nor a macro of this folder or of art/shared"
            );

        var arguments = new Arguments(syntax.Head, piece?.Parameters ?? macro?.Parameters ?? [], syntax.Words, scope);
        SKSize size = SizeOf(arguments, scope, parent, figure: piece?.IsFigure ?? macro?.Canvas is not null, first);
        // A box shrunk to nothing, by its size or its inset, drops the layer without an error.
        if (size.Width <= 0 || size.Height <= 0)
            return null;

        Layer layer =
            piece is not null ? new Layer(size) { Piece = piece.Bind(arguments.Values, scope, size, syntax.Where) }
            : macro is not null ? Call(macro, arguments, scope, size)
            : new Layer(size) { Children = Expand(syntax.Children, scope, size) };
        return LayerModifiers.Apply(layer, arguments.Modifiers, scope, parent);
    }

    private Layer Call(Macro macro, Arguments arguments, Scope caller, SKSize size)
    {
        // A macro sees its own arguments and not the caller's variables. Only the clocks t and
        // progress are passed on, unless a parameter has set them, and they are 0 where the caller
        // has none.
        var scope = new Scope(arguments.Values.ToImmutableDictionary());
        foreach (string clock in (string[])["t", "progress"])
            scope = scope.With(clock, scope.Find(clock) ?? caller.Find(clock) ?? "0");

        // The smaller ratio keeps the proportions: a 100x100 canvas in a 200x50 box gets a zoom of
        // 0.5 and a 50x50 layer. Without a canvas the zoom is 1.
        SKSize canvas = macro.Canvas ?? size;
        float zoom = Math.Min(size.Width / canvas.Width, size.Height / canvas.Height);
        return new Layer(new SKSize(canvas.Width * zoom, canvas.Height * zoom))
        {
            Zoom = zoom,
            Children = Expand(macro.Body, scope, canvas),
        };
    }

    private static SKSize SizeOf(Arguments arguments, Scope scope, SKSize parent, bool figure, bool first)
    {
        bool hasInset = arguments.Modifiers.TryGetValue("inset", out string? inset);
        bool needsRoom = arguments.Modifiers.Keys.Any(name => name is "shadow" or "sticker" or "outline" or "motion");
        // The share counts only when no size is written. In a 100x100 box a later figure gets
        // 62x62, a first figure with a shadow 86x86, and a first figure without such extras the
        // full box.
        float share =
            !figure || hasInset ? 1
            : !first ? FigureOnBackground
            : needsRoom ? FigureWithEdge
            : 1;

        SKSize size = arguments.Size is { } written
            ? Arguments.ReadSize(written, scope, parent)
            : new SKSize(parent.Width * share, parent.Height * share);
        // The inset is taken from both sides, and its percentages refer to the parent: 8 turns 100
        // into 84.
        SKPoint margin = hasInset ? LayerModifiers.Pair(inset!, scope, parent) : default;
        return new SKSize(size.Width - 2 * margin.X, size.Height - 2 * margin.Y);
    }

    // Words are compared as words: if=$pose==wave.
    private static bool Holds(string condition, Scope scope)
    {
        // Both sides must start with a letter and name no variable to be compared as text;
        // otherwise the condition is arithmetic and holds when it is not 0. For wave!=sit the
        // sides differ and there is no ==, so false == false makes it hold.
        string[] sides = condition.Split(["==", "!="], StringSplitOptions.None);
        bool words =
            sides.Length == 2
            && sides.All(side => side is [>= 'A', ..] && side.All(char.IsLetterOrDigit) && scope.Find(side) is null);
        return words ? sides[0] == sides[1] == condition.Contains("==") : Expression.Evaluate(condition, scope) != 0;
    }
}
