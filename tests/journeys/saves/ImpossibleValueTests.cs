using System.Text;
using System.Text.RegularExpressions;
using Quorral.Common;
using Quorral.Engine.Storage;
using Varnwick.Core;

namespace Quorral.Journeys;

/// <summary>Readable saves that hold what play cannot give.</summary>
public sealed class ImpossibleValueTests
{
    private const string Record = "UserData";
    private const string Balance = User.FILENAME_BIGCOIN;
    private const string Preferences = PreferenceStore.FileName;
    private const int NoRow = 9999;

    /// <summary>The file, the field, what it holds and the value that play goes on with.</summary>
    public static TheoryData<string, string, int, int> Impossible =>
        new()
        {
            { Record, "stage", -5, 1 },
            { Record, "stage", 0, 1 },
            { Record, "coin", -500, 0 },
            { Record, "key", -3, 0 },
            { Record, "roundCoin", -1, 0 },
            { Record, "skin", NoRow, -1 },
            { Record, "item", NoRow, -1 },
            { Balance, "balance", -5, 0 },
            { Preferences, UserData.KEY_BOSSTICKET, -5, 0 },
            { Preferences, UserData.KEY_GOLDENKEY, -1, 0 },
            { Preferences, UserData.KEY_BOSSKILL_ID, -2, 0 },
            { Preferences, UserData.KEY_NumberOfEnteredArcadeIdle, -1, 0 },
            { Preferences, UserData.KEY_StackCount, -7, 0 },
            { Preferences, UserData.KEY_UPGRADESTARTLEVEL, 0, 1 },
            { Preferences, UserData.KEY_UPGRADEOFFLINEREWARD, -3, 1 },
            { Preferences, UserData.KEY_UPGRADEBOSSCRITICAL, 0, 1 },
            { Preferences, UserData.ArcadeStage_Key, 0, 1 },
        };

    [Theory]
    [MemberData(nameof(Impossible))]
    public void Each_value_that_play_cannot_give_is_reported_once_kept_and_mended(
        string file,
        string field,
        int value,
        int sound
    )
    {
        using var folder = new TempFolder();
        var (name, original) = Written(file, field, value);
        File.WriteAllBytes(folder[name], original);

        using var game = new Launch(new LaunchPlan { DataFolder = folder.Path });
        game.WaitForLobby();

        Assert.Equal(sound, game.Read(() => Value(field)));
        Assert.True(game.Read(play => play.Battle!.curWaveObj is not null), "The lobby has no stage to play");
        Assert.True(game.Read(play => play.Battle!.player.HasSkin), "The hero has no skin");
        var error = Assert.Single(game.Errors);
        Assert.Matches($"\"{Regex.Escape(file)}\".*\\b{Regex.Escape(field)}\\b", error);
        var copy = Assert.Single(Directory.GetFiles(folder.Path, "*.damaged*"));
        Assert.Equal(original, File.ReadAllBytes(copy));

        // The mended value was saved, so the next start has nothing to report.
        game.Relaunch().WaitForLobby();
        Assert.Equal(sound, game.Read(() => Value(field)));
        Assert.Empty(game.Errors);
        Assert.Single(Directory.GetFiles(folder.Path, "*.damaged*"));
    }

    [Fact]
    public void Clearing_the_last_stage_that_can_be_counted_leaves_it_to_be_played_again()
    {
        using var game = new Launch(new LaunchPlan { Stage = int.MaxValue });
        game.WaitForLobby();

        game.Steer(PilotStyle.Careful, E_GamePhase.ENDGAME);
        Assert.Equal(int.MaxValue, game.Read(() => User.Stage));
        game.PlayStage();
        Assert.Equal(int.MaxValue, game.Read(() => User.Stage));
        Assert.True(game.Read(play => play.Battle!.curWaveObj is not null), "The lobby has no stage to play");

        game.Relaunch().WaitForLobby();
        Assert.Equal(int.MaxValue, game.Read(() => User.Stage));
        Assert.Empty(game.Errors);
    }

    [Fact]
    public void A_balance_too_long_to_be_real_is_kept_aside_unread_and_the_lobby_comes_as_usual()
    {
        using var folder = new TempFolder();
        var (name, original) = Encoded(Balance, new string('9', 300_000));
        File.WriteAllBytes(folder[name], original);

        using var game = new Launch(new LaunchPlan { DataFolder = folder.Path });
        game.WaitForLobby();

        Assert.Equal(BigInteger.Zero, game.Read(() => User.BigCoin));
        Assert.Contains($"\"{Balance}\" is damaged", Assert.Single(game.Errors), StringComparison.Ordinal);
        var aside = Assert.Single(Directory.GetFiles(folder.Path, "*.damaged*"));
        Assert.Equal(original, File.ReadAllBytes(aside));
    }

    private static int Value(string field) =>
        field switch
        {
            "stage" => User.Stage,
            "coin" => User.Coin,
            "key" => User.Key,
            "roundCoin" => User.RoundCoin,
            "skin" => User.Skin,
            "item" => User.Item,
            "balance" => (int)User.BigCoin,
            UserData.KEY_BOSSTICKET => UserData.BossTicket,
            UserData.KEY_GOLDENKEY => UserData.GoldenKey,
            UserData.KEY_BOSSKILL_ID => UserData.BossKillCount,
            UserData.KEY_NumberOfEnteredArcadeIdle => UserData.NumberOfEnteredArcadeIdle,
            UserData.KEY_StackCount => UserData.StackCount,
            UserData.KEY_UPGRADESTARTLEVEL => UserData.UpgradeStartLevel,
            UserData.KEY_UPGRADEOFFLINEREWARD => UserData.UpgradeOfflineReward,
            UserData.KEY_UPGRADEBOSSCRITICAL => UserData.UpgradeBossCrtical,
            UserData.ArcadeStage_Key => UserData.ArcadeStage,
            _ => throw new ArgumentOutOfRangeException(nameof(field), field, "no such field"),
        };

    /// <summary>The file's name on the disk and its bytes, in the form that the game writes.</summary>
    private static (string Name, byte[] Bytes) Written(string file, string field, int value) =>
        file switch
        {
            Preferences => (file, Encoding.UTF8.GetBytes($$"""{ "{{field}}": {{value}} }""")),
            Balance => Encoded(file, FormattableString.Invariant($"{value}")),
            _ => Encoded(file, FormattableString.Invariant($$"""{"{{field}}":{{value}}}""")),
        };

    private static (string Name, byte[] Bytes) Encoded(string file, string text) =>
        (Base64(Encoding.Unicode.GetBytes(file)), Encoding.UTF8.GetBytes(Base64(Encoding.Unicode.GetBytes(text))));

    private static string Base64(byte[] bytes) => Convert.ToBase64String(bytes);
}
