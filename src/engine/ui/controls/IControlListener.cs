namespace Quorral.Engine.UI;

/// <summary>Hears the buttons and toggles on its object and below it, except those that have a nearer listener.</summary>
public interface IControlListener
{
    void OnButtonEvent(Button button);

    void OnToggleEvent(Toggle toggle);
}
