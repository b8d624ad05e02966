namespace VarnwickAssets;

/// <summary>A development view in which each button toasts the text of its label.</summary>
public sealed class ToastMessageTestView : ToastMessageTestView_Base
{
    public override void OnButtonEvent(Button button)
    {
        if (LIST_TMP_Message.TryGetValue(LIST_BTN_ShowMessage.IndexOf(button), out var label))
            ToastMessage.Show(label.Text);
    }
}
