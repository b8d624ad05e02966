/*
 * Hands over to Stack as soon as it starts; EnterGate waits for that state before converting the
 * level.
 */
using Varnwick.Util.SimpleFSM;

namespace Quorral.ArcadeIdle;

/// <summary>The hero has reached the gate.</summary>
public sealed class State_Enter : SimpleState<GameStates>
{
    public override GameStates StateKey => GameStates.Enter;

    protected override void _Start(GameStates preStateKey, object? startParam) => ChangeState(GameStates.Stack);
}
