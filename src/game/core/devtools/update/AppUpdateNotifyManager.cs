/*
 * ShowPopup lets one popup show at a time and reports each outcome through the callback, including
 * the cases where nothing could be shown. The view is created on first use, then kept and reused.
 */
namespace Varnwick.Core.AppUpdateNotify;

/// <summary>Tells the player, in their language, that a feature needs an update.</summary>
public static class AppUpdateNotifyManager
{
    public const string VIEW_PREFAB_PATH = "AppUpdateNotify/AppUpdateNotifyPopupView";

    private static AppUpdateNotifyPopupView? view;

    public enum EResult
    {
        Update,
        NotNow,
        FailedToShow,
        AlreadyShowing,
    }

    public static bool IsVisiblePopup { get; private set; }

    public static void ShowPopup(Action<EResult>? onHideCallback)
    {
        if (IsVisiblePopup)
        {
            onHideCallback?.Invoke(EResult.AlreadyShowing);
            return;
        }

        if (!view.Exists())
            view = CreateView();
        if (view is null)
        {
            onHideCallback?.Invoke(EResult.FailedToShow);
            return;
        }

        // Set before Show, which may call back at once when it has no texts; set afterwards, the
        // flag would stay true and block later popups.
        IsVisiblePopup = true;
        view.Show(result =>
        {
            // Cleared before the caller's callback runs, so that the callback can itself open the
            // popup again.
            IsVisiblePopup = false;
            onHideCallback?.Invoke(result);
        });
    }

    /// <summary>Only forgets that a popup is showing; the view closes by its own buttons.</summary>
    public static void Hide() => IsVisiblePopup = false;

    private static AppUpdateNotifyPopupView? CreateView()
    {
        var created = ObjectUtil.LoadAndInstantiate<AppUpdateNotifyPopupView>(VIEW_PREFAB_PATH, null);
        created?.Owner.KeepAcrossScenes();
        created?.Owner.SetActive(false);
        return created;
    }
}
