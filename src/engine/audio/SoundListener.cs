namespace Quorral.Engine.Audio;

/// <summary>The ear that 3D sounds are placed around, and the switches over everything it hears.</summary>
public sealed class SoundListener : Behaviour
{
    /// <summary>While set, every sound holds its place in silence.</summary>
    public static bool Paused
    {
        get => Audio.IsPaused;
        set => Audio.IsPaused = value;
    }

    public static float Volume
    {
        get => Audio.Volume;
        set => Audio.Volume = value;
    }

    private static AudioSystem Audio => Runtime.Current.Audio;

    protected override void OnEnable() => Audio.Listener = this;

    protected override void OnDisable()
    {
        if (Audio.Listener == this)
            Audio.Listener = null;
    }
}
