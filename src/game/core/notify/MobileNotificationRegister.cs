/*
 * Initilize asks for the Android notification permission at most once per saved preferences.
 * RegistMobileNotification cancels what is scheduled and schedules notificationMessageList afresh,
 * so the list must be filled first, as LocalPushMsg.RegistMobileNotifications does. Scheduling
 * does not check the permission.
 */
using System.Runtime.CompilerServices;
using static System.FormattableString;

namespace Varnwick.Core;

/// <summary>Asks once for leave to notify, and replaces the scheduled notifications with those on its list.</summary>
public static class MobileNotificationRegister
{
    private const string Permission = "android.permission.POST_NOTIFICATIONS";
    private const string RequestedKey = "request_noti";
    /// <summary>
    /// Set after the first scheduling run of a development build; until then messages are moved to
    /// a minute from now.
    /// </summary>
    private const string TestedKey = "PUSH_TEST";

    private static readonly NotificationChannel Channel = new(
        "game_channel0",
        "Default Channel",
        3,
        "Generic notifications"
    );

    /// <summary>
    /// Scheduling reads the list without emptying it, so entries remain for the next run and later
    /// additions join them.
    /// </summary>
    public static List<NotificationMessage> notificationMessageList { get; } = [];

    /// <summary>True from the start, as the player's answer is not awaited.</summary>
    public static bool isInitialized => true;

    public static void Initilize()
    {
        Trace("Begin");
        if (Services.Notifications.HasPermission(Permission))
        {
            Trace("Has Permission True");
        }
        else if (Preferences.GetInt(RequestedKey) != 0)
        {
            Trace("Already Requested");
        }
        else
        {
            // Saved before the request, so the player is not asked again whatever the answer.
            Preferences.SetInt(RequestedKey, 1);
            Services.Notifications.RequestPermission(Permission);
            Trace("Request");
        }
        Trace("End");
    }

    public static void RegistMobileNotification()
    {
        Trace("Begin");
        // Without this, each run would add a second copy of messages still waiting from the last
        // one.
        CancelAllNotifications();
        foreach (var message in notificationMessageList)
            RegistNotification_Device(message.title, message.msg, message.tm);
        // Only after the loop: set inside it, the flag would leave just the first message moved to
        // the near time.
        if (BuildSetting.IS_DEV)
            Preferences.SetInt(TestedKey, 1);
        Trace("End");
    }

    public static void CancelAllNotifications()
    {
        Trace("Begin");
        Services.Notifications.CancelDisplayed();
        Services.Notifications.CancelScheduled();
        Services.Notifications.CancelAll();
        Trace("End");
    }

    public static void RegistNotification_Device(string title, string msg, DateTime time)
    {
        Trace(Invariant($"Begin. title: {title},  msg: {msg},  time: {time}"));
        // So that a developer sees every message a minute after the first start.
        if (BuildSetting.IS_DEV && Preferences.GetInt(TestedKey) == 0)
            time = Clock.Now.AddMinutes(1);
        RegistNotification_Android(title, msg, time);
        Trace("End");
    }

    public static void RegistNotification_Android(string title, string msg, DateTime time)
    {
        // Comes before Schedule because the notification refers to the channel by its id.
        Services.Notifications.RegisterChannel(Channel);
        int id = Services.Notifications.Schedule(new Notification(Channel.Id, title, msg, time));
        Trace(Invariant($"Result. title: {title}, msg: {msg}, time: {time}, result: {id}"));
    }

    public static string GetRequestInfo() => "\n RequestAuthorization:";

    public static bool IsGranted() => true;

    public static void PrintLog(string func, string log) => Log.Info($"[Varnwick.MobileNotiRegister.{func}] {log}");

    /// <summary>
    /// The compiler fills func with the calling method's name, so call this directly from the
    /// method to be logged.
    /// </summary>
    private static void Trace(string log, [CallerMemberName] string func = "") => PrintLog(func, log);

    /// <summary>A message and the local time to show it at.</summary>
    public sealed record NotificationMessage(string title, string msg, DateTime tm);
}
