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
                var (passed, covered) = (0, new List<string>());
                game.Stepped += Look;
                game.Start(level: 100_000);
                game.RunPast(48);
                game.Stepped -= Look;

                Assert.True(passed > 0, "No tag came nearer than the hero");
                Assert.True(covered.Count == 0, string.Join('\n', covered.Distinct()));

                void Look()
                {
                    if (Camera.Main is not { } camera || !level.Owner.IsActive)
                        return;
                    var eye = camera.Transform.Position;
                    var heroDistance = Vector3.Distance(eye, board.Position);
                    var levelOnScreen = OnScreen(camera, board.Position, level.TextArea, board.WorldScale.X);
                    foreach (var tag in Scenes.FindAll<WorldLabel>())
                    {
                        var distance = Vector3.Distance(eye, tag.Transform.Position);
                        if (distance >= heroDistance)
                            continue;
                        passed++;
                        if (!tag.IsRunning)
                            continue;
                        var place = OnScreen(camera, tag.Transform.Position, tag.TextArea, tag.Transform.WorldScale.X);
                        if (distance > tag.MinDistance && place.Overlaps(levelOnScreen))
                            covered.Add(
                                FormattableString.Invariant(
                                    $"'{tag.Text}' at {distance:0.0} over the hero's at {heroDistance:0.0}"
                                )
                            );
                    }
                }
            }
        );

    // Both face the camera, so that their areas lie in its plane, centred on where they stand.
    private static Rect OnScreen(Camera camera, Vector3 place, Rect area, float scale)
    {
        var (right, up) = (camera.Transform.Right * scale, camera.Transform.Up * scale);
        var a = camera.WorldToScreen(place + right * area.Min.X + up * area.Min.Y).XY();
        var b = camera.WorldToScreen(place + right * area.Max.X + up * area.Max.Y).XY();
        return Rect.FromCorners(Vector2.Min(a, b), Vector2.Max(a, b));
    }
}
