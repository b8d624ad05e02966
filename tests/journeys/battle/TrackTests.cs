/*
 * Runs the hero over real track pieces and checks what they do to him. Whole stages go through
 * PlayStage, where PassUnharmed hangs its checks on every step and then lets a pilot play to the
 * end. Single pieces are set on a bare floor at a chosen z by Piece, and the test waits for the
 * hero to reach them. The stage tests repeat at several frame rates, since longer steps could
 * carry the hero through a wall or a floor.
 */
using Quorral.Engine.Physics;
using Quorral.Engine.Rendering;
using static Quorral.Journeys.Arena;

namespace Quorral.Journeys;

/// <summary>The real pieces of track, where the other tests use bare switches.</summary>
public sealed class TrackTests
{
    /// <summary>
    /// Measured from the centre of the world the hero is in and not from x 0, so the same limit
    /// holds in the portal worlds at 1000 and 2000.
    /// </summary>
    private const float SteeringRange = 4.75f;

    [Theory]
    [InlineData(20, AdsMode.Refuse)]
    [InlineData(60, AdsMode.Watch)]
    [InlineData(144, AdsMode.Refuse)]
    public void The_careful_pilot_passes_every_piece(int fps, AdsMode ads) =>
        PlayStage(
            new LaunchPlan
            {
                Wave = "Stages/Everything",
                FramesPerSecond = fps,
                Ads = ads,
            },
            game =>
            {
                HashSet<E_PlayerPhase> moves = [];
                HashSet<float> worlds = [];
                // Phases and worlds come and go during the run, so they are gathered at every
                // step. The handler must be added before PassUnharmed, which plays the run to its
                // end.
                game.Stepped += () =>
                {
                    moves.Add(Hero.Phase);
                    worlds.Add(Hero.DimensionPivotPosX);
                };
                PassUnharmed(game);

                // Only these phases are required; others the run goes through are allowed.
                Assert.Superset(
                    new HashSet<E_PlayerPhase>
                    {
                        E_PlayerPhase.JUMPPING,
                        E_PlayerPhase.JUMPPING_ILSUM,
                        E_PlayerPhase.DASHING,
                        E_PlayerPhase.WALL_RIDING_L_EXIT,
                        E_PlayerPhase.WALL_RIDING_R_EXIT,
                        E_PlayerPhase.GRINDRAIL_EXIT,
                        E_PlayerPhase.ROPESWING,
                    },
                    moves
                );
                // Home is 0 and the two portal worlds are 1000 and 2000. The match is exact, so a
                // pivot caught at any value in between would fail.
                Assert.Equal([0f, 1000, 2000], worlds.Order());
                // Inactive objects are searched too, so a wall that is switched off after its hit
                // is still found. Single also demands that the stage holds just one.
                Assert.True(Scenes.FindAll<AI_Wall>(includeInactive: true).Single().IsHit);
                Assert.True(Scenes.FindAll<Wall_Breakable>(includeInactive: true).Single().IsHit);
            }
        );

    [Theory]
    [InlineData(20)]
    [InlineData(60)]
    [InlineData(144)]
    public void The_careful_pilot_threads_hazards_at_their_tightest(int fps) =>
        PlayStage(new LaunchPlan { Wave = "Stages/Gauntlet", FramesPerSecond = fps }, PassUnharmed);

    /// <summary>
    /// From level 30 the spikes cost 10 levels and the weak bullet adds one. Lava kills without
    /// touching the level, so level and survival are checked together.
    /// </summary>
    [Theory]
    [InlineData("Spikes", 20, true)]
    [InlineData("FlamePillar", 20, true)]
    [InlineData("MovingMine, range: 0", 20, true)]
    [InlineData("FireBullet, lead: 8", 20, true)]
    [InlineData("WeakFireBullet, lead: 8", 31, true)]
    [InlineData("BrickWall", 30, true)]
    [InlineData("Lava", 30, false)]
    public void Running_into_a_piece_at_level_30(string piece, int levelAfter, bool survives) =>
        Play(
            [Floor, Piece(40, piece)],
            game =>
            {
                game.Start(level: 30);
                // The piece stands at 40, so 45 is just past it. A dead hero may never get there,
                // hence the second condition.
                game.WaitUntil(() => Place.Z > 45 || Hero.isDead, "the piece");
                Assert.Equal((levelAfter, survives), (Hero.level, Hero.isAlive));
            }
        );

