namespace Quorral.Shop.UI;

/// <summary>The shop's top bar: the way out, and the coin counter.</summary>
public sealed class TopView : TopView_Base
{
    private Action? _onClickExit;

    [Content]
    public CoinHud CoinHud { get; private set; } = null!;

    public void Init(Action onClickExit) => _onClickExit = onClickExit;

    public override void OnButtonEvent(Button button)
    {
        if (button != BTN_Exit)
            return;

        _onClickExit?.Invoke();
        AudioHelper.PlayWithHaptic();
    }
}
