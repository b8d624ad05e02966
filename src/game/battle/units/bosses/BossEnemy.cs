using Quorral.Lobby.UI.BossRaid;

namespace Quorral;

/// <summary>The stage's boss, which takes its model from the boss table and falls as a ragdoll.</summary>
public sealed class BossEnemy : Enemy
{
    [Content]
    private BattleBossSkin? _skin;

    public BattleBossSkin? Skin => _skin;

    public void SetSkin(BattleBossSkin skin)
    {
        ObjectUtil.SafeDestroy(_skin);
        _skin = ObjectUtil.Instantiate(skin, Transform);
        if (_skin is null)
            return;

        if (_skin.Animator is null)
            Log.Error(_skin.Name + "의 Animator 가 비었습니다 (BattleBossSkin)");
        if (_skin.Model is null)
            Log.Error(_skin.Name + "의 Model 이 비었습니다 (BattleBossSkin)");
        animator = _skin.Animator;
        model = _skin.Model;
    }

    public override bool Die()
    {
        if (!base.Die())
            return false;

        _skin?.Ragdollify();
        _skin?.ChangeToDeadMaterial();
        return true;
    }

    // A boss is never registered or culled, so nothing of an enemy's start applies.
    protected override void OnFirstFrame()
    {
        var bosses = BattleBossSpawnManager.Shared;
        var template = BossRaidManager.IsBossStage
            ? bosses?.GetBossSkinByName(BossRaidManager.BossStage_BossName)
            : bosses?.GetCurBossSkin();
        if (template is null)
        {
            Log.Error("미리 설정된 보스 스킨이 없습니다!");
            return;
        }

        _skin ??= Owner.GetInChildren<BattleBossSkin>();
        SetSkin(template);
    }

    /// <summary>A boss stays where it fell: its ragdoll does the flying.</summary>
    protected override void UpdateDieFlying() { }
}
