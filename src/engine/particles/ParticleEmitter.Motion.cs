namespace Quorral.Engine.Particles;

// The live particles and what moves them.
public sealed partial class ParticleEmitter
{
    /// <summary>What the room for particles emitted over distance is reckoned with.</summary>
    private const float UsualTopSpeed = 50;

    public ParticleSpace Space;
    public Transform? CustomSpace;

    /// <summary>Downward acceleration; below zero particles rise.</summary>
    public float Gravity;

    /// <summary>How quickly particles lose their speed: at 1, a second leaves about a third of it.</summary>
    public float Drag;

    /// <summary>A steady velocity in the simulation's space, which drag does not touch.</summary>
    public Vector3 Drift;

    /// <summary>Degrees per second at which particles circle their emitter's y axis. For local space.</summary>
    public float Orbit;

    private Particle[] _particles = [];
    private int _count;
    private int? _maxParticles;

    private readonly record struct Forces(float Seconds, Vector3 Fall, float SpeedKept, Quaternion Turn);

    /// <summary>The most that are alive at once. Unless it is set, what the rates and the lifetime call for.</summary>
    [Content]
    public int MaxParticles
    {
        get => _maxParticles ?? NeededRoom;
        set => _maxParticles = value;
    }

    /// <summary>The live particles, oldest first, to read or to change.</summary>
    public Span<Particle> Particles => _particles.AsSpan(0, _count);

    private int NeededRoom
    {
        get
        {
            var rounds = Loops && Duration > 0 ? (int)(Life.Max / Duration) + 2 : 1;
            var seconds = Loops ? Life.Max : MathF.Min(Life.Max, Duration);
            return Burst * rounds + (int)MathF.Ceiling((Rate + RateOverDistance * UsualTopSpeed) * seconds) + 1;
        }
    }

    /// <summary>The transform in whose space particles live; none for the world's.</summary>
    private Transform? Anchor =>
        Space switch
        {
            ParticleSpace.World => null,
            ParticleSpace.Custom when CustomSpace.Exists() => CustomSpace,
            _ => Transform,
        };

    private Matrix4x4 SpaceToWorld => Anchor?.LocalToWorld ?? Matrix4x4.Identity;

    private Matrix4x4 WorldToSpace => Matrix4x4.Invert(SpaceToWorld, out var inverse) ? inverse : Matrix4x4.Identity;

    private void MakeRoom()
    {
        Array.Resize(ref _particles, MaxParticles);
        _count = Math.Min(_count, _particles.Length);
    }

    private void Move(float seconds)
    {
        var forces = ForcesOver(seconds);
        var alive = 0;
        foreach (ref var particle in Particles)
        {
            if (Fly(ref particle, forces))
                _particles[alive++] = particle;
        }
        _count = alive;
    }

    private Forces ForcesOver(float seconds) =>
        new(
            seconds,
            Vector3.Transform(-Vector3.UnitY, Quaternion.Conjugate(Anchor?.Rotation ?? Quaternion.Identity))
                * (Gravity * seconds),
            MathF.Exp(-Drag * seconds),
            Quaternion.CreateFromAxisAngle(Vector3.UnitY, float.DegreesToRadians(Orbit * seconds))
        );

    /// <summary>Moves a particle on, and answers whether it is still alive.</summary>
    private bool Fly(ref Particle particle, in Forces forces)
    {
        var before = particle.Velocity;
        particle.Velocity = before * forces.SpeedKept + forces.Fall;
        particle.Position += ((before + particle.Velocity) / 2 + Drift) * forces.Seconds;
        if (Orbit != 0)
        {
            particle.Position = Vector3.Transform(particle.Position, forces.Turn);
            particle.Velocity = Vector3.Transform(particle.Velocity, forces.Turn);
        }
        particle.Rotation += particle.Spin * forces.Seconds;
        particle.Age += forces.Seconds;
        return particle.Age < particle.Lifetime;
    }
}
