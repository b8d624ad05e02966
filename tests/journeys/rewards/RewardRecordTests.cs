/*
 * Checks what the silhouette file and the trial file share: recovery from damage, and the tables
 * behind both rewards. The first test cuts a file short, relaunches on it and plays one stage,
 * then compares the new file and the copy set aside. The second reads the live tables, then drives
 * the silhouette queue until it has nothing more to give.
 */
using Quorral.Engine.Storage;
using Quorral.ShadowReward;
using Quorral.TrialReward;
using Varnwick.Statics;
using static Quorral.Journeys.PrizeRun;

namespace Quorral.Journeys;

/// <summary>What the rewards' files and tables have in common.</summary>
public sealed class RewardRecordTests
{
    [Theory]
    [InlineData(ShadowRewardManager.FILE_NAME, """{"rds":[ {"i":"1", "v":"20", "m":"100", "u":"0"} ]}""")]
    [InlineData(TrialRewardManager.FILE_NAME_SelectedOrderIndexWithStage, """{"i":[ {"k":"4", "v":"0"} ]}""")]
    public void A_damaged_file_is_kept_aside_and_a_fresh_one_begun(string file, string fresh)
    {
        // Fifteen characters end inside the first entry of either document, so neither cut text
        // can be read as JSON.
        var damaged = fresh[..15];
        // Interval 0 leaves one trial stage, so the fresh file holds a pick for stage 4 and no
        // later one.
        using var game = Start([TrialPickup, Finish], stage: 4, ("IR_STAGE_INTERVAL", "0"));
        // The expected pick is index 0. An index remembered from the first launch would move it
        // on.
        game.Do(() => Preferences.Remove(TrialRewardManager.KEY_LastOrderIndex));
        game.RelaunchWithFile(file, damaged);

        game.FinishStage(until: "ShadowRewardView");

        var kept = Assert.Single(Directory.GetFiles(game.DataFolder, "*.damaged"));
        Assert.Equal(damaged, Varnwick.Core.ExtensionMethod.DecodeFromBase64(File.ReadAllText(kept)));
        Assert.Equal(fresh, game.FileText(file));
        Assert.Contains("is damaged", Assert.Single(game.Errors), StringComparison.Ordinal);
    }

    [Fact]
    public void Every_item_can_be_obtained_and_none_is_both_a_trial_and_a_silhouette()
    {
        using var game = Start([]);

        game.Do(() =>
        {
            var shop = DataBase
                .GetValues<ShopItem>()
                .ToLookup(row => row.CostTypeEnum, row => (row.MainCategoryEnum, row.item_id));
            var silhouettes = DataBase.GetValues<ShadowRewardOrder>().Select(row => (row.ItemTypeEnum, row.item_id));
            var trials = DataBase.GetValues<TrialRewardOrder>().Select(row => (row.MainCategoryEnum, row.item_id));

            // Draws and videos are open to anyone in the shop; a silhouette row only once the queue has filled it.
            Assert.Equal(
                [EShopCostType.RandomGroup, EShopCostType.Ads, EShopCostType.ShadowReward],
                shop.Select(rows => rows.Key).Order()
            );
            // Sorted lists are compared, so a row listed twice in one table fails as surely as a
            // missing one.
            Assert.Equal(shop[EShopCostType.ShadowReward].Order(), silhouettes.Order());
            Assert.Equal(shop[EShopCostType.Ads].Order(), trials.Order());

            var queue = ShadowRewardManager.Instance;
            // At 20 of 100 a step a silhouette takes five steps, so six take 30. The limit of 50
            // ends the loop if the queue never runs dry.
            for (var stage = 0; stage < 50 && queue.TryGetCurrentShadowRewardInfo(out var info); stage++)
                queue.TryIncreaseValue(info, doneCallback: null);
            Assert.All(
                silhouettes,
                item =>
                    Assert.True(
                        queue.TryGetShadowRewardInfo(item.ItemTypeEnum, item.item_id, out var info) && info.IsFull
                    )
            );
        });
    }
}
