namespace Quorral.Platform;

/// <summary>The service that counts named events.</summary>
public interface IEventAnalytics
{
    const string Available = "available";

    void Send(string eventName, params IReadOnlyList<EventParameter> parameters);

    /// <summary>Checks and mends what the service needs to run. May answer on any thread.</summary>
    void CheckDependencies(Action<string> onStatus);
}
