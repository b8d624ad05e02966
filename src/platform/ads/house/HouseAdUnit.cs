/*
 * Simulates the load cycle that all house formats share. Load posts FinishLoad with a delay, and
 * FinishLoad turns LoadOutcome into an event; subclasses react through OnLoaded and call Serve
 * once their ad is on screen. IsLoaded is raised here, but subclasses lower it when the ad is
 * spent or destroyed.
 */
namespace Quorral.Platform;

/// <summary>A house ad of any format, loading with a delay as one from a real network does.</summary>
public abstract class HouseAdUnit(HouseNetwork network, AdFormat format) : IAdUnit
{
    public const float LoadSeconds = 0.1f;

    private bool _isLoading;

    public event Action<string>? Loaded;

    public event Action<string, AdError>? LoadFailed;

    public event Action<string>? Clicked;

    public event Action<string, AdInfo?>? RevenuePaid;

    public LoadOutcome LoadOutcome { get; set; }

    public bool IsLoaded { get; protected set; }

    /// <summary>The loads started so far.</summary>
    public int LoadCount { get; private set; }

    /// <summary>
    /// Keyed by name alone, so a later value replaces an earlier one whatever the unit id, and
    /// loading doesn't clear them.
    /// </summary>
    public Dictionary<string, object> Extras { get; } = [];

    public AdFormat Format => format;

    protected HouseNetwork Network => network;

    public void SetExtra(string unitId, string key, object value) => Extras[key] = value;

    public void Load(string unitId)
    {
        // A call during a running load is dropped: it adds nothing to LoadCount and gets no answer
        // of its own.
        if (_isLoading)
            return;
        _isLoading = true;
        LoadCount++;
        network.Callbacks.Post(() => FinishLoad(unitId), LoadSeconds);
    }

    protected virtual void OnLoaded(string unitId) { }

    /// <summary>Puts the next creative on the face and counts the impression.</summary>
    protected void Serve(AdFace face, string unitId, string placement)
    {
        face.Show(network.NextCreative());
        // Each call adds another handler to the face, which is why InlineHouseAd serves a view
        // just once.
        face.Tapped += () => Clicked?.Invoke(unitId);
        var impression = new AdInfo(unitId, HouseNetwork.Name, format.ToString(), placement, HouseNetwork.Revenue);
        network.Callbacks.Post(() => RevenuePaid?.Invoke(unitId, impression));
    }

    private void FinishLoad(string unitId)
    {
        _isLoading = false;
        // The outcome is read now, not when the load began. An empty unit id counts as NoFill, and
        // Silence matches no case, so it ends the load without an event.
        switch (unitId.Length == 0 ? LoadOutcome.NoFill : LoadOutcome)
        {
            case LoadOutcome.Fill:
                // Must be set before OnLoaded, because InlineHouseAd decides there from IsLoaded
                // whether to show its view.
                IsLoaded = true;
                OnLoaded(unitId);
                Loaded?.Invoke(unitId);
                break;
            case LoadOutcome.NoFill:
                LoadFailed?.Invoke(unitId, new AdError(AdError.Kind.NoFill, "There is no ad for this unit."));
                break;
            case LoadOutcome.Failure:
                LoadFailed?.Invoke(unitId, new AdError(AdError.Kind.NetworkError, "The ad could not be fetched."));
                break;
        }
    }
}
