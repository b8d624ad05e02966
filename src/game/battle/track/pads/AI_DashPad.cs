namespace Quorral;

/// <summary>Shoots the hero ahead, in a low hop or skimming over water.</summary>
public sealed class AI_DashPad : BasePadAI
{
    public float dashAmount = 40;
    public bool isWaterDash;

    protected override void Launch()
    {
        SoundManager.Shared.PlaySfx(Battle.sfx_skill);
        Hero.Dash(dashAmount, isWaterDash);
    }
}
