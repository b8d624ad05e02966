using System.Runtime.InteropServices;

namespace Quorral.Engine.Audio;

/// <summary>Sums the playing sounds for the device, turning the whole mix down just ahead of a peak that would clip.</summary>
public sealed class Mixer
{
    public const int SampleRate = 48_000;
    public const int Channels = 2;
    public const int VoiceCount = 128;

    private const int BlockFrames = 192;
    private const float Ceiling = 0.95f;

    // The share of the lost gain that comes back with each block: about a fifth of a second for most of it.
    private const float Recovery = 0.03f;

    private readonly Voice[] _voices = [.. Enumerable.Range(0, VoiceCount).Select(_ => new Voice())];
    private readonly Lock _gate = new();
    private Vector2[] _block = new Vector2[BlockFrames];
    private Vector2[] _ahead = new Vector2[BlockFrames];
    private int _framesServed = BlockFrames;
    private float _aheadLimit = 1;
    private float _limiter = 1;
    private float _gain = 1;
    private float _volume = 1;
    private bool _isPaused;

    /// <summary>Fills a buffer with the next interleaved stereo samples. Made for the device's own thread.</summary>
    public void Mix(Span<float> output)
    {
        lock (_gate)
        {
            foreach (ref var frame in MemoryMarshal.Cast<float, Vector2>(output))
            {
                if (_framesServed == BlockFrames)
                    NextBlock();
                frame = _block[_framesServed++];
            }
        }
    }

    internal void SetOutput(float volume, bool isPaused)
    {
        lock (_gate)
            (_volume, _isPaused) = (volume, isPaused);
    }

    internal void Start(VoiceStart start, VoiceSettings settings)
    {
        lock (_gate)
            TakeVoice().Begin(start, settings);
    }

    internal void Update(object owner, VoiceSettings settings)
    {
        lock (_gate)
        {
            foreach (var voice in _voices)
            {
                if (voice.Start.Owner == owner && !voice.IsStopping)
                    voice.Settings = settings;
            }
        }
    }

    internal void Stop(object owner, bool includeOneShots)
    {
        lock (_gate)
        {
            foreach (var voice in _voices)
            {
                if (voice.Start.Owner == owner && (includeOneShots || !voice.Start.IsOneShot))
                    voice.IsStopping = true;
            }
        }
    }

    private Voice TakeVoice()
    {
        var taken = _voices[0];
        foreach (var voice in _voices)
        {
            if (voice.IsFree)
                return voice;
            if (voice.Expendability.CompareTo(taken.Expendability) > 0)
                taken = voice;
        }
        return taken;
    }

    private void NextBlock()
    {
        _framesServed = 0;
        if (_isPaused && _gain == 0)
        {
            Array.Clear(_block);
            return;
        }

        (_block, _ahead) = (_ahead, _block);
        var blockLimit = _aheadLimit;
        _aheadLimit = SumVoices(_ahead);

        // Both ends of the ramp lie under this block's limit, so every sample between them does too.
        _limiter = MathF.Min(float.Lerp(_limiter, 1, Recovery), MathF.Min(blockLimit, _aheadLimit));
        var target = _isPaused ? 0 : _limiter * _volume;
        for (var i = 0; i < BlockFrames; i++)
            _block[i] *= float.Lerp(_gain, target, (i + 1f) / BlockFrames);
        _gain = target;
    }

    /// <summary>Answers the highest gain at which the block stays under the ceiling.</summary>
    private float SumVoices(Vector2[] block)
    {
        Array.Clear(block);
        foreach (var voice in _voices)
        {
            if (!voice.IsFree)
                voice.AddTo(block);
        }
        var peak = Ceiling;
        foreach (var frame in block)
            peak = MathF.Max(peak, MathF.Max(MathF.Abs(frame.X), MathF.Abs(frame.Y)));
        return Ceiling / peak;
    }
}
