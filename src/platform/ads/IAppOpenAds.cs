namespace Quorral.Platform;

/// <summary>The service behind the ad shown as the app opens.</summary>
public interface IAppOpenAds
{
    /// <summary>Answers with either an ad or an error.</summary>
    void Load(string unitId, Action<IAppOpenAd?, AdError?> onAnswered);
}
