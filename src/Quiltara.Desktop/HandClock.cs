using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Quiltara.Desktop;

/// <summary>
/// Gives each press, release, motion, wheel turn, key and typed letter the time at which the hand made it. Under X11 the library stamps
/// an event when the game reads it, so after a stall every event that waited carries one time; the X server's own
/// time for the event is had from a hook that sees each X event before the library handles it, carried onto the
/// library's clock by differences, and written over the stamp as the library queues its event. Other drivers stamp
/// their events themselves (Wayland from the pointer event's own time), and are left as they are.
/// </summary>
internal static unsafe partial class HandClock
{
    private const string Library = "SDL3";

    // The X protocol's event types that carry a time, and the input extension's.
    private const int FirstTimedCoreEvent = 2; // KeyPress
    private const int LastTimedCoreEvent = 8; // LeaveNotify
    private const int GenericEvent = 35;
    private const int FirstTimedInputEvent = 2; // XI_KeyPress
    private const int LastTimedInputEvent = 8; // XI_Leave
    private const int InputButtonPress = 4; // XI_ButtonPress
    private const int FirstTouchEvent = 18; // XI_TouchBegin
    private const int LastTouchEvent = 20; // XI_TouchEnd

    // Where the fields lie in the X library's event structures, on a 64-bit machine: the time of a key, button,
    // motion or crossing event; and in a generic event's cookie its extension, its type and its data, whose time
    // follows the same header.
    private const int CoreTimeOffset = 56;
    private const int CookieExtensionOffset = 32;
    private const int CookieTypeOffset = 36;
    private const int CookieDataOffset = 48;
    private const int InputEventTimeOffset = 40;

    // The library's event types that a hand makes. A key's press makes its key event and then its letters.
    private const uint KeyDownEvent = 0x300;
    private const uint TextInputEvent = 0x303;
    private const uint FirstMouseEvent = 0x400; // motion, button down and up, wheel
    private const uint LastMouseEvent = 0x403;
    private const uint MouseWheelEvent = 0x403;
    private const uint FirstFingerEvent = 0x700; // down, up, motion, cancelled
    private const uint LastFingerEvent = 0x703;
    private const int EventTimestampOffset = 8;

    // An estimate of the offset that drops by more than this at once is not believed: a late event only raises it.
    private const long LargestDropNanoseconds = 60_000_000_000;

    // How long an estimate of the offset stands before a slightly larger one may replace it, and by how much.
    private const long FreshOffsetNanoseconds = 30_000_000_000;
    private const long LargestDriftNanoseconds = 20_000_000;

    private static long offsetNanoseconds = long.MaxValue;
    private static long offsetLearnt;
    private static long lastStamp = long.MinValue;
    private static long unwrappedMilliseconds;
    private static uint lastMilliseconds;
    private static bool anyTime;
    private static long? pendingStamp;
    private static long? keyStamp;
    private static int inputOpcode = int.MaxValue;

    /// <summary>Puts the hook and the filter in place when the window is on X11.</summary>
    public static void Install(SDL.SDL_Window* window)
    {
        if (SDL.SDL3.SDL_GetCurrentVideoDriver() != "x11" || !OperatingSystem.IsLinux() || sizeof(nint) != 8)
            return;
        var display = SDL.SDL3.SDL_GetPointerProperty(
            SDL.SDL3.SDL_GetWindowProperties(window),
            SDL.SDL3.SDL_PROP_WINDOW_X11_DISPLAY_POINTER,
            0
        );
        int opcode,
            firstEvent,
            firstError;
        // Other extensions send generic events too: only the input extension's carry the hand.
        inputOpcode =
            display != 0 && XQueryExtension(display, "XInputExtension", &opcode, &firstEvent, &firstError) != 0
                ? opcode
                : int.MaxValue;
        Reset();
        SDL_SetX11EventHook(&OnXEvent, 0);
        SDL_SetEventFilter(&OnEvent, 0);
    }

