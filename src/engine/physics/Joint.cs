using Jitter2;
using Jitter2.Dynamics.Constraints;

namespace Quorral.Engine.Physics;

/// <summary>
/// Hangs its object's body, by the object's origin, from the nearest body above it. The limits count from the
/// pose in which the body was set free.
/// </summary>
public sealed class Joint : Behaviour
{
    /// <summary>How far the limb may swing aside, in degrees.</summary>
    public float Swing = 50;

    /// <summary>How far the limb may turn about its own length, in degrees.</summary>
    public float Twist = 25;

    private Body? Holder => Transform.Parent?.Owner.GetInParents<Body>();

    internal void Fasten(FreeBody limb, World world)
    {
        var holder = Holder?.Free?.Twin ?? world.NullBody;
        var reach = (Vector3)limb.Twin.Position - Transform.Position;
        var length = reach == Vector3.Zero ? Vector3.UnitY : Vector3.Normalize(reach);
        world.CreateConstraint<BallSocket>(holder, limb.Twin).Initialize(Transform.Position);
        world.CreateConstraint<ConeLimit>(holder, limb.Twin).Initialize(length, AngularLimit.FromDegree(0, Swing));
        world
            .CreateConstraint<TwistAngle>(holder, limb.Twin)
            .Initialize(length, length, AngularLimit.FromDegree(-Twist, Twist));
        limb.Chain = TopOfChain(limb.Body);
    }

    private static Body TopOfChain(Body body) =>
        body.Owner.Get<Joint>()?.Holder is { } holder ? TopOfChain(holder) : body;
}
