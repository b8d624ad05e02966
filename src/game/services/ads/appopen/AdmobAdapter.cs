/*
 * Loads an app-open ad, shows it on request and replaces it after use. LoadAd fills _ad from its
 * callback, and ShowAdIfAvailable attaches the handlers and shows that ad. Closing or a failed
 * show leads to Replace, which drops the used ad and loads another. Paid events are passed on to
 * the attribution service.
 */
using System.Globalization;

namespace Varnwick.Ads.AppOpenAdapter;

/// <summary>Holds one app-open ad at a time and reports its revenue.</summary>
public sealed class AdmobAdapter : IAppOpenAdapter
{
    /// <summary>
    /// Revenue arrives in millionths of a currency unit: 2,500 micros become 0.0025. The float type
    /// also keeps the division from being an integer one.
    /// </summary>
    private const float MicrosPerUnit = 1_000_000f;

    private readonly LogClassPrinter _logPrinter = new("AppOpenAdapter.AdmobAdapter", "#8b4513");
    private IAppOpenAd? _ad;

    public bool IsAdAvailable => _ad is not null;

    public bool IsShowingAd { get; private set; }

    private static string AD_UNIT_ID => BuildSetting.APPOPEN_AD_ID;

    public void LoadAd()
    {
        const string Load = "AppOpenAd.Load";
        var log = Begin(nameof(LoadAd));
        log.Call(Load);
        Services.AppOpenAds.Load(
            AD_UNIT_ID,
            (ad, error) =>
            {
                log.Callback($"{Load}. result: {error is null}");
                // A failed load leaves _ad as it was and is not retried here; the next attempt
                // needs another call to LoadAd.
                if (error is not null)
                {
                    log.Stop("Failed to load ad. reason: " + error.Message);
                    return;
                }
                _ad = ad;
                log.End();
            }
        );
    }

    public void ShowAdIfAvailable()
    {
        var log = Begin(nameof(ShowAdIfAvailable));
        if (_ad is null || IsShowingAd)
        {
            log.Stop(_ad is null ? "is not ad available" : "Is showing ad");
            return;
        }

        _ad.Closed += () => Replace(Begin("OnClosed"));
        _ad.ShowFailed += error => Replace(Begin("OnShowFailed", "reason: " + (error?.Message ?? "unknown")));
        _ad.Opened += OnOpened;
        _ad.ImpressionRecorded += () => Begin("OnImpressionRecorded").End();
        _ad.Paid += OnPaid;
        _ad.Show();
        log.End();
    }

    private void OnOpened()
    {
        var log = Begin(nameof(OnOpened));
        IsShowingAd = true;
        log.End();
    }

    /// <summary>
    /// Takes a log the event handler has already begun, so the entry carries that event's name. The
    /// old ad is dropped before LoadAd is called, since clearing the field afterwards could discard
    /// a new ad that had already arrived.
    /// </summary>
    private void Replace(FuncLogPrinter log)
    {
        _ad = null;
        IsShowingAd = false;
        LoadAd();
        log.End();
    }

    private void OnPaid(AdValue? value)
    {
        var log = Begin(
            nameof(OnPaid),
            string.Create(
                CultureInfo.InvariantCulture,
                $"currency: {value?.Currency ?? "unknown"},  value: {value?.Micros ?? 0}"
            )
        );
        // A null value is still logged, as unknown and 0, but no revenue is sent for it.
        if (value is null)
            log.Error("value is null");
        else
            Services.Attribution.SendAdRevenue(
                new AdRevenue("admob_sdk", value.Micros / MicrosPerUnit, value.Currency, "ADMOB", "APP_OPEN")
            );
    }

    private FuncLogPrinter Begin(string function, string? detail = null)
    {
        var log = _logPrinter.GetFuncPrinter(function);
        log.Begin(detail);
        return log;
    }
}
