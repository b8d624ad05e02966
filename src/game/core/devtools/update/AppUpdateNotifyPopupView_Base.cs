/*
 * Declares the buttons and labels of an update notice for a derived view; null! only quiets the
 * compiler, so each is null until filled in.
 */
using Varnwick.UIv2;

namespace Varnwick.Core.AppUpdateNotify;

/// <summary>The elements of the update notice.</summary>
public abstract class AppUpdateNotifyPopupView_Base : UIBase
{
    [Element]
    public Button BTN_Update = null!;

    [Element]
    public Button BTN_NotNow = null!;

    [Element]
    public Label TXT_Title = null!;

    [Element]
    public Label TXT_Message = null!;

    [Element]
    public Label TXT_UpdateCaption = null!;

    [Element]
    public Label TXT_NotNowCaption = null!;
}
