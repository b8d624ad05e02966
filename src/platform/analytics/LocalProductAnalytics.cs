/*
 * Turns product events into journal lines under "product", each written at once through Write.
 * Timers stay apart from the journal: they live in _timers by name, read the callback queue's
 * clock, which moves only with its ticks, and give their total to the caller of StopTimer.
 */
namespace Quorral.Platform;

/// <summary>Product analytics kept in the journal.</summary>
public sealed class LocalProductAnalytics(EventJournal journal, CallbackQueue callbacks) : IProductAnalytics
{
    private readonly Dictionary<string, Timer> _timers = [];

    public void Initialize(string build) => Write("initialize", [new("build", build)]);

    /// <summary>
    /// Each call adds one more handler, so a mediation followed twice would write each impression
    /// twice.
    /// </summary>
    public void FollowRevenue(IAdMediation mediation) =>
        mediation.ImpressionPaid += ad => Write("impression", [new("unit", ad.UnitId), new("revenue", ad.Revenue)]);

    public void SetCustomDimension(string value) => Write("dimension", [new("value", value)]);

    public void SendProgression(ProgressionStatus status, string id, int? score = null)
    {
        List<EventParameter> parameters = [new("status", status), new("id", id)];
        if (score is { } points)
            parameters.Add(new("score", points));
        Write("progression", parameters);
    }

    public void SendDesign(string id) => Write("design", [new("id", id)]);

    public void SendAd(AdReport report)
    {
        List<EventParameter> parameters =
        [
            new("action", report.Action),
            new("format", report.Format),
            new("network", report.Network),
            new("placement", report.Placement),
        ];
        if (report.Duration is { } duration)
            parameters.Add(new("duration", duration));
        if (report.Reason is { } reason)
            parameters.Add(new("reason", reason));
        Write("ad", parameters);
    }

    public void StartTimer(string name) => _timers[name] = new Timer(0, callbacks.Time);

    public void PauseTimer(string name)
    {
        if (_timers.TryGetValue(name, out var timer))
            _timers[name] = new Timer(timer.SecondsAt(callbacks.Time), RunningSince: null);
    }

    public void ResumeTimer(string name)
    {
        if (_timers.TryGetValue(name, out var timer))
            _timers[name] = new Timer(timer.SecondsAt(callbacks.Time), callbacks.Time);
    }

    /// <summary>
    /// Started at 10, paused at 12.5, resumed at 20 and stopped at 21, a timer banks 2.5 seconds,
    /// adds 1 and answers 3500 milliseconds. The name is removed, so stopping it again answers 0,
    /// as for an unknown name.
    /// </summary>
    public long StopTimer(string name) =>
        _timers.Remove(name, out var timer) ? (long)(timer.SecondsAt(callbacks.Time) * 1000) : 0;

    private void Write(string eventName, IReadOnlyList<EventParameter> parameters) =>
        journal.Write("product", eventName, parameters);

    private readonly record struct Timer(double Banked, double? RunningSince)
    {
        /// <summary>
        /// The subtraction binds before ??, so a paused timer, whose RunningSince is null, adds 0
        /// to what is banked.
        /// </summary>
        public double SecondsAt(double now) => Banked + (now - RunningSince ?? 0);
    }
}
