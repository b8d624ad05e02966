namespace Quorral.Lobby.UI.BossRaid;

/// <summary>A stop on the right of the map, without logic.</summary>
public sealed class BossMapElementRight : BossMapElementRight_Base;
