/*
 * Sends an unsteered hero through a layout of hazards and takes six pictures at each. The hero
 * runs on by itself between strips, except after the three mishaps that stop the run, where Revive
 * brings it back. The strips must follow the rising Z of the layout.
 */
namespace Quorral.Playtest;

/// <summary>What happens to a hero who does not steer: spikes, a hammer, missed pads and lava.</summary>
internal sealed class MishapShots : IShotGroup
{
    private static readonly (string Name, float Z, int FramesApart)[] Strips =
    [
        ("spikes", 39, 10),
        ("hammer", 77, 10),
        ("water", 146, 8),
        ("fall", 231, 9),
        ("lava", 270, 22),
    ];

    public string Name => "mishaps";

    public void Take(Shoot shoot)
    {
        var plan = new LaunchPlan
        {
            Language = shoot.Language,
            Wave = "Stages/Mishaps",
            Ads = AdsMode.Watch,
        };
        using var game = new Playthrough(plan);
        game.WaitForLobby();
        var hero = game.Battle!.player;
        hero.SetLevel(30);
        game.Tap("GameStartScreen");
        foreach (var (name, z, framesApart) in Strips)
        {
            game.WaitUntil(() => hero.Transform.Position.Z >= z, name);
            foreach (var letter in "abcdef")
            {
                // Steps before saving, so the first picture already lies one gap past the
                // threshold: for "spikes" the six come 10 to 60 frames after it.
                game.Step(framesApart);
                shoot.Save($"{name}-{letter}");
            }
            // Without a revive here the hero would not reach the Z of the next strip. Nothing
            // follows the lava, so it needs none.
            if (name is "hammer" or "water" or "fall")
                Revive(game);
        }
    }

    private static void Revive(Playthrough game)
    {
        game.WaitFor("ReviveView");

        // A second fall would be offered a skip instead.
        BattleManager.DieCountInThisStage = 0;
        var hero = game.Battle!.player;
        new Pilot(game, PilotStyle.HandsOff).PlayUntil(() => hero.Phase == E_PlayerPhase.RUNNING, "the revive");
    }
}
