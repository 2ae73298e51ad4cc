/*
 * Turns the outlined lines of one drawing file into pictures and aliases, which pile up in the two
 * public lists. Read walks the lines in order and hands a scope from each to the next, so a
 * variable is known only after its line. The selected atlases are fields instead and stay in force
 * until another atlas line. A picture line is split into header and layers, expanded into one
 * picture for each name and atlas, and given a Drawing that paints only when its callback runs.
 */
using System.Text.RegularExpressions;
using SkiaSharp;

namespace Quiltara.Content;

/// <summary>Reads the statements of one .art file: atlases, variables, loops, pictures and aliases.</summary>
internal sealed partial class ArtFile(Workspace workspace, Macros macros, Problems problems)
{
    private const int DefaultFrames = 6;
    /// <summary>
    /// The empty defaults mean "not given"; WithClock and Draw then choose for themselves.
    /// </summary>
    private static readonly Parameter[] PictureOptions = [new("density", ""), new("frames", "")];

    private List<string> _atlases = [];
    private List<string> _atlasOptions = [];

    public List<Picture> Pictures { get; } = [];
    public List<Alias> Aliases { get; } = [];

    public static bool IsMacro(Outline line) => line.Text.StartsWith("def ", StringComparison.Ordinal);

    public ArtFile Read(List<Outline> lines)
    {
        // Macro definitions are passed over here; the layers are expanded with the Macros object
        // handed to the constructor.
        Read(lines.Where(line => !IsMacro(line)), Scope.Empty);
        return this;
    }

    private void Read(IEnumerable<Outline> lines, Scope scope)
    {
        foreach (Outline line in lines)
            problems.Try(line.Where, () => scope = Read(line, scope));
    }

    private Scope Read(Outline line, Scope scope)
    {
        // Only "let" returns a changed scope. Variables set below an atlas line or in a loop body
        // end there, because those lines are read with their own copy of the reference.
        switch (SourceText.Words(line.Text))
        {
            case ["let", var name, "=", .. var value]:
                return scope.With(name, SourceText.Unquote(scope.Substitute(string.Join(' ', value))));
            case ["atlas", .. var words]:
                SelectAtlases(SourceText.Words(scope.Substitute(string.Join(' ', words))));
                Read(line.Children, scope);
                break;
            case ["for", ..]:
                var (turns, body) = scope.Loop(line);
                // Each turn starts from its own scope, so nothing set in one turn carries over to
                // the next.
                turns.ForEach(turn => Read(body, turn));
                break;
            // This arm stands after let, atlas and for, which are allowed before an atlas is
            // selected, and ahead of the picture arm, which is not.
            case var _ when _atlases.Count == 0:
                throw new ContentException("an 'atlas name' line must come before the first picture");
            default:
                ReadPictures(line, scope);
                break;
        }
        return scope;
    }

    private void SelectAtlases(List<string> words)
    {
        // Words with an equals sign are options for the pictures that follow; the others are atlas
        // names.
        _atlases = words.FindAll(word => !word.Contains('='));
        _atlasOptions = words.FindAll(word => word.Contains('='));
        if (_atlases.Find(name => !AtlasName().IsMatch(name)) is { } odd)
            throw new ContentException($"'{odd}' can't name an atlas; separate several with blanks");
        Pictures.AddRange(_atlases.Select(AtlasBuilder.Missing));
    }

    private void ReadPictures(Outline line, Scope scope)
    {
        List<string> halves = SourceText.Split(line.Text, ':');
        // Without a colon the line can only be an alias, and it needs exactly one " = " with
        // blanks round it, so an option such as density=1 isn't taken for one.
        if (halves.Count == 1 && line.Text.Split(" = ", StringSplitOptions.TrimEntries) is [var aliases, var original])
        {
            ReadAliases(aliases, SourceText.Unquote(original), line.Where, scope);
            return;
        }

        var (patterns, size, options) = SplitHeader(halves[0], scope);
        if (halves.Count == 1 || size is null)
            throw new ContentException("expected 'Name.png 120x80: layers' or 'Name.png = Other.png'");
        // Layers after the colon come before the indented ones. The halves are joined again
        // because a layer's own text may contain colons.
        List<LayerSyntax> layers =
        [
            .. LayerSyntax.Parse(string.Join(':', halves[1..]), line.Where),
            .. LayerSyntax.Parse(line.Children),
        ];
        List<PictureName> names = PictureNames.Expand(patterns, scope);
        foreach (var (index, name) in names.Index())
        {
            Scope own = WithChoices(scope, name);
            // General options come first and the name's own last, so the more specific one
            // overwrites the others. The header is read before the clock is set, since the clock
            // needs its frames value.
            var header = new Arguments(
                "picture",
                PictureOptions,
                [.. _atlasOptions, .. options, .. name.Modifiers],
                own
            );
            own = WithClock(own, index, names.Count, header.Values["frames"]);
            Drawing drawing = Draw(layers, size.Value, header, own, line.Where);
            // The atlases share one Drawing object for a name.
            Pictures.AddRange(_atlases.Select(atlas => new Picture(atlas, name.Text, size.Value, drawing, line.Where)));
        }
    }

