/*
 * Plants one member of the wrong kind in a saved file, starts a fresh process on that folder and
 * checks how the game goes on. The theory rows pair the planted text with the value it must
 * become. The file has to be written before the process runs, because User.Init or the preference
 * getters read it there. Most checks then follow one path: the value in the game, the single
 * logged error, the untouched copy under a .damaged name, and the file as saved again. The record
 * and balance files are encoded in name and content, while the preferences are plain JSON.
 */
using System.Globalization;
using System.Text;
using System.Text.Json;
using System.Text.Json.Nodes;
using Quorral.Common;
using Quorral.Engine.Storage;
using Quorral.Lobby;
using Varnwick.Core;

namespace Quorral.Tests;

/// <summary>Saves with one member of the wrong kind, which is mended alone while the rest of the file is kept.</summary>
public sealed class WrongKindTests
{
    private const string Record = User.FILENAME_RECORD;
    private const string Balance = User.FILENAME_BIGCOIN;
    private const int SavedStage = 12;
    private const int SavedCoins = 1_234_567;
    private const string SavedName = "Kept";
    private const float Countdown = 120;

    /// <summary>
    /// Range takes a count, so the + 1 brings in SKIN_ID_MAX itself.
    /// </summary>
    private static readonly IEnumerable<int> Skins = Enumerable.Range(0, User.SKIN_ID_MAX + 1);

    /// <summary>The member as written, the field that is reported, and what it goes on as.</summary>
    public static TheoryData<string, string, string> RecordMembers =>
        new()
        {
            { "\"coin\": 12.5", "coin", "12" },
            { "\"coin\": 9223372036854775807", "coin", "2147483647" },
            { "\"coin\": NaN", "coin", "0" },
            { "\"coin\": \"NaN\"", "coin", "0" },
            { "\"coin\": 1e400", "coin", "2147483647" },
            // Below the 32-bit range and then below 0, in one line.
            { "\"coin\": -1e400", "coin", "0" },
            { "\"coin\": [5]", "coin", "0" },
            { "\"coin\": {}", "coin", "0" },
            { "\"coin\": null", "coin", "0" },
            { "\"coin\": true", "coin", "0" },
            { "\"stage\": 12.5", "stage", "12" },
            { "\"stage\": 2000000000", "stage", "10000000" },
            { "\"stage\": \"five\"", "stage", "1" },
            { "\"skin_unlock\": null", "skin_unlock", "none unlocked" },
            { "\"skin_unlock\": [true, \"yes\"]", "skin_unlock[1]", "first unlocked" },
            { "\"skin_find\": null", "skin_find", "none found" },
            { "\"nick_name\": 5", "nick_name", "" },
            { "\"no_ads\": 1", "no_ads", "False" },
        };

    /// <summary>
    /// A fraction is cut and a value below zero becomes 0, so -7.5 gives 0 and not -7. Infinity
    /// also gives 0, unlike a coin of 1e400 in the record, which stops at the greatest 32-bit
    /// value.
    /// </summary>
    public static TheoryData<string, string> Balances =>
        new()
        {
            { "12.5", "12" },
            { "1e3", "1000" },
            { "-7.5", "0" },
            { "NaN", "0" },
            { "Infinity", "0" },
        };

    /// <summary>The key, what it holds, the getter that reads it, and what it goes on as.</summary>
    public static TheoryData<string, string, string, string> PreferenceMembers =>
        new()
        {
            { UserData.KEY_BOSSTICKET, "12.5", "int", "12" },
            { UserData.KEY_BOSSTICKET, "null", "int", "0" },
            { UserData.KEY_BOSSTICKET, "[1]", "int", "0" },
            { UserData.KEY_BOSSTICKET, "\"many\"", "int", "0" },
            { UserData.KEY_BOSSTICKET, "1e400", "int", "2147483647" },
            // Below the 32-bit range and then below 0, in one line.
            { UserData.KEY_BOSSTICKET, "-1e400", "int", "0" },
            { UserData.Option.KEY_HAPTIC, "true", "switch", "1" },
            { TimeRewardHelper.InLobby.KEY_TRLT, "NaN", "float", "0" },
            { TimeRewardHelper.InLobby.KEY_TRLT, "{}", "float", "0" },
            { UserData.KEY_LASTSAVETIME, "5", "text", "" },
        };

