/*
 * Gives the game access to the prize views round a result: the gold key chests, the trial offer
 * and the shadow reward. InitRewardViews prepares them during Init, and callers then use the
 * exposed views or the trial offer's forwarding members.
 */
using Quorral.GoldKeyReward.UI;
using Quorral.ShadowReward.UI;
using Quorral.TrialReward.UI;

namespace Quorral.Lobby.UI;

// The prizes round the result: chests and the trial offer before it, the silhouette after.
public sealed partial class LobbyUIMain
{
    [Content]
    private GoldKeyView _goldKeyView = null!;

    [Content]
    private TrialRewardView _trialRewardView = null!;

    /// <summary>
    /// May be null, so callers of the property have to check it, as InitRewardViews does.
    /// </summary>
    [Content]
    private ShadowRewardView? _shadowRewardView;

    public GoldKeyView GoldKeyView => _goldKeyView;

    public ShadowRewardView? ShadowRewardView => _shadowRewardView;

    public bool CanShowTrialRewardView => _trialRewardView.CanShow;

    /// <inheritdoc cref="TrialRewardView.TryShow"/>
    public bool TryShowTrialRewardView(Action onCloseOrFailCallback) => _trialRewardView.TryShow(onCloseOrFailCallback);

    private void InitRewardViews()
    {
        // The chests are just hidden at the start; they get no Init here, unlike the other two
        // views.
        _goldKeyView.Owner.SetActive(false);
        _trialRewardView.Init();
        _shadowRewardView?.Init();
    }
}
