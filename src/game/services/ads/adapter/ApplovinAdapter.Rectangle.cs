/*
 * Runs the rectangle ad placed at the bottom edge of the screen. SetUpMREC is called once
 * mediation has started; it creates the ad and wires its events, which set the loaded flag, retry
 * a failed load or only log. ShowMREC and HideMREC both go through TrySwitchMREC, which checks
 * readiness, records the wanted state and tells them whether mediation has to be called.
 */
namespace Varnwick.Ads.Adapter;

public sealed partial class ApplovinAdapter
{
    private bool _isInitedMREC;
    private bool _isLoadedMREC;
    private bool _isShowingMREC;

    private static string MRECAdUnitId => BuildSetting.MREC_AD_ID;

    public bool IsMRECReady() => _isInitedMREC && _isLoadedMREC;

    public void ShowMREC()
    {
        if (TrySwitchMREC(true, nameof(ShowMREC), "Already showing."))
            Mediation.Rectangle.Show(MRECAdUnitId);
    }

    public void HideMREC()
    {
        if (TrySwitchMREC(false, nameof(HideMREC), "is not showing"))
            Mediation.Rectangle.Hide(MRECAdUnitId);
    }

    /// <summary>
    /// Returns true when the caller must now make the mediation call; the new state is already
    /// recorded by then. A second ShowMREC in a row finds _isShowingMREC equal to isShowing, logs
    /// whenUnchanged and returns false. Before the first load, both directions log the not-ready
    /// text instead.
    /// </summary>
    private bool TrySwitchMREC(bool isShowing, string method, string whenUnchanged)
    {
        if (IsMRECReady() && _isShowingMREC != isShowing)
        {
            _isShowingMREC = isShowing;
            return true;
        }
        _logPrinter.GetFuncPrinter(method).Stop(IsMRECReady() ? whenUnchanged : "is not ready.");
        return false;
    }

    private void SetUpMREC()
    {
        // A repeated call has to stop here, or each handler below would be attached twice.
        if (_isInitedMREC || MRECAdUnitId.Length == 0)
        {
            _logPrinter
                .GetFuncPrinter(nameof(SetUpMREC))
                .End(_isInitedMREC ? "Already initialized" : "MREC Uint id is null or empty.");
            return;
        }

        _isInitedMREC = true;
        _isLoadedMREC = false;
        var ad = Mediation.Rectangle;
        ad.Create(MRECAdUnitId, AdEdge.Bottom);
        ad.Loaded += _ => _isLoadedMREC = true;
        ad.LoadFailed += OnMRECLoadFailed;
        ad.Clicked += unitId => LogMREC("OnMRECClicked", unitId);
        ad.RevenuePaid += (unitId, _) => LogMREC("OnMRECRevenuePaid", unitId);
        ad.Expanded += unitId => LogMREC("OnMRECExpanded", unitId);
        ad.Collapsed += unitId => LogMREC("OnMRECCollapsed", unitId);
    }

    /// <summary>
    /// Asks for the same unit again at once. _isLoadedMREC is left alone, so a rectangle that
    /// loaded earlier still counts as ready.
    /// </summary>
    private void OnMRECLoadFailed(string adUnitId, AdError error)
    {
        _logPrinter.Log(
            nameof(OnMRECLoadFailed),
            $"adUnitId: {adUnitId},  errorCode: {error.Code},  errorMsg: {error.Message}"
        );
        Mediation.Rectangle.Load(adUnitId);
    }

    private void LogMREC(string handler, string adUnitId) => _logPrinter.Log(handler, "adUnitId: " + adUnitId);
}
