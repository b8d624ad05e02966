namespace Quorral.Lobby.UI.BossRaid;

/// <summary>A stop on the right of the map has the same elements as any other.</summary>
public abstract class BossMapElementRight_Base : BossMapElement_Base;
