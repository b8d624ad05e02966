namespace Quorral.Engine.Audio;

/// <summary>One of the mixer's slots: reads a clip at its pitch and eases every change of gain, so nothing clicks.</summary>
internal sealed class Voice
{
    private Task<float[]>? _samples;
    private double _position;
    private int _delayFrames;
    private Vector2 _gain;

    public VoiceStart Start { get; private set; }

    public VoiceSettings Settings { get; set; }

    /// <summary>Fades out over the next block and then comes free.</summary>
    public bool IsStopping { get; set; }

    public bool IsFree => _samples is null;

    /// <summary>Of two voices, the one with the greater value is missed less.</summary>
    public (bool IsStopping, int Priority, double Age) Expendability => (IsStopping, Start.Priority, _position);

    private bool IsHeld => Settings.IsPaused && !Start.IsOneShot;

    private bool Loops => Settings.Loop && !Start.IsOneShot;

    public void Begin(VoiceStart start, VoiceSettings settings)
    {
        Start = start;
        Settings = settings;
        IsStopping = false;
        _samples = start.Clip.Synthesize();
        _position = 0;
        _delayFrames = (int)(start.Delay * Mixer.SampleRate);
        _gain = settings.Gain * start.Volume;
    }

    public void AddTo(Span<Vector2> block)
    {
        var target = IsStopping || IsHeld ? Vector2.Zero : Settings.Gain * Start.Volume;
        if (!IsHeld || _gain != Vector2.Zero)
        {
            var waiting = Math.Min(_delayFrames, block.Length);
            _delayFrames -= waiting;
            // A clip still being synthesised starts a few milliseconds late rather than stalling anything.
            if (_samples is { IsCompletedSuccessfully: true } && waiting < block.Length)
                Read(_samples.Result, block[waiting..], target);
        }
        _gain = target;
        if (IsStopping || _samples is { IsFaulted: true })
            Release();
    }

    private void Read(float[] samples, Span<Vector2> block, Vector2 targetGain)
    {
        var gain = _gain;
        var ramp = (targetGain - gain) / block.Length;
        var pitch = Settings.Pitch;
        foreach (ref var frame in block)
        {
            if (_position >= samples.Length)
            {
                if (!Loops || samples.Length == 0)
                {
                    Release();
                    return;
                }
                _position %= samples.Length;
            }
            var index = (int)_position;
            var next = index + 1 < samples.Length ? samples[index + 1] : 0;
            gain += ramp;
            frame += gain * float.Lerp(samples[index], next, (float)(_position - index));
            _position += pitch;
        }
    }

    private void Release()
    {
        _samples = null;
        Start = default;
    }
}
