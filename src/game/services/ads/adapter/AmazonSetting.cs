/*
 * Holds the header-bidding ids for Android and iOS and hands out those of the running platform.
 * The asset is loaded on first use and kept, and a default instance stands in when none is found,
 * so readers need no null test.
 */
namespace Varnwick.Ads;

/// <summary>The ids at the header-bidding service. An empty id switches its bidding off.</summary>
public sealed class AmazonSetting : Asset
{
    [Content]
    private PlatformInfo _aosPlatformInfo = new();

    [Content]
    private PlatformInfo _iosPlatformInfo = new();

    public static AmazonSetting Instance => field ??= Resources.Load<AmazonSetting>("Varnwick/AmazonSetting") ?? new();

    /// <summary>
    /// Any system other than Android gets the iOS ids.
    /// </summary>
    public PlatformInfo CurPlatform => OperatingSystem.IsAndroid() ? _aosPlatformInfo : _iosPlatformInfo;

    public string AppId => CurPlatform.Id;

    public string BannerSlotId => CurPlatform.SlotIds.Banner;

    public string InterstitialSlotId => CurPlatform.SlotIds.Interstitial;

    public string RewardedVideoSlotId => CurPlatform.SlotIds.RewardedVideo;

    public sealed class PlatformInfo
    {
        public string Id = "";
        public SlotIds SlotIds = new();
    }

    public sealed class SlotIds
    {
        public string Banner = "";
        public string Interstitial = "";
        public string RewardedVideo = "";
    }
}
