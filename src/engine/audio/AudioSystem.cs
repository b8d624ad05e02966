namespace Quorral.Engine.Audio;

/// <summary>
/// The sound clock and, once a device is attached, the mixer. What counts as playing follows the clock alone, so the
/// game behaves the same with and without a device.
/// </summary>
public sealed class AudioSystem
{
    /// <summary>The seconds for which sound has been running; the game's time scale has no hold on it.</summary>
    public double Time { get; private set; }

    public bool HasDevice => Mixer is not null;

    /// <summary>The game's own switch: every sound holds its place in silence.</summary>
    public bool IsPaused
    {
        get;
        set
        {
            field = value;
            UpdateMixer();
        }
    }

    /// <summary>The same for the runtime, while the application is paused or covered.</summary>
    internal bool IsSuspended
    {
        get;
        set
        {
            field = value;
            UpdateMixer();
        }
    }

    public float Volume
    {
        get;
        set
        {
            field = Math.Clamp(value, 0, 1);
            UpdateMixer();
        }
    } = 1;

    internal Mixer? Mixer { get; private set; }

    internal SoundListener? Listener { get; set; }

    /// <summary>Starts making sound and answers the mixer that the device is to pull from.</summary>
    public Mixer AttachDevice()
    {
        Mixer ??= new Mixer();
        UpdateMixer();
        return Mixer;
    }

    internal void Advance(float realSeconds)
    {
        if (!IsPaused && !IsSuspended)
            Time += realSeconds;
    }

    private void UpdateMixer() => Mixer?.SetOutput(Volume, IsPaused || IsSuspended);
}
