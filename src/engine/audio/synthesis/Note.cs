/*
 * Parses a pitch from content and keeps it as a frequency, turning a name into semitones from
 * middle C and then into hertz through Ratio, which the synthesizer also uses to bend pitches.
 */
namespace Quorral.Engine.Audio;

/// <summary>A pitch, written by name ("C5", "F#3", "Bb4") or in hertz.</summary>
public readonly record struct Note(float Hz) : IContentValue<Note>
{
    /// <summary>
    /// A letter's index is its semitones above C and the blanks are the sharps, so A is 9; the
    /// length, 12, also serves as the octave.
    /// </summary>
    private const string Semitones = "C D EF G A B";
    private const float MiddleCHz = 261.62556f;
    private const int MiddleOctave = 4;

    /// <summary>The factor that raises a frequency by that many semitones.</summary>
    public static float Ratio(float semitones) => float.Exp2(semitones / Semitones.Length);

    public static Note Read(ContentNode node)
    {
        if (node.TryGetNumber(out var hz) && hz > 0)
            return new Note((float)hz);
        if (
            node.Text
            is not [
                >= 'A'
                and <= 'G'
                and var letter,
                .. ("" or "#" or "b")
                and var sign,
                >= '0'
                and <= '9'
                and var digit,
            ]
        )
            throw node.Expected("a note such as C5 or F#3, or a frequency");

        var accidental = sign switch
        {
            "#" => 1,
            "b" => -1,
            _ => 0,
        };
        var octaves = digit - '0' - MiddleOctave;
        // "Bb4" gives 0 * 12 + 11 - 1 = 10 semitones, about 466 Hz.
        return new Note(MiddleCHz * Ratio(octaves * Semitones.Length + Semitones.IndexOf(letter) + accidental));
    }
}