    /// <summary>
    /// Rows for stage, coin and nick_name replace a value the record also holds soundly; the other
    /// rows leave all three sound values to be found unchanged.
    /// </summary>
    [Theory]
    [MemberData(nameof(RecordMembers))]
    public void A_member_of_the_wrong_kind_in_the_record_is_mended_alone(string member, string field, string mended)
    {
        using var folder = new TempFolder();
        // The planted member stands last, so a row for coin writes that name twice. The later one
        // has to count: 12.5 must go on as 12, not as 1234567.
        var original = Encode(
            Members($"\"stage\": {SavedStage}", $"\"coin\": {SavedCoins}", $"\"nick_name\": \"{SavedName}\"", member)
        );
        File.WriteAllText(folder[StoredName(Record)], original);

        new FreshProcess { DataFolder = folder.Path }.Run(engine =>
        {
            User.Init();

            Assert.Equal(mended, RecordValue(field));
            // Cuts off an index, so skin_unlock[1] becomes skin_unlock; a name without a bracket
            // stays whole.
            var name = field.Split('[')[0];
            // The planted field was checked just above, so here it is compared with itself, and
            // only the untouched one must still be 12 or 1234567.
            Assert.Equal(
                (name == "stage" ? User.Stage : SavedStage, name == "coin" ? User.Coin : SavedCoins),
                (User.Stage, User.Coin)
            );
            Assert.Equal(name == "nick_name" ? "" : SavedName, User.NickName);
            // The space after the field ends its name, so a report about skin_unlock[1] would not
            // pass for one about skin_unlock. Single also fails on a second error.
            Assert.Contains($"\"{Record}\" holds {field} ", Assert.Single(engine.Errors), StringComparison.Ordinal);
            Assert.Equal(original, File.ReadAllText(Assert.Single(Directory.GetFiles(Host.DataFolder, "*.damaged*"))));
            // Saved at once as mended: the field is no longer of the wrong kind.
            var saved = JsonNode
                .Parse(Decode(File.ReadAllText(Path.Combine(Host.DataFolder, StoredName(Record)))))!
                .AsObject();
            // The cast throws on a number such as 12.5 or on text, so it checks the saved kind as
            // well as the value.
            Assert.Equal(User.Stage, (int)saved["stage"]!);
            Assert.Equal(User.Coin, (int)saved["coin"]!);
        });
    }

    [Theory]
    [MemberData(nameof(Balances))]
    public void A_balance_that_is_no_whole_number_is_mended_to_its_whole_part(string text, string mended)
    {
        using var folder = new TempFolder();
        var original = Encode(text);
        File.WriteAllText(folder[StoredName(Balance)], original);
        // A sound record beside the bad balance shows that mending one file leaves the other
        // alone: its stage stays 12 and no second error appears.
        File.WriteAllText(folder[StoredName(Record)], Encode(Members($"\"stage\": {SavedStage}")));

        new FreshProcess { DataFolder = folder.Path }.Run(engine =>
        {
            User.Init();

            Assert.Equal(
                (BigInteger.Parse(mended, CultureInfo.InvariantCulture), SavedStage),
                (User.BigCoin, User.Stage)
            );
            // The report must quote the text as it was written, so 1e3 is named as 1e3 and not as
            // 1000.
            Assert.Contains(
                $"\"{Balance}\" holds the balance {text},",
                Assert.Single(engine.Errors),
                StringComparison.Ordinal
            );
            Assert.Equal(original, File.ReadAllText(Assert.Single(Directory.GetFiles(Host.DataFolder, "*.damaged*"))));
            // This file holds nothing but the number, so its whole content can be compared: 1e3 is
            // written back as 1000.
            Assert.Equal(Encode(mended), File.ReadAllText(Path.Combine(Host.DataFolder, StoredName(Balance))));
        });
    }

