/*
 * Settles consent for ads in two steps that answer through callbacks: an update of the consent
 * information, then a form if the status does not yet allow requests. RunUMPProc calls Init, whose
 * answer goes to OnInitialized; that either finishes or shows the form and leaves the finish to
 * OnFormDismissed. Both ends mark the first run as over and then call the caller back. The
 * callback carries no result, so the caller has to read CanRequestAds afterwards. The status stays
 * with the consent service, and only IsInited is kept here.
 */
using Varnwick.Core;

namespace Varnwick.Ads;

/// <summary>The consent procedure: asks whether consent is needed and, if it is, shows the form.</summary>
public static class UMPHelper
{
    public const string SAVE_FILE_NAME = "va_umph";

    /// <summary>The service's complaint about an account that has no form set up, which is no fault of the game's.</summary>
    private const string NoAccountMessage = "Failed to read publisher's account configuration";

    private static readonly LogClassPrinter _logPrinter = new("UMPHelper", "#9932cc");

    /// <summary>
    /// SendStatusStep adds 0 to 3 to the notrequired member of a run, so each run of four must stay
    /// together and in this order: ump_0221_notrequired plus 2 is ump_0221_required. A member put
    /// in between would shift the reported step.
    /// </summary>
    public enum EFunnelType
    {
        ump_0100_call_init,
        ump_0110_call_update,
        ump_0111_callback_update,
        ump_0112_update_haserror,
        ump_0113_done_update,
        ump_0200_callback_init,
        ump_0210_failed_init,
        ump_0220_canrequestads,
        ump_0221_notrequired,
        ump_0221_obtained,
        ump_0221_required,
        ump_0221_unknown,
        ump_0300_call_showpopup,
        ump_0310_callback_shopopup,
        ump_0320_haserror,
        ump_0330_isok,
        ump_0331_notrequired,
        ump_0331_obtained,
        ump_0331_required,
        ump_0331_unknown,
    }

    /// <summary>
    /// Set by the first update that succeeds and not cleared again. After a failed update it stays
    /// false, so a later Init asks the service anew.
    /// </summary>
    public static bool IsInited { get; private set; }

    /// <summary>
    /// False before a successful Init, whatever the service's status says, and each such read also
    /// logs an error.
    /// </summary>
    public static bool CanRequestAds
    {
        get
        {
            if (IsInited)
                return Status is ConsentStatus.NotRequired or ConsentStatus.Obtained;
            _logPrinter.Error(
                nameof(CanRequestAds),
                "You must first initialize the UMPHelper class and then use the features."
            );
            return false;
        }
    }

    /// <summary>
    /// Reads the service's status directly, without the check of IsInited that CanRequestAds makes.
    /// </summary>
    public static bool IsNotRequiredStatus => Status == ConsentStatus.NotRequired;

    /// <summary>
    /// True while the saved text is empty; MarkedAsNotFirst writes a text that is not.
    /// </summary>
    public static bool IsFirst => FileSaveUtil.Load(SAVE_FILE_NAME).Length == 0;

    private static ConsentStatus Status => Services.Consent.Status;

    /// <summary>Runs the whole procedure and calls back exactly once, whatever came of it.</summary>
    public static void RunUMPProc(Action? doneCallback)
    {
        var log = _logPrinter.GetFuncPrinter(nameof(RunUMPProc));
        log.Begin();
        log.Call(nameof(Init));
        SendFunnelEvent(EFunnelType.ump_0100_call_init);
        Init(result => OnInitialized(result, log, doneCallback));
        // Closes only the log of this call. The procedure itself ends in the callback, which has
        // already run by now if Init found its work done.
        log.End();
    }

    /// <summary>Refreshes the consent information and answers whether that worked.</summary>
    public static void Init(Action<bool>? doneCallback)
    {
        const string Update = "ConsentInformation.Update";
        var log = _logPrinter.GetFuncPrinter(nameof(Init));
        log.Begin();
        if (IsInited)
        {
            log.Stop("Already inited");
            // Here the callback runs before Init returns, so callers cannot count on it coming
            // later.
            doneCallback?.Invoke(true);
            return;
        }

        var request = BuildRequest(log);
        log.Call(Update);
        SendFunnelEvent(EFunnelType.ump_0110_call_update);
        Services.Consent.Update(
            request,
            error =>
            {
                log.Callback(Update);
                // Must come before the callback: OnInitialized reads CanRequestAds, which needs
                // IsInited to be set already.
                UpdateConsentStatus(error);
                doneCallback?.Invoke(error is null);
            }
        );
        log.End();
    }

