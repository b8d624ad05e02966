/*
 * Rumbles one controller, which is opened when a rumble first needs it and found again by its
 * player index.
 */
using SDL;
using static SDL.SDL3;

namespace Quorral.Desktop;

/// <summary>The connected game controllers, of which the game uses only the motors.</summary>
internal sealed unsafe class Controllers : IDisposable
{
    private readonly bool _isAvailable = SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_GAMEPAD);

    /// <summary>Runs the first controller's motors, each at a strength from 0 to 1.</summary>
    public void Rumble(float slow, float fast, float seconds)
    {
        if (!_isAvailable || !SDL_HasGamepad())
            return;
        // OpenFirst gives the controller index 0, so later calls find it here instead of opening
        // it again.
        var controller = SDL_GetGamepadFromPlayerIndex(0);
        if (controller is null)
            controller = OpenFirst();
        // Strengths scale to 16 bits, so 0.5 becomes 32767, and seconds become milliseconds, so
        // 0.25 becomes 250.
        if (controller is not null)
            SDL_RumbleGamepad(
                controller,
                (ushort)(slow * ushort.MaxValue),
                (ushort)(fast * ushort.MaxValue),
                (uint)(seconds * 1000)
            );
    }

    public void Dispose()
    {
        if (_isAvailable)
            SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_GAMEPAD);
    }

    private static SDL_Gamepad* OpenFirst()
    {
        using var connected = SDL_GetGamepads();
        // The pattern fails for a null list as well as an empty one.
        if (connected is not { Count: > 0 })
            return null;
        var controller = SDL_OpenGamepad(connected[0]);
        SDL_SetGamepadPlayerIndex(controller, 0);
        return controller;
    }
}
