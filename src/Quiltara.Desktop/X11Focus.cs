using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Quiltara.Desktop;

/// <summary>
/// Keeps the keyboard with the game's window across a hide. On X11 a window that is hidden while it has the keyboard
/// (minimised, or left on another workspace) drops the display's focus; a window manager hands it back on the
/// restore, but without one nothing does, and the window library then takes neither the keys nor the wheel nor the
/// letters until the game is started again. So the window asks that a hide leave the focus with the window under
/// the pointer rather than with nobody, and takes the focus back when it is shown and nobody holds it. It never takes
/// the focus from another program's window.
/// </summary>
internal static unsafe partial class X11Focus
{
    private const string Library = "libX11.so.6";

    // The X protocol's focus value for no window, how a focus reverts when its window goes, and the request's time.
    private const nuint NoWindow = 0;
    private const int RevertToNone = 0;
    private const int RevertToParent = 2;
    private const nuint CurrentTime = 0;

    // The window attributes' size and where their map state lies, on a 64-bit machine, and the state of a window
    // that is on the screen.
    private const int WindowAttributesSize = 136;
    private const int MapStateOffset = 92;
    private const int IsViewableState = 2;

    // Where the fields lie in the input extension's device event, on a 64-bit machine; and the buttons that a notch
    // of the wheel away from the player and towards them presses.
    private const int DeviceOffset = 48;
    private const int SourceOffset = 52;
    private const int DetailOffset = 56;
    private const int EventWindowOffset = 72;
    private const int NotchAway = 4;
    private const int NotchTowards = 5;

    private static SDL.SDL_Window* watched;
    private static nuint watchedWindow;

    // Notches that the library may drop, with their stamps, and how many wheel events it made itself meanwhile.
    private static readonly List<(float Notches, ulong Stamp)> droppable = [];
    private static int libraryWheels;

    /// <summary>The window whose dropped notches are handed on.</summary>
    public static void Watch(SDL.SDL_Window* window)
    {
        watched = window;
        watchedWindow = Display(window) is var (_, own, _) ? own : 0;
    }

    /// <summary>
    /// For the hook that sees each X event first, with the input extension's button press and its stamp: a notch of
    /// the wheel over the window while it does not have the keyboard, as it has not yet when it is shown again during
    /// a stall, is one that the library drops. The press is reported once for the master pointer and once for the
    /// device under it; the master's is noted.
    /// </summary>
    internal static void SeeButtonPress(nint data, long? stamp)
    {
        var detail = *(int*)(data + DetailOffset);
        if (
            watched is null
            || detail is not (NotchAway or NotchTowards)
            || *(int*)(data + DeviceOffset) == *(int*)(data + SourceOffset)
            || *(nuint*)(data + EventWindowOffset) != watchedWindow
            || (SDL.SDL3.SDL_GetWindowFlags(watched) & SDL.SDL_WindowFlags.SDL_WINDOW_INPUT_FOCUS) != 0
        )
            return;
        droppable.Add((detail == NotchAway ? 1 : -1, (ulong)Math.Max(stamp ?? (long)SDL.SDL3.SDL_GetTicksNS(), 0)));
    }

    /// <summary>For the library's filter: it made a wheel event of its own, so that one of the notches was not dropped.</summary>
    internal static void SawLibraryWheel() => libraryWheels++;

    /// <summary>
    /// Once the library has read every waiting event: the notches that it dropped, as its own wheel events with their
    /// stamps, less any that it made itself after all.
    /// </summary>
    public static List<SDL.SDL_Event> TakeDroppedNotches()
    {
        List<SDL.SDL_Event> notches = [];
        for (var index = Math.Max(libraryWheels, 0); index < droppable.Count; index++)
        {
            var notch = new SDL.SDL_Event();
            notch.wheel.type = SDL.SDL_EventType.SDL_EVENT_MOUSE_WHEEL;
            notch.wheel.timestamp = droppable[index].Stamp;
            notch.wheel.windowID = SDL.SDL3.SDL_GetWindowID(watched);
            notch.wheel.y = droppable[index].Notches;
            notch.wheel.direction = SDL.SDL_MouseWheelDirection.SDL_MOUSEWHEEL_NORMAL;
            notches.Add(notch);
        }
        droppable.Clear();
        libraryWheels = 0;
        return notches;
    }

