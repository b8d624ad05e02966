namespace Varnwick.Core.Audio;

/// <summary>Lets a template make a sound of its own that still obeys the player's sound option.</summary>
public sealed class SoundCue : Behaviour
{
    public AudioClip? Clip;
    public float Volume = 1;

    /// <summary>Off for a cue that only an animation event plays.</summary>
    public bool PlayOnEnable = true;

    public void PlayCue()
    {
        // Every pooled effect is shown once beneath the loading screen, to warm it up.
        if (Loader.IsDone)
            AudioManager.PlaySFX(Clip, Volume);
    }

    protected override void OnEnable()
    {
        if (PlayOnEnable)
            PlayCue();
    }
}
