/*
 * Writes one rising number into several stores of the game in an endless loop, so that a kill at
 * any moment leaves files whose values can be compared. On the next boot with the same folder, the
 * line that starts with "found" tells what each store held. The loop then goes on from the coins
 * it found. Only a game error, a thrown exception or the end of the process stops it.
 */
using System.Globalization;
using Quorral.Common;
using Quorral.Engine.Storage;
using Quorral.Lobby.UI.BossRaid;
using Quorral.ShadowReward;
using Quorral.Shop;
using Quorral.TrialReward;
using Varnwick.Core;
using Varnwick.Statics;

namespace Quorral.Playtest;

/// <summary>Saves without a pause, so that the process can be killed in the middle of a save.</summary>
internal sealed class SavesVerb : IVerb
{
    // Its record holds the round as the health left, which never reaches the none that would count a kill.
    private const int Boss = 1;

    public string Name => "saves";

    public string Usage =>
        """
            --data-dir DIR
                Boots on that folder and prints the round that its files hold: the coins, the balance, the raid
                tickets, the first boss's health and the draws bought in the shop. Then saves all five, and a trial
                stage's pick and the silhouette's progress beside them, round after round, and prints each round
                once it is on the disk.
            """;

    public int Run(Arguments arguments)
    {
        var folder = arguments.TakeOption("--data-dir") ?? throw new LaunchException("saves needs --data-dir");
        arguments.TakeRest(least: 0, most: 0);
        return Report.Play(
            new LaunchPlan { DataFolder = folder },
            game =>
            {
                game.WaitForLobby();
                // An error during the boot leaves before anything is printed or saved, and
                // Report.Play then answers 1.
                if (game.ErrorCount > 0)
                    return;
                var raid = BossRaidManager.Shared;
                // A boss without a fight on record is reported with a health of 0.
                var health = raid.TryGetBossFightInfo(Boss, out var fought) ? fought.remainHP : 0;
                // The same row serves to read the count and to raise it, so it must be one whose
                // price belongs to a random group.
                var draw = DataBase
                    .GetValues<ShopItem>()
                    .First(row => row.CostTypeEnum == EShopCostType.RandomGroup && row.ShopCostGroup is not null);
                var trialStage = RemoteConfigExtension.GetInt(RemoteConfig.IR_START_STAGE);
                Console.WriteLine(
                    FormattableString.Invariant(
                        $"found {User.Coin} {User.BigCoin} {UserData.BossTicket} {health} {DrawsBought(draw)}"
                    )
                );
                // Starts one above the coins found, so a round never repeats the number that the
                // coins already hold.
                for (var round = User.Coin + 1; game.ErrorCount == 0; round++)
                {
                    User.Coin = round;
                    User.BigCoin = round;
                    User.Save();
                    UserData.BossTicket = round;
                    Preferences.Flush();
                    raid.SaveBossRaidResult(Boss, round);
                    // The method takes an increase, not a total, so the difference is passed. With
                    // 7 draws bought and round 8 it adds 1; if the last kill left this store at 6,
                    // it adds 2 and brings it level again.
                    PurchaseManager.Instance.IncreaseRandomBuyCount(
                        draw.ShopCostGroup,
                        round - DrawsBought(draw),
                        needSave: true
                    );
                    TrialRewardManager.Instance.TryGetSelectedReward(trialStage, out _);
                    // Until the last silhouette is full.
                    if (ShadowRewardManager.Instance.TryGetCurrentShadowRewardInfo(out var silhouette))
                        ShadowRewardManager.Instance.TryIncreaseValue(silhouette, doneCallback: null);
                    // Printed after all the save calls of the round have returned, so a reader
                    // that sees the number knows that the round got this far. Moving it up would
                    // announce a round too early.
                    Console.WriteLine(round.ToString(CultureInfo.InvariantCulture));
                }
            }
        );
    }

    // Each draw bought in a group raises its price by the same step.
    private static int DrawsBought(ShopItem draw)
    {
        // Works the count back from the current price. With a first cost of 100 and a step of 50,
        // a price of 250 gives (250 - 100) / 50 = 3 draws. It needs a row with a cost group and a
        // step other than zero.
        var group = draw.ShopCostGroup!;
        return (PurchaseManager.Instance.GetRandomBuyCost(draw) - group.cost) / group.cost_increase;
    }
}
