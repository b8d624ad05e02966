namespace Quorral;

/// <summary>Starts the long jump to the finish line.</summary>
public sealed class AI_JumpPad_FinishLine : BasePadAI
{
    protected override void Launch()
    {
        if (!Hero.Jump_FinishLine())
            return;

        PlayJumpSfx();
        Spring();
        Battle.PlayShot("Action_LongJump");
    }
}