    /// <summary>
    /// The getter named in the row decides which kind the key is read as, and so what counts as
    /// wrong: 5 is reported when it is read as text.
    /// </summary>
    [Theory]
    [MemberData(nameof(PreferenceMembers))]
    public void A_preference_of_the_wrong_kind_is_mended_once_by_the_getter_that_reads_it(
        string key,
        string held,
        string getter,
        string mended
    )
    {
        const int KeptKeys = 7;
        using var folder = new TempFolder();
        // With two dollar signs only doubled braces are filled in, so the single ones stay as
        // JSON. The golden key beside the planted one shows that its neighbour is kept.
        var original = $$"""{ "{{UserData.KEY_GOLDENKEY}}": {{KeptKeys}}, "{{key}}": {{held}} }""";
        File.WriteAllText(folder[PreferenceStore.FileName], original);

        new FreshProcess { DataFolder = folder.Path }.Run(engine =>
        {
            // As the start does: the counters' ranges are mended in the same copy.
            UserData.MendRanges();

            Assert.Equal(mended, Preference(key, getter));
            // The second read must give the same value without reporting again; the Single below
            // would fail on two errors.
            Assert.Equal(mended, Preference(key, getter));
            Assert.Equal(KeptKeys, UserData.GoldenKey);
            Assert.Contains(
                $"\"{PreferenceStore.FileName}\" holds {key} ",
                Assert.Single(engine.Errors),
                StringComparison.Ordinal
            );
            Assert.Equal(original, File.ReadAllText(Assert.Single(Directory.GetFiles(Host.DataFolder, "*.damaged*"))));
            // Writes the preferences out, so that the file read next holds the mended value.
            Preferences.Flush();
            var saved = JsonNode
                .Parse(File.ReadAllText(Path.Combine(Host.DataFolder, PreferenceStore.FileName)))!
                .AsObject();
            Assert.Equal(KeptKeys, (int)saved[UserData.KEY_GOLDENKEY]!);
            // The saved kind can differ from the planted one: the switch row plants true and must
            // find the number 1.
            Assert.Equal(mended, Shown(saved[key]));
        });
    }

    /// <summary>
    /// The limit lies somewhere between the two rows: -1e30 is replaced by the full 120 and
    /// reported, while -1e7 is left as it is without a word.
    /// </summary>
    [Theory]
    [InlineData(-1e30f, Countdown)]
    [InlineData(-1e7f, -1e7f)]
    public void A_countdown_further_below_zero_than_time_away_can_take_it_is_started_anew(float left, float mended) =>
        new FreshProcess().Run(engine =>
        {
            Preferences.SetFloat(TimeRewardHelper.InLobby.KEY_TRLT, left);

            UserData.MendCountdown(TimeRewardHelper.InLobby.KEY_TRLT, Countdown);

            Assert.Equal(mended, Preferences.GetFloat(TimeRewardHelper.InLobby.KEY_TRLT, 0));
            // Equal values mark the row in which nothing is mended, so there must be no error
            // either. Only the -1e30 row goes on to the report, which is why its number can be
            // written out below.
            if (left == mended)
            {
                Assert.Empty(engine.Errors);
                return;
            }
            Assert.Contains(
                $"holds {TimeRewardHelper.InLobby.KEY_TRLT} -1E+30,",
                Assert.Single(engine.Errors),
                StringComparison.Ordinal
            );
        });

