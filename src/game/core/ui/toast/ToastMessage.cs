namespace VarnwickAssets;

/// <summary>A short message over the game, in one view that outlives scenes.</summary>
public static class ToastMessage
{
    private static ToastMessageView? _view;

    /// <summary>Shows a text that is already localised, in place of the toast on screen.</summary>
    public static void Show(string message)
    {
        if (!_view.Exists())
        {
            _view = ObjectUtil.CreateLastingView<ToastMessageView>(
                nameof(ToastMessageView),
                missingError: "[ToastMessage.TryCreateView] 뷰 프리팹 로드에 실패하였습니다.",
                failedError: "[ToastMessage.TryCreateView] 뷰 생성에 실패했습니다."
            );
        }
        _view?.Show(message);
    }
}
