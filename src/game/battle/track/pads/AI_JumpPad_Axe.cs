namespace Quorral;

/// <summary>Starts the axe throw.</summary>
public sealed class AI_JumpPad_Axe : BasePadAI
{
    protected override void Launch() => Hero.StartAxeAnim();
}
