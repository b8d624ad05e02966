/*
 * Holds buttons and labels paired by index: button 2 toasts the text of label 2.
 */
namespace VarnwickAssets;

/// <summary>The elements of <see cref="ToastMessageTestView"/>.</summary>
public abstract class ToastMessageTestView_Base : UIBase
{
    [Element]
    public List<Button> LIST_BTN_ShowMessage = [];

    [Element]
    public List<Label> LIST_TMP_Message = [];
}
