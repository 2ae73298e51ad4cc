using System.Buffers.Binary;
using System.Runtime.InteropServices;

namespace Quiltara.Engine;

/// <summary>A sound in a 16-bit PCM WAV file, read when it is first played.</summary>
public sealed class AudioClip(string path)
{
    private readonly WeakReference<Samples?> loaded = new(null);

    /// <summary>The file's name without its extension.</summary>
    public string Name { get; } = Path.GetFileNameWithoutExtension(path);

    /// <summary>Held weakly, so that the music tracks that aren't playing give their memory back.</summary>
    internal Samples Load()
    {
        if (!loaded.TryGetTarget(out var samples))
            loaded.SetTarget(samples = Parse(File.ReadAllBytes(path)));
        return samples;
    }

    private Samples Parse(ReadOnlySpan<byte> file)
    {
        const int RiffHeader = 12;
        const int ChunkHeader = 8;
        var (channels, rate) = (0, 0);
        for (var rest = file[RiffHeader..]; rest.Length >= ChunkHeader; )
        {
            var size = BinaryPrimitives.ReadInt32LittleEndian(rest[4..]);
            var body = rest.Slice(ChunkHeader, size);
            if (rest.StartsWith("fmt "u8) && BinaryPrimitives.ReadInt16LittleEndian(body[14..]) == 16)
                (channels, rate) = (body[2], BinaryPrimitives.ReadInt32LittleEndian(body[4..]));
            else if (rest.StartsWith("data"u8) && channels > 0)
                return new Samples(MemoryMarshal.Cast<byte, short>(body).ToArray(), channels, rate);
            rest = rest[(ChunkHeader + size + size % 2)..];
        }
        throw new InvalidDataException($"'{path}' is not a 16-bit PCM WAV file.");
    }

    internal sealed record Samples(short[] Data, int Channels, int Rate)
    {
        public int Frames => Data.Length / Channels;
    }
}
