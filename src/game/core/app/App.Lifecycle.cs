using Varnwick.Ads;
using Varnwick.Analytics.Session;

namespace Varnwick.Core;

public sealed partial class App
{
    private const string PausePlacement = "paused";

    private static readonly TimeSpan NoticeablePause = TimeSpan.FromSeconds(5);
    private static readonly TimeSpan LongPause = TimeSpan.FromSeconds(90);

    private DateTime _pausedTime;
    private int _mainThread;

    protected override void OnPause(bool isPaused)
    {
        Log.Info($"[Varnwick.App.OnApplicationPause] Begin. pause: {isPaused}");
        if (isPaused)
        {
            SessionTimeTracker.Pause();
            _pausedTime = Clock.Now;
        }
        else
        {
            SessionTimeTracker.Resume();
            if (_isInitialized)
                WelcomeBack(Clock.Now - _pausedTime);
        }
        Log.Info("[Varnwick.App.OnApplicationPause] End");
    }

    protected override void OnQuit() => SessionTimeTracker.Quit();

    protected override void OnDestroy() => Log.Written -= RelayError;

    private static void WelcomeBack(TimeSpan away)
    {
        if (away > NoticeablePause && Services.Social.IsInitialized)
            Services.Social.ActivateApp();
        if (away > LongPause && AdManager.EnablePauseAd)
        {
            Analytics.EVENT_AdInterstitial(Analytics.Ad_Action.prompt, PausePlacement);
            AdManager.ShowInterstitialByCondition(null, PausePlacement);
        }
    }

    private void StartErrorRelay()
    {
        if (BuildSetting.IS_DEV)
            SlackLogger.Init();
        _mainThread = Environment.CurrentManagedThreadId;
        Log.Written += RelayError;
    }

    private void RelayError(LogLine line)
    {
        if (!line.IsError)
            return;
        Services.CrashReporter.Report(line.Message + line.StackTrace);
        // The poster starts a routine, which only the main thread may do.
        if (Environment.CurrentManagedThreadId == _mainThread)
            SlackLogger.Send(line.Message, line.StackTrace);
    }
}
