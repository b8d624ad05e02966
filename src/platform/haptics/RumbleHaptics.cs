/*
 * Turns presets, taps and constant vibrations into calls of one motors delegate. Play and
 * PlayEmphasis only choose numbers; PlayConstant clamps them and splits the strength between the
 * motors.
 */
namespace Quorral.Platform;

/// <summary>Vibration as rumble on a controller's two motors; without motors, nothing.</summary>
public sealed class RumbleHaptics(RumbleHaptics.Motors? motors = null) : IHaptics
{
    private const float TapSeconds = 0.04f;

    /// <summary>Runs the slow and the fast motor, each at a strength from 0 to 1.</summary>
    public delegate void Motors(float slow, float fast, float seconds);

    public void Play(HapticPreset preset)
    {
        // SoftImpact has no arm of its own and takes the last one, as would any preset added
        // without an arm.
        var (amplitude, frequency, seconds) = preset switch
        {
            HapticPreset.Selection => (0.2f, 1f, 0.03f),
            HapticPreset.Success => (0.6f, 0.7f, 0.2f),
            HapticPreset.Warning => (0.7f, 0.4f, 0.25f),
            HapticPreset.Failure => (0.9f, 0.1f, 0.4f),
            HapticPreset.LightImpact => (0.3f, 0.8f, 0.05f),
            HapticPreset.MediumImpact => (0.6f, 0.5f, 0.08f),
            HapticPreset.HeavyImpact => (1f, 0.2f, 0.15f),
            HapticPreset.RigidImpact => (0.9f, 1f, 0.04f),
            _ => (0.3f, 0f, 0.12f),
        };
        PlayConstant(amplitude, frequency, seconds);
    }

    public void PlayEmphasis(float amplitude, float frequency) => PlayConstant(amplitude, frequency, TapSeconds);

    public void PlayConstant(float amplitude, float frequency, float seconds)
    {
        float strength = Math.Clamp(amplitude, 0, 1);
        float fastShare = Math.Clamp(frequency, 0, 1);
        // The two shares add up to the strength: Success, at 0.6 and 0.7, runs the slow motor at
        // 0.18 and the fast one at 0.42. A negative length becomes 0.
        motors?.Invoke(strength * (1 - fastShare), strength * fastShare, Math.Max(seconds, 0));
    }

    public void Stop() => motors?.Invoke(0, 0, 0);
}
