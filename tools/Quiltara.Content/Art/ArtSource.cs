using SkiaSharp;

namespace Quiltara.Content;

/// <summary>The pictures of content/art. The language is described in docs/content.md.</summary>
public sealed class ArtSource : IContentSource
{
    /// <inheritdoc/>
    public void Declare(Workspace workspace, Declarations declarations) =>
        declarations.Pictures.AddRange(Read(workspace));

    /// <summary>All pictures, and those of one more file that may lie anywhere.</summary>
    internal static List<Picture> Read(Workspace workspace, string? extraFile = null)
    {
        var problems = new Problems();
        var macros = new Macros(Path.Combine(workspace.Content, "art", "shared"));
        var files = workspace
            .Files("art", "*.art")
            .Append(extraFile)
            .OfType<string>()
            .Distinct()
            .Select(SourceText.ReadOutline)
            .ToList();
        foreach (Outline line in files.SelectMany(lines => lines).Where(ArtFile.IsMacro))
            problems.Try(line.Where, () => macros.Define(line));

        var read = files
            .AsParallel()
            .AsOrdered()
            .Select(lines => new ArtFile(workspace, macros, problems).Read(lines))
            .ToList();
        List<Picture> pictures = [.. read.SelectMany(file => file.Pictures)];
        // An alias of a picture that failed would only repeat the mistake.
        problems.ThrowIfAny();

        var byName = pictures.ToLookup(picture => picture.Name);
        foreach (Alias alias in read.SelectMany(file => file.Aliases))
            problems.Try(alias.Where, () => pictures.Add(alias.Resolve(byName[alias.Original])));
        problems.ThrowIfAny();
        return pictures;
    }
}

/// <summary>Another name for a picture, perhaps at another size.</summary>
internal sealed record Alias(string Atlas, string Name, SKSize? Size, string Original, SourceLine Where)
{
    public Picture Resolve(IEnumerable<Picture> candidates)
    {
        Picture original =
            candidates.OrderBy(picture => picture.Atlas != Atlas).FirstOrDefault()
            ?? throw new ContentException($"no picture '{Original}' is drawn (an alias can't name another alias)");
        return original with { Atlas = Atlas, Name = Name, Size = Size ?? original.Size, Where = Where };
    }
}
