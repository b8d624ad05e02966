/*
 * Gives the game one shared entry to the app-open ad: the first read of Instance builds the
 * manager together with its AdmobAdapter, and calls and state queries are passed straight to it.
 */
using Varnwick.Ads.AppOpenAdapter;

namespace Varnwick.Ads;

/// <summary>The full-screen ad that may follow the loading screen.</summary>
public sealed class AppOpenAdManager
{
    private readonly IAppOpenAdapter _adapter = InitAdapter();

    private AppOpenAdManager() { }

    public static AppOpenAdManager Instance => field ??= new();

    public bool IsAdAvailable => _adapter.IsAdAvailable;

    public bool IsShowingAd => _adapter.IsShowingAd;

    public void LoadAd() => _adapter.LoadAd();

    public void ShowAdIfAvailable() => _adapter.ShowAdIfAvailable();

    /// <summary>
    /// The choice of service is made here; another IAppOpenAdapter would need a different return
    /// type too.
    /// </summary>
    private static AdmobAdapter InitAdapter() => new();
}
