/*
 * Checks where the hero ends up after each special move, on ramps, under a hammer and through
 * portals. Moves maps a name to the track lines that set off that move, and its theory pairs the
 * name with a frame rate, a peak height and a landing place. The tests read the hero's position
 * through Place, either after each step or once a phase or a distance is reached. Several run at
 * low and high frame rates, since the outcome must hardly depend on them.
 */
using static Quorral.Journeys.Arena;

namespace Quorral.Journeys;

public sealed class MoveTests
{
    /// <summary>
    /// Most moves need just a switch at z 20. The wall ride also needs a zone at 60 to end it, and
    /// the rail brings its own curve, with points counted from the zone: its highest point is 4 and
    /// its end, at 40, lies at z 60 on the track.
    /// </summary>
    private static readonly Dictionary<string, string[]> Moves = new()
    {
        ["jump"] = [Switch(20, "AI_JumpPad: {}")],
        ["sword jump"] = [Switch(20, "AI_JumpPad_Ilsum: {}")],
        ["long jump"] = [Switch(20, "AI_JumpPad_FinishLine: {}")],
        ["dash"] = [Switch(20, "AI_DashPad: { dashAmount: 20 }")],
        ["rope"] = [Switch(20, "AI_JumpPad_RopeSwing: {}")],
        ["wall"] = [Switch(20, "AI_JumpPad_WallRide: { jumpDir: LEFT }"), Zone(60, "AI_Track_WallRideExiter: {}")],
        ["rail"] =
        [
            Zone(20, "Spline: { points: [[0, 0, 0], [3, 4, 20], [0, 2, 40]] }, AI_Track_GrindRail: { splineObj: . }"),
        ],
    };

    [Theory]
    [InlineData("jump", 60, 7, 50)]
    [InlineData("jump", 20, 7, 50)]
    [InlineData("sword jump", 144, 3, 41)]
    [InlineData("long jump", 60, 10, 70)]
    [InlineData("dash", 20, 1.5, 42)]
    [InlineData("rope", 60, 7, 125)]
    [InlineData("wall", 20, 3, 76)]
    [InlineData("rail", 144, 4, 73)]
    public void A_move_rises_and_lands_where_the_stages_expect(string move, int fps, float peak, float landing) =>
        Play(
            [Floor, .. Moves[move]],
            game =>
            {
                var highest = 0f;
                game.Stepped += () => highest = MathF.Max(highest, Place.Y);
                game.Start();
                // The hero is running before the move as well as after it. Without this first wait
                // the second would be satisfied at once, before the move had begun.
                game.WaitUntil(() => Hero.Phase != E_PlayerPhase.RUNNING, "the move");
                game.WaitUntil(() => Hero.Phase == E_PlayerPhase.RUNNING, "the landing");

                Assert.Equal(peak, highest, tolerance: 0.2f);
                // The landing is seen only at the end of a frame, so the allowance grows with the
                // frame's length: 3.5 at 20 frames per second, about 1.8 at 60 and 1.35 at 144.
                Assert.Equal(landing, Place.Z, tolerance: 1 + (50f / fps));
                Assert.Equal((0, false), (MathF.Round(Place.Y, 2), Hero.IsJumping));
            },
            new LaunchPlan { FramesPerSecond = fps }
        );

    /// <summary>
    /// The ramps climb from 0 to 6 at z 21 and come down to 0 at 42, where a flat track follows.
    /// Crest and foot are the places where a hero could lift off.
    /// </summary>
    [Theory]
    [InlineData(20)]
    [InlineData(144)]
    public void The_hero_keeps_its_feet_on_ramps(int fps) =>
        Play(
            [
                "{ from: Prefabs/Tracks/Straight, length: 21, rise: 6 }",
                "{ from: Prefabs/Tracks/Straight, at: [0, 6, 21], length: 21, rise: -6 }",
                "{ from: Prefabs/Tracks/Straight, z: 42, length: 21 }",
            ],
            game =>
            {
                game.Start();
                // Losing the ground also ends the wait, so the check below fails at the spot where
                // it happened instead of after a later landing.
                game.WaitUntil(() => Place.Z > 50 || !Hero.IsGrounded, "the far side");
                Assert.Equal((true, 0), (Hero.IsGrounded, MathF.Round(Place.Y, 2)));
            },
            new LaunchPlan { FramesPerSecond = fps }
        );

    [Fact]
    public void The_axe_mows_down_small_fry_and_stops_at_an_elite() =>
        Play(
            [
                Floor,
                Switch(10, "AI_JumpPad_Axe: {}"),
                "{ from: Prefabs/Units/EnemyUnit, z: 50, level: 100 }",
                "{ from: Prefabs/Units/Elite, z: 60, level: 1000 }",
                "{ from: Prefabs/Units/Elite, z: 64, level: 10000 }",
            ],
            game =>
            {
                game.Start();
                game.RunPast(45);
                // 1 + 100 + 1000 = 1101, so the small enemy and the first elite are beaten and the
                // second elite, four units behind, is not. The kills are already counted at 45,
                // before the hero reaches the first enemy at 50.
                Assert.Equal(1101, Hero.level);
            }
        );

    [Fact]
    public void A_hammer_throws_the_hero_to_its_fall() =>
        Play(
            [Floor, Zone(20, "AI_Hammer: { range: 0, cycleTime: 1000, timeOffset: 500 }")],
            game =>
            {
                game.Start();
                game.WaitUntil(() => Hero.isDead, "the fall");
                Assert.Equal((-10, "Die_Fall_HammerL"), (Place.X, game.Battle!.camAni!.CurrentState()));
            }
        );

    /// <summary>
    /// The enemy on the portal has level 5: a hero of level 5 passes into world 1000 or 2000, while
    /// one of level 4 stays at 0.
    /// </summary>
    [Theory]
    [InlineData("AI_Portal", 5, 1000)]
    [InlineData("AI_Portal_Good", 5, 2000)]
    [InlineData("AI_Portal_Good", 4, 0)]
    public void A_portal_takes_a_strong_enough_hero_to_its_world_and_back(string portal, int level, float centre) =>
        Play(
            [
                Floor,
                Switch(20, portal + ": {}, Enemy: { initialLevel: 5 }"),
                "{ repeat: 2, from: Prefabs/Tracks/Straight, x: =1000 + $i * 1000 }",
            ],
            game =>
            {
                game.Start(level);
                game.RunPast(30);
                // The camera container has to move along with the hero, or it would go on showing
                // the old world. Being grounded shows that the hero arrived on the track and did
                // not fall past it.
                Assert.Equal(
                    (centre, centre, true),
                    (Place.X, game.Battle!.cameraContainer.Position.X, Hero.IsGrounded)
                );

                game.Battle.OutAnotherDimension();
                game.Run(0.2f);
                Assert.Equal((0, 0, true), (Place.X, game.Battle.cameraContainer.Position.X, Hero.IsGrounded));
            }
        );
}
