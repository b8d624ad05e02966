namespace Quorral;

/// <summary>Throws the hero on to a side wall.</summary>
public sealed class AI_JumpPad_WallRide : BasePadAI
{
    [Content]
    private E_DIR _jumpDir = E_DIR.RIGHT;

    protected override void Launch()
    {
        Hero.EnterWallRideMode(_jumpDir);
        PlayJumpSfx();
        Spring();
    }
}
