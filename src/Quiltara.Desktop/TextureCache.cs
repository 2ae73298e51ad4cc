/*
 * Maps each texture to its OpenGL handle and the frame that last drew it. Prepare runs once a
 * frame before any Bind: it stamps the textures already loaded, gathers the missing ones, decodes
 * those in parallel and uploads them on the calling thread, where the context is current. When the
 * byte count passes the budget, the textures drawn longest ago are deleted first, but none that
 * the current frame has stamped.
 */
using Silk.NET.OpenGL;
using Texture = Quiltara.Engine.Texture;

namespace Quiltara.Desktop;

/// <summary>Keeps the textures that are being drawn on the graphics card, and as many recent ones as the budget allows.</summary>
internal sealed class TextureCache(GL gl)
{
    /// <summary>
    /// A soft limit of 50,331,648 bytes, exactly three 2048 by 2048 textures; a frame that needs
    /// more still gets it.
    /// </summary>
    private const long BudgetBytes = 48 << 20;
    private const TextureTarget Target = TextureTarget.Texture2D;

    private readonly Dictionary<Texture, Resident> residents = [];
    private readonly List<Texture> missing = [];
    private long bytes;
    private long frame;

    /// <summary>Loads what a frame needs. A new screen needs many pictures at once, so they are decoded side by side.</summary>
    public void Prepare(ReadOnlySpan<DrawCommand> commands)
    {
        frame++;
        foreach (var command in commands)
            if (residents.TryGetValue(command.Texture, out var resident))
                resident.LastDrawn = frame;
            else if (!missing.Contains(command.Texture))
                missing.Add(command.Texture);
        if (missing.Count > 0)
            LoadMissing();
    }

    /// <summary>
    /// Throws if the texture was not among the commands last prepared or still resident from
    /// earlier frames.
    /// </summary>
    public void Bind(Texture texture) => gl.BindTexture(Target, residents[texture].Handle);

    /// <summary>
    /// Counts the full-size level alone, not the smaller mipmap levels.
    /// </summary>
    private static long BytesOf(Texture texture) => 4L * texture.Width * texture.Height;

    /// <summary>Filtering premultiplied pixels is what keeps dark fringes off soft edges.</summary>
    private static byte[] Decode(Texture texture)
    {
        byte[] rgba;
        try
        {
            rgba = texture.ReadPixels();
        }
        catch (Exception exception) when (exception is IOException or InvalidDataException or InvalidOperationException)
        {
            Log.Error($"A picture in '{texture.Name}' could not be read: {exception.Message}");
            // Blank pixels of the right size let the frame go on; the texture then counts as
            // loaded, so the read is not repeated while it stays resident.
            return new byte[BytesOf(texture)];
        }

        for (var i = 0; i < rgba.Length; i += 4)
        {
            int alpha = rgba[i + 3];
            if (alpha == byte.MaxValue)
                continue;
            for (var channel = i; channel < i + 3; channel++)
                rgba[channel] = (byte)((rgba[channel] * alpha + 127) / 255);
        }
        return rgba;
    }

    private void LoadMissing()
    {
        // The newcomers are counted before they are loaded, so that Evict makes room for them.
        bytes += missing.Sum(BytesOf);
        if (bytes > BudgetBytes)
            Evict();
        var pixels = new byte[missing.Count][];
        // Each pass writes only its own slot, so no lock is needed.
        Parallel.For(0, missing.Count, i => pixels[i] = Decode(missing[i]));
        foreach (var (texture, rgba) in missing.Zip(pixels))
            residents[texture] = new Resident(Upload(texture, rgba)) { LastDrawn = frame };
        missing.Clear();
    }

    private void Evict()
    {
        // The sort copies the entries before the loop starts, so removing from the dictionary
        // inside it is allowed.
        foreach (var (texture, resident) in residents.OrderBy(pair => pair.Value.LastDrawn))
        {
            // Oldest come first, so once one bears the current frame, the rest do too.
            if (bytes <= BudgetBytes || resident.LastDrawn == frame)
                return;
            gl.DeleteTexture(resident.Handle);
            residents.Remove(texture);
            bytes -= BytesOf(texture);
        }
    }

    private uint Upload(Texture texture, byte[] rgba)
    {
        var handle = gl.GenTexture();
        gl.BindTexture(Target, handle);
        gl.TexImage2D<byte>(
            Target,
            0,
            InternalFormat.Rgba8,
            (uint)texture.Width,
            (uint)texture.Height,
            0,
            PixelFormat.Rgba,
            PixelType.UnsignedByte,
            rgba
        );

        var (minify, magnify) = texture.Filter switch
        {
            TextureFilter.Nearest => (GLEnum.Nearest, GLEnum.Nearest),
            TextureFilter.Mipmapped => (GLEnum.LinearMipmapLinear, GLEnum.Linear),
            _ => (GLEnum.Linear, GLEnum.Linear),
        };
        gl.TexParameter(Target, TextureParameterName.TextureMinFilter, (int)minify);
        gl.TexParameter(Target, TextureParameterName.TextureMagFilter, (int)magnify);
        gl.TexParameter(Target, TextureParameterName.TextureWrapS, (int)GLEnum.ClampToEdge);
        gl.TexParameter(Target, TextureParameterName.TextureWrapT, (int)GLEnum.ClampToEdge);
        if (texture.Filter == TextureFilter.Mipmapped)
        {
            // Smaller levels would mix neighbouring glyphs.
            gl.TexParameter(Target, TextureParameterName.TextureMaxLevel, 2);
            // The level limit is set first, so only the half and quarter sizes are generated.
            gl.GenerateMipmap(Target);
        }
        return handle;
    }

    private sealed class Resident(uint handle)
    {
        public uint Handle => handle;

        public long LastDrawn { get; set; }
    }
}
