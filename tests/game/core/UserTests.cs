/*
 * Checks how the player's data is kept in two files, the record and the big balance, and how User
 * behaves when they are absent, damaged or locked. Tests write files directly, then call User.Init
 * and compare the properties, the files on disk and the logged errors. File names and contents use
 * the same encoding, Base64 over UTF-16 text, so Encode and SavedRecord mirror each other. Setters
 * change memory, and User.Save writes what has changed. The last test addresses FileSaveUtil
 * without User.
 */
using System.Text;
using System.Text.Json;
using Varnwick.Core;

namespace Quorral.Tests;

public sealed class UserTests
{
    /// <summary>
    /// Spelt out rather than built with Encode, so a change in how file names are formed makes
    /// these tests fail.
    /// </summary>
    private const string RecordName = "VQBzAGUAcgBEAGEAdABhAA==";

    /// <summary>
    /// The order counts, since the record's members are compared in sequence. The pieces are split
    /// at spaces, so all but the last must end with one.
    /// </summary>
    private const string Keys =
        "score last_ranking fb_id color skin item coin key stage adimpressionCount rvimpressionCount "
        + "isimpressionCount nick_name country createTime updateTime banner_total_cnt banner_daily_cnt "
        + "banner_daily_time skin_piece_cnt skin_unlock skin_find is_country_unlocked is_reward_shown no_ads "
        + "roundCoin isOnOpenAppAds";

    private static string RecordPath => Path.Combine(Host.DataFolder, RecordName);

    private static string BigCoinPath => Path.Combine(Host.DataFolder, Encode("UserData_BigCoin"));

    private static string SavedRecord =>
        Encoding.Unicode.GetString(Convert.FromBase64String(File.ReadAllText(RecordPath)));

    [Theory]
    [MemberData(nameof(FreshProcess.Cultures), MemberType = typeof(FreshProcess))]
    public void A_first_start_writes_the_same_record_in_every_culture_and_changes_survive_a_relaunch(string culture)
    {
        // Shared by both launches, so the second reads what the first wrote.
        using var folder = new TempFolder();
        var launch = new FreshProcess { Culture = culture, DataFolder = folder.Path };
        launch.Run(engine =>
        {
            // The afternoon hour and the single-digit minutes and seconds show the 12-hour clock
            // and the padding, which must not follow the culture.
            engine.WallClock.Advance(new TimeSpan(7, 4, 9));
            // Init is not called here: reading a property is enough to create and write the
            // record.
            Assert.Equal(1, User.Stage);

            Assert.Equal(
                Keys.Split(' '),
                JsonElement.Parse(SavedRecord).EnumerateObject().Select(member => member.Name)
            );
            Assert.StartsWith("""{"score":0,"last_ranking":0,"fb_id":"","color":-1,"skin":-1,""", SavedRecord);
            Assert.Contains(
                """US","createTime":"3/14/2026 5:04:09 PM","updateTime":"3/14/2026 5:04:09 PM",""",
                SavedRecord
            );
            // An untouched big balance gets no file.
            Assert.False(File.Exists(BigCoinPath));

            (User.Coin, User.BigCoin, User.NickName) = (1_234_567, BigInteger.Pow(10, 30), "İ한\"");
            User.Save();
            // Set after Save and never written, so the second launch must still read stage 1.
            User.Stage = 9;
        });

        launch.Run(engine =>
        {
            User.Init();
            // The name mixes a dotted capital I, a Korean letter and a quotation mark, to test
            // casing, encoding and escaping in one round trip.
            Assert.Equal(
                (1_234_567, BigInteger.Pow(10, 30), "İ한\"", 1),
                (User.Coin, User.BigCoin, User.NickName, User.Stage)
            );
            Assert.Empty(engine.Errors);
        });
    }

    /// <summary>
    /// The banner counters are given as an empty list or as null, and increasing one must work on
    /// both.
    /// </summary>
    [Theory]
    [InlineData("[]")]
    [InlineData("null")]
    public void A_hand_written_record_loads_and_fills_in_what_it_lacks(string banners) =>
        new FreshProcess().Run(engine =>
        {
            // "later" is a member the record does not know and must not stop the load.
            var text = $$"""{"stage": 12, "coin": 340, "no_ads": true, "later": {}, "banner_total_cnt": {{banners}}}""";
            File.WriteAllText(RecordPath, Encode(text));

            User.Init();
            User.IncreaseBannerCount(10);

            // The last two values are absent from the text: skin falls back to -1 and the country
            // to US.
            Assert.Equal((12, 340, true, -1, "US"), (User.Stage, User.Coin, User.NoAds, User.Skin, User.Country));
            Assert.Equal(1, User.GetBannerCount(10));
            Assert.Empty(engine.Errors);
        });

