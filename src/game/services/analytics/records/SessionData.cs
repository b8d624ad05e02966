using System.Globalization;

namespace Varnwick.Analytics.Session;

/// <summary>Play sessions and play time, as stored: texts, with typed views over them.</summary>
public sealed class SessionData
{
    /// <summary>More than play can begin in a day: a session begins at a launch or on a tick, one a second at most.</summary>
    public const int MostSessionsInADay = 24 * 60 * 60;

    private static readonly string NoTime = TimeSpan.Zero.ToString();

    // A bound well below the largest duration, so that no stored text can make the ticker overflow.
    private static readonly TimeSpan LongestPlayTime = TimeSpan.FromDays(1_000_000);

    // The durations begin at none, so that one of the wrong kind is mended to that and the rest of the record kept.
    public string sessionStartTime = "";
    public string elapsedTime = NoTime;
    public int sessionCount;
    public string sessionId = "";
    public string todayPlayTime = NoTime;
    public string totalPlayTime = NoTime;
    public string currentDate = "";
    public string lastSessionEndTime = "";

    public DateTime SessionStartTimeDateTime
    {
        get => RecordFile.ParseTime(sessionStartTime) ?? default;
        set => sessionStartTime = RecordFile.TimeText(value);
    }

    public DateTime LastSessionEndTimeDateTime
    {
        get => RecordFile.ParseTime(lastSessionEndTime) ?? default;
        set => lastSessionEndTime = RecordFile.TimeText(value);
    }

    public TimeSpan ElapsedTimeSpan
    {
        get => ParseDuration(elapsedTime) ?? default;
        set => elapsedTime = value.ToString();
    }

    public TimeSpan TodayPlayTimeSpan
    {
        get => ParseDuration(todayPlayTime) ?? default;
        set => todayPlayTime = value.ToString();
    }

    public TimeSpan TotalPlayTimeSpan
    {
        get => ParseDuration(totalPlayTime) ?? default;
        set => totalPlayTime = value.ToString();
    }

    public Guid SessionIdGuid
    {
        get => Guid.TryParse(sessionId, out var id) ? id : Guid.Empty;
        set => sessionId = value.ToString();
    }

    /// <summary>Whether every text reads as what it stands for.</summary>
    public bool IsSound =>
        RecordFile.ParseTime(sessionStartTime) is not null
        && RecordFile.ParseTime(lastSessionEndTime) is not null
        && ParseDuration(elapsedTime) is not null
        && ParseDuration(todayPlayTime) is not null
        && ParseDuration(totalPlayTime) is not null
        && Guid.TryParse(sessionId, out _);

    /// <summary>Play time only counts up from none, so a duration below it, which play cannot give, is brought to none.</summary>
    public void MendDurations(ValueMender mender)
    {
        elapsedTime = NotBelowNone(elapsedTime, nameof(elapsedTime), mender);
        todayPlayTime = NotBelowNone(todayPlayTime, nameof(todayPlayTime), mender);
        totalPlayTime = NotBelowNone(totalPlayTime, nameof(totalPlayTime), mender);
    }

    private static string NotBelowNone(string duration, string field, ValueMender mender) =>
        ParseDuration(duration) < TimeSpan.Zero ? mender.Replace(field, duration, NoTime) : duration;

    public static SessionData CreateFresh(DateTime now) =>
        new()
        {
            SessionStartTimeDateTime = now,
            ElapsedTimeSpan = TimeSpan.Zero,
            SessionIdGuid = Guid.NewGuid(),
            TodayPlayTimeSpan = TimeSpan.Zero,
            TotalPlayTimeSpan = TimeSpan.Zero,
            currentDate = RecordFile.DateText(now),
            LastSessionEndTimeDateTime = now,
        };

    public void BeginSession(DateTime now)
    {
        SessionStartTimeDateTime = now;
        ElapsedTimeSpan = TimeSpan.Zero;
        // Held at the bound, so that a count mended down to it is not reported again at the next launch.
        sessionCount = Math.Min(MostSessionsInADay, MathUtil.OneMore(sessionCount));
    }

    /// <summary>Restarts today's play time when the date has changed, and answers whether it had.</summary>
    public bool RollOverDay(DateTime now)
    {
        string today = RecordFile.DateText(now);
        if (today == currentDate)
            return false;
        TodayPlayTimeSpan = TimeSpan.Zero;
        currentDate = today;
        return true;
    }

    private static TimeSpan? ParseDuration(string text) =>
        TimeSpan.TryParse(text, CultureInfo.InvariantCulture, out var span) && span < LongestPlayTime ? span : null;
}
