namespace Quorral.Platform;

/// <summary>Vibration. Amplitude and frequency run from 0 to 1.</summary>
public interface IHaptics
{
    void Play(HapticPreset preset);

    /// <summary>One short tap.</summary>
    void PlayEmphasis(float amplitude, float frequency);

    void PlayConstant(float amplitude, float frequency, float seconds);

    void Stop();
}
