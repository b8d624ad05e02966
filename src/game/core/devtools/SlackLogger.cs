/*
 * Send filters out repeated call stacks and hands new ones to the Co_Send coroutine, which makes
 * its web posts one after another: the alert, then a reply with the device data and call stack,
 * then the screenshot. Each later post needs the ts id read from the answer before it, so a failed
 * or unreadable answer ends the chain there. The reported hashes and device attachments are
 * static, so they are shared by all reports of one run.
 */
using System.Text.Json.Nodes;

namespace Varnwick.Core;

/// <summary>In development builds, posts each new error to the team's chat: an alert, its call stack, a screenshot.</summary>
public static class SlackLogger
{
    private const string JNN_COLOR = "color";
    private const string JNN_TITLE = "title";
    private const string JNN_TEXT = "text";
    private const string JNN_THREAD_TS = "ts";
    private const string PLATFORM_TYPE = "Android";
    private const string MessagePath = "/api/chat.postMessage";
    private const float UploadDelay = 2;

    /// <summary>
    /// Hashes of the call stacks already reported. An entry is added before anything is posted and
    /// is never removed, so a report whose posting fails is not tried again in the same run.
    /// </summary>
    private static readonly HashSet<int> _reportedHashes = [];
    private static readonly List<JsonObject> _additionalDatas = [];

    public static bool IsInited { get; private set; }

    public static string SlackChannelId => BuildSetting.SLACK;

    public static string SlackUserId => BuildSetting.DEVELOPER_ID;

    private static string S_TOKEN => BuildSetting.ChatToken;

    private static string ScreenshotPath => Host.DataFolder + "/screen_shot.png";

    /// <summary>
    /// Send calls this for each error; the guard keeps the three device attachments from being
    /// added again and repeated in later replies.
    /// </summary>
    public static void Init()
    {
        const string DeviceColor = "5040ff";
        if (IsInited)
            return;
        IsInited = true;
        _additionalDatas.Add(Attachment(DeviceColor, "Device Name", "- " + Host.Device.Name));
        _additionalDatas.Add(Attachment(DeviceColor, "Device Model", "- " + Host.Device.Model));
        _additionalDatas.Add(Attachment(DeviceColor, "Operating System", "- " + Host.Device.OperatingSystem));
    }

    /// <summary>Reports an error, once for each call stack.</summary>
    public static void Send(string condition, string stackTrace)
    {
        if (!BuildSetting.IS_DEV)
            return;
        Init();
        if (!_reportedHashes.Add(stackTrace.GetHashCode(StringComparison.Ordinal)))
            return;
        // An error whose text contains this word, in any letter case, is still posted to the chat
        // but left out of the build's error tally.
        if (!condition.Contains("anzu", StringComparison.OrdinalIgnoreCase))
            SendErrorEvent();
        App.Coroutine(Co_Send(condition, stackTrace));
    }

    public static void SendErrorEvent() => BuildTally.Mark("error_log");

    public static IEnumerator Co_Send(string condition, string stackTrace)
    {
        Trace("Begin.");
        string build = BuildSetting.IS_DeployAll ? "QA" : "DEV";
        var alert = Post(
            MessagePath,
            [
                ("channel", SlackChannelId),
                (
                    "text",
                    $"`Alert!`  `{build}`  {PLATFORM_TYPE}  v{Host.Version}  {Host.ProductName}\n<@{SlackUserId}>"
                ),
                Attachments([Attachment("ff5040", "Exception type", condition)]),
            ]
        );
        // Waiting for completion first means that reading Result below does not block the thread.
        // The two later posts follow the same pattern.
        yield return Wait.Until(() => alert.IsCompleted);
        if (ReadThreadId(alert.Result, "main", "ts") is not { } alertId)
            yield break;

        var reply = Post(
            MessagePath,
            [
                ("thread_ts", alertId),
                ("channel", SlackChannelId),
                Attachments([.. _additionalDatas, Attachment("50ff40", "Callstack", stackTrace)]),
            ]
        );
        yield return Wait.Until(() => reply.IsCompleted);
        if (ReadThreadId(reply.Result, "thread", "ts2") is { } replyId)
            yield return Co_SendScreenshot(replyId);
    }

    private static IEnumerator Co_SendScreenshot(string threadId)
    {
        yield return Wait.EndOfFrame;
        var picture = Runtime.Current.Rendering.Capture();
        // Encoding is slow too, so it gets a frame of its own.
        yield return Wait.EndOfFrame;
        byte[] png = picture.EncodePng();
        // The upload below sends the bytes in memory, not the saved file, yet a failed save still
        // cancels it. That check comes after the delay, so the failure is logged only once the
        // delay is over.
        bool isSaved = TrySave(png);
        yield return Wait.Seconds(UploadDelay);
        if (!isSaved)
        {
            Trace("Failed to make a Screenshop");
            yield break;
        }

        var upload = Post(
            "/api/files.upload",
            [("thread_ts", threadId), ("channels", SlackChannelId)],
            new FormFile("file", "screenshot.png", "image/png", png)
        );
        yield return Wait.Until(() => upload.IsCompleted);
        if (WasAnswered(upload.Result, "screenshop"))
            Trace("End");
    }

    /// <summary>
    /// Turns only the failures that SafeFile recognises into false; any other exception leaves the
    /// coroutine. The path is fixed, so each screenshot replaces the last.
    /// </summary>
    private static bool TrySave(byte[] png)
    {
        try
        {
            SafeFile.Write(ScreenshotPath, png);
            return true;
        }
        catch (Exception failure) when (SafeFile.IsFailure(failure))
        {
            return false;
        }
    }

    /// <summary>
    /// Wraps the caller's fields with those that all posts share: the token in front, the icon and
    /// user name behind. Callers pass only what differs.
    /// </summary>
    private static Task<WebAnswer> Post(string path, (string, string)[] fields, FormFile? file = null) =>
        Services.Web.PostForm(
            BuildSetting.ChatAddress + path,
            [("token", S_TOKEN), .. fields, ("icon_emoji", $":{BuildSetting.CODE}:"), ("username", Host.ProductName)],
            file
        );

    /// <summary>
    /// A successful request with an empty body counts as unanswered, since there would be no id to
    /// read from it.
    /// </summary>
    private static bool WasAnswered(WebAnswer answer, string message)
    {
        bool wasAnswered = answer.Succeeded && answer.Text.Length > 0;
        Trace($"{(wasAnswered ? "Send" : "Failed to send")} {message} message.");
        return wasAnswered;
    }

    /// <summary>
    /// The id comes from the ts member in both uses; message and idName only word the log lines. An
    /// answer such as [1] parses to an array, not an object, and gives null.
    /// </summary>
    private static string? ReadThreadId(WebAnswer answer, string message, string idName)
    {
        if (!WasAnswered(answer, message))
            return null;
        if (Json.Parse(answer.Text) is JsonObject members)
            return members[JNN_THREAD_TS].AsText();
        Trace("Failed to parse thread " + idName);
        return null;
    }

    private static JsonObject Attachment(string color, string title, string text) =>
        new()
        {
            [JNN_COLOR] = color,
            [JNN_TITLE] = title,
            [JNN_TEXT] = text,
        };

    /// <summary>
    /// A JSON node can have only one parent, and the device attachments are reused in each report.
    /// Without the clones, adding them to a second array would throw.
    /// </summary>
    private static (string, string) Attachments(JsonObject[] attachments) =>
        ("attachments", new JsonArray([.. attachments.Select(attachment => attachment.DeepClone())]).ToJsonString());

    private static void Trace(string text) => Log.Info("SEND_TO_SLACK] " + text);
}
