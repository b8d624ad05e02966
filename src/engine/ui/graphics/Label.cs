using Quorral.Engine.Text;

namespace Quorral.Engine.UI;

/// <summary>Text in a rectangle. It understands size and colour tags, and wraps and shrinks to fit.</summary>
public partial class Label : Graphic, ILayoutElement
{
    /// <summary>The resource that a label without a font of its own uses.</summary>
    public const string DefaultFontPath = "Fonts/Default";

    private const int LongestNumber = 20;

    private char[] _characters = [];
    private int _length;
    private string? _text = "";

    [Content]
    public string Text
    {
        get => _text ??= new string(Characters);
        set
        {
            SetText(value);
            _text = value;
        }
    }

    [Content]
    public Font? Font
    {
        get;
        set => Reshape(ref field, value);
    }

    [Content]
    public TextStyle? Style
    {
        get;
        set => Refit(ref field, value);
    }

    /// <summary>Replaces the style's outline colour, as on a coloured button.</summary>
    [Content]
    public Color? OutlineColor
    {
        get;
        set => Change(ref field, value);
    }

    [Content]
    public float FontSize
    {
        get;
        set => Reshape(ref field, value);
    } = 36;

    /// <summary>Shrinks the text, down to <see cref="MinFontSize"/>, until it fits the rectangle.</summary>
    [Content]
    public bool AutoSize
    {
        get;
        set => Refit(ref field, value);
    } = true;

    [Content]
    public float MinFontSize
    {
        get;
        set => Refit(ref field, value);
    } = 14;

    [Content]
    public bool Wrap
    {
        get;
        set => Refit(ref field, value);
    } = true;

    [Content]
    public Alignment Alignment
    {
        get;
        set => Change(ref field, value);
    }

    /// <summary>The characters of the text that no installed font can draw.</summary>
    public string MissingGlyphs => UsedFont.MissingGlyphs(Text);

    private ReadOnlySpan<char> Characters => _characters.AsSpan(0, _length);

    private Font UsedFont => Font ?? Resources.Load<Font>(DefaultFontPath) ?? Font.System;

    /// <summary>Sets the text without making a string of it.</summary>
    public void SetText(ReadOnlySpan<char> text)
    {
        if (text.SequenceEqual(Characters))
            return;
        if (_characters.Length < text.Length)
            _characters = new char[Math.Max(text.Length, LongestNumber)];
        text.CopyTo(_characters);
        (_length, _text) = (text.Length, null);
        ForgetShape();
    }

    /// <summary>Shows a number between two short texts, cheaply enough to do every frame.</summary>
    public void SetNumber(long number, string prefix = "", string suffix = "")
    {
        Span<char> text = stackalloc char[prefix.Length + LongestNumber + suffix.Length];
        prefix.CopyTo(text);
        number.TryFormat(
            text[prefix.Length..],
            out var digits,
            provider: System.Globalization.CultureInfo.InvariantCulture
        );
        suffix.CopyTo(text[(prefix.Length + digits)..]);
        SetText(text[..(prefix.Length + digits + suffix.Length)]);
    }
}
