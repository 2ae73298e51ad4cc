using System.Text.Json;

namespace Quiltara.Toolkit;

/// <summary>Answers where each named picture lies on a sprite sheet.</summary>
public sealed class TextureAtlas
{
    /// <summary>The magenta frame that stands in for a picture the atlas lacks.</summary>
    public const string MissingPictureName = "Missing.png";

    private static readonly SubTexture Blank = new(MissingPictureName, new(), new() { size = new(1, 1) });

    private readonly Dictionary<string, SubTexture> byName;
    private readonly HashSet<string> reportedMissing = [];
    private readonly string atlasName;

    /// <summary>Parses a description; <paramref name="name"/> only labels error messages.</summary>
    public TextureAtlas(string jsonString, string name = "")
    {
        var file =
            JsonSerializer.Deserialize(jsonString, AtlasJson.Default.TexturePackerAtlas)
            ?? throw new JsonException("The atlas description is null.");
        atlasName = name;
        (width, height) = file.meta.size;
        IsPixelArt = file.meta.filter == "nearest";
        subTextures = [.. file.frames.Select(pair => new SubTexture(pair.Key, pair.Value, file.meta))];
        byName = subTextures.ToDictionary(subTexture => subTexture.name);
    }

    /// <summary>Every picture, in file order.</summary>
    public SubTexture[] subTextures { get; }

    /// <summary>The sheet's width in pixels.</summary>
    public int width { get; }

    /// <summary>The sheet's height in pixels.</summary>
    public int height { get; }

    /// <summary>True when the sheet is drawn without smoothing.</summary>
    public bool IsPixelArt { get; }

    /// <summary>The picture of exactly that name. A missing one is logged once and drawn as a magenta box.</summary>
    public SubTexture GetSubTexture(string name)
    {
        if (byName.TryGetValue(name, out var found))
            return found;
        if (reportedMissing.Add(name))
            Log.Error($"Missing picture \"{name}\" in atlas \"{atlasName}\"");
        return FindSubTexture(MissingPictureName) ?? Blank;
    }

    /// <summary>The picture of exactly that name, or null, for callers that expect some to be absent.</summary>
    public SubTexture? FindSubTexture(string name) => byName.GetValueOrDefault(name);

    /// <summary>The picture at a position in the file, or null outside it.</summary>
    public SubTexture? GetSubTexture(int index) => (uint)index < subTextures.Length ? subTextures[index] : null;

    /// <summary>How many pictures there are.</summary>
    public int GetNumSubTextures() => subTextures.Length;

    public override string ToString() => $"[TextureAtlas {string.Concat(subTextures.Select(s => $" {s}"))}]";

    /// <summary>One picture of a sheet.</summary>
    public sealed class SubTexture
    {
        public readonly string name;
        public readonly bool rotated;
        public readonly bool trimmed;

        /// <summary>The picture's place on the sheet in pixels, and its width and height in UI units.</summary>
        public readonly Rect frame;
        public readonly Rect spriteSourceSize;
        public readonly Vector2 sourceSize;

        /// <summary>The texture coordinates of the bottom-left corner; v grows upwards.</summary>
        public readonly Vector2 uvMin;

        /// <summary>The texture coordinates of the top-right corner.</summary>
        public readonly Vector2 uvMax;

        internal SubTexture(string name, TexturePackerAtlas.Frame source, TexturePackerAtlas.Meta sheet)
        {
            var (x, y, w, h) = source.frame;
            var units = source.size ?? new(w / sheet.density, h / sheet.density);
            var trim = source.spriteSourceSize;
            this.name = name;
            rotated = source.rotated;
            trimmed = source.trimmed;
            frame = new(x, y, units.w, units.h);
            spriteSourceSize = new(trim.x, trim.y, trim.w, trim.h);
            sourceSize = new(source.sourceSize.w, source.sourceSize.h);
            uvMin = new((float)x / sheet.size.w, 1 - (float)(y + h) / sheet.size.h);
            uvMax = new((float)(x + w) / sheet.size.w, 1 - (float)y / sheet.size.h);
        }

        /// <summary>The picture's width and height in UI units.</summary>
        public Vector2 Size => frame.Size;

        public override string ToString() =>
            $"[TextureAtlas.SubTexture name={name}, rotated={rotated}, trimmed={trimmed}, frame={frame}, "
            + $"spriteSourceSize={spriteSourceSize}, sourceSize={sourceSize}, uvMin={uvMin}, uvMax={uvMax}]";
    }
}
