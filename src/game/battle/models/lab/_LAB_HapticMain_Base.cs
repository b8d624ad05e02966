using Varnwick.UIv2;

namespace Quorral._LAB.Haptic;

/// <summary>The elements of the vibration test scene's view, of which there are none.</summary>
public abstract class _LAB_HapticMain_Base : UIBase;
