/*
 * Taps upgrades and picks up items in a running game, then reads the files through SavedStores to
 * see what a kill at that moment would leave. Coins lie in the record and levels and keys in the
 * preferences, so the tests compare the two stores with each other and with the game's memory. One
 * of them blocks the preferences to check which store is written first.
 */
using Quorral.Common;
using Quorral.Engine.Storage;
using Varnwick.Core;
using static Quorral.Journeys.Arena;

namespace Quorral.Journeys;

/// <summary>Actions that pay in one store for what another holds: a kill at any moment never finds it paid and not had.</summary>
public sealed class PaidAndHadTests
{
    private const int Coins = 1000;
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(10);

    [Fact]
    public void An_upgrade_bought_is_on_the_disk_with_its_coins_and_while_the_preferences_are_refused_the_coins_wait()
    {
        using var game = LobbyLaunch.Open(new LaunchPlan { Stage = 2, Coins = Coins });
        var folder = game.DataFolder;
        // An upgrade never bought has no entry, which counts as level 1; a first purchase
        // therefore shows as 2.
        int Level(string key) => SavedStores.Preference(folder, key, absent: 1);
        // Empties what is already waiting to be written, so that the level found below was put
        // there by the tap.
        game.Do(Preferences.Flush);

        // What a kill leaves the moment after the tap, before the preferences' own timer.
        var (paid, onDisk, level) = game.Read(play =>
        {
            play.Tap("BTN_StartLevel");
            return (User.Coin, SavedStores.Record(folder).Coins, Level(UserData.KEY_UPGRADESTARTLEVEL));
        });
        Assert.InRange(paid, 0, Coins - 1);
        Assert.Equal((paid, 2), (onDisk, level));

        var preferences = Path.Combine(folder, SavedStores.PreferencesFile);
        // A folder under the file's name makes every write of the preferences fail until it is
        // deleted.
        File.Delete(preferences);
        Directory.CreateDirectory(preferences);
        var paidAgain = game.Read(play =>
        {
            play.Tap("BTN_OfflineReward");
            return User.Coin;
        });
        Assert.InRange(paidAgain, 0, paid - 1);
        // Memory has paid for the second upgrade, but the record still shows the coins left after
        // the first.
        Assert.Equal(paid, SavedStores.Record(folder).Coins);
        Assert.Contains(game.Errors, line => line.Contains("waits for", StringComparison.Ordinal));

        // Once there is room the level lands first: whenever the record shows the coins paid, the level is there.
        Directory.Delete(preferences);
        Assert.True(
            SpinWait.SpinUntil(
                () =>
                {
                    // The coins are read before the level. The other way round, a save landing
                    // between the two reads would show an old level beside new coins and fail a
                    // sound order.
                    var coins = SavedStores.Record(folder).Coins;
                    var isBought = File.Exists(preferences) && Level(UserData.KEY_UPGRADEOFFLINEREWARD) == 2;
                    Assert.True(coins == paid || isBought, $"{coins} coins on the disk, and the level not bought");
                    return coins == paidAgain;
                },
                Patience
            ),
            "The upgrade never landed"
        );
    }

    [Fact]
    public void A_golden_key_picked_up_is_on_the_disk_with_the_record_saved_beside_it() =>
        Play(
            [Floor, "{ from: Prefabs/Items/CoinLine, z: 10, count: 3 }", "{ from: Prefabs/Items/GoldenKey, z: 30 }"],
            game =>
            {
                Preferences.Flush();
                var items = game.Battle!.Items.ToList();
                game.Start();
                game.RunPast(35);
                // Collisions are handed over directly, so the pickup does not hang on the hero's
                // path; stage 1, three coins and one key must then be on the disk.
                items.ForEach(item => Hero.CollisionProc(item.Owner));

                Assert.Equal(
                    ((1, 3), 1),
                    (
                        SavedStores.Record(game.DataFolder),
                        SavedStores.Preference(game.DataFolder, UserData.KEY_GOLDENKEY, 0)
                    )
                );
            }
        );
}
