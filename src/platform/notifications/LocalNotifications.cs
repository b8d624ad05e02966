/*
 * Keeps notifications in two lists: Schedule adds to Scheduled, and ShowDue, called on each tick
 * by LocalServices, moves those whose time has come to Displayed and writes them to the journal.
 */
namespace Quorral.Platform;

/// <summary>A notification centre that lasts as long as the process and shows its messages in the journal.</summary>
public sealed class LocalNotifications(EventJournal journal) : INotifications
{
    private const string Service = "notifications";

    private readonly HashSet<string> _permissions = [];
    private readonly HashSet<string> _channels = [];
    private int _lastId;

    public List<Notification> Scheduled { get; } = [];

    public List<Notification> Displayed { get; } = [];

    public bool HasPermission(string permission) => _permissions.Contains(permission);

    public void RequestPermission(string permission)
    {
        // The request itself grants the permission; no refusal is simulated.
        _permissions.Add(permission);
        journal.Write(Service, "permission_requested", [new("permission", permission)]);
    }

    public void RegisterChannel(NotificationChannel channel) => _channels.Add(channel.Id);

    public int Schedule(Notification notification)
    {
        // The channel has to be registered first, or nothing is scheduled and the answer is -1.
        // Ids start at 1 and go on counting after a cancel.
        if (!_channels.Contains(notification.ChannelId))
            return -1;
        Scheduled.Add(notification);
        return ++_lastId;
    }

    public void CancelDisplayed() => Displayed.Clear();

    public void CancelScheduled() => Scheduled.Clear();

    public void CancelAll()
    {
        CancelDisplayed();
        CancelScheduled();
    }

    internal void ShowDue()
    {
        // Runs backwards so that RemoveAt does not shift entries still to be visited. Of several
        // due at once, the last scheduled is shown first.
        for (int i = Scheduled.Count - 1; i >= 0; i--)
        {
            var due = Scheduled[i];
            if (due.FireTime > Clock.Now)
                continue;
            Scheduled.RemoveAt(i);
            Displayed.Add(due);
            journal.Write(Service, "shown", [new("title", due.Title), new("text", due.Text)]);
        }
    }
}
