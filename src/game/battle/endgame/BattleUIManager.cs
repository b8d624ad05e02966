namespace Quorral;

/// <summary>The battle's own interface: the bonus wave's view and the coins behind it.</summary>
public sealed partial class BattleUIManager : Behaviour
{
    private static BattleUIManager? _shared;

    private BonusWaveController _bonusWaveController = new();

    [Content]
    private BonusWaveView _bonusWaveView = null!;

    /// <summary>The current game scene's manager. Asking outside a game scene is an error, and answers null.</summary>
    public static BattleUIManager Shared
    {
        get
        {
            if (!_shared.Exists())
                Log.Error("BattleUIManager instance does not exist");
            return _shared!;
        }
    }

    public CoinHud CoinHud => BattleManager.Shared.UIMain.CoinHud;

    public bool IsBonusWavePopupOn => _bonusWaveView.IsPopupOn;

    public void ShowBonusWaveUI()
    {
        // A stage may have two portals, and each visit has coins and a timer of its own.
        ResetBonusWave();
        _bonusWaveView.Show();
        _bonusWaveView.ShowCounter();
    }

    public void HideBonusWaveUI() => _bonusWaveView.Hide();

    public void AddBonusWaveCoin(int amount)
    {
        _bonusWaveController.AddCoin(amount);
        _bonusWaveView.RefreshCounter(_bonusWaveController.EarnedCoinCount);
    }

    public void ShowBonusWavePopup() => _bonusWaveView.ShowPopup(BonusWaveController.AD_REWARD_MULTIPLIER);

    public void OnClickBonusWaveRewardNormal() => _bonusWaveController.GainRewardNormal();

    public void OnClickBonusWaveRewardAd() =>
        _bonusWaveController.WatchAd(isGranted =>
        {
            if (isGranted)
                _bonusWaveView.SuccessAd();
            else
                _bonusWaveView.FailAd();
        });

    protected override void OnWake() => _shared = this;

    protected override void OnFirstFrame()
    {
        ResetBonusWave();
        SetUpResultPanel();
    }

    protected override void OnDestroy()
    {
        if (_shared == this)
            _shared = null;
    }

    private void ResetBonusWave()
    {
        _bonusWaveController = new();
        _bonusWaveView.Init(CoinHud, OnClickBonusWaveRewardAd, OnClickBonusWaveRewardNormal);
    }
}
