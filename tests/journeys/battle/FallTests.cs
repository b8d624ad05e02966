/*
 * Covers what is offered after a death before the finish: a revival at the first fall, skipping
 * the stage at the next, and neither in a kill zone. TwoGaps supplies the falls, and VideosEnd
 * decides whether the offers that need a video succeed. The tests then compare the stage number,
 * the coins and the reported progression, which show whether the stage counted as skipped, failed
 * or completed.
 */
using Quorral.Engine.UI;
using Quorral.Platform;
using Varnwick.Core;
using static Quorral.Journeys.Arena;

namespace Quorral.Journeys;

public sealed class FallTests
{
    /// <summary>
    /// The first track ends at 21 and the next begins at 70, so the first fall is certain. The
    /// respawn point at 77 lies on the second track, which ends at 91 with nothing behind it and
    /// brings the second fall.
    /// </summary>
    private static readonly string[] TwoGaps =
    [
        "{ from: Prefabs/Tracks/Straight, length: 21 }",
        "{ from: Prefabs/Tracks/Straight, z: 70, length: 21 }",
        "{ from: Prefabs/Tracks/Respawn, z: 77 }",
    ];

    [Fact]
    public void The_first_fall_is_revived_as_the_hero_is_dressed_with_a_boost_and_the_second_skips_one_stage() =>
        Play(
            TwoGaps,
            game =>
            {
                game.VideosEnd(ShowOutcome.Watched);
                Dressing.Dress("Chef", "Green");
                game.Start(level: 42);
                game.WaitFor("ReviveView");
                Assert.Equal(("Chef", true), game.OnStand("Green"));
                // The figure on the stand has to match the hero in dress and grade, and the view
                // has to show the stand's own picture, not a copy.
                Assert.Equal(Hero.SkinGrade, game.StandGrade());
                var picture = game.Find("ReviveView")!.GetInChildren<RawImage>()!.Texture;
                Assert.Same(game.StandPicture(), picture);
                game.DoubleTap("ReviveView/BTN_SkipAD");
                game.WaitFor(E_GamePhase.REVIVE_WAIT);
                Assert.Null(game.OnStand("Green"));
                game.Run(1);
                // A second has passed and the hero is still on the respawn point with its level of
                // 42: both the run and the boost wait for the tap on the screen.
                Assert.Equal((77, 42, false), (Place.Z, Hero.level, Hero.IsStartBoostMode));

                game.Tap("ReviveWaitView/GameStartScreen");
                Assert.Equal((true, false), (Hero.IsStartBoostMode, game.IsShowing("ReviveWaitView")));

                game.WaitFor("SkipThisLevelView");
                Assert.False(Hero.IsStartBoostMode || game.IsShowing("CLS_StartBoostDurationTimer"));
                game.DoubleTap("SkipThisLevelView/BTN_SkipAD");
                game.WaitForLobby();
                // A double tap that skipped twice would leave stage 3. The count of deaths returns
                // to 0, so the new stage starts with a fresh revival.
                Assert.Equal((2, 0, 0), (User.Stage, User.Coin, BattleManager.DieCountInThisStage));
            }
        );

    [Fact]
    public void A_refused_revive_pays_a_little_reports_the_failure_and_leaves_only_the_skip_for_the_retry() =>
        Play(
            TwoGaps,
            game =>
            {
                game.VideosEnd(ShowOutcome.ClosedEarly);
                game.Start();
                // The video is closed early, so this tap revives nobody and the view is still
                // there to be refused.
                game.Tap("ReviveView/BTN_SkipAD");
                game.Tap("ReviveView/BTN_NoThanks");
                game.WaitFor("GO_TitleFail");
                game.Tap("ResultView/BTN_NextStage");
                game.WaitForLobby();
                Assert.Equal((4, 312), (User.Stage, User.Coin));
                Assert.Equal(["start level_4", "fail level_4 0"], game.Progression());

                game.Start();
                // In the retry the very first fall brings the skip offer, which otherwise follows
                // a second fall. The refused revival therefore still counts after the return to
                // the lobby.
                game.Tap("SkipThisLevelView/BTN_NoThanks");
                game.WaitFor("GO_TitleFail");
                Assert.Equal(4, User.Stage);
            },
            new LaunchPlan { Stage = 4 }
        );

    [Fact]
    public void A_kill_zone_before_the_finish_offers_no_revive_and_is_a_failure() =>
        Play(
            [Floor, "{ from: Prefabs/Tracks/Lava, z: 20 }"],
            game =>
            {
                game.Start(level: 50);
                // No refusal is tapped on the way, unlike after a fall: the failure follows
                // directly, and level 50 does not help.
                game.WaitFor("GO_TitleFail");
                game.Tap("ResultView/BTN_NextStage");
                new Pilot(game).PlayStage();

                Assert.Equal(2, User.Stage);
                Assert.Equal(["start level_2", "fail level_2 0"], game.Progression());
            },
            new LaunchPlan { Stage = 2 }
        );
}
