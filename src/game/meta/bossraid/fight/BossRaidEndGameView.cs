/*
 * Runs the boss fight as a chain of phases. Show checks its inputs and opens the view, and
 * SwitchPhase then starts each stage: the tapping, a short pause, the finishing combo, and victory
 * or defeat. The end of the tapping timer and the end of the pause are reported to BattleManager,
 * while the later phases arrive through SwitchPhase. Health, phase and player attack are shared
 * with the class's blows and gauges. Either outcome leaves through HandOver, which moves the
 * battle on and hides the view.
 */
using Varnwick.Localize;
using Varnwick.Statics;
using static Quorral.Lobby.UI.BossRaid.E_BossRaidPhase;

namespace Quorral.Lobby.UI.BossRaid;

/// <summary>The fight at the end of a boss stage: five seconds of tapping, then the hero's finishing combo.</summary>
public sealed partial class BossRaidEndGameView : BossRaidEndGameView_Base
{
    private const float _fightDuration = 5;
    /// <summary>
    /// Presses sooner than this after the last counted one are dropped, which limits five seconds
    /// of tapping to about 70 blows.
    /// </summary>
    private const float _touchAtkCoolTime = 0.07f;
    private const float FinishDelay = 0.3f;
    private const float VictoryDelay = 1;

    private readonly GameTimer _remainTimer = new();
    private readonly GameTimer _touchAtkCoolTimer = new();
    private readonly SimpleMouseInput bossFightTouchManager = new();

    /// <summary>Would start the finish on a press. It is never polled, as the finish starts by itself.</summary>
    private readonly SimpleMouseInput bossFinishTouchManager = new();

    [Content]
    private CoinHud _coinHud = null!;

    private E_BossRaidPhase _phase;
    private Player? _player;
    private Boss? _bossData;

    private static BattleManager Battle => BattleManager.Shared;

    public void Init()
    {
        bossFightTouchManager.Init(_ => OnPress(), onMouseMove: null, onMouseUp: null);
        bossFinishTouchManager.Init(_ => Battle.BossRaid_Finish(), onMouseMove: null, onMouseUp: null);
        // The alarm goes off when the five seconds run out, or earlier when a tap would have
        // killed the boss.
        _remainTimer.AddAlarmListener(Battle.BossRaid_FinishReady);
        InitPopups();
        GO_PlayerUI.SetActive(false);
        TMP_PlayerLevel.Owner.SetActive(false);
        ShowTapWindow(false);
        TMP_TapFast.Localize(LocaleKey.BSSTAGE_TAP_FAST);
        Hide();

        // An attempt that ends in a fall never reaches the fight, and must leave the boss as it was.
        if (BossRaidManager.IsBossStage && BossRaidManager.Shared.GetCurBossData() is { } boss)
            BossRaidManager.BossHPRemain = BossRaidManager.Shared.GetRemainHP(boss);
    }

    public void Show(Player? player, BossEnemy? bossEnemy)
    {
        var name = BossRaidManager.BossStage_BossName;
        _player = player;
        _bossData = Array.Find(DataBase.GetValues<Boss>(), row => row.name == name);

        // The fight opens only with a player, a boss enemy and a table row; the first one missing
        // is logged and the view is hidden.
        if (player is null)
            Refuse("player 값이 null 입니다!");
        else if (bossEnemy is null)
            Refuse("bossEnemy 값이 null 입니다!");
        else if (_bossData is null)
            Refuse($"Static 에 보스 데이터가 없습니다. ({name})");
        else
            Open(player, _bossData);
    }

    public void Hide() => Owner.SetActive(false);

    public void SwitchPhase(E_BossRaidPhase phase)
    {
        // Set before the work of the phase, because BeginTapWindow strikes a blow at once and
        // DoBasicAttack ignores blows outside E_BOSSFIGHT.
        _phase = phase;
        switch (phase)
        {
            case E_BOSSFIGHT:
                BeginTapWindow();
                break;
            case E_BOSSFIGHT_FINISH_SELECT:
                ShowTapWindow(false);
                // The finish begins by itself after this pause; the phase meanwhile lets neither
                // side do damage.
                WaitAndAction(FinishDelay, Battle.BossRaid_Finish);
                break;
            case E_BOSSFIGHT_FINISH:
                StartRoutine(Co_Finish());
                break;
            case E_VICTORY:
                // The empty bar gives way to the praise for the kill.
                CLS_BossUI.GO_Self.SetActive(false);
                Battle.KillStageBoss();
                WaitAndAction(VictoryDelay, () => HandOver(E_GamePhase.BS_VICTORY));
                break;
            case E_DEFEAT:
                Defeat();
                break;
        }
    }

    public void WaitAndAction(float waitTime, Action onFinish) => Battle.WaitAndAction(waitTime, onFinish);

    protected override void OnUpdate()
    {
        if (_phase == E_BOSSFIGHT)
        {
            // Presses are read before the timer moves on, so one made in the frame where time runs
            // out still counts.
            bossFightTouchManager.Update();
            _remainTimer.ElapsedTime(Clock.DeltaTime);
            SetTimerRate(_remainTimer.remainTime / _fightDuration);
            _touchAtkCoolTimer.ElapsedTime(Clock.DeltaTime);
        }
        // Runs in every phase, so the trailing bar keeps sinking towards the real health during
        // the finishing combo too.
        UpdateHPBackGuage();
    }

    private void Refuse(string problem)
    {
        Log.Error("BossRaidEndGameView.Show():" + problem);
        Hide();
    }

    private void Open(Player player, Boss boss)
    {
        // Damage from earlier attempts carries over: a boss saved with 300 of 1000 health opens
        // with its bar at 0.3.
        _bossHp = BossRaidManager.Shared.GetRemainHP(boss);
        _bossMaxHp = boss.HP_ABTest;
        // The player's level serves as health and attack alike, so level 40 means 40 of each.
        _playerMaxHp = _playerHp = _playerAtk = player.level;
        // Starting level with the front bar keeps health lost in earlier attempts from showing as
        // a fresh trail.
        _bossHpBackRate = BossHpRate;
        Owner.SetActive(true);
        _coinHud.Owner.SetActive(false);
        UpdateHPUI();
        SetBossHpRate_Back(_bossHpBackRate);
    }

    private void BeginTapWindow()
    {
        ShowTapWindow(true);
        // Has to come before the free blow below, since that blow may already stop the timer;
        // started afterwards, the timer would run again.
        _remainTimer.StartTimer(_fightDuration);
        Battle.UIMain.VisibleCoinHud = false;
        _coinHud.Owner.SetActive(true);
        DoBasicAttack();
    }

    private void ShowTapWindow(bool isOpen)
    {
        CLS_BossUI.RTF_TimeGuageFrame.Owner.SetActive(isOpen);
        GO_TapFast.SetActive(isOpen);
    }

    private void OnPress()
    {
        // The opening blow from BeginTapWindow does not pass through here and starts no cooldown,
        // so the first press can follow it directly.
        if (!_touchAtkCoolTimer.timeOver)
            return;

        DoBasicAttack();
        _touchAtkCoolTimer.StartTimer(_touchAtkCoolTime);
    }

    private void Defeat()
    {
        // Stored before the handover, so that the health left is in place when the battle enters
        // BS_DEFEAT.
        BossRaidManager.BossHPRemain = _bossHp;
        HandOver(E_GamePhase.BS_DEFEAT);
    }

    private void HandOver(E_GamePhase outcome)
    {
        Battle.SwitchPhase(outcome);
        Hide();
    }
}
