/*
 * Takes its options, qualifies the player for the boss once, then plays all attempts in the same
 * game and prints each as it ends.
 */
namespace Quorral.Playtest;

/// <summary>Challenges one raid boss and reports each attempt.</summary>
internal sealed class RaidVerb : IVerb
{
    public string Name => "raid";

    public string Usage =>
        $"""
            --boss N [--attempts N] {PlayOptions.Usage}
                Starts where that boss has just opened, with a ticket for each attempt, and plays from the lobby's
                button back to the reopened menu. Prints one JSON line for each attempt.
            """;

    public int Run(Arguments arguments)
    {
        var stageNum = arguments.TakeNumber("--boss") ?? throw new LaunchException("raid needs --boss N");
        var attempts = arguments.TakeNumber("--attempts") ?? 1;
        var plan = arguments.TakePlan();
        var style = arguments.TakePilot();
        // Has to follow the other takes, so that only words no option has claimed are left to
        // count.
        arguments.TakeRest(least: 0, most: 0);

        return Report.Play(
            plan,
            game =>
            {
                var boss = game.Qualify(stageNum, tickets: attempts);
                var pilot = new Pilot(game, style) { Spends = false };
                game.OpenRaidMenu(stageNum);
                // Each attempt ends on the reopened raid menu, which is where the next one starts,
                // so the menu is opened only once.
                for (var attempt = 0; attempt < attempts; attempt++)
                    Report.Line(RaidAttempt.Play(pilot, boss));
            }
        );
    }
}
