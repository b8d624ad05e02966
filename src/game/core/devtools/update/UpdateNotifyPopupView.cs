/*
 * Shows or hides its own object and reports the player's choice once per Show.
 */
using Varnwick.UIv2;

namespace Varnwick.Core;

/// <summary>The update notice in this game's look.</summary>
public sealed class UpdateNotifyPopupView : UIBase, IUpdateNotifyPopupView
{
    [Element]
    public Button BTN_Update = null!;

    private Action<UpdateNotifyHelper.EResult>? _onCloseCallback;

    public void Show(Action<UpdateNotifyHelper.EResult> onCloseCallback)
    {
        _onCloseCallback = onCloseCallback;
        Owner.SetActive(true);
    }

    public void Hide() => Close(UpdateNotifyHelper.EResult.NotNow);

    public override void OnButtonEvent(Button button) =>
        Close(button == BTN_Update ? UpdateNotifyHelper.EResult.Update : UpdateNotifyHelper.EResult.NotNow);

    private void Close(UpdateNotifyHelper.EResult result)
    {
        Owner.SetActive(false);
        // The callback is taken out before it runs, so a second Close reports nothing, and a
        // callback that calls Show again does not lose the new one.
        Interlocked.Exchange(ref _onCloseCallback, null)?.Invoke(result);
    }
}
