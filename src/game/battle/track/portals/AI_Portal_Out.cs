using Quorral.Lobby.UI.BossRaid;

namespace Quorral;

/// <summary>The way out of a portal world.</summary>
public sealed class AI_Portal_Out : BaseEnemyAI
{
    protected override void OnTouched()
    {
        if (!BossRaidManager.IsBossStage)
            BattleUIManager.Shared.ShowBonusWavePopup();
    }
}
