using Quorral.Common;
using Varnwick.Core;

namespace Quorral;

// What kills and pickups pay, and the combos that raise the pitch of their sounds.
public sealed partial class BattleManager
{
    // The pitch climbs up to these steps and then circles just above them.
    private const int comboPitchRotationCount = 10;
    private const int comboPitchRotationCount_Dia = 5;
    private const float ComboWindow = 0.3f;

    private readonly GameTimer shortComboTimer = new();
    private readonly GameTimer diaComboTimer = new();

    private int combo;
    private int shortCombo;
    private int diaCombo;

    public int shortCombo_Pitch => PitchStep(shortCombo, comboPitchRotationCount, cycle: 5);

    /// <summary>Always one of the top steps, and a different one at every read.</summary>
    public int continueCombo_Pitch
    {
        get
        {
            combo = Math.Max(combo + 1, comboPitchRotationCount);
            return PitchStep(combo, comboPitchRotationCount, cycle: 5);
        }
    }

    public int diaCombo_Pitch => PitchStep(diaCombo, comboPitchRotationCount_Dia, cycle: 2);

    public void EnemyDead(Enemy deadEnemy)
    {
        GetKillPoint(deadEnemy.isExpIsAlways1 ? 1 : deadEnemy.initialLevel, deadEnemy.isCanGetExp);

        if (deadEnemy.isPlayerCanTranscendWhenKillThis && player.TranscendLevel != player.EarnedTranscendLevel)
        {
            var isAnimated = deadEnemy.unitType != E_UnitType.E_ELITE_THROW && !player.IsOffItsFeet;
            player.Transcend(player.EarnedTranscendLevel, isAnimated);
        }
        UnregistEnemy(deadEnemy);
    }

    public void GetKillPoint(int killPoint, bool isCanGetExp)
    {
        combo = ++shortCombo;
        shortComboTimer.StartTimer(ComboWindow);
        if (!isCanGetExp)
            return;

        LevelUp(killPoint);
        UpdateEnemyLevelFx();
        Display.UpdateLevelPraise();
    }

    public void LevelUp(int levelDelta)
    {
        player.LevelUp(levelDelta);
        player.ShowLevelUpEffect(levelDelta);
    }

    /// <summary>Pays coins, which reach the save file with the next save.</summary>
    public void GetDia(int amount, bool isSound)
    {
        if (player.IsAnotherDimension)
            BattleUIManager.Shared.AddBonusWaveCoin(amount);
        else
            User.AddCoin(amount);
        diaComboTimer.StartTimer(ComboWindow);
        player.GetDia(isSound);
        diaCombo++;
    }

    public void GetGoldenKeyInRunning()
    {
        SoundManager.Shared.PlaySfx(sfx_get_ticket);
        player.ShowGetGoldenKeyUI();
        UserData.GoldenKey = MathUtil.OneMore(UserData.GoldenKey);
        User.SaveAfterPreferences();
        Display.ShowGoldKey();
    }

    public void GetTicketInRunning(Vector3 acquiredWorldPos)
    {
        SoundManager.Shared.PlaySfx(sfx_get_ticket);
        player.ShowGetBossTicketUI();
        UserData.BossTicket = MathUtil.OneMore(UserData.BossTicket);
        User.SaveAfterPreferences();
    }

    /// <summary>The caller has checked that there is one.</summary>
    public void UseSingleTicket()
    {
        UserData.BossTicket--;
        User.Save();
    }

    /// <summary>Advances the combo timers, which slow motion does not stretch.</summary>
    public void UpdateUI()
    {
        shortComboTimer.ElapsedTime(Clock.DeltaTime);
        diaComboTimer.ElapsedTime(Clock.DeltaTime);
    }

    private static int PitchStep(int count, int top, int cycle) => count < top ? count : top + ((count - top) % cycle);

    private void SetUpCombos()
    {
        shortComboTimer.AddAlarmListener(ResetShortCombo);
        diaComboTimer.AddAlarmListener(ResetDiaCombo);
    }

    private void ResetShortCombo() => shortCombo = 0;

    private void ResetDiaCombo() => diaCombo = 0;
}
