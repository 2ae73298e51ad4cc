/*
 * Turns the .art files of a workspace into pictures. Read takes an outline of each file, defines
 * the macros of them all, and only then lets an ArtFile read the pictures and aliases of each
 * chosen file. Aliases come last, because each copies a picture that must already have been read.
 * One Problems object is shared by all the steps, and a stage that needs sound input begins with a
 * check of it.
 */
using SkiaSharp;

namespace Quiltara.Content;

/// <summary>The pictures of content/art. The language is described in docs/content.md.</summary>
public sealed class ArtSource : IContentSource
{
    /// <inheritdoc/>
    public void Declare(Workspace workspace, Declarations declarations) =>
        declarations.Pictures.AddRange(Read(workspace));

    /// <summary>The pictures of some files, which may lie anywhere; by default, of all.</summary>
    internal static List<Picture> Read(Workspace workspace, string[]? chosen = null)
    {
        // Shared by the macros, the parallel readers and the aliases, so that one run can report
        // the mistakes of many files.
        var problems = new Problems();
        string[] all = workspace.Files("art", "*.art");
        chosen ??= all;
        // Chosen files may lie outside the art folder, so both lists are outlined. Union drops a
        // path that is in both, which ToDictionary would reject as a duplicate key.
        var outlines = all.Union(chosen).ToDictionary(file => file, SourceText.ReadOutline);
        Macros macros = ReadMacros(workspace, outlines.Values, problems);

        List<ArtFile> ReadFiles(IEnumerable<string> files)
        {
            // AsOrdered keeps the results in the order of the files although they are read in
            // parallel, so the order of the pictures doesn't change from run to run.
            List<ArtFile> read =
            [
                .. files
                    .AsParallel()
                    .AsOrdered()
                    .Select(file => new ArtFile(workspace, macros, problems).Read(outlines[file])),
            ];
            // An alias of a picture that failed would only repeat the mistake.
            problems.ThrowIfAny();
            return read;
        }

        List<ArtFile> files = ReadFiles(chosen);
        List<Picture> pictures = [.. files.SelectMany(file => file.Pictures)];
        List<Alias> aliases = [.. files.SelectMany(file => file.Aliases)];
        var originals = pictures.ToLookup(picture => picture.Name);
        // The remaining files are read only if some alias names a picture outside the chosen ones.
        // Their pictures serve as originals and aren't returned.
        if (!aliases.All(alias => originals.Contains(alias.Original)))
            originals = pictures
                .Concat(ReadFiles(all.Except(chosen)).SelectMany(file => file.Pictures))
                .ToLookup(picture => picture.Name);

        // The lookup was filled before this loop, so adding to the list doesn't change it, and one
        // alias never finds another. An unknown name gives an empty sequence, which Resolve turns
        // into an error.
        foreach (Alias alias in aliases)
            problems.Try(alias.Where, () => pictures.Add(alias.Resolve(originals[alias.Original])));
        problems.ThrowIfAny();
        return pictures;
    }

    /// <summary>The pictures of lines made by code, which see the macros that a line of <paramref name="file"/> sees.</summary>
    internal static List<Picture> ReadLines(Workspace workspace, string file, IEnumerable<string> lines)
    {
        var problems = new Problems();
        Macros macros = ReadMacros(workspace, workspace.Files("art", "*.art").Select(SourceText.ReadOutline), problems);
        List<Outline> outline = [.. lines.Select(line => new Outline(line, new SourceLine(file, 1), []))];
        List<Picture> pictures = new ArtFile(workspace, macros, problems).Read(outline).Pictures;
        problems.ThrowIfAny();
        return pictures;
    }

    private static Macros ReadMacros(Workspace workspace, IEnumerable<List<Outline>> files, Problems problems)
    {
        var macros = new Macros(Path.Combine(workspace.Content, "art", "shared"));
        // Macros of all files are gathered before any picture is read, so a picture may use one
        // that is defined in a later file.
        foreach (Outline line in files.SelectMany(lines => lines).Where(ArtFile.IsMacro))
            problems.Try(line.Where, () => macros.Define(line));
        return macros;
    }
}

/// <summary>Another name for a picture, perhaps at another size.</summary>
internal sealed record Alias(string Atlas, string Name, SKSize? Size, string Original, SourceLine Where)
{
    public Picture Resolve(IEnumerable<Picture> candidates)
    {
        // False sorts before true, so a picture of the alias's own atlas wins. The sort is stable:
        // among equals, the first one read is taken.
        Picture original =
            candidates.OrderBy(picture => picture.Atlas != Atlas).FirstOrDefault()
            ?? throw new ContentException($"no picture '{Original}' is drawn (an alias can't name another alias)");
        return original with { Atlas = Atlas, Name = Name, Size = Size ?? original.Size, Where = Where };
    }
}
