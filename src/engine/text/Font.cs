using System.Collections.Concurrent;
using System.Text;

namespace Quorral.Engine.Text;

/// <summary>Installed font families in order of preference: each character is drawn with the first that has it.</summary>
public sealed class Font : Asset
{
    internal const int FirstIdeograph = 0x4E00;
    private const int LastIdeograph = 0x9FFF;

    /// <summary>Whatever the system picks for each character.</summary>
    internal static Font System { get; } = new();

    public List<string> Families = [];

    /// <summary>Tried first for Chinese characters, whose forms differ by country and must all come from one family.</summary>
    public List<string> Ideographs = [];

    /// <summary>400 is regular and 900 black. A family that does not come this heavy is thickened to match.</summary>
    public int Weight = 900;

    /// <summary>A language tag such as "zh-TW", for when no family has a character and the system has to choose.</summary>
    public string Language = "en";

    private readonly ConcurrentDictionary<int, FontFace?> _faces = [];

    /// <summary>Whether anything installed can draw the character.</summary>
    public bool Has(Rune character) => FaceFor(character.Value) is not null;

    /// <summary>The characters of a text that would be drawn as empty boxes.</summary>
    public string MissingGlyphs(string text) =>
        string.Concat(text.EnumerateRunes().Where(rune => !Rune.IsControl(rune) && !Has(rune)).Distinct());

    internal FontFace? FaceFor(int codePoint)
    {
        if (!_faces.TryGetValue(codePoint, out var face))
        {
            var families = codePoint is >= FirstIdeograph and <= LastIdeograph ? Ideographs.Concat(Families) : Families;
            _faces[codePoint] = face = FontFace.Find(families, Weight, Language, codePoint);
        }
        return face;
    }
}
