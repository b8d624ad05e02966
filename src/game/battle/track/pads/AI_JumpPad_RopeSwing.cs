namespace Quorral;

/// <summary>Throws the hero up to a rope.</summary>
public sealed class AI_JumpPad_RopeSwing : BasePadAI
{
    protected override void Launch()
    {
        Hero.EnterRopeSwing();
        PlayJumpSfx();
        Spring();
    }
}
