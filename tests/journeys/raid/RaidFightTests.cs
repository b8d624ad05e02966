/*
 * Fights the first raid boss from the menu to the result and checks what is stored and paid.
 * RaidVisit sets the start level and the boss's health, so the damage of an untapped attempt is
 * known beforehand: level times 21 blows. Relaunching at different moments shows whether health,
 * kills, tickets and coins reached the disk, and whether a reward is paid twice.
 */
using Quorral.Common;
using Quorral.Lobby.UI.BossRaid;
using Varnwick.Core;
using Varnwick.Statics;
using static Quorral.Journeys.RaidVisit;

namespace Quorral.Journeys;

public sealed class RaidFightTests
{
    [Fact]
    public void Damage_carries_over_a_relaunch_and_a_kill_pays_counts_and_refills()
    {
        // 30 × 21 blows = 630 damage, so 1000 falls to 370. That passes the quarters at 750 and
        // 500, hence two chests.
        using var launch = Start(level: 30);
        launch.Do(game =>
        {
            game.FightWithoutTapping();
            new Pilot(game).PlayBackToMenu();
            Assert.Equal("370/1000", game.TextOf("TMP_BossHealth"));
            Assert.Equal(2 * ChestCoins, User.Coin);
        });

        launch
            .Relaunch()
            .Do(game =>
            {
                game.OpenRaidMenu(stageNum: 1);
                Assert.Equal("370/1000", game.TextOf("TMP_BossHealth"));
                // Another 630 is more than the 370 left: the boss dies, passing the last quarter
                // at 250 on the way.
                game.FightWithoutTapping();
                game.DoubleTap("BTN_Continue_Success");
                new Pilot(game).PlayBackToMenu();
                Assert.True(game.IsShowing("IMG_FrameCircle_Cleared"));
            });

        launch
            .Relaunch()
            .Do(game =>
            {
                game.WaitForLobby();
                Assert.Equal(new(1, Health, killCount: 1), Saved);
                // Over both fights that is three chests and one clear, 5,300 coins, and two of the
                // three tickets are spent.
                Assert.Equal(
                    (3 * ChestCoins + ClearCoins, 1, 1),
                    (User.Coin, UserData.BossKillCount, UserData.BossTicket)
                );
            });
        Assert.Empty(launch.Errors);
    }

    [Theory]
    [InlineData(750, "watch", 1)]
    [InlineData(751, "watch", 0)]
    [InlineData(500, "continue", 1)]
    [InlineData(250, "quit", 1)]
    public void A_chest_is_paid_once_when_its_quarter_is_reached_however_the_result_is_left(
        int left,
        string exit,
        int chests
    )
    {
        // The attempt takes 10 × 21 = 210, so the boss ends on exactly `left`. For 750 it starts
        // at 960 and just reaches the quarter; 751 misses it by one. For 500 it starts at 710,
        // already below 750, so only one chest is due.
        using var launch = Start(level: 10, health: left + 10 * BlowsWithoutTapping);
        launch.Do(game => game.FightWithoutTapping());
        // "watch" stays three seconds on the result before leaving, "continue" leaves at once, and
        // "quit" relaunches from the result itself.
        if (exit == "watch")
            launch.Run(3);
        if (exit != "quit")
            launch.Do(game => new Pilot(game).PlayBackToMenu());

        launch.Relaunch().WaitForLobby();
        Assert.Equal((left, chests * ChestCoins), launch.Read(() => (Saved.remainHP, User.Coin)));
    }

    [Fact]
    public void A_close_on_a_boss_just_killed_pays_the_chests_and_the_clear_as_collecting_would()
    {
        // 630 damage kills a boss at 600; only the quarters at 500 and 250 are still ahead of it,
        // so two chests go with the clear.
        using var launch = Start(level: 30, health: 600);
        launch.Do(game => game.FightWithoutTapping());
        Assert.Empty(launch.Errors);

        launch.Relaunch().WaitForLobby();
        Assert.Equal(
            (Health, 1, 2 * ChestCoins + ClearCoins),
            launch.Read(() => (Saved.remainHP, Saved.killCount, User.Coin))
        );
    }

