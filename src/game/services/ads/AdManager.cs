/*
 * Gives the game one static entry to banners, MRECs and full-screen ads. Init builds a single
 * scene object that carries this behaviour and an ApplovinAdapter; before that, Adapter is null,
 * so show requests do nothing or answer with a failure. The adapter's full-screen answers are
 * latched in static fields, and OnUpdate hands them out.
 */
using Varnwick.Ads.Adapter;
using Varnwick.Core;

namespace Varnwick.Ads;

/// <summary>The ad facade. The adapter's answers reach callers on the next frame; its own refusals, at once.</summary>
public sealed partial class AdManager : Behaviour
{
    private static AdManager? singleton;

    private IAdapter? _adapter;

    public enum Code
    {
        /// <summary>
        /// Also the value that the latch returns to between answers.
        /// </summary>
        NONE,

        /// <summary>Closed with the reward earned.</summary>
        REWARED,

        /// <summary>Closed without the reward.</summary>
        SUCCESS,

        /// <summary>The request was refused.</summary>
        FAIL,
        CANCEL,

        /// <summary>There was no ad, or it failed to display.</summary>
        LOAD_FAIL,
        TIME_OUT,
    }

    public enum BannerPosiiton
    {
        TOP,
        BOTTOM,
    }

    public static bool Enable { get; private set; }

    /// <summary>Whether an interstitial may be offered on return from a long pause.</summary>
    public static bool EnablePauseAd { get; set; }

    /// <summary>
    /// Records what was asked for, not what is on screen: it turns true before the adapter has a
    /// banner to show.
    /// </summary>
    public static bool IsVisibleBanner { get; private set; }

    private static IAdapter? Adapter => singleton?._adapter;

    /// <summary>Calls back at once: nobody waits for the service.</summary>
    public static void Init(Action? doneCallback)
    {
        Log.Info("[Varnwick.Admanager.Init] Begin");
        if (singleton is null)
            _Init();
        else
            Log.Info("[Varnwick.Admanager.Init] Stop. already inited");
        doneCallback?.Invoke();
    }

    public static void LoadBanner(BannerPosiiton position)
    {
        if (Enable)
            Adapter?.LoadBanner(position);
    }

    public static void ShowBanner()
    {
        Log.Info("[VW.AdManager.ShowBanner] BEGIN");
        if (!Enable || IsVisibleBanner)
        {
            Log.Info($"[VW.AdManager.ShowBanner] STOP | enable: {Enable},  IsVisibleBanner: {IsVisibleBanner}");
            return;
        }
        IsVisibleBanner = true;
        Adapter?.ShowBanner();
        Log.Info("[VW.AdManager.ShowBanner] END");
    }

    public static void HideBanner()
    {
        Log.Info("[VW.AdManager.HideBanner] BEGIN");
        // A banner that was loaded but not shown stops here, so the adapter does not destroy it.
        if (!IsVisibleBanner)
        {
            Log.Info("[VW.AdManager.HideBanner] STOP | false == IsVisibleBanner");
            return;
        }
        IsVisibleBanner = false;
        Adapter?.HideBanner();
        Log.Info("[VW.AdManager.HideBanner] END");
    }

    public static bool IsMRECReady() => Adapter?.IsMRECReady() == true;

    public static void ShowMREC() => Adapter?.ShowMREC();

    public static void HideMREC() => Adapter?.HideMREC();

    /// <summary>
    /// An instance passes while singleton is still null or already points to it; any other takes
    /// its own scene object down.
    /// </summary>
    protected override void OnWake()
    {
        if (singleton is not null && singleton != this)
            Owner.Destroy();
    }

    /// <summary>
    /// Delivering from here runs the callers' code in the game loop and not inside the adapter's
    /// callback.
    /// </summary>
    protected override void OnUpdate()
    {
        DeliverRewardedVideo();
        DeliverInterstitial();
    }

    protected override void OnPause(bool isPaused) => _adapter?.OnAppPause(isPaused);

    private static void _Init()
    {
        Log.Info("[Varnwick.Admanager._Init] Begin.");
        singleton = new SceneObject("AdManager").Add<AdManager>();
        singleton._adapter = new ApplovinAdapter();
        Services.Bidding.SetStorePage(BuildSetting.StorePageAddress + Host.Identifier);
        // Tells only that set-up got this far, not that an ad is available. It is set before the
        // adapter's Init, so requests made during that call are not turned away.
        Enable = true;
        singleton._adapter.Init();
        // Pending answers are delivered by this object's OnUpdate, so it has to outlive a scene
        // change.
        singleton.Owner.KeepAcrossScenes();
        Log.Info("[Varnwick.Admanager._Init] End.");
    }
}
