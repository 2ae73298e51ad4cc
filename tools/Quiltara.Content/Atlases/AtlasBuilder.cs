using System.Runtime.CompilerServices;
using System.Text.Json;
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

    private static readonly ConditionalWeakTable<string, string> KeyDigests = [];

    private readonly bool _nearest = pictures.Any(picture => picture.Nearest);

    /// <summary>Where each drawing lies on a sheet built earlier, which saves drawing it again.</summary>
    private sealed record Layout(string SheetHash, Dictionary<string, int[]> Corners);

    private string ImageFile => $"atlases/{name}.png";
    private string LayoutFile => cache.NoteFile($"atlases/{name}.layout");

    /// <summary>The frame that stands in for any that is missing.</summary>
    public static Picture Missing(string atlas) => new(atlas, MissingName, new SKSize(64, 64), Magenta, default);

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
            string inputs = string.Join('\n', pictures.Select(picture => picture.Name + Signature(picture)));
            yield return new BuildJob([builder.ImageFile, $"atlases/{atlas.Key}.json"], inputs, builder.Build);
        }
    }

    private static string Signature(Picture picture) =>
        $"{picture.Size} {picture.Region} {picture.Nearest} {Identity(picture.Drawing)}";

    // A key can be long, and hundreds of frames can be cut from one drawing.
    private static string Identity(Drawing drawing) =>
        $"{drawing.Width}x{drawing.Height} {KeyDigests.GetValue(drawing.Key, BuildCache.Hash)}";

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

    private static Pixmap Draw(Picture picture)
    {
        Pixmap pixels = SourceText.At(picture.Where, () => Pixmap.Render(picture.Drawing));
        pixels.Bleed();
        return pixels;
    }

    private byte[][] Build()
    {
        string IdOf(Picture picture) => cache.VersionedHash(Identity(picture.Drawing));

        int margin = _nearest ? 1 : 4;
        Picture[] unique = [.. pictures.DistinctBy(IdOf)];
        SKSizeI[] sizes = [.. unique.Select(picture => new SKSizeI(picture.Drawing.Width, picture.Drawing.Height))];
        var (size, places) = SourceText.At(new SourceLine($"atlas {name}", 1), () => Packer.Pack(sizes, margin));
        var (oldSheet, oldCorners) = LoadPrevious();

        var sheet = new Pixmap(size.Width, size.Height);
        var problems = new Problems();
        void Place(int i)
        {
            if (oldCorners.TryGetValue(IdOf(unique[i]), out int[]? corner))
                sheet.Copy(oldSheet!, SKRectI.Create(new SKPointI(corner[0], corner[1]), sizes[i]), places[i].Location);
            else
                sheet.Copy(Draw(unique[i]), SKRectI.Create(sizes[i]), places[i].Location);
            sheet.Extrude(places[i], margin);
        }
        Parallel.For(0, unique.Length, i => problems.Try(unique[i].Where, () => Place(i)));
        problems.ThrowIfAny();

        byte[] png = sheet.EncodePng();
        var placeOf = unique.Zip(places).ToDictionary(pair => IdOf(pair.First), pair => pair.Second);
        var corners = placeOf.ToDictionary(pair => pair.Key, pair => new[] { pair.Value.Left, pair.Value.Top });
        File.WriteAllText(LayoutFile + ".new", JsonSerializer.Serialize(new Layout(HashOf(png), corners)));
        File.Move(LayoutFile + ".new", LayoutFile, overwrite: true);
        return [png, Describe(size, picture => placeOf[IdOf(picture)])];
    }

    private (Pixmap? Sheet, Dictionary<string, int[]> Corners) LoadPrevious()
    {
        string image = Path.Combine(workspace.Assets, ImageFile);
        if (!File.Exists(image) || !File.Exists(LayoutFile))
            return (null, []);
        byte[] png = File.ReadAllBytes(image);
        Layout layout = JsonSerializer.Deserialize<Layout>(File.ReadAllText(LayoutFile))!;
        return layout.SheetHash == HashOf(png) ? (Pixmap.Decode(png), layout.Corners) : (null, []);
    }

    private static string HashOf(byte[] bytes) =>
        Convert.ToHexString(System.Security.Cryptography.SHA256.HashData(bytes));

    private byte[] Describe(SKSizeI sheet, Func<Picture, SKRectI> placeOf)
    {
        object Frame(Picture picture)
        {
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
            image = $"{name}.png",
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
