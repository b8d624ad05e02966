namespace Quorral.Platform;

/// <summary>Event analytics kept in the journal.</summary>
public sealed class LocalEventAnalytics(EventJournal journal, CallbackQueue callbacks) : IEventAnalytics
{
    /// <summary>What the dependency check answers; null for a check that never does.</summary>
    public string? DependencyStatus { get; set; } = IEventAnalytics.Available;

    public void Send(string eventName, params IReadOnlyList<EventParameter> parameters) =>
        journal.Write("events", eventName, parameters);

    public void CheckDependencies(Action<string> onStatus)
    {
        if (DependencyStatus is { } status)
            callbacks.Post(() => onStatus(status));
    }
}
