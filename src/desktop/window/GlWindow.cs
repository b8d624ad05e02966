using Quorral.Desktop.Graphics;
using SDL;
using Silk.NET.OpenGL;
using static SDL.SDL3;

namespace Quorral.Desktop;

/// <summary>A window with an OpenGL 3.3 context and the device that draws in it.</summary>
public sealed unsafe class GlWindow : IDisposable
{
    private const string Title = "Quorral";
    private const float ShareOfMonitor = 0.9f;
    private const int PreferredHeight = 1280;
    private const int SmallestHeight = 320;

    /// <summary>What fills the window beside the game's picture.</summary>
    internal static readonly Color Bars = new(0.07f, 0.08f, 0.16f, 1);

    private readonly SDL_Window* _window;
    private readonly SDL_GLContextState* _context;

    private GlWindow(PixelSize size, SDL_WindowFlags flags)
    {
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MAJOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MINOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_PROFILE_MASK, (int)SDL_GLProfile.SDL_GL_CONTEXT_PROFILE_CORE);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_DEPTH_SIZE, 0);
        _window = SDL_CreateWindow(Title, size.Width, size.Height, flags | SDL_WindowFlags.SDL_WINDOW_OPENGL);
        _context = _window is null ? null : SDL_GL_CreateContext(_window);
        if (_context is null)
            throw new LaunchException($"OpenGL 3.3 is not available ({SDL_GetError()})");
        Device = new GlDevice(GL.GetApi(name => SDL_GL_GetProcAddress(name)));
    }

    public GlDevice Device { get; }

    public Viewport Viewport
    {
        get
        {
            int width,
                height;
            SDL_GetWindowSizeInPixels(_window, &width, &height);
            return Viewport.Within(width, height);
        }
    }

    /// <summary>The window's size in the units that pointer events come in.</summary>
    public Vector2 Size
    {
        get
        {
            int width,
                height;
            SDL_GetWindowSize(_window, &width, &height);
            return new Vector2(width, height);
        }
    }

    /// <summary>Opens the player's window: of the given size, or as tall as suits the monitor.</summary>
    public static GlWindow Open(PixelSize? size)
    {
        // A first click both focuses the window and reaches the game, as a first touch would.
        SDL_SetHint(SDL_HINT_MOUSE_FOCUS_CLICKTHROUGH, "1");
        // Left to itself the library falls back to a display that nobody can see.
        if (!SDL_Init(SDL_InitFlags.SDL_INIT_VIDEO) || SDL_GetCurrentVideoDriver() is "offscreen" or "dummy")
            throw new LaunchException("no display to open a window on");
        var flags = SDL_WindowFlags.SDL_WINDOW_RESIZABLE | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY;
        var opened = new GlWindow(size ?? SizeForMonitor(), flags);
        WindowLoss.Watch(opened._window);
        SDL_SetWindowMinimumSize(opened._window, (int)(SmallestHeight * Viewport.Aspect), SmallestHeight);
        SDL_GL_SetSwapInterval(1);
        return opened;
    }

    /// <summary>Opens a context that is never shown, for taking pictures. On Linux it needs no display.</summary>
    public static GlWindow OpenHidden()
    {
        if (OperatingSystem.IsLinux())
            SDL_SetHint(SDL_HINT_VIDEO_DRIVER, "offscreen");
        if (!SDL_Init(SDL_InitFlags.SDL_INIT_VIDEO))
            throw new LaunchException($"cannot draw without a window ({SDL_GetError()})");
        return new GlWindow(new PixelSize(SmallestHeight, SmallestHeight), SDL_WindowFlags.SDL_WINDOW_HIDDEN);
    }

    /// <summary>Turns a place in the window into pixels from the bottom left of the game's picture.</summary>
    public Vector2 ToViewport(Vector2 place)
    {
        var viewport = Viewport;
        var pixels = new Vector2(place.X, Size.Y - place.Y) * SDL_GetWindowPixelDensity(_window);
        return pixels - new Vector2(viewport.X, viewport.Y);
    }

    /// <summary>Lets typed text through. Left on, it would call up input-method panels during play.</summary>
    public void AcceptText(bool accept)
    {
        if (accept != SDL_TextInputActive(_window))
            _ = accept ? SDL_StartTextInput(_window) : SDL_StopTextInput(_window);
    }

    /// <summary>Shows the last finished frame.</summary>
    public void Present()
    {
        if (WindowLoss.IsGone())
            return;
        Device.Present(Viewport, Bars);
        SDL_GL_SwapWindow(_window);
    }

    public void Dispose()
    {
        // Nothing is left to take down, and every call would fail on the lost connection.
        if (WindowLoss.IsDisplayLost)
            return;
        SDL_GL_DestroyContext(_context);
        SDL_DestroyWindow(_window);
        SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_VIDEO);
    }

    private static PixelSize SizeForMonitor()
    {
        SDL_Rect usable;
        var display = SDL_GetPrimaryDisplay();
        var height = PreferredHeight * Math.Max(1, SDL_GetDisplayContentScale(display));
        if (SDL_GetDisplayUsableBounds(display, &usable))
            height = Math.Min(height, usable.h * ShareOfMonitor);
        return new PixelSize((int)MathF.Round(height * Viewport.Aspect), (int)height);
    }
}
