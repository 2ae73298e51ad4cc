using StbImageSharp;

namespace Quiltara.Engine;

public enum TextureFilter
{
    Linear,

    /// <summary>Hard pixel edges, for pixel art.</summary>
    Nearest,

    /// <summary>Stays smooth when drawn far smaller than it is, for a third more memory. Fonts need it.</summary>
    Mipmapped,
}

/// <summary>A picture that can be drawn. One that comes from a file is only decoded when it is first drawn.</summary>
public sealed class Texture
{
    private readonly Func<byte[]> readPixels;

    internal Texture(string name, int width, int height, Func<byte[]> readPixels) =>
        (Name, Width, Height, this.readPixels) = (name, width, height, readPixels);

    public string Name { get; }

    public int Width { get; }

    public int Height { get; }

    public TextureFilter Filter { get; set; }

    /// <summary>Set for a sprite sheet, which is never loaded whole.</summary>
    internal SheetPatches? Patches { get; private init; }

    /// <summary>Opens a PNG file or a sprite sheet. A triangle drawn from a sheet shows the one picture under its middle.</summary>
    public static Texture FromFile(string path, TextureFilter filter = TextureFilter.Linear)
    {
        if (Path.GetExtension(path) == SheetFile.Extension)
        {
            var sheet = new SheetPatches(path);
            return new(Path.GetFileName(path), sheet.Width, sheet.Height, sheet.ReadPixels)
            {
                Filter = filter,
                Patches = sheet,
            };
        }

        using var stream = File.OpenRead(path);
        var info = ImageInfo.FromStream(stream) ?? throw new InvalidDataException($"'{path}' is not a picture.");
        return new(Path.GetFileName(path), info.Width, info.Height, () => Decode(File.ReadAllBytes(path)).Data)
        {
            Filter = filter,
        };
    }

    /// <summary>Decodes a PNG or JPEG file's bytes; throws when they are neither.</summary>
    public static Texture FromEncoded(byte[] file)
    {
        var image = Decode(file);
        return FromPixels(image.Width, image.Height, image.Data);
    }

    /// <summary>A texture from RGBA bytes with straight alpha, the top row first.</summary>
    public static Texture FromPixels(int width, int height, byte[] rgba, TextureFilter filter = TextureFilter.Linear)
    {
        ArgumentOutOfRangeException.ThrowIfNotEqual(rgba.Length, width * height * 4);
        return new("pixels", width, height, () => [.. rgba]) { Filter = filter };
    }

    /// <summary>A fresh copy of the RGBA bytes, with straight alpha, the top row first.</summary>
    public byte[] ReadPixels() => readPixels();

    private static ImageResult Decode(byte[] file) => ImageResult.FromMemory(file, ColorComponents.RedGreenBlueAlpha);
}
