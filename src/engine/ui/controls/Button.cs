namespace Quorral.Engine.UI;

/// <summary>A control that is tapped.</summary>
public class Button : Control, ITapHandler
{
    /// <summary>Shown by the image on the button's object while the button is not interactable.</summary>
    public Sprite? DisabledSprite;

    public Signal Clicked { get; } = new();

    public virtual void OnTap(PointerEvent pointer) => Click();

    /// <summary>Does what a tap does: nothing while the button is not usable.</summary>
    public void Click()
    {
        if (IsUsable)
            Fire();
    }

    /// <summary>Sounds the click and reports it to the listeners, and to the nearest <see cref="IControlListener"/>.</summary>
    protected void Fire()
    {
        PlaySound();
        Clicked.Raise();
        GetInParents<IControlListener>()?.OnButtonEvent(this);
    }

    private protected override void ShowState()
    {
        if (DisabledSprite is not null && Get<Image>() is { } face)
            face.OverrideSprite = Interactable ? null : DisabledSprite;
    }
}
