/*
 * Lets callers switch and read the parts of the top bar, and passes a press on the option button
 * to the callback given to Init. Until Init has run, that press does nothing.
 */
namespace Quorral.Lobby.UI;

/// <summary>The top bar: the option button, the stage's name and the coin counter.</summary>
public sealed class TopView : TopView_Base
{
    [Content]
    private CoinHud _coinHud = null!;

    private Action? _onClickOption;

    public CoinHud CoinHud => _coinHud;

    public Label StageNumber
    {
        get => TMP_Stage;
        // Swaps the label itself, not its text, so VisibleStageText acts on the new label from
        // then on.
        set => TMP_Stage = value;
    }

    public bool VisibleStageText
    {
        get => TMP_Stage.Owner.IsActiveSelf;
        set => TMP_Stage.Owner.SetActive(value);
    }

    public bool VisibleOptions
    {
        get => BTN_Option.Owner.IsActiveSelf;
        set => BTN_Option.Owner.SetActive(value);
    }

    public void Init(Action onClickOption)
    {
        _onClickOption = onClickOption;
        _coinHud.UseImmediatelyRefresh = true;
    }

    public override void OnButtonEvent(Button button)
    {
        if (button == BTN_Option)
            _onClickOption?.Invoke();
    }
}
