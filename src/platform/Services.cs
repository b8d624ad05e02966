/*
 * Holds the process-wide references through which code reaches the ads, analytics and device
 * services. Three properties start with working defaults, while the rest start as null behind a
 * null-forgiving initialiser, so the compiler gives no warning if one is used before it is
 * assigned. Setters are public and nothing here signals a change, so a caller that keeps a
 * reference goes on using the earlier service.
 */
namespace Quorral.Platform;

/// <summary>
/// The outside services, filled in once by whoever starts the game. Haptics, web and browser work, harmlessly, even
/// before that.
/// </summary>
public static class Services
{
    public static IHaptics Haptics { get; set; } = new RumbleHaptics();

    public static IWeb Web { get; set; } = new HttpWeb();

    public static IBrowser Browser { get; set; } = new SystemBrowser();

    public static IAdMediation Mediation { get; set; } = null!;

    public static IAdBidding Bidding { get; set; } = null!;

    public static IAppOpenAds AppOpenAds { get; set; } = null!;

    /// <summary>
    /// AdScreen polls this with a type pattern, which null fails, so its screens wait quietly until
    /// a service is set.
    /// </summary>
    public static IInSceneAds InSceneAds { get; set; } = null!;

    public static IConsent Consent { get; set; } = null!;

    public static IProductAnalytics ProductAnalytics { get; set; } = null!;

    public static IEventAnalytics EventAnalytics { get; set; } = null!;

    public static IAttribution Attribution { get; set; } = null!;

    public static ISocialNetwork Social { get; set; } = null!;

    public static ICrashReporter CrashReporter { get; set; } = null!;

    public static IRemoteConfig RemoteConfig { get; set; } = null!;

    public static IStoreReview Review { get; set; } = null!;

    public static INotifications Notifications { get; set; } = null!;
}