    private void ReadAliases(string header, string original, SourceLine where, Scope scope)
    {
        var (patterns, size, _) = SplitHeader(header, scope);
        foreach (PictureName name in PictureNames.Expand(patterns, scope))
            Aliases.AddRange(
                _atlases.Select(atlas => new Alias(
                    atlas,
                    name.Text,
                    size,
                    WithChoices(scope, name).Substitute(original),
                    where
                ))
            );
    }

    /// <summary>Parts "names 120x80 options" at the size: the last such word, since names can hold numbers.</summary>
    private static (string Patterns, SKSize? Size, List<string> Options) SplitHeader(string header, Scope scope)
    {
        List<string> words = SourceText.Split(header.TrimEnd(), ' ');
        // "Cup 2.png 120x80 density=1" splits into the names "Cup 2.png", the size 120x80 and one
        // option.
        int at = words.FindLastIndex(word =>
            !word.Contains(".png") && !word.Contains('=') && Arguments.IsSize(scope.Substitute(word))
        );
        // With no size, or nothing in front of it, the whole header counts as names; an alias
        // accepts that, a picture does not.
        if (at < 1)
            return (header, null, []);
        SKSize size = Arguments.ReadSize(scope.Substitute(words[at]), scope, default);
        if (size.Width <= 0 || size.Height <= 0)
            throw new ContentException("a picture's size must be above zero");
        return (string.Join(' ', words[..at]), size, words[(at + 1)..]);
    }

    /// <summary>
    /// The choices become variables called 1, 2 and so on: red and small are found as 1 and 2.
    /// </summary>
    private static Scope WithChoices(Scope scope, PictureName name) =>
        name.Choices.Index().Aggregate(scope, (own, choice) => own.With($"{choice.Index + 1}", choice.Item));

    // Neighbouring names get the same time, hence the same drawing and the same pixels.
    private static Scope WithClock(Scope scope, int index, int count, string frameOption)
    {
        // More frames than names would leave some without a picture, and at least one is needed as
        // a divisor.
        int frames = Math.Clamp(
            frameOption.Length > 0 ? (int)Expression.Evaluate(frameOption, scope) : DefaultFrames,
            1,
            count
        );
        // The division is between integers and rounds down: 12 names in 6 frames give 0, 0, 1, 1
        // and so on up to 5. From that t runs from 0 to 5/6, so a cycle doesn't repeat its start,
        // while progress runs from 0 to 1. A value already in scope takes precedence over both.
        float frame = index * frames / count;
        return scope
            .With("t", scope.Find("t") ?? Scope.Format(frame / frames))
            .With("progress", scope.Find("progress") ?? Scope.Format(frame / Math.Max(1, frames - 1)));
    }

    private Drawing Draw(List<LayerSyntax> layers, SKSize size, Arguments header, Scope scope, SourceLine where)
    {
        var root = new Layer(size) { Children = new LayerExpander(macros, where.File).Expand(layers, scope, size) };
        // Modifiers are applied before the density is chosen, because a mask on the root affects
        // that choice.
        root = LayerModifiers.Apply(root, header.Modifiers, scope, size);
        float density = header.Values["density"] is { Length: > 0 } given
            ? Expression.Evaluate(given, scope)
            : AutomaticDensity(root);

        // Even a thin side gets two pixels.
        int Pixels(float units) => Math.Max(2, (int)MathF.Round(units * density));
        int width = Pixels(size.Width),
            height = Pixels(size.Height);
        if (Math.Max(width, height) > Drawing.MaxSide)
            throw new ContentException($"no picture can be over {Drawing.MaxSide} pixels long: lower its density");
        // The hash is taken from the description of the finished tree, not from pixels, so it is
        // known without painting.
        return new Drawing(
            BuildCache.Hash(root.Describe()),
            width,
            height,
            canvas =>
            {
                // Scaling by the rounded pixel size rather than the density fills the bitmap
                // exactly: 33.3 units at 1.5 make 50 pixels, not 49.95. The shift to the middle
                // follows in units, which puts the origin where the kit's pieces expect it.
                canvas.Scale(width / size.Width, height / size.Height);
                canvas.Translate(size.Width / 2, size.Height / 2);
                LayerPainter.Draw(canvas, root, workspace);
            }
        );
    }

    /// <summary>Two pixels a unit up to 200 x 200, falling to one at 800 x 800; far fewer for a picture without edges.</summary>
    private static float AutomaticDensity(Layer root)
    {
        const float FullDensityArea = 200 * 200,
            SoftSide = 128;
        float density = Math.Min(2, 2 * MathF.Pow(FullDensityArea / (root.Size.Width * root.Size.Height), 0.25f));
        // A picture without layers counts as soft too, as All is true for an empty list.
        bool soft = root.Mask is null && root.Children.All(layer => layer.IsSoft(root.Size));
        // A soft picture gets at most 128 pixels on its longer side: 512 x 256 comes down to a
        // density of 0.25.
        return soft ? Math.Min(density, SoftSide / Math.Max(root.Size.Width, root.Size.Height)) : density;
    }

    [GeneratedRegex(@"^[\w-]+$")]
    private static partial Regex AtlasName();
}
