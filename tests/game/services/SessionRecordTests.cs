/*
 * Checks how play time, session counts and days of use are counted, saved and read back, and how
 * damaged records are mended. Play stands for one whole launch, from opening the session to
 * quitting; other tests plant a file made by Record before they open or load it. Tests that need a
 * culture or an empty data folder start a FreshProcess, and the rest use the engine of the
 * instance. The expected dates rely on the test clock starting on 2026-03-14.
 */
using System.Globalization;
using Quorral.Engine.Storage;
using Varnwick.Analytics.DeviceInfo;
using Varnwick.Analytics.Session;
using static System.FormattableString;

namespace Quorral.Tests;

public sealed class SessionRecordTests : IDisposable
{
    private readonly TestEngine _engine = new();

    [Fact]
    public void Launches_on_one_day_add_up_and_a_new_day_starts_afresh()
    {
        var first = Play(seconds: 2);
        var second = Play(seconds: 1);
        _engine.WallClock.Advance(TimeSpan.FromDays(1));
        var third = Play(seconds: 1);

        // The second launch lasts 1 s, but today's time also holds the first one's 2 s. A day
        // later today's time begins again at 1 s, while the total reaches 2 + 1 + 1 = 4 s.
        Assert.Equal((2, "00:00:01", "00:00:03"), (second.sessionCount, second.elapsedTime, second.todayPlayTime));
        Assert.Equal((1, "00:00:01", "00:00:04"), (third.sessionCount, third.todayPlayTime, third.totalPlayTime));
        Assert.Equal(first.sessionId, third.sessionId);
    }

    [Fact]
    public void The_ticker_stops_without_a_save_once_broken_content_has_stopped_the_game()
    {
        var ticker = new TimeTracker(SessionTimeTracker.OpenSession(Clock.Now));
        ticker.Start();
        // Start lets the ticker run on real time by itself, so the test waits for its first save
        // before taking the text to compare.
        while (!File.Exists(SessionFileManager.FilePath))
            Thread.Sleep(10);
        var written = File.ReadAllText(SessionFileManager.FilePath);

        // As a damaged file met in a behaviour does: no quit follows, so the ticker must stop by itself.
        Log.Exception(new ContentException("Models/Broken.yaml", 1, "expected a model"));
        // With the clock moved on, a further save would hold other times and so differ from the
        // text taken above. The real wait that follows gives a ticker still running the chance to
        // write it.
        _engine.WallClock.Advance(TimeSpan.FromSeconds(3));
        Thread.Sleep(1500);

        Assert.Equal(written, File.ReadAllText(SessionFileManager.FilePath));
    }

    /// <summary>
    /// One second is played before the pause and one after it. Four minutes away keep the session,
    /// so both seconds count in it; six minutes, forward or backward, begin a second session with 1
    /// s, while today keeps 2 s. A whole day also starts today's time again, at 1 s.
    /// </summary>
    [Theory]
    [InlineData(4, 1, "00:00:02", "00:00:02")]
    [InlineData(6, 2, "00:00:01", "00:00:02")]
    [InlineData(-6, 2, "00:00:01", "00:00:02")]
    [InlineData(24 * 60, 2, "00:00:01", "00:00:01")]
    public void Time_away_is_not_counted_and_more_than_five_minutes_begin_a_session(
        int minutes,
        int sessions,
        string elapsed,
        string today
    )
    {
        var record = SessionTimeTracker.OpenSession(Clock.Now);
        var ticker = new TimeTracker(record);
        ticker.Tick(Clock.Now);

        ticker.Pause();
        // This tick falls within the pause and must add nothing.
        ticker.Tick(Clock.Now.AddMinutes(minutes));
        ticker.Resume();
        ticker.Tick(Clock.Now.AddMinutes(minutes));

        Assert.Equal((sessions, elapsed, today), (record.sessionCount, record.elapsedTime, record.todayPlayTime));
    }

