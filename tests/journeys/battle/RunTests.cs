/*
 * Covers the run itself: steering, pickups, which objects are active, graphics options, levels of
 * later stages, reloads and missing content. Ordinary cases pass their track to Play. The others
 * create the game with Launch or Enter and keep it in the test, because they look at the reported
 * errors or choose the wave themselves. Those reach the game through Read or Do, with the asserts
 * on Errors placed after it.
 */
using Quorral.Common;
using Quorral.Engine.Models;
using Quorral.Ingame.PlaneEnemy;
using Varnwick.Core;
using static Quorral.Journeys.Arena;

namespace Quorral.Journeys;

public sealed class RunTests
{
    [Theory]
    [InlineData(20)]
    [InlineData(60)]
    [InlineData(144)]
    public void The_same_drag_wins_the_same_at_any_frame_rate(int framesPerSecond)
    {
        using var game = new Launch(new LaunchPlan { FramesPerSecond = framesPerSecond, Wave = "Stages/Choices" });
        game.WaitForLobby();

        var outcome = game.Read(playing =>
        {
            // Copied before the run, so that enemies are still counted as kills if they have left
            // the battle's own collection by the end.
            var enemies = playing.Battle!.Enemies.ToList();
            ScriptedDrag.ThroughChoices(playing).RunUntil(() => playing.Battle.phase == E_GamePhase.ENDGAME);
            return (Kills: enemies.Count(enemy => enemy.isDead), Hero.level, Hero.Skin!.Grade, User.Stage);
        });

        // One expected result serves all three rates, so a difference in kills, level, grade or
        // stage at any of them fails.
        Assert.Equal((79, 250, 4, 2), outcome);
        Assert.Empty(game.Errors);
    }

    /// <summary>
    /// The drag asks for 7.5 but the wall holds the hero at 4.2. A sixteenth of the screen is worth
    /// one unit, so one step after moving back the hero is at 3.2. Had the 3.3 units beyond the
    /// wall been kept, it would still be pressed against it at 6.5.
    /// </summary>
    [Fact]
    public void A_wall_stops_the_drag_and_steering_back_answers_at_once() =>
        Play(
            [Floor],
            game =>
            {
                new ScriptedDrag(game, (0.3f, 7.5f)).RunTo(0.6f);
                Assert.Equal(4.2f, Place.X, tolerance: 0.02f);

                game.MovePointer(game.Pointer - new Vector2(Screen.Width / 16f, 0));
                game.Step();
                Assert.Equal(3.2f, Place.X, tolerance: 0.02f);
                Assert.Equal(0, Place.Y, tolerance: 0.01f);
            }
        );

    [Fact]
    public void Each_pickup_pays_once() =>
        Play(
            [
                Floor,
                "{ from: Prefabs/Items/CoinLine, z: 10, count: 4, ItemDuplicator: { tailItemPrefab: Prefabs/Items/Ticket } }",
                "{ from: Prefabs/Items/GoldenKey, z: 30 }",
            ],
            game =>
            {
                var items = game.Battle!.Items.ToList();
                game.Start();
                game.RunPast(35);
                // Touches each item again after it has been collected; the list was copied
                // beforehand because the battle's own is empty by then.
                items.ForEach(item => Hero.CollisionProc(item.Owner));

                // The line has four places, and the last holds the ticket instead of a coin, which
                // leaves 3 coins.
                Assert.Equal((3, 1, 1), (User.Coin, UserData.BossTicket, UserData.GoldenKey));
                Assert.Empty(game.Battle.Items);
            }
        );

    /// <summary>
    /// Near stands at x 4, beside the hero's lane. Far is inactive at a distance of 270 and active
    /// once the hero has passed 25, when Near has been left about 15 behind.
    /// </summary>
    [Fact]
    public void Only_what_is_near_the_hero_is_active() =>
        Play(
            [
                Floor,
                "{ from: Prefabs/Units/Elite, name: Near, at: [4, 0, 10] }",
                "{ from: Prefabs/Units/Elite, name: Far, z: 270 }",
            ],
            game =>
            {
                Assert.Equal((true, false), (game.IsShowing("Near"), game.IsShowing("Far")));
                game.Start();
                game.RunPast(25);
                Assert.Equal((false, true), (game.IsShowing("Near"), game.IsShowing("Far")));
            }
        );

    [Fact]
    public void The_graphics_option_swaps_to_flat_enemies_and_back() =>
        Play(
            [Floor, "{ from: Prefabs/Units/Elite, z: 30 }"],
            game =>
            {
                var elite = game.Battle!.Enemies.Single();
                // Starts and ends with flat enemies, so that the swap is made in both directions
                // and the first look has to be fully restored.
                foreach (var isFancy in (bool[])[false, true, false])
                {
                    UserData.Option.Fancy = isFancy;
                    // Setting the option alone is not what the test relies on; the battle is told
                    // of the change and then has to swap the enemies, the scenery and the fog
                    // together.
                    game.Battle.OnChangeFancyOption();

                    Assert.Equal(isFancy, elite.GetInChildren<SkinnedRenderer>() is not null);
                    Assert.Equal(!isFancy, elite.GetInChildren<PlaneEnemyRenderer>() is not null);
                    Assert.Equal((isFancy, !isFancy), (game.IsShowing("Blaze"), game.IsShowing("Patch")));
                    Assert.Equal(isFancy, game.Battle.fogFX_Camera!.Enabled);
                }
            }
        );

