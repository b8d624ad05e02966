/*
 * Names the patterns that RumbleHaptics.Play turns into a strength, frequency and length.
 */
namespace Quorral.Platform;

/// <summary>The ready-made vibration patterns.</summary>
public enum HapticPreset
{
    Selection,
    Success,
    Warning,
    Failure,
    LightImpact,
    MediumImpact,
    HeavyImpact,
    RigidImpact,
    SoftImpact,
}
