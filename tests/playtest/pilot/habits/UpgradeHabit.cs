using Quorral.Common;
using Quorral.Lobby.UI;
using Varnwick.Core;

namespace Quorral.Playtest;

/// <summary>Raises the start level with its coins, but puts some by in the first stages for a draw in the shop.</summary>
internal sealed class UpgradeHabit : IHabit
{
    private const int FirstDrawStage = 5;
    private const int FirstDrawPrice = 750;

    // After whatever else can be bought.
    public int Order => 100;

    private static int Savings =>
        User.Stage <= FirstDrawStage ? FirstDrawPrice * (User.Stage - 1) / (FirstDrawStage - 1) : 0;

    public bool TryAct(Pilot pilot) =>
        pilot is { Spends: true, Game.IsInLobby: true }
        && pilot.Game.IsShowing("CLS_StartLevelCoin")
        && User.Coin - BottomView.GetStringCost(UserData.UpgradeStartLevel) >= Savings
        && pilot.Game.TryTap("BTN_StartLevel");
}
