/*
 * Launches the hero through Jump, and only if that succeeds plays the pad's sound, spring and
 * camera shot.
 */
namespace Quorral;

/// <summary>The plain jump pad.</summary>
public sealed class AI_JumpPad : BasePadAI
{
    protected override void Launch()
    {
        if (!Hero.Jump())
            return;

        PlayJumpSfx();
        Spring();
        Battle.PlayShot("Action_Jump");
        Battle.SetCameraTargetY_Ingame(isGrounded: true);
    }
}
