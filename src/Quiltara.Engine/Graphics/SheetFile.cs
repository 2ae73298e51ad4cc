using System.IO.Compression;

namespace Quiltara.Engine;

/// <summary>
/// A sprite sheet whose pictures are compressed one by one. All the sheets together would fill the game's memory
/// budget and take seconds to decode; this way only what is on the screen is ever read. The content tool compiles
/// this file too.
/// </summary>
internal sealed record SheetFile(int Width, int Height, SheetFile.Patch[] Patches)
{
    public const string Extension = ".sheet";

    private const int Signature = 0x31485351;
    private const int HeaderBytes = 4 * sizeof(int);
    private const int PatchBytes = 5 * sizeof(int);

    /// <summary>One picture: its place on the sheet, from the top left, and its packed pixels' place in the file.</summary>
    public readonly record struct Patch(int X, int Y, int Width, int Height, int Offset = 0, int Length = 0);

    /// <summary>Reads where the pictures are, and none of their pixels.</summary>
    public static SheetFile ReadIndex(Stream file)
    {
        var reader = new BinaryReader(file);
        if (reader.ReadInt32() != Signature)
            throw new InvalidDataException("This is not a sprite sheet.");
        var sheet = new SheetFile(reader.ReadInt32(), reader.ReadInt32(), new Patch[reader.ReadInt32()]);
        var offset = HeaderBytes + sheet.Patches.Length * PatchBytes;
        foreach (ref var patch in sheet.Patches.AsSpan())
        {
            patch = new(
                reader.ReadInt32(),
                reader.ReadInt32(),
                reader.ReadInt32(),
                reader.ReadInt32(),
                offset,
                reader.ReadInt32()
            );
            offset += patch.Length;
        }
        return sheet;
    }

    /// <summary>Packs RGBA rows. It stores each row as its difference from the one above, in place.</summary>
    public static byte[] Pack(Span<byte> rgba, int width)
    {
        for (var i = rgba.Length - 1; i >= width * 4; i--)
            rgba[i] -= rgba[i - width * 4];
        using var packed = new MemoryStream();
        using (var zlib = new ZLibStream(packed, CompressionLevel.Optimal))
            zlib.Write(rgba);
        return packed.ToArray();
    }

    /// <summary>A picture's RGBA bytes, with straight alpha, the top row first.</summary>
    public static byte[] Unpack(Stream file, Patch patch)
    {
        var stride = patch.Width * 4;
        var rgba = GC.AllocateUninitializedArray<byte>(stride * patch.Height);
        file.Position = patch.Offset;
        using (var zlib = new ZLibStream(file, CompressionMode.Decompress, leaveOpen: true))
            zlib.ReadExactly(rgba);

        var step = System.Numerics.Vector<byte>.Count;
        var i = stride;
        for (; stride >= step && i + step <= rgba.Length; i += step)
            (new Vector<byte>(rgba, i) + new Vector<byte>(rgba, i - stride)).CopyTo(rgba, i);
        for (; i < rgba.Length; i++)
            rgba[i] += rgba[i - stride];
        return rgba;
    }

    /// <summary>The whole file, given what <see cref="Pack"/> made of each picture.</summary>
    public byte[] Write(IReadOnlyList<byte[]> packed)
    {
        using var file = new MemoryStream();
        var writer = new BinaryWriter(file);
        var index = Patches.SelectMany(
            (patch, i) => new[] { patch.X, patch.Y, patch.Width, patch.Height, packed[i].Length }
        );
        foreach (var number in (int[])[Signature, Width, Height, Patches.Length, .. index])
            writer.Write(number);
        foreach (var pixels in packed)
            writer.Write(pixels);
        return file.ToArray();
    }
}
