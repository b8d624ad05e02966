namespace Quorral.Engine.Audio;

/// <summary>One strand of a recipe: a wave under an envelope, struck once for each of its notes. Times are seconds.</summary>
public sealed class SoundLayer
{
    public Wave Wave;

    /// <summary>Struck <see cref="Step"/> apart; with a step of 0 they are a chord. Noise needs none.</summary>
    public List<Note> Notes = [];

    public float Start;
    public float Step;
    public float Gain = 1;

    public float Attack = 0.002f;
    public float Hold;
    public float Decay = 0.2f;

    /// <summary>Semitones away from the note at the strike (x) and at the end of the glide (y).</summary>
    public Vector2 Glide;

    /// <summary>A glide this long starts fast and settles; with 0 it runs evenly through the whole note.</summary>
    public float GlideTime;

    /// <summary>Wobble of the pitch: cycles a second (x) and semitones (y).</summary>
    public Vector2 Vibrato;

    /// <summary>Wobble of the loudness: cycles a second (x) and depth from 0 to 1 (y).</summary>
    public Vector2 Tremolo;

    /// <summary>Frequency modulation: the modulator's ratio to the note (x) and its index (y), which fades with it.</summary>
    public Vector2 Fm;

    /// <summary>Saturation: 0 is clean, 3 gritty.</summary>
    public float Drive;

    public Filter? Filter;
    public Scatter? Scatter;

    internal string? Problem =>
        Wave != Wave.Noise && Notes.Count == 0 ? "expected notes, which only noise does without"
        : Start < 0 || Step < 0 || Attack < 0 || Hold < 0 || Decay <= 0 ? "expected no negative time, and a decay"
        : Filter is not null && (Filter.Hz.Count == 0 || Filter.Hz.Min() <= 0)
            ? "expected the filter's cut-offs in 'hz'"
        : null;

    internal float NoteLength => Attack + Hold + Decay;

    internal float End => Start + (Scatter?.Span ?? Step * Math.Max(Notes.Count - 1, 0)) + NoteLength;
}
