/*
 * Plays four stages in one game, one for each world, with stage files replaced so that the same
 * sampler stage is set in each place. Take saves the lobby, points along the track and the town,
 * then lets the pilot finish the stage, which leads to the next world. The two portal pictures are
 * taken only in the first world.
 */
using System.Text.RegularExpressions;
using Quorral.Tests;

namespace Quorral.Playtest;

/// <summary>One stage played in each world in turn, from its lobby to its town, and once through the portals.</summary>
internal sealed partial class WorldShots : IShotGroup
{
    private const string Settings = "Battle/StageConfig.yaml";

    /// <summary>
    /// The order matters twice: position gives the wave file, so "Dunes" becomes Wave_2.yaml, and
    /// Take names its pictures by walking the same list.
    /// </summary>
    private static readonly string[] Worlds = ["Meadow", "Dunes", "Glacier", "Skyline"];
    private static readonly (float X, float Z, string Name)[] Portals =
    [
        (1000, 300, "portal"),
        (2000, 345, "good-portal"),
    ];

    public string Name => "worlds";

    [GeneratedRegex(@"totalWaveCount: \d+", RegexOptions.None, matchTimeoutMilliseconds: 1000)]
    private static partial Regex WaveCount { get; }

    public void Take(Shoot shoot)
    {
        using var game = new Playthrough(new LaunchPlan { Language = shoot.Language, Content = OneWaveToAWorld() });
        var pilot = new Pilot(game) { Spends = false };
        game.WaitForLobby();
        foreach (var world in Worlds.Select(name => name.ToLowerInvariant()))
        {
            shoot.Save($"{world}-0-lobby");
            At(0, 42, $"{world}-1-run");
            At(0, 158, $"{world}-2-screen");
            foreach (var (x, z, name) in world == "meadow" ? Portals : [])
                At(x, z, name);
            At(0, 540, $"{world}-3-row");
            At(0, 612, $"{world}-4-boss");
            pilot.PlayUntil(E_GamePhase.IDLE_ENTER);
            game.Run(4);
            shoot.Save($"{world}-5-town");
            pilot.PlayStage();
        }

        // Waits for a place on a given track, not just a depth. Portal tracks lie far off in X, so
        // a hero at X 1040 matches the portal at 1000 but neither the main track at 0 nor the one
        // at 2000.
        void At(float x, float z, string name)
        {
            pilot.PlayUntil(
                () => game.Battle!.player.Transform.Position is var hero && Math.Abs(hero.X - x) < 100 && hero.Z > z,
                name
            );
            shoot.Save(name);
        }
    }

    /// <summary>
    /// Pairs a content path with the text to use for it. The settings are read from the repository
    /// and only the wave count is changed; its 4 matches the number of Worlds, so the two must
    /// change together.
    /// </summary>
    private static (string, string)[] OneWaveToAWorld() =>
        [
            (
                Settings,
                WaveCount.Replace(File.ReadAllText(Path.Combine(Repository.Content, Settings)), "totalWaveCount: 4")
            ),
            .. Worlds.Select(
                (world, i) =>
                    (
                        FormattableString.Invariant($"Prefabs/EnemyWave/Wave_{i + 1}.yaml"),
                        $"{{ from: Stages/Sampler, place: {world} }}"
                    )
            ),
        ];
}
