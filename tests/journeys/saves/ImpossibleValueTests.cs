/*
 * Plants numbers that play cannot reach in a data folder, starts the game on it and checks what it
 * goes on with. Written turns a row of Plantings into a store's bytes and Value reads the same
 * fields back from the running game, so the two meet by field name. The bytes must be on the disk
 * before the Launch opens the folder, and reads wait for the lobby, since some values are mended
 * once the tables are loaded. Another test clears the last stage twice.
 */
using System.Text;
using Quorral.Common;
using Quorral.Engine.Storage;
using Quorral.Lobby;
using Varnwick.Core;

namespace Quorral.Journeys;

/// <summary>Readable saves that hold what play cannot give.</summary>
public sealed class ImpossibleValueTests
{
    private const string Record = "UserData";
    private const string Balance = User.FILENAME_BIGCOIN;
    private const string Preferences = PreferenceStore.FileName;
    /// <summary>
    /// Stands for a skin, item or colour that no table lists, so it must stay beyond the rows of
    /// those tables.
    /// </summary>
    private const int NoRow = 9999;
    private const int StarterColor = 1;
    /// <summary>
    /// The level that too high a start or offline reward level is expected to fall back to. Both
    /// int.MaxValue and 101 must come out as 100, so this has to follow the upgrade table's length.
    /// </summary>
    private const int UpgradeRows = 100;
    private const int TableCountdown = 180;

    /// <summary>For each file, the fields planted in it at once: what each holds and the value that play goes on with.</summary>
    private static readonly Dictionary<string, (string File, (string Field, int Held, int Sound)[] Fields)> Plantings =
        new()
        {
            ["record"] = (
                Record,
                [
                    ("stage", -5, 1),
                    ("coin", -500, 0),
                    ("key", -3, 0),
                    ("roundCoin", -1, 0),
                    ("skin", NoRow, -1),
                    ("item", NoRow, -1),
                ]
            ),
            ["stage 0"] = (Record, [("stage", 0, 1)]),
            ["balance"] = (Balance, [("balance", -5, 0)]),
            ["preferences"] = (
                Preferences,
                [
                    (UserData.KEY_BOSSTICKET, -5, 0),
                    (UserData.KEY_GOLDENKEY, -1, 0),
                    (UserData.KEY_BOSSKILL_ID, -2, 0),
                    (UserData.KEY_NumberOfEnteredArcadeIdle, -1, 0),
                    (UserData.KEY_StackCount, -7, 0),
                    (UserData.KEY_UPGRADESTARTLEVEL, 0, 1),
                    (UserData.KEY_UPGRADEOFFLINEREWARD, -3, 1),
                    (UserData.KEY_UPGRADEBOSSCRITICAL, 0, 1),
                    (UserData.ArcadeStage_Key, 0, 1),
                    (TimeRewardHelper.InLobby.KEY_TTRC, -5, 0),
                    (AdditionalCoinEarningHelper.InLobby.KEY_LAES, -3, 1),
                    (UserData.KEY_SKIN_COLOR_ID, NoRow, StarterColor),
                ]
            ),
            // Mended once the tables are loaded, so the copy is taken then.
            ["colour"] = (Preferences, [(UserData.KEY_SKIN_COLOR_ID, -9, StarterColor)]),
            // Above the last level that the table sells, and a countdown longer than any that play starts.
            ["above"] = (
                Preferences,
                [
                    (UserData.KEY_UPGRADESTARTLEVEL, int.MaxValue, UpgradeRows),
                    (UserData.KEY_UPGRADEOFFLINEREWARD, UpgradeRows + 1, UpgradeRows),
                    (UserData.KEY_UPGRADEBOSSCRITICAL, 5000, UserData.MaxBossCriticalLevel),
                    (TimeRewardHelper.InLobby.KEY_TRLT, int.MaxValue, TableCountdown),
                ]
            ),
        };

    /// <summary>
    /// Each name is a key of Plantings, passed as a string because an attribute cannot carry the
    /// tuples; a new entry there runs once it has a line here. A file holds a field once, so stage
    /// 0 and stage -5 need separate plantings.
    /// </summary>
    [Theory]
    [InlineData("record")]
    [InlineData("stage 0")]
    [InlineData("balance")]
    [InlineData("preferences")]
    [InlineData("colour")]
    [InlineData("above")]
    public void Each_value_that_play_cannot_give_is_reported_once_and_mended_and_the_file_kept_once(string planting)
    {
        var (file, fields) = Plantings[planting];
        using var folder = new TempFolder();
        var (name, original) = Written(file, fields);
        File.WriteAllBytes(folder[name], original);

        using var game = new Launch(new LaunchPlan { DataFolder = folder.Path });
        game.WaitForLobby();

        // Both sides walk the fields in the same order, so a mismatch shows at the position of its
        // field.
        Assert.Equal(
            fields.Select(field => field.Sound),
            game.Read(() => fields.Select(field => Value(field.Field)).ToArray())
        );
        Assert.True(game.Read(play => play.Battle!.curWaveObj is not null), "The lobby has no stage to play");
        Assert.True(game.Read(play => play.Battle!.player.HasSkin), "The hero has no skin");
        var errors = game.Errors;
        // One error for each planted field and none besides: the six fields of "record" must give
        // six lines.
        Assert.Equal(fields.Length, errors.Length);
        // The log words a field in either of two ways. The space after the name ends the match
        // there, so a longer name that begins alike is not taken for this one.
        foreach (var (field, _, _) in fields)
            Assert.Single(
                errors,
                error =>
                    error.Contains($"\"{file}\" holds {field} ", StringComparison.Ordinal)
                    || error.Contains($"\"{file}\" holds the {field} ", StringComparison.Ordinal)
            );
        // However many fields were mended, there is one copy, and it holds the bytes as planted,
        // not the mended ones.
        var copy = Assert.Single(Directory.GetFiles(folder.Path, "*.damaged*"));
        Assert.Equal(original, File.ReadAllBytes(copy));

        // The mended values were saved, so the next start has nothing to report.
        game.Relaunch().WaitForLobby();
        Assert.Equal(
            fields.Select(field => field.Sound),
            game.Read(() => fields.Select(field => Value(field.Field)).ToArray())
        );
        // Errors must start afresh with the relaunch for this to hold, as the first start did log
        // some.
        Assert.Empty(game.Errors);
        Assert.Single(Directory.GetFiles(folder.Path, "*.damaged*"));
    }

