namespace Varnwick.Util;

/// <summary>
/// The one loading overlay: a cover that fades over the whole screen, and a dimmer that blocks taps while an icon turns.
/// </summary>
public static class SimpleLoading
{
    private const string SettingsPath = "Varnwick/SimpleLoadingSettings";
    private const string ViewPath = "SimpleLoadingView";

    private static SimpleLoadingView? _view;

    public static bool IsVisibleFullOfScreen => _view.Exists() && _view.IsVisibleFullOfScreen;

    public static bool IsVisiblePartsOfScreen => _view.Exists() && _view.IsVisiblePartsOfScreen;

    /// <summary>Creates the overlay unless it exists.</summary>
    public static void Init()
    {
        if (!_view.Exists())
            _view = CreateView(LoadSettings());
    }

    /// <summary>Calls back once the screen is covered; at once when it is already, or cannot be.</summary>
    public static void ShowFullOfScreen(Action? doneCallback = null) => FadeCover(visible: true, doneCallback);

    /// <summary>Calls back once the cover is gone; at once when it is not up.</summary>
    public static void HideFullOfScreen(Action? doneCallback = null) => FadeCover(visible: false, doneCallback);

    public static void ShowPartsOfScreen()
    {
        Init();
        _view?.ShowPartsOfScreen();
    }

    public static void HidePartsOfScreen()
    {
        Init();
        _view?.HidePartsOfScreen();
    }

    private static void FadeCover(bool visible, Action? doneCallback)
    {
        Init();
        if (_view is null)
            doneCallback?.Invoke();
        else
            _view.FadeFullOfScreen(visible, doneCallback);
    }

    private static SimpleLoadingSettings LoadSettings()
    {
        if (Resources.Load<SimpleLoadingSettings>(SettingsPath) is { } settings)
            return settings;
        Log.Error("[SimpleLoading.InitSettings] 셋팅 파일을 로드하지 못했습니다.");
        return new SimpleLoadingSettings();
    }

    private static SimpleLoadingView? CreateView(SimpleLoadingSettings settings)
    {
        var view = ObjectUtil.CreateLastingView<SimpleLoadingView>(
            ViewPath,
            missingError: "[SimpleLoading.InitView] 뷰 프리팹을 로드하지 못했습니다.",
            failedError: "[SimpleLoading.InitView] 뷰 생성에 실패했습니다."
        );
        view?.Init(settings);
        return view;
    }
}
