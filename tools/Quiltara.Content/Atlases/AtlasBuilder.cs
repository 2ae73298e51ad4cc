/*
 * Turns the declared pictures into build jobs and carries out those that make an atlas. Jobs
 * groups the pictures by atlas, merges repeated names, and yields one PNG job per loose picture or
 * one job per atlas, whose Build returns the sheet and its JSON. Build gives each distinct drawing
 * one place, found by Packer, and draws only those that LoadPrevious can't take from the last
 * sheet. A note in the cache, holding that sheet's hash and its drawings' ids in order, ties the
 * two runs together.
 */
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using System.Text.Json;
using Quiltara.Engine;
using SkiaSharp;

namespace Quiltara.Content;

/// <summary>Packs one atlas's pictures into a sheet and describes it.</summary>
internal sealed class AtlasBuilder(string name, List<Picture> pictures, Workspace workspace, BuildCache cache)
{
    /// <summary>The pictures of this "atlas" are written as files of their own, beside the folders.</summary>
    public const string LooseFiles = "files";

    /// <summary>The examples of the kit, which are only for contact sheets.</summary>
    private const string Sampler = "sampler";

    private const string MissingName = "Missing.png";
    private static readonly Drawing Magenta = new("missing", 4, 4, canvas => canvas.Clear(SKColors.Magenta));

    /// <summary>
    /// The table compares keys by reference and lets an entry go with its string. Frames cut from
    /// one Drawing share its key object and so its digest; equal text in another object is just
    /// hashed again.
    /// </summary>
    private static readonly ConditionalWeakTable<string, string> KeyDigests = [];

    private readonly bool _nearest = pictures.Any(picture => picture.Nearest);

    /// <summary>The drawings of a sheet built earlier, in its order, which saves drawing them again.</summary>
    private sealed record Layout(string SheetHash, string[] Ids);

    private string ImageFile => $"atlases/{name}{SheetFile.Extension}";
    private string LayoutFile => cache.NoteFile($"atlases/{name}.drawings");

    /// <summary>The frame that stands in for any that is missing.</summary>
    public static Picture Missing(string atlas) => new(atlas, MissingName, new SKSize(64, 64), Magenta, default);

    /// <summary>
    /// This is an iterator, so name clashes reach the problems only while the jobs are being
    /// enumerated.
    /// </summary>
    public static IEnumerable<BuildJob> Jobs(
        Workspace workspace,
        List<Picture> all,
        BuildCache cache,
        Problems problems
    )
    {
        foreach (var atlas in all.GroupBy(picture => picture.Atlas).Where(atlas => atlas.Key != Sampler))
        {
            List<Picture> pictures = Distinct(atlas.Append(Missing(atlas.Key)), problems);
            if (atlas.Key == LooseFiles)
            {
                foreach (Picture loose in pictures.Where(picture => picture.Name != MissingName))
                    yield return new BuildJob([loose.Name], loose.Drawing.Key, () => [Draw(loose).EncodePng()]);
                continue;
            }
            var builder = new AtlasBuilder(atlas.Key, pictures, workspace, cache);
            // The text covers names, sizes and regions as well as drawings, because the JSON
            // changes with them even when no pixel does. In that case the job runs again but can
            // reuse the packed pixels.
            string inputs = string.Join('\n', pictures.Select(picture => picture.Name + Signature(picture)));
            yield return new BuildJob([builder.ImageFile, $"atlases/{atlas.Key}.json"], inputs, builder.Build);
        }
    }

    /// <summary>
    /// Holds what affects the output of a picture besides its name. Where is left out, so moving a
    /// declaration to another line rebuilds nothing.
    /// </summary>
    private static string Signature(Picture picture) =>
        $"{picture.Size} {picture.Region} {picture.Nearest} {Identity(picture.Drawing)}";

    // A key can be long, and hundreds of frames can be cut from one drawing.
    private static string Identity(Drawing drawing) =>
        $"{drawing.Width}x{drawing.Height} {KeyDigests.GetValue(drawing.Key, BuildCache.Hash)}";

    /// <summary>
    /// Declaring a name twice is allowed as long as both signatures agree. Ordinal sorting makes
    /// the result, and with it the job's input text, independent of the order of declaration.
    /// </summary>
    private static List<Picture> Distinct(IEnumerable<Picture> pictures, Problems problems)
    {
        SortedDictionary<string, Picture> byName = new(StringComparer.Ordinal);
        foreach (Picture picture in pictures)
        {
            if (!byName.TryAdd(picture.Name, picture) && Signature(byName[picture.Name]) != Signature(picture))
                problems.Add(
                    picture.Where,
                    $"'{picture.Name}' in {picture.Atlas} is drawn differently at {byName[picture.Name].Where}"
                );
        }
        return [.. byName.Values];
    }

    private static Pixmap Draw(Picture picture) => SourceText.At(picture.Where, () => Pixmap.Render(picture.Drawing));

    private static byte[] Pack(Picture picture) =>
        SheetFile.Pack(MemoryMarshal.AsBytes(Draw(picture).Pixels.AsSpan()), picture.Drawing.Width);

