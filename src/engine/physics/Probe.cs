using Jitter2.LinearMath;

namespace Quorral.Engine.Physics;

/// <summary>Asks what lies somewhere or on the way there, of colliders (triggers too) as they stand right now.</summary>
public static class Probe
{
    /// <summary>A box is this much slimmer than asked, so that it slides along what it only touches.</summary>
    private const float Clearance = 0.002f;

    /// <summary>Finds the first collider in the way of an unturned box. Those it starts inside are passed over.</summary>
    public static bool SweepBox(
        Vector3 center,
        Vector3 halfExtents,
        Vector3 direction,
        float distance,
        LayerMask layers,
        out Hit hit
    )
    {
        hit = default;
        if (distance <= 0 || direction == Vector3.Zero)
            return false;

        var heading = Vector3.Normalize(direction);
        var slimmed = halfExtents - (Vector3.One - Vector3.Abs(heading)) * Clearance;
        var box = Volume.Box(center, Vector3.Max(slimmed, Vector3.Zero));
        var travel = heading * distance;
        var nearest = float.PositiveInfinity;
        foreach (var proxy in Near(box.BoundsAlong(travel), layers))
        {
            if (
                layers.Contains(proxy.Collider.Owner.Layer)
                && box.Sweep(travel, proxy.Volume, out var share, out var point, out var normal)
                && normal != Vector3.Zero
                && share < nearest
            )
            {
                nearest = share;
                hit = new Hit(proxy.Collider, share * distance, point, normal);
            }
        }
        return float.IsFinite(nearest);
    }

    public static bool Ray(Vector3 origin, Vector3 direction, float distance, LayerMask layers, out Hit hit) =>
        SweepBox(origin, Vector3.Zero, direction, distance, layers, out hit);

    /// <summary>Fills the results with the colliders that reach into an unturned box, and answers how many it wrote.</summary>
    public static int OverlapBox(Vector3 center, Vector3 halfExtents, LayerMask layers, Span<Collider> results)
    {
        var box = Volume.Box(center, halfExtents).Grown(-Clearance);
        var count = 0;
        foreach (var proxy in Near(box.Bounds, layers))
        {
            if (count < results.Length && layers.Contains(proxy.Collider.Owner.Layer) && box.Overlaps(proxy.Volume))
                results[count++] = proxy.Collider;
        }
        return count;
    }

    private static List<ColliderProxy> Near(in JBoundingBox bounds, LayerMask layers)
    {
        var colliders = Runtime.Current.Physics.Colliders;
        colliders.Refresh(layers);
        return colliders.Near(bounds);
    }
}
