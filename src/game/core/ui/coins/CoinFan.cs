namespace Varnwick.UI;

/// <summary>Hands out the places of a burst of icons, each a random step further round the centre.</summary>
internal sealed class CoinFan(float minDistance, float maxDistance)
{
    private const float MinAngleStep = MathF.PI / 10;
    private const float MaxAngleStep = 9 * MathF.PI / 40;

    private float _angle;

    /// <summary>How long each icon takes to the target: the nearest the least time, the farthest or an only one the most.</summary>
    public static float[] FlightTimes(IEnumerable<Vector2> places, Vector2 target, float least, float most)
    {
        float[] distances = [.. places.Select(place => Vector2.Distance(place, target))];
        var (nearest, farthest) = (distances.DefaultIfEmpty().Min(), distances.DefaultIfEmpty().Max());
        return Array.ConvertAll(
            distances,
            distance => MathUtil.Lerp_Percent_Between_A_and_B(nearest, farthest, distance, least, most)
        );
    }

    public Vector2 NextOffset()
    {
        _angle += Rng.Range(MinAngleStep, MaxAngleStep);
        var (sin, cos) = MathF.SinCos(_angle);
        return new Vector2(cos, sin) * Rng.Range(minDistance, maxDistance);
    }
}
