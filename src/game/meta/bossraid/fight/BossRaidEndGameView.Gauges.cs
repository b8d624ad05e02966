namespace Quorral.Lobby.UI.BossRaid;

// Both fighters' health, and the bars that show it.
public sealed partial class BossRaidEndGameView
{
    /// <summary>How much of the whole bar the trailing gauge gives up in a second.</summary>
    private const float TrailSpeed = 0.2f;

    private int _bossMaxHp;
    private int _bossHp;
    private int _playerMaxHp;
    private int _playerHp;
    private float _bossHpBackRate = 1;

    private float BossHpRate => Gauges.Rate(_bossHp, _bossMaxHp);

    private void UpdateHPUI()
    {
        SetBossHpRate(BossHpRate);
        SetPlayerHpRate(Gauges.Rate(_playerHp, _playerMaxHp));
    }

    private void UpdateHPBackGuage()
    {
        if (_bossHpBackRate <= BossHpRate)
            return;

        _bossHpBackRate = MathF.Max(_bossHpBackRate - (TrailSpeed * Clock.DeltaTime), BossHpRate);
        SetBossHpRate_Back(_bossHpBackRate);
    }

    private void SetTimerRate(float rate) => CLS_BossUI.RTF_TimeGuage.SetRate(rate);

    private void SetBossHpRate(float rate) => CLS_BossUI.RTF_HPGuage.SetRate(rate);

    private void SetBossHpRate_Back(float rate) => CLS_BossUI.RTF_HPGuage_Back.SetRate(rate);

    private void SetPlayerHpRate(float rate) => CLS_PlayerUI.RTF_HPGuage.SetRate(rate);
}
