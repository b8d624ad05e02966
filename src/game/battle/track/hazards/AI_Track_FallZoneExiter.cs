namespace Quorral;

/// <summary>Tells the hero that a stretch with gaps ends.</summary>
public sealed class AI_Track_FallZoneExiter : BaseTrackAI
{
    public override void CollisionProc() => Hero.EndFall();
}
