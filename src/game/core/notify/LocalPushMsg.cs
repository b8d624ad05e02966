namespace Varnwick.Core;

/// <summary>The messages that invite a player back, and when they come.</summary>
public sealed class LocalPushMsg : Asset
{
    [Content]
    private List<Message> _messages = [];

    /// <summary>Puts fifteen messages, drawn at random, on the list: two today, then at noon and in the evening.</summary>
    public static void RegistMobileNotifications()
    {
        List<Message> messages = [.. Resources.Require<LocalPushMsg>("Varnwick/LocalPushMsg")._messages];
        messages.Shuffle();

        var now = Clock.Now;
        var noon = now.Date.AddDays(1).AddHours(12);
        DateTime[] times =
        [
            now.AddHours(3),
            now.AddHours(12),
            .. Enumerable.Range(0, 7).Select(day => noon.AddDays(day)),
            .. Enumerable.Range(1, 6).Select(step => noon.AddHours(6).AddDays(2 * step)),
        ];
        foreach (var (message, time) in messages.Zip(times))
            MobileNotificationRegister.notificationMessageList.Add(new(message.Title, message.Text, time));
    }

    public sealed class Message
    {
        public string Title = "";
        public string Text = "";
    }
}
