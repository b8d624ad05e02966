using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using SDL;
using static SDL.SDL3;
using unsafe ExitHandler = delegate* unmanaged[Cdecl]<nint, nint, void>;

namespace Quorral.Desktop;

/// <summary>
/// Turns the loss of the window or of its display into a close, so that the game saves as it ends. Left to itself the
/// X library ends the process at the first error: a window destroyed from outside, or a display that went away.
/// </summary>
internal static unsafe partial class WindowLoss
{
    private const string Library = "libX11.so.6";
    private const string ExitHandlerSetter = "XSetIOErrorExitHandler";
    private const int DestroyNotify = 17;

    private static IntPtr _display;
    private static ulong _window;
    private static int _isLost;

    /// <summary>Whether the window or its display is gone.</summary>
    public static bool IsLost => Volatile.Read(ref _isLost) != 0;

    /// <summary>Whether the display went away, which leaves nothing of the window to take down.</summary>
    public static bool IsDisplayLost { get; private set; }

    /// <summary>Watches the window, where it is on an X display; elsewhere its system closes it as a close.</summary>
    public static void Watch(SDL_Window* window)
    {
        if (!OperatingSystem.IsLinux() || SDL_GetCurrentVideoDriver() != "x11")
            return;
        var properties = SDL_GetWindowProperties(window);
        var display = SDL_GetPointerProperty(properties, SDL_PROP_WINDOW_X11_DISPLAY_POINTER, IntPtr.Zero);
        var number = (ulong)SDL_GetNumberProperty(properties, SDL_PROP_WINDOW_X11_WINDOW_NUMBER, 0);
        if (display == IntPtr.Zero || number == 0)
            return;
        _window = number;
        SetErrorHandler(&OnError);
        SetIOErrorHandler(&OnIOError);
        // Without this, which older libraries lack, the library ends the process once the handler above returns.
        if (NativeLibrary.TryGetExport(NativeLibrary.Load(Library), ExitHandlerSetter, out var setter))
            ((delegate* unmanaged[Cdecl]<IntPtr, ExitHandler, IntPtr, void>)setter)(display, &OnIOErrorExit, 0);
        // A window destroyed while the game sleeps makes no error, as nothing draws in it then.
        SDL_SetX11EventHook(&OnEvent, IntPtr.Zero);
        _display = display;
    }

    /// <summary>
    /// Asks the display, there and then, whether the window is still there. The driver asks too as a frame is shown,
    /// but it then draws at whatever size it had in hand when the answer is an error, which can bring the process down.
    /// </summary>
    public static bool IsGone()
    {
        if (
            _display != IntPtr.Zero
            && !IsLost
            && GetGeometry(_display, _window, out _, out _, out _, out _, out _, out _, out _) == 0
        )
            Lose();
        return IsLost;
    }

    // Errors about the window say that it is gone; any other is told and left, as the game can go on.
    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static int OnError(IntPtr display, ErrorEvent* error)
    {
        if (error->ResourceId == _window)
            Lose();
        else
            StandardStreams.WriteError(
                $"Quorral: the display refused a request (error {error->ErrorCode}, request {error->RequestCode})"
            );
        return 0;
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static int OnIOError(IntPtr display)
    {
        IsDisplayLost = true;
        // No wake-up event: the library sends it through a connection of its own, which would end the process there.
        Interlocked.Exchange(ref _isLost, 1);
        return 0;
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void OnIOErrorExit(IntPtr display, IntPtr data) { }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static SDLBool OnEvent(IntPtr data, IntPtr happened)
    {
        var destroyed = (DestroyWindowEvent*)happened;
        if (destroyed->Type == DestroyNotify && destroyed->Window == _window)
            Lose();
        return true;
    }

    // The close wakes the loop even where it sleeps while the window is away.
    private static void Lose()
    {
        if (Interlocked.Exchange(ref _isLost, 1) != 0)
            return;
        var quit = new SDL_Event { type = (uint)SDL_EventType.SDL_EVENT_QUIT };
        SDL_PushEvent(&quit);
    }

    [LibraryImport(Library, EntryPoint = "XGetGeometry")]
    private static partial int GetGeometry(
        IntPtr display,
        ulong drawable,
        out ulong root,
        out int x,
        out int y,
        out uint width,
        out uint height,
        out uint border,
        out uint depth
    );

    [LibraryImport(Library, EntryPoint = "XSetErrorHandler")]
    private static partial IntPtr SetErrorHandler(delegate* unmanaged[Cdecl]<IntPtr, ErrorEvent*, int> handler);

    [LibraryImport(Library, EntryPoint = "XSetIOErrorHandler")]
    private static partial IntPtr SetIOErrorHandler(delegate* unmanaged[Cdecl]<IntPtr, int> handler);

    [StructLayout(LayoutKind.Sequential)]
    private struct ErrorEvent
    {
        public int Type;
        public IntPtr Display;
        public ulong ResourceId;
        public ulong Serial;
        public byte ErrorCode;
        public byte RequestCode;
        public byte MinorCode;
    }

    [StructLayout(LayoutKind.Sequential)]
    private struct DestroyWindowEvent
    {
        public int Type;
        public ulong Serial;
        public int SendEvent;
        public IntPtr Display;
        public ulong Event;
        public ulong Window;
    }
}
