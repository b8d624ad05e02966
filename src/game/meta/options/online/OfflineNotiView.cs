using Varnwick.Localize;
using Varnwick.Statics;

namespace Quorral.OnlineCheck;

/// <summary>Tells the player that there is no connection, and offers to look again.</summary>
public sealed class OfflineNotiView : OfflineNotiView_Base
{
    private static readonly Vector2 TryAgainPosition = new(0, -96.5f);

    private Action<Action>? _onCheckAgain;

    /// <param name="onCheckAgain">Is handed what to do if the device is still offline.</param>
    public void Init(Action<Action> onCheckAgain) => _onCheckAgain = onCheckAgain;

    public override void OnButtonEvent(Button button)
    {
        if (button != BTN_TryAgain || _onCheckAgain is null)
            return;

        SimpleLoading.ShowPartsOfScreen();
        _onCheckAgain(SimpleLoading.HidePartsOfScreen);
    }

    protected override void OnFirstFrame()
    {
        TMP_Title.Localize(LocaleKey.OFFLINENOTI_TITLE);
        TMP_Message.Localize(LocaleKey.OFFLINENOTI_MSG);
        TMP_TryAgain.Localize(LocaleKey.OFFLINENOTI_TRYAGAIN);
        ((UiRect)BTN_TryAgain.Transform).AnchoredPosition = TryAgainPosition;
    }
}
