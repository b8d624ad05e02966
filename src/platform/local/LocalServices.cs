/*
 * Builds the local services, puts them into the static Services slots and drives them from the
 * runtime's tick. They share one journal, one card stage and one callback queue, so a card opened
 * by one service keeps the others from opening theirs, and callbacks due at the same time run in
 * the order they were posted. Install does all of this through the private constructor.
 */
namespace Quorral.Platform;

/// <summary>
/// Every outside service, run on this machine. Needs no window; each service's settable outcomes are reached from here.
/// </summary>
public sealed class LocalServices
{
    private readonly CallbackQueue _callbacks = new();

    private LocalServices(Runtime runtime)
    {
        // The journal and the stage come first because services below take them in their
        // constructors.
        Journal = new EventJournal(Host.DataFolder);
        Cards = new CardStage(runtime);
        var network = new HouseNetwork(_callbacks, Cards);
        Services.Mediation = Mediation = new HouseMediation(network);
        Services.Bidding = Bidding = new HouseBidding(_callbacks);
        Services.AppOpenAds = AppOpenAds = new HouseAppOpenAds(network);
        Services.InSceneAds = InSceneAds = new HouseInSceneAds(network);
        Services.Consent = Consent = new LocalConsent(_callbacks, Cards);
        Services.Review = Review = new LocalStoreReview(Journal, _callbacks, Cards);
        Services.Notifications = Notifications = new LocalNotifications(Journal);
        Services.EventAnalytics = EventAnalytics = new LocalEventAnalytics(Journal, _callbacks);
        Services.Attribution = Attribution = new LocalAttribution(Journal, _callbacks);
        // This one and the next three have no property here and are reached through Services.
        Services.ProductAnalytics = new LocalProductAnalytics(Journal, _callbacks);
        Services.Social = new LocalSocialNetwork(Journal, _callbacks);
        Services.CrashReporter = new LocalCrashReporter(Journal);
        Services.RemoteConfig = new LocalRemoteConfig(Host.DataFolder, _callbacks);
        runtime.Ticked.Add(Tick);
    }

    public EventJournal Journal { get; }

    public CardStage Cards { get; }

    public HouseMediation Mediation { get; }

    public HouseBidding Bidding { get; }

    public HouseAppOpenAds AppOpenAds { get; }

    public HouseInSceneAds InSceneAds { get; }

    public LocalConsent Consent { get; }

    public LocalStoreReview Review { get; }

    public LocalNotifications Notifications { get; }

    public LocalEventAnalytics EventAnalytics { get; }

    public LocalAttribution Attribution { get; }

    /// <summary>Fills <see cref="Services"/> for this runtime. Call it before the first scene is loaded.</summary>
    public static LocalServices Install(Runtime runtime) => new(runtime);

    private void Tick(float realSeconds)
    {
        // Cards go before callbacks, so a callback posted without delay while the cards tick still
        // runs in this tick. One posted from within a callback waits for the next.
        Cards.Tick(realSeconds);
        _callbacks.Tick(realSeconds);
        Notifications.ShowDue();
    }
}
