namespace Quorral.Lobby.UI.BossRaid;

/// <summary>A stop on the left of the map has the same elements as any other.</summary>
public abstract class BossMapElementLeft_Base : BossMapElement_Base;
