/*
 * Controls the single music player: starting, pausing, muting and fading. The methods do nothing
 * until Init has created the player. Fade allows one Co_Fade routine at a time, with the two
 * direction flags showing which way it runs and bgmFadeReserved holding a follow-up in the
 * opposite direction.
 */
namespace Quorral;

public sealed partial class SoundManager
{
    private const float BgmVolume = 0.7f;

    private SoundPlayer? bgmAudioSource;
    private bool bgmFadingOut;
    private bool bgmFadingIn;
    private bool bgmFadeReserved;

    /// <summary>While set, no music starts.</summary>
    public bool muteBgm { get; set; }

    public void PlayBgm(string soundId) => PlayBgm(Resources.Load<AudioClip>("Sounds/BGM/" + soundId));

    public void PlayBgm(AudioClip? clip)
    {
        // A clip asked for while muted is dropped, not queued.
        if (muteBgm || bgmAudioSource is null)
            return;

        bgmAudioSource.Loop = true;
        Play(bgmAudioSource, clip, BgmVolume);
    }

    public void PauseBgm() => bgmAudioSource?.Pause();

    public void ResumeBgm()
    {
        if (bgmAudioSource?.Clip is null)
            return;

        bgmAudioSource.Resume();
        // Starts the clip if Resume alone did not get it playing.
        if (!bgmAudioSource.IsPlaying)
            bgmAudioSource.Play();
    }

    public void StopBgm() => bgmAudioSource?.Stop();

    public void MuteBgm()
    {
        muteBgm = true;
        StopBgm();
    }

    public void UnmuteBgm()
    {
        muteBgm = false;
        ResumeBgm();
    }

    public void SetBgmVolume(float volumn) => bgmAudioSource?.Volume = Math.Clamp(volumn, 0, 1);

    public void FadeOutBgm() => Fade(isIn: false);

    public void FadeInBgm() => Fade(isIn: true);

    private void Fade(bool isIn)
    {
        if (muteBgm || bgmAudioSource is null)
            return;

        // An opposite request waits for the running fade to finish, and a repeated one in the same
        // direction is ignored.
        if (isIn ? bgmFadingOut : bgmFadingIn)
            bgmFadeReserved = true;
        else if (!bgmFadingIn && !bgmFadingOut)
            StartRoutine(Co_Fade(bgmAudioSource, isIn));
    }

    private IEnumerator Co_Fade(SoundPlayer music, bool isIn)
    {
        (bgmFadingIn, bgmFadingOut) = (isIn, !isIn);
        while (true)
        {
            // Volume moves by 1 per second, so fading out from 0.7 takes about 0.7 s. The clamp
            // makes it land on 0 or 1.
            SetBgmVolume(music.Volume + (isIn ? Clock.DeltaTime : -Clock.DeltaTime));
            if (isIn ? music.Volume >= 1 : music.Volume <= 0)
                break;
            yield return null;
        }

        // Must come before the Fade below, which would otherwise see a fade still running and only
        // reserve again.
        bgmFadingIn = bgmFadingOut = false;
        if (!bgmFadeReserved)
            yield break;

        bgmFadeReserved = false;
        Fade(!isIn);
    }
}
