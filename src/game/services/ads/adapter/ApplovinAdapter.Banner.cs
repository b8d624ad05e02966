/*
 * Takes the banner from load through an optional header bid to creation, display and destruction.
 * ShowBanner reveals an existing banner, or reserves the show and starts a load; LoadBanner leads
 * to CreateBanner, which calls ShowBanner again if a show was reserved. After that, the mediation
 * events keep _bannerLoaded up to date.
 */
namespace Varnwick.Ads.Adapter;

using Analytics = Core.Analytics;

public sealed partial class ApplovinAdapter
{
    /// <summary>
    /// True from LoadBanner until CreateBanner, so a second load cannot start while a bid is out.
    /// </summary>
    private bool _bannerProcLoading;
    /// <summary>
    /// Turns true as soon as the banner is created, before its first ad has arrived.
    /// </summary>
    private bool _bannerLoaded;
    private bool _bannerShow;
    private bool _bannerReservedShow;
    /// <summary>
    /// Stays TOP, the enum's first member, if ShowBanner comes before any LoadBanner.
    /// </summary>
    private AdManager.BannerPosiiton _bannerPosition;

    private static string BannerAdUnitId => BuildSetting.BANNER_AD_ID;

    public void LoadBanner(AdManager.BannerPosiiton position)
    {
        const string Method = nameof(LoadBanner);
        Trace(Method, "BEGIN.");
        if (BannerAdUnitId.Length == 0)
        {
            Trace(Method, "STOP. banner ad unit id is null or empty.");
            return;
        }
        if (_bannerLoaded || _bannerProcLoading)
        {
            Trace(Method, "BEGIN. already loaded banner.");
            return;
        }

        _bannerProcLoading = true;
        _bannerPosition = position;
        Trace(Method, "PROC. with amazon");
        CreateMaxBannerWithAmazon();
        Trace(Method, "END.");
    }

    public void ShowBanner()
    {
        Log.Info("[VW.ApplovinAdapter.ShowBanner] BEGIN");
        _bannerShow = true;
        if (_bannerLoaded)
        {
            RevealBanner();
        }
        else
        {
            // Set before LoadBanner, because without a bid that call runs straight into
            // CreateBanner, which looks for the reservation.
            _bannerReservedShow = true;
            LoadBanner(_bannerPosition);
        }
        Log.Info("[VW.ApplovinAdapter.ShowBanner] END");
    }

    public void HideBanner()
    {
        _bannerReservedShow = false;
        // The banner is destroyed below, so the next show has to create it again.
        _bannerLoaded = false;
        _bannerShow = false;
        Mediation.Banner.Hide(BannerAdUnitId);
        Mediation.Banner.Destroy(BannerAdUnitId);
    }

    private void SetUpBanner()
    {
        var ad = Mediation.Banner;
        ad.Loaded += OnBannerLoaded;
        ad.LoadFailed += OnBannerLoadFailed;
        ad.Clicked += _ => Analytics.HandleBannerOpened();
        ad.Clicked += Analytics.HandleAdClickedEvent;
        ad.RevenuePaid += (unitId, info) => Analytics.HandleAdRevenuePaidEvent(Analytics.AD_TYPE.banner, unitId, info);
    }

    private void CreateMaxBannerWithAmazon()
    {
        const string Method = nameof(CreateMaxBannerWithAmazon);
        string slotId = AmazonSetting.Instance.BannerSlotId;
        if (!_initializedAmazon || slotId.Length == 0)
        {
            Trace(
                Method,
                _initializedAmazon ? "STOP. amazon slot id is null or empty." : "STOP. amazon is not initialized."
            );
            CreateBanner();
            return;
        }

        Trace(Method, "PROC. try load ad. slotid: " + slotId);
        // The bid's error is ignored: the banner is created whether the bid succeeded or not.
        Bid(new BidSlot(slotId, 320, 50, IsVideo: false), Mediation.Banner, BannerAdUnitId, _ => CreateBanner());
    }

    private void CreateBanner()
    {
        _bannerProcLoading = false;
        if (_bannerLoaded)
            return;
        Mediation.Banner.Create(
            BannerAdUnitId,
            _bannerPosition == AdManager.BannerPosiiton.TOP ? AdEdge.Top : AdEdge.Bottom
        );
        // Must precede the ShowBanner call below, which would otherwise start another load instead
        // of revealing the banner.
        _bannerLoaded = true;
        if (_bannerReservedShow)
        {
            _bannerReservedShow = false;
            ShowBanner();
        }
    }

    private void OnBannerLoaded(string adUnitId)
    {
        _bannerLoaded = true;
        // The wish to show outlasts a failed load, so a later success reveals the banner without a
        // new request.
        if (_bannerShow)
            RevealBanner();
    }

    private void OnBannerLoadFailed(string adUnitId, AdError error)
    {
        _bannerLoaded = false;
        _logPrinter.Log(nameof(OnBannerLoadFailed), Describe(error));
    }

    private static void RevealBanner()
    {
        Mediation.Banner.SetBackground(BannerAdUnitId, Color.Black);
        Mediation.Banner.Show(BannerAdUnitId);
    }
}
