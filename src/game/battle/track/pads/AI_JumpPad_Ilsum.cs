namespace Quorral;

/// <summary>Starts the sword jump, which cuts down everything in its way.</summary>
public sealed class AI_JumpPad_Ilsum : BasePadAI
{
    protected override void Launch()
    {
        if (!Hero.Jump_Ilsum())
            return;

        Spring();
        Battle.PlayShot("Action_Ilsum");
        Battle.SetCameraTargetY_Ingame(isGrounded: true);
    }
}
