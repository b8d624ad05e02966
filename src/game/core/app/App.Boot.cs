/*
 * Starts the services in a fixed order, spread over frames. OnWake claims the singleton, holds the
 * preferences and asks for consent; Co_Boot then waits for the consent answer, runs each start in
 * turn and sets the flag that Loader polls through IsInitialized. FinishBoot comes last and
 * releases the preferences. Starts that answer by callback are turned into routines that poll a
 * local or shared flag until the answer is in.
 */
using Quorral.Common;
using Varnwick.Ads;
using Varnwick.Statics;

namespace Varnwick.Core;

public sealed partial class App
{
    private const string ParserTypeName = "Varnwick.Statics.Parser";
    private const int TargetFrameRate = 60;

    private bool _isInitialized;

    /// <summary>Whether every service has been started.</summary>
    public static bool IsInitialized => singleton is { _isInitialized: true };

    /// <summary>
    /// Raised by OnWake and lowered by the consent callback; Co_Boot starts no service while it is
    /// true.
    /// </summary>
    public static bool IsWaitingUMPProc { get; set; }

    /// <summary>The version text.</summary>
    public string AppFootTail => Host.Version;

    /// <summary>Calls back after that many seconds of game time, whatever scene is loaded by then.</summary>
    public static Routine Delay(float seconds, Action then)
    {
        // Runs on the App instance rather than on the caller, so it throws if no App has claimed
        // the singleton yet.
        return Coroutine(Run());

        IEnumerator Run()
        {
            yield return Wait.Seconds(seconds);
            then();
        }
    }

    protected override void OnWake()
    {
        // A second start-up object must not ask for consent or relay errors a second time.
        if (!ClaimSingleton())
            return;
        // What the start sets is saved once the boot is over, so that content found broken on the way touches no save.
        Runtime.Current.Preferences.Hold();

        // Filtered first, so that a release build's start-up says nothing but its errors.
        if (!BuildSetting.IS_DEV && !BuildSetting.IS_ON_DEBUGLOG_AT_RELEASEMODE)
            Log.MinimumLevel = LogLevel.Error;
        Log.Info("[Varnwick.App.Awake] Call UMPHelper.RunUMPProc");
        // Set before the call, since a callback that came at once would otherwise be overwritten
        // and leave Co_Boot waiting for good.
        IsWaitingUMPProc = true;
        UMPHelper.RunUMPProc(() => IsWaitingUMPProc = false);
        User.Init();
        UserData.MendRanges();
        Screen.TargetFrameRate = TargetFrameRate;
        StartErrorRelay();
    }

    protected override void OnFirstFrame()
    {
        // Only the instance that won the claim may boot; a second run would start the services
        // twice.
        if (singleton == this)
            StartRoutine(Co_Boot());
    }

    /// <summary>One step to a frame, so that the loading screen keeps moving.</summary>
    private IEnumerator Co_Boot()
    {
        Trace("Begin");
        RegistDontDestroy();
        yield return null;
        while (IsWaitingUMPProc)
            yield return null;

        StartRecords();
        yield return null;
        StartAttribution();
        yield return null;
        StartSocialNetwork();
        yield return null;
        yield return Step("Statics", Co_LoadTables());
        yield return Step("AudioManager", () => Audio.AudioManager.Init(64, 64, 32));
        yield return Step("Analytics", Analytics.Init);
        yield return Step("AdManager", Co_StartAds());
        // Has an effect only if the social network, started some steps earlier, has finished
        // initializing by now.
        yield return Step("AdvertiserTracking true", SwitchAdvertiserTrackingOn);
        yield return Step("RemoteConfig", () => Services.RemoteConfig.Subscribe(CopyRemoteValues));
        Trace("Proc RemoteConfig. A second source is not used");
        yield return Step("MobileNotification", Co_StartNotifications());
        yield return Step("AppOpenAd", () => AppOpenAdManager.Instance.LoadAd());
        yield return Step("DependencyCheck", Co_CheckDependencies());

        // From here Loader goes on to load the next scene, and OnPause begins to act on a return
        // from the background.
        _isInitialized = true;
        yield return null;
        FinishBoot();
    }

    private void FinishBoot()
    {
        // Pairs with the Hold in OnWake and must be reached on the way out of the boot, before the
        // version check may quit.
        Runtime.Current.Preferences.Release();
        Trace("Proc. Foot tail");
        // Outside development the version needs exactly three parts with "0" as the last: "1.4.0"
        // passes, while "1.4.2" and "1.4" are logged and quit the game.
        if (!BuildSetting.IS_DEV && AppFootTail.Split('.') is not [_, _, "0"])
        {
            Analytics.LogFirebase("invalid_ver", Analytics.FB_PARAM.version, AppFootTail);
            Host.Quit();
        }
        Trace("End");
        if (BuildSetting.IS_DEV && !BuildSetting.IS_DeployAll)
            Delay(PlayTimeReportSeconds, () => BuildTally.Mark("test_log"));
    }

    /// <summary>
    /// For a start that is over when the call returns; the closing yield gives the loading screen
    /// its frame.
    /// </summary>
    private static IEnumerator Step(string name, Action start)
    {
        Trace($"Proc {name}. Begin");
        start();
        Trace($"Proc {name}. End");
        yield return null;
    }

    /// <summary>
    /// For a start that takes several frames: the end is traced only once the inner routine has run
    /// out.
    /// </summary>
    private static IEnumerator Step(string name, IEnumerator start)
    {
        Trace($"Proc {name}. Begin");
        yield return start;
        Trace($"Proc {name}. End");
        yield return null;
    }

    private static IEnumerator Co_LoadTables()
    {
        // The parser is found by its full name at run time, so renaming or moving that type
        // compiles but ends here, with no tables loaded.
        if (typeof(App).Assembly.GetType(ParserTypeName) is not { } parserType)
        {
            Log.Error($"[Varnwick.App.Start] Proc Statics. Fail. {ParserTypeName} is null");
            yield break;
        }

        // Null means still loading, so the loop can tell a failure from an answer that has not
        // come, whether the callback runs at once or later.
        bool? succeeded = null;
        Helper.Init((IParser)Activator.CreateInstance(parserType)!);
        Helper.Load(result => succeeded = result);
        while (succeeded is null)
            yield return null;
        // A failed load ends only this step and the boot goes on. The tables stay unmarked and the
        // saved data below is left alone, as it must not be mended against tables that are
        // missing.
        if (!succeeded.Value)
            yield break;
        DataBase.SetInitialized();
        User.ForgetUnknownEquipment();
        UserData.ForgetUnknownColor();
        UserData.MendUpgradeLevels();
    }

    private static IEnumerator Co_StartAds()
    {
        bool isDone = false;
        AdManager.Init(() => isDone = true);
        while (!isDone)
            yield return null;
    }

    private static IEnumerator Co_StartNotifications()
    {
        MobileNotificationRegister.Initilize();
        // Registration has to wait until the register reports that it is ready.
        while (!MobileNotificationRegister.isInitialized)
            yield return null;
        MobileNotificationRegister.RegistMobileNotification();
    }

    private static void CopyRemoteValues() =>
        RemoteConfigExtension.CopyRemoteValues(Services.RemoteConfig.Content, Services.RemoteConfig.Value);

    private static void Trace(string text) => Log.Info("[Varnwick.App.Start] " + text);
}
