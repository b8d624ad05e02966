namespace Varnwick.BuildTools;

/// <summary>What kind of build this is, and its ids, addresses and secrets. None of them is built into the code.</summary>
public sealed class BuildSetting : Asset
{
    private const string ResourcePath = "Varnwick/BuildSetting";

    private static BuildSetting? _loaded;

    [Content]
    private bool _dev;

    [Content]
    private string _code = "";

    [Content]
    private string _adjust = "";

    [Content]
    private string _adjust_secret = "";

    [Content]
    private string _apple_store_id = "";

    [Content]
    private string _slack = "";

    [Content]
    private string _developerId = "";

    [Content]
    private string _rewardedVideo_aos = "";

    [Content]
    private string _interstitial_aos = "";

    [Content]
    private string _banner_aos = "";

    [Content]
    private string _rewardedVideo_ios = "";

    [Content]
    private string _interstitial_ios = "";

    [Content]
    private string _banner_ios = "";

    [Content]
    private string _mrec_aos = "";

    [Content]
    private string _mrec_ios = "";

    [Content]
    private string _appopen_ads_aos = "";

    [Content]
    private string _appopen_ads_ios = "";

    [Content]
    private Sprite? _partnerLogo;

    [Content]
    private bool _isOnDebugLogAtReleaseMode;

    [Content]
    private bool _isDeployAll;

    [Content]
    private string _defaultSlack = "";

    [Content]
    private string _defaultSlackForQa = "";

    [Content]
    private string _databaseAddress = "";

    [Content]
    private string _mediationKey = "";

    [Content]
    private string _storePageAddress = "";

    [Content]
    private string _countryServiceAddress = "";

    [Content]
    private string _chatAddress = "";

    [Content]
    private string _chatToken = "";

    [Content]
    private string _consentTestDevice = "";

    [Content]
    private string _onlineCheckAddress = "";

    [Content]
    private string _videoChannelAddress = "";

    [Content]
    private string _photoAccountAddress = "";

    [Content]
    private string _shortVideoAccountAddress = "";

    public static BuildSetting singleton => _loaded ??= Resources.Require<BuildSetting>(ResourcePath);

    /// <summary>A development build, by the asset or by the way the game was launched.</summary>
    public static bool IS_DEV => singleton._dev || Host.IsDevelopment;

    /// <summary>A QA build.</summary>
    public static bool IS_DeployAll => singleton._isDeployAll;

    /// <summary>False until some other property has loaded the asset.</summary>
    public static bool IS_ON_DEBUGLOG_AT_RELEASEMODE => _loaded is { _isOnDebugLogAtReleaseMode: true };

    public static string CODE => singleton._code;
    public static string ADJUST_KEY => singleton._adjust;
    public static string ADJUST_SECRET => singleton._adjust_secret;
    public static string APPLE_STORE_ID => singleton._apple_store_id;
    public static string DEVELOPER_ID => singleton._developerId;
    public static Sprite? PartnerLogo => singleton._partnerLogo;

    /// <summary>The team-chat channel that errors are posted to.</summary>
    public static string SLACK =>
        singleton._slack.Length > 0 ? singleton._slack
        : IS_DeployAll ? singleton._defaultSlackForQa
        : singleton._defaultSlack;

    /// <summary>The realtime database's root. Left empty, nothing is sent to it.</summary>
    public static string DatabaseAddress => singleton._databaseAddress;

    public static string FIREBASE_URL => DatabaseAddress + "/statics";

    /// <summary>Followed by the app's identifier, it is the app's page in the store.</summary>
    public static string StorePageAddress => singleton._storePageAddress;

    public static string MediationKey => singleton._mediationKey;
    public static string CountryServiceAddress => singleton._countryServiceAddress;
    public static string ChatAddress => singleton._chatAddress;
    public static string ChatToken => singleton._chatToken;
    public static string ConsentTestDevice => singleton._consentTestDevice;

    /// <summary>Any page that answers whenever the device is online.</summary>
    public static string OnlineCheckAddress => singleton._onlineCheckAddress;

    /// <summary>The maker's video channel. Like the next two, the options offer it unless it is empty.</summary>
    public static string URL_YOUTUBE => singleton._videoChannelAddress;
    public static string URL_INSTAGRAM => singleton._photoAccountAddress;
    public static string URL_TIKTOK => singleton._shortVideoAccountAddress;

    public static string REWARDED_AD_ID => ForPlatform(singleton._rewardedVideo_aos, singleton._rewardedVideo_ios);
    public static string INTERSTITIAL_AD_ID => ForPlatform(singleton._interstitial_aos, singleton._interstitial_ios);
    public static string BANNER_AD_ID => ForPlatform(singleton._banner_aos, singleton._banner_ios);
    public static string MREC_AD_ID => ForPlatform(singleton._mrec_aos, singleton._mrec_ios);
    public static string APPOPEN_AD_ID => ForPlatform(singleton._appopen_ads_aos, singleton._appopen_ads_ios);

    private static string ForPlatform(string android, string other) => OperatingSystem.IsAndroid() ? android : other;
}
