/*
 * Gives older views arrays of elements by kind, delegate types for their callbacks, and empty
 * handlers that a derived class overrides as needed. The arrays start empty and have to be filled
 * before a derived class indexes them. The static NULL_ methods match some of the delegate types
 * and serve as callbacks that do nothing.
 */
namespace Varnwick.UI;

/// <summary>The older base of views: elements in arrays, which a derived class indexes with enumerations of its own.</summary>
public class UIMono : Behaviour
{
    /// <summary>
    /// An enumeration's value is the position in the array, so reordering either one alone makes a
    /// view address the wrong element.
    /// </summary>
    public Label[] m_Txt = [];
    public Label[] m_TMP = [];
    public Image[] m_Img = [];
    public Button[] m_Btn = [];
    public UiRect[] m_Rt = [];
    public InputField[] m_If = [];
    public SceneObject[] m_Go = [];

    public delegate void Event_UIVisible();
    public delegate void Event_UISetWithInt(int value);
    public delegate void Event_UISetWithInt2(int first, int second);
    public delegate void Event_UISetWithBool(bool flag);
    public delegate void Event_ButtonClick();
    public delegate void Event_ButtonClickWithBool(bool flag);
    public delegate void Event_ButtonClickWithInt(int value);
    public delegate void Event_ButtonClickWithInt2(int first, int second);
    public delegate void Event_ButtonClickWithIB(int value, bool flag);
    public delegate void Event_ButtonClickWithString(string text);
    public delegate void Event_ButtonClickWithString2(string first, string second);

    /// <summary>The view's own rectangle, if it has one.</summary>
    public UiRect? m_Transform => Transform as UiRect;

    /// <summary>
    /// A delegate holding this can be invoked without a null check.
    /// </summary>
    public static void NULL_Event_UIVisible() { }

    public static void NULL_Event_UISetWithInt(int value) { }

    public static void NULL_Event_UISetWithInt2(int first, int second) { }

    public static void NULL_Event_ButtonClickWithIB(int value, bool flag) { }

    public static void NULL_Event_UISetWithBool(bool flag) { }

    public static void NULL_Event_ButtonClickWithString(string text) { }

    /// <summary>
    /// The button comes as a number here, whereas UIBase passes the Button itself.
    /// </summary>
    public virtual void OnButtonEvent(int buttonId) { }

    public virtual void OnInputFieldEnd(InputField inputField) { }

    public virtual void OnToggleEvent(Toggle toggle) { }
}
