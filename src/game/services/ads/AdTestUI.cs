/*
 * Drives AdManager directly from buttons, without the pacing of ShowInterstitialByCondition or the
 * muting and black-out of AdsHelper, and writes each call and answer to an on-screen log. Create
 * opens one panel, OnWake ties its buttons to the handlers, and OnClose takes it down.
 */
namespace Varnwick.Ads;

/// <summary>A development panel for trying each kind of ad.</summary>
public sealed class AdTestUI : Behaviour
{
    private const string Disabled = "AdManager is disabled";
    private const float TimeOut = 5;

    private static AdTestUI? _it;

    [Content]
    private Label _log = null!;

    public static void Create()
    {
        if (!_it.Exists())
            _it = ObjectUtil.LoadAndInstantiate<AdTestUI>("AdTestUI", null);
    }

    public void OnShowBanner()
    {
        Append("AdManager.ShowBanner");
        if (!AdManager.Enable)
            Append(Disabled);
        // Called even when ads are disabled: AdManager then stops by itself, and the panel has
        // already said why.
        AdManager.ShowBanner();
    }

    public void OnHideBanner()
    {
        Append("AdManager.HideBanner");
        AdManager.HideBanner();
    }

    public void OnShowInterstitial()
    {
        Append("AdManager.ShowInterstitial");
        // Only a ready ad gets past CanShow, so waiting for a load matters only if the ad is lost
        // in between.
        if (CanShow("Interstitial", AdManager.IsInterstitialReady()))
            AdManager.ShowInterstitial(
                shown => Append($"AdManager.ShowInterstitial.onComplete : {shown}"),
                "",
                waitUntilLoaded: true
            );
    }

    public void OnShowRewardVideo()
    {
        Append("AdManager.ShowRewardedVideo");
        if (CanShow("RewardedVideo", AdManager.IsRewardedAdReady()))
            AdManager.ShowRewardedVideo(
                code => Append($"AdManager.ShowRewardedVideo.onComplete : {code}"),
                "",
                waitUntilLoaded: true,
                TimeOut
            );
    }

    public void OnClearLog() => _log.Text = "";

    public void OnClose()
    {
        // Cleared first, so that Create can open a new panel without regard to when the old one is
        // really gone.
        _it = null;
        Owner.Destroy();
    }

    protected override void OnWake()
    {
        Bind("ShowBanner", OnShowBanner);
        Bind("HideBanner", OnHideBanner);
        Bind("ShowInterstitial", OnShowInterstitial);
        Bind("ShowRewardVideo", OnShowRewardVideo);
        Bind("ClearLog", OnClearLog);
        Bind("Close", OnClose);
    }

    protected override void OnFirstFrame() => Owner.KeepAcrossScenes();

    /// <summary>
    /// The name must match an object under the panel. The "!" checks nothing at run time, so a null
    /// from FindDeep throws during OnWake.
    /// </summary>
    private void Bind(string button, Action handler) =>
        Transform.FindDeep(button)!.Owner.Require<Button>().Clicked.Add(handler);

    private bool CanShow(string kind, bool isReady)
    {
        if (AdManager.Enable && isReady)
            return true;
        // Being disabled is reported ahead of not being ready, since a disabled manager also
        // reports rewarded videos as not ready.
        Append(AdManager.Enable ? kind + " is not ready" : Disabled);
        return false;
    }

    private void Append(string line)
    {
        // An ad's answer may arrive after the panel was closed, when the label is gone.
        if (_log.Exists())
            _log.Text += "\n" + line;
    }
}
