using System.Text;
using SDL;
using static SDL.SDL3;

namespace Quiltara.Desktop;

/// <summary>The SDL window with its OpenGL context. It turns the system's events into the engine's input.</summary>
internal sealed unsafe class GameWindow : IDisposable
{
    private const int MouseFinger = 0;
    private const float DesktopShare = 0.9f;

    // A hand's jitter and a double click's reach, in the window's points: the same on every size and density.
    private const float TapSlopPoints = 10;
    private const float DoubleClickPoints = 32;

    private readonly SDL_Window* window;
    private readonly SDL_GLContextState* context;

    // The library's clock, in seconds, less the host's clock of events.
    private readonly double libraryClockAhead;

    /// <summary>The system's finger ids; a finger's number in the game is its slot here plus one.</summary>
    private readonly SDL_FingerID?[] fingers = new SDL_FingerID?[10];
    private Vector2 pixelSize;

    // The events of one pump, handled once the library has read them all.
    private readonly List<SDL_Event> waiting = [];

    // Whether the library has given the window the keyboard: without it, it makes no letters of the keys.
    private bool hasKeyboard;

    /// <param name="size">The window's size, or null for one that fits the desktop.</param>
    /// <param name="hostSeconds">The host's clock, on which the engine's real time and the hand's events run.</param>
    public GameWindow((int Width, int Height)? size, Func<double> hostSeconds)
    {
        SDL_SetHint(SDL_HINT_NO_SIGNAL_HANDLERS, "1"u8);
        SDL_SetHint(SDL_HINT_TOUCH_MOUSE_EVENTS, "0"u8);
        SDL_SetHint(SDL_HINT_MOUSE_FOCUS_CLICKTHROUGH, "1"u8);
        SDL_SetHint(SDL_HINT_ENABLE_SCREEN_KEYBOARD, "0"u8);
        SDL_SetHint(SDL_HINT_VIDEO_ALLOW_SCREENSAVER, "1"u8);

        // Without a display SDL falls back to a driver that shows nothing. A driver that the environment does not
        // offer is not tried: Wayland's library complains on the terminal when it finds no compositor.
        var needsDisplay = $"{App.Name} needs a display, and none could be opened.";
        if (DriversOffered() is not { } drivers)
            throw new LaunchException(needsDisplay);
        if (drivers.Length > 0)
            SDL_SetHint(SDL_HINT_VIDEO_DRIVER, drivers);
        if (!SDL_Init(SDL_InitFlags.SDL_INIT_VIDEO) || SDL_GetCurrentVideoDriver() is "offscreen" or "dummy")
            throw new LaunchException(needsDisplay);
        libraryClockAhead = SDL_GetTicksNS() / 1e9 - hostSeconds();

        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MAJOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MINOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_PROFILE_MASK, (int)SDL_GLProfile.SDL_GL_CONTEXT_PROFILE_CORE);
        SDL_GL_SetAttribute(
            SDL_GLAttr.SDL_GL_CONTEXT_FLAGS,
            (int)SDL_GLContextFlag.SDL_GL_CONTEXT_FORWARD_COMPATIBLE_FLAG
        );
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_ALPHA_SIZE, 0);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_DEPTH_SIZE, 24);

        var (width, height) = size ?? SizeForDesktop();
        window = SDL_CreateWindow(
            App.Name,
            width,
            height,
            SDL_WindowFlags.SDL_WINDOW_OPENGL
                | SDL_WindowFlags.SDL_WINDOW_RESIZABLE
                | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY
        );
        context = window is null ? null : SDL_GL_CreateContext(window);
        if (context is null)
            throw new LaunchException($"{App.Name} needs OpenGL 3.3, which is not available: {SDL_GetError()}");

        SDL_GL_SetSwapInterval(1);
        HandClock.Install(window);
        X11Focus.Watch(window);
        SDL_StartTextInput(window);
        SetIcon();
        Fit();
    }

    /// <summary>Where the game lies in the window, in pixels from the bottom left.</summary>
    public Rect GameArea { get; private set; }

    public static nint GetGlFunction(string name) => SDL_GL_GetProcAddress(name);

    /// <summary>The two-letter code of the language that the desktop is set to.</summary>
    public static string? SystemLanguage()
    {
        int count;
        var locales = SDL_GetPreferredLocales(&count);
        var code = count > 0 ? PtrToStringUTF8(locales[0]->language) : null;
        SDL_free(locales);
        return code;
    }

    public static void OpenUrl(string url)
    {
        if (!SDL_OpenURL(url))
            Log.Warning($"'{url}' could not be opened: {SDL_GetError()}");
    }

    public void Present() => SDL_GL_SwapWindow(window);

    public void Minimise() => SDL_MinimizeWindow(window);

    /// <summary>Handles every waiting event, after sleeping up to the given time for the first.</summary>
    public void PumpEvents(int waitMilliseconds = 0)
    {
        if (waitMilliseconds > 0)
            SDL_WaitEventTimeout(null, waitMilliseconds);
        SDL_Event next;
        while (SDL_PollEvent(&next))
            waiting.Add(next);
        // A notch that the library dropped goes among the others by when the hand made it.
        foreach (var notch in X11Focus.TakeDroppedNotches())
        {
            var at = waiting.FindIndex(other => other.common.timestamp > notch.common.timestamp);
            waiting.Insert(at < 0 ? waiting.Count : at, notch);
        }
        foreach (var e in waiting)
            Handle(e);
        waiting.Clear();
    }

    public void Dispose()
    {
        SDL_GL_DestroyContext(context);
        SDL_DestroyWindow(window);
        SDL_Quit();
    }

    /// <summary>
    /// The video drivers to try, as the library's hint names them: on Linux only those whose display the environment
    /// names, and null where it names none; elsewhere, and where the player chose a driver, empty for the library's own
    /// choice.
    /// </summary>
    internal static string? DriversOffered() =>
        DriversOffered(
            OperatingSystem.IsLinux(),
            Environment.GetEnvironmentVariable("SDL_VIDEO_DRIVER"),
            Environment.GetEnvironmentVariable("WAYLAND_DISPLAY"),
            Environment.GetEnvironmentVariable("DISPLAY")
        );

    internal static string? DriversOffered(bool linux, string? chosen, string? wayland, string? x11)
    {
        if (!linux || !string.IsNullOrEmpty(chosen))
            return "";
        var offered = new List<string>();
        if (!string.IsNullOrEmpty(wayland))
            offered.Add("wayland");
        if (!string.IsNullOrEmpty(x11))
            offered.Add("x11");
        return offered.Count == 0 ? null : string.Join(',', offered);
    }

    private static (int, int) SizeForDesktop()
    {
        SDL_Rect desktop;
        if (!SDL_GetDisplayUsableBounds(SDL_GetPrimaryDisplay(), &desktop))
            return (640, 960);
        var third = (int)(Math.Min(desktop.h / 3f, desktop.w / 2f) * DesktopShare);
        return (2 * third, 3 * third);
    }

    private static Key? KeyOf(SDL_KeyboardEvent press) =>
        press.key switch
        {
            SDL_Keycode.SDLK_BACKSPACE => Key.Backspace,
            _ when press.repeat => null,
            SDL_Keycode.SDLK_ESCAPE or SDL_Keycode.SDLK_AC_BACK => Key.Escape,
            SDL_Keycode.SDLK_RETURN or SDL_Keycode.SDLK_KP_ENTER => Key.Enter,
            SDL_Keycode.SDLK_F1 => Key.F1,
            _ => null,
        };

    private static string? LetterOf(SDL_KeyboardEvent press)
    {
        if ((press.mod & (SDL_Keymod.SDL_KMOD_CTRL | SDL_Keymod.SDL_KMOD_ALT | SDL_Keymod.SDL_KMOD_GUI)) != 0)
            return null;
        // The library's keys beyond Unicode (tabs, compose, modifiers) type nothing.
        var typed = (uint)SDL_GetKeyFromScancode(press.scancode, press.mod, false);
        return typed is >= 0x20 and < 0x7F or > 0x9F && Rune.IsValid(typed) ? char.ConvertFromUtf32((int)typed) : null;
    }

    private void Handle(in SDL_Event e)
    {
        switch (e.Type)
        {
            case SDL_EventType.SDL_EVENT_QUIT:
                App.Quit();
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_PIXEL_SIZE_CHANGED:
                Fit();
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_FOCUS_GAINED:
                hasKeyboard = true;
                Runtime.SetFocus(true);
                X11Focus.KeepOnAHide(window);
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_FOCUS_LOST:
                hasKeyboard = false;
                Runtime.SetFocus(false);
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_MINIMIZED:
                Runtime.SetPaused(true);
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_RESTORED or SDL_EventType.SDL_EVENT_WINDOW_MAXIMIZED:
                Runtime.SetPaused(false);
                X11Focus.TakeBackIfNobodyHasIt(window);
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_SHOWN:
                X11Focus.TakeBackIfNobodyHasIt(window);
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_BUTTON_DOWN
            or SDL_EventType.SDL_EVENT_MOUSE_BUTTON_UP when e.button.Button == SDLButton.SDL_BUTTON_LEFT:
                QueueMouse(
                    e.button.down ? TouchPhase.Began : TouchPhase.Ended,
                    e.button.x,
                    e.button.y,
                    e.button.timestamp
                );
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_MOTION:
                QueueMouse(TouchPhase.Moved, e.motion.x, e.motion.y, e.motion.timestamp);
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_WHEEL:
                Input.QueueWheel(e.wheel.y, SecondsOf(e.wheel.timestamp));
                break;
            case SDL_EventType.SDL_EVENT_FINGER_DOWN:
                QueueFinger(TouchPhase.Began, e.tfinger);
                break;
            case SDL_EventType.SDL_EVENT_FINGER_MOTION:
                QueueFinger(TouchPhase.Moved, e.tfinger);
                break;
            case SDL_EventType.SDL_EVENT_FINGER_UP:
                QueueFinger(TouchPhase.Ended, e.tfinger);
                break;
            case SDL_EventType.SDL_EVENT_FINGER_CANCELED:
                QueueFinger(TouchPhase.Canceled, e.tfinger);
                break;
            case SDL_EventType.SDL_EVENT_KEY_DOWN when KeyOf(e.key) is { } key:
                Input.QueueKey(key, SecondsOf(e.key.timestamp));
                break;
            // A key that reaches the window before it has the keyboard back, as one typed during a stall just after
            // the window was shown again does, still types its letter.
            case SDL_EventType.SDL_EVENT_KEY_DOWN when !hasKeyboard && LetterOf(e.key) is { } letter:
                Input.QueueText(letter, SecondsOf(e.key.timestamp));
                break;
            case SDL_EventType.SDL_EVENT_TEXT_INPUT:
                Input.QueueText(e.text.GetText() ?? "", SecondsOf(e.text.timestamp));
                break;
        }
    }

    // An event carries when the hand made it, which a slow frame would otherwise lose (see HandClock), on the
    // library's clock: the engine's is the host's.
    private double SecondsOf(ulong timestampNanoseconds) => timestampNanoseconds / 1e9 - libraryClockAhead;

    private void QueueMouse(TouchPhase phase, float x, float y, ulong timestamp)
    {
        // The pointer names a pixel by its corner; the player aims at the pixel's middle.
        var pixel = new Vector2(x, y) * SDL_GetWindowPixelDensity(window) + new Vector2(0.5f);
        Input.QueueTouch(MouseFinger, phase, ToScreen(pixel), SecondsOf(timestamp));
    }

    private void QueueFinger(TouchPhase phase, in SDL_TouchFingerEvent finger)
    {
        var slot = Array.IndexOf(fingers, finger.fingerID);
        if (slot < 0 && phase == TouchPhase.Began)
            slot = Array.IndexOf(fingers, null);
        if (slot < 0)
            return;
        fingers[slot] = phase is TouchPhase.Ended or TouchPhase.Canceled ? null : finger.fingerID;
        Input.QueueTouch(
            slot + 1,
            phase,
            ToScreen(new Vector2(finger.x, finger.y) * pixelSize),
            SecondsOf(finger.timestamp)
        );
    }

    private Vector2 ToScreen(Vector2 fromTopLeft) =>
        new Vector2(fromTopLeft.X, pixelSize.Y - fromTopLeft.Y) - GameArea.Min;

    private void Fit()
    {
        int width;
        int height;
        SDL_GetWindowSizeInPixels(window, &width, &height);
        pixelSize = new Vector2(width, height);
        GameArea = Screen.FitInto(width, height);
        var density = SDL_GetWindowPixelDensity(window) is > 0 and var known ? known : 1;
        (Input.TapSlopPixels, Input.DoubleClickPixels) = (TapSlopPoints * density, DoubleClickPoints * density);
    }

    private void SetIcon()
    {
        if (!Assets.Exists("icon.png"))
            return;
        var icon = Assets.LoadTexture("icon.png");
        fixed (byte* pixels = icon.ReadPixels())
        {
            var surface = SDL_CreateSurfaceFrom(
                icon.Width,
                icon.Height,
                SDL_PixelFormat.SDL_PIXELFORMAT_ABGR8888,
                (nint)pixels,
                icon.Width * 4
            );
            SDL_SetWindowIcon(window, surface);
            SDL_DestroySurface(surface);
        }
    }
}
