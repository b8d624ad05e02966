using Quorral.Platform;

namespace Quorral.Journeys;

/// <summary>Launches the game into the lobby of a small stage that is written in the test.</summary>
internal static class Arena
{
    public const string Floor = "{ from: Prefabs/Tracks/Straight, length: 280 }";

    public static Player Hero => BattleManager.Shared.player;

    public static Vector3 Place => Hero.Transform.Position;

    /// <summary>An invisible switch across the track, with the given behaviours.</summary>
    public static string Switch(int z, string behaviours) =>
        FormattableString.Invariant($"{{ from: Prefabs/Tracks/Switch, z: {z}, {behaviours} }}");

    /// <summary>An invisible piece of track across it, with the given behaviours.</summary>
    public static string Zone(int z, string behaviours) =>
        FormattableString.Invariant(
            $"{{ z: {z}, BoxCollider: {{ isTrigger: true, size: [14, 30, 1] }}, BattleTrack: {{}}, {behaviours} }}"
        );

    /// <summary>A launch that waits in the lobby, and plays these pieces on every stage.</summary>
    public static Launch Enter(string[] pieces, LaunchPlan? plan = null)
    {
        var wave = $"from: Prefabs/EnemyWave/Worlds/Meadow\nlength: 0\nchildren: [{string.Join(", ", pieces)}]";
        plan ??= new LaunchPlan();
        var game = new Launch(plan with { Wave = "Arena", Content = [("Arena.yaml", wave), .. plan.Content] });
        game.WaitForLobby();
        return game;
    }

    /// <summary>Plays the test inside the launch, and fails it if the game logs an error.</summary>
    public static void Play(string[] pieces, Action<Playthrough> test, LaunchPlan? plan = null)
    {
        using var game = Enter(pieces, plan);
        game.Do(test);
        Assert.Empty(game.Errors);
    }

    /// <summary>Starts the run at the given level, with no steering.</summary>
    public static void Start(this Playthrough game, int level = 1)
    {
        Hero.SetLevel(level);
        game.Tap("GameStartScreen");
    }

    public static void VideosEnd(this Playthrough game, ShowOutcome outcome) =>
        game.Services.Mediation.Rewarded.ShowOutcome = outcome;

    /// <summary>The progression events so far, such as "start level_1".</summary>
    public static IEnumerable<string> Progression(this Playthrough game)
    {
        const string Prefix = "product progression ";
        return ServiceLaunch
            .EventsIn(game.DataFolder)
            .Where(line => line.StartsWith(Prefix, StringComparison.Ordinal))
            .Select(line => line[Prefix.Length..]);
    }

    public static void RunPast(this Playthrough game, float z) => game.WaitUntil(() => Place.Z > z, "the hero to pass");

    public static void WaitFor(this Playthrough game, E_GamePhase phase) =>
        game.WaitUntil(() => game.Battle?.phase == phase, phase.ToString());
}
