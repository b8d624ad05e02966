namespace Varnwick.Core;

/// <summary>The start-up object. It lives as long as the process, and hosts the routines that outlive a scene.</summary>
public sealed partial class App : Behaviour
{
    /// <summary>The first instance created; null before the first scene.</summary>
    public static App? singleton { get; private set; }

    /// <summary>Raised after remote values have been copied into the remote-configuration table.</summary>
    public static event Action? OnChangedRemoteConfig;

    private static App Live => singleton ?? throw new InvalidOperationException("The first scene has no App yet.");

    /// <summary>Starts a routine that keeps running across scene loads.</summary>
    public static Routine Coroutine(IEnumerator routine) => Live.StartRoutine(routine);

    public static void CancelCoroutine(Routine? handle) => handle?.Stop();

    /// <summary>Stops the routine in the handle and starts another, if one is given, in its place.</summary>
    public static void SwapCoroutine(ref Routine? handle, IEnumerator? routine)
    {
        CancelCoroutine(handle);
        handle = routine is null ? null : Coroutine(routine);
    }

    public static void ReleaseCoroutine(ref Routine? handle) => SwapCoroutine(ref handle, null);

    public static void RegistDontDestroy()
    {
        Live.Owner.SetActive(true);
        Live.Owner.KeepAcrossScenes();
    }

    internal static void RaiseRemoteConfigChanged() => OnChangedRemoteConfig?.Invoke();

    /// <summary>Makes the first instance the one that counts and destroys any later one; true for the first.</summary>
    private bool ClaimSingleton()
    {
        if (!singleton.Exists())
            singleton = this;
        else if (singleton != this)
            Owner.Destroy();
        return singleton == this;
    }
}