    /// <summary>
    /// The two phases throw the hero to opposite sides, x 10 and x -10. The respawn at 140 is
    /// listed before the one at 77, so the expected 77 shows that the nearer point is chosen and
    /// not the first listed.
    /// </summary>
    [Theory]
    [InlineData("0", 10)]
    [InlineData("0.5", -10)]
    public void A_hammer_throws_the_way_it_swings_and_the_hero_is_revived_beyond_it(string phase, float x) =>
        Play(
            [Floor, Piece(40, $"Hammer, seconds: 600, phase: {phase}"), Piece(140, "Respawn"), Piece(77, "Respawn")],
            game =>
            {
                game.Start();
                game.WaitUntil(() => Hero.isDead, "the fall");
                Assert.Equal(x, Place.X);

                game.Battle!.SwitchPhase(E_GamePhase.REVIVE_WAIT);
                Assert.Equal(new Vector3(0, 0, 77), Place);
            }
        );

    /// <summary>
    /// Both portals stand at z 42 and only the hero's level differs between the cases: level 1 ends
    /// up in the world at 1000, level 50 in the one at 2000.
    /// </summary>
    [Theory]
    [InlineData(1, 1000, "Portal")]
    [InlineData(50, 2000, "GoodPortal")]
    public void Each_portal_world_has_its_own_sky_respawn_points_and_way_home(int level, float centre, string sky) =>
        Play(
            [Floor, Piece(42, "Portal"), Piece(42, "GoodPortal")],
            game =>
            {
                var (battle, pilot) = (game.Battle!, new Pilot(game));
                // Read before the run starts, to be compared with the sky after the way home.
                var homeSky = SkyOf(battle.mainCam.Sky);
                game.Start(level);
                pilot.PlayUntil(() => Place.Z > 60, "the portal");
                Assert.Equal(centre, Hero.DimensionPivotPosX);
                Assert.Equal(SkyOf(Resources.Require<Material>($"Materials/Sky/{sky}")), SkyOf(battle.mainCam.Sky));
                Assert.Equal(centre, battle.curWaveObj!.GetNextRespawnPoint(Place, isAnotherDimension: true).X);

                pilot.PlayUntil(() => !Hero.IsAnotherDimension, "the way home");
                // The hero had passed z 60 in the portal world, so coming home sets him back to a
                // place shortly after the portals.
                Assert.InRange(Place.Z, 50, 55);
                // Gives him half a second to land before IsGrounded is read.
                game.Run(0.5f);
                Assert.Equal((homeSky, true), (SkyOf(battle.mainCam.Sky), Hero.IsGrounded));
            }
        );

    private static Color SkyOf(Material? sky) => sky!.GetColor(Material.HorizonColor);

    /// <summary>
    /// Text after a comma in the piece becomes further keys of the same entry: "MovingMine, range:
    /// 0" at 40 gives { z: 40, from: Prefabs/Tracks/MovingMine, range: 0 }.
    /// </summary>
    private static string Piece(int z, string piece) =>
        FormattableString.Invariant($"{{ z: {z}, from: Prefabs/Tracks/{piece} }}");

    private static void PlayStage(LaunchPlan plan, Action<Playthrough> test)
    {
        using var game = new Launch(plan);
        game.WaitForLobby();
        game.Do(test);
        Assert.Empty(game.Errors);
    }

    private static void PassUnharmed(Playthrough game)
    {
        var ground = LayerMask.Of("Ground");
        // A hit is logged as an error and does not stop the run; PlayStage fails the test
        // afterwards because it requires an empty error list.
        Hero.hitEvent.Add(_ => Log.Error($"Hurt at {Place}"));
        game.Stepped += () =>
        {
            Assert.True(Hero.isAlive, $"Dead at {Place}");
            Assert.True(MathF.Abs(Place.X - Hero.DimensionPivotPosX) < SteeringRange, $"Through a wall at {Place}");
            // The ray starts 3 above the hero and reaches 2 down, so it ends 1 above him. Ground
            // found in that stretch means he has sunk below a floor.
            var isSunk = Probe.Ray(Place + Vector3.UnitY * 3, -Vector3.UnitY, 2, ground, out _);
            Assert.False(isSunk, $"Through a floor at {Place}");
        };
        new Pilot(game).PlayUntil(E_GamePhase.ENDGAME);
    }
}
