namespace Varnwick.Ads.AppOpenAdapter;

/// <summary>An adapter with no service behind it: it never has an ad.</summary>
public sealed class EditorAdapter : IAppOpenAdapter
{
    public bool IsAdAvailable => false;

    public bool IsShowingAd => false;

    public void LoadAd() => Log.Info("[Varnwick.Ads.AppOpenAdapter.EditorAdapter.LoadAd]");

    public void ShowAdIfAvailable() => Log.Info("[Varnwick.Ads.AppOpenAdapter.EditorAdapter.ShowAdIfAvailable]");
}
