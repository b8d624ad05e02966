using System.Runtime.InteropServices;
using Quorral.Engine.Storage;
using SDL;
using static SDL.SDL3;

namespace Quorral.Desktop;

/// <summary>Turns what happens to the window into the engine's input, and into whether the game should go on.</summary>
internal sealed unsafe class WindowEvents(GlWindow window, Runtime runtime)
{
    /// <summary>
    /// How long a signal waits for the window to close, as a full close with its last save takes well under a
    /// second; a loop that is stuck never reads the close, and the process then ends itself.
    /// </summary>
    internal static readonly TimeSpan CloseDeadline = TimeSpan.FromSeconds(5);

    // The shell's exit code for a process that a signal ended.
    private const int SignalledExitCode = 128;

    // A display that goes away cannot wake the sleeping loop, so it looks now and then.
    private const int LongestSleepMilliseconds = 500;

    private static Timer? _deadline;

    private readonly HashSet<SDL_FingerID> _fingers = [];
    private bool _isMinimised;
    private bool _hasLostFocus;

    public bool IsClosed { get; private set; }

    /// <summary>A window that never had the focus, as on a display without a window manager, plays on.</summary>
    public bool IsAway => _isMinimised || _hasLostFocus;

    /// <summary>
    /// Makes a signal close the window instead of ending the process, so that the game saves first. Past the
    /// <see cref="CloseDeadline"/> the process ends anyway, once the writes that the disk refused are tried again.
    /// </summary>
    public static PosixSignalRegistration CloseOn(PosixSignal signal) =>
        PosixSignalRegistration.Create(
            signal,
            context =>
            {
                var quit = new SDL_Event { type = (uint)SDL_EventType.SDL_EVENT_QUIT };
                context.Cancel = SDL_PushEvent(&quit);
                // Signals are handled one at a time, and a second one keeps the first one's deadline.
                if (context.Cancel)
                    _deadline ??= EndAfterDeadline(context.Signal);
            }
        );

    /// <summary>What the deadline does: the writes that the disk refused are tried once more, and the process ends.</summary>
    internal static void End(PosixSignal signal, Action<int> exit)
    {
        SafeFile.RetryPending();
        exit(SignalledExitCode + NumberOf(signal));
    }

    private static Timer EndAfterDeadline(PosixSignal signal) =>
        new(_ => End(signal, Environment.Exit), state: null, CloseDeadline, Timeout.InfiniteTimeSpan);

    private static int NumberOf(PosixSignal signal) =>
        signal switch
        {
            PosixSignal.SIGHUP => 1,
            PosixSignal.SIGINT => 2,
            _ => 15,
        };

    public void HandlePending()
    {
        if (IsLost())
            return;
        SDL_Event next;
        while (SDL_PollEvent(&next))
            Handle(next);
    }

    /// <summary>Sleeps until something happens to the window; answers whether it needs painting afterwards.</summary>
    public bool WaitForNext()
    {
        if (IsLost())
            return false;
        SDL_Event next;
        if (!SDL_WaitEventTimeout(&next, LongestSleepMilliseconds))
            return false;
        Handle(next);
        return next.Type is SDL_EventType.SDL_EVENT_WINDOW_EXPOSED or SDL_EventType.SDL_EVENT_WINDOW_PIXEL_SIZE_CHANGED;
    }

    // A window or display that is gone is closed, and is asked nothing more: the library's other connections to a
    // display that went away would each end the process at their first request.
    private bool IsLost()
    {
        IsClosed |= WindowLoss.IsLost;
        return WindowLoss.IsLost;
    }

    private void Handle(SDL_Event happened)
    {
        switch (happened.Type)
        {
            case SDL_EventType.SDL_EVENT_QUIT:
                IsClosed = true;
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_MINIMIZED:
                _isMinimised = true;
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_RESTORED or SDL_EventType.SDL_EVENT_WINDOW_MAXIMIZED:
                _isMinimised = false;
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_FOCUS_LOST:
                _hasLostFocus = true;
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_FOCUS_GAINED:
                _hasLostFocus = false;
                break;
            // A press in the window is the player back, where no window manager hands the focus back for it.
            case SDL_EventType.SDL_EVENT_MOUSE_BUTTON_DOWN or SDL_EventType.SDL_EVENT_FINGER_DOWN when _hasLostFocus:
                _hasLostFocus = false;
                HandleInput(happened);
                break;
            // A release always counts, or the pointer would still be held when the player comes back.
            case SDL_EventType.SDL_EVENT_MOUSE_BUTTON_UP when happened.button.Button == SDLButton.SDL_BUTTON_LEFT:
                Point(InputKind.PointerUp, happened.button.x, happened.button.y);
                break;
            case SDL_EventType.SDL_EVENT_FINGER_UP or SDL_EventType.SDL_EVENT_FINGER_CANCELED:
                _fingers.Remove(happened.tfinger.fingerID);
                CountFingers();
                break;
            // A start that plays on while the window is away hears the player too, as where no window manager
            // hands out the focus a click never brings it back.
            case var _ when !IsAway || runtime.IsStarting:
                HandleInput(happened);
                break;
        }
    }

    // The first finger on a touch screen also arrives as the left mouse button.
    private void HandleInput(SDL_Event input)
    {
        switch (input.Type)
        {
            case SDL_EventType.SDL_EVENT_MOUSE_MOTION:
                Point(InputKind.PointerMove, input.motion.x, input.motion.y);
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_BUTTON_DOWN when input.button.Button == SDLButton.SDL_BUTTON_LEFT:
                Point(InputKind.PointerDown, input.button.x, input.button.y);
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_BUTTON_DOWN when input.button.Button == SDLButton.SDL_BUTTON_RIGHT:
                Point(InputKind.SecondaryClick, input.button.x, input.button.y);
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_WHEEL:
                Input.Enqueue(new InputEvent(InputKind.Wheel, new Vector2(input.wheel.x, input.wheel.y)));
                break;
            case SDL_EventType.SDL_EVENT_FINGER_DOWN:
                _fingers.Add(input.tfinger.fingerID);
                CountFingers();
                break;
            case SDL_EventType.SDL_EVENT_TEXT_INPUT:
                Type(input.text.GetText() ?? "");
                break;
            case SDL_EventType.SDL_EVENT_KEY_DOWN:
                Press(input.key);
                break;
        }
    }

    private static void Press(SDL_KeyboardEvent key)
    {
        if (key.key == SDL_Keycode.SDLK_ESCAPE && !key.repeat)
            Input.Enqueue(new InputEvent(InputKind.Back));
        else if (key.key == SDL_Keycode.SDLK_BACKSPACE)
            Type("\b");
        else if (key.key is SDL_Keycode.SDLK_RETURN or SDL_Keycode.SDLK_KP_ENTER)
            Type("\n");
    }

    private static void Type(string text) => Input.Enqueue(new InputEvent(InputKind.Text, Text: text));

    private void Point(InputKind kind, float x, float y) =>
        Input.Enqueue(new InputEvent(kind, window.ToViewport(new Vector2(x, y))));

    private void CountFingers() => Input.Enqueue(new InputEvent(InputKind.TouchCount, Touches: _fingers.Count));
}
