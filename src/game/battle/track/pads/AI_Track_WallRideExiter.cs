namespace Quorral;

/// <summary>The end of a wall ride.</summary>
public sealed class AI_Track_WallRideExiter : BaseTrackAI
{
    public override void CollisionProc() => Hero.ExitWallRideMode();
}