    /// <summary>
    /// The results must be in the order of the job's file names: first the sheet, then the JSON.
    /// </summary>
    private byte[][] Build()
    {
        // Region and size play no part in the id, so frames cut from the same drawing share one
        // place.
        string IdOf(Picture picture) => cache.VersionedHash(Identity(picture.Drawing));

        // From here on unique, ids, sizes, places and packed run in parallel: index i means the
        // same drawing in each.
        Picture[] unique = [.. pictures.DistinctBy(IdOf)];
        string[] ids = [.. unique.Select(IdOf)];
        SKSizeI[] sizes = [.. unique.Select(picture => new SKSizeI(picture.Drawing.Width, picture.Drawing.Height))];
        var (size, places) = SourceText.At(new SourceLine($"atlas {name}", 1), () => Packer.Pack(sizes, margin: 1));

        // This has to run while the earlier sheet is still in the assets folder.
        Dictionary<string, byte[]> previous = LoadPrevious();
        var packed = new byte[unique.Length][];
        var problems = new Problems();
        // Each pass writes only its own slot, so no lock is needed. A drawing that fails leaves
        // its slot null, which is why the problems are thrown before the sheet is put together.
        Parallel.For(
            0,
            unique.Length,
            i => problems.Try(unique[i].Where, () => packed[i] = previous.GetValueOrDefault(ids[i]) ?? Pack(unique[i]))
        );
        problems.ThrowIfAny();

        SheetFile.Patch[] patches =
        [
            .. places.Select(place => new SheetFile.Patch(place.Left, place.Top, place.Width, place.Height)),
        ];
        byte[] sheet = new SheetFile(size.Width, size.Height, patches).Write(packed);
        // Writing beside the note and then moving it means a stopped run leaves no half-written
        // note. If the run ends before the new sheet is stored, the hash in the note doesn't match
        // the old one, and the next run draws afresh.
        File.WriteAllText(LayoutFile + ".new", JsonSerializer.Serialize(new Layout(HashOf(sheet), ids)));
        File.Move(LayoutFile + ".new", LayoutFile, overwrite: true);
        // ToDictionary throws on a repeated key; DistinctBy above has made the ids unique.
        var placeOf = ids.Zip(places).ToDictionary();
        return [sheet, Describe(size, picture => placeOf[IdOf(picture)])];
    }

    /// <summary>
    /// Gives the packed bytes of each drawing by id. An empty result is a normal outcome, with no
    /// earlier sheet or one that the note doesn't describe, and only means that Build draws
    /// everything.
    /// </summary>
    private Dictionary<string, byte[]> LoadPrevious()
    {
        string image = Path.Combine(workspace.Assets, ImageFile);
        if (!File.Exists(image) || !File.Exists(LayoutFile))
            return [];
        byte[] sheet = File.ReadAllBytes(image);
        Layout layout = JsonSerializer.Deserialize<Layout>(File.ReadAllText(LayoutFile))!;
        if (layout.SheetHash != HashOf(sheet))
            return [];
        // The note's ids and the sheet's patches are matched by position alone, so Build must
        // write both in the same order.
        SheetFile.Patch[] patches = SheetFile.ReadIndex(new MemoryStream(sheet)).Patches;
        return layout
            .Ids.Zip(patches.Select(patch => sheet.AsSpan(patch.Offset, patch.Length).ToArray()))
            .ToDictionary();
    }

    private static string HashOf(byte[] bytes) =>
        Convert.ToHexString(System.Security.Cryptography.SHA256.HashData(bytes));

    private byte[] Describe(SKSizeI sheet, Func<Picture, SKRectI> placeOf)
    {
        object Frame(Picture picture)
        {
            // A region is relative to its drawing, so the drawing's place is added to it. With the
            // drawing at (101, 1), a 16 x 16 region at (32, 0) becomes a frame at (133, 1). Frame
            // and source sizes are in pixels, while the last entry, size, is in UI units.
            SKRectI place = placeOf(picture),
                part = picture.Region ?? SKRectI.Create(place.Size);
            return new
            {
                frame = new
                {
                    x = place.Left + part.Left,
                    y = place.Top + part.Top,
                    w = part.Width,
                    h = part.Height,
                },
                rotated = false,
                trimmed = false,
                spriteSourceSize = new
                {
                    x = 0,
                    y = 0,
                    w = part.Width,
                    h = part.Height,
                },
                sourceSize = new { w = part.Width, h = part.Height },
                size = new { w = picture.Size.Width, h = picture.Size.Height },
            };
        }

        var meta = new
        {
            app = "Quiltara.Content",
            image = name + SheetFile.Extension,
            format = "RGBA8888",
            size = new { w = sheet.Width, h = sheet.Height },
            scale = 1,
            filter = _nearest ? "nearest" : "linear",
        };
        return JsonSerializer.SerializeToUtf8Bytes(
            new { frames = pictures.ToDictionary(picture => picture.Name, Frame), meta }
        );
    }
}
