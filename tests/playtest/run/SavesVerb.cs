using System.Globalization;
using Quorral.Common;
using Quorral.Engine.Storage;
using Varnwick.Core;

namespace Quorral.Playtest;

/// <summary>Saves without a pause, so that the process can be killed in the middle of a save.</summary>
internal sealed class SavesVerb : IVerb
{
    public string Name => "saves";

    public string Usage =>
        """
            --data-dir DIR
                Boots on that folder and prints the round that its files hold: the coins, the balance and the raid
                tickets. Then saves all three, round after round, and prints each round once it is on the disk.
            """;

    public int Run(Arguments arguments)
    {
        var folder = arguments.TakeOption("--data-dir") ?? throw new LaunchException("saves needs --data-dir");
        arguments.TakeRest(least: 0, most: 0);
        return Report.Play(
            new LaunchPlan { DataFolder = folder },
            game =>
            {
                game.WaitForLobby();
                if (game.ErrorCount > 0)
                    return;
                Console.WriteLine(
                    FormattableString.Invariant($"found {User.Coin} {User.BigCoin} {UserData.BossTicket}")
                );
                for (var round = User.Coin + 1; game.ErrorCount == 0; round++)
                {
                    User.Coin = round;
                    User.BigCoin = round;
                    User.Save();
                    UserData.BossTicket = round;
                    Preferences.Flush();
                    Console.WriteLine(round.ToString(CultureInfo.InvariantCulture));
                }
            }
        );
    }
}
