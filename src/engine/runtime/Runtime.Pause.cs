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

    /// <summary>
    /// Set by the host as the game starts, and cleared by the game once its start is over. A suspension waits for that,
    /// so that every launch reaches the game whatever happens to its window meanwhile, such as another window taking
    /// the focus as it opens.
    /// </summary>
    public bool IsStarting
    {
        get;
        set
        {
            field = value;
            RefreshPause();
        }
    }

    /// <summary>Whether the host's suspension holds now: no frames pass and the host may sleep.</summary>
    public bool IsAsleep => IsSuspended && !IsStarting;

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
        if (IsPaused == (IsAsleep || IsCovered))
            return;

        IsPaused = !IsPaused;
        BehaviourSchedule.Broadcast(IsPaused ? Callback.Pause : Callback.Resume);
        PauseChanged.Raise(IsPaused);
        Audio.IsSuspended = IsPaused;
        if (IsPaused)
            Preferences.Flush();
    }
}