    /// <summary>
    /// Cases marked false are written as they stand and fail while being decoded. Those marked true
    /// decode well, but the text inside is cut short or is no object.
    /// </summary>
    [Theory]
    [InlineData("", false)]
    [InlineData("not base64!", false)]
    [InlineData("ewAiAHMAdA", false)]
    [InlineData("ewA92A==", false)]
    [InlineData("{\"stage\": 5, \"co", true)]
    [InlineData("[5]", true)]
    [InlineData("null", true)]
    public void Damaged_files_are_kept_aside_and_the_game_starts_afresh(string text, bool encode) =>
        new FreshProcess().Run(engine =>
        {
            var content = encode ? Encode(text) : text;
            File.WriteAllText(RecordPath, content);
            File.WriteAllText(BigCoinPath, content);

            User.Init();

            Assert.Equal((1, 0, BigInteger.Zero), (User.Stage, User.Coin, User.BigCoin));
            // Init writes a fresh record at once, without waiting for Save.
            Assert.Contains("\"stage\":1,", SavedRecord);
            // Both files held the same content, so two equal copies mean that each was kept.
            Assert.Equal([content, content], Directory.GetFiles(Host.DataFolder, "*.damaged").Select(File.ReadAllText));
            Assert.Equal(2, engine.Errors.Count);
            Assert.All(engine.Errors, error => Assert.Matches(@"^\[FileSaveUtil - Load\] .*kept aside", error));
        });

    [Theory]
    [InlineData(User.LongestBalanceText, true)]
    [InlineData(User.LongestBalanceText + 1, false)]
    public void A_balance_too_long_to_be_real_is_damaged_and_a_real_one_is_saved_as_it_was_read(
        int digits,
        bool isReal
    ) =>
        new FreshProcess().Run(engine =>
        {
            // A leading zero, which formatting would drop, shows that the text is saved as it was read.
            var content = Encode("0" + new string('9', digits - 1));
            File.WriteAllText(BigCoinPath, content);

            User.Init();
            // Changing the stage gives Save something to write while the big balance itself stays
            // untouched.
            User.Stage = 2;
            User.Save();

            // The first digit is a zero, so the value is a run of digits - 1 nines. With 3 digits,
            // "099" is 10 to the power of 2, minus 1.
            Assert.Equal(isReal ? BigInteger.Pow(10, digits - 1) - 1 : 0, User.BigCoin);
            // A balance that was refused is replaced by an encoded "0"; an accepted one keeps its
            // leading zero.
            Assert.Equal(isReal ? content : Encode("0"), File.ReadAllText(BigCoinPath));
            Assert.Equal(
                isReal ? [] : [content],
                Directory.GetFiles(Host.DataFolder, "*.damaged").Select(File.ReadAllText)
            );
            Assert.Equal(isReal ? 0 : 1, engine.Errors.Count);
            Assert.All(engine.Errors, error => Assert.Contains($"It holds {digits} characters, more than", error));
        });

    [Fact]
    public void A_record_that_cannot_be_read_is_never_overwritten() =>
        new FreshProcess().Run(engine =>
        {
            File.WriteAllText(RecordPath, Encode("""{"stage":40}"""));
            // The lock is held just while Init reads, so the later Save could write the file if
            // User let it.
            using (File.Open(RecordPath, FileMode.Open, FileAccess.Read, FileShare.None))
                User.Init();

            User.Stage = 2;
            User.Save();

            // Stage 2 must not reach the disk, because the player's real progress of 40 was never
            // read.
            Assert.Equal("""{"stage":40}""", SavedRecord);
            Assert.StartsWith("[FileSaveUtil - Load] ", engine.Errors[0]);
        });