    /// <summary>Calls back with the form's error, or with null.</summary>
    public static void LoadAndShowConsentFormIfRequired(Action<string?> onDismissed)
    {
        const string Load = "ConsentForm.Load";
        var log = _logPrinter.GetFuncPrinter(nameof(LoadAndShowConsentFormIfRequired));
        log.Begin();
        // Without a successful Init this is false and logs an error, yet the form is still loaded.
        if (CanRequestAds)
        {
            log.Stop("true == canRequestAds");
            onDismissed(null);
            return;
        }

        log.Call(Load);
        Services.Consent.LoadForm(error =>
        {
            log.Callback(Load);
            if (error is null)
            {
                // The form's own outcome goes straight to the caller, so an error in showing it
                // arrives the same way as one in loading it.
                Services.Consent.ShowForm(onDismissed);
                return;
            }
            log.Log("Failed to load the form: " + error);
            onDismissed(error);
        });
    }

    public static void MarkedAsNotFirst() => FileSaveUtil.Save(SAVE_FILE_NAME, "notfirst");

    /// <summary>Marks a step. Nothing may be reported before consent is settled, so it goes nowhere.</summary>
    public static void SendFunnelEvent(EFunnelType step) { }

    private static ConsentRequest BuildRequest(FuncLogPrinter log)
    {
        // A release build asks with a plain request. A development build first calls Reset, then
        // pretends to be in the EEA on a test device, so the form can be tried from anywhere.
        if (!BuildSetting.IS_DEV)
        {
            log.Proc("FOR RELEASE");
            return new ConsentRequest();
        }

        Services.Consent.Reset();
        log.Proc("FOR DEV");
        return new ConsentRequest
        {
            PretendsToBeInEea = true,
            IsUnderAge = false,
            TestDeviceIds = [BuildSetting.ConsentTestDevice],
        };
    }

    private static void UpdateConsentStatus(string? error)
    {
        SendFunnelEvent(EFunnelType.ump_0111_callback_update);
        if (error is null)
        {
            SendFunnelEvent(EFunnelType.ump_0113_done_update);
            IsInited = true;
            return;
        }

        // Only the log line is spared for a missing form setup. The update still counts as failed:
        // IsInited stays false and Init answers false.
        if (!error.Contains(NoAccountMessage, StringComparison.Ordinal))
            _logPrinter.Error(nameof(UpdateConsentStatus), "Failed to get the consent info: " + error);
        SendFunnelEvent(EFunnelType.ump_0112_update_haserror);
    }

    private static void OnInitialized(bool result, FuncLogPrinter log, Action? doneCallback)
    {
        log.Callback(nameof(Init), $"Result: {result},  consentStatus: {Status}");
        SendFunnelEvent(EFunnelType.ump_0200_callback_init);
        // The result is tested first because CanRequestAds logs an error when the update has
        // failed.
        if (result && !CanRequestAds)
        {
            log.Call(nameof(LoadAndShowConsentFormIfRequired));
            SendFunnelEvent(EFunnelType.ump_0300_call_showpopup);
            LoadAndShowConsentFormIfRequired(error => OnFormDismissed(error, log, doneCallback));
            return;
        }

        // Reached when requests are already allowed and also when the update failed; a failure
        // shows no form but still lets the caller go on.
        SendFunnelEvent(result ? EFunnelType.ump_0220_canrequestads : EFunnelType.ump_0210_failed_init);
        if (result)
            SendStatusStep(EFunnelType.ump_0221_notrequired);
        MarkedAsNotFirst();
        doneCallback?.Invoke();
    }

    private static void OnFormDismissed(string? error, FuncLogPrinter log, Action? doneCallback)
    {
        log.Callback(nameof(LoadAndShowConsentFormIfRequired));
        SendFunnelEvent(EFunnelType.ump_0310_callback_shopopup);
        if (error is null)
        {
            SendFunnelEvent(EFunnelType.ump_0330_isok);
            SendStatusStep(EFunnelType.ump_0331_notrequired);
            log.Log($"consentStatus: {Status}");
        }
        else
        {
            SendFunnelEvent(EFunnelType.ump_0320_haserror);
            log.Error("Failed to load or show consent form");
        }

        // Done after a form error too, so IsFirst tells whether the procedure has run to its end,
        // not whether consent was given.
        MarkedAsNotFirst();
        log.Log("LoadAndShowConsentFormIfRequired. Done");
        doneCallback?.Invoke();
    }

    /// <summary>Both runs of status steps are in the order not required, obtained, required, unknown.</summary>
    private static void SendStatusStep(EFunnelType notRequired) =>
        SendFunnelEvent(
            notRequired
                + Status switch
                {
                    ConsentStatus.NotRequired => 0,
                    ConsentStatus.Obtained => 1,
                    ConsentStatus.Required => 2,
                    _ => 3,
                }
        );
}
