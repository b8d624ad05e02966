/*
 * Plays stages to their end and follows the silhouette popup from there: its progress, its videos,
 * a claim, a refusal and the cases where it must not appear. Remote values set how much a stage
 * adds, and a relaunch on a written file sets where the progress begins. The tests then read both
 * the screen and the exact text of the saved file. The last test needs no stage: it measures the
 * models on the reward stand through the stand's own camera.
 */
using Quorral.Engine.Rendering;
using Quorral.Engine.UI;
using Quorral.Ingame;
using Quorral.Platform;
using Quorral.ShadowReward;
using Varnwick.Core;
using Varnwick.Statics;
using static Quorral.Journeys.PrizeRun;
using static Varnwick.Statics.EShopMainCategory;

namespace Quorral.Journeys;

/// <summary>The silhouette popup and its file.</summary>
public sealed class SilhouetteTests
{
    private const string Popup = "ShadowRewardView";
    private const string Progress = ShadowRewardManager.FILE_NAME;

    /// <summary>
    /// Silhouette 2 starts at 3 of 30 and the stage adds 3, so 6 of 30 shows as 20%. A quarter of
    /// 30 is 7.5, which the video rounds up to 8. That makes 14 of 30, or 46.7%, shown as 46%.
    /// </summary>
    [Fact]
    public void Each_stage_adds_a_step_and_a_video_its_share_rounded_up()
    {
        using var game = Start([Finish], remote: [("SR_INC_VAL", "3"), ("SR_MORE_PER", "25")]);
        // The null and the unknown id 99 must drop out, and numbers and strings must both be read.
        // The file checked at the end is in id order with all values as strings.
        game.RelaunchWithFile(
            Progress,
            """{ "rds": [ { "i": 2, "v": "3", "m": 30 }, null, { "i": 99 }, { "i": "1", "v": 7, "m": "7", "u": 1 } ] }"""
        );

        game.FinishStage(until: Popup);
        Assert.True(game.Holds("RewardStand", Weapon, 16));
        // A video closed early pays nothing, so the next line still finds 20%.
        game.PlayVideo("BTN_MorePercent", ShowOutcome.ClosedEarly);
        Assert.Equal(("20%", "+25%"), (game.TextOf("TMP_Percent"), game.TextOf("TMP_MorePercent")));
        game.PlayVideo("BTN_MorePercent");
        game.WaitFor($"{Popup}/BTN_NextLevel");

        Assert.Equal("46%", game.TextOf("TMP_Percent"));
        Assert.False(game.IsShowing("GO_Balloon"));
        Assert.Equal(
            """{"rds":[ {"i":"1", "v":"7", "m":"7", "u":"1"}, {"i":"2", "v":"14", "m":"30", "u":"0"} ]}""",
            game.FileText(Progress)
        );
        // Two quick taps must leave the popup only once and raise no error.
        game.DoubleTap($"{Popup}/BTN_NextLevel");
        game.WaitForLobby();
        Assert.Empty(game.Errors);
    }

    /// <summary>
    /// The stage brings 90 of 100 and the first video fills the rest, which turns the popup from
    /// progress to a claim.
    /// </summary>
    [Fact]
    public void A_full_silhouette_is_claimed_in_the_popup_and_the_next_one_begins()
    {
        using var game = Start([Finish], remote: [("SR_INC_VAL", "90")]);
        game.FinishStage(until: Popup);
        game.PlayVideo("BTN_MorePercent");

        // A video that fails to show must give nothing and must leave both ways out open:
        // refusing, or trying again as the next step does.
        game.PlayVideo("BTN_GetIt", ShowOutcome.DisplayFailure);
        Assert.Equal([1], game.Owned(Skin));
        Assert.True(game.CanTap($"{Popup}/BTN_NoThanks"));
        game.PlayVideo("BTN_GetIt");

        Assert.Equal(game.Read(() => LocaleKey.SR_HAVEIT.Locale()), game.TextOf("TMP_Percent"));
        Assert.Equal(
            """{"rds":[ {"i":"1", "v":"100", "m":"100", "u":"1"}, {"i":"2", "v":"0", "m":"100", "u":"0"} ]}""",
            game.FileText(Progress)
        );
        game.AssertWon(Skin, 16);
    }

    /// <summary>
    /// One stage fills the silhouette at once. Refusing it leads to the shop, where the same item,
    /// skin 16, is still to be had for a video.
    /// </summary>
    [Fact]
    public void A_refused_silhouette_waits_in_the_shop()
    {
        using var game = Start([Finish], remote: [("SR_INC_VAL", "100")]);
        game.Do(() => Dressing.Dress("Fox", "Pink"));
        game.FinishStage(until: Popup);
        // A missing model gives null, which is not equal to true, so this fails on an empty stand
        // as well as on an uncoloured one.
        Assert.Equal(true, game.Read(play => play.OnStand("Pink")?.IsInColor));

        game.DoubleTap($"{Popup}/BTN_NoThanks");
        game.WaitForShop();
        game.PlayVideo("Cell_16");
        game.LeaveShop();

        game.AssertWon(Skin, 16);
    }

