/*
 * Plays vibrations on the device when the user's option allows it. One-shot effects pass through
 * TakeTurn, which checks the option and spaces out the throttled ones, while continuous effects
 * check the option themselves and keep a flag so that StopContinuous knows whether to stop the
 * device.
 */
namespace Quorral.Common;

/// <summary>The game's vibrations, silent while the option is off.</summary>
public static class HapticUtil
{
    // Hits and pickups come in bursts, so the light patterns rest between two.
    private const float _interval = 0.05f;

    private static readonly Dictionary<EContinuousType, ContinuousInfo> _continuousInfoSet = new()
    {
        [EContinuousType.Default] = new(Intensity: 0.4f, Sharpness: 0.6f),
        [EContinuousType.CoinFX] = new(Intensity: 0.4f, Sharpness: 0.4f),
    };

    /// <summary>
    /// Lets the first throttled call through even at time 0, as 0 - (-0.05) is not below 0.05.
    /// </summary>
    private static double _lastHapticAt = -_interval;
    private static bool _isPlayingContinuous;

    public enum EContinuousType
    {
        Default,
        CoinFX,
    }

    private static IHaptics Device => Services.Haptics;

    public static void Haptic(HapticPreset preset)
    {
        if (TakeTurn(isThrottled: preset is HapticPreset.LightImpact or HapticPreset.SoftImpact))
            Device.Play(preset);
    }

    public static void Haptic_EnemyHit()
    {
        if (TakeTurn(isThrottled: true))
            Device.PlayEmphasis(amplitude: 0.05f, frequency: 0);
    }

    public static void Haptic_ItemHit()
    {
        if (TakeTurn(isThrottled: true))
            Device.PlayConstant(amplitude: 0.35f, frequency: 0.25f, 0.1f);
    }

    public static void PlayContinuous(EContinuousType type, float duration)
    {
        if (!UserData.Option.Haptic)
            return;

        // Ends the previous continuous effect, so two never overlap.
        StopContinuous();
        var info = _continuousInfoSet[type];
        Device.PlayConstant(info.Intensity, info.Sharpness, duration);
        _isPlayingContinuous = true;
    }

    public static void StopContinuous()
    {
        // The flag outlives the duration given to the device, so it means started and not yet
        // stopped.
        if (_isPlayingContinuous)
            Device.Stop();
        _isPlayingContinuous = false;
    }

    public static void StopAllHaptic() => Device.Stop();

    private static bool TakeTurn(bool isThrottled)
    {
        if (!UserData.Option.Haptic || (isThrottled && Clock.PreciseTime - _lastHapticAt < _interval))
            return false;

        // Unthrottled effects count here too, but refused ones do not: of light calls at 1.00,
        // 1.03 and 1.06, the first and last play.
        _lastHapticAt = Clock.PreciseTime;
        return true;
    }

    private readonly record struct ContinuousInfo(float Intensity, float Sharpness);
}
