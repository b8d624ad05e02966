/*
 * Reacts to the app being paused, resumed or quit, and passes logged errors on. A pause stops the
 * session clock and notes the time; the resume takes the difference and leaves it to WelcomeBack
 * to decide what the absence calls for. StartErrorRelay is called once, by the instance that won
 * the singleton, and from then on RelayError hears each log line.
 */
using Varnwick.Ads;
using Varnwick.Analytics.Session;

namespace Varnwick.Core;

public sealed partial class App
{
    private const string PausePlacement = "paused";

    private static readonly TimeSpan NoticeablePause = TimeSpan.FromSeconds(5);
    private static readonly TimeSpan LongPause = TimeSpan.FromSeconds(90);

    private DateTime _pausedTime;

    protected override void OnPause(bool isPaused)
    {
        Log.Info($"[Varnwick.App.OnApplicationPause] Begin. pause: {isPaused}");
        if (isPaused)
        {
            SessionTimeTracker.Pause();
            _pausedTime = Clock.SteadyUtcNow;
        }
        else
        {
            SessionTimeTracker.Resume();
            // Before the boot is over the social and ad services may not have started, so a return
            // is then only counted for the session.
            if (_isInitialized)
                WelcomeBack(Clock.SteadyUtcNow - _pausedTime);
        }
        Log.Info("[Varnwick.App.OnApplicationPause] End");
    }

    protected override void OnQuit() => SessionTimeTracker.Quit();

    private static void WelcomeBack(TimeSpan away)
    {
        // The two limits are tested separately: 8 seconds away only activates the app, while 120
        // seconds also prompts an interstitial if pause ads are enabled. Exactly 5 or 90 seconds
        // does not count.
        if (away > NoticeablePause && Services.Social.IsInitialized)
            Services.Social.ActivateApp();
        if (away > LongPause && AdManager.EnablePauseAd)
        {
            Analytics.EVENT_AdInterstitial(Analytics.Ad_Action.prompt, PausePlacement);
            AdManager.ShowInterstitialByCondition(null, PausePlacement);
        }
    }

    private static void StartErrorRelay()
    {
        if (BuildSetting.IS_DEV)
            SlackLogger.Init();
        Log.Written += RelayError;
    }

    private static void RelayError(LogLine line)
    {
        if (!line.IsError)
            return;
        // Crash reports go out in every build, the poster's messages only in development.
        Services.CrashReporter.Report(line.Message + line.StackTrace);
        // The poster starts a routine and logs, and neither can be done from another thread's or a listener's call.
        if (BuildSetting.IS_DEV)
            Runtime.Current.Post(() => SlackLogger.Send(line.Message, line.StackTrace));
    }
}