    [Fact]
    public void A_refused_silhouette_goes_on_to_the_next_stage_when_the_shop_cannot_open()
    {
        // The shop's scene is replaced by one that names an unknown behaviour, so opening it fails
        // while the rest of the game runs as usual.
        var plan = new LaunchPlan
        {
            Remote = [("SR_INC_VAL", "100")],
            Content = [("Scenes/Shop.yaml", "NoSuchBehaviour: {}")],
        };
        using var game = Arena.Enter([Arena.Floor, Finish], plan);
        game.FinishStage(until: Popup);

        game.DoubleTap($"{Popup}/BTN_NoThanks");
        game.WaitForLobby();

        // The stage counts as cleared although the shop failed. In the file below, silhouette 1 is
        // full with "u" still 0, as it was never claimed, and silhouette 2 has begun.
        Assert.Equal(2, game.Read(() => User.Stage));
        Assert.Equal(
            """{"rds":[ {"i":"1", "v":"100", "m":"100", "u":"0"}, {"i":"2", "v":"0", "m":"100", "u":"0"} ]}""",
            game.FileText(Progress)
        );
        Assert.All(game.Errors, error => Assert.Contains("Shop", error));
        // The check above passes on an empty list, so this one makes sure that the failure was
        // reported at all.
        Assert.NotEmpty(game.Errors);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void There_is_no_popup_after_a_fall_or_once_every_silhouette_is_full(bool falls)
    {
        using var game = Start([Finish]);
        if (falls)
        {
            game.Tap("GameStartScreen");
            game.Do(() => Arena.Hero.Die_Fall());
        }
        else
        {
            // Six records of 1 out of 1 leave no silhouette to fill, so finishing the stage has
            // nothing to show.
            var records = Enumerable.Range(1, 6).Select(id => $$"""{"i":{{id}}, "v":1, "m":1}""");
            game.RelaunchWithFile(Progress, $$"""{"rds":[ {{string.Join(", ", records)}} ]}""");
            game.FinishStage(until: "ResultView");
        }

        // Stops at the lobby or the popup, whichever comes first. Checking at once could pass
        // merely because the popup had not opened yet.
        game.Do(play => new Pilot(play).PlayUntil(() => play.IsInLobby || play.IsShowing(Popup), "what follows"));

        Assert.False(game.IsShowing(Popup));
        Assert.Empty(game.Errors);
    }

    [Fact]
    public void Every_item_fits_the_stand_and_a_silhouette_fills_from_its_foot_to_its_top()
    {
        // A share of the picture's height, as the measured points are divided by the camera's
        // pixel size.
        const float Slack = 0.12f;
        using var game = Start([]);

        game.Do(play =>
        {
            var stand = Resources
                .Require<SceneObject>("Prefabs/Battle/RewardStand")
                .Copy(parent: null)
                .Require<ShadowRewardSkinRoot>();
            var camera = stand.Owner.GetInChildren<Camera>(includeInactive: true)!;
            Assert.All(
                DataBase.GetValues<ShopItem>().Where(row => row.MainCategoryEnum == Skin || IsSilhouette(row)),
                row =>
                {
                    var model = stand.TryShow(row.MainCategoryEnum, row.item_id)!;
                    var seen = Bounds.Empty;
                    // The model moves, so one look could miss its widest pose. Ten looks half a
                    // second apart are joined into one box that only grows.
                    for (var look = 0; look < 10; look++)
                    {
                        play.Run(0.5f);
                        seen = Portrait
                            .PointsOf(stand.Owner)
                            .Select(camera.WorldToScreen)
                            .Aggregate(seen, (all, point) => all.Including(point));
                    }

                    var (low, high) = (seen.Min.XY() / camera.PixelSize, seen.Max.XY() / camera.PixelSize);
                    // The foot may lie off its mark to either side, but the upper mark must not be
                    // below the model's top, or a full silhouette would leave the top unfilled.
                    // With the top at 0.80, a mark from 0.80 up to just under 0.92 passes.
                    var isFilled =
                        MathF.Abs(model.ShadowRewardHeightNormalMin - low.Y) < Slack
                        && model.ShadowRewardHeightNormalMax - high.Y is >= 0 and < Slack;
                    // Each item must lie wholly inside the picture. The fill marks bind
                    // silhouettes alone, as the other skins are shown here without being filled.
                    Assert.True(
                        low is { X: > 0, Y: > 0 } && high is { X: < 1, Y: < 1 } && (isFilled || !IsSilhouette(row)),
                        $"{((Component)model).Name} spans {low} to {high}"
                    );
                }
            );
        });
    }

    private static bool IsSilhouette(ShopItem row) => row.CostTypeEnum == EShopCostType.ShadowReward;
}
