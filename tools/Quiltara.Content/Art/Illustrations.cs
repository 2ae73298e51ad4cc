using System.Collections.Concurrent;
using System.Text;
using System.Text.Json;
using SkiaSharp;
using Svg.Skia;

namespace Quiltara.Content;

/// <summary>The installed icon sets, by set name ("noto") and icon name ("duck"). Safe to share between threads.</summary>
public sealed class Illustrations(string nodeModules)
{
    /// <summary>The colour sets, the UI's own first.</summary>
    public static readonly string[] ColourSets =
    [
        "fluent-emoji-flat",
        "noto",
        "noto-v1",
        "fxemoji",
        "twemoji",
        "emojione",
    ];

    /// <summary>The set of plain one-colour glyphs.</summary>
    public const string GlyphSet = "mdi";

    private readonly ConcurrentDictionary<string, Lazy<IconSet>> _sets = new();
    private readonly ConcurrentDictionary<(string, string), Lazy<SKPicture>> _pictures = new();

    /// <summary>The names of a set's icons, without aliases, in alphabetical order.</summary>
    public IEnumerable<string> Names(string set) => Set(set).Icons.Keys.Order(StringComparer.Ordinal);

    /// <summary>Whether the set has an icon or alias of this name.</summary>
    public bool Contains(string set, string name) => Set(set).Find(name) is not null;

    /// <summary>The icon as a whole SVG document. Glyphs are white.</summary>
    public string Svg(string set, string name) =>
        Set(set).Svg(name) ?? throw new ContentException($"no illustration '{name}' in {set} (try the find command)");

    /// <summary>The icon as a drawing, kept for the life of this object: don't dispose it.</summary>
    public SKPicture Picture(string set, string name) =>
        _pictures.GetOrAdd((set, name), _ => new(() => Parse(Svg(set, name)))).Value;

    /// <summary>The icon centred in a new square RGBA bitmap (premultiplied; <c>Pixels</c> reads it straight).</summary>
    public SKBitmap Render(string set, string name, int size)
    {
        var bitmap = new SKBitmap(size, size, SKColorType.Rgba8888, SKAlphaType.Premul);
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear();
        Draw(canvas, Picture(set, name), SKRect.Create(size, size));
        return bitmap;
    }

    /// <summary>Draws a picture as large as fits in the box, centred.</summary>
    public static void Draw(SKCanvas canvas, SKPicture picture, SKRect box)
    {
        SKRect bounds = picture.CullRect;
        canvas.Save();
        canvas.Translate(box.MidX, box.MidY);
        canvas.Scale(Math.Min(box.Width / bounds.Width, box.Height / bounds.Height));
        canvas.Translate(-bounds.MidX, -bounds.MidY);
        canvas.DrawPicture(picture);
        canvas.Restore();
    }

    /// <summary>Turns an SVG document into a drawing.</summary>
    public static SKPicture Parse(string svg)
    {
        // Not disposed: that would dispose the picture too.
        var document = new SKSvg();
        using var stream = new MemoryStream(Encoding.UTF8.GetBytes(svg));
        return document.Load(stream) ?? throw new ContentException("the SVG draws nothing");
    }

    private IconSet Set(string set) => _sets.GetOrAdd(set, _ => new(() => Load(set))).Value;

    private IconSet Load(string set)
    {
        string path = Path.Combine(nodeModules, "@iconify-json", set, "icons.json");
        return File.Exists(path)
            ? new IconSet(JsonDocument.Parse(File.ReadAllBytes(path)).RootElement)
            : throw new ContentException($"the illustration set '{set}' is not installed");
    }

    private sealed class IconSet(JsonElement root)
    {
        private const int DefaultSize = 16;
        private readonly Dictionary<string, JsonElement> _aliases = Members(root, "aliases");

        public Dictionary<string, JsonElement> Icons { get; } = Members(root, "icons");

        public JsonElement? Find(string name) =>
            Icons.TryGetValue(name, out JsonElement icon) ? icon
            : _aliases.TryGetValue(name, out JsonElement alias) ? Find(alias.GetProperty("parent").GetString()!)
            : null;

        public string? Svg(string name)
        {
            if (Find(name) is not { } icon)
                return null;

            double Number(string key, double fallback) =>
                icon.TryGetProperty(key, out JsonElement value) || root.TryGetProperty(key, out value)
                    ? value.GetDouble()
                    : fallback;

            double width = Number("width", DefaultSize),
                height = Number("height", DefaultSize);
            string body = icon.GetProperty("body").GetString()!.Replace("currentColor", "#fff");
            return string.Create(
                CultureInfo.InvariantCulture,
                $"""<svg xmlns="http://www.w3.org/2000/svg" xmlns:xlink="http://www.w3.org/1999/xlink" width="{width}" height="{height}" viewBox="{Number("left", 0)} {Number("top", 0)} {width} {height}">{body}</svg>"""
            );
        }

        private static Dictionary<string, JsonElement> Members(JsonElement root, string name) =>
            root.TryGetProperty(name, out JsonElement members)
                ? members.EnumerateObject().ToDictionary(member => member.Name, member => member.Value)
                : [];
    }
}
