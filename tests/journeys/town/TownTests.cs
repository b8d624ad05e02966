/*
 * Plays the town that follows a stage: the hero's level becomes gold at the gate, the gold is paid
 * into buildings, and a button leads out. TownVisit supplies the short stage and ArriveWith, which
 * sets the level at the finish and waits until the hero can walk. Play runs a test in one launch
 * and fails on a logged error; tests that relaunch or expect an error call Start themselves.
 * Stored levels have to be set before the arrival, so that the town is built from them.
 */
using Quorral.ArcadeIdle;
using Quorral.Common;
using Quorral.Engine.Storage;
using Quorral.Platform;
using static Quorral.Journeys.TownVisit;

namespace Quorral.Journeys;

public sealed class TownTests
{
    private const string WayOut = "TownTopView/BTN_NextLevel";

    /// <summary>
    /// Gold equals the level at 30 and at 100, but level 120 gives 130. The frame rates differ so
    /// that a long step cannot miss the gate and a short one cannot count twice.
    /// </summary>
    [Theory]
    [InlineData(30, 60, 30)]
    [InlineData(100, 20, 100)]
    [InlineData(120, 144, 130)]
    public void The_gate_is_reached_at_any_frame_rate_and_turns_the_level_into_gold(int level, int fps, int gold) =>
        Play(
            game =>
            {
                game.ArriveWith(level);

                // The level is used up, and the gold must agree between the hero's stack and the
                // saved data.
                Assert.Equal((0, gold, gold), (Arena.Hero.level, Gold, UserData.StackCount));
                Assert.Equal(FormattableString.Invariant($"{gold}"), game.TextOf("TMP_Gold"));
                // The pile shows one object per gold only up to its greatest height.
                Assert.Equal(Math.Min(gold, StackPlace.MaxHeight), game.FindAll("Gold").Count);
            },
            new LaunchPlan { FramesPerSecond = fps }
        );

    [Fact]
    public void A_hero_that_crosses_the_whole_pad_in_one_frame_still_gets_its_gold() =>
        Play(
            game =>
            {
                // ArriveWith is taken apart here, because the speed has to change between the
                // finish and the town. At 25 a second and 15 frames, one step covers about 1.7.
                game.FinishAt(100);
                game.Battle!.SetPlayerMoveSpeed(25);
                game.WaitUntil(() => game.Town is not null, "the town");

                Assert.Equal(100, Gold);
            },
            new LaunchPlan { FramesPerSecond = 15 }
        );

    [Theory]
    [InlineData(20)]
    [InlineData(144)]
    public void The_camera_glides_with_the_walking_hero_and_the_hero_stops_when_let_go(int fps) =>
        Play(
            game =>
            {
                game.ArriveWith(10);
                var camera = game.Battle!.mainCam.Transform;
                game.Press(new Vector2(200, 300));
                game.Step();
                game.MovePointer(new Vector2(200, 600));
                // Gives the camera time to reach a steady speed before it is measured.
                game.Run(0.3f);

                for (var frame = 0; frame < 20; frame++)
                {
                    var before = camera.Position.Z;
                    game.Step();
                    // Each frame is checked by itself, since an average would hide jerks: at a
                    // speed of 14 a frame moves 0.7 at 20 frames a second and about 0.1 at 144.
                    Assert.Equal(14, (camera.Position.Z - before) * fps, tolerance: 0.3);
                }

                game.Release();
                // The hero has 0.15 seconds to come to rest; after that, a whole second may shift
                // it by no more than 0.05.
                game.Run(0.15f);
                var stop = Arena.Place;
                game.Run(1);
                Assert.Equal(0, Vector3.Distance(stop, Arena.Place), tolerance: 0.05);
            },
            new LaunchPlan { FramesPerSecond = fps }
        );

