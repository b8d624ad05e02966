namespace Quorral.Platform;

/// <summary>Messages the system shows at a set time.</summary>
public interface INotifications
{
    bool HasPermission(string permission);

    /// <summary>Asks the player; the answer is not awaited.</summary>
    void RequestPermission(string permission);

    void RegisterChannel(NotificationChannel channel);

    /// <summary>Answers the id given to the notification.</summary>
    int Schedule(Notification notification);

    void CancelDisplayed();

    void CancelScheduled();

    void CancelAll();
}
