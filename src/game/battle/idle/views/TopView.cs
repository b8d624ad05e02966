using Quorral.Common;
using Varnwick.Localize;
using Varnwick.Statics;
using VarnwickAssets.Common;

namespace Quorral.ArcadeIdle.UI;

/// <summary>The town's screen: the gold, the options, the guide of the first visit and the way out.</summary>
public sealed class TopView : TopView_Base
{
    private Action? _onClickOption;

    public int goldText
    {
        set => TMP_Gold.SetNumber(value);
    }

    public void Init(Action onClickOption)
    {
        TMP_Tutorial.Localize(LocaleKey.ARCADE_TUTORIAL_GUIDE);
        TMP_NextLevel.Localize(LocaleKey.ARCADE_NEXTLEVEL_BTN);
        _onClickOption = onClickOption;
        ActivateView(true);
    }

    public void ActivateView(bool isActive) => Owner.SetActive(isActive);

    /// <summary>False shows the guide; true shows the way out in its place.</summary>
    public void SetTutorialView(bool onTutorial)
    {
        TMP_Tutorial.Owner.SetActive(!onTutorial);
        BTN_NextLevel.Owner.SetActive(onTutorial);
    }

    public override void OnButtonEvent(Button button)
    {
        if (button == BTN_Option)
            _onClickOption?.Invoke();
        else if (button == BTN_NextLevel)
            Leave(ArcadeIdleManager.Instance);
    }

    private void Leave(ArcadeIdleManager town)
    {
        // Leaving while a box pays out would lose the rest of what its video earned.
        if (town.StateMachine.CurrentStateKey != GameStates.Movement)
            return;

        AnalyticsHelper.SendEvent_FinishArcadeIdle(UserData.NumberOfEnteredArcadeIdle, town.StackPlace.StackCount);
        BTN_NextLevel.Owner.SetActive(false);
        town.StateMachine.ChangeState(GameStates.Exit);
    }
}
