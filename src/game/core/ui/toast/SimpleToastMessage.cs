namespace Varnwick.Util.STM;

/// <summary>A second toast, styled by a settings asset, that tells its caller when the message has gone.</summary>
public static class SimpleToastMessage
{
    private static SimpleToastMessageSettings? _settings;
    private static SimpleToastMessageView? _view;

    /// <summary>Loads the settings and creates the view. Once the settings are in, a view that failed is not tried again.</summary>
    public static void Init()
    {
        if (_settings is not null && _view is not { IsDestroyed: true })
            return;
        _view = null;
        _settings = Resources.Load<SimpleToastMessageSettings>("Varnwick/SimpleToastMessageSettings");
        if (_settings is null)
        {
            Log.Error("[SimpleToastMessage.Init] 셋팅 파일을 로드하지 못했습니다.");
            return;
        }
        const string error = "[SimpleToastMessage.Init] 토스트 팝업 프리팹을 로드하지 못했습니다.";
        _view = ObjectUtil.CreateLastingView<SimpleToastMessageView>(nameof(SimpleToastMessageView), error, error);
        _view?.Init(
            _settings.PositionOffset,
            _settings.BgSprite,
            _settings.BgColor,
            _settings.FontAsset,
            _settings.FontMaterial
        );
        _view?.SetSortingOrder(_settings.SortingOrder);
    }

    /// <summary>Replaces the message on screen, whose callback is then never called.</summary>
    public static void Show(string? message, Action? doneCallback = null)
    {
        if (string.IsNullOrEmpty(message))
            return;
        Init();
        _view?.Show(message, doneCallback);
    }

    public static void SetFont(Font? fontAsset, TextStyle? fontMaterial)
    {
        Init();
        _view?.SetFont(fontAsset, fontMaterial);
    }
}
