namespace Quorral.Tests;

/// <summary>A wall clock in UTC that moves only when told to. Background threads may read it.</summary>
public sealed class ManualWallClock(DateTime start) : TimeProvider
{
    private long _ticks = start.Ticks;

    public ManualWallClock()
        : this(new DateTime(2026, 3, 14, 10, 0, 0, DateTimeKind.Utc)) { }

    /// <summary>The player's time zone, which can change while the game runs.</summary>
    public TimeZoneInfo Zone { get; set; } = TimeZoneInfo.Utc;

    public override TimeZoneInfo LocalTimeZone => Zone;

    /// <summary>A zone at a fixed offset from UTC, with no summer time.</summary>
    public static TimeZoneInfo ZoneAt(TimeSpan offset) =>
        TimeZoneInfo.CreateCustomTimeZone(offset.ToString(), offset, offset.ToString(), offset.ToString());

    public override DateTimeOffset GetUtcNow() => new(Interlocked.Read(ref _ticks), TimeSpan.Zero);

    public void Advance(TimeSpan time) => Interlocked.Add(ref _ticks, time.Ticks);
}
