namespace Quorral.Engine;

/// <summary>A point of a <see cref="Curve"/> with the slopes at which the curve enters and leaves it.</summary>
public readonly record struct Keyframe(float Time, float Value, float InSlope = 0, float OutSlope = 0);
