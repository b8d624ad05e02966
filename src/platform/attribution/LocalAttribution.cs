/*
 * Writes attribution events to the journal once Start has been called. Every event goes through
 * Write, which holds that gate; Start also posts the install source to its listener.
 */
namespace Quorral.Platform;

/// <summary>Attribution kept in the journal. The app token and the secret are never written.</summary>
public sealed class LocalAttribution(EventJournal journal, CallbackQueue callbacks) : IAttribution
{
    private bool _isStarted;

    /// <summary>Where the install is said to come from.</summary>
    public InstallSource? Source { get; set; }

    public void Start(AttributionSetup setup)
    {
        // Set before the write below, which would otherwise be dropped.
        _isStarted = true;
        Write("start", [new("environment", setup.Environment), new("signed", setup.Secret is not null)]);
        // Source is read when the callback runs, so a value set after Start but before that tick
        // is still delivered.
        callbacks.Post(() => setup.OnAttributionChanged(Source));
    }

    public void SendEvent(string token) => Write("event", [new("token", token)]);

    public void SendAdRevenue(AdRevenue revenue) =>
        Write(
            "ad_revenue",
            [
                new("source", revenue.Source),
                new("revenue", revenue.Amount),
                new("currency", revenue.Currency),
                new("network", revenue.Network),
                new("unit", revenue.UnitId),
                new("placement", revenue.Placement),
            ]
        );

    private void Write(string eventName, IReadOnlyList<EventParameter> parameters)
    {
        // Events sent before Start are dropped, not kept for later.
        if (_isStarted)
            journal.Write("attribution", eventName, parameters);
    }
}
