/*
 * Checks what a meeting with an enemy does to the hero's level, speed, size and life, and how
 * kills in quick succession raise the combo step. Most tests lay foes on the floor with Foe, start
 * at a chosen level and run past them, so the final level is the sum of the meetings on the way. A
 * start without a level begins at 1. Kill skips the track and reports a kill straight to the
 * battle manager.
 */
using Varnwick.Core;
using static Quorral.Journeys.Arena;

namespace Quorral.Journeys;

public sealed class CombatTests
{
    private const string FinishLine = "{ from: Prefabs/Tracks/FinishLine, z: 10 }";

    /// <summary>
    /// A tie is a win and adds the foe's level: 20 + 20 = 40. A loss costs 10 but leaves at least
    /// 1, so 19 becomes 9 and 3 becomes 1. The flags then change one part of this at a time:
    /// without the push the 10 are still lost, without the attack the push remains. In the last row
    /// the hero may not attack, and that outweighs the flag for a sure win: 30 - 10 = 20.
    /// </summary>
    [Theory]
    [InlineData(20, "", 40, true, false)]
    [InlineData(19, "", 9, false, true)]
    [InlineData(3, "", 1, false, true)]
    [InlineData(19, "isThisPushesMeWhenMyLevelIsLow: false", 9, false, false)]
    [InlineData(19, "isThisAttacksMeWhenMyLevelIsLow: false", 19, false, true)]
    [InlineData(19, "isThisKillsMeWhenMyLevelIsLow: true", 1, false, false)]
    [InlineData(1, "isAlwaysPlayerWinThis: true", 21, true, false)]
    [InlineData(30, "isExpIsAlways1: true", 31, true, false)]
    [InlineData(30, "isCanGetExp: false", 30, true, false)]
    [InlineData(30, "isAlwaysPlayerDefeatThis: true", 50, true, false)]
    [InlineData(30, "isPlayerCanAttackThis: false", 30, false, false)]
    [InlineData(30, "isPlayerCanAttackThis: false, isAlwaysPlayerDefeatThis: true", 20, false, true)]
    public void A_touch_with_level_20(int level, string flags, int levelAfter, bool isKilled, bool isPushed) =>
        Play(
            [Floor, Foe(z: 10, level: 20, flags)],
            game =>
            {
                var foe = game.Battle!.Enemies.Single();
                var lowestSpeed = 0f;
                // A push shows only as a speed below zero for a moment, so the lowest speed is
                // gathered on each step. Reading the speed after the run would miss it.
                game.Stepped += () => lowestSpeed = MathF.Min(lowestSpeed, Hero.moveSpeed);
                game.Start(level);
                game.RunPast(15);

                Assert.Equal((levelAfter, isKilled, isPushed), (Hero.level, foe.isDead, lowestSpeed < 0));
                Assert.Equal(FormattableString.Invariant($"<size=110>{levelAfter}</size> level"), Hero.levelText.Text);
            }
        );

    /// <summary>
    /// 40 - 10 = 30 at the first foe; the one at 13 comes too soon after it to cost anything, yet
    /// the win at 16 still adds 3, giving 33. By z 60 the protection is over and the last foe takes
    /// 10, leaving 23.
    /// </summary>
    [Fact]
    public void After_a_loss_the_hero_cannot_lose_for_a_while_but_can_win() =>
        Play(
            [Floor, Foe(z: 10, level: 99), Foe(z: 13, level: 99), Foe(z: 16, level: 3), Foe(z: 60, level: 99)],
            game =>
            {
                game.Start(level: 40);
                game.RunPast(20);
                Assert.Equal(33, Hero.level);
                game.RunPast(65);
                Assert.Equal(23, Hero.level);
            }
        );

    [Fact]
    public void A_boosted_hero_beats_stronger_fighters_but_not_walls() =>
        Play(
            [Floor, Foe(z: 10, level: 30), Foe(z: 20, level: 99, "unitType: E_WALL")],
            game =>
            {
                game.Start();
                Hero.IsStartBoostMode = true;
                game.RunPast(25);
                // 1 + 30 = 31 for the fighter, which is stronger than the hero, then 10 lost at
                // the wall despite the boost.
                Assert.Equal(21, Hero.level);
            }
        );

