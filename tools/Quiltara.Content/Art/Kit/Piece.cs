/*
 * Turns the written parameters of a layer kind into typed values and runs the drawing code with
 * them. A Piece is the reusable definition: its signature is parsed into parameters once, and Bind
 * checks one set of written values and returns a BoundPiece. That object keeps the values and
 * their source line until Draw wraps them in a Brush for the piece's delegate.
 */
using SkiaSharp;

namespace Quiltara.Content;

/// <summary>One kind of layer that the tool draws itself.</summary>
internal sealed class Piece(string name, string signature, Action<Brush> draw)
{
    /// <summary>A default that leaves the choice to the piece.</summary>
    private const string Automatic = "auto";

    private static readonly HashSet<string> ColourNames = ["colour", "to", "border", "thread", "ink", "edge"];
    private static readonly HashSet<string> WordNames =
    [
        "name",
        "text",
        "data",
        "markup",
        "shape",
        "pattern",
        "tail",
        "colours",
    ];

    public string Name => name;
    public Action<Brush> Draw => draw;
    public List<Parameter> Parameters { get; } = SourceText.Words(signature).ConvertAll(Parameter.Parse);

    /// <summary>Whether it keeps its proportions, and so shrinks by default to sit on a background.</summary>
    public bool IsFigure { get; init; }

    /// <summary>Checks and evaluates the written values.</summary>
    public BoundPiece Bind(Dictionary<string, string> written, Scope scope, SKSize size, SourceLine where)
    {
        // The key alone decides the type, and whatever no name set lists is evaluated as a number
        // against the layer's shorter side. The checked words must come before the WordNames arm,
        // which contains them too and would let them through unchecked.
        object Read(string key, string text) =>
            key switch
            {
                "markup" => SvgMarkup.Load(text, scope, where),
                "shape" => Shapes.Checked(text),
                "pattern" => Patterns.Checked(text),
                _ when WordNames.Contains(key) => text,
                _ when ColourNames.Contains(key) => Palette.Parse(text),
                _ => Expression.Evaluate(text, scope, Math.Min(size.Width, size.Height)),
            };

        // An "auto" value gets no entry at all, so the drawing code can supply its own, as
        // Lights.Shadow does for its radius.
        var values = written
            .Where(pair => pair.Value != Automatic)
            .ToDictionary(pair => pair.Key, pair => Read(pair.Key, pair.Value));
        return new BoundPiece(this, values, where);
    }
}

/// <summary>A piece with its values.</summary>
internal sealed class BoundPiece(Piece piece, Dictionary<string, object> values, SourceLine where)
{
    public Piece Piece => piece;

    public void Draw(SKCanvas canvas, SKRect box, Workspace workspace)
    {
        try
        {
            piece.Draw(new Brush(canvas, box, values, workspace));
        }
        catch (ContentException error) when (error.Where is null)
        {
            throw new ContentException(error.Message, where);
        }
    }

    /// <summary>
    /// Sorting by key makes equal values give equal text, whatever order they were written in.
    /// </summary>
    public override string ToString() =>
        $"{piece.Name} {string.Join(' ', values.OrderBy(pair => pair.Key, StringComparer.Ordinal))}";
}
