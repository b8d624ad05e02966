using Jitter2.Collision;
using Jitter2.LinearMath;

namespace Quorral.Engine.Physics;

/// <summary>A box with rounded edges placed in the world, which covers boxes, spheres and capsules alike.</summary>
internal readonly record struct Volume(Vector3 Position, Quaternion Rotation, Vector3 HalfCore, float Radius)
    : ISupportMappable
{
    public Vector3 HalfSize => HalfCore + new Vector3(Radius);

    public JBoundingBox Bounds
    {
        get
        {
            var reach =
                Vector3.Abs(Vector3.Transform(HalfCore * Vector3.UnitX, Rotation))
                + Vector3.Abs(Vector3.Transform(HalfCore * Vector3.UnitY, Rotation))
                + Vector3.Abs(Vector3.Transform(HalfCore * Vector3.UnitZ, Rotation))
                + new Vector3(Radius);
            return new JBoundingBox(Position - reach, Position + reach);
        }
    }

    public static Volume Box(Vector3 center, Vector3 halfExtents) => new(center, Quaternion.Identity, halfExtents, 0);

    public JBoundingBox BoundsAlong(Vector3 travel) => JBoundingBox.CreateMerged(Bounds, Moved(travel).Bounds);

    public Volume Moved(Vector3 travel) => this with { Position = Position + travel };

    /// <summary>The same volume with every face pushed out by the margin, or in by a negative one.</summary>
    public Volume Grown(float margin) =>
        Radius > 0
            ? this with
            {
                Radius = MathF.Max(0, Radius + margin),
            }
            : this with
            {
                HalfCore = Vector3.Max(Vector3.Zero, HalfCore + new Vector3(margin)),
            };

    public bool Overlaps(in Volume other) =>
        NarrowPhase.Overlap(this, other, Rotation, other.Rotation, Position, other.Position);

    /// <summary>
    /// Finds the share of the travel after which this volume touches the other. It is 0, with a zero normal,
    /// when they overlap from the start.
    /// </summary>
    public bool Sweep(Vector3 travel, in Volume other, out float share, out Vector3 point, out Vector3 normal)
    {
        var hits = NarrowPhase.Sweep(
            this,
            other,
            Rotation,
            other.Rotation,
            Position,
            other.Position,
            travel,
            JVector.Zero,
            out _,
            out var onOther,
            out var towardsOther,
            out share
        );
        point = onOther;
        normal = -towardsOther;
        return hits && share <= 1;
    }

    public Vector3 ClosestPoint(Vector3 point)
    {
        var local = Vector3.Transform(point - Position, Quaternion.Conjugate(Rotation));
        var core = Vector3.Clamp(local, -HalfCore, HalfCore);
        var gap = Vector3.Distance(local, core);
        return gap <= Radius ? point : Position + Vector3.Transform(Vector3.Lerp(core, local, Radius / gap), Rotation);
    }

    public void SupportMap(in JVector direction, out JVector result)
    {
        Vector3 towards = direction;
        var corner = Vector3.CopySign(HalfCore, towards);
        var length = Radius > 0 ? towards.Length() : 0;
        result = length > 0 ? corner + towards * (Radius / length) : corner;
    }

    public void GetCenter(out JVector point) => point = JVector.Zero;
}
