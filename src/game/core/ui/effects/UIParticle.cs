namespace Varnwick.UI.Util;

/// <summary>Draws the emitter beside it as part of the interface, so that its particles sort, mask and scale with it.</summary>
public sealed class UIParticle : Graphic
{
    [Content]
    private bool _withChildren = true;

    /// <summary>The emitter's room for particles when this woke: no more than that are ever drawn.</summary>
    private int _capacity;

    public bool WithChildren => _withChildren;

    public ParticleEmitter? Particle { get; private set; }

    /// <summary>An emitter is its own renderer.</summary>
    public Renderer? ParticleRenderer => Particle;

    public void Replay()
    {
        Particle?.Clear(_withChildren);
        Particle?.Play(_withChildren);
    }

    protected override void OnWake()
    {
        Particle = Get<ParticleEmitter>();
        if (Particle is null)
            return;
        _capacity = Particle.MaxParticles;
        Particle.IsDrawn = false;
        // Taken over before its own first update, which would make that frame count twice.
        Particle.Advance(0, _withChildren);
    }

    protected override void OnLateUpdate()
    {
        Particle?.Advance(Particle.Unscaled ? Clock.UnscaledDeltaTime : Clock.DeltaTime, _withChildren);
        MarkDirty();
    }

    protected override void OnDestroy() => Particle = null;

    protected override void FillMesh(UiMesh mesh)
    {
        if (!IsRunning || Particle is not { Particles.IsEmpty: false } emitter)
            return;
        mesh.Texture = emitter.Sprite?.TextureFor(emitter.Sprite.Size, Density.World);
        var toLocal = ToLocal(emitter);
        var scale = emitter.ScalesShapeOnly ? Canvas?.ScaleFactor ?? 1 : 1;
        foreach (ref readonly var particle in emitter.Particles[..Math.Min(_capacity, emitter.Particles.Length)])
            AddQuad(mesh, emitter, particle, Vector3.Transform(particle.Position, toLocal).XY() / scale);
    }

    private Matrix4x4 ToLocal(ParticleEmitter emitter) =>
        emitter.Space switch
        {
            ParticleSpace.World => Transform.WorldToLocal,
            ParticleSpace.Custom when emitter.CustomSpace.Exists() && emitter.CustomSpace != Transform => emitter
                .CustomSpace
                .LocalToWorld * Transform.WorldToLocal,
            _ => Matrix4x4.Identity,
        };

    private static void AddQuad(UiMesh mesh, ParticleEmitter emitter, in Particle particle, Vector2 center)
    {
        var (half, frame, color) = (emitter.SizeOf(particle) / 2, emitter.FrameOf(particle), emitter.ColorOf(particle));
        var (sin, cos) = MathF.SinCos(-float.DegreesToRadians(particle.Rotation));
        var (right, up) = (half * new Vector2(cos, sin), half * new Vector2(-sin, cos));
        mesh.AddQuad(Corner(0, 0), Corner(0, 1), Corner(1, 1), Corner(1, 0));

        FlatVertex Corner(int x, int y) =>
            new(
                new Vector3(center + right * (2 * x - 1) + up * (2 * y - 1), 0),
                frame.Min + frame.Size * new Vector2(x, y),
                color
            );
    }
}
