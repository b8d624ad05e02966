namespace Quorral.Playtest;

/// <summary>The height of the ground on the planner's grid, probed once for each point.</summary>
internal sealed class Terrain
{
    private const float ProbeHeight = 40;

    private readonly Dictionary<Vector2, float?> _heights = [];
    private readonly LayerMask _ground = LayerMask.Of("Ground");

    /// <summary>Null over a gap.</summary>
    public float? HeightAt(float x, float z)
    {
        if (_heights.TryGetValue(new Vector2(x, z), out var known))
            return known;

        var isHit = Probe.Ray(new Vector3(x, ProbeHeight, z), -Vector3.UnitY, 2 * ProbeHeight, _ground, out var hit);
        return _heights[new Vector2(x, z)] = isHit ? hit.Point.Y : null;
    }
}
