using Jitter2;
using Jitter2.Dynamics;
using Jitter2.LinearMath;

namespace Quorral.Engine.Physics;

/// <summary>Keeps a body that is not kinematic and its twin in the solver in step with each other.</summary>
internal sealed class FreeBody(Dynamics dynamics, Body body, RigidBody twin) : IDisposable
{
    private const float TopSpeed = 300;
    private const float TopSpin = 25;
    private const float SmallestReach = 0.05f;

    /// <summary>A transform that differs from the twin by more than this was moved by someone else.</summary>
    private const float Rounding = 1e-3f;

    private Vector3 _centerOfMass;
    private Vector3 _scale;
    private float _reach;
    private bool _hasShapes;
    private bool _isFastened;

    // For a gliding body: its last step, where that ended, and where it is shown meanwhile.
    private Vector3 _stride;
    private Vector3? _solved;
    private Vector3 _shown;

    public Body Body { get; } = body;
    public RigidBody Twin { get; } = twin;

    /// <summary>The body at the top of its chain of joints. Bodies of one chain pass through each other.</summary>
    public Body Chain { get; set; } = body;

    /// <summary>The ball of the same size is near enough, and keeps thin limbs from whirling.</summary>
    private float Inertia => 0.4f * Body.Mass * _reach * _reach;

    public void ForgetShapes() => _hasShapes = false;

    public void Dispose() => dynamics.Remove(this);

    /// <summary>Hands the solver whatever the game changed since the last step.</summary>
    public void Push(float seconds)
    {
        if (!_hasShapes)
            BuildShapes();
        else if (Vector3.Distance(_scale, Body.Transform.WorldScale) > Rounding)
            FitShapes();
        FollowTransform();

        Body.SpendForces(seconds, Inertia);
        var velocity = Limit(Body.Velocity, TopSpeed);
        var spin = Limit(Body.AngularVelocity, TopSpin);
        var motion = AllowedMotion(Body.Locks);
        // The solver wakes a body at every assignment, so only changes are passed on.
        if (Twin.AllowedMotion != motion)
            Twin.AllowedMotion = motion;
        if (Twin.AffectedByGravity != Body.UsesGravity)
            Twin.AffectedByGravity = Body.UsesGravity;
        if (velocity != (Vector3)Twin.Velocity)
            Twin.Velocity = velocity;
        if (spin != (Vector3)Twin.AngularVelocity)
            Twin.AngularVelocity = spin;
        Twin.Damping = (MathF.Min(1, Body.Drag * seconds), MathF.Min(1, Body.AngularDrag * seconds));
    }

    /// <summary>Ties its joint, if it has one, at its first step: by then the bodies above it are in place.</summary>
    public void FastenOnce(World world)
    {
        if (!_isFastened && Body.Owner.Get<Joint>() is { IsRunning: true } joint)
            joint.Fasten(this, world);
        _isFastened = true;
    }

    /// <summary>Takes the solver's result.</summary>
    public void Pull()
    {
        Body.Velocity = Twin.Velocity;
        Body.AngularVelocity = Twin.AngularVelocity;
        var transform = Body.Transform;
        Quaternion rotation = Twin.Orientation;
        var position = (Vector3)Twin.Position - Vector3.Transform(_centerOfMass, rotation);
        if (Body.Glides)
            (_stride, _solved, _shown) = (position - transform.Position, position, position);
        transform.Rotation = rotation;
        transform.Position = position;
    }

    /// <summary>Shows a gliding body that share of the way through its last step, unless the game has moved it.</summary>
    public void Glide(float share)
    {
        if (_solved is { } solved && Vector3.Distance(Body.Transform.Position, _shown) <= Rounding)
            Body.Transform.Position = _shown = solved - _stride * (1 - share);
    }

    /// <summary>Everything the body can reach during a step.</summary>
    public JBoundingBox Surroundings(float seconds) =>
        Volume.Box(Twin.Position, new Vector3(_reach + 1 + Twin.Velocity.Length() * seconds)).Bounds;

    private void FollowTransform()
    {
        var rotation = Body.Transform.Rotation;
        var position = Body.Transform.Position + Vector3.Transform(_centerOfMass, rotation);
        if (Vector3.Distance(position, Twin.Position) > Rounding)
            Twin.Position = position;
        if (1 - MathF.Abs(Quaternion.Dot(rotation, Twin.Orientation)) > Rounding * Rounding)
            Twin.Orientation = rotation;
    }

    private void BuildShapes()
    {
        _hasShapes = true;
        Twin.ClearShapes(MassInertiaUpdateMode.Preserve);
        Twin.Friction = Body.Friction;
        Twin.Restitution = Body.Bounce;
        Twin.Position = Body.CenterOfMass;
        Twin.Orientation = Body.Transform.Rotation;
        foreach (var collider in Body.Colliders)
        {
            if (collider.IsTrigger)
                continue;
            var shape = new VolumeShape(collider);
            shape.Fit(Twin.Position, Twin.Orientation);
            Twin.AddShape(shape, MassInertiaUpdateMode.Preserve);
        }
        FitShapes();
    }

    private void FitShapes()
    {
        var rotation = Body.Transform.Rotation;
        var center = Body.CenterOfMass;
        _scale = Body.Transform.WorldScale;
        _centerOfMass = Vector3.Transform(center - Body.Transform.Position, Quaternion.Conjugate(rotation));
        _reach = SmallestReach;
        for (var i = 0; i < Twin.Shapes.Count; i++)
        {
            var shape = (VolumeShape)Twin.Shapes[i];
            shape.Fit(center, rotation);
            _reach = MathF.Max(_reach, shape.Local.Position.Length() + shape.Local.HalfSize.Length());
        }
        Twin.SetMassInertia(JSymmetricMatrix.Identity * Inertia, Body.Mass);
    }

    private static Vector3 Limit(Vector3 value, float length) =>
        value.LengthSquared() > length * length ? Vector3.Normalize(value) * length : value;

    // Both enumerations give the six axes the same bits.
    private static MotionAxes AllowedMotion(BodyLocks locks) => (MotionAxes)(BodyLocks.All & ~locks);
}
