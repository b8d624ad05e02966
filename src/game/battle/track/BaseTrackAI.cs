namespace Quorral;

/// <summary>What the <see cref="BattleTrack"/> on the same object does when it is touched.</summary>
public abstract class BaseTrackAI : Behaviour
{
    protected static Player Hero => BattleManager.Shared.player;

    public virtual void CollisionProc() { }
}
