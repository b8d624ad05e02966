namespace Quorral;

/// <summary>The finish line of a boss stage, behind which the fight begins.</summary>
public sealed class AI_FinishLine_BossRaid : BaseFinishLineAI
{
    protected override void OnTouched()
    {
        base.OnTouched();
        Battle.BossRaid_Start();
    }
}
