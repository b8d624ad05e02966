using Varnwick.Core;

namespace Quorral.Playtest;

public sealed partial class Playthrough
{
    private BattleManager? _battle;

    /// <summary>The game scene's hub, or null in any other scene.</summary>
    public BattleManager? Battle =>
        _battle.Exists() ? _battle : _battle = Scenes.ActiveName == "GameScene" ? Scenes.Find<BattleManager>() : null;

    public bool IsInLobby => Loader.IsDone && Battle is { phase: E_GamePhase.LOBBY };

    /// <summary>Waits for the lobby, and a moment more for it to settle.</summary>
    public void WaitForLobby()
    {
        const float SettleSeconds = 0.6f;
        WaitUntil(() => IsInLobby, "the lobby");
        Run(SettleSeconds);
    }

    /// <summary>Goes on to the next stage without having won this one.</summary>
    public void SkipStage()
    {
        var battle = Battle!;
        PlayerDataManager.Shared!.AdvanceStage();
        User.Save();
        battle.RestartBattle();
        WaitUntil(() => battle.IsDestroyed, "the next stage");
    }
}
