namespace Quorral.Lobby.UI.BossRaid;

/// <summary>The phases of the tap fight.</summary>
public enum E_BossRaidPhase
{
    E_NONE,
    E_BOSSFIGHT,
    E_BOSSFIGHT_FINISH_SELECT,
    E_BOSSFIGHT_FINISH,
    E_VICTORY,
    E_DEFEAT,
}