    [Fact]
    public void No_way_leads_off_the_island() =>
        Play(
            game =>
            {
                game.ArriveWith(10);
                var island = game.Town!.LevelManager!.Transform;
                // The fixed seed makes the walks the same on each run, so a failure can be
                // repeated.
                var (stick, random) = (new Vector2(270, 400), new RandomSource(5));
                game.Drag(stick, stick - new Vector2(0, 2000), seconds: 4);
                for (var walk = 0; walk < 80; walk++)
                {
                    var place = island.ToLocalPoint(Arena.Place);
                    // Measured in the island's own space; the narrow range for Y catches a hero
                    // that falls or climbs.
                    Assert.True(
                        place is { X: > -22 and < 22, Y: > -0.2f and < 0.2f, Z: > -45 and < 81 },
                        FormattableString.Invariant($"the hero got to {place}")
                    );
                    game.Drag(stick, stick + (random.InsideUnitCircle().Normalized() * 2000), seconds: 5);
                }
            },
            new LaunchPlan { FramesPerSecond = 20 }
        );

    [Fact]
    public void The_first_building_opens_the_town_and_what_was_paid_outlasts_a_relaunch()
    {
        using var first = Start();
        first.Do(game =>
        {
            game.ArriveWith(100);
            Assert.True(game.IsShowing("TMP_Tutorial"));
            // The way out, the second pad and the box stay hidden until the first building stands.
            Assert.False(game.IsShowing(WayOut) || game.IsShowing("Farm/Pad") || game.IsShowing("NearBox"));

            game.PayInto(Buildings[0]);
            game.WaitUntil(() => Gold == 0, "the last of the gold");
            Assert.True(game.CanTap(WayOut) && game.IsShowing("Farm/Pad") && game.IsShowing("NearBox"));
            Assert.False(game.IsShowing("TMP_Tutorial"));
        });

        using var second = first.Relaunch();
        second.Do(game =>
        {
            game.ArriveWith(40);
            Assert.True(game.IsShowing("Bakery/Level1"));
            // The first level did not use up the 100 gold; the rest went towards the next, which
            // still asks 140 after the relaunch.
            Assert.Equal(("140", 40), (game.TextOf("Bakery/Pad/Tag"), Gold));
            game.Tap(WayOut);

            game.ArriveWith(30);
            // The 40 left unspent at the last visit are joined by the new 30.
            Assert.Equal(70, Gold);
        });
        Assert.Empty(second.Errors);
    }

    [Fact]
    public void Too_little_gold_for_the_first_building_does_not_trap_the_player() =>
        Play(game =>
        {
            game.ArriveWith(30);
            game.PayInto(Buildings[0]);
            // Paying 30 leaves 20 to pay, so the building costs 50 and is still unbuilt, yet the
            // way out must now be open.
            Assert.Equal((0, 20), (Buildings[0].CurLevel, Buildings[0].CurPrice));

            game.Tap(WayOut);
            game.WaitFor("ResultView");
        });

    [Fact]
    public void Leaving_from_a_pad_ends_the_payment() =>
        Play(game =>
        {
            // A first building that already stands makes the way out available from the start.
            Preferences.SetInt("ai_b_1_Level", 2);
            game.ArriveWith(200);
            game.WalkTo(Buildings[0].Foothold);
            game.Tap(WayOut);
            var left = Gold;
            game.Run(2);

            // Shows that the payment had begun and was not finished; otherwise the equal amounts
            // below would prove nothing.
            Assert.InRange(left, 1, 199);
            Assert.Equal((left, left), (Gold, UserData.StackCount));
        });

