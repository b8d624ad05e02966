/*
 * Tallies the coins of a stage, counts the bonuses up on a result panel and pays the sum out.
 * AddDia gathers earnings during play, and ResultDiaCountProc adds to _bonusCoin and then reveals
 * the two buttons. Either button ends in GotoNextStage, which credits the wallet, saves and
 * switches the phase. SetUpResultPanel has to run first, since it wires the buttons and hides the
 * panel.
 */
using Varnwick.Core;
using VarnwickAssets.Common;
using static System.FormattableString;

namespace Quorral;

// A plain result panel. The phases open the lobby's result screen instead.
public sealed partial class BattleUIManager
{
    private const int VideoMultiplier = 2;
    private const int ConsolationCoins = 10;
    private const float CountTime = 1;
    private const float PauseAfterCount = 0.5f;
    private const float NextStageButtonDelay = 1.5f;

    [Element]
    public Label stageNumText = null!;

    [Element]
    public Label totalDiaCountText = null!;

    [Element]
    public ClipPlayer totalDiaCountAnim = null!;

    [Element]
    public SceneObject resultPanel = null!;

    [Element]
    public Label bonusDiaCountText = null!;

    [Element]
    public Label bossDiaCountText = null!;

    [Element]
    public Label goToNextStageText = null!;

    [Element]
    public Button BTN_Ads = null!;

    [Element]
    public Button BTN_NextStage = null!;

    [Element]
    public Label TMP_AdsCoinAmount = null!;

    private int _earnedDiaInThisStage;
    private int _bonusCoin;
    private bool _lockedButtons;
    private Routine? _coResultDirecting;

    private static PlayerDataManager Wallet => PlayerDataManager.Shared;

    private int StageCoins => _earnedDiaInThisStage + _bonusCoin;

    public void StartResultUIProc(bool isBossDefeated) =>
        this.SwapCoroutine(ref _coResultDirecting, ResultDiaCountProc(isBossDefeated));

    public IEnumerator ResultDiaCountProc(bool isBossDefeated)
    {
        var settings = BattleManager.Shared.data_StageConfig;
        // The cast drops the fraction: 15 earned at a multiplier of 0.25 is 3.75, which pays 3.
        var bonus = (int)(settings.endGameMaxMult_Dia * _earnedDiaInThisStage);
        _bonusCoin = 0;
        resultPanel.SetActive(true);
        // Consolation coins are for a stage with neither a bonus nor a boss kill; after a boss
        // kill a bonus of 0 is counted as it is.
        yield return Co_CountBonus(bonusDiaCountText, bonus == 0 && !isBossDefeated ? ConsolationCoins : bonus);
        if (isBossDefeated)
            yield return Co_CountBonus(bossDiaCountText, settings.bossKillBonus_Dia);
        yield return CoroutineUtil.WaitForSeconds(PauseAfterCount);

        // Read only after both counts, when StageCoins is complete: 50 earned and 20 bonus show
        // 140.
        TMP_AdsCoinAmount.Text = FormattableString.Invariant($"{StageCoins * VideoMultiplier:n0}");
        BTN_Ads.Owner.SetActive(true);
        yield return CoroutineUtil.WaitForSeconds(NextStageButtonDelay);
        BTN_NextStage.Owner.SetActive(true);
        _coResultDirecting = null;
    }

    public void AddDia(int amount)
    {
        // Only the display moves here; the wallet itself is unchanged.
        _earnedDiaInThisStage += amount;
        UpdateDiaUI(Wallet.dia + _earnedDiaInThisStage);
    }

    public void UpdateDiaUI(int total) => totalDiaCountText.SetNumber(total);

    /// <summary>
    /// Pays in the earnings without _bonusCoin. StageCoins contains the same earnings.
    /// </summary>
    public void SaveCurrentDia() => Wallet.AddDia(_earnedDiaInThisStage);

    public void SetStageText(int stage) => stageNumText.SetNumber(stage, "STAGE  ");

    public IEnumerator Co_UpdateCoin(int coin)
    {
        yield return Timeline.InEngineTime(CountTime, rate => UpdateDiaUI(Wallet.dia + (int)(rate * coin)));
        yield return CoroutineUtil.WaitForSeconds(PauseAfterCount);
        GotoNextStage(coin);
    }

    public void GotoNextStage(int increaseCoin)
    {
        Wallet.AddDia(increaseCoin);
        User.Save();
        BattleManager.Shared.SwitchPhase(E_GamePhase.WAIT_FOR_NEXT_STAGE);
    }

    private void SetUpResultPanel()
    {
        Wire(BTN_Ads, () => AdsHelper.ShowRewardedVideo_IngameReward(VideoMultiplier, OnResultVideoAnswered));
        Wire(BTN_NextStage, () => GotoNextStage(StageCoins));
        resultPanel.SetActive(false);
        goToNextStageText.Owner.SetActive(false);
    }

    private void Wire(Button button, Action action)
    {
        button.Owner.SetActive(false);
        button.Clicked.Add(() =>
        {
            if (_lockedButtons)
                return;

            // Both buttons share this lock, taken before the action runs, so a second press cannot
            // pay again or leave while a video is pending.
            _lockedButtons = true;
            action();
        });
    }

    private void OnResultVideoAnswered(bool isGranted)
    {
        // A refusal frees both buttons, so the plain reward can still be taken; a grant keeps them
        // locked.
        _lockedButtons = isGranted;
        if (!isGranted)
            return;

        // The video button appears before the other one, so the routine may still be waiting to
        // show that.
        this.ReleaseCoroutine(ref _coResultDirecting);
        GotoNextStage(StageCoins * VideoMultiplier);
    }

    private IEnumerator Co_CountBonus(Label label, int amount)
    {
        yield return Timeline.InEngineTime(
            CountTime,
            rate =>
            {
                var counted = (int)(rate * amount);
                label.SetNumber(counted);
                // The running count is added by hand because _bonusCoin takes the amount only
                // after the count ends. With 100 in the wallet, 50 earned and a first bonus of 20,
                // a rate of 0.5 shows 160; the end shows 170, and the next count starts from
                // there.
                UpdateDiaUI(Wallet.dia + StageCoins + counted);
            }
        );
        _bonusCoin += amount;
        Log.Info(Invariant($"BONUS COIN: {_bonusCoin}"));
    }
}
