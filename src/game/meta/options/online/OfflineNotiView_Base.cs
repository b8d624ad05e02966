/*
 * Declares the button and the labels that OfflineNotiView captions in its first frame and listens
 * to.
 */
namespace Quorral.OnlineCheck;

/// <summary>The elements of the no-connection notice.</summary>
public abstract class OfflineNotiView_Base : UIBase
{
    [Element]
    public Button BTN_TryAgain = null!;

    [Element]
    public Label TMP_Title = null!;

    [Element]
    public Label TMP_Message = null!;

    [Element]
    public Label TMP_TryAgain = null!;
}
