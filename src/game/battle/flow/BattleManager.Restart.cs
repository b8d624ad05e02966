using Quorral.Lobby.UI.BossRaid;
using VarnwickAssets.Common;

namespace Quorral;

// Every stage, retry and boss battle is a fresh game scene. No reload waits for its interstitial.
public sealed partial class BattleManager
{
    /// <summary>Reloads into the saved stage; raising that is the caller's business.</summary>
    public void RestartBattle()
    {
        AdsHelper.ShowInterstitial_AfterIngameReward(null);
        ObjectPoolingManager.Instance.ResetAllPooledObjects();
        Reload(bossName: "", bossStageNum: 0, openMenuOn: "");
    }

    public void RestartBattle_ToBossBattle(string bossId, int bossStageNum)
    {
        ObjectPoolingManager.Instance.ResetAllPooledObjects();
        Reload(bossId, bossStageNum, openMenuOn: bossId);
    }

    /// <summary>Reloads into the lobby, which opens the raid menu on the boss just fought.</summary>
    public void RestartBattle_AfterBossBattle()
    {
        AdsHelper.ShowInterstitial_AfterBossBattle(null);
        Reload(bossName: "", bossStageNum: 0, openMenuOn: BossRaidManager.OpeningBossRaidUI_BossName)
            ?.Completed.Add(ObjectPoolingManager.Instance.ResetAllPooledObjects);
    }

    // The selection changes only once this scene is gone, as its last frames still read it.
    private static SceneLoad? Reload(string bossName, int bossStageNum, string openMenuOn)
    {
        var transition = tovrikExtension.LoadSceneAsync("GameScene");
        transition?.Completed.Add(() =>
        {
            BossRaidManager.BossStage_BossName = bossName;
            BossRaidManager.BossStage_BossStageNum = bossStageNum;
            BossRaidManager.OpeningBossRaidUI_BossName = openMenuOn;
        });
        return transition;
    }
}
