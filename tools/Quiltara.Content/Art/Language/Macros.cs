/*
 * Stores macros as unexpanded syntax and decides which one a name means to a given file. Define
 * must have run for a macro before Find can return it. LayerExpander calls Find while it expands a
 * picture and binds the parameters at each use.
 */
using SkiaSharp;

namespace Quiltara.Content;

/// <summary>A named drawing. One with a <paramref name="Canvas"/> is drawn at that size and scaled to fit; any other fills its box.</summary>
internal sealed record Macro(
    string Name,
    List<Parameter> Parameters,
    SKSize? Canvas,
    List<LayerSyntax> Body,
    SourceLine Where
);

/// <summary>All macros. A file sees its own first, then its folder's, then the shared ones.</summary>
internal sealed class Macros(string sharedFolder)
{
    /// <summary>
    /// Holds at most one macro per file under each name; Define keeps it so.
    /// </summary>
    private readonly Dictionary<string, List<Macro>> _byName = [];

    public IEnumerable<Macro> All => _byName.Values.SelectMany(macros => macros);

    /// <summary>Reads <c>def name parameter=default 100x100: layers</c>.</summary>
    public void Define(Outline line)
    {
        List<string> halves = SourceText.Split(line.Text, ':');
        if (halves.Count < 2 || SourceText.Words(halves[0]) is not [_, var name, .. var words])
            throw new ContentException("expected 'def name parameters: layers'");
        if (Kit.Find(name) is not null || name is LayerSyntax.Group or "for")
            throw new ContentException($"'{name}' is a piece of the kit; give the macro another name");

        // A size among the words becomes the canvas, read without variables or a surrounding box.
        // Parameters without a default move to the front, and the stable sort otherwise keeps
        // their written order. Further colons are put back into the body, which runs on into the
        // indented lines.
        var macro = new Macro(
            name,
            [
                .. words
                    .Where(word => !Arguments.IsSize(word))
                    .Select(Parameter.Parse)
                    .OrderBy(parameter => parameter.Default is not null),
            ],
            words.Find(Arguments.IsSize) is { } size ? Arguments.ReadSize(size, Scope.Empty, default) : null,
            [.. LayerSyntax.Parse(string.Join(':', halves[1..]), line.Where), .. LayerSyntax.Parse(line.Children)],
            line.Where
        );
        List<Macro> namesakes = _byName.GetValueOrDefault(name) ?? (_byName[name] = []);
        // Only a namesake in the same file is an error here. Files may share a name, and Find
        // settles which one is meant.
        if (namesakes.Find(other => other.Where.File == line.Where.File) is { } twin)
            throw new ContentException($"'{name}' is already defined at {twin.Where}");
        namesakes.Add(macro);
    }

    public Macro? Find(string name, string file)
    {
        if (!_byName.TryGetValue(name, out List<Macro>? macros))
            return null;
        // A macro in some other folder is not found, even if it is the only one of its name. Two
        // in the same folder raise an error only when the search gets as far as that folder.
        return macros.Find(macro => macro.Where.File == file)
            ?? OnlyIn(macros, Path.GetDirectoryName(file))
            ?? OnlyIn(macros, sharedFolder);
    }

    private static Macro? OnlyIn(List<Macro> macros, string? folder) =>
        macros.FindAll(macro => Path.GetDirectoryName(macro.Where.File) == folder) switch
        {
            [] => null,
            [var only] => only,
            var several => throw new ContentException(
                $"'{several[0].Name}' is defined both at {several[0].Where} and at {several[1].Where}"
            ),
        };
}
