namespace Quorral.Engine.Audio;

/// <summary>Distinct repeats of the whole sound.</summary>
public sealed class Echo
{
    public float Delay = 0.1f;

    /// <summary>The loudness of each repeat relative to the one before.</summary>
    public float Gain = 0.3f;

    public int Repeats = 3;

    internal float Tail => Delay * Repeats;

    internal void Apply(float[] samples)
    {
        float[] dry = [.. samples];
        for (var repeat = 1; repeat <= Repeats; repeat++)
        {
            var offset = Synthesizer.Frames(Delay * repeat);
            var gain = MathF.Pow(Gain, repeat);
            for (var i = offset; i < samples.Length; i++)
                samples[i] += dry[i - offset] * gain;
        }
    }
}
