/*
 * Serves the AdScreen objects, which drive it: each polls IsStarted, calls Fill once and then
 * Report as the camera sees it. Fill takes from the same rotation of creatives as the other house
 * ads. Until Camera is set, screens are filled but don't count as seen.
 */
namespace Quorral.Platform;

/// <summary>Fills the advert screens in the scene with house ads.</summary>
public sealed class HouseInSceneAds(HouseNetwork network) : IInSceneAds
{
    private const int Channel = 1;

    private static readonly InSceneContent Poster = new(Channel, FormatId: 1, FormatName: "poster");

    private bool _mayMeasure;

    public event Action<InSceneImpression>? Impression;

    public event Action<InSceneStep, InScenePlacement>? PlacementChanged;

    public event Action<InSceneStep, InSceneContent>? ContentChanged;

    // House ads are silent.
    event Action<AudioAd.Step, AudioAd>? IInSceneAds.AudioAdChanged
    {
        add { }
        remove { }
    }

    public Camera? Camera { get; set; }

    public bool IsStarted { get; private set; }

    /// <summary>
    /// Only a refusal where the rules apply, (false, true), forbids measuring. Before the first
    /// call measuring is off.
    /// </summary>
    public void SetConsent(bool isGiven, bool rulesApply) => _mayMeasure = isGiven || !rulesApply;

    public void Start() => IsStarted = true;

    internal void Fill(AdScreen screen)
    {
        screen.Face.Show(network.NextCreative());
        Report(InSceneStep.Loaded, screen);
    }

    internal void Report(InSceneStep step, AdScreen screen)
    {
        PlacementChanged?.Invoke(step, new InScenePlacement(screen.Name, HouseNetwork.Name, Channel));
        ContentChanged?.Invoke(step, Poster);
        // The placement and content events go out for every step, but an impression needs both a
        // Viewable step and permission to measure.
        if (step == InSceneStep.Viewable && _mayMeasure)
            Impression?.Invoke(
                new(screen.Name, Host.Identifier, "", "USD", HouseNetwork.Revenue, HouseNetwork.Name, "desktop")
            );
    }
}