    /// <summary>
    /// Level 10 deals 210 in all, so 210 health runs out exactly on the last hit, while 211 leaves
    /// one point and the boss alive.
    /// </summary>
    [Theory]
    [InlineData(210, E_GamePhase.BS_VICTORY)]
    [InlineData(211, E_GamePhase.BS_DEFEAT)]
    public void Only_the_combo_s_last_hit_kills(int health, E_GamePhase outcome)
    {
        using var launch = Start(level: 10, health);
        launch.Do(game =>
        {
            game.FightWithoutTapping();
            Assert.Equal(outcome, game.Battle!.phase);
            Assert.Equal(outcome == E_GamePhase.BS_DEFEAT, game.Battle.curWaveObj!.bossEnemy!.isAlive);
        });
    }

    [Fact]
    public void A_first_blow_that_empties_the_bar_skips_the_tapping()
    {
        // The opening blow of 10 already empties the bar. RunToTheFight can't be used here, as it
        // waits for the tapping prompt that this fight skips.
        using var launch = Start(level: 10, health: 1);
        launch.Do(game =>
        {
            game.Challenge();
            new Pilot(game).PlayUntil(E_GamePhase.BS_ENDGAME_REACH_TO_BOSS);
            game.WaitFor("BTN_Continue_Success", seconds: 7.5f);
        });
        Assert.Empty(launch.Errors);
    }

    [Fact]
    public void Critical_taps_hit_double_and_pay_and_taps_within_the_cool_down_do_not_count()
    {
        const int AlwaysCritical = 200;
        using var launch = Start(level: 10, plan: Plan() with { FramesPerSecond = 60 });
        launch.Do(game =>
        {
            game.RunToTheFight();
            // Set only now, because Start turns criticals off.
            UserData.UpgradeBossCrtical = AlwaysCritical;
            for (var pair = 0; pair < 4; pair++)
            {
                game.TapAt(Screen.SafeArea.Center);
                game.TapAt(Screen.SafeArea.Center);
                game.Run(0.2f);
            }
            // Read before the result, as the fall below 750 will add a chest to the coins.
            Assert.Equal(4 * RemoteConfigExtension.GetInt(RemoteConfig.BOSS_CRITICAL_COIN), User.Coin);
            game.WaitFor(Result);
            // Stored once the bar has run down and paid its chests.
            game.Run(3);
            // Four of the eight taps count, each for two blows: 10 × (21 + 8) = 290, which leaves
            // 710.
            Assert.Equal(Health - 10 * (BlowsWithoutTapping + 4 * 2), Saved.remainHP);
        });
    }

    [Theory]
    [InlineData("0")]
    [InlineData("2")]
    public void The_long_raid_leads_through_the_portal_to_a_fight_at_the_level_won_on_the_way(string variant)
    {
        using var launch = Start(level: 1, plan: Plan(variant));
        launch.Do(game =>
        {
            game.RunToTheFight();
            Assert.True(Arena.Hero.IsAnotherDimension);
            game.WaitFor("BTN_Continue_Success");
        });
        Assert.Empty(launch.Errors);
    }

    [Fact]
    public void A_fall_before_the_fight_leaves_the_boss_as_it_was()
    {
        using var launch = Start(health: 600);
        launch.Do(game =>
        {
            game.Challenge();
            game.Tap("GameStartScreen");
            Arena.Hero.Die_Fall();
            game.Tap("ReviveView/BTN_NoThanks");
            game.WaitFor("BTN_Continue_Defeat");
            // Gives a wrong save or payout time to happen before the record is compared.
            game.Run(3);
            Assert.False(game.IsShowing("CLS_BossUI"));
            Assert.Equal((new BossRaidManager.BossFightInfo(1, 600, killCount: 0), 0), (Saved, User.Coin));
        });
    }
}
