/*
 * Renders a clip layer by layer: Render takes strikes from InOrder or Scattered, and Add builds
 * each as a separate note, shapes it and mixes it into one shared buffer. Echo, Room, a rumble
 * filter and Finish then work on the whole mix in place. One random source with a fixed seed
 * serves all layers, so the order of draws is part of the sound, and reordering layers or draws
 * changes the result.
 */
namespace Quorral.Engine.Audio;

/// <summary>Turns a recipe into samples. The same recipe always gives the same sound.</summary>
internal static class Synthesizer
{
    private const int Seed = 1;
    private const float DecaySteepness = 5;
    private const float RumbleHz = 25;
    private const float FadeInSeconds = 0.0005f;
    private const float FadeOutSeconds = 0.02f;

    public static int Frames(float seconds) => Math.Max((int)(seconds * Mixer.SampleRate), 0);

    public static float[] Render(AudioClip clip)
    {
        var samples = new float[Frames(clip.Length)];
        var random = new RandomSource(Seed);
        foreach (var layer in clip.Layers)
        {
            // Scattered is lazy, so its draws alternate with the noise that Add draws for each
            // strike; collecting the strikes first would change the sound.
            foreach (var strike in layer.Scatter is { } scatter ? Scattered(layer, scatter, random) : InOrder(layer))
                Add(layer, strike, samples, random);
        }
        clip.Echo?.Apply(samples);
        clip.Room?.Apply(samples);
        new Filter { Pass = FilterKind.High, Hz = [RumbleHz] }.Apply(samples, 1);
        // This comes last because the echo, room and filter all change the loudest sample, which
        // sets the scale.
        Finish(samples, clip.Peak);
        return samples;
    }

    /// <summary>
    /// A noise layer without notes yields one default Note of 0 Hz, so it is still struck once.
    /// </summary>
    private static IEnumerable<Strike> InOrder(SoundLayer layer) =>
        layer.Notes.DefaultIfEmpty().Select((note, index) => new Strike(index * layer.Step, note.Hz, 1, 1));

    private static IEnumerable<Strike> Scattered(SoundLayer layer, Scatter scatter, RandomSource random)
    {
        for (var i = 0; i < scatter.Count; i++)
        {
            // The square root crowds strikes towards the start: with a Count of 10, the sixth slot
            // begins at 1 - sqrt(0.5) = 0.29, so half the slots lie in the first 29% of the span.
            var place = 1 - MathF.Sqrt(1 - (i + random.Value) / scatter.Count);
            var time = place * scatter.Span;
            var swell = time < scatter.Swell ? float.Lerp(0.3f, 1, time / scatter.Swell) : 1;
            var gain = swell * (1 - place * place) * random.Range(0.35f, 1);
            var hz = layer.Notes.Count > 0 ? layer.Notes[random.Range(0, layer.Notes.Count)].Hz : 0;
            yield return new Strike(time, hz, gain, Note.Ratio(scatter.Detune * Bipolar(random)));
        }
    }

    private static void Add(SoundLayer layer, Strike strike, float[] samples, RandomSource random)
    {
        // Clamping the start keeps the length below from going negative; a strike past the end
        // gets an empty note, and one that overruns is cut.
        var start = Math.Min(Frames(layer.Start + strike.Time), samples.Length);
        var note = new float[Math.Min(Frames(layer.NoteLength), samples.Length - start)];
        if (layer.Wave == Wave.Noise)
            FillWithNoise(note, random);
        else
            FillWithTone(note, layer, strike.Hz * strike.Detune);
        layer.Filter?.Apply(note, strike.Detune);

        for (var i = 0; i < note.Length; i++)
        {
            var time = (float)i / Mixer.SampleRate;
            var tremolo = 1 - layer.Tremolo.Y * (1 - MathF.Cos(MathF.Tau * layer.Tremolo.X * time)) / 2;
            var value = note[i] * Envelope(layer, time) * tremolo;
            // Dividing by tanh(Drive) keeps full scale at 1, while a Drive of 3 lifts 0.5 to about
            // 0.91. A Drive of 0 would divide 0 by 0, hence the test.
            if (layer.Drive > 0)
                value = MathF.Tanh(value * layer.Drive) / MathF.Tanh(layer.Drive);
            samples[start + i] += value * layer.Gain * strike.Gain;
        }
    }

    private static void FillWithNoise(Span<float> note, RandomSource random)
    {
        foreach (ref var sample in note)
            sample = Bipolar(random);
    }

    private static void FillWithTone(Span<float> note, SoundLayer layer, float hz)
    {
        double phase = 0;
        for (var i = 0; i < note.Length; i++)
        {
            var time = (float)i / Mixer.SampleRate;
            var bend = Glide(layer, time) + layer.Vibrato.Y * Oscillator.Sine(layer.Vibrato.X * time);
            var rate = hz * Note.Ratio(bend) / Mixer.SampleRate;
            var modulation = layer.Fm.Y * Envelope(layer, time) * Oscillator.Sine(phase * layer.Fm.X) / MathF.Tau;
            note[i] = Oscillator.Sample(layer.Wave, phase + modulation, rate, time);
            // Summing the rate, instead of multiplying time by pitch, keeps the wave free of jumps
            // while glide and vibrato move the pitch.
            phase += rate;
        }
    }

    private static float Glide(SoundLayer layer, float time)
    {
        // This is the share of the glide still to run: halfway through GlideTime it is 0.25, so a
        // glide from 12 to 0 semitones is already down to 3.
        var left =
            layer.GlideTime > 0 ? MathF.Pow(1 - MathF.Min(time / layer.GlideTime, 1), 2) : 1 - time / layer.NoteLength;
        return float.Lerp(layer.Glide.Y, layer.Glide.X, left);
    }

    private static float Envelope(SoundLayer layer, float time)
    {
        if (time < layer.Attack)
            return (1 - MathF.Cos(MathF.PI * time / layer.Attack)) / 2;
        var decayed = time - layer.Attack - layer.Hold;
        if (decayed <= 0)
            return 1;
        // An exponential never ends, so this one is lowered until it lands on silence.
        var floor = MathF.Exp(-DecaySteepness);
        // Halfway through Decay this gives about 0.076, and at its end exactly 0; any later it
        // would turn negative, so notes stop at NoteLength.
        return (MathF.Exp(-DecaySteepness * decayed / layer.Decay) - floor) / (1 - floor);
    }

    /// <summary>Fades both ends to silence and scales the sound to its peak.</summary>
    private static void Finish(float[] samples, float peak)
    {
        float loudest = 0;
        for (var i = 0; i < samples.Length; i++)
        {
            var fadeIn = (float)i / Frames(FadeInSeconds);
            var fadeOut = (float)(samples.Length - 1 - i) / Frames(FadeOutSeconds);
            samples[i] *= MathF.Min(MathF.Min(fadeIn, fadeOut), 1);
            loudest = MathF.Max(loudest, MathF.Abs(samples[i]));
        }
        // Silence skips the loop, which would otherwise divide by zero.
        for (var i = 0; loudest > 0 && i < samples.Length; i++)
            samples[i] *= peak / loudest;
    }

    private static float Bipolar(RandomSource random) => random.Range(-1f, 1f);

    private readonly record struct Strike(float Time, float Hz, float Gain, float Detune);
}