    [Fact]
    public void Saving_writes_only_after_a_change_and_tries_again_after_a_failure() =>
        new FreshProcess().Run(engine =>
        {
            User.Init();
            (User.NoAds, User.IsOnOpenAppAds, User.LastLoseCoin) = (false, false, 3);
            User.Save();
            Assert.False(File.Exists(BigCoinPath));

            // A folder in the place of the temporary file makes the write fail before the record
            // is touched.
            Directory.CreateDirectory(RecordPath + ".tmp");
            User.Stage = 7;
            User.Save();
            Assert.StartsWith("[FileSaveUtil - Save] ", Assert.Single(engine.Errors));
            // The old record is still whole after the failed save.
            Assert.Contains("\"stage\":1,", SavedRecord);

            Directory.Delete(RecordPath + ".tmp");
            // Nothing was changed since the failure, so the write shows that the change was still
            // marked as unsaved.
            User.Save();
            Assert.Contains("\"stage\":7,", SavedRecord);

            // After a successful save nothing is pending, and Save must not bring the deleted file
            // back.
            File.Delete(RecordPath);
            User.Save();
            Assert.False(File.Exists(RecordPath));
        });

    [Fact]
    public void The_balance_stays_between_zero_and_the_limit_and_every_write_is_announced() =>
        new FreshProcess().Run(_ =>
        {
            User.Init();
            var announced = new List<int>();
            User.OnChangedCoinEvent.Add(announced.Add);

            User.Coin = -5;
            User.Coin = int.MaxValue - 10;
            User.AddCoin(500);
            User.AddCoin(long.MaxValue);
            User.AddCoin(long.MinValue);

            // -5 is raised to 0, and adding 500 to the limit less 10 stops at the limit. The two
            // extreme amounts must not overflow. The limit appears twice because a write that
            // changes nothing is announced too.
            Assert.Equal([0, int.MaxValue - 10, int.MaxValue, int.MaxValue, 0], announced);
        });

    [Fact]
    public void Skin_counters_grow_and_banner_counters_start_anew_each_day() =>
        new FreshProcess().Run(engine =>
        {
            User.Init();
            User.IncreaseSkinCnt(150, 2);
            User.SetSkinUnlocked(200);
            // An unlocked skin does not count as found, and a counter never raised reads as 0.
            Assert.Equal(
                (2, 0, true, false),
                (User.GetSkinCnt(150), User.GetSkinCnt(151), User.IsSkinUnlocked(200), User.IsSkinFound(200))
            );

            User.IncreaseBannerCount(3);
            User.IncreaseBannerCount(3);
            User.IncreaseBannerCount(11);
            // Banner 3 counts per day, while an increase of 11 leaves its daily count at 0.
            Assert.Equal((2, 0), (User.GetDailyBannerCount(3), User.GetDailyBannerCount(11)));
            // A day later the daily count starts anew, but the total of 2 remains.
            engine.WallClock.Advance(TimeSpan.FromDays(1));
            Assert.Equal((0, 2), (User.GetDailyBannerCount(3), User.GetBannerCount(3)));
        });

    [Fact]
    public void The_file_store_answers_absent_and_empty_files_and_bad_names_without_throwing()
    {
        using var engine = new TestEngine();
        // An absent file gives an empty text here but null for bytes, and neither call logs
        // anything.
        Assert.Equal("", FileSaveUtil.Load("never"));
        Assert.Null(FileSaveUtil.LoadBytes("never"));
        Assert.Empty(engine.Lines);

        // An empty file is written when asked, but read back as one that a crash has emptied.
        Assert.True(FileSaveUtil.Save("empty", null));
        Assert.Null(FileSaveUtil.LoadJson("empty"));
        Assert.False(FileSaveUtil.SaveBytes("bytes", null));
        // In call order: saving null as text warns but writes, loading the empty file is an error,
        // and saving null bytes warns and writes nothing.
        Assert.Equal([LogLevel.Warning, LogLevel.Error, LogLevel.Warning], engine.Lines.Select(line => line.Level));
        Assert.Contains("\"empty\" is empty. It was kept aside", engine.Errors[0], StringComparison.Ordinal);

        Assert.True(FileSaveUtil.SaveBytes("bytes", [0, 255]));
        Assert.Equal([0, 255], FileSaveUtil.LoadBytes("bytes"));
        Assert.False(FileSaveUtil.Save("", "text"));
        Assert.Equal("[Varnwick.Core.FileSaveUtil.Save] 파일명이 비어있습니다.", engine.Errors[^1]);
    }

    /// <summary>
    /// Used for file names as well as contents, so the tests can place files where User looks for
    /// them.
    /// </summary>
    private static string Encode(string text) => Convert.ToBase64String(Encoding.Unicode.GetBytes(text));
}
