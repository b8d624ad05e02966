/*
 * Show fills in the texts and activates the view, and each way of closing ends in the private
 * Hide, which passes one result to the stored callback. The view is only deactivated, so it can be
 * shown again.
 */
namespace Varnwick.Core.AppUpdateNotify;

using EResult = AppUpdateNotifyManager.EResult;

/// <summary>The update notice. It carries its own texts, as the locale table of an outdated build may lack them.</summary>
public sealed class AppUpdateNotifyPopupView : AppUpdateNotifyPopupView_Base
{
    [Content]
    private Dictionary<SystemLanguage, LocalizeText> _textSet = [];

    private Action<EResult>? _onHideCallback;
    private bool _lockedButtons;

    public void Show(Action<EResult>? onHideCallback)
    {
        _lockedButtons = false;
        _onHideCallback = onHideCallback;
        // The player's language comes first, then English; with neither, the caller gets
        // FailedToShow and the view stays inactive.
        if (
            (_textSet.GetValueOrDefault(App.Language) ?? _textSet.GetValueOrDefault(SystemLanguage.English))
            is not { } texts
        )
        {
            Hide(EResult.FailedToShow);
            return;
        }

        TXT_Title.Text = texts.Title;
        TXT_Message.Text = texts.Message;
        TXT_UpdateCaption.Text = texts.Update;
        TXT_NotNowCaption.Text = texts.NotNow;
        Owner.SetActive(true);
    }

    public void Hide() => Hide(EResult.NotNow);

    /// <summary>
    /// Buttons other than BTN_Update count as NotNow; presses after closing are ignored until the
    /// next Show.
    /// </summary>
    public override void OnButtonEvent(Button button)
    {
        if (!_lockedButtons)
            Hide(button == BTN_Update ? EResult.Update : EResult.NotNow);
    }

    private void Hide(EResult result)
    {
        _lockedButtons = true;
        Owner.SetActive(false);
        // The field is emptied before the call, so a second Hide reports nothing, and a callback
        // that calls Show again keeps its newly stored callback.
        Interlocked.Exchange(ref _onHideCallback, null)?.Invoke(result);
    }

    /// <summary>The notice in one language.</summary>
    public sealed class LocalizeText
    {
        public string Title = "";
        public string Message = "";
        public string Update = "";
        public string NotNow = "";
    }
}
