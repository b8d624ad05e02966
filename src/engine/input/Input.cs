namespace Quorral.Engine;

/// <summary>The player's input as this frame sees it.</summary>
public static class Input
{
    private static readonly Queue<InputEvent> Pending = new();
    private static int _fingers;

    /// <summary>In screen pixels from the bottom left.</summary>
    public static Vector2 PointerPosition { get; private set; }

    /// <summary>Whether the pointer went down in this frame.</summary>
    public static bool PointerPressed { get; private set; }

    public static bool PointerHeld { get; private set; }

    /// <summary>Whether the pointer came up in this frame.</summary>
    public static bool PointerReleased { get; private set; }

    public static bool SecondaryClicked { get; private set; }

    public static bool BackPressed { get; private set; }

    public static Vector2 Wheel { get; private set; }

    public static string TypedText { get; private set; } = "";

    /// <summary>Set during a frame by whatever wants text typed, so that the host offers a keyboard only then.</summary>
    public static bool IsTyping { get; set; }

    public static bool IsMultiTouchEnabled { get; set; }

    /// <summary>The fingers on the screen; a held mouse button counts as one.</summary>
    public static int TouchCount => Math.Max(IsMultiTouchEnabled ? _fingers : 0, PointerHeld ? 1 : 0);

    /// <summary>How the host, or a test, hands input in.</summary>
    public static void Enqueue(InputEvent input) => Pending.Enqueue(input);

    /// <summary>A frame ends its reading at a press or release, so that even an instant click is seen as both.</summary>
    internal static void BeginFrame()
    {
        PointerPressed = PointerReleased = SecondaryClicked = BackPressed = IsTyping = false;
        Wheel = Vector2.Zero;
        TypedText = "";
        while (!PointerPressed && !PointerReleased && Pending.TryDequeue(out var input))
            Apply(input);
    }

    internal static void Clear()
    {
        Pending.Clear();
        PointerPosition = Vector2.Zero;
        PointerHeld = false;
        IsMultiTouchEnabled = true;
        _fingers = 0;
        BeginFrame();
    }

    private static void Apply(InputEvent input)
    {
        switch (input.Kind)
        {
            case InputKind.PointerMove:
                PointerPosition = input.Position;
                break;
            case InputKind.PointerDown or InputKind.PointerUp:
                var held = input.Kind == InputKind.PointerDown;
                PointerPosition = input.Position;
                PointerPressed = held && !PointerHeld;
                PointerReleased = !held && PointerHeld;
                PointerHeld = held;
                break;
            case InputKind.SecondaryClick:
                SecondaryClicked = true;
                break;
            case InputKind.Wheel:
                Wheel += input.Position;
                break;
            case InputKind.Back:
                BackPressed = true;
                break;
            case InputKind.Text:
                TypedText += input.Text;
                break;
            case InputKind.TouchCount:
                _fingers = input.Touches;
                break;
        }
    }
}