    [Fact]
    public void A_later_stage_raises_its_last_elite_and_the_row_behind_the_finish_line() =>
        Play(
            [
                Floor,
                "{ from: Prefabs/Units/Elite, z: 20, level: 5 }",
                "{ from: Prefabs/Units/Elite, z: 40, level: 5 }",
                "{ from: Prefabs/Units/EnemyUnit_EndGame, z: 400, level: 5, EnemyDuplicator: { count: 4, isEndGame: true } }",
            ],
            game =>
            {
                var recommended = Lobby.UI.StageDataManager.Shared.GetStageRecommendedLevel(6);
                var levels = game.Battle!.Enemies.OrderBy(enemy => enemy.Transform.Position.Z)
                    .Select(enemy => enemy.level);
                // Only the last elite before the finish is raised, by the recommended level of
                // stage 6. The single enemy at 400 becomes a row of four, whose levels replace the
                // 5 given in its line; the strongest has 300, which equals the two remote values
                // added together.
                Assert.Equal([5, 5 + recommended, 15, 30, 60, 300], levels);
            },
            new LaunchPlan { Stage = 6, Remote = [("BOSS_LEVEL_MIN", "100"), ("BOSS_LEVEL_INCREASE", "200")] }
        );

    [Fact]
    public void A_reload_lets_go_of_the_old_scene() =>
        Play(
            [Floor, "{ from: Prefabs/Units/EnemyLine, z: 10 }"],
            game =>
            {
                game.Start();
                game.RunPast(20);
                var oldScene = Restart(game);
                // The old scene is released only as the game moves on, so the steps and the wait
                // for the lobby must come before the collection; otherwise the scene would still
                // be in use.
                game.Step(2);
                game.WaitForLobby();

                Assert.True(game.CanTap("GameStartScreen"));
                GC.Collect();
                Assert.False(oldScene.IsAlive);
                // One listener belongs to the new scene; a second would be left over from the old
                // one and would keep it in memory.
                Assert.Equal(1, TimeManager.Shared.onTimeScaleChanged.Count);
            }
        );

    /// <summary>
    /// The cases are a prefab given in place of a wave, an unknown skin, and a boss table that has
    /// a row of types but no bosses.
    /// </summary>
    [Theory]
    [InlineData("Prefabs/Tracks/FallZone", "1", false)]
    [InlineData(null, "999", false)]
    [InlineData(null, "1", true)]
    public void A_missing_wave_boss_or_skin_is_reported_at_the_start_and_not_on_every_frame(
        string? wave,
        string skin,
        bool withoutBosses
    )
    {
        using var game = new Launch(
            new LaunchPlan
            {
                Wave = wave,
                Remote = [("STARTERPACK_SKIN", skin)],
                Content = withoutBosses ? [("text/statics/Boss_1.json", """[{ "id": "int" }]""")] : [],
            }
        );
        game.WaitForLobby();
        var reported = game.Errors;

        game.Tap("GameStartScreen");
        // Without bosses the stage is played out, through the end game where the boss would stand.
        game.Run(withoutBosses ? 40 : 1);

        Assert.NotEmpty(reported);
        // The list must be the same after the run as in the lobby: a fault reported on each frame
        // would have made it longer.
        Assert.Equal(reported, game.Errors);
        // If there is no battle the comparison with null gives false, which is what the cases with
        // bosses expect. Without bosses the stage must get beyond the end game.
        Assert.Equal(withoutBosses, game.Read(playing => playing.Battle?.phase > E_GamePhase.ENDGAME));
    }

    [Fact]
    public void A_hero_whose_weapon_is_missing_still_plays_empty_handed()
    {
        using var game = Enter([Floor], new LaunchPlan { Remote = [("STARTERPACK_WEAPON", "999")] });
        var reported = game.Errors;

        game.Do(playing =>
        {
            // The drag to 3 must still be obeyed, which shows that the missing weapon stops
            // neither the steering nor the run.
            new ScriptedDrag(playing, (0.3f, 3)).RunTo(0.6f);
            Assert.Equal(3, Place.X, tolerance: 0.02f);
            Assert.True(Hero.isNotDie);
        });
        Assert.Contains(reported, line => line.Contains("[CharacterWeapon.AttachWeaponToSkin]"));
        Assert.Equal(reported, game.Errors);
    }

    [Fact]
    public void A_skin_that_cannot_be_built_during_the_run_leaves_the_hero_as_it_was()
    {
        using var game = Enter([Floor]);
        game.Do(playing =>
        {
            playing.Start();
            playing.Run(0.5f);
            // Remembers the skin and the number of children on its left weapon mount, so that a
            // failed change which had already removed the weapon would be noticed.
            var (skin, weapon) = (Hero.Skin, Hero.Skin!.WeaponTransform_Left!.Children.Length);

            Assert.False(Hero.TryChangeSkinIngame(999));
            // One step passes before the checks, so that a removal which takes effect only with
            // the next frame would show.
            playing.Step();
            Assert.True(skin.Exists() && skin.Owner.IsActive);
            Assert.Equal((skin, weapon), (Hero.Skin, skin.WeaponTransform_Left!.Children.Length));
            Assert.Same(skin.Animator, Hero.animator);
        });
        Assert.Single(game.Errors, line => line.StartsWith("[Player.TryCreateSkin]"));
    }

    // On its own, so that no local of the test keeps the scene alive.
    private static WeakReference Restart(Playthrough game)
    {
        game.Battle!.RestartBattle();
        // Taken straight after the restart is requested, while game.Battle is still the old one;
        // after the steps that follow in the test it would be the new battle.
        return new WeakReference(game.Battle);
    }
}
