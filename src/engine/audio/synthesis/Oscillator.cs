namespace Quorral.Engine.Audio;

/// <summary>The pitched waves, sample by sample.</summary>
internal static class Oscillator
{
    // Above this many cycles a frame an overtone would fold back down as a false note.
    private const float HighestPartial = 0.42f;

    private static readonly Partial[] BellPartials =
    [
        new(1, 1, 0),
        new(2, 0.22f, 5),
        new(2.76f, 0.3f, 11),
        new(5.4f, 0.16f, 24),
        new(8.93f, 0.07f, 45),
    ];

    private static readonly Partial[] MalletPartials = [new(1, 1, 0), new(4, 0.35f, 38), new(9.2f, 0.12f, 110)];

    /// <summary>The wave after <paramref name="phase"/> cycles, advancing by <paramref name="rate"/> cycles a frame.</summary>
    public static float Sample(Wave wave, double phase, float rate, float time) =>
        wave switch
        {
            Wave.Triangle => 4 * MathF.Abs(Fraction(phase + 0.75) - 0.5f) - 1,
            Wave.Saw => Saw(phase, rate),
            Wave.Square => Saw(phase, rate) - Saw(phase + 0.5, rate),
            Wave.Bell => Strike(BellPartials, phase, rate, time),
            Wave.Mallet => Strike(MalletPartials, phase, rate, time),
            _ => Sine(phase),
        };

    public static float Sine(double phase) => MathF.Sin(MathF.Tau * Fraction(phase));

    private static float Fraction(double phase) => (float)(phase - Math.Floor(phase));

    // The jump is rounded off over a frame on either side, which takes out most of its aliasing.
    private static float Saw(double phase, float rate)
    {
        var place = Fraction(phase);
        var after = MathF.Max(1 - place / rate, 0);
        var before = MathF.Max(1 - (1 - place) / rate, 0);
        return 2 * place - 1 + after * after - before * before;
    }

    private static float Strike(Partial[] partials, double phase, float rate, float time)
    {
        float sum = 0;
        foreach (var (ratio, gain, fade) in partials)
        {
            if (rate * ratio < HighestPartial)
                sum += Sine(phase * ratio) * gain * MathF.Exp(-fade * time);
        }
        return sum;
    }

    private readonly record struct Partial(float Ratio, float Gain, float Fade);
}
