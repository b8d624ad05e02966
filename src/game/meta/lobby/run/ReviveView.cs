using Varnwick.Statics;
using VarnwickAssets.Common;

namespace Quorral.Lobby.UI;

/// <summary>Offers to revive the hero after the first fall of a stage.</summary>
public sealed class ReviveView : ReviveView_Base
{
    private Action? _onHide;
    private bool _isStandShown;

    protected override Popup Offer => CLS_Popup;

    public void Init()
    {
        Hide();
        Localize(LocaleKey.REVIVE_TITLE, LocaleKey.REVIVE_OK, LocaleKey.RESULT_NOTHANKS);
    }

    public void Show(Action onHide)
    {
        _onHide = onHide;
        // The picture is of the hero as it is dressed now, trial item and colour included.
        BattleManager.Shared.ShowWornOnStand();
        _isStandShown = true;
        Open();
    }

    public void Hide()
    {
        Owner.SetActive(false);
        if (_isStandShown)
            BattleManager.Shared.HideRewardStand();
        _isStandShown = false;
        _onHide?.Invoke();
    }

    protected override void ShowVideo(Action<bool> doneCallback) => AdsHelper.ShowRewardedVideo_Revive(doneCallback);

    protected override void OnAnswered(bool isAccepted)
    {
        if (isAccepted)
            BattleManager.Shared.Revive();
        else
            BattleManager.Shared.SwitchPhase(E_GamePhase.FALLDEAD);
        Hide();
    }
}
