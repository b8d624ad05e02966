/*
 * Builds a Runtime over the repository's content plus a temporary folder with the test's own
 * files, then lets the test drive it frame by frame. Step moves the wall clock and the runtime by
 * the same frame length, while log lines gather in a queue that Lines and Errors copy.
 */
using System.Collections.Concurrent;
using System.Reflection;

namespace Quorral.Tests;

/// <summary>The engine without a window, on the game's content and any files a test lays over it.</summary>
public sealed class TestEngine : IDisposable
{
    private readonly TempFolder _folder = new();
    /// <summary>
    /// Concurrent, so a line logged on another thread cannot break a test reading them.
    /// </summary>
    private readonly ConcurrentQueue<LogLine> _lines = new();

    /// <param name="files">Extra content, each with its file ending: <c>("Things/Box.yaml", "...")</c>.</param>
    public TestEngine(params (string Path, string Text)[] files)
        : this(options => options, files) { }

    public TestEngine(Func<RuntimeOptions, RuntimeOptions> configure, params (string Path, string Text)[] files)
    {
        Directory.CreateDirectory(_folder["content"]);
        Directory.CreateDirectory(_folder["data"]);
        foreach (var (path, text) in files)
            _folder.Write($"content/{path}", text);

        var options = new RuntimeOptions
        {
            ContentFolders = [Repository.Content, _folder["content"]],
            DataFolder = _folder["data"],
            WallClock = WallClock,
            Assemblies = [.. OwnAssemblies(typeof(TestEngine).Assembly).Distinct()],
            LogListener = _lines.Enqueue,
        };
        // The test's changes come last and can override any default above; Step still advances
        // this object's own WallClock.
        Runtime = new Runtime(configure(options));
    }

    public Runtime Runtime { get; }

    public ManualWallClock WallClock { get; } = new();

    public int FramesPerSecond { get; set; } = 60;

    public IReadOnlyList<LogLine> Lines => [.. _lines];

    public IReadOnlyList<string> Errors => [.. _lines.Where(line => line.IsError).Select(line => line.Message)];

    /// <summary>A live copy of a template.</summary>
    public static SceneObject Spawn(string path) => Resources.Require<SceneObject>(path).Copy();

    public void Step(int frames = 1)
    {
        for (var i = 0; i < frames; i++)
        {
            WallClock.Advance(TimeSpan.FromSeconds(1.0 / FramesPerSecond));
            Runtime.Tick(1f / FramesPerSecond);
        }
    }

    /// <summary>
    /// Rounds to whole frames: at 60 a second, 0.5 gives 30, but 0.005 gives 0.3 and so none.
    /// </summary>
    public void Run(float seconds) => Step((int)MathF.Round(seconds * FramesPerSecond));

    public void Dispose()
    {
        // Goes first, as its data folder lies inside the temporary one.
        Runtime.Dispose();
        _folder.Dispose();
    }

    /// <summary>
    /// Walks references depth first, dependencies before their users; an assembly reached by two
    /// paths comes twice, hence the caller's Distinct.
    /// </summary>
    private static IEnumerable<Assembly> OwnAssemblies(Assembly assembly) =>
        assembly
            .GetReferencedAssemblies()
            .Where(name => name.Name!.StartsWith("Quorral.", StringComparison.Ordinal))
            .SelectMany(name => OwnAssemblies(Assembly.Load(name)))
            .Append(assembly);
}
