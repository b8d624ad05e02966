namespace Quorral.Engine;

/// <summary>The one loaded scene and the objects kept beside it.</summary>
public static class Scenes
{
    private const string Folder = "Scenes/";

    private static readonly Queue<SceneLoad> Requests = new();

    /// <summary>Raised with the scene's name once its objects have woken.</summary>
    public static Signal<string> Loaded { get; private set; } = new();

    public static string ActiveName { get; private set; } = "";

    /// <summary>How many scenes have been loaded in this process.</summary>
    internal static int LoadCount { get; private set; }

    /// <summary>The active scene's number in the project's scene list, or -1.</summary>
    public static int ActiveNumber => Array.IndexOf(Runtime.Current.Project.Scenes, ActiveName);

    /// <summary>Every object without a parent, those kept across loads included.</summary>
    public static Roster<SceneObject> Roots { get; } = new();

    /// <summary>
    /// Replaces the scene at the start of the next frame, reading its files and building it on the thread pool until
    /// then. A routine can yield the result.
    /// </summary>
    public static SceneLoad Load(string name)
    {
        _ = Prepare(name);
        var load = new SceneLoad(name);
        Requests.Enqueue(load);
        return load;
    }

    public static SceneLoad Load(int number) => Load(Runtime.Current.Project.Scenes[number]);

    /// <summary>Starts reading a scene's files on the thread pool, for a load that is to come.</summary>
    public static void ReadAhead(string name) => _ = Resources.ReadAhead(Folder + name);

    public static void ReadAhead(int number) => ReadAhead(Runtime.Current.Project.Scenes[number]);

    /// <summary>
    /// Reads a scene's files and builds it on the thread pool, for a load that is to come. Until it is built, whatever
    /// else loads content waits for it. The task answers the scene's template, or null if it is broken.
    /// </summary>
    public static Task<SceneObject?> Prepare(string name) => Resources.Prepare(Folder + name);

    public static Task<SceneObject?> Prepare(int number) => Prepare(Runtime.Current.Project.Scenes[number]);

    /// <summary>The first match on an active object. It walks the scene: not for every frame.</summary>
    public static T? Find<T>(bool includeInactive = false)
        where T : class
    {
        foreach (var root in Roots)
        {
            if ((includeInactive || root.IsActive) && root.GetInChildren<T>(includeInactive) is { } found)
                return found;
        }
        return null;
    }

    public static List<T> FindAll<T>(bool includeInactive = false)
        where T : class
    {
        var found = new List<T>();
        foreach (var root in Roots)
        {
            if (includeInactive || root.IsActive)
                root.GetAllInChildren(found, includeInactive);
        }
        return found;
    }

    internal static void AddRoot(SceneObject root) => Roots.Add(root);

    internal static void RemoveRoot(SceneObject root) => Roots.Remove(root);

    internal static void LoadNextRequested()
    {
        if (!Requests.TryDequeue(out var load))
            return;

        if (Resources.TryRequire<SceneObject>(Folder + load.SceneName) is { } template)
        {
            DestroyRoots(includeKept: false);
            Resources.NoteSceneLoad();
            ActiveName = load.SceneName;
            LoadCount++;
            Populate(template);
            Loaded.Raise(ActiveName);
        }
        load.Complete();
    }

    internal static void Clear()
    {
        // An object may make another as it goes.
        while (Roots.Count > 0)
            DestroyRoots(includeKept: true);
        Requests.Clear();
        Loaded = new();
        ActiveName = "";
    }

    private static void DestroyRoots(bool includeKept)
    {
        foreach (var root in Roots)
        {
            if (includeKept || !root.IsKeptAcrossScenes)
                root.DestroyNow();
        }
    }

    private static void Populate(SceneObject template)
    {
        var (holder, _) = Copier.CopyAsleep(template, parent: null);
        var roots = Array.ConvertAll(holder.Transform.Children.ToArray(), child => child.Owner);
        foreach (var root in roots)
        {
            root.Transform.Detach();
            root.Transform.Attach(parent: null);
        }
        holder.DestroyNow();
        SceneObject.RefreshActivity(roots);
    }
}
