namespace Quorral;

/// <summary>A popup on the <see cref="PopupManager"/>'s stack.</summary>
public class BasePopup : Behaviour
{
    public bool disappearWhenClose = true;

    /// <summary>Raised at the next close, then emptied.</summary>
    public Signal OnClose { get; } = new();

    public virtual void Pop()
    {
        PopupManager.RegistPopup(this, isOverlay: true);
        Owner.SetActive(true);
    }

    public virtual void Close()
    {
        SoundManager.Shared.PlaySfx("UI_Click_Negative2", 1);
        PopupManager.UnregistLastPopup(this);
        OnClose.Raise();
        OnClose.Clear();
        Owner.SetActive(!disappearWhenClose);
    }
}
