namespace Quorral.Lobby.UI;

/// <summary>Lies over the revived hero until a touch resumes the run.</summary>
public sealed class ReviveWaitView : ReviveWaitView_Base
{
    [Content]
    private GameStartScreen _gameStartScreen = null!;

    public void Init()
    {
        Hide();
        _gameStartScreen.Init(() => BattleManager.Shared.SwitchPhase(E_GamePhase.RUNNING));
    }

    public void Show() => Owner.SetActive(true);

    public void Hide() => Owner.SetActive(false);
}
