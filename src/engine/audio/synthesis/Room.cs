/*
 * Adds reverberation in place: each delay in Reflections gets its own decaying echo line fed by
 * the still unchanged input, and their sum runs through the Diffusers one after another before it
 * is mixed back. The array keeps its length, so a tail that runs past its end is cut off.
 */
namespace Quorral.Engine.Audio;

/// <summary>A soft reverberant tail that sets the sound in a space.</summary>
public sealed class Room
{
    private const float Damping = 0.35f;
    private const float Diffusion = 0.6f;
    private const float Inaudible = 0.003f;

    // Prime lengths, in frames, keep the reflections from piling up into a pitch.
    private static readonly int[] Reflections = [1033, 1201, 1373, 1531, 1693, 1867];
    private static readonly int[] Diffusers = [151, 373, 557];

    /// <summary>The seconds the room takes to fall silent.</summary>
    public float Tail = 0.4f;

    public float Gain = 0.25f;

    internal void Apply(float[] samples)
    {
        var wet = new float[samples.Length];
        foreach (var delay in Reflections)
            Reflect(samples, wet, delay);
        foreach (var delay in Diffusers)
            Diffuse(wet, delay);
        var gain = Gain / MathF.Sqrt(Reflections.Length);
        for (var i = 0; i < samples.Length; i++)
            samples[i] += wet[i] * gain;
    }

    private void Reflect(float[] dry, float[] wet, int delay)
    {
        // One trip round the line multiplies by this, so the Tail * SampleRate / delay trips made
        // in Tail seconds multiply to Inaudible, whatever the delay.
        var feedback = MathF.Pow(Inaudible, delay / (Tail * Mixer.SampleRate));
        var line = new float[delay];
        float dulled = 0;
        for (var i = 0; i < dry.Length; i++)
        {
            ref var slot = ref line[i % delay];
            dulled = float.Lerp(slot, dulled, Damping);
            wet[i] += dulled;
            slot = (dry[i] + dulled) * feedback;
        }
    }

    private static void Diffuse(float[] samples, int delay)
    {
        var line = new float[delay];
        for (var i = 0; i < samples.Length; i++)
        {
            ref var slot = ref line[i % delay];
            var fed = samples[i] + slot * Diffusion;
            // A lone 1 comes out as -0.6 at once, 0.64 one delay later and 0.384 after two,
            // smeared in time with its energy kept.
            samples[i] = slot - fed * Diffusion;
            slot = fed;
        }
    }
}
