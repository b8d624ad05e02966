/*
 * Holds the single service starts that Co_Boot calls, along with their limits. Records,
 * attribution and the social network are started by plain calls that do not wait for an answer;
 * their callbacks fill in the rest later. Only Co_CheckDependencies holds the boot up, and for a
 * limited time.
 */
using System.Globalization;
using Varnwick.Analytics.DeviceInfo;
using Varnwick.Analytics.Session;
using static System.FormattableString;

namespace Varnwick.Core;

public sealed partial class App
{
    private const float DependencyCheckSeconds = 15;
    private const float PlayTimeReportSeconds = 600;
    private const int AttributionInfoLogs = 3;
    private const int AttributionErrorLogs = 5;
    private const int SecretLength = 5;

    private static bool _initFB;
    /// <summary>
    /// Volatile because the answer may be written on another thread while the routine reads it each
    /// frame.
    /// </summary>
    private static volatile bool _isCheckingDependencies;

    /// <summary>Reads "(id, a, b, c, d)"; null for anything but five 64-bit integers.</summary>
    public static long[]? ParseAttributionSecret(string text)
    {
        // Brackets and spaces are dropped wherever they stand: "(1, 2, 3, 4, 5)" becomes
        // "1,2,3,4,5" and gives five numbers, while "(1, 2, 3)" gives three pieces and so null.
        string[] pieces = string.Concat(text.Where(letter => letter is not (' ' or '(' or ')'))).Split(',');
        var secret = new long[SecretLength];
        if (pieces.Length != SecretLength)
            return null;
        for (int i = 0; i < SecretLength; i++)
        {
            // One piece that is no number, or exceeds 64 bits, rejects the whole secret, so a
            // partly filled array never gets out. The invariant culture keeps the device's
            // language out of the parsing.
            if (!long.TryParse(pieces[i], CultureInfo.InvariantCulture, out secret[i]))
                return null;
        }
        return secret;
    }

    private static void StartRecords()
    {
        SessionTimeTracker.Initialize();
        DeviceInstallationInfo.RecordAccessDate();
        // The records are written to the log only in development; other builds pass no callback.
        DeviceInfoManager.Initialize(BuildSetting.IS_DEV ? LogRecords : null);
    }

    private static void LogRecords()
    {
        Log.Info(Invariant($"기기 설치일 출력 : {DeviceInstallationInfo.InstallationDate}"));
        Log.Info("국가 코드 : " + DeviceInfoManager.CountryCode);
        Log.Info("유저 유입 채널 출력 : " + DeviceInfoManager.UserAcquisitionChannel);
        Log.Info(Invariant($"가입 기준 경과일수 출력 : {DeviceInstallationInfo.GetDaysSinceInstallation()}"));
        Log.Info(Invariant($"접속한 날짜 수 출력 : {DeviceInstallationInfo.GetActiveDaysCount()}"));
        Log.Info(Invariant($"세션 카운트 출력 : {SessionTimeTracker.GetSessionCount()}"));
        Log.Info(Invariant($"누적 플레이 타임 출력 : {SessionTimeTracker.GetTotalPlayTimeSeconds()}"));
        Log.Info(Invariant($"오늘 플레이 타임 출력 : {SessionTimeTracker.GetTodayPlayTimeSeconds()}"));
    }

    private static void StartAttribution()
    {
        Trace("Proc Attribution. Begin");
        // Without a key the service is not started, so the acquisition channel is not set from
        // here either.
        if (BuildSetting.ADJUST_KEY.Length == 0)
            return;

        // A malformed secret arrives as null and does not stop the start. The callback stores
        // network and campaign as one text, parted by a space, or the Unknown marker when there is
        // no source.
        Services.Attribution.Start(
            new AttributionSetup
            {
                AppToken = BuildSetting.ADJUST_KEY,
                Environment = BuildSetting.IS_DEV ? "sandbox" : "production",
                LogLevel = BuildSetting.IS_DEV ? AttributionInfoLogs : AttributionErrorLogs,
                SendsInBackground = true,
                Secret = ParseAttributionSecret(BuildSetting.ADJUST_SECRET),
                OnAttributionChanged = source =>
                    DeviceInfoManager.SetUserAcquisitionChannel(
                        source is null ? DeviceInfoManager.Unknown : $"{source.Network} {source.Campaign}"
                    ),
            }
        );
        Trace("Proc Attribution. End");
    }

    private static void StartSocialNetwork()
    {
        // The flag is static, so the start runs once per process.
        if (_initFB)
            return;
        Trace("Proc SocialNetwork. Begin");
        // Activation needs an initialized service: it is called directly if that is done already,
        // and otherwise handed over as the callback.
        if (Services.Social.IsInitialized)
            Services.Social.ActivateApp();
        else
            Services.Social.Initialize(Services.Social.ActivateApp);
        Trace("Proc SocialNetwork. End");
        _initFB = true;
    }

    private static void SwitchAdvertiserTrackingOn()
    {
        if (Services.Social.IsInitialized)
            Services.Social.SetAdvertiserTracking(true);
        Trace("Proc AdvertiserTracking. The second ad network's flag is not used");
    }

    private static IEnumerator Co_CheckDependencies()
    {
        // Raised before the call, because an answer given at once would otherwise be overwritten
        // and cost the full wait.
        _isCheckingDependencies = true;
        Services.EventAnalytics.CheckDependencies(status =>
        {
            if (status != IEventAnalytics.Available)
                Log.Error("[Varnwick.App.Start] Could not resolve the backend's dependencies: " + status);
            _isCheckingDependencies = false;
        });

        // Ends at the answer or after about 15 seconds of frame time, whichever is first, so an
        // unanswered check cannot block the boot. A late answer still logs its error.
        for (float budget = DependencyCheckSeconds; _isCheckingDependencies && budget >= 0; budget -= Clock.DeltaTime)
            yield return null;
    }
}