    [Fact]
    public void A_box_pays_for_a_watched_video_only_and_then_cools_down() =>
        Play(
            game =>
            {
                // The box appears only once the first building stands.
                Preferences.SetInt("ai_b_1_Level", 2);
                game.ArriveWith(20);
                game.WalkTo(game.Find("NearBox/Pad")!.Transform);

                game.Services.Mediation.Rewarded.ShowOutcome = ShowOutcome.DisplayFailure;
                game.Tap("BTN_Get");
                game.Run(8);
                Assert.Equal(20, Gold);

                game.Services.Mediation.Rewarded.ShowOutcome = ShowOutcome.Watched;
                game.DoubleTap("BTN_Get");
                game.WaitFor("NearBox/Fountain");
                // Tapped while the box pays out; the town must stay, as the steps below still walk
                // in it.
                game.Tap(WayOut);
                game.WaitFor("NearBox/Timer");
                // 20 + 175 = 195, so the double tap was paid once.
                Assert.Equal((195, 195), (Gold, UserData.StackCount));

                StepOffAndOn();
                Assert.False(game.IsShowing("BTN_Get"));
                // Has to outlast the cooldown, after which the button is offered again.
                game.Run(10);
                StepOffAndOn();
                Assert.True(game.CanTap("BTN_Get"));

                void StepOffAndOn() => game.WalkTo(game.Find("NearBox/Pad")!.Transform);
            },
            new LaunchPlan { Remote = [("IDLE_COIN_AD_REWARD", "175")] }
        );

    [Fact]
    public void A_town_that_is_missing_is_skipped_and_the_gold_is_kept()
    {
        // Play would fail on the error that this test expects, so the launch is started here.
        using var game = Start();
        game.Do(play =>
        {
            (UserData.ArcadeStage, UserData.StackCount) = (2, 77);
            play.FinishAt(10);
            play.WaitFor("ResultView");
            // Neither the stored gold is lost nor the level of 10 added to it.
            Assert.Equal(77, UserData.StackCount);
        });
        Assert.Contains(
            "아케이드 아이들 맵을 생성할 수 없습니다.",
            Assert.Single(game.Errors),
            StringComparison.Ordinal
        );
    }

    [Fact]
    public void Good_runs_change_the_town_at_nearly_every_one_of_twenty_visits() =>
        Play(
            game =>
            {
                var pilot = new Pilot(game) { Spends = false };
                var levelsAfterVisits = new HashSet<int>();
                for (var visit = 0; visit < 20; visit++)
                {
                    // Levels rise evenly from 250 to 600; the division drops fractions, so the
                    // second visit has 268.
                    game.ArriveWith(250 + (visit * 350 / 19));
                    pilot.PlayUntil(() => game.Town is null, "the way out");
                    levelsAfterVisits.Add(Buildings.Sum(building => building.CurLevel));
                }

                // The set holds distinct totals, so at most two of the twenty visits may repeat a
                // total already seen.
                Assert.InRange(levelsAfterVisits.Count, 18, 20);
                Assert.InRange(levelsAfterVisits.Max(), 19, 21);
            },
            new LaunchPlan { FramesPerSecond = 20 }
        );

    [Fact]
    public void Townspeople_move_in_at_the_last_level_and_turn_to_greet_the_hero() =>
        Play(game =>
        {
            Preferences.SetInt("ai_b_1_Level", 3);
            Preferences.SetInt("ai_b_2_Level", 2);
            game.ArriveWith(10);
            // At its last level the bakery has no pad left, while the farm, one level lower, has
            // no neighbour yet.
            Assert.False(game.IsShowing("Bakery/Pad") || game.IsShowing("Farm/Neighbour0"));

            var neighbour = game.Find("Bakery/Neighbour0")!.Require<Npc>();
            // The neighbour's base position is relative to its building, so it is turned into a
            // world position first.
            game.WalkTo(Buildings[0].Transform.ToWorldPoint(neighbour.BaseLocalPosition));
            game.Run(4);

            // Height is dropped, so that only the heading counts.
            var toHero = (Arena.Place - neighbour.Transform.Position) with { Y = 0 };
            Assert.True(neighbour.IsPlayerInsideTrigger);
            // A dot product above 0.99 means facing the hero to within about 8 degrees.
            Assert.True(Vector3.Dot(neighbour.Transform.Forward, toHero.Normalized()) > 0.99f);
        });
}