    /// <summary>
    /// A gain that would pass MaxDia stops there: MaxDia - 10 plus 100 gives MaxDia. A balance
    /// already above it stays as it is, even int.MaxValue, where a plain 32-bit addition would
    /// overflow. A gain of -100 leaves 5 at 5.
    /// </summary>
    [Theory]
    [InlineData(PlayerDataManager.MaxDia - 10, 100, PlayerDataManager.MaxDia)]
    [InlineData(int.MaxValue, 100, int.MaxValue)]
    [InlineData(PlayerDataManager.MaxDia + 1, 100, PlayerDataManager.MaxDia + 1)]
    [InlineData(5, -100, 5)]
    public void A_gain_never_lowers_the_balance(int balance, int gain, int after) =>
        new FreshProcess().Run(_ =>
        {
            User.Init();
            // BalanceAfterEarning is given only the gain, so the balance is set on User
            // beforehand.
            User.Coin = balance;
            Assert.Equal(after, PlayerDataManager.BalanceAfterEarning(gain));
        });

    /// <summary>
    /// Puts the game's state into the words used by the RecordMembers rows. For skin_unlock[1] the
    /// planted list is [true, "yes"], so skin 0 must stay unlocked and skin 1 locked. A field
    /// without a case throws, so a new row needs a case here too.
    /// </summary>
    private static string RecordValue(string field) =>
        field switch
        {
            "coin" => Invariant(User.Coin),
            "stage" => Invariant(User.Stage),
            "nick_name" => User.NickName,
            "no_ads" => User.NoAds.ToString(),
            "skin_unlock" => Skins.Any(User.IsSkinUnlocked) ? "some unlocked" : "none unlocked",
            "skin_find" => Skins.Any(User.IsSkinFound) ? "some found" : "none found",
            "skin_unlock[1]" => (User.IsSkinUnlocked(0), User.IsSkinUnlocked(1)) == (true, false)
                ? "first unlocked"
                : "other",
            _ => throw new ArgumentOutOfRangeException(nameof(field), field, "no such field"),
        };

    /// <summary>
    /// The read itself does the mending, so the getter must suit the key; an unknown getter name
    /// throws.
    /// </summary>
    private static string Preference(string key, string getter) =>
        getter switch
        {
            "int" => Invariant(Preferences.GetInt(key)),
            "float" => Invariant(Preferences.GetFloat(key)),
            "switch" => Preferences.GetBool(key, true) ? "1" : "0",
            "text" => Preferences.GetString(key),
            _ => throw new ArgumentOutOfRangeException(nameof(getter), getter, "no such getter"),
        };

    /// <summary>
    /// Text comes without its quotes, so an empty string compares equal to "". Other nodes give
    /// their JSON text, and a missing member or a JSON null gives "null".
    /// </summary>
    private static string Shown(JsonNode? node) =>
        node?.GetValueKind() == JsonValueKind.String ? (string)node! : node?.ToJsonString() ?? "null";

    /// <summary>
    /// Of the three braces, two make one literal brace and the third opens the inserted value, so a
    /// and b become {a, b}.
    /// </summary>
    private static string Members(params string[] members) => $"{{{string.Join(", ", members)}}}";

    /// <summary>
    /// The rows are written with invariant digits and signs, so the machine's culture must not
    /// shape the text.
    /// </summary>
    private static string Invariant(IFormattable value) => value.ToString(null, CultureInfo.InvariantCulture);

    /// <summary>
    /// Names on disk are encoded like the contents, so a file is found only under its encoded name.
    /// </summary>
    private static string StoredName(string file) => Encode(file);

    /// <summary>
    /// Base64 over UTF-16 little-endian bytes without a byte order mark: "12" is 31 00 32 00 and
    /// becomes MQAyAA==. The tests compare whole files with this text, so another encoding would
    /// fail them all.
    /// </summary>
    private static string Encode(string text) => Convert.ToBase64String(Encoding.Unicode.GetBytes(text));

    private static string Decode(string text) => Encoding.Unicode.GetString(Convert.FromBase64String(text));
}
