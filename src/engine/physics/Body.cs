namespace Quorral.Engine.Physics;

/// <summary>
/// Makes the colliders on and under its object one thing that reports contacts and, unless it is kinematic,
/// falls, slides and tumbles. It is placed and turned through its transform.
/// </summary>
public sealed class Body : Behaviour
{
    public float Mass = 1;
    public bool UsesGravity = true;

    /// <summary>The share of its speed lost per second.</summary>
    public float Drag;
    public float AngularDrag = 0.05f;
    public float Friction = 0.6f;
    public float Bounce;
    public BodyLocks Locks;

    /// <summary>
    /// Debris only tumbles over scenery and other debris. It reports no contacts, cannot be probed and costs
    /// nothing while it is kinematic.
    /// </summary>
    public bool IsDebris;

    /// <summary>Between physics steps it is shown part of the way, one step late: for a body that the camera follows.</summary>
    public bool Glides;

    private bool _isKinematic;
    private Vector3 _force;
    private Vector3 _torque;

    /// <summary>A kinematic body is moved only by its transform, and ignores forces.</summary>
    [Content]
    public bool IsKinematic
    {
        get => _isKinematic;
        set
        {
            _isKinematic = value;
            if (IsRunning)
                Enlist();
        }
    }

    public Vector3 Velocity { get; set; }

    /// <summary>In radians per second about the world's axes.</summary>
    public Vector3 AngularVelocity { get; set; }

    /// <summary>Whether the simulation moves it.</summary>
    internal bool IsFree => IsRunning && !_isKinematic;

    internal List<Collider> Colliders { get; } = [];

    /// <summary>Its part in the simulation, while it is free.</summary>
    internal FreeBody? Free { get; set; }

    public void AddImpulse(Vector3 impulse)
    {
        if (!_isKinematic)
            Velocity += impulse / Mass;
    }

    /// <summary>Pushes for the length of the next step.</summary>
    public void AddForce(Vector3 force)
    {
        if (!_isKinematic)
            _force += force;
    }

    /// <summary>Twists for the length of the next step.</summary>
    public void AddTorque(Vector3 torque)
    {
        if (!_isKinematic)
            _torque += torque;
    }

    /// <summary>Pushes the body's nearest point away from a blast whose force fades to nothing at the radius.</summary>
    public void AddExplosionForce(float force, Vector3 center, float radius)
    {
        var middle = CenterOfMass;
        var nearest = NearestPoint(center, middle);
        var strength = force * MathF.Max(0, 1 - Vector3.Distance(nearest, center) / radius);
        var away = (nearest == center ? middle : nearest) - center;
        var push = (away == Vector3.Zero ? Vector3.UnitY : Vector3.Normalize(away)) * strength;
        AddForce(push);
        AddTorque(Vector3.Cross(nearest - middle, push));
    }

    private Vector3 NearestPoint(Vector3 to, Vector3 nearest)
    {
        foreach (var collider in Colliders)
        {
            var point = collider.Volume.ClosestPoint(to);
            if (Vector3.DistanceSquared(point, to) < Vector3.DistanceSquared(nearest, to))
                nearest = point;
        }
        return nearest;
    }

    internal Vector3 CenterOfMass
    {
        get
        {
            var sum = Vector3.Zero;
            foreach (var collider in Colliders)
                sum += collider.Volume.Position;
            return Colliders.Count > 0 ? sum / Colliders.Count : Transform.Position;
        }
    }

    /// <summary>Turns the forces gathered since the last step into speed.</summary>
    internal void SpendForces(float seconds, float inertia)
    {
        Velocity += _force * (seconds / Mass);
        AngularVelocity += _torque * (seconds / inertia);
        _force = _torque = Vector3.Zero;
    }

    internal void Attach(Collider collider)
    {
        Colliders.Add(collider);
        Free?.ForgetShapes();
    }

    internal void Detach(Collider collider)
    {
        Colliders.Remove(collider);
        Free?.ForgetShapes();
    }

    protected override void OnValidate(ContentNode source)
    {
        if (Mass <= 0)
            throw source.Error("expected a mass above 0");
    }

    protected override void OnWake()
    {
        foreach (var collider in Owner.GetAllInChildren<Collider>())
        {
            if (collider.IsRunning && collider.Body != collider.Owner.GetInParents<Body>())
                collider.Rejoin();
        }
    }

    protected override void OnEnable() => Enlist();

    protected override void OnDisable() => Settle();

    private void Enlist()
    {
        if (_isKinematic)
            Settle();
        else
            Free ??= Runtime.Current.Physics.Dynamics.Add(this);
    }

    private void Settle()
    {
        Velocity = AngularVelocity = _force = _torque = Vector3.Zero;
        Free?.Dispose();
        Free = null;
    }
}
