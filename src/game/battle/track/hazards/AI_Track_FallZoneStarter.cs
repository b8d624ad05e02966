namespace Quorral;

/// <summary>Tells the hero that a stretch with gaps begins.</summary>
public sealed class AI_Track_FallZoneStarter : BaseTrackAI
{
    public override void CollisionProc() => Hero.StartFall();
}
