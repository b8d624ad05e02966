/*
 * Plays twenty stages in a row in one game, with a pilot set not to spend. In each stage it stops
 * at three shares of the finish line's Z to save a picture, then lets the pilot play the stage
 * out, so that the next round can wait for the lobby.
 */
namespace Quorral.Playtest;

/// <summary>Three pictures of every wave, evenly spread over the careful pilot's way to the finish line.</summary>
internal sealed class StageShots : IShotGroup
{
    private const int StageCount = 20;

    private static readonly float[] SharesOfTheWay = [0.25f, 0.52f, 0.8f];

    public string Name => "stages";

    public void Take(Shoot shoot)
    {
        using var game = new Playthrough(new LaunchPlan { Language = shoot.Language });
        var pilot = new Pilot(game) { Spends = false };
        for (var stage = 1; stage <= StageCount; stage++)
        {
            game.WaitForLobby();
            var hero = game.Battle!.player.Transform;
            var finish = Scenes.FindAll<AI_FinishLine>(includeInactive: true).Single().Transform.Position.Z;
            foreach (var (index, share) in SharesOfTheWay.Index())
            {
                // With a finish line at Z 400 the pictures fall at 100, 208 and 320; in stage 3
                // they are named 03-1, 03-2 and 03-3.
                pilot.PlayUntil(() => hero.Position.Z >= finish * share, "the next picture");
                shoot.Save(FormattableString.Invariant($"{stage:00}-{index + 1}"));
            }
            pilot.PlayStage();
        }
    }
}