    /// <summary>
    /// Replace changes every match, so a time row damages each member that holds five seconds. The
    /// long value is the greatest TimeSpan without its fraction, to which one more second cannot be
    /// added. "2026-03-14T" matches the timestamps but not currentDate, which has no T, and the
    /// last row leaves the JSON unclosed.
    /// </summary>
    [Theory]
    [InlineData("00:00:05", "soon")]
    [InlineData("\"00:00:05\"", "null")]
    [InlineData("00:00:05", "10675199.02:48:05")]
    [InlineData("2026-03-14T", "yesterday")]
    [InlineData("}", "")]
    public void A_damaged_record_is_kept_aside_and_a_fresh_one_begun(string good, string bad)
    {
        Play(seconds: 5);
        var damaged = File.ReadAllText(SessionFileManager.FilePath).Replace(good, bad);
        File.WriteAllText(SessionFileManager.FilePath, damaged);

        // A total of 1 s and not 6 shows that nothing of the damaged record was carried over.
        Assert.Equal("00:00:01", Play(seconds: 1).totalPlayTime);
        Assert.Equal(damaged, File.ReadAllText(SessionFileManager.FilePath + ".damaged"));
    }

    /// <summary>
    /// The culture belongs to the process, so each one needs a process of its own. Both the session
    /// file and the device's list of days must hold the same Gregorian date.
    /// </summary>
    [Theory]
    [MemberData(nameof(FreshProcess.Cultures), MemberType = typeof(FreshProcess))]
    public void Every_culture_writes_the_day_in_the_gregorian_calendar(string culture) =>
        new FreshProcess { Culture = culture }.Run(_ =>
        {
            Play(seconds: 1);
            DeviceInstallationInfo.RecordAccessDate();

            Assert.Contains("\"currentDate\": \"2026-03-14\"", File.ReadAllText(SessionFileManager.FilePath));
            Assert.Equal(
                ["2026-03-14"],
                Json.ReadRecord<DeviceInstallationInfo.DeviceInfoData>(InstallText())!.accessedDates
            );
        });

    /// <summary>
    /// An older game wrote today in the calendar of the system's culture. Read back under another culture, the day is
    /// the same day: the count goes on and is not reset, and the day of use is counted once.
    /// </summary>
    [Theory]
    [InlineData("th-TH", "en-US")]
    [InlineData("ar-SA", "de-DE")]
    [InlineData("fa-IR", "th-TH")]
    [InlineData("en-US", "ar-SA")]
    public void A_day_written_in_another_calendar_is_read_back_as_that_day(string writer, string reader)
    {
        var today = new DateTime(2026, 3, 14, 10, 0, 0);
        // A culture's own calendar applies even to a fixed pattern: th-TH counts years from 543
        // earlier, so this day is written as 2569-03-14.
        string Written(DateTime day) => day.ToString("yyyy-MM-dd", CultureInfo.GetCultureInfo(writer));
        using var folder = new TempFolder();
        File.WriteAllText(folder["session_data.json"], Record(sessions: 3, currentDate: Written(today)));
        File.WriteAllText(
            folder["device_installation_info.json"],
            $$"""{ "installationDate": "2026-03-01T09:00:00.0000000Z", "accessedDates": ["{{Written(today.AddDays(-1))}}", "{{Written(today)}}"] }"""
        );

        new FreshProcess { Culture = reader, DataFolder = folder.Path }.Run(engine =>
        {
            var record = SessionTimeTracker.OpenSession(Clock.Now);
            DeviceInstallationInfo.RecordAccessDate();

            // The stored 3 sessions become 4 and the minute played today is kept; had the day not
            // been recognised, they would be 1 and zero.
            Assert.Equal(
                (4, "00:01:00", "2026-03-14"),
                (record.sessionCount, record.todayPlayTime, record.currentDate)
            );
            Assert.Equal(1, DeviceInstallationInfo.GetActiveDaysCount());
            // Both days are rewritten in Gregorian form, and today is not added a second time.
            Assert.Equal(
                ["2026-03-13", "2026-03-14"],
                Json.ReadRecord<DeviceInstallationInfo.DeviceInfoData>(InstallText())!.accessedDates
            );
            // A day in another calendar is converted, not treated as damage, so nothing is
            // reported.
            Assert.Empty(engine.Errors);
        });
    }

