/*
 * Runs the game on a layout made for these pictures and takes six frames whenever the hero reaches
 * a given Z. No pilot steers. The strips must stand in rising order of Z, since the hero is
 * awaited at each in turn.
 */
using Varnwick.Core;

namespace Quorral.Playtest;

/// <summary>What only the running game shows of the figures: deaths, the stronger marker and the ragdolls.</summary>
internal sealed class FigureShots : IShotGroup
{
    private static readonly (string Name, float Z, int FramesApart)[] Strips =
    [
        ("kills", 32, 6),
        ("kick", 77, 7),
        ("death", 148, 18),
    ];

    public string Name => "figures";

    public void Take(Shoot shoot)
    {
        using var game = new Playthrough(new LaunchPlan { Language = shoot.Language, Wave = "Shots/Figures" });
        game.WaitUntil(() => Loader.IsDone, "the loading screen to go");
        game.Tap("GameStartScreen");
        foreach (var (name, z, framesApart) in Strips)
        {
            game.WaitUntil(() => BattleManager.Shared.player.Transform.Position.Z >= z, name);
            foreach (var letter in "abcdef")
            {
                // Saves before stepping, so "a" shows the moment of arrival. For "kills" the six
                // pictures lie 0, 6, 12, 18, 24 and 30 frames after it.
                shoot.Save($"{name}-{letter}");
                game.Step(framesApart);
            }
        }
    }
}
