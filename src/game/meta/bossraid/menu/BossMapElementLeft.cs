namespace Quorral.Lobby.UI.BossRaid;

/// <summary>A stop on the left of the map, without logic.</summary>
public sealed class BossMapElementLeft : BossMapElementLeft_Base;