    /// <summary>
    /// The first kill doubles the level to 120 but leaves the grade at 0. LastEnemy adds only 5,
    /// yet after it the grade is 2 and the skin is scaled by 1.25 on top of 1.55. The level alone
    /// therefore does not make the hero grow; the kind of kill decides when the grade catches up.
    /// </summary>
    [Fact]
    public void The_hero_grows_only_at_a_worthy_kill() =>
        Play(
            [Floor, Foe(z: 10, level: 60), "{ from: Prefabs/Units/LastEnemy, z: 20 }"],
            game =>
            {
                game.Start(level: 60);
                game.RunPast(15);
                Assert.Equal((120, 0), (Hero.level, Hero.Skin!.Grade));
                game.RunPast(25);
                Assert.Equal((125, 2), (Hero.level, Hero.Skin.Grade));
                Assert.Equal(1.55f * 1.25f, Hero.Skin.Transform.LocalScale.X, tolerance: 0.001f);
            }
        );

    [Fact]
    public void Losing_the_last_level_after_the_finish_kills_and_a_reload_ends_the_slow_motion() =>
        Play(
            [Floor, FinishLine, Foe(z: 30, level: 20)],
            game =>
            {
                game.Start(level: 5);
                game.WaitFor(E_GamePhase.DEAD);
                // Before the finish a loss stops at level 1, but here the line at z 10 is already
                // behind the hero and the loss is fatal. The stage number is 2 all the same,
                // because crossing the line has counted.
                Assert.Equal((0.2f, 2, true), (Clock.TimeScale, User.Stage, Hero.deadLevelIcon!.IsActive));

                game.Battle!.RestartBattle();
                game.WaitForLobby();
                // The physics step is checked along with the time scale, since a reload that
                // restored only one of them would leave the next battle running in the wrong time.
                Assert.Equal((1, Clock.DefaultPhysicsStep), (Clock.TimeScale, Clock.PhysicsStep));
            }
        );

    /// <summary>
    /// The track ends at 21, so the hero falls after LastEnemy has raised it from 400 to 405 and to
    /// grade 4. With no respawn point laid out, the revival puts it back at the origin, with level,
    /// grade and scale kept.
    /// </summary>
    [Fact]
    public void A_full_grown_hero_is_revived_as_it_fell() =>
        Play(
            ["{ from: Prefabs/Tracks/Straight, length: 21 }", "{ from: Prefabs/Units/LastEnemy, z: 10 }"],
            game =>
            {
                game.Start(level: 400);
                game.WaitUntil(() => Hero.isDead, "the fall");
                game.Battle!.Revive();
                game.Step(2);

                Assert.Equal((405, 4, 1), (Hero.level, Hero.Skin!.Grade, BattleManager.DieCountInThisStage));
                Assert.Equal(1.55f * 1.5f, Hero.Skin.Transform.LocalScale.X, tolerance: 0.001f);
                Assert.Equal((Vector3.Zero, true), (Place, Hero.isAlive));
            }
        );

    [Fact]
    public void Quick_kills_climb_in_pitch_and_then_circle() =>
        Play(
            [Floor],
            game =>
            {
                var battle = game.Battle!;
                game.Start();
                // ToArray runs the sixteen kills at once, with no game time between them. The
                // steps read 0 to 14, and the sixteenth falls back to 10, not to 0.
                var steps = Enumerable.Range(0, 16).Select(_ => Kill(battle)).ToArray();
                Assert.Equal([.. Enumerable.Range(0, 15), 10], steps);

                // A pause of 0.35 seconds is enough to end the combo, so the next kill starts
                // again at 0.
                game.Run(0.35f);
                Assert.Equal(0, Kill(battle));
            }
        );

    private static int Kill(BattleManager battle)
    {
        // Read before the kill is reported, because GetKillPoint moves the step on; the value
        // returned is the one this kill was given.
        var step = battle.shortCombo_Pitch;
        battle.GetKillPoint(1, isCanGetExp: false);
        return step;
    }

    /// <summary>
    /// The flags are placed inside EnemyInitializer, several of them separated by commas; an empty
    /// string leaves its block empty.
    /// </summary>
    private static string Foe(int z, int level, string flags = "") =>
        FormattableString.Invariant(
            $"{{ from: Prefabs/Units/EnemyUnit, z: {z}, level: {level}, EnemyInitializer: {{ {flags} }} }}"
        );
}
