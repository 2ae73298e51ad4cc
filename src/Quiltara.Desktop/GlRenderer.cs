/*
 * Builds one shader program, vertex array and vertex buffer in the constructor and leaves them
 * bound, so that Draw only refills the buffer. Each Draw collects the frame's vertices and
 * commands, has the texture cache load what they need, clears the target, then makes one draw call
 * per command in list order, with blending and depth set from its material. The context used at
 * construction has to be current for later calls too.
 */
using Silk.NET.OpenGL;
using Shader = Quiltara.Engine.Shader;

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
    private readonly TextureCache textures;

    public GlRenderer(Func<string, nint> getFunction)
    {
        gl = GL.GetApi(getFunction);
        textures = new TextureCache(gl);
        gl.UseProgram(BuildProgram());
        // The core profile draws nothing without a vertex array, and the attribute pointers below
        // record whichever buffer is bound when they are set, so both are bound first.
        gl.BindVertexArray(gl.GenVertexArray());
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, gl.GenBuffer());
        var offset = 0;
        // Floats per attribute, in the order of the shader's locations: position at byte 0, uv at
        // 12, color at 20. DrawVertex has to lay out its fields the same way.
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
        // The source colour is added unscaled because TextureCache has already multiplied it by
        // alpha.
        gl.BlendFunc(BlendingFactor.One, BlendingFactor.OneMinusSrcAlpha);
    }

    /// <summary>Draws the scene into an area of the target, in pixels, and the letterbox around it.</summary>
    public void Draw(Rect area)
    {
        drawList.Collect();
        // Has to come before the loop: Bind finds only textures that are already loaded.
        textures.Prepare(drawList.Commands);
        gl.BufferData(BufferTargetARB.ArrayBuffer, drawList.Vertices, BufferUsageARB.StreamDraw);

        // A clear ignores the viewport but obeys the scissor, which the previous Draw left on; the
        // letterbox would otherwise miss the borders.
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
            // Rounding both edges, not the size, makes neighbours meet: halves of a 101-pixel area
            // at 0 become 50 and 51 wide, with no gap.
            var min = Vector2.Round(area.Min + command.Viewport.Min * area.Size);
            var size = Vector2.Round(area.Min + command.Viewport.Max * area.Size) - min;
            gl.Viewport((int)min.X, (int)min.Y, (uint)size.X, (uint)size.Y);
            Use(command.Material);
            textures.Bind(command.Texture);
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

    private void Clear(Color color)
    {
        gl.ClearColor(color.R, color.G, color.B, 1);
        gl.Clear(ClearBufferMask.ColorBufferBit);
    }

    private void ClearDepth()
    {
        // The depth mask also governs clears, so after a material without depth writes the clear
        // would do nothing.
        gl.DepthMask(true);
        gl.Clear(ClearBufferMask.DepthBufferBit);
    }

    private void Use(Material material)
    {
        if (material.Shader == Shader.Blend)
            gl.Enable(EnableCap.Blend);
        else
            gl.Disable(EnableCap.Blend);
        // Always passes every pixel but keeps depth writes possible; disabling the depth test
        // would stop them as well.
        gl.DepthFunc(material.DepthTest ? DepthFunction.Lequal : DepthFunction.Always);
        gl.DepthMask(material.DepthWrite);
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
        // A shader that failed to compile also fails the link, so this one check covers both
        // stages.
        if (gl.GetProgram(program, ProgramPropertyARB.LinkStatus) == 0)
            throw new LaunchException(
                $"{App.Name} needs OpenGL 3.3: {gl.GetProgramInfoLog(program).ReplaceLineEndings(" ")}"
            );
        return program;
    }
}