    /// <summary>
    /// A day that does not exist, one in another pattern and an empty one all count as no day: the
    /// stored 3 sessions and the minute of today are dropped.
    /// </summary>
    [Theory]
    [InlineData("2026-02-30")]
    [InlineData("14.03.2026")]
    [InlineData("")]
    public void A_day_that_is_none_begins_a_new_day(string currentDate)
    {
        File.WriteAllText(SessionFileManager.FilePath, Record(sessions: 3, currentDate));

        var record = SessionTimeTracker.OpenSession(Clock.Now);

        Assert.Equal((1, "00:00:00", "2026-03-14"), (record.sessionCount, record.todayPlayTime, record.currentDate));
    }

    /// <summary>
    /// The expected counts include the session being opened: -5 is mended to 0 and becomes 1, while
    /// a count too great stays at the most allowed.
    /// </summary>
    [Theory]
    [InlineData(int.MaxValue, SessionData.MostSessionsInADay)]
    [InlineData(-5, 1)]
    public void A_session_count_that_play_cannot_reach_is_reported_and_mended(int stored, int begun)
    {
        var written = Record(stored, "2026-03-14");
        File.WriteAllText(SessionFileManager.FilePath, written);

        var record = SessionTimeTracker.OpenSession(Clock.Now);
        Assert.Equal(begun, record.sessionCount);
        AssertReportedAndKeptAside(_engine, $"\"{SessionFileManager.FileName}\" holds sessionCount", written);

        // What the mended count grows to is a count that play can reach: the next launch has nothing to report.
        SessionFileManager.SaveSessionData(record, TimeSpan.Zero);
        SessionTimeTracker.OpenSession(Clock.Now);
        // Still only the error from the first opening.
        Assert.Single(_engine.Errors);
    }

    /// <summary>
    /// A fraction is cut, a count too great stops at 86400, and a value of another kind becomes 0
    /// or a time of zero. A time below zero has the right kind but is mended and reported in the
    /// same way.
    /// </summary>
    [Theory]
    [InlineData("sessionCount", "12.5", "12")]
    [InlineData("sessionCount", "null", "0")]
    [InlineData("sessionCount", "\"many\"", "0")]
    [InlineData("sessionCount", "1e400", "86400")]
    [InlineData("todayPlayTime", "\"-01:00:00\"", "00:00:00")]
    [InlineData("todayPlayTime", "null", "00:00:00")]
    [InlineData("totalPlayTime", "5", "00:00:00")]
    [InlineData("elapsedTime", "[1]", "00:00:00")]
    public void A_member_of_the_wrong_kind_or_a_time_below_none_is_mended_alone(
        string field,
        string held,
        string mended
    )
    {
        // Swaps the value on the one line that holds the field. The search includes the quotes and
        // the colon, and it relies on Record writing each member on its own line.
        var written = string.Join(
            '\n',
            Record(sessions: 3, "2026-03-14")
                .Split('\n')
                .Select(line => line.Contains($"\"{field}\": ", StringComparison.Ordinal) ? Planted(line, held) : line)
        );
        File.WriteAllText(SessionFileManager.FilePath, written);

        // Loading alone begins no session, so an untouched count is still 3 and not 4.
        var record = SessionFileManager.LoadSessionData(Clock.Now)!;

        string[] kept =
        [
            Invariant($"{record.sessionCount}"),
            record.todayPlayTime,
            record.totalPlayTime,
            record.elapsedTime,
        ];
        string[] fields = ["sessionCount", "todayPlayTime", "totalPlayTime", "elapsedTime"];
        // The planted field must have its mended value, and the others what Record wrote: 3
        // sessions, one hour in total and one minute for the rest.
        Assert.Equal(
            fields.Select(name =>
                name == field
                    ? mended
                    : name switch
                    {
                        "sessionCount" => "3",
                        "totalPlayTime" => "01:00:00",
                        _ => "00:01:00",
                    }
            ),
            kept
        );
        // The same id shows that the record was mended and not begun afresh.
        Assert.Equal("c087f446-7398-4c9c-a6d4-f647538ddd62", record.sessionId);
        AssertReportedAndKeptAside(_engine, $"\"{SessionFileManager.FileName}\" holds {field} ", written);
    }

