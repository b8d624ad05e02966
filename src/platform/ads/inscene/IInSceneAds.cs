namespace Quorral.Platform;

/// <summary>The service that fills advert surfaces inside the 3D scene and measures them through a camera.</summary>
public interface IInSceneAds
{
    event Action<InSceneImpression>? Impression;

    event Action<InSceneStep, InScenePlacement>? PlacementChanged;

    event Action<InSceneStep, InSceneContent>? ContentChanged;

    event Action<AudioAd.Step, AudioAd>? AudioAdChanged;

    Camera? Camera { get; set; }

    void SetConsent(bool isGiven, bool rulesApply);

    void Start();
}
