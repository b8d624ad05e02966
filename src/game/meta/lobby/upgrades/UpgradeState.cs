namespace Quorral.Lobby.UI;

/// <summary>How an upgrade's next level can be had, if at all.</summary>
internal enum UpgradeState
{
    Coin,
    Ad,
    NoMoney,
    Complete,
}
