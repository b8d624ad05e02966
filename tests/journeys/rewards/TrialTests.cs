/*
 * Follows a trial item from its tag in the lobby, through the pickup and the run, to the offer
 * that ends the stage. The tests start at a trial stage, where the lobby already shows the pickup,
 * and then take, miss, keep or refuse the item. Others ask the manager directly which stages carry
 * a trial and which row of the order each one gets. Picks are saved as pairs of a stage and an
 * index into the order, so a test can choose the item by writing that file before a relaunch.
 */
using Quorral.Engine.Rendering;
using Quorral.Engine.UI;
using Quorral.Platform;
using Quorral.TrialReward;
using Varnwick.Localize;
using Varnwick.Statics;
using static Quorral.Journeys.PrizeRun;
using static Varnwick.Statics.EShopMainCategory;

namespace Quorral.Journeys;

/// <summary>The trial item, from the pickup to the offer.</summary>
public sealed class TrialTests
{
    /// <summary>
    /// A trial stage under the default settings, and so is its double. The stage after it is an
    /// ordinary one.
    /// </summary>
    private const int TrialStage = 4;

    /// <summary>How far ahead of the hero, at the least, the pickup's tag should be read, in world units.</summary>
    private const float MinimumReadingRoom = 20;
    private const string Offer = "TrialRewardView";
    private const string Picks = TrialRewardManager.FILE_NAME_SelectedOrderIndexWithStage;

    private static TrialRewardManager Trials => TrialRewardManager.Instance;

    [Fact]
    public void The_pickups_tag_seen_from_the_lobby_is_clear_of_the_progress_bar_in_every_language()
    {
        // There the pickup stands on the right, and its tag's first letter under the current stage's badge.
        using var game = LobbyLaunch.Open(new LaunchPlan { Stage = 2 * TrialStage });
        // Mistakes are gathered over all the languages, so one failure lists each label that is
        // covered instead of the first.
        var mistakes = game.Read(play =>
        {
            var tag = play.Find("Trial")!.GetInChildren<WorldLabel>()!;
            var bar = play.Find("ProgressBar")!;
            List<string> mistakes = [];
            foreach (var info in FontManagerSettings.Instance.SupportedLanguageInfos)
            {
                FontManager.Instance.ChangeLanguage(info.Language);
                // The tag's text and size follow the new language only as the game steps, so
                // measuring at once could use the old ones.
                play.Step(2);
                // A tag outside the camera's view cannot be covered by the bar, so that language
                // is passed over.
                if (Camera.Main is not { } camera || !camera.Shows(tag))
                    continue;
                var place = OnScreen.Of(camera, tag);
                foreach (var graphic in bar.GetAllInChildren<Graphic>().Where(graphic => graphic.IsRunning))
                {
                    if (OnScreen.Of(graphic.Rect).Overlaps(place))
                        mistakes.Add($"{info.Code}: '{tag.Text}' is under {graphic.Owner.Name}");
                }
            }
            return mistakes;
        });
        Assert.True(mistakes.Count == 0, string.Join('\n', mistakes));

        // The run brings the tag near enough to read well before the pickup.
        game.Tap("GameStartScreen");
        // Taken at the first moment the tag comes into view. The track runs along Z, so the
        // difference is the distance still to run.
        var ahead = game.Read(play =>
        {
            var pickup = play.Find("Trial")!;
            var tag = pickup.GetInChildren<WorldLabel>()!;
            play.WaitUntil(() => Camera.Main!.Shows(tag), "the pickup's tag");
            return pickup.Transform.Position.Z - play.Battle!.player.Transform.Position.Z;
        });
        Assert.True(ahead > MinimumReadingRoom, $"The tag shows {ahead} ahead");
    }

    /// <summary>
    /// The number of videos differs by item. For the skin the counter reads 0/2 and then 1/2, and
    /// the second full video makes the item the player's.
    /// </summary>
    [Theory]
    [InlineData(Skin, 13, 2)]
    [InlineData(Weapon, 14, 3)]
    public void A_tried_item_is_kept_for_its_videos(EShopMainCategory category, int itemId, int videos)
    {
        using var game = OnTrial(category, [TrialPickup, Finish]);
        Assert.True(game.Holds("Trial", category, itemId));

        game.FinishStage(until: Offer);
        Assert.True(game.Holds("Player", category, itemId));
        Assert.True(game.Holds("RewardStand", category, itemId));
        // The video closed early must show a message and count for nothing, since the loop below
        // still begins at 0.
        game.PlayVideo("BTN_KeepIt", ShowOutcome.ClosedEarly);
        Assert.True(game.IsShowing("Toast/TMP_Message"));
        for (var paid = 0; paid < videos; paid++)
        {
            Assert.Equal($"{paid}/{videos}", game.TextOf("TMP_AdCount"));
            game.PlayVideo("BTN_KeepIt");
        }

        Assert.True(game.IsShowing("TMP_HaveIt") && game.CanTap($"{Offer}/BTN_NextLevel"));
        game.AssertWon(category, itemId);
    }

    [Fact]
    public void A_refused_item_is_not_worn_again_and_an_ordinary_stage_has_no_pickup()
    {
        using var game = OnTrial(Weapon, [TrialPickup, Finish]);
        game.FinishStage(until: Offer);

        // The second tap falls on an offer that is already closing and must have no effect of its
        // own.
        game.DoubleTap($"{Offer}/BTN_NoThanks");
        Assert.False(game.IsShowing("RewardStand"));
        game.PlayStage();

        // The weapon worn during the trial was never given, so only the starting one is owned and
        // the next stage is run with that.
        Assert.Equal([1], game.Owned(Weapon));
        Assert.True(game.Holds("Player", Weapon, 1));
        Assert.False(game.IsShowing("Trial"));
        Assert.Empty(game.Errors);
    }

