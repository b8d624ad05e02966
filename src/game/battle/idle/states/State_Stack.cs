using Varnwick.Util.SimpleFSM;

namespace Quorral.ArcadeIdle;

/// <summary>The hero stands still while gold flies on to its pile.</summary>
public sealed class State_Stack : SimpleState<GameStates>
{
    public override GameStates StateKey => GameStates.Stack;

    protected override void _Start(GameStates preStateKey, object? startParam) =>
        ArcadeIdleManager.Instance.OnClickUp();
}
