using Quorral.Engine.Rendering;

namespace Quorral.Engine.Particles;

/// <summary>
/// Sends out particles, moves them and draws them. It starts afresh whenever it is enabled, and emits from its
/// next late update on, so an effect can be shown first and placed afterwards.
/// </summary>
public sealed partial class ParticleEmitter : Renderer
{
    public bool PlaysOnEnable = true;
    public Ending WhenDone;

    /// <summary>How fast its time runs.</summary>
    public float Pace = 1;
    public bool Unscaled;

    private ParticleEmitter[]? _family;
    private bool _hasPlayed;
    private bool _isAdvancedByHand;

    /// <summary>Whether it still emits, or has particles alive.</summary>
    public bool IsPlaying => _isEmitting || _count > 0;

    /// <summary>Starts emitting from the beginning. Particles that are alive live on.</summary>
    public void Play(bool withChildren = true)
    {
        foreach (var emitter in Family(withChildren))
            emitter.StartEmitting();
    }

    /// <summary>Stops emitting. Particles that are alive live on.</summary>
    public void Stop(bool withChildren = true)
    {
        foreach (var emitter in Family(withChildren))
            emitter._isEmitting = false;
    }

    public void Clear(bool withChildren = true)
    {
        foreach (var emitter in Family(withChildren))
            emitter._count = 0;
    }

    /// <summary>Lets time pass by hand, which ends the emitters' own updating.</summary>
    public void Advance(float seconds, bool withChildren = true)
    {
        foreach (var emitter in Family(withChildren))
        {
            emitter._isAdvancedByHand = true;
            emitter.Simulate(seconds * emitter.Pace);
        }
    }

    /// <summary>This emitter, and on request those under it.</summary>
    private ReadOnlySpan<ParticleEmitter> Family(bool withChildren)
    {
        _family ??= [this, .. Owner.GetAllInChildren<ParticleEmitter>(includeInactive: true).Where(e => e != this)];
        return withChildren ? _family : _family.AsSpan(0, 1);
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        if (PlaysOnEnable)
            StartEmitting();
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        _isEmitting = _hasPlayed = false;
        _count = 0;
    }

    protected override void OnLateUpdate()
    {
        if (IsPlaying && !_isAdvancedByHand)
            Simulate((Unscaled ? Clock.UnscaledDeltaTime : Clock.DeltaTime) * Pace);

        if (WhenDone == Ending.Stay || !_hasPlayed || IsAnyPlaying())
            return;
        if (WhenDone == Ending.Hide)
            Owner.SetActive(false);
        else
            Owner.Destroy();
    }

    private bool IsAnyPlaying()
    {
        foreach (var emitter in Family(withChildren: true))
        {
            if (emitter.IsRunning && emitter.IsPlaying)
                return true;
        }
        return false;
    }
}
