/*
 * Runs in two steps that answer through callbacks: Show asks for a ticket, and OnRequestAnswered
 * hands it to Launch. OnLaunchFinished only writes to the log, so the caller of Show never learns
 * how it went.
 */
namespace Varnwick.Core;

/// <summary>Asks the store to show its rating dialog.</summary>
public static class InappReview
{
    public static void Show()
    {
        Analytics.LogFirebase(nameof(Analytics.FB_EVENT.prompt_ratings));
        Log.Info("Review - Request");
        Services.Review.Request(OnRequestAnswered);
        Log.Info("Review - Wait");
    }

    private static void OnRequestAnswered(ReviewError error, object? ticket)
    {
        Log.Info("Review - Complete");
        // A missing ticket ends the flow even without an error, since Launch needs one.
        if (error != ReviewError.None || ticket is null)
        {
            Log.Info($"Review - ErrorCode : ${error}");
            return;
        }

        Log.Info("Review - LaunchReviewFlow");
        Services.Review.Launch(ticket, OnLaunchFinished);
    }

    private static void OnLaunchFinished(ReviewError error)
    {
        Log.Info("Review - LaunchReviewFlow - complete");
        if (error == ReviewError.LaunchFailed)
            Log.Info("Review - LaunchReviewFlow - ErrorLaunchingFlow");
    }
}
