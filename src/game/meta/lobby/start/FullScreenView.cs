using Varnwick.Localize;

namespace Quorral.Lobby.UI;

/// <summary>The layer behind the lobby's buttons, on which a press anywhere starts the run.</summary>
public sealed class FullScreenView : FullScreenView_Base
{
    [Content]
    private GameStartScreen _gameStartScreen = null!;

    public void Init(Action onClickPlayGame)
    {
        BTN_StartGame.Owner.SetActive(true);
        CLS_Tutorial.GO_Self.SetActive(true);
        CLS_Tutorial.TMP_TutorialMessage.Localize("LOBBY_TUTORIAL");
        _gameStartScreen.Init(onClickPlayGame);
    }
}
