using Quorral.Common;
using Varnwick.Localize;
using Varnwick.Statics;
using VarnwickAssets.Common;

namespace Quorral.ArcadeIdle.UI;

/// <summary>Offers a treasure box's gold for a video.</summary>
public sealed class TreasureBoxView : TreasureBoxView_Base
{
    public void Init(int rewardAmount)
    {
        TMP_GET.Localize(LocaleKey.ARCADE_REWARD_GET);
        TMP_RewardAmount.SetNumber(rewardAmount, "+");
    }

    public override void OnButtonEvent(Button button)
    {
        if (button == BTN_Get)
            VideoOffer.Play(AdsHelper.ShowRewardedVideo_IdleTreasureBox, OnVideoDone);
    }

    // The box under the hero's feet notices the state and pays.
    private static void OnVideoDone(bool isGranted)
    {
        if (isGranted)
            ArcadeIdleManager.Instance.StateMachine.ChangeState(GameStates.Stack);
    }
}
