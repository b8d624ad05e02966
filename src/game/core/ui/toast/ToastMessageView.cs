namespace VarnwickAssets;

/// <summary>The toast. Its animation brings it in, holds it and takes it away.</summary>
public sealed class ToastMessageView : ToastMessageView_Base
{
    private const string SHOW_TRIGGER = "show";

    [Content]
    private Animator _animator = null!;

    public void Show(string message)
    {
        TMP_Message.Text = message;
        _animator.SetTrigger(SHOW_TRIGGER);
    }
}
