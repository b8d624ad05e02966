namespace Quorral.Lobby.UI.BossRaid;

/// <summary>The raid's root has no elements of its own, only views.</summary>
public abstract class BossRaidUIMain_Base : UIBase;
