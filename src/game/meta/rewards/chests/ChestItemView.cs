/*
 * Runs one chest from closed to open. Init closes it and stores the screen's click handler; a
 * press hands that handler the chest itself and Open, and the handler decides which prize, if any,
 * Open receives. GoldKeyView can also set a prize early through InitRewardInfo and flash it with
 * ShowAWhile, which leaves the chest locked.
 */
using Varnwick.Statics;
using static Quorral.GoldKeyReward.GoldKeyManager;

namespace Quorral.GoldKeyReward.UI;

/// <summary>One of the nine chests. It fidgets while closed, and can give a glimpse of what it holds.</summary>
public sealed class ChestItemView : ChestItemView_Base
{
    private const float GlimpseOpacity = 0.5f;

    [Content]
    private Animator _chestBoxAnimator = null!;

    [Content]
    private CanvasGroup _rewardCanvasGroup = null!;

    /// <summary>Shown when a key opens the chest, but not for a glimpse.</summary>
    [Content]
    private SceneObject _openFx = null!;

    private Action<ChestItemView, Action<RewardInfo?>>? _onClickSelf;
    private Routine? _coUpdatechestBoxAnimation;

    public bool IsInited { get; private set; }

    public bool IsLocked { get; private set; } = true;

    /// <summary>Null until the chest has been opened or glimpsed.</summary>
    public RewardInfo? RewardInfo { get; private set; }

    public void Init(Action<ChestItemView, Action<RewardInfo?>> onClickSelf)
    {
        _onClickSelf = onClickSelf;
        RewardInfo = null;
        SetLocked(true);
        BTN_Self.Enabled = true;
        IsInited = true;
        // A chest set up while inactive starts fidgeting later, in OnEnable.
        if (Owner.IsActive)
            StartFidgeting();
    }

    public void InitRewardInfo(RewardInfo info)
    {
        // Kept on the chest, so a prize set for a glimpse is the one a later key wins. The lock is
        // not touched here.
        RewardInfo = info;
        CLS_Unlock.GO_RewardCoin.SetActive(info.TypeEnum == ERewardType.Coin);
        CLS_Unlock.IMG_WeaponIcon.Owner.SetActive(info.TypeEnum == ERewardType.Item);
        CLS_Unlock.GO_BossTicket.SetActive(info.TypeEnum == ERewardType.BossTicket);
        CLS_Unlock.TMP_RewardAmount.SetNumber(info.Amount);
        CLS_Unlock.IMG_WeaponIcon.Sprite = info.Weapon.GetThumbnailSprite();
        CLS_Unlock.TMP_BossTicketAmount.Text = TicketCaption;
    }

    /// <summary>Lets a closed chest's prize show through.</summary>
    public void ShowAWhile(float duration)
    {
        if (IsLocked && RewardInfo is not null)
            StartRoutine(Co_ShowAWhile(duration));
    }

    public override void OnButtonEvent(Button button)
    {
        if (button == BTN_Self)
            _onClickSelf?.Invoke(this, Open);
    }

    protected override void OnEnable()
    {
        if (IsInited && IsLocked)
            StartFidgeting();
    }

    private void Open(RewardInfo? prize)
    {
        // Null means that no prize was found, and the chest stays closed.
        if (prize is null)
            return;

        // The fidget loop has no end of its own, so opening has to release it.
        this.ReleaseCoroutine(ref _coUpdatechestBoxAnimation);
        InitRewardInfo(prize);
        SetLocked(false);
    }

    private void SetLocked(bool isLocked)
    {
        IsLocked = isLocked;
        IMG_LockIcon.Owner.SetActive(isLocked);
        CLS_Unlock.GO_Self.SetActive(!isLocked);
        _openFx.SetActive(!isLocked);
    }

    private void StartFidgeting() => this.SwapCoroutine(ref _coUpdatechestBoxAnimation, Co_UpdateChestBoxAnimation());

    private IEnumerator Co_UpdateChestBoxAnimation()
    {
        while (true)
        {
            yield return Wait.Seconds(Rng.Range(1f, 2f));
            _chestBoxAnimator.Play(Rng.Range(0, 2) == 0 ? "ChestBox_Fx1" : "ChestBox_Fx2");
        }
    }

    private IEnumerator Co_ShowAWhile(float duration)
    {
        CLS_Unlock.GO_Self.SetActive(true);
        // A quarter of the time fades in, half holds and a quarter fades out: for 2 seconds that
        // is 0.5, 1 and 0.5.
        yield return Progress.Over(duration / 4, SetGlimpse);
        SetGlimpse(1);
        yield return CoroutineUtil.WaitForSeconds(duration / 2);
        yield return Progress.Over(duration / 4, gone => SetGlimpse(1 - gone));

        // The fade leaves the prize group at opacity 0, and Open does not set it, so without this
        // reset a chest opened later would keep that opacity.
        IMG_LockIcon.Alpha = _rewardCanvasGroup.Alpha = 1;
        CLS_Unlock.GO_Self.SetActive(false);
    }

    private void SetGlimpse(float amount)
    {
        // At amount 1 the prize stands at 0.5 and the lock icon at 0; at amount 0 only the icon is
        // left.
        _rewardCanvasGroup.Alpha = amount * GlimpseOpacity;
        IMG_LockIcon.Alpha = 1 - amount;
    }
}
