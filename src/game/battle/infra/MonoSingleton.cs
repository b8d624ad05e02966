namespace Quorral;

/// <summary>Base of the managers that live for the whole process and come into being on first use.</summary>
public abstract class MonoSingleton<T> : Behaviour
    where T : MonoSingleton<T>, new()
{
    private static T? _shared;
    private static bool m_ShuttingDown;

    public static bool IsInitialized { get; set; }

    /// <summary>The one instance. Null once the application has begun to quit, so don't ask for it then.</summary>
    public static T Shared
    {
        get
        {
            if (m_ShuttingDown)
            {
                Log.Warning($"[Singleton] Instance '{typeof(T).FullName}' already destroyed. Returning null.");
                return null!;
            }

            if (!_shared.Exists())
                _shared = Scenes.Find<T>() ?? new SceneObject(typeof(T).FullName!).Add<T>();

            _shared.InitializeOnce();
            return _shared;
        }
    }

    public static void DeleteShared()
    {
        if (_shared.Exists())
        {
            _shared.Owner.SetActive(false);
            _shared.Owner.Destroy();
        }

        m_ShuttingDown = false;
        _shared = null;
        IsInitialized = false;
        Log.Error("!!!DeleteShared!!!");
    }

    protected override void OnWake()
    {
        if (_shared.Exists() && _shared != this)
        {
            Log.Error($"Another instance of {typeof(T).FullName} is already exist! Destroying self.");
            RemoveFromOwner();
            return;
        }

        _shared = (T)this;
        Owner.KeepAcrossScenes();
        InitializeOnce();
    }

    protected override void OnQuit() => m_ShuttingDown = true;

    /// <summary>Runs once for each kind of manager, right after it has registered.</summary>
    protected virtual void InitSingleton() { }

    private void InitializeOnce()
    {
        if (IsInitialized)
            return;

        IsInitialized = true;
        InitSingleton();
    }
}
