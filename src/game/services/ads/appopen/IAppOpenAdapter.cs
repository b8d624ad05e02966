namespace Varnwick.Ads.AppOpenAdapter;

/// <summary>What the game needs of an app-open ad service.</summary>
public interface IAppOpenAdapter
{
    bool IsAdAvailable { get; }

    bool IsShowingAd { get; }

    void LoadAd();

    void ShowAdIfAvailable();
}
