/*
 * Command that launches a game from a seeded plan and lets a monkey loose on it for a number of
 * frames. The seed shapes the plan and, through it, the monkey's own draws, so repeating a failure
 * needs the same seed and frame count.
 */
namespace Quorral.Playtest;

/// <summary>Sets a <see cref="Monkey"/> on the game.</summary>
internal sealed class MonkeyVerb : IVerb
{
    private const int DefaultFrames = 200_000;

    public string Name => "monkey";

    public string Usage =>
        """
            [--seed N] [--frames N]
                Clicks, drags, pauses, moves the wall clock and fails ads at random, and prints the screens it reached.
                Fails on an error line, a negative balance, or a state from which the pilot finds no way to a lobby.
            """;

    public int Run(Arguments arguments)
    {
        var frames = arguments.TakeNumber("--frames") ?? DefaultFrames;
        var plan = Monkey.PlanFor(arguments.TakeNumber("--seed", least: 0) ?? 1);
        // Allows no leftover arguments, and is checked before the game is launched.
        arguments.TakeRest(least: 0, most: 0);

        return Report.Play(
            plan,
            game =>
            {
                var monkey = new Monkey(game);
                // The report is written even when Play throws, so a failed run still shows its
                // seed, frame and screens.
                try
                {
                    monkey.Play(frames);
                }
                finally
                {
                    Report.Line(
                        new
                        {
                            plan.Seed,
                            game.Frames,
                            monkey.Screens,
                        }
                    );
                }
            }
        );
    }
}
