/*
 * Works out the blows of both sides, and shows the popups, sounds and coins that go with them. A
 * tap goes through DoBasicAttack and the finishing combo through Co_Finish; both end in
 * DamageToBoss, which alone lowers the boss's health, and in ShowBossHitFX. The phase decides
 * which blows count, and a blow can itself change the phase.
 */
using Quorral.Common;
using Varnwick.Core;
using Varnwick.Statics;
using static Quorral.Lobby.UI.BossRaid.E_BossRaidPhase;

namespace Quorral.Lobby.UI.BossRaid;

// The blows, and the popups that count them.
public sealed partial class BossRaidEndGameView
{
    private const int CriticalFactor = 2;
    private const float CriticalPercentPerUpgrade = 0.5f;
    private const int FinishFactor = 2;
    private const int FinishHitsBeforeTheKill = 9;

    private static readonly Vector2 LeftHitPlace = new(66, 119);

    public float randomHitFxOffset = 30;

    [Content]
    private AudioClip? _sfx_whip;

    private int _playerAtk;
    private int curCombo;
    private int hitDmgUIIndex;
    private bool isRightAtk;

    private static int CriticalCoin => RemoteConfigExtension.GetInt(RemoteConfig.BOSS_CRITICAL_COIN);

    public void SetPlayerAtkPower(int power) => CLS_PlayerUI.TMP_AtkPower.SetNumber(power);

    public void DamageToPlayer() => DamageToPlayer(_bossData?.atk ?? 0);

    public void DamageToPlayer(int damage)
    {
        if (_phase != E_BOSSFIGHT)
            return;

        // Health stops at 0, which the test for defeat relies on.
        _playerHp = Math.Max(_playerHp - damage, 0);
        if (_playerHp == 0)
            SwitchPhase(E_DEFEAT);
        UpdateHPUI();
    }

    /// <summary>
    /// Widening to long before the multiplication keeps a doubled int from overflowing.
    /// </summary>
    private static long Dealt(int damage, bool isCritical) => (long)damage * (isCritical ? CriticalFactor : 1);

    private void InitPopups()
    {
        foreach (var popup in LIST_RTF_DMGUI)
        {
            popup.Owner.SetActive(false);
            popup.Owner.Require<BossRaidDMGFX>().TMP_CoinAmount.SetNumber(CriticalCoin, prefix: "+");
        }
    }

    private void DoBasicAttack()
    {
        if (_phase != E_BOSSFIGHT)
            return;

        // The pitch climbs with the combo, which DamageToBoss raises only afterwards: the first
        // blow plays at 1, the eleventh at 1.3.
        SoundManager.Shared.PlaySfx(Battle.sfx_bash, 0.1f, pitch: 1 + (0.03f * curCombo));
        _player?.BossRaid_DoBasicAttack();

        // Each upgrade adds half a point to the threshold, so 20 upgrades compare the roll with
        // 10.
        var isCritical = Rng.Range(0, 100) <= UserData.UpgradeBossCrtical * CriticalPercentPerUpgrade;
        DamageToBoss(_playerAtk, isKillBoss: false, isCritical);
        ShowBossHitFX(_playerAtk, isRightAtk, isCritical);
        if (isCritical)
            GetCriticalCoin();
        isRightAtk = !isRightAtk;
    }

    private void GetCriticalCoin()
    {
        _coinHud.UseImmediatelyRefresh = true;
        User.AddCoin(CriticalCoin);
        User.Save();
    }

    /// <summary>Only the kill hit takes the last point of health; a tap that would have ends the tapping early.</summary>
    private void DamageToBoss(int damage, bool isKillBoss, bool isCritical)
    {
        if (_phase is not (E_BOSSFIGHT or E_BOSSFIGHT_FINISH))
            return;

        // A tap of 40 on 30 health gives -10: the tapping ends and the boss stays at 1. The same
        // sum on a kill hit gives 0 and victory.
        var left = _bossHp - Dealt(damage, isCritical);
        if (_phase == E_BOSSFIGHT && left <= 0 && !isKillBoss)
            _remainTimer.StopAndInvoke();

        _bossHp = (int)Math.Max(left, isKillBoss ? 0 : 1);
        if (_bossHp > 0)
            Battle.BossRaid_PlayBossHitAnim();
        else
            SwitchPhase(E_VICTORY);

        SoundManager.Shared.PlaySfx(Battle.sfx_hit2, 0.4f, pitch: 1 + (0.04f * curCombo));
        curCombo++;
        UpdateHPUI();
    }

    /// <summary>
    /// Taps alternate sides and so take the popups in turn. The finishing hits are all left ones,
    /// so they skip the odd popups: 0, 2, 4 and so on.
    /// </summary>
    private void ShowBossHitFX(int damage, bool isRightAttack, bool isCritical)
    {
        // Left hits keep to the even popups.
        if (hitDmgUIIndex % 2 == 1 && !isRightAttack)
            NextPopup();
        if (isCritical)
            SoundManager.Shared.PlaySfx(_sfx_whip, 0.3f);

        // Right hits mirror the x of the left place, 66 becoming -66, before the random offset is
        // added.
        var place = LeftHitPlace * new Vector2(isRightAttack ? -1 : 1, 1) + new Vector2(Jitter(), Jitter());
        LIST_RTF_DMGUI[hitDmgUIIndex].Owner.Require<BossRaidDMGFX>().Show(Dealt(damage, isCritical), isCritical, place);
        NextPopup();
    }

    private float Jitter() => Rng.Range(-randomHitFxOffset, randomHitFxOffset);

    /// <summary>
    /// Wraps to the first popup after the last; the list must hold at least one, or the remainder
    /// divides by zero.
    /// </summary>
    private void NextPopup() => hitDmgUIIndex = (hitDmgUIIndex + 1) % LIST_RTF_DMGUI.Count;

    // Timed to the hero's "BS_Finish", whose tornado reaches the boss as the slow motion begins.
    private IEnumerator Co_Finish()
    {
        yield return CoroutineUtil.WaitForSeconds(0.9);
        SoundManager.Shared.PlaySfx(Battle.sfx_fireIgnite);
        yield return CoroutineUtil.WaitForSeconds(0.3);

        TimeManager.Shared.SlowMotion(1, 0.05f);
        // These hits cannot kill, whatever their damage. With an attack of 50 each takes 100, so a
        // boss on 950 is left with 50 for the tenth to finish, while one on 1100 survives with
        // 100.
        for (var hit = 0; hit < FinishHitsBeforeTheKill; hit++)
        {
            FinishHit(isKillBoss: false);
            yield return CoroutineUtil.WaitForSeconds(0.1);
        }

        TimeManager.Shared.StopMotion(0.2f);
        FinishHit(isKillBoss: true);
        yield return CoroutineUtil.WaitForSeconds(2.5);
        // A kill has already set E_VICTORY inside FinishHit; any other phase means that the boss
        // outlasted the combo.
        if (_phase != E_VICTORY)
            Defeat();
    }

    private void FinishHit(bool isKillBoss)
    {
        // The product is capped at the largest int instead of wrapping to a negative blow.
        var damage = int.CreateSaturating((long)_playerAtk * FinishFactor);
        DamageToBoss(damage, isKillBoss, isCritical: false);
        ShowBossHitFX(damage, isRightAttack: false, isCritical: false);
    }
}
