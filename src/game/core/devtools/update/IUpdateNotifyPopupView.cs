namespace Varnwick.Core;

/// <summary>A game's own view for the update notice.</summary>
public interface IUpdateNotifyPopupView
{
    void Show(Action<UpdateNotifyHelper.EResult> onCloseCallback);

    void Hide();
}
