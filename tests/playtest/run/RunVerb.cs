/*
 * Plays from the first stage of a span until the game's own stage number passes the last. Run
 * parses the span and the options, then hands the loop to Report.Play, which owns the game and the
 * exit code. The loop learns how an attempt went by comparing User.Stage before and after it.
 */
using Varnwick.Core;

namespace Quorral.Playtest;

/// <summary>Plays a span of stages and reports each attempt.</summary>
internal sealed class RunVerb : IVerb
{
    private const int AttemptsAtAStage = 3;

    public string Name => "run";

    public string Usage =>
        $"""
            --stages A-B {PlayOptions.Usage} [--wave RESOURCE]
                Plays the game from its boot and prints one JSON line for each attempt at a stage.
                After three failed attempts it moves on. --wave plays that layout at every stage.
            """;

    public int Run(Arguments arguments)
    {
        var span = (arguments.TakeOption("--stages") ?? throw new LaunchException("run needs --stages A-B")).Split(
            '-',
            2
        );
        // "4-9" gives 4 and 9. A lone "7" splits into one part, which is then both first and last,
        // and "9-4" is refused because the last stage must be at least the first.
        var first = PlayOptions.ParseNumber("--stages", span[0]);
        var last = PlayOptions.ParseNumber("--stages", span[^1], least: first);
        var plan = arguments.TakePlan() with { Stage = first, Wave = arguments.TakeOption("--wave") };
        var style = arguments.TakePilot();
        arguments.TakeRest(least: 0, most: 0);

        return Report.Play(plan, game => PlayThrough(new Pilot(game, style), last));
    }

    private static void PlayThrough(Pilot pilot, int lastStage)
    {
        var failures = 0;
        while (User.Stage <= lastStage)
        {
            pilot.Game.WaitForLobby();
            var attempt = Attempt.Play(pilot);
            Report.Line(attempt);

            // An unchanged stage number means a failed attempt, and a changed one starts the count
            // afresh. The third failure in a row skips the stage.
            failures = User.Stage == attempt.Stage ? failures + 1 : 0;
            if (failures == AttemptsAtAStage)
            {
                pilot.Game.SkipStage();
                failures = 0;
            }
        }
    }
}
