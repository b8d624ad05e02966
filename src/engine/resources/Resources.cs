namespace Quorral.Engine;

/// <summary>Templates and assets by resource path: the path below <c>content/</c> without the file's ending.</summary>
public static class Resources
{
    // What a recent scene asked for will be asked for again by the next stage, so it is not unused.
    private const int ScenesKept = 6;

    private static ResourceLibrary? _library;
    private static ReadAhead? _readAhead;

    public static IEnumerable<string> Paths => Library.Files.Paths;

    internal static ResourceLibrary Library => _library ?? throw new InvalidOperationException("No runtime is running");

    public static bool Exists(string path) => Library.Files.At(path).Count > 0;

    /// <summary>
    /// The resource, or null when there is none of that type. A broken one is logged and answers null too, and stops
    /// the game (<see cref="Runtime.Failure"/>) unless its kind is <see cref="DispensableAttribute"/>.
    /// </summary>
    public static T? Load<T>(string path)
        where T : class => Logging(path, static path => (T?)Library.Find(path, typeof(T)));

    /// <summary>The resource; a missing or broken one throws a <see cref="ContentException"/>.</summary>
    public static T Require<T>(string path)
        where T : class =>
        (T?)Library.Find(path, typeof(T))
        ?? throw new ContentException($"Expected a {typeof(T).Name} at the resource path {path}");

    /// <summary>Whatever the files at that path hold; a broken one throws a <see cref="ContentException"/>.</summary>
    public static List<object> RequireAll(string path) => [.. Library.Files.At(path).Select(Library.Load)];

    /// <summary>Lets go of one asset. It stays loaded only while something else refers to it.</summary>
    public static void Unload(Asset asset) => Library.Unload(asset);

    /// <summary>Lets go of what no recent scene has asked for. What is still referred to stays loaded.</summary>
    public static void UnloadUnused() => Library.UnloadUnused(ScenesKept);

    /// <summary>Like <see cref="Load{T}"/>, but a missing resource is logged too.</summary>
    internal static T? TryRequire<T>(string path)
        where T : class => Logging(path, Require<T>);

    /// <summary>Reads on the thread pool the files of that resource and of all that it names.</summary>
    internal static Task ReadAhead(string path) =>
        (_readAhead ?? throw new InvalidOperationException("No runtime is running")).Begin(path);

    /// <summary>
    /// Loads on the thread pool what is at that path, for a load that is to come, and answers the template there, if
    /// any. Until it is loaded, whatever else loads content waits for it. Its files are read ahead beside it, so that
    /// the build seldom has to parse one itself.
    /// </summary>
    public static Task<SceneObject?> Prepare(string path)
    {
        var library = Library;
        _ = ReadAhead(path);
        return Task.Run(() => library.Prepare(path));
    }

    /// <summary>
    /// Like <see cref="Prepare(string)"/> for each path in turn, on one thread of the pool: the loads wait for each
    /// other anyway, and a thread each would only sit blocked.
    /// </summary>
    public static Task Prepare(IReadOnlyList<string> paths)
    {
        var library = Library;
        foreach (var path in paths)
            _ = ReadAhead(path);
        return Task.Run(() =>
        {
            foreach (var path in paths)
            {
                try
                {
                    library.Prepare(path);
                }
                // Whatever went wrong goes wrong again in the load that needs it, which reports it; the rest go on.
                catch (Exception) { }
            }
        });
    }

    internal static void Start(RuntimeOptions options)
    {
        _library = new ResourceLibrary(options);
        _readAhead = new ReadAhead(_library.Files);
    }

    internal static void Stop()
    {
        _readAhead?.Stop();
        _library?.Close();
        (_library, _readAhead) = (null, null);
    }

    internal static void NoteSceneLoad() => Library.NoteSceneLoad();

    private static T? Logging<T>(string path, Func<string, T?> load)
        where T : class
    {
        try
        {
            return load(path);
        }
        catch (ContentException mistake)
        {
            if (!ResourceLibrary.IsDispensable(typeof(T)))
                Runtime.Current.Fail(mistake);
            Library.ReportOnce(mistake);
            return null;
        }
    }
}
