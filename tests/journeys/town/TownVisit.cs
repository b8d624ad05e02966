using Quorral.ArcadeIdle;

namespace Quorral.Journeys;

/// <summary>Launches the game with a stage that is nothing but the way into the town.</summary>
internal static class TownVisit
{
    private const string Wave = """
        from: Prefabs/EnemyWave/Worlds/Meadow
        length: 0
        children:
          - { from: Prefabs/Tracks/Straight, length: 84 }
          - { from: Prefabs/Tracks/Switch, z: 5, AI_FinishLine: {} }
          - { from: Prefabs/Tracks/Switch, z: 20, AI_FinishLine_FinalAttack: {} }
        """;

    public static int Gold => ArcadeIdleManager.Instance.StackPlace.StackCount;

    public static IReadOnlyList<Building> Buildings => ArcadeIdleManager.Instance.LevelManager!.Buildings;

    public static Launch Start(LaunchPlan? plan = null) =>
        new((plan ?? new LaunchPlan()) with { Wave = "ToTown", Content = [("ToTown.yaml", Wave)] });

    /// <summary>Plays the test inside a launch, and fails it if the game logs an error.</summary>
    public static void Play(Action<Playthrough> test, LaunchPlan? plan = null)
    {
        using var game = Start(plan);
        game.Do(test);
        Assert.Empty(game.Errors);
    }

    /// <summary>Runs from the lobby to the end of the stage, and has the given level there.</summary>
    public static void FinishAt(this Playthrough game, int level)
    {
        new Pilot(game) { Spends = false }.PlayUntil(E_GamePhase.IDLE_ENTER);
        Arena.Hero.SetLevel(level);
    }

    /// <summary>Plays until the level has turned to gold and the hero can be walked.</summary>
    public static void ArriveWith(this Playthrough game, int level)
    {
        game.FinishAt(level);
        game.WaitUntil(() => game.Town is not null, "the town");
        game.Run(0.6f);
    }
}
