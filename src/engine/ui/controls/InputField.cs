/*
 * Turns typed characters into one line of text while the field is being edited. A press on a
 * usable field starts the editing, and each update then feeds the typed runes through the filter
 * into Text, whose setter redraws the label and raises Changed. A return or a press elsewhere ends
 * it through Submit.
 */
using System.Text;

namespace Quorral.Engine.UI;

/// <summary>One line of text that takes what is typed from a tap on it until a press elsewhere or the return key.</summary>
public sealed class InputField : Control
{
    private const string Caret = "|";

    public Label? Label;

    /// <summary>Shown while the field is empty and not being edited.</summary>
    public SceneObject? Placeholder;

    /// <summary>Takes only digits and a leading minus.</summary>
    public bool WholeNumber;
    /// <summary>
    /// Limits typing only; a value assigned to Text is not checked against it.
    /// </summary>
    public int MaxLength = 64;

    [Content]
    private string _text = "";

    public InputField() => Bounce = 0;

    public string Text
    {
        get => _text;
        set
        {
            if (_text == value)
                return;
            _text = value;
            ShowText();
            Changed.Raise(value);
        }
    }

    public bool IsEditing { get; private set; }
    public Signal<string> Changed { get; } = new();

    /// <summary>Raised when the editing ends.</summary>
    public Signal<string> Submitted { get; } = new();

    public override void OnPress(PointerEvent pointer)
    {
        base.OnPress(pointer);
        IsEditing = IsUsable;
        ShowText();
    }

    protected override void OnEnable()
    {
        IsEditing = false;
        ShowText();
    }

    protected override void OnUpdate()
    {
        // A press on the field itself sets IsPressed, so a press that finds it false landed
        // elsewhere.
        if (IsEditing && Input.PointerPressed && !IsPressed)
            Submit();
        Input.IsTyping |= IsEditing;
        foreach (var typed in Input.TypedText.EnumerateRunes())
        {
            // Tested for each rune because a return ends the editing midway: "ab\ncd" adds "ab"
            // and drops "cd".
            if (IsEditing)
                Type(typed);
        }
    }

    private void Type(Rune typed)
    {
        if (typed.Value == '\n')
        {
            Submit();
        }
        else if (typed.Value == '\b')
        {
            // Removes a whole rune, two chars for a surrogate pair. Empty text gives length 0, so
            // nothing changes or is raised.
            Rune.DecodeLastFromUtf16(_text, out _, out var length);
            Text = _text[..^length];
        }
        else if (_text.Length < MaxLength && Accepts(typed))
        {
            Text += typed;
        }
    }

    private bool Accepts(Rune typed) =>
        WholeNumber
            ? typed.Value is >= '0' and <= '9' || (typed.Value == '-' && _text.Length == 0)
            : !Rune.IsControl(typed);

    private void Submit()
    {
        // Cleared before the signal, so listeners find the editing over and the caret gone.
        IsEditing = false;
        ShowText();
        Submitted.Raise(_text);
    }

    private void ShowText()
    {
        Label?.Text = IsEditing ? _text + Caret : _text;
        Placeholder?.SetActive(!IsEditing && _text.Length == 0);
    }
}
