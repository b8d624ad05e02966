namespace VarnwickAssets;

/// <summary>The elements of <see cref="ToastMessageView"/>.</summary>
public abstract class ToastMessageView_Base : UIBase
{
    [Element]
    public Label TMP_Message = null!;
}
