using Silk.NET.OpenGL;
using Shader = Quiltara.Engine.Shader;
using Texture = Quiltara.Engine.Texture;

namespace Quiltara.Desktop;

/// <summary>Draws the scene with OpenGL 3.3 into whatever context is current.</summary>
public sealed unsafe class GlRenderer
{
    private const string VertexShader = """
        #version 330 core
        layout(location = 0) in vec3 position;
        layout(location = 1) in vec2 uv;
        layout(location = 2) in vec4 color;
        out vec2 texel;
        out vec4 tint;
        void main() {
            gl_Position = vec4(position, 1.0);
            texel = vec2(uv.x, 1.0 - uv.y); // Textures are uploaded top row first.
            tint = color;
        }
        """;

    // Never discards: transparent pixels have to reach the depth buffer.
    private const string FragmentShader = """
        #version 330 core
        uniform sampler2D picture;
        in vec2 texel;
        in vec4 tint;
        out vec4 result;
        void main() {
            result = texture(picture, texel, -0.5) * tint;
        }
        """;

    private static readonly Color Letterbox = Color.FromHex(0x2B2D42);

    private readonly GL gl;
    private readonly DrawList drawList = new();
    private readonly Dictionary<Texture, uint> textures = [];
    private readonly Texture white = Texture.FromPixels(1, 1, [255, 255, 255, 255]);

    public GlRenderer(Func<string, nint> getFunction)
    {
        gl = GL.GetApi(getFunction);
        gl.UseProgram(BuildProgram());
        gl.BindVertexArray(gl.GenVertexArray());
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, gl.GenBuffer());
        var offset = 0;
        foreach (var (index, floats) in new[] { 3, 2, 4 }.Index())
        {
            gl.EnableVertexAttribArray((uint)index);
            gl.VertexAttribPointer(
                (uint)index,
                floats,
                VertexAttribPointerType.Float,
                false,
                (uint)sizeof(DrawVertex),
                (void*)offset
            );
            offset += floats * sizeof(float);
        }
        gl.Enable(EnableCap.DepthTest);
        gl.BlendFunc(BlendingFactor.One, BlendingFactor.OneMinusSrcAlpha);
    }

    /// <summary>Draws the scene into an area of the target, in pixels, and the letterbox around it.</summary>
    public void Draw(Rect area)
    {
        drawList.Collect();
        gl.BufferData(BufferTargetARB.ArrayBuffer, drawList.Vertices, BufferUsageARB.StreamDraw);

        gl.Disable(EnableCap.ScissorTest);
        Clear(Letterbox);
        gl.Enable(EnableCap.ScissorTest);
        gl.Scissor((int)area.X, (int)area.Y, (uint)area.Width, (uint)area.Height);
        Clear(Screen.Background);
        ClearDepth();

        foreach (var command in drawList.Commands)
        {
            if (command.ClearDepth)
                ClearDepth();
            var min = Vector2.Round(area.Min + command.Viewport.Min * area.Size);
            var size = Vector2.Round(area.Min + command.Viewport.Max * area.Size) - min;
            gl.Viewport((int)min.X, (int)min.Y, (uint)size.X, (uint)size.Y);
            Use(command.Material);
            gl.DrawArrays(PrimitiveType.Triangles, command.First, (uint)command.Count);
        }
    }

    /// <summary>What has been drawn, as RGBA bytes with the bottom row first.</summary>
    public byte[] ReadPixels(int width, int height)
    {
        var pixels = new byte[width * height * 4];
        gl.ReadPixels(0, 0, (uint)width, (uint)height, PixelFormat.Rgba, PixelType.UnsignedByte, pixels.AsSpan());
        return pixels;
    }

    /// <summary>Filtering premultiplied pixels is what keeps dark fringes off soft edges.</summary>
    private static void Premultiply(Span<byte> rgba)
    {
        for (var i = 0; i < rgba.Length; i += 4)
        {
            int alpha = rgba[i + 3];
            if (alpha == byte.MaxValue)
                continue;
            for (var channel = i; channel < i + 3; channel++)
                rgba[channel] = (byte)((rgba[channel] * alpha + 127) / 255);
        }
    }

    private void Clear(Color color)
    {
        gl.ClearColor(color.R, color.G, color.B, 1);
        gl.Clear(ClearBufferMask.ColorBufferBit);
    }

    private void ClearDepth()
    {
        gl.DepthMask(true);
        gl.Clear(ClearBufferMask.DepthBufferBit);
    }

    private void Use(Material material)
    {
        if (material.Shader == Shader.Blend)
            gl.Enable(EnableCap.Blend);
        else
            gl.Disable(EnableCap.Blend);
        gl.DepthFunc(material.DepthTest ? DepthFunction.Lequal : DepthFunction.Always);
        gl.DepthMask(material.DepthWrite);

        var texture = material.Texture ?? white;
        if (textures.TryGetValue(texture, out var handle))
            gl.BindTexture(TextureTarget.Texture2D, handle);
        else
            Upload(texture);
    }

    private void Upload(Texture texture)
    {
        const TextureTarget Target = TextureTarget.Texture2D;
        gl.BindTexture(Target, textures[texture] = gl.GenTexture());
        byte[] pixels;
        try
        {
            pixels = texture.ReadPixels();
        }
        catch (Exception exception) when (exception is IOException or InvalidOperationException)
        {
            Log.Error($"The picture '{texture.Name}' could not be read: {exception.Message}");
            return;
        }
        Premultiply(pixels);
        gl.TexImage2D<byte>(
            Target,
            0,
            InternalFormat.Rgba8,
            (uint)texture.Width,
            (uint)texture.Height,
            0,
            PixelFormat.Rgba,
            PixelType.UnsignedByte,
            pixels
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
        if (texture.Filter != TextureFilter.Mipmapped)
            return;

        // Smaller levels would mix neighbouring glyphs.
        gl.TexParameter(Target, TextureParameterName.TextureMaxLevel, 2);
        gl.GenerateMipmap(Target);
    }

    private uint BuildProgram()
    {
        var program = gl.CreateProgram();
        foreach (
            var (type, source) in new[]
            {
                (ShaderType.VertexShader, VertexShader),
                (ShaderType.FragmentShader, FragmentShader),
            }
        )
        {
            var shader = gl.CreateShader(type);
            gl.ShaderSource(shader, source);
            gl.CompileShader(shader);
            gl.AttachShader(program, shader);
        }
        gl.LinkProgram(program);
        if (gl.GetProgram(program, ProgramPropertyARB.LinkStatus) == 0)
            throw new LaunchException(
                $"{App.Name} needs OpenGL 3.3: {gl.GetProgramInfoLog(program).ReplaceLineEndings(" ")}"
            );
        return program;
    }
}
