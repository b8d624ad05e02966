/*
 * Loads the view prefab named by UpdateNotifySettings on the first ShowPopup, keeps it for later
 * calls, and passes the player's answer to the caller's callback. IsVisiblePopup guards against a
 * second notice while one is open.
 */
namespace Varnwick.Core;

/// <summary>Shows the update notice with a view that the settings name.</summary>
public static class UpdateNotifyHelper
{
    /// <summary>
    /// Stays null when loading fails, so the next ShowPopup tries again.
    /// </summary>
    private static IUpdateNotifyPopupView? _view;

    public enum EResult
    {
        Update = 1,
        NotNow,
    }

    public static bool IsVisiblePopup { get; private set; }

    public static void ShowPopup(Action<EResult>? onHideCallback)
    {
        // With a notice already open or no view to show, the caller still gets an answer at once,
        // NotNow, and the open notice keeps its own callback.
        if (IsVisiblePopup || (_view ??= TryLoadView()) is not { } view)
        {
            onHideCallback?.Invoke(EResult.NotNow);
            return;
        }

        IsVisiblePopup = true;
        view.Show(result =>
        {
            IsVisiblePopup = false;
            onHideCallback?.Invoke(result);
        });
    }

    public static void HidePopup()
    {
        if (!IsVisiblePopup)
            return;
        IsVisiblePopup = false;
        _view?.Hide();
    }

    private static IUpdateNotifyPopupView? TryLoadView()
    {
        if (UpdateNotifySettings.Load() is not { ViewPrefabPath: var path })
            return Fail("[UpdateNorifyHelper.TryLoadView] 셋팅 로드에 실패했습니다.");
        if (path.Length == 0)
            return Fail("[UpdateNorifyHelper.TryLoadView] 셋팅에 프리팹 경로가 없습니다.");
        if (Resources.Load<SceneObject>(path) is not { } template)
            return Fail("[UpdateNorifyHelper.TryLoadView] 뷰 프리팹 로드에 실패했습니다. 경로 : " + path);
        if (ObjectUtil.Instantiate(template, null) is not { } instance)
            return Fail("[UpdateNotifyHelper.TryLoadView] 뷰 생성에 실패했습니다. 경로 : " + path);
        if (instance.Get<IUpdateNotifyPopupView>() is not { } view)
        {
            // Without the view component the new instance is useless and would otherwise stay in
            // the scene.
            instance.Destroy();
            return Fail(
                "[UpdateNotifyHelper.TryLoadView] 뷰에서 IUpdateNotifyPopupView 를 찾지 못했습니다. 경로 : " + path
            );
        }

        instance.KeepAcrossScenes();
        return view;
    }

    private static IUpdateNotifyPopupView? Fail(string error)
    {
        Log.Error(error);
        return null;
    }
}
