/*
 * Puts the hero on this rail's spline at a touch, with the pads' jump sound, a haptic pulse and an
 * optional pad animation.
 */
using Quorral.Common;

namespace Quorral;

/// <summary>The foot of a grind rail.</summary>
public sealed class AI_Track_GrindRail : BaseTrackAI
{
    public Animator? jumpPad;

    [Content]
    private Spline? _splineObj;

    public Spline? Rail => _splineObj;

    public override void CollisionProc()
    {
        Hero.EnterGrindRailMode(_splineObj);
        BasePadAI.PlayJumpSfx();
        jumpPad?.Play("Jump");
        HapticUtil.Haptic_EnemyHit();
    }
}
