/*
 * Bundles four house ad units behind the mediation interface. All four share one HouseNetwork, and
 * so one callback queue and one rotation of creatives. The constructor builds the units first and
 * then joins their RevenuePaid events into ImpressionPaid. App-open ads are made by
 * HouseAppOpenAds and report their revenue there.
 */
using static System.FormattableString;

namespace Quorral.Platform;

/// <summary>Mediation with a single network to choose from: the game's own house ads.</summary>
public sealed class HouseMediation : IAdMediation
{
    private readonly HouseNetwork _network;
    private readonly HouseAdUnit[] _units;
    private (bool HasConsent, bool IsAgeRestricted, bool DoNotSell) _privacy;

    public HouseMediation(HouseNetwork network)
    {
        _network = network;
        Interstitial = new(network, AdFormat.Interstitial);
        Rewarded = new(network, AdFormat.RewardedVideo);
        Banner = new(network, AdFormat.Banner);
        Rectangle = new(network, AdFormat.MediumRectangle);
        _units = [Interstitial, Rewarded, Banner, Rectangle];
        // The null-forgiving mark holds because Serve, which raises RevenuePaid, passes a newly
        // made AdInfo.
        foreach (var unit in _units)
            unit.RevenuePaid += (_, impression) => ImpressionPaid?.Invoke(impression!);
    }

    public event Action<AdInfo>? ImpressionPaid;

    public FullScreenHouseAd Interstitial { get; }

    public FullScreenHouseAd Rewarded { get; }

    public InlineHouseAd Banner { get; }

    public InlineHouseAd Rectangle { get; }

    public bool IsVerbose { get; set; }

    /// <summary>
    /// The public properties keep the concrete types, so that code holding this class can set
    /// LoadOutcome and ShowOutcome; the interface sees the same objects through these explicit
    /// members.
    /// </summary>
    IFullScreenAd IAdMediation.Interstitial => Interstitial;

    IFullScreenAd IAdMediation.Rewarded => Rewarded;

    IInlineAd IAdMediation.Banner => Banner;

    IInlineAd IAdMediation.Rectangle => Rectangle;

    /// <summary>
    /// The key plays no part, and the answer goes through the same queue as the ads' own callbacks.
    /// </summary>
    public void Initialize(string key, Action onInitialized) => _network.Callbacks.Post(onInitialized);

    public void SetPrivacy(bool hasConsent, bool isAgeRestricted, bool doNotSell)
    {
        // Kept for the log line below; the choices don't change which ads are served.
        _privacy = (hasConsent, isAgeRestricted, doNotSell);
        if (IsVerbose)
            Log.Info($"[HouseMediation] consent, age restriction, do not sell: {_privacy}");
    }

    public void ShowDebugger()
    {
        foreach (var unit in _units)
            Log.Info(Invariant($"[HouseMediation] {unit.Format}: loads {unit.LoadCount}, loaded {unit.IsLoaded}"));
    }
}
