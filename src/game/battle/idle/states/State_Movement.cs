using Varnwick.Util.SimpleFSM;

namespace Quorral.ArcadeIdle;

/// <summary>The player walks the hero about. No other state reads the pointer.</summary>
public sealed class State_Movement : SimpleState<GameStates>
{
    public override GameStates StateKey => GameStates.Movement;

    protected override void _Update()
    {
        var town = ArcadeIdleManager.Instance;
        if (Input.PointerReleased)
            town.OnClickUp();

        // A click that begins and ends within one frame must not leave the hero running on the spot.
        if (!Input.PointerHeld)
            return;
        if (Input.PointerPressed)
            town.OnClick();
        town.OnDrag();
    }
}
