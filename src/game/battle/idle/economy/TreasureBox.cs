/*
 * Runs a cycle of offer, payout and cooldown. Stepping on the pad shows the offer, and an accepted
 * stay tick starts GetReward, which flies the gold to the pile and then starts SetTimer. The
 * availability flag stays down from that tick until the timer ends, so the box shows no offer and
 * pays nothing in between.
 */
using Quorral.ArcadeIdle.UI;
using Quorral.Common;
using Varnwick.Statics;

namespace Quorral.ArcadeIdle;

/// <summary>A box that pays gold for a video, and then needs a while to fill again.</summary>
public sealed class TreasureBox : Behaviour
{
    private const float CooldownTime = 10;
    private const float RewardVolume = 2;

    public AI_Foothold foothold = null!;

    [Content]
    private Animator _animator = null!;

    [Content]
    private WorldPin _Popup = null!;

    [Content]
    private TreasureBoxView _treasureView = null!;

    [Content]
    private SceneObject _timer = null!;

    [Content]
    private Image _timerImage = null!;

    [Content]
    private SceneObject _boxOpenFx = null!;

    [Content]
    private SceneObject? _rewardGetFx;

    [Content]
    private AudioClip? _getRewardSfx;

    [Content]
    private AudioClip? _popupOpenSfx;

    private bool _isAvailable = true;

    private static ArcadeIdleManager Town => ArcadeIdleManager.Instance;

    private static int Reward => RemoteConfigExtension.GetInt(RemoteConfig.IDLE_COIN_AD_REWARD);

    public void Init()
    {
        foothold.AddActions(EnterProc, StayProc, ExitProc);
        _Popup.Camera = Town.Cam.Camera;
        _treasureView.Init(Reward);
    }

    public void EnterProc()
    {
        if (!_isAvailable)
            return;

        ShowOffer(true);
        _animator.Play("Open");
        HapticUtil.Haptic(HapticPreset.LightImpact);
        SoundManager.Shared.PlaySfx(_popupOpenSfx);
    }

    public void StayProc()
    {
        if (Town.IsTouching || Town.StateMachine.CurrentStateKey != GameStates.Stack || !_isAvailable)
            return;

        // Lowered before the routine starts, because further stay ticks arrive while the gold is
        // flying and would each start another payout.
        _isAvailable = false;
        ShowOffer(false);
        _rewardGetFx?.SetActive(true);
        StartRoutine(GetReward());
    }

    public void ExitProc() => ShowOffer(false);

    /// <summary>A pile's worth flies piece by piece; the difference to the reward is counted at once.</summary>
    public IEnumerator GetReward()
    {
        SoundManager.Shared.PlaySfx(_getRewardSfx, RewardVolume);
        _animator.Play("Coin_Out");
        // DoStack below adds one gold per piece, so only the difference goes in here. A reward of
        // 200 adds 150 now and 50 by pieces; a reward of 30 adds -20 and then 50.
        Town.StackPlace.StackCount += Reward - StackPlace.MaxHeight;
        for (var piece = 0; piece < StackPlace.MaxHeight; piece++)
        {
            Town.StackPlace.DoStack(ArcadeIdleManager.TakeGold(Transform.Position));
            yield return CoroutineUtil.WaitForSeconds(StackPlace.PieceInterval);
        }

        _rewardGetFx?.SetActive(false);
        _animator.Play("Close");
        // Saved after the last piece, when the count holds the whole reward.
        Town.SaveGoldCount();
        // Runs as a routine of its own, so the hero can walk again at once instead of waiting out
        // the cooldown.
        StartRoutine(SetTimer());
        Town.StateMachine.ChangeState(GameStates.Movement);
    }

    public IEnumerator SetTimer()
    {
        _timer.SetActive(true);
        // The image empties as time passes: a rate of 0.25 leaves it 0.75 full.
        yield return Progress.Over(CooldownTime, rate => _timerImage.FillAmount = 1 - rate);
        _timer.SetActive(false);
        _isAvailable = true;
    }

    private void ShowOffer(bool show)
    {
        _Popup.Owner.SetActive(show);
        _boxOpenFx.SetActive(show);
    }
}
