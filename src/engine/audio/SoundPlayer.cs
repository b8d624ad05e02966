namespace Quorral.Engine.Audio;

/// <summary>Plays one clip at a time, and any number of one-shots over it.</summary>
public sealed partial class SoundPlayer : Behaviour
{
    private const float MinPitch = 0.05f;
    private const float MaxPitch = 4;

    public bool PlayOnEnable;

    /// <summary>When the mixer is full, sounds with higher numbers give way first.</summary>
    public int Priority = 128;

    private State _state;

    // Seconds into the clip (negative during a delay) when the sound clock showed _markTime.
    private double _position;
    private double _markTime;
    private double _oneShotsEnd;

    private enum State
    {
        Stopped,
        Playing,
        Paused,
    }

    /// <summary>The clip that <see cref="Play"/> plays. Changing it stops the old one.</summary>
    [Content]
    public AudioClip? Clip
    {
        get;
        set
        {
            if (field != value && _state != State.Stopped)
                StopClip();
            field = value;
        }
    }

    /// <summary>From 0 to 1.</summary>
    [Content]
    public float Volume
    {
        get;
        set
        {
            field = Math.Clamp(value, 0, 1);
            UpdateVoices();
        }
    } = 1;

    /// <summary>Playback speed: 2 is an octave up and half as long.</summary>
    [Content]
    public float Pitch
    {
        get;
        set
        {
            Mark();
            field = Math.Clamp(value, MinPitch, MaxPitch);
            UpdateVoices();
        }
    } = 1;

    [Content]
    public bool Loop
    {
        get;
        set
        {
            Mark();
            field = value;
            UpdateVoices();
        }
    }

    /// <summary>A muted player goes on playing, unheard.</summary>
    [Content]
    public bool Mute
    {
        get;
        set
        {
            field = value;
            UpdateVoices();
        }
    }

    /// <summary>True from <see cref="Play"/>, delay included, until the clip and all one-shots have run out.</summary>
    public bool IsPlaying
    {
        get
        {
            Mark();
            return _state == State.Playing || _oneShotsEnd > Audio.Time;
        }
    }

    private static AudioSystem Audio => Runtime.Current.Audio;

    /// <summary>Plays the clip from its start after <paramref name="delay"/> seconds, or goes on after a pause.</summary>
    public void Play(float delay = 0)
    {
        if (_state == State.Paused)
        {
            Resume();
            return;
        }
        StopClip();
        if (Clip is null || !IsRunning)
            return;
        delay = MathF.Max(delay, 0);
        _state = State.Playing;
        _position = -delay;
        _markTime = Audio.Time;
        Audio.Mixer?.Start(new VoiceStart(this, Clip, delay, 1, IsOneShot: false, Priority), Settings());
    }

    /// <summary>Plays a clip once without disturbing what is already playing.</summary>
    public void PlayOneShot(AudioClip? clip, float volume = 1)
    {
        if (clip is null || !IsRunning)
            return;
        _oneShotsEnd = Math.Max(_oneShotsEnd, Audio.Time + clip.Length / Pitch);
        Audio.Mixer?.Start(new VoiceStart(this, clip, 0, volume, IsOneShot: true, Priority), Settings());
    }

    public void Stop()
    {
        _state = State.Stopped;
        _oneShotsEnd = 0;
        Audio.Mixer?.Stop(this, includeOneShots: true);
    }

    /// <summary>Holds the clip where it is; one-shots run out.</summary>
    public void Pause() => Switch(State.Playing, State.Paused);

    public void Resume() => Switch(State.Paused, State.Playing);

    protected override void OnEnable()
    {
        if (PlayOnEnable)
            Play();
    }

    protected override void OnDisable() => Stop();

    private void StopClip()
    {
        _state = State.Stopped;
        Audio.Mixer?.Stop(this, includeOneShots: false);
    }

    private void Switch(State from, State to)
    {
        Mark();
        if (_state != from)
            return;
        _state = to;
        _markTime = Audio.Time;
        UpdateVoices();
    }

    /// <summary>Brings the position up to the sound clock, at the pitch that held until now.</summary>
    private void Mark()
    {
        if (_state != State.Playing)
            return;
        var elapsed = Audio.Time - _markTime;
        var waited = Math.Clamp(-_position, 0, elapsed);
        _position += waited + (elapsed - waited) * Pitch;
        _markTime = Audio.Time;

        var length = Clip!.Length;
        if (_position < length)
            return;
        if (Loop && length > 0)
            _position %= length;
        else
            _state = State.Stopped;
    }

    private void UpdateVoices()
    {
        if (_state != State.Stopped || _oneShotsEnd > 0)
            Audio.Mixer?.Update(this, Settings());
    }

    private VoiceSettings Settings()
    {
        var gain = Mute ? Vector2.Zero : Volume * StereoGain();
        return new VoiceSettings(gain, Pitch * _dopplerShift, Loop, _state == State.Paused);
    }
}
