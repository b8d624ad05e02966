namespace Quorral.Playtest;

/// <summary>What happens to a hero who does not steer: spikes, a hammer, a missed pad and lava.</summary>
internal sealed class MishapShots : IShotGroup
{
    private static readonly (string Name, float Z, int FramesApart)[] Strips =
    [
        ("spikes", 39, 10),
        ("hammer", 77, 11),
        ("fall", 146, 12),
        ("lava", 216, 22),
    ];

    public string Name => "mishaps";

    public void Take(Shoot shoot)
    {
        var plan = new LaunchPlan { Language = shoot.Language, Wave = "Stages/Mishaps" };
        using var game = new Playthrough(plan);
        game.WaitForLobby();
        var hero = game.Battle!.player;
        hero.SetLevel(30);
        game.Tap("GameStartScreen");
        foreach (var (name, z, framesApart) in Strips)
        {
            if (hero.isDead)
                Revive(game);
            game.WaitUntil(() => hero.Transform.Position.Z >= z, name);
            foreach (var letter in "abcdef")
            {
                game.Step(framesApart);
                shoot.Save($"{name}-{letter}");
            }
        }
    }

    // The game offers one revive in a stage, and the pictures need more.
    private static void Revive(Playthrough game)
    {
        game.Battle!.SwitchPhase(E_GamePhase.REVIVE_WAIT);
        game.Run(1);
        game.Battle.SwitchPhase(E_GamePhase.RUNNING);
    }
}
