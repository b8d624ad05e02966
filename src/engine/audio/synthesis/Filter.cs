namespace Quorral.Engine.Audio;

/// <summary>A resonant two-pole filter whose cut-off travels through a list of frequencies as the note sounds.</summary>
public sealed class Filter
{
    private const float HighestCutoff = Mixer.SampleRate * 0.45f;

    public FilterKind Pass;

    /// <summary>Cut-offs, spread evenly over the note.</summary>
    public List<float> Hz = [];

    /// <summary>0.7 is flat; higher values ring.</summary>
    public float Resonance = 0.7f;

    internal void Apply(Span<float> samples, float detune)
    {
        var damping = 1 / MathF.Max(Resonance, 0.1f);
        float bandState = 0;
        float lowState = 0;
        for (var i = 0; i < samples.Length; i++)
        {
            // A state-variable filter with trapezoid integrators stays stable however fast the cut-off moves.
            var cutoff = MathF.Min(CutoffAt((float)i / samples.Length) * detune, HighestCutoff);
            var rate = MathF.Tan(MathF.PI * cutoff / Mixer.SampleRate);
            var band = (bandState + rate * (samples[i] - lowState)) / (1 + rate * (rate + damping));
            var low = lowState + rate * band;
            bandState = 2 * band - bandState;
            lowState = 2 * low - lowState;
            samples[i] = Pass switch
            {
                FilterKind.Low => low,
                FilterKind.Band => band * damping,
                _ => samples[i] - damping * band - low,
            };
        }
    }

    private float CutoffAt(float progress)
    {
        var place = progress * (Hz.Count - 1);
        var index = (int)place;
        return index + 1 < Hz.Count ? Hz[index] * MathF.Pow(Hz[index + 1] / Hz[index], place - index) : Hz[index];
    }
}
