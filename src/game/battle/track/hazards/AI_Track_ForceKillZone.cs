namespace Quorral;

/// <summary>A zone that kills for good, even before the finish line.</summary>
public sealed class AI_Track_ForceKillZone : BaseTrackAI
{
    public override void CollisionProc()
    {
        Hero.isNotDie = false;
        Hero.Die();
    }

    protected override void OnFirstFrame() => Owner.Require<BattleTrack>().AllowRecollision = true;
}
