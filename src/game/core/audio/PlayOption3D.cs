/*
 * Carries the 3D settings of one effect to its source through ApplyTo. PlaySFX puts
 * GenerateDefaultOption in the place of Empty, so a plain effect overwrites what a positioned one
 * left on the pooled source.
 */
namespace Varnwick.Core.Audio;

/// <summary>Where an effect sounds and how it fades with distance. <see cref="Empty"/> stands for plain 2D.</summary>
public readonly record struct PlayOption3D(
    Vector3 WorldPosition,
    float SpatialBlend,
    float DopplerLevel,
    int Spread,
    Rolloff RolloffMode,
    float MinDistance,
    float MaxDistance
)
{
    private const float SamePlace = 1e-5f;
    private const float MaxDopplerLevel = 5;
    private const int MaxSpread = 360;

    public static PlayOption3D Empty => default;

    private (float, float, int, Rolloff, float, float) Settings =>
        (SpatialBlend, DopplerLevel, Spread, RolloffMode, MinDistance, MaxDistance);

    public static PlayOption3D GenerateDefaultOption() =>
        new()
        {
            DopplerLevel = 1,
            MinDistance = 1,
            MaxDistance = 500,
        };

    /// <summary>
    /// Also serves the == operator: places closer than 0.00001 count as the same, while the
    /// settings must match exactly.
    /// </summary>
    public bool Equals(PlayOption3D other) =>
        Vector3.Distance(WorldPosition, other.WorldPosition) < SamePlace && Settings == other.Settings;

    /// <summary>
    /// Leaves the place out, because options that are equal at slightly different places must share
    /// a hash.
    /// </summary>
    public override int GetHashCode() => Settings.GetHashCode();

    internal void ApplyTo(SoundPlayer source)
    {
        source.Transform.Position = WorldPosition;
        source.SpatialBlend = SpatialBlend;
        // Values out of range are pulled in: a doppler level of 7 becomes 5, and a spread of 400
        // becomes 360.
        source.DopplerLevel = Math.Clamp(DopplerLevel, 0, MaxDopplerLevel);
        source.Spread = Math.Clamp(Spread, 0, MaxSpread);
        source.Rolloff = RolloffMode;
        source.MinDistance = MinDistance;
        source.MaxDistance = MaxDistance;
    }
}