    [Fact]
    public void Clearing_the_last_stage_leaves_it_to_be_played_again()
    {
        using var game = new Launch(new LaunchPlan { Stage = User.LastStage });
        game.WaitForLobby();

        game.Steer(PilotStyle.Careful, E_GamePhase.ENDGAME);
        Assert.Equal(User.LastStage, game.Read(() => User.Stage));
        // Cleared a second time, since the stage must hold when it is replayed and not just when
        // it is first reached.
        game.PlayStage();
        Assert.Equal(User.LastStage, game.Read(() => User.Stage));
        Assert.True(game.Read(play => play.Battle!.curWaveObj is not null), "The lobby has no stage to play");

        game.Relaunch().WaitForLobby();
        Assert.Equal(User.LastStage, game.Read(() => User.Stage));
        Assert.Empty(game.Errors);
    }

    [Fact]
    public void A_balance_too_long_to_be_real_is_kept_aside_unread_and_the_lobby_comes_as_usual()
    {
        using var folder = new TempFolder();
        // The name and the encoding are what the game expects, so the length of the number is all
        // that sets this file apart. Unlike the planted -5, it is reported as damaged as a whole,
        // and the balance starts from zero.
        var (name, original) = Encoded(Balance, new string('9', 300_000));
        File.WriteAllBytes(folder[name], original);

        using var game = new Launch(new LaunchPlan { DataFolder = folder.Path });
        game.WaitForLobby();

        Assert.Equal(BigInteger.Zero, game.Read(() => User.BigCoin));
        Assert.Contains($"\"{Balance}\" is damaged", Assert.Single(game.Errors), StringComparison.Ordinal);
        var aside = Assert.Single(Directory.GetFiles(folder.Path, "*.damaged*"));
        Assert.Equal(original, File.ReadAllBytes(aside));
    }

    /// <summary>
    /// Needs an arm for every field named in Plantings; one left out throws here and fails the
    /// test, not passing unnoticed. The balance is a BigInteger, whose cast to int throws when the
    /// value does not fit, so a balance left huge cannot wrap round to a sound one.
    /// </summary>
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
            TimeRewardHelper.InLobby.KEY_TTRC => TimeRewardHelper.InLobby.TodayTimeRewardCount,
            TimeRewardHelper.InLobby.KEY_TRLT => (int)TimeRewardHelper.InLobby.TimeRewardLeftTime,
            AdditionalCoinEarningHelper.InLobby.KEY_LAES => AdditionalCoinEarningHelper
                .InLobby
                .LastAdditionalEarnedStage,
            UserData.KEY_SKIN_COLOR_ID => UserData.SkinColorId,
            _ => throw new ArgumentOutOfRangeException(nameof(field), field, "no such field"),
        };

    /// <summary>The file's name on the disk and its bytes, in the form that the game writes.</summary>
    private static (string Name, byte[] Bytes) Written(string file, (string Field, int Held, int Sound)[] fields)
    {
        // Gives, for example, "stage": -5, "coin": -500 with the quotes in place. The invariant
        // culture keeps the minus sign one that JSON can read on any machine.
        var members = string.Join(
            ", ",
            fields.Select(field => FormattableString.Invariant($"\"{field.Field}\": {field.Held}"))
        );
        // The preferences are plain JSON under their own name. The balance is a bare number, so
        // its first field is the whole content and the field's name is dropped. Any other file is
        // taken for the record: JSON again, but encoded.
        return file switch
        {
            Preferences => (file, Encoding.UTF8.GetBytes($"{{ {members} }}")),
            Balance => Encoded(file, FormattableString.Invariant($"{fields[0].Held}")),
            _ => Encoded(file, $"{{{members}}}"),
        };
    }

    /// <summary>
    /// Name and text are both turned to UTF-16 bytes and then Base64, so "UserData", 8 characters
    /// and 16 bytes, becomes a file name of 24 characters.
    /// </summary>
    private static (string Name, byte[] Bytes) Encoded(string file, string text) =>
        (Base64(Encoding.Unicode.GetBytes(file)), Encoding.UTF8.GetBytes(Base64(Encoding.Unicode.GetBytes(text))));

    private static string Base64(byte[] bytes) => Convert.ToBase64String(bytes);
}
