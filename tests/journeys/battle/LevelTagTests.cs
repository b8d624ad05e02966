/*
 * Guards the readability of the hero's level: an enemy's tag that is closer to the camera must not
 * overlap it on screen. Flanks sets enemies on both sides of the lane, and a very strong hero runs
 * between them. After each step Look compares the tags with the level, and the two results it
 * gathers are judged when the run is over.
 */
using Quorral.Engine.Rendering;
using Quorral.Engine.UI;
using static Quorral.Journeys.Arena;

namespace Quorral.Journeys;

public sealed class LevelTagTests
{
    private static readonly string[] Flanks =
    [
        Floor,
        "{ repeat: 3, from: Prefabs/Units/Elite, x: -3, z: =14 + $i * 10, level: 3 }",
        "{ repeat: 3, from: Prefabs/Units/EnemyLine, x: 2.2, z: =16 + $i * 10, count: 1, level: 2 }",
    ];

    [Fact]
    public void No_enemy_nearer_than_the_hero_shows_its_tag_over_the_heros_level() =>
        Play(
            Flanks,
            game =>
            {
                var board = Hero.Owner.Transform.FindDeep("Board")!;
                var level = board.FindDeep("Level")!.Owner.Get<Label>()!;
                // passed counts tags that came nearer than the hero, whether visible or not.
                // Without it the test would also succeed if no tag ever came close enough to
                // matter.
                var (passed, covered) = (0, new List<string>());
                game.Stepped += Look;
                game.Start(level: 100_000);
                game.RunPast(48);
                game.Stepped -= Look;

                Assert.True(passed > 0, "No tag came nearer than the hero");
                // The same tag can cover the level for many steps, so repeated lines are dropped
                // from the message.
                Assert.True(covered.Count == 0, string.Join('\n', covered.Distinct()));

                void Look()
                {
                    // With no camera or with the level hidden there is nothing to cover, and the
                    // step is left out.
                    if (Camera.Main is not { } camera || !level.Owner.IsActive)
                        return;
                    var eye = camera.Transform.Position;
                    var heroDistance = Vector3.Distance(eye, board.Position);
                    var levelOnScreen = OnScreen.Of(camera, board.Position, level.TextArea, board.WorldScale.X);
                    foreach (var tag in Scenes.FindAll<WorldLabel>())
                    {
                        var distance = Vector3.Distance(eye, tag.Transform.Position);
                        // A tag at the same distance or farther away is not in front of the hero's
                        // board, so an overlap with it does not count.
                        if (distance >= heroDistance)
                            continue;
                        passed++;
                        if (camera.Shows(tag) && OnScreen.Of(camera, tag).Overlaps(levelOnScreen))
                            covered.Add(
                                FormattableString.Invariant(
                                    $"'{tag.Text}' at {distance:0.0} over the hero's at {heroDistance:0.0}"
                                )
                            );
                    }
                }
            }
        );
}
