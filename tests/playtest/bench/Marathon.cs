/*
 * Plays one game past stage 20 and then on past stage 60, compares the heap after a full
 * collection at each point, and sets the game time of the metered frames against the time they
 * took.
 */
using Varnwick.Core;

namespace Quorral.Playtest;

/// <summary>The figures of sixty stages played in a row without a window.</summary>
internal sealed record Marathon(double TimesRealTime, double HeapGrowth, double HeapMegabytes)
{
    private const int SettledAfter = 20;
    private const int Stages = 60;

    public static Marathon Play(Playthrough game)
    {
        var pilot = new Pilot(game);
        game.WaitForLobby();
        var (frames, milliseconds) = (0, 0.0);
        new FrameMeter(game).Measured += cost =>
            (frames, milliseconds) = (frames + 1, milliseconds + cost.Milliseconds);

        var settled = HeapAfter(pilot, SettledAfter);
        var last = HeapAfter(pilot, Stages);
        // At 60 frames a second, 36000 frames are 600 game seconds; if they took 60000 ms, the
        // speed is 10.
        return new Marathon(
            Math.Round(frames * game.FrameSeconds * 1000 / milliseconds, 1),
            Math.Round(last / settled, 3),
            Math.Round(last / (1 << 20), 1)
        );
    }

    private static double HeapAfter(Pilot pilot, int stage)
    {
        while (User.Stage <= stage)
            pilot.GetPastStage();
        return GC.GetTotalMemory(forceFullCollection: true);
    }
}
