/*
 * Lets a sprite sheet be drawn one picture at a time. The constructor reads only the index and
 * sorts the pictures into a coarse grid; At uses the grid to find the picture under a point and
 * makes its texture on first use. Pixels are unpacked from the file when a texture asks for them,
 * or all at once in ReadPixels.
 */
namespace Quiltara.Engine;

/// <summary>A sprite sheet's pictures as textures of their own, found by the sheet's texture coordinates.</summary>
internal sealed class SheetPatches
{
    private const int CellPixels = 128;

    private readonly string path;
    private readonly SheetFile sheet;
    private readonly Texture?[] textures;
    /// <summary>
    /// The indices of the pictures that touch each grid cell, so that At tests a few instead of the
    /// whole sheet.
    /// </summary>
    private readonly Dictionary<(int X, int Y), List<int>> cells = [];

    public SheetPatches(string path)
    {
        this.path = path;
        using var file = File.OpenRead(path);
        sheet = SheetFile.ReadIndex(file);
        textures = new Texture?[sheet.Patches.Length];
        // A picture is listed in each cell it reaches: with x 100 and width 60 it spans columns 0
        // (100 / 128) to 1 (160 / 128).
        foreach (var (index, patch) in sheet.Patches.Index())
            for (var x = patch.X / CellPixels; x <= (patch.X + patch.Width) / CellPixels; x++)
            for (var y = patch.Y / CellPixels; y <= (patch.Y + patch.Height) / CellPixels; y++)
                if (!cells.TryAdd((x, y), [index]))
                    cells[(x, y)].Add(index);
    }

    public int Width => sheet.Width;

    public int Height => sheet.Height;

    /// <summary>The picture under a point of the sheet, and the sheet's coordinates that it covers.</summary>
    public (Texture? Picture, Rect Covers) At(Vector2 uv, TextureFilter filter)
    {
        var size = new Vector2(Width, Height);
        // Texture coordinates grow upwards and the sheet's pixels downwards: on a sheet 1024 high,
        // a v of 0.75 is pixel row 256.
        var pixel = new Vector2(uv.X, 1 - uv.Y) * size;
        if (!cells.TryGetValue(((int)pixel.X / CellPixels, (int)pixel.Y / CellPixels), out var near))
            return default;
        foreach (var index in near)
        {
            var (x, y, width, height, _, _) = sheet.Patches[index];
            // A cell can hold several pictures; if they overlap, the one with the lowest index
            // wins. Its texture keeps the filter of the first request.
            if (new Rect(x, y, width, height).Contains(pixel))
                return (
                    textures[index] ??= TextureOf(sheet.Patches[index], filter),
                    new Rect(new Vector2(x, Height - y - height) / size, new Vector2(width, height) / size)
                );
        }
        return default;
    }

    /// <summary>The whole sheet put together.</summary>
    public byte[] ReadPixels()
    {
        // Starts out as zeros, so whatever no picture covers stays transparent.
        var rgba = new byte[Width * Height * 4];
        foreach (var patch in sheet.Patches)
        {
            var (pixels, stride) = (Read(patch), patch.Width * 4);
            for (var row = 0; row < patch.Height; row++)
                Array.Copy(pixels, row * stride, rgba, ((patch.Y + row) * Width + patch.X) * 4, stride);
        }
        return rgba;
    }

    private Texture TextureOf(SheetFile.Patch patch, TextureFilter filter) =>
        new(Path.GetFileName(path), patch.Width, patch.Height, () => Read(patch)) { Filter = filter };

    /// <summary>
    /// Opens the file for each picture, so no handle stays open between reads.
    /// </summary>
    private byte[] Read(SheetFile.Patch patch)
    {
        using var file = File.OpenRead(path);
        return SheetFile.Unpack(file, patch);
    }
}
