namespace Quorral.Engine.Audio;

/// <summary>Strikes a layer many times at random, for claps, crackles and debris. Strikes thin out and fade.</summary>
public sealed class Scatter
{
    public int Count = 10;

    /// <summary>The seconds over which the strikes fall.</summary>
    public float Span = 1;

    /// <summary>The seconds they take to reach full loudness.</summary>
    public float Swell;

    /// <summary>The semitones by which a strike's note and filter may stray either way.</summary>
    public float Detune;
}
