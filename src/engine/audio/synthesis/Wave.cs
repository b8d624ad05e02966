namespace Quorral.Engine.Audio;

/// <summary>The raw tone of a layer.</summary>
public enum Wave
{
    Sine,
    Triangle,
    Saw,
    Square,

    /// <summary>A struck metal bar: bright overtones that die before the note does.</summary>
    Bell,

    /// <summary>A struck wooden bar: round, with a short knock.</summary>
    Mallet,
    Noise,
}
