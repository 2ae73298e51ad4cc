using System.Text.Json.Serialization;

namespace Quiltara.Toolkit;

/// <summary>An atlas description as it is stored: the texture-packer hash form, with our density and filter.</summary>
public sealed class TexturePackerAtlas
{
    public Dictionary<string, Frame> frames { get; set; } = [];
    public Meta meta { get; set; } = new();

    /// <summary>Where one picture lies, in pixels from the sheet's top-left corner.</summary>
    public sealed class Frame
    {
        public XYWH frame { get; set; }
        public bool rotated { get; set; }
        public bool trimmed { get; set; }
        public XYWH spriteSourceSize { get; set; }
        public WH sourceSize { get; set; }

        /// <summary>The picture's size in UI units, where that is not its pixels divided by the density.</summary>
        public UnitSize? size { get; set; }
    }

    /// <summary>What holds for the whole sheet.</summary>
    public sealed class Meta
    {
        public string? app { get; set; }
        public string? version { get; set; }
        public string? image { get; set; }
        public string? format { get; set; }
        public WH size { get; set; }
        public float scale { get; set; }
        public string? smartupdate { get; set; }

        /// <summary>Pixels to a UI unit.</summary>
        public float density { get; set; } = 1;

        /// <summary>"nearest" for pixel art, otherwise "linear".</summary>
        public string? filter { get; set; }
    }

    public record struct XYWH(int x, int y, int w, int h);

    public record struct WH(int w, int h);

    public record struct UnitSize(float w, float h);
}

// Generated readers spare the start-up the cost of reflection. Packers write "scale" as a string.
[JsonSourceGenerationOptions(
    GenerationMode = JsonSourceGenerationMode.Metadata,
    NumberHandling = JsonNumberHandling.AllowReadingFromString,
    PropertyNameCaseInsensitive = true
)]
[JsonSerializable(typeof(TexturePackerAtlas))]
internal sealed partial class AtlasJson : JsonSerializerContext;