    /// <summary>
    /// A revive goes on with the same run, so the item stays on. A new run must start without the
    /// mark of the old pickup, or the offer would appear for an item that was not taken.
    /// </summary>
    [Theory]
    [InlineData(Skin, 13)]
    [InlineData(Weapon, 14)]
    public void The_item_outlasts_a_revive_but_its_mark_not_the_run(EShopMainCategory category, int itemId)
    {
        using var game = OnTrial(category, [TrialPickup, Finish]);
        game.Tap("GameStartScreen");
        game.WaitUntil(() => Trials.IsRewardCollected, "the pickup");

        game.Do(() => Arena.Hero.Die_Fall());
        game.PlayVideo("ReviveView/BTN_SkipAD");
        game.Do(play => new Pilot(play).PlayUntil(E_GamePhase.RUNNING));
        Assert.True(game.Holds("Player", category, itemId));

        // This second fall is not revived, so the run ends and stage 4 is still the one to play.
        game.Do(() => Arena.Hero.Die_Fall());
        game.PlayStage();
        // Moves the pickup out of the hero's path, so the stage is finished without touching it.
        // An offer could then come only from a mark left by the earlier run.
        game.Do(play => play.Find("Trial")!.Transform.Position += Vector3.UnitX * 4);
        Assert.Equal("ResultView", game.FinishStage(until: [Offer, "ResultView"]));
        Assert.Empty(game.Errors);
    }

    [Fact]
    public void With_nothing_left_to_offer_the_result_follows_at_once()
    {
        using var game = Start([TrialPickup, Finish], TrialStage);
        game.Do(() =>
        {
            // Owning each row of the order leaves the trial stage without a pick, although its
            // track still has a place for the pickup.
            foreach (var row in DataBase.GetValues<TrialRewardOrder>())
                ShopVisit.Ledger.GiveItem(row.MainCategoryEnum, row.item_id);
        });

        Assert.Equal("ResultView", game.FinishStage(until: [Offer, "ResultView"]));
    }

    /// <summary>
    /// Of the two entries for stage 40 the later counts, index 2. That is skin 14, now owned, so
    /// the pick moves on to index 3, row 213. Stage 48 has no entry and gets index 4, row 115,
    /// while stage 44 keeps its index 5, row 215.
    /// </summary>
    [Fact]
    public void Picks_pass_over_owned_items_never_wrap_and_are_saved_in_their_exact_form()
    {
        using var game = Start([]);
        game.RelaunchWithFile(
            Picks,
            """{ "i": [ { "k": 40, "v": 1 }, null, { "k": "44", "v": "5" }, { "k": 40, "v": "2" } ] }"""
        );

        game.Do(() =>
        {
            ShopVisit.Ledger.GiveItem(Skin, 14);
            // Asking changes what is saved, so the order of the stages matters to the answers.
            Assert.Equal([213, 115, 215, 113, null], ((int[])[40, 48, 44, 52, 53]).Select(Pick));
            // Weapon 15 is the pick of stage 44. With it owned, the search does not return to the
            // start of the order, where row 113 is still free, so the stage gets nothing.
            ShopVisit.Ledger.GiveItem(Weapon, 15);
            Assert.Null(Pick(44));
        });

        var text = game.FileText(Picks);
        // Numbers come back as strings, and the null and the repeated stage are gone. Stage 44
        // keeps its 5 even after finding nothing. The third entry's stage and index are left open.
        Assert.StartsWith("""{"i":[ {"k":"40", "v":"3"}, {"k":"44", "v":"5"}, {"k":""", text, StringComparison.Ordinal);
        Assert.EndsWith("""{"k":"48", "v":"4"}, {"k":"52", "v":"0"} ]}""", text, StringComparison.Ordinal);
        Assert.Empty(game.Errors);

        static int? Pick(int stage) => Trials.TryGetSelectedReward(stage, out var row) ? row.id : null;
    }

    /// <summary>
    /// With the start at 5 and an interval of 4, the stages are 5 - 4 = 1, 5 and 5 + 4 = 9.
    /// Interval 0 leaves the start alone, and -1 works as 1 does, so all ten stages match.
    /// </summary>
    [Fact]
    public void Trial_stages_lie_whole_intervals_to_either_side_of_the_start()
    {
        using var game = Start([], remote: ("IR_START_STAGE", "5"));

        game.Do(() =>
        {
            Assert.Equal([1, 5, 9], TrialStages(interval: "4"));
            Assert.Equal([5], TrialStages(interval: "0"));
            Assert.Equal(Enumerable.Range(1, 10), TrialStages(interval: "-1"));
        });

        static int[] TrialStages(string interval)
        {
            // Changes the setting in the running game, so each call must set its own interval
            // before it asks.
            DataBase.Get<RemoteConfig>(RemoteConfig.IR_STAGE_INTERVAL)!.value = interval;
            return [.. Enumerable.Range(1, 10).Where(Trials.IsRewardStage)];
        }
    }

    /// <summary>The lobby of a trial stage whose pick is the order's first skin, or its first weapon.</summary>
    private static Launch OnTrial(EShopMainCategory category, string[] pieces)
    {
        var game = Start(pieces, TrialStage);
        // The first skin is index 0, which a fresh game picks by itself. The first weapon is index
        // 1, so it has to be written into the file.
        if (category == Weapon)
            game.RelaunchWithFile(Picks, """{"i":[ {"k":"4", "v":"1"} ]}""");
        return game;
    }
}
