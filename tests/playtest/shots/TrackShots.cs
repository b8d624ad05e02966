/*
 * Lets the pilot play a single test stage and saves a picture whenever the hero passes a listed
 * depth, which is a Z position. Take goes through Moments strictly in order, so the table must
 * follow the route the hero really takes, including the places where he is set back.
 */
namespace Quorral.Playtest;

/// <summary>Every piece of track and every move, as the careful pilot meets them on the test stage.</summary>
internal sealed class TrackShots : IShotGroup
{
    /// <summary>
    /// Depths within a row must rise, because each is waited for with "at or beyond"; a smaller one
    /// after a larger would be met at once. Between rows they may fall: "portal" ends at 1615 and
    /// "good-gate" starts at 1480, which the wait for the way back allows for.
    /// </summary>
    private static readonly (string Name, float[] Depths)[] Moments =
    [
        ("jump", [45, 72, 82]),
        ("sword", [112, 133, 139]),
        ("axe", [165, 181, 190]),
        ("dash", [232, 262]),
        ("water", [305, 345]),
        ("wall-right", [395, 440, 477]),
        ("wall-left", [505, 550]),
        ("rail", [605, 632, 655, 680, 700]),
        ("rope", [722, 752, 768, 788, 808, 830]),
        ("hammers", [855, 880, 897]),
        ("spikes", [930]),
        ("flames", [972]),
        ("fireballs", [1003]),
        ("bricks", [1036, 1053, 1058]),
        ("crates", [1082]),
        ("sliders", [1092]),
        ("lava", [1146]),
        ("ramp", [1180, 1205, 1240]),
        ("bridge", [1278]),
        ("split", [1348]),
        ("gates", [1425]),
        ("portal", [1455, 1525, 1615]),
        ("good-gate", [1480]),
        ("good-portal", [1505, 1560, 1605, 1695]),
        ("long-jump", [1530, 1570]),
    ];

    public string Name => "track";

    public void Take(Shoot shoot)
    {
        using var game = new Playthrough(new LaunchPlan { Language = shoot.Language, Wave = "Stages/Everything" });
        game.WaitForLobby();
        var pilot = new Pilot(game);
        var hero = game.Battle!.player;
        var count = 0;
        foreach (var (name, depths) in Moments)
        {
            // A portal sets the hero back, so the next moment may lie behind it.
            pilot.PlayUntil(() => hero.Transform.Position.Z < depths[0], "the way back");
            foreach (var depth in depths)
            {
                pilot.PlayUntil(() => hero.Transform.Position.Z >= depth, name);
                // The count runs on across all moments, so "jump" takes 01 to 03 and "sword"
                // starts at 04-sword. A depth added early renumbers every later picture.
                shoot.Save(FormattableString.Invariant($"{++count:00}-{name}"));
            }
        }
    }
}