    /// <summary>Once the window has the keyboard: a hide is to leave the focus with the window's parent.</summary>
    public static void KeepOnAHide(SDL.SDL_Window* window)
    {
        if (Display(window) is not var (display, own, _))
            return;
        nuint focus;
        int revert;
        XGetInputFocus(display, &focus, &revert);
        if (focus == own && revert == RevertToNone)
            SetFocus(display, own);
    }

    /// <summary>Once the window is shown: takes the keyboard if nobody has it.</summary>
    public static void TakeBackIfNobodyHasIt(SDL.SDL_Window* window)
    {
        if (Display(window) is not var (display, own, root))
            return;
        nuint focus;
        int revert;
        XGetInputFocus(display, &focus, &revert);
        // The window under the pointer has it where the focus follows the pointer: that is another way of working.
        if ((focus == NoWindow || focus == root) && IsViewable(display, own))
            SetFocus(display, own);
    }

    // A window that is not on the screen cannot take the focus: the request would be refused with an error.
    private static bool IsViewable(nint display, nuint own)
    {
        var attributes = stackalloc byte[WindowAttributesSize];
        return XGetWindowAttributes(display, own, attributes) != 0
            && *(int*)(attributes + MapStateOffset) == IsViewableState;
    }

    private static (nint Display, nuint Window, nuint Root)? Display(SDL.SDL_Window* window)
    {
        if (SDL.SDL3.SDL_GetCurrentVideoDriver() != "x11" || !OperatingSystem.IsLinux() || sizeof(nint) != 8)
            return null;
        var properties = SDL.SDL3.SDL_GetWindowProperties(window);
        var display = SDL.SDL3.SDL_GetPointerProperty(properties, SDL.SDL3.SDL_PROP_WINDOW_X11_DISPLAY_POINTER, 0);
        var own = (nuint)SDL.SDL3.SDL_GetNumberProperty(properties, SDL.SDL3.SDL_PROP_WINDOW_X11_WINDOW_NUMBER, 0);
        return display == 0 || own == 0 ? null : (display, own, XDefaultRootWindow(display));
    }

    // The window can still go between the look and the request, whose error would end the program by the X
    // library's own handler: it is taken by one that ignores it, for this request alone.
    private static void SetFocus(nint display, nuint own)
    {
        XSync(display, 0);
        var before = XSetErrorHandler(&IgnoreError);
        XSetInputFocus(display, own, RevertToParent, CurrentTime);
        XSync(display, 0);
        XSetErrorHandler(before);
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static int IgnoreError(nint display, nint error) => 0;

    [LibraryImport(Library)]
    [UnmanagedCallConv(CallConvs = [typeof(CallConvCdecl)])]
    private static partial int XGetInputFocus(nint display, nuint* focus, int* revertTo);

    [LibraryImport(Library)]
    [UnmanagedCallConv(CallConvs = [typeof(CallConvCdecl)])]
    private static partial int XSetInputFocus(nint display, nuint focus, int revertTo, nuint time);

    [LibraryImport(Library)]
    [UnmanagedCallConv(CallConvs = [typeof(CallConvCdecl)])]
    private static partial nuint XDefaultRootWindow(nint display);

    [LibraryImport(Library)]
    [UnmanagedCallConv(CallConvs = [typeof(CallConvCdecl)])]
    private static partial int XSync(nint display, int discard);

    [LibraryImport(Library)]
    [UnmanagedCallConv(CallConvs = [typeof(CallConvCdecl)])]
    private static partial int XGetWindowAttributes(nint display, nuint window, byte* attributes);

    [LibraryImport(Library)]
    [UnmanagedCallConv(CallConvs = [typeof(CallConvCdecl)])]
    private static partial delegate* unmanaged[Cdecl]<nint, nint, int> XSetErrorHandler(
        delegate* unmanaged[Cdecl]<nint, nint, int> handler
    );
}
