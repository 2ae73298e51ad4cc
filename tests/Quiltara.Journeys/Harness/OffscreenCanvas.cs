/*
 * Sets up a windowless OpenGL context through EGL and turns what the game's renderer draws into
 * bitmaps. The constructor goes from display to config, context and surface, and creates the
 * renderer last. Each capture then makes the context current, draws, reads the pixels back and
 * lets the context go.
 */
using System.Runtime.InteropServices;
using Quiltara.Desktop;
using SkiaSharp;

namespace Quiltara.Journeys;

/// <summary>The game's real renderer on an EGL surface that needs no display, for screenshots.</summary>
internal sealed class OffscreenCanvas : IDisposable
{
    private const string Egl = "libEGL.so.1";
    private const int PlatformSurfaceless = 0x31DD;
    private const int OpenGlApi = 0x30A2;
    /// <summary>
    /// Closes every attribute list of names and values; without it EGL would read on past the
    /// array.
    /// </summary>
    private const int End = 0x3038;

    private readonly nint display = eglGetPlatformDisplay(PlatformSurfaceless, 0, 0);
    private readonly nint context;
    private readonly nint surface;
    private readonly GlRenderer renderer;

    public OffscreenCanvas()
    {
        (int SurfaceType, int RenderableType, int RedSize, int DepthSize) config = (0x3033, 0x3040, 0x3024, 0x3025);
        (int Major, int Minor, int Profile) version = (0x3098, 0x30FB, 0x30FD);
        (int Width, int Height) size = (0x3057, 0x3056);
        const int Pbuffer = 1;
        const int OpenGl = 8;
        const int Core = 1;

        eglInitialize(display, 0, 0);
        eglBindAPI(OpenGlApi);
        // EGL takes the two sizes as minimums: at least 8 bits of red and 24 of depth.
        int[] wanted =
        [
            config.SurfaceType,
            Pbuffer,
            config.RenderableType,
            OpenGl,
            config.RedSize,
            8,
            config.DepthSize,
            24,
            End,
        ];
        // There is room for one config, so the first match is taken.
        eglChooseConfig(display, wanted, out var chosen, 1, out _);
        context = eglCreateContext(
            display,
            chosen,
            0,
            [version.Major, 3, version.Minor, 3, version.Profile, Core, End]
        );
        // The surface gets the screen's size once and keeps it, so the screen must have its final
        // size by now and keep it for later captures.
        surface = eglCreatePbufferSurface(display, chosen, [size.Width, Screen.Width, size.Height, Screen.Height, End]);
        // This one check covers the steps before it, as a failed one leaves no context, or none
        // that can be made current.
        Assert.True(context != 0 && eglMakeCurrent(display, surface, surface, context), "Screenshots need Mesa's EGL.");
        // Comes after eglMakeCurrent because OpenGL calls need a current context.
        renderer = new GlRenderer(eglGetProcAddress);
    }

    /// <summary>Draws the scene as it is now.</summary>
    public SKBitmap Capture()
    {
        var (width, height) = (Screen.Width, Screen.Height);
        // EGL keeps the bound API and the current context per thread, so both are set again for
        // the thread that captures.
        eglBindAPI(OpenGlApi);
        eglMakeCurrent(display, surface, surface, context);
        renderer.Draw(new Rect(0, 0, width, height));
        var pixels = renderer.ReadPixels(width, height);
        // Lets go of the context, which can be current on only one thread at a time.
        eglMakeCurrent(display, 0, 0, 0);

        var bitmap = new SKBitmap(width, height, SKColorType.Rgba8888, SKAlphaType.Opaque);
        // Alpha is the fourth byte of each pixel, at 3, 7, 11 and so on; it is set to full to
        // match the bitmap's opaque format.
        for (var alpha = 3; alpha < pixels.Length; alpha += 4)
            pixels[alpha] = byte.MaxValue;
        // OpenGL returns the bottom row first and the bitmap starts at the top, so rows are
        // flipped: with a height of 4, row 0 comes from row 3 of the pixels.
        for (var row = 0; row < height; row++)
            Marshal.Copy(pixels, (height - 1 - row) * width * 4, bitmap.GetAddress(0, row), width * 4);
        return bitmap;
    }

    public void Dispose()
    {
        eglDestroySurface(display, surface);
        eglDestroyContext(display, context);
    }

    [DllImport(Egl)]
    private static extern nint eglGetPlatformDisplay(int platform, nint nativeDisplay, nint attributes);

    /// <summary>
    /// The version numbers go out through pointers, and passing 0 for them tells EGL that they are
    /// not wanted.
    /// </summary>
    [DllImport(Egl)]
    private static extern bool eglInitialize(nint display, nint major, nint minor);

    [DllImport(Egl)]
    private static extern bool eglBindAPI(int api);

    [DllImport(Egl)]
    private static extern bool eglChooseConfig(
        nint display,
        int[] attributes,
        out nint config,
        int room,
        out int found
    );

    [DllImport(Egl)]
    private static extern nint eglCreateContext(nint display, nint config, nint shared, int[] attributes);

    [DllImport(Egl)]
    private static extern nint eglCreatePbufferSurface(nint display, nint config, int[] attributes);

    [DllImport(Egl)]
    private static extern bool eglMakeCurrent(nint display, nint draw, nint read, nint context);

    [DllImport(Egl)]
    private static extern bool eglDestroySurface(nint display, nint surface);

    [DllImport(Egl)]
    private static extern bool eglDestroyContext(nint display, nint context);

    /// <summary>
    /// Serves the renderer as its lookup of OpenGL functions by name.
    /// </summary>
    [DllImport(Egl)]
    private static extern nint eglGetProcAddress(string name);
}
