using Quorral.Common;
using Quorral.Shop;
using Varnwick.Localize;
using Varnwick.Statics;

namespace Quorral.ShadowReward.UI;

/// <summary>The popup after the result, in which a silhouette fills a little further and, once full, is claimed.</summary>
public sealed partial class ShadowRewardView : ShadowRewardView_Base
{
    /// <summary>Shown when the item is claimed.</summary>
    [Content]
    private SceneObject _claimFx = null!;

    private Action? _onHideCallback;
    private ShadowRewardInfo _info;
    private IShopModel? _model;
    private bool _lockedButtons;

    private static ShadowRewardManager Rewards => ShadowRewardManager.Instance;

    public void Init() => Owner.SetActive(false);

    /// <summary>Opens on the silhouette in progress. With nothing to show, the callback runs at once.</summary>
    public bool TryShow(Action? onHideCallback, Func<EShopMainCategory, int, IShopModel?>? onLoadSkin)
    {
        var hasSilhouette = Rewards.TryGetCurrentShadowRewardInfo(out var info);
        if (!hasSilhouette || Owner.IsActiveSelf)
        {
            onHideCallback?.Invoke();
            return hasSilhouette;
        }

        (_onHideCallback, _info) = (onHideCallback, info);
        _model = onLoadSkin?.Invoke(info.ItemTypeEnum, info.ItemId);
        if (_model is null)
        {
            Hide();
            return false;
        }

        Owner.SetActive(true);
        TMP_Title.Localize(LocaleKey.SR_TITLE);
        TMP_GetIt.Localize(LocaleKey.SR_GETIT);
        TMP_NextLevel.Localize(LocaleKey.SR_NEXTLEVEL);
        TMP_NoThanks.Localize(LocaleKey.SR_NOTHANKS);
        HideChoices();
        _coDirecting = StartRoutine(Co_Directing());
        return true;
    }

    public override void OnButtonEvent(Button button)
    {
        if (_lockedButtons)
            return;

        if (button == BTN_GetIt)
            OnClickGetIt();
        else if (button == BTN_MorePercent)
            OnClickMorePercent();
        else if (button == BTN_NoThanks && _info.IsFull)
            LeaveForShop();
        else
            Hide();
    }

    private static void Show(params ReadOnlySpan<Button> buttons)
    {
        foreach (var button in buttons)
            button.Owner.SetActive(true);
    }

    private void OnClickGetIt()
    {
        BeginVideo();
        VideoOffer.Play(answer => Rewards.TryUnlock(_info, answer), OnClaimAnswered, toastOnFailure: false);
    }

    private void OnClaimAnswered(bool isClaimed)
    {
        _lockedButtons = false;
        if (!isClaimed)
        {
            Show(BTN_GetIt, BTN_NoThanks);
            return;
        }

        EquipHelper.TryEquipAndSave(_info.ItemTypeEnum, _info.ItemId);
        TMP_Percent.Localize(LocaleKey.SR_HAVEIT);
        _claimFx.SetActive(true);
        Show(BTN_NextLevel);
    }

    private void OnClickMorePercent()
    {
        BeginVideo();
        SimpleLoading.ShowPartsOfScreen();
        Rewards.TryMoreValue(_info, OnShareAnswered);
    }

    private void OnShareAnswered(bool granted, ShadowRewardInfo filled)
    {
        SimpleLoading.HidePartsOfScreen();
        if (granted)
        {
            StartRoutine(Co_AddShare(filled));
            return;
        }

        _lockedButtons = false;
        GO_Balloon.SetActive(true);
        Show(BTN_NextLevel);
    }

    private void BeginVideo()
    {
        this.ReleaseCoroutine(ref _coDirecting);
        _lockedButtons = true;
        HideChoices();
    }

    private void HideChoices()
    {
        GO_Balloon.SetActive(false);
        BTN_GetIt.Owner.SetActive(false);
        BTN_NextLevel.Owner.SetActive(false);
        BTN_NoThanks.Owner.SetActive(false);
    }

    // The scene changes, so the popup stays as it is and nobody is called back. A shop that cannot open must not hold
    // the game up: the popup closes as from any other refusal, and the full silhouette waits in the shop all the same.
    private void LeaveForShop()
    {
        _model = null;
        _lockedButtons = true;
        ObjectPoolingManager.Instance.ResetAllPooledObjects();
        if (ShopHelper.ShowShop(_info.ItemTypeEnum, _info.ItemId))
            return;

        _lockedButtons = false;
        Hide();
    }

    private void Hide()
    {
        _model = null;
        Owner.SetActive(false);
        _onHideCallback?.Invoke();
    }
}
