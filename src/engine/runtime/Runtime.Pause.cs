namespace Quorral.Engine;

public sealed partial class Runtime
{
    /// <summary>Raised after the behaviours have been told that the game paused or resumed.</summary>
    public Signal<bool> PauseChanged { get; } = new();

    /// <summary>Set by the host while its window is minimised or has lost the focus: only real time passes.</summary>
    public bool IsSuspended
    {
        get;
        set
        {
            field = value;
            RefreshPause();
        }
    }

    /// <summary>Set while something such as a full-screen ad hides the game: only the interface goes on.</summary>
    public bool IsCovered
    {
        get;
        set
        {
            field = value;
            RefreshPause();
        }
    }

    public bool IsPaused { get; private set; }

    private void RefreshPause()
    {
        if (IsPaused == (IsSuspended || IsCovered))
            return;

        IsPaused = !IsPaused;
        BehaviourSchedule.Broadcast(IsPaused ? Callback.Pause : Callback.Resume);
        PauseChanged.Raise(IsPaused);
        Audio.IsSuspended = IsPaused;
        if (IsPaused)
            Preferences.Flush();
    }
}
