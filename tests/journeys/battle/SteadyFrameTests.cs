using static Quorral.Journeys.Arena;

namespace Quorral.Journeys;

public sealed class SteadyFrameTests
{
    private const int SettleSeconds = 2;
    private const int MeasuredFrames = 120;

    // The trackside screens report when they come into sight, which is an event and not a steady frame.
    private static readonly LaunchPlan NoScreens = new()
    {
        Content = [("Varnwick/IngameAdvertyTVSettings.yaml", "type: IngameAdvertyTVSettings\ngenerateTransforms: []")],
    };

    /// <summary>
    /// An idle lobby and a run on a bare track change nothing from frame to frame, so anything they allocate is
    /// garbage that builds up until the collector stops the game for it.
    /// </summary>
    [Fact]
    public void A_steady_frame_allocates_nothing_in_the_lobby_or_in_a_run() =>
        Play(
            [Floor],
            game =>
            {
                game.Run(SettleSeconds);
                var lobby = AllocatedOver(game);

                game.Start();
                game.Run(SettleSeconds);
                var run = AllocatedOver(game);

                Assert.Equal(E_GamePhase.RUNNING, game.Battle!.phase);
                Assert.Equal((0L, 0L), (lobby, run));
            },
            NoScreens
        );

    private static long AllocatedOver(Playthrough game)
    {
        var before = GC.GetAllocatedBytesForCurrentThread();
        game.Step(MeasuredFrames);
        return GC.GetAllocatedBytesForCurrentThread() - before;
    }
}
