namespace Quorral.Tests;

/// <summary>A wall clock in UTC that moves only when told to. Background threads may read it.</summary>
public sealed class ManualWallClock(DateTime start) : TimeProvider
{
    private long _ticks = start.Ticks;

    public ManualWallClock()
        : this(new DateTime(2026, 3, 14, 10, 0, 0, DateTimeKind.Utc)) { }

    public override TimeZoneInfo LocalTimeZone => TimeZoneInfo.Utc;

    public override DateTimeOffset GetUtcNow() => new(Interlocked.Read(ref _ticks), TimeSpan.Zero);

    public void Advance(TimeSpan time) => Interlocked.Add(ref _ticks, time.Ticks);
}
