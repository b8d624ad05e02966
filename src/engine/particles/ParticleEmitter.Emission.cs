namespace Quorral.Engine.Particles;

// When particles are born, where, and with what.
public sealed partial class ParticleEmitter
{
    /// <summary>A move longer than this is a jump, along which nothing is emitted.</summary>
    private const float LongestTrail = 20;
    private const float PrewarmStep = 0.05f;

    public float Delay;

    /// <summary>How long it emits, or how long one round of a loop lasts.</summary>
    public float Duration;
    public bool Loops;

    /// <summary>Starts as if it had been playing for a lifetime already.</summary>
    public bool Prewarm;

    /// <summary>Particles born at once at the start of each round.</summary>
    public int Burst;

    /// <summary>Particles born per second.</summary>
    public float Rate;

    /// <summary>Particles born per unit the emitter moves.</summary>
    public float RateOverDistance;

    public EmitterShape Shape;

    /// <summary>How far from the shape's middle particles are born.</summary>
    public FloatRange Radius;
    public Vector3 Box = Vector3.One;

    /// <summary>How far a particle may stray from its shape's direction, in degrees.</summary>
    public float Spread;

    public FloatRange Life = new(1);
    public FloatRange Speed;
    public FloatRange Size = new(1);
    public FloatRange Rotation;

    /// <summary>In degrees per second.</summary>
    public FloatRange Spin;

    /// <summary>Each particle takes one of these; white when there are none.</summary>
    public List<Color> Colors = [];

    private bool _isEmitting;
    private bool _hasStarted;
    private bool _isBurstDue;
    private float _time;
    private float _owed;
    private Vector3 _lastPosition;

    private static RandomSource Random => Runtime.Current.CosmeticRandom;

    private void StartEmitting()
    {
        _isEmitting = _isBurstDue = _hasPlayed = true;
        _hasStarted = false;
        _time = -Delay;
        _owed = 0;
        MakeRoom();
    }

    private void Simulate(float seconds)
    {
        if (!_hasStarted)
        {
            _hasStarted = true;
            _lastPosition = Transform.Position;
            for (var warmed = 0f; Prewarm && warmed < Life.Max; warmed += PrewarmStep)
                Simulate(PrewarmStep);
        }

        Move(seconds);
        if (_isEmitting)
            EmitFor(seconds);
    }

    private void EmitFor(float seconds)
    {
        var travel = Transform.Position - _lastPosition;
        _lastPosition += travel;
        if (travel.Length() > LongestTrail)
            travel = Vector3.Zero;

        var before = MathF.Max(0, _time);
        _time += seconds;
        if (_time < 0)
            return;
        if (_isBurstDue)
            Emit(Burst);

        var emitting = (Loops ? _time : MathF.Min(_time, Duration)) - before;
        _owed += Rate * emitting + RateOverDistance * travel.Length();
        var due = (int)_owed;
        _owed -= due;
        // Spread over the frame, so that a stream stays a stream at any frame rate.
        for (var i = due - 1; i >= 0; i--)
            Spawn(-travel * i / due, seconds * i / due);

        _isEmitting = Loops || _time < Duration;
        _isBurstDue = Duration > 0 && _time >= Duration;
        if (_isBurstDue)
            _time %= Duration;
    }

    /// <summary>Sends out particles at once, as far as there is room.</summary>
    public void Emit(int count)
    {
        MakeRoom();
        for (var i = 0; i < count; i++)
            Spawn(Vector3.Zero, age: 0);
    }

    private void Spawn(Vector3 worldOffset, float age)
    {
        if (_count == _particles.Length)
            return;

        var (place, direction) = PickStart();
        var particle = new Particle
        {
            Position = place,
            Velocity = direction * Speed.Pick(Random),
            Lifetime = MathF.Max(Life.Pick(Random), float.Epsilon),
            Size = Size.Pick(Random),
            Color = Colors.Count > 0 ? Colors[Random.Range(0, Colors.Count)] : Color.White,
            Rotation = Rotation.Pick(Random),
            Spin = Spin.Pick(Random),
            Axis = Facing == Facing.Tumble ? Random.OnUnitSphere() : Vector3.UnitY,
        };
        if (Anchor != Transform)
        {
            var toSpace = Transform.LocalToWorld * Matrix4x4.CreateTranslation(worldOffset) * WorldToSpace;
            particle.Position = Vector3.Transform(particle.Position, toSpace);
            particle.Velocity = Vector3.TransformNormal(particle.Velocity, toSpace);
        }
        if (Fly(ref particle, ForcesOver(age)))
            _particles[_count++] = particle;
    }

    private (Vector3 Place, Vector3 Direction) PickStart()
    {
        var (sin, cos) = MathF.SinCos(Random.Range(0, MathF.Tau));
        var outwards = Shape == EmitterShape.Sphere ? Random.OnUnitSphere() : new Vector3(cos, 0, sin);
        var place =
            Shape == EmitterShape.Box
                ? Box * new Vector3(Random.Range(-0.5f, 0.5f), Random.Range(-0.5f, 0.5f), Random.Range(-0.5f, 0.5f))
                : outwards * Radius.Pick(Random);
        return (place, Stray(Shape is EmitterShape.Cone or EmitterShape.Box ? Vector3.UnitY : outwards, Spread));
    }

    /// <summary>A direction drawn evenly from those within an angle of the given one.</summary>
    private static Vector3 Stray(Vector3 direction, float degrees)
    {
        if (degrees == 0)
            return direction;

        var along = Random.Range(MathF.Cos(float.DegreesToRadians(degrees)), 1);
        var aside = MathF.Sqrt(1 - along * along);
        var (sin, cos) = MathF.SinCos(Random.Range(0, MathF.Tau));
        var strayed = new Vector3(cos * aside, along, sin * aside);
        return Vector3.Transform(strayed, Rotations.Between(Vector3.UnitY, direction));
    }
}
