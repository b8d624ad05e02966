/*
 * Runs the loading screen from the logos to the full gauge. CO_Loading waits for
 * App.IsInitialized, starts the scene load, gives the ads a chance to become ready and then lets
 * the gauge run out. All these stages draw on one time budget through Spend, which also sets the
 * gauge's width, so the bar moves without knowing the real progress.
 */
using Varnwick.Ads;

namespace Varnwick.Core;

public sealed partial class Loader
{
    private const float LoadingSeconds = 5;
    private const float AdWaitSeconds = 7;
    private const float FinishSpeed = 5;
    private const float EmptyGaugeWidth = 15;

    /// <summary>The gauge's fill, laid out at its full size.</summary>
    [Content]
    private UiRect _loadingGauge = null!;

    [Content]
    private SceneObject _bar = null!;

    [Content]
    private Image _loadingMessage = null!;

    [Content]
    private List<Sprite?> _loadingMessageSprites = [];

    [Content]
    private List<Sprite?> _loadingMessageSprites_kr = [];

    [Content]
    private List<Sprite?> _loadingMessageSprites_jp = [];

    private Vector2 _fullSize;
    /// <summary>
    /// Seconds left until the gauge is full. A slow boot can push it below zero; the ad waits are
    /// then skipped.
    /// </summary>
    private float _budget = LoadingSeconds;
    /// <summary>
    /// Shared by both ad waits, so what the first uses up is missing from the second.
    /// </summary>
    private float _adBudget = AdWaitSeconds;

    /// <summary>The boot has first call on the budget; ads are waited for only with what it leaves.</summary>
    private IEnumerator CO_Loading(LogoVarnwickOnly logos)
    {
        Trace("Begin");
        // Must be read before the first Spend, which overwrites the gauge's size.
        _fullSize = _loadingGauge.SizeDelta;
        yield return null;
        yield return Co_ShowLogos(logos);

        Trace("Proc. Bar Show");
        ShowBar();
        logos.Alpha = 0;
        while (!App.IsInitialized)
        {
            Spend(Clock.DeltaTime);
            yield return null;
        }

        // Not waited for: the scene loads while the ad waits and the gauge go on.
        StartRoutine(Co_CollectAfterFirstDraw(Scenes.Load(NextSceneIdx)));
        Trace("Proc. APP_OPEN_ADS");
        yield return Co_WaitForAd(() => AppOpenAdManager.Instance.IsAdAvailable);
        Trace("Proc. AD_MONETIZATION");
        yield return Co_WaitForAd(AdManager.IsInterstitialReady);

        Trace("Proc. finish timer");
        // The remaining budget is spent at five times the speed, so even an untouched 5 seconds
        // are over in about one.
        while (_budget > 0)
        {
            Spend(FinishSpeed * Clock.DeltaTime);
            yield return null;
        }
        _loadingGauge.SizeDelta = _fullSize;
        yield return null;
        Trace("End.");
    }

    // The game scene's start and first draw leave much garbage. Behind the cover a full collection goes unnoticed,
    // and play then starts with none of it.
    private static IEnumerator Co_CollectAfterFirstDraw(SceneLoad load)
    {
        yield return load;
        yield return null;
        GC.Collect();
    }

    private IEnumerator Co_WaitForAd(Func<bool> isReady)
    {
        // Readiness is asked first, so an ad that is already there costs no frame.
        while (!isReady() && _budget > 0 && _adBudget > 0)
        {
            _adBudget -= Clock.DeltaTime;
            Spend(Clock.DeltaTime);
            yield return null;
        }
    }

    private void Spend(float seconds)
    {
        _budget -= seconds;
        // With 2 of 5 seconds left the fill is 1 - 0.4 = 0.6; at a full width of 415 that makes 15
        // + 0.6 * 400 = 255. The clamp keeps the bar at full width once the budget is negative.
        float filled = Math.Clamp(1 - _budget / LoadingSeconds, 0, 1);
        _loadingGauge.SizeDelta = _fullSize with { X = float.Lerp(EmptyGaugeWidth, _fullSize.X, filled) };
    }

    private void ShowBar()
    {
        _bar.SetActive(true);
        // Spends nothing, but draws the gauge at its starting width before the bar's first frame.
        Spend(0);
        var messages = App.Language switch
        {
            SystemLanguage.Japanese => _loadingMessageSprites_jp,
            SystemLanguage.Korean => _loadingMessageSprites_kr,
            _ => _loadingMessageSprites,
        };
        // An empty list, or an empty entry in it, gives no sprite, and the next line then hides
        // the image.
        _loadingMessage.Sprite = messages.Count > 0 ? messages[Rng.Range(0, messages.Count)] : null;
        _loadingMessage.Owner.SetActive(_loadingMessage.Sprite is not null);
    }

    private static void Trace(string text) => Log.Info("[Varnwick.Loader.CO_Loading] " + text);
}
