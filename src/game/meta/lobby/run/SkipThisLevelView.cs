using Varnwick.Statics;
using VarnwickAssets.Common;

namespace Quorral.Lobby.UI;

/// <summary>Offers to skip a stage in which the hero has fallen more than once. It only reports the answer.</summary>
public sealed class SkipThisLevelView : SkipThisLevelView_Base
{
    private Action<bool>? _onHide;

    protected override Popup Offer => CLS_Popup;

    public void Init()
    {
        Hide(isSkipped: false);
        Localize(LocaleKey.SKIPLEVEL_TITLE2, LocaleKey.SKIPLEVEL_SKIP2, LocaleKey.SKIPLEVEL_TRY_AGAIN);
    }

    public void Show(Action<bool> onHide)
    {
        _onHide = onHide;
        Open();
    }

    public void Hide(bool isSkipped)
    {
        Owner.SetActive(false);
        _onHide?.Invoke(isSkipped);
    }

    protected override void ShowVideo(Action<bool> doneCallback) => AdsHelper.ShowRewardedVideo_SkipLevel(doneCallback);

    protected override void OnAnswered(bool isAccepted) => Hide(isSkipped: isAccepted);
}
