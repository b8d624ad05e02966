/*
 * Gives the solver a collider's volume as a support function. Fit must run first, and again when
 * the collider moves against its body, since the queries read only Local.
 */
using Jitter2.Collision.Shapes;
using Jitter2.LinearMath;

namespace Quorral.Engine.Physics;

/// <summary>A solid collider as the solver sees it.</summary>
internal sealed class VolumeShape(Collider collider) : RigidBodyShape
{
    public Collider Collider { get; } = collider;

    /// <summary>The collider's volume in the space of the solver's body.</summary>
    public Volume Local { get; private set; }

    public void Fit(Vector3 bodyPosition, Quaternion bodyRotation)
    {
        var world = Collider.Volume;
        var toBody = Quaternion.Conjugate(bodyRotation);
        // With an unturned body at x 1, a collider at x 3 lands at x 2.
        Local = world with
        {
            Position = Vector3.Transform(world.Position - bodyPosition, toBody),
            Rotation = toBody * world.Rotation,
        };
    }

    public override void SupportMap(in JVector direction, out JVector result)
    {
        // Volume.SupportMap works in the volume's own axes, so the direction turns in and the
        // point back out.
        Local.SupportMap(Vector3.Transform(direction, Quaternion.Conjugate(Local.Rotation)), out var point);
        result = Local.Position + Vector3.Transform(point, Local.Rotation);
    }

    public override void GetCenter(out JVector point) => point = Local.Position;
}
