namespace Varnwick.UIv2;

/// <summary>
/// The base of every screen. A screen is a pair: <c>Name_Base</c> lists its <see cref="ElementAttribute"/> members, and
/// <c>Name</c> holds the logic. Buttons and toggles report to the nearest view above them, with no wiring.
/// </summary>
public class UIBase : Behaviour, IAssignable, IClickEventable
{
    public virtual void OnButtonEvent(Button button) { }

    public virtual void OnToggleEvent(Toggle toggle) { }
}
