using Varnwick.UIv2;

namespace Quorral.Lobby.UI;

/// <summary>The lobby root has no elements of its own, only views.</summary>
public abstract class LobbyUIMain_Base : UIBase;