    [Fact]
    public void A_device_record_member_of_the_wrong_kind_is_mended_alone() =>
        new FreshProcess().Run(engine =>
        {
            // The id is a number where text belongs. It must go on as the device's own id, while
            // the country and the build version stay as they were written.
            var written = """{"countryCode": "KR", "deviceId": 5, "buildVersion": "9"}""";
            File.WriteAllText(Path.Combine(Host.DataFolder, DeviceInfoManager.InfoFileName), written);

            DeviceInfoManager.Initialize(null);

            Assert.Equal(
                ("KR", Host.Device.UniqueId, "9"),
                (DeviceInfoManager.CountryCode, DeviceInfoManager.DeviceId, DeviceInfoManager.BuildVersion)
            );
            AssertReportedAndKeptAside(engine, $"\"{DeviceInfoManager.InfoFileName}\" holds deviceId 5,", written);
        });

    [Fact]
    public void The_count_of_a_day_stops_at_the_most_that_play_can_begin_rather_than_grow_past_it()
    {
        var record = SessionData.CreateFresh(Clock.Now);
        record.sessionCount = SessionData.MostSessionsInADay;
        // Beginning a session at the limit must leave the count there.
        record.BeginSession(Clock.Now);
        Assert.Equal(SessionData.MostSessionsInADay, record.sessionCount);
    }

    public void Dispose() => _engine.Dispose();

    /// <summary>
    /// The path follows the current data folder, so this is called inside the process whose file is
    /// meant.
    /// </summary>
    private static string InstallText() =>
        File.ReadAllText(Path.Combine(Host.DataFolder, DeviceInstallationInfo.InfoFileName));

    // The line's member holding the value, its comma kept.
    private static string Planted(string line, string held) =>
        line[..(line.IndexOf(": ", StringComparison.Ordinal) + 2)] + held + (line.EndsWith(',') ? "," : "");

    /// <summary>
    /// A sound record apart from the two values passed in. The tests above expect its fixed one
    /// minute, one hour and session id, so a change here needs a change there.
    /// </summary>
    private static string Record(int sessions, string currentDate) =>
        $$"""
            {
                "sessionStartTime": "2026-03-14T09:00:00.0000000Z",
                "elapsedTime": "00:01:00",
                "sessionCount": {{sessions}},
                "sessionId": "c087f446-7398-4c9c-a6d4-f647538ddd62",
                "todayPlayTime": "00:01:00",
                "totalPlayTime": "01:00:00",
                "currentDate": "{{currentDate}}",
                "lastSessionEndTime": "2026-03-14T09:01:00.0000000Z"
            }
            """;

    /// <summary>
    /// Each tick counts as one second even though the clock stands still between them, so the
    /// number of ticks sets the time played. The result is read back from the file after Quit, so
    /// it shows what was saved and not what was in memory.
    /// </summary>
    private static SessionData Play(int seconds)
    {
        var ticker = new TimeTracker(SessionTimeTracker.OpenSession(Clock.Now));
        for (var second = 0; second < seconds; second++)
            ticker.Tick(Clock.Now);
        ticker.Quit();
        return SessionFileManager.LoadSessionData()!;
    }

    /// <summary>One error line names the file and what it held, and the file as it was written is kept aside.</summary>
    private static void AssertReportedAndKeptAside(TestEngine engine, string report, string written)
    {
        // Both Single calls are part of the check: exactly one error and exactly one kept copy, so
        // a test can use this only while nothing else has been reported.
        Assert.Contains(report, Assert.Single(engine.Errors), StringComparison.Ordinal);
        Assert.Equal(written, File.ReadAllText(Assert.Single(Directory.GetFiles(Host.DataFolder, "*.damaged*"))));
    }
}
