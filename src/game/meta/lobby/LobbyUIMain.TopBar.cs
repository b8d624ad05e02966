/*
 * Passes the top bar's coin counter, stage label and options button through to the rest of the
 * game. State lives in the top view, so these properties keep no copy.
 */
using Quorral.Options;

namespace Quorral.Lobby.UI;

public sealed partial class LobbyUIMain
{
    [Content]
    private TopView _topView = null!;

    public CoinHud CoinHud => _topView.CoinHud;

    public Label StageNumber
    {
        get => _topView.StageNumber;
        set => _topView.StageNumber = value;
    }

    public bool VisibleStageText
    {
        get => _topView.VisibleStageText;
        set => _topView.VisibleStageText = value;
    }

    public bool VisibleCoinHud
    {
        get => CoinHud.Owner.IsActiveSelf;
        set => CoinHud.Owner.SetActive(value);
    }

    public void OnClickOption()
    {
        // The options get Unlock as their callback, so the lobby's buttons stay locked while they
        // are open.
        if (TryLock())
            OptionsHelper.ShowOverBattle(Unlock);
    }
}
