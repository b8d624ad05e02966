/*
 * Writes social events to the journal under one service name. Initialize only raises
 * IsInitialized, on a later queue tick; Send writes whether or not that has happened.
 */
namespace Quorral.Platform;

/// <summary>The social network's events kept in the journal.</summary>
public sealed class LocalSocialNetwork(EventJournal journal, CallbackQueue callbacks) : ISocialNetwork
{
    private const string Service = "social";

    public bool IsInitialized { get; private set; }

    public void Initialize(Action onInitialized) =>
        callbacks.Post(() =>
        {
            // Set first, so that onInitialized already sees true.
            IsInitialized = true;
            onInitialized();
        });

    public void ActivateApp() => Send("activate_app");

    public void SetAdvertiserTracking(bool isOn) =>
        journal.Write(Service, "advertiser_tracking", [new("enabled", isOn)]);

    public void Send(string eventName) => journal.Write(Service, eventName, []);
}
