namespace Quorral;

/// <summary>The zone under the track, in which a fall becomes a death that a revive can undo.</summary>
public sealed class AI_Track_FallDie : BaseTrackAI
{
    public override void CollisionProc() => Hero.Die_Fall();

    protected override void OnFirstFrame() => Owner.Require<BattleTrack>().AllowRecollision = true;
}
