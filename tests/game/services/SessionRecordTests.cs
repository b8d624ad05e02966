using Varnwick.Analytics.Session;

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

        Assert.Equal((2, "00:00:01", "00:00:03"), (second.sessionCount, second.elapsedTime, second.todayPlayTime));
        Assert.Equal((1, "00:00:01", "00:00:04"), (third.sessionCount, third.todayPlayTime, third.totalPlayTime));
        Assert.Equal(first.sessionId, third.sessionId);
    }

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
        ticker.Tick(Clock.Now.AddMinutes(minutes));
        ticker.Resume();
        ticker.Tick(Clock.Now.AddMinutes(minutes));

        Assert.Equal((sessions, elapsed, today), (record.sessionCount, record.elapsedTime, record.todayPlayTime));
    }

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

        Assert.Equal("00:00:01", Play(seconds: 1).totalPlayTime);
        Assert.Equal(damaged, File.ReadAllText(SessionFileManager.FilePath + ".damaged"));
    }

    public void Dispose() => _engine.Dispose();

    private static SessionData Play(int seconds)
    {
        var ticker = new TimeTracker(SessionTimeTracker.OpenSession(Clock.Now));
        for (var second = 0; second < seconds; second++)
            ticker.Tick(Clock.Now);
        ticker.Quit();
        return SessionFileManager.LoadSessionData()!;
    }
}
