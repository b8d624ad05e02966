namespace Quorral.Engine.Animation;

/// <summary>Plays one motion on demand, such as the bump of an icon.</summary>
public sealed class ClipPlayer : AnimationPlayer
{
    [Content]
    public AnimationSet Clip { get; set; } = AnimationSet.Empty;

    [Content]
    public bool PlayOnEnable { get; set; }

    public bool IsPlaying => Playback.StateOn(0) is { } state && (state.Loops || Playback.NormalizedTime(0) <= 1);

    private protected override AnimationSet Set => Clip;

    /// <summary>Plays the clip from its start, unless it is playing already.</summary>
    public void Play()
    {
        if (!IsPlaying)
            Playback.Enter(0, Clip.Default, 0, 0);
    }

    /// <summary>Halts the clip and leaves the object as it stands.</summary>
    public void Stop() => Playback.Clear();

    protected override void OnEnable()
    {
        base.OnEnable();
        if (PlayOnEnable)
            Play();
    }

    private protected override void ChooseStates() { }
}
