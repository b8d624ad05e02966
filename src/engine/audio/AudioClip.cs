namespace Quorral.Engine.Audio;

/// <summary>A sound, written as a recipe of layers and synthesised only once somebody can hear it.</summary>
[Dispensable]
public sealed class AudioClip : Asset
{
    public List<SoundLayer> Layers = [];

    /// <summary>The loudest sample, from 0 to 1: the finished sound is scaled to it.</summary>
    public float Peak = 0.8f;

    public Echo? Echo;
    public Room? Room;

    private readonly Lock _gate = new();
    private Task<float[]>? _synthesis;

    /// <summary>Seconds at normal pitch, known without synthesising.</summary>
    public float Length
    {
        get
        {
            var end = 0f;
            foreach (var layer in Layers)
                end = MathF.Max(end, layer.End);
            return end + (Echo?.Tail ?? 0) + (Room?.Tail ?? 0);
        }
    }

    /// <summary>Has the sound synthesised in the background, if there is a device to play it on.</summary>
    public void Preload()
    {
        if (Runtime.Current.Audio.HasDevice)
            _ = Synthesize();
    }

    /// <summary>Frees the samples; they are made again when next needed.</summary>
    public void Unload()
    {
        lock (_gate)
            _synthesis = null;
    }

    /// <summary>The mono samples at <see cref="Mixer.SampleRate"/>, made once and off the caller's thread.</summary>
    public Task<float[]> Synthesize()
    {
        lock (_gate)
            return _synthesis ??= Task.Run(() => Synthesizer.Render(this));
    }

    protected override void OnValidate(ContentNode source)
    {
        if (Layers.Count == 0 || Peak is <= 0 or > 1)
            throw source.Error("expected at least one layer, and a peak above 0 and at most 1");
        for (var i = 0; i < Layers.Count; i++)
        {
            if (Layers[i].Problem is { } problem)
                throw source.Require("layers").Items[i].Error(problem);
        }
        // Ready long before the first hit needs it.
        Preload();
    }
}