    /// <summary>
    /// The library's clock, in nanoseconds, for a time of the X server, in milliseconds. The offset between the two is
    /// the smallest seen between an event's server time and when the game first saw it: no event is seen before it
    /// was made, and one that comes at once shows the offset as it is.
    /// </summary>
    internal static long Map(uint serverMilliseconds, long seenNanoseconds)
    {
        if (!anyTime)
            (unwrappedMilliseconds, anyTime) = (serverMilliseconds, true);
        else
            unwrappedMilliseconds += unchecked((int)(serverMilliseconds - lastMilliseconds));
        lastMilliseconds = serverMilliseconds;

        var made = unwrappedMilliseconds * 1_000_000;
        var offset = seenNanoseconds - made;
        if (
            offset < offsetNanoseconds
            && (offsetNanoseconds == long.MaxValue || offsetNanoseconds - offset < LargestDropNanoseconds)
        )
            (offsetNanoseconds, offsetLearnt) = (offset, seenNanoseconds);
        // The two clocks drift apart by a little, which only a rise of the offset can follow: an estimate that has
        // stood for a while gives way to an event read promptly, but never to the lag of a stall.
        else if (
            seenNanoseconds - offsetLearnt > FreshOffsetNanoseconds
            && offset - offsetNanoseconds < LargestDriftNanoseconds
        )
            (offsetNanoseconds, offsetLearnt) = (offset, seenNanoseconds);
        // A better estimate of the offset moves later stamps back: none is put before one already given.
        lastStamp = Math.Max(lastStamp, Math.Min(made + offsetNanoseconds, seenNanoseconds));
        return lastStamp;
    }

    /// <summary>Forgets what has been learnt of the server's clock, for a new window.</summary>
    internal static void Reset() =>
        (
            offsetNanoseconds,
            offsetLearnt,
            lastStamp,
            unwrappedMilliseconds,
            lastMilliseconds,
            anyTime,
            pendingStamp,
            keyStamp
        ) = (long.MaxValue, 0, long.MinValue, 0, 0, false, null, null);

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static byte OnXEvent(nint userdata, nint xevent)
    {
        pendingStamp = ServerTimeOf(xevent) is { } time ? Map(time, (long)SDL.SDL3.SDL_GetTicksNS()) : null;
        keyStamp = null;
        if (InputEventData(xevent) is var (inputType, data) && inputType == InputButtonPress)
            X11Focus.SeeButtonPress(data, pendingStamp);
        return 1;
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static byte OnEvent(nint userdata, nint sdlEvent)
    {
        var type = *(uint*)sdlEvent;
        if (type == MouseWheelEvent)
            X11Focus.SawLibraryWheel();
        // The letters that a key types come after its key event, from the same X event.
        if (type == KeyDownEvent)
            keyStamp = pendingStamp;
        else if (type == TextInputEvent && keyStamp is { } typed)
        {
            *(ulong*)(sdlEvent + EventTimestampOffset) = (ulong)Math.Max(typed, 0);
            return 1;
        }
        if (
            pendingStamp is { } stamp
            && type
                is KeyDownEvent
                    or >= FirstMouseEvent
                    and <= LastMouseEvent
                    or >= FirstFingerEvent
                    and <= LastFingerEvent
        )
        {
            *(ulong*)(sdlEvent + EventTimestampOffset) = (ulong)Math.Max(stamp, 0);
            // One X event makes one of the hand's events; anything that the library makes of its own is its own.
            pendingStamp = null;
        }
        return 1;
    }

    private static uint? ServerTimeOf(nint xevent)
    {
        var type = *(int*)xevent;
        if (type is >= FirstTimedCoreEvent and <= LastTimedCoreEvent)
            return (uint)*(ulong*)(xevent + CoreTimeOffset);
        if (InputEventData(xevent) is not var (inputType, data))
            return null;
        if (inputType is >= FirstTimedInputEvent and <= LastTimedInputEvent or >= FirstTouchEvent and <= LastTouchEvent)
            return (uint)*(ulong*)(data + InputEventTimeOffset);
        return null;
    }

    // The input extension's type and data for one of its events, which the library has read in.
    private static (int Type, nint Data)? InputEventData(nint xevent)
    {
        if (*(int*)xevent != GenericEvent)
            return null;
        var data = *(nint*)(xevent + CookieDataOffset);
        if (data == 0 || *(int*)(xevent + CookieExtensionOffset) != inputOpcode)
            return null;
        return (*(int*)(xevent + CookieTypeOffset), data);
    }

    [LibraryImport(Library)]
    [UnmanagedCallConv(CallConvs = [typeof(CallConvCdecl)])]
    private static partial void SDL_SetX11EventHook(delegate* unmanaged[Cdecl]<nint, nint, byte> hook, nint userdata);

    [LibraryImport(Library)]
    [UnmanagedCallConv(CallConvs = [typeof(CallConvCdecl)])]
    private static partial void SDL_SetEventFilter(delegate* unmanaged[Cdecl]<nint, nint, byte> filter, nint userdata);

    [LibraryImport("libX11.so.6", StringMarshalling = StringMarshalling.Utf8)]
    [UnmanagedCallConv(CallConvs = [typeof(CallConvCdecl)])]
    private static partial int XQueryExtension(
        nint display,
        string name,
        int* opcode,
        int* firstEvent,
        int* firstError
    );
}
