/*
 * Plays the stages up to WaveCount, attaching a triangle counter as the device for every tenth
 * frame of a run and none otherwise, and names the first stage with the highest peak.
 */
using Varnwick.Core;

namespace Quorral.Playtest;

/// <summary>The most triangles that each stage puts in one frame of its run.</summary>
internal sealed record Survey(int Stage, int[] TrianglesByStage)
{
    private const int FramesBetweenLooks = 10;

    public static Survey Play(Playthrough game)
    {
        var pilot = new Pilot(game);
        var counter = new TriangleCounter();
        // The handler reads the variable counter at each step, so it picks up the new one that the
        // loop makes after a stage.
        game.Stepping += () =>
            game.Runtime.Rendering.Device =
                game.Frames % FramesBetweenLooks == 0 && DrawnRun.IsOfRun(game.Battle?.phase) ? counter : null;

        var peaks = new int[Playthrough.WaveCount];
        for (game.WaitForLobby(); User.Stage <= peaks.Length; counter = new TriangleCounter())
        {
            var stage = User.Stage;
            pilot.GetPastStage();
            peaks[stage - 1] = counter.Most;
        }
        return new Survey(Array.IndexOf(peaks, peaks.Max()) + 1, peaks);
    }
}
