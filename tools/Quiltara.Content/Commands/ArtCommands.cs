/*
 * Carries out two console commands for people who draw. Sheet collects pictures through Select,
 * filters them by name, writes the pages from ContactSheet as PNG files and prints how much
 * texture the pictures take. Find searches the names of illustrations and glyphs and prints the
 * best matches for each word.
 */
using System.Text.RegularExpressions;

namespace Quiltara.Content;

/// <summary>Commands that help while drawing.</summary>
internal static class ArtCommands
{
    /// <summary>Writes the contact sheets of an .art file, a folder of them or an atlas.</summary>
    public static void Sheet(Workspace workspace, string subject, string[] options)
    {
        // Options may come in either order: the first that looks like "2x" or "0.5x" is the zoom,
        // without its "x", and the first that doesn't is the name filter.
        float zoom = options.FirstOrDefault(IsZoom) is { } given ? SourceText.Number(given[..^1]) : 1;
        string filter = options.FirstOrDefault(option => !IsZoom(option)) ?? "";
        List<Picture> pictures =
        [
            .. Select(workspace, subject)
                .Where(picture =>
                    picture.Where != default && picture.Name.Contains(filter, StringComparison.OrdinalIgnoreCase)
                ),
        ];
        if (pictures.Count == 0)
            throw new ContentException($"'{subject}' is not a file, folder or atlas with such pictures");

        string folder = Directory.CreateDirectory(Path.Combine(workspace.Root, "artifacts", "sheets")).FullName;
        // A trailing separator, as in "art/cards/", would leave no file name to take the stem
        // from.
        string stem = Path.GetFileNameWithoutExtension(Path.TrimEndingDirectorySeparator(subject));
        // Pages are drawn one at a time as the loop asks for them, so each is on disk before the
        // next is begun. They are named stem.png, stem-2.png and so on.
        foreach (var (index, png) in ContactSheet.Draw(workspace, pictures, zoom).Index())
        {
            string file = Path.Combine(folder, index == 0 ? $"{stem}.png" : $"{stem}-{index + 1}.png");
            File.WriteAllBytes(file, png);
            Console.WriteLine(file);
        }
        // Pictures that share a drawing count once, at 4 bytes a pixel: a single drawing of 1024 x
        // 1024 gives 4.2 MB.
        double pixels = pictures
            .Select(picture => picture.Drawing)
            .DistinctBy(drawing => drawing.Key)
            .Sum(drawing => (double)drawing.Width * drawing.Height);
        Console.WriteLine($"{pictures.Count} pictures, {pixels * 4 / 1e6:0.0} MB of texture");
    }

    /// <summary>Lists the illustrations and glyphs whose names hold each word, whole words first.</summary>
    public static void Find(Workspace workspace, string[] words)
    {
        const int MostShown = 30;
        // The hyphen in front is required, so "wave-dark" and "wave-dark-skin" are left out while
        // "light-bulb" stays.
        var skinTone = new Regex("-(light|medium|dark)(-|$)");
        // The parallel query returns names in no fixed order; the sorting in Matches makes the
        // output repeatable.
        string[] icons =
        [
            .. Illustrations
                .ColourSets.AsParallel()
                .SelectMany(workspace.Illustrations.Names)
                .Distinct()
                .Where(name => !skinTone.IsMatch(name)),
        ];
        string[] glyphs = [.. workspace.Illustrations.Names(Illustrations.GlyphSet)];
        foreach (string word in words)
        {
            // False sorts before true, so the negated test puts whole words first. For "cat",
            // "black-cat" comes before the shorter "catfish", because only "-black-cat-" contains
            // "-cat-".
            string Matches(string[] names) =>
                string.Join(
                    ' ',
                    names
                        .Where(name => name.Contains(word, StringComparison.OrdinalIgnoreCase))
                        .OrderBy(name => !$"-{name}-".Contains($"-{word}-", StringComparison.OrdinalIgnoreCase))
                        .ThenBy(name => name.Length)
                        .ThenBy(name => name, StringComparer.Ordinal)
                        .Take(MostShown)
                );
            Console.WriteLine($"{word}\n  icon: {Matches(icons)}\n  glyph: {Matches(glyphs)}");
        }
    }

    private static bool IsZoom(string option) => Regex.IsMatch(option, @"^[\d.]+x$");

    /// <summary>
    /// A file or folder on disk wins over an atlas of the same name. An unknown atlas gives an
    /// empty list, which Sheet reports.
    /// </summary>
    private static IEnumerable<Picture> Select(Workspace workspace, string subject)
    {
        string path = Path.GetFullPath(subject);
        if (File.Exists(path))
            return ArtSource.Read(workspace, [path]);
        if (Directory.Exists(path))
            return ArtSource.Read(workspace, workspace.Files(path, "*.art"));

        // An atlas can gather pictures from many sources, so all content has to be declared before
        // they can be picked out.
        var problems = new Problems();
        Declarations declared = ContentBuild.Declare(workspace, ContentSources.All(), problems);
        problems.ThrowIfAny();
        return declared.Pictures.Where(picture => picture.Atlas == subject);
    }
}
