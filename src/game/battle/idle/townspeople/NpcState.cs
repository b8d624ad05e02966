using Varnwick.Util.SimpleFSM;

namespace Quorral.ArcadeIdle;

/// <summary>What the states of a townsperson share: the person, and the time since the state began.</summary>
public abstract class NpcState : SimpleState<E_NpcState>
{
    private float _startTime;

    protected Npc Npc { get; private set; } = null!;

    protected float Elapsed => Clock.Time - _startTime;

    protected abstract void Begin();

    protected void TurnTo(Vector3 direction) => Npc.RotateTowards(direction, Npc.ROTATION_SPEED * Clock.DeltaTime);

    protected sealed override void _Init(object? initParam)
    {
        if (initParam is Npc npc)
            Npc = npc;
        else
            Log.Error($"{GetType().Name}: _npc 가 없습니다");
    }

    protected sealed override void _Start(E_NpcState preStateKey, object? startParam)
    {
        _startTime = Clock.Time;
        Begin();
    }
}
