/*
 * Connects the in-scene ad service to the game's camera and log. Init passes on the camera, starts
 * the service and subscribes the handlers, each of which turns one report into text and writes it
 * through Note. SetMainCamera can also be called by itself, whenever the camera changes.
 */
using static System.FormattableString;

namespace Varnwick.LaunchOps.NativeAds.Gadsme;

/// <summary>Sets up in-scene advertising and logs what it reports.</summary>
public static class GadsmeHelper
{
    private static readonly LogClassPrinter _logPrinter = new("GadsmeHelper", "#7fffd4");

    public static bool IsInited { get; private set; }

    public static void Init(Camera? mainCamera, bool gdprApplies)
    {
        var log = _logPrinter.GetFuncPrinter(nameof(Init));
        log.Begin($"gdprApplies: {gdprApplies}");
        // Keeps the handlers from being attached twice, which would log each report twice. A
        // repeated Init also ignores its camera; use SetMainCamera to change it.
        if (IsInited)
        {
            log.Stop("Already initialized.");
            return;
        }

        // A missing camera does not stop the set-up: SetMainCamera logs it and returns, and one
        // can be handed over later.
        SetMainCamera(mainCamera);
        var service = Services.InSceneAds;
        service.SetConsent(isGiven: true, rulesApply: false);
        service.Start();
        service.Impression += OnImpression;
        service.PlacementChanged += OnPlacement;
        service.ContentChanged += OnAdContent;
        service.AudioAdChanged += OnAudioAd;
        IsInited = true;
        log.End();
    }

    /// <summary>Hands over the camera through which adverts are measured.</summary>
    public static void SetMainCamera(Camera? mainCamera)
    {
        var log = _logPrinter.GetFuncPrinter(nameof(SetMainCamera));
        log.Begin();
        // Returning here keeps the camera set earlier instead of replacing it with nothing.
        if (!mainCamera.Exists())
        {
            log.Stop("mainCamera parameter is null");
            return;
        }
        Services.InSceneAds.Camera = mainCamera;
        log.End();
    }

    /// <summary>
    /// Only the piece with the revenue needs Invariant, which keeps the decimal point whatever the
    /// device's culture: 0.5 is not written as 0,5.
    /// </summary>
    private static void OnImpression(InSceneImpression seen) =>
        Note(
            nameof(OnImpression),
            $"placementId: {seen.PlacementId},  gameId: {seen.GameId},  countryCode: {seen.CountryCode},  "
                + Invariant($"currency: {seen.Currency},  netRevenue: {seen.NetRevenue},  ")
                + $"lineItemType: {seen.LineItemType},  platform: {seen.Platform}"
        );

    /// <summary>
    /// The log name is built from the step's own name, except for NoAd, which is logged in the
    /// plural as OnPlacementNoAds. Renaming a step therefore changes the log.
    /// </summary>
    private static void OnPlacement(InSceneStep step, InScenePlacement placement) =>
        Note(
            step == InSceneStep.NoAd ? "OnPlacementNoAds" : $"OnPlacement{step}",
            Invariant(
                $"placementId: {placement.Id},  adChannelId: {placement.ChannelId},  adChannelNumber: {placement.ChannelNumber}"
            )
        );

    private static void OnAdContent(InSceneStep step, InSceneContent content) =>
        Note(
            $"OnAdContent{step}",
            Invariant($"channel: {content.ChannelNumber},  id: {content.FormatId},  name: {content.FormatName}")
        );

    private static void OnAudioAd(AudioAd.Step step, AudioAd ad)
    {
        // The last arm takes each step not listed above, so a newly added one would be logged as
        // OnFinishAudioAd until it gets its own arm.
        string handler = step switch
        {
            AudioAd.Step.Loaded => "OnLoadAudioAd",
            AudioAd.Step.Cancelled => "OnCancelAudioAd",
            AudioAd.Step.ReadyToPlay => "OnAudioAdReadyToPlay",
            AudioAd.Step.Playing => "OnPlayAudioAd",
            AudioAd.Step.PlayedIncompletely => "OnAudioAdIncompletePlaythrough",
            _ => "OnFinishAudioAd",
        };
        Note(handler, Invariant($"IsRewardedAd: {ad.IsRewarded},  companionSize: {ad.CompanionSize}"));
    }

    /// <summary>
    /// Writes a begin and end pair at once, as a report is a single moment with no work to enclose.
    /// </summary>
    private static void Note(string handler, string detail)
    {
        var log = _logPrinter.GetFuncPrinter(handler);
        log.Begin(detail);
        log.End();
    }
}
