namespace Quorral._LAB.Haptic;

/// <summary>The root view of the vibration test scene.</summary>
public sealed class _LAB_HapticMain : _LAB_HapticMain_Base;
