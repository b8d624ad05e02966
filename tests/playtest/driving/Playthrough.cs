/*
 * Boots the game in this process and advances it tick by tick for the code that drives it. The
 * constructor prepares the folders, clock, runtime and services and loads the first scene, but no
 * frame passes until a caller steps. Step, Run and WaitUntil all come down to Tick, which moves
 * the wall clock, the runtime and the frame count together and raises the events that meters hang
 * on. Logged errors gather in a queue, and the first few are quoted when a wait fails.
 */
using System.Collections.Concurrent;
using System.Text.Json;
using Quorral.Platform;
using Varnwick.Core;

namespace Quorral.Playtest;

/// <summary>
/// The real game from its boot, without a window and on a manual clock. A process can hold one in its life;
/// <see cref="Launch"/> gives as many as are wanted.
/// </summary>
public sealed partial class Playthrough : IDisposable
{
    public const float DefaultPatienceSeconds = 30;
    public const int WaveCount = 20;

    private const int FirstScene = 0;

    private readonly TempFolder _scratch = new();
    private readonly ConcurrentQueue<LogLine> _errors = new();

    public Playthrough(LaunchPlan plan)
    {
        // The order matters: Options reads Plan, WallClock and DataFolder, and the saved record
        // and remote values are to be on disk before the first scene loads.
        Plan = plan;
        WallClock = plan.Now is { } now ? new ManualWallClock(now) : new ManualWallClock();
        DataFolder = Directory.CreateDirectory(plan.DataFolder ?? _scratch["data"]).FullName;
        Runtime = new Runtime(Options());
        SeedDataFolder();
        Services = LocalServices.Install(Runtime);
        if (plan.Ads == AdsMode.Unavailable)
            Services.Mediation.Rewarded.LoadOutcome = Services.Mediation.Interstitial.LoadOutcome = LoadOutcome.NoFill;
        Scenes.Load(FirstScene);
    }

    public LaunchPlan Plan { get; }

    public string DataFolder { get; }

    public Runtime Runtime { get; }

    public LocalServices Services { get; }

    public ManualWallClock WallClock { get; }

    public float FrameSeconds => 1f / Plan.FramesPerSecond;

    /// <summary>The ticks so far, those of a covered game included.</summary>
    public int Frames { get; private set; }

    /// <summary>Raised before each tick.</summary>
    public event Action? Stepping;

    /// <summary>Raised after each tick.</summary>
    public event Action? Stepped;

    public int ErrorCount => _errors.Count;

    /// <summary>The error lines logged so far, exceptions with their stacks.</summary>
    public string[] Errors =>
        [
            .. _errors.Select(line =>
                line.Level == LogLevel.Exception ? $"{line.Message}\n{line.StackTrace}" : line.Message
            ),
        ];

    public void Step(int frames = 1)
    {
        for (var i = 0; i < frames; i++)
            Tick(FrameSeconds);
    }

    /// <summary>One frame of any length, as a window ticks after a slow one.</summary>
    public void Tick(float seconds)
    {
        // The wall clock moves first, so the Stepping handlers and the frame itself already see
        // the new time. Frames has grown by the time Stepped is raised.
        WallClock.Advance(TimeSpan.FromSeconds(seconds));
        Stepping?.Invoke();
        Runtime.Tick(seconds);
        Frames++;
        Stepped?.Invoke();
    }

    /// <summary>
    /// Rounds to whole frames: at 60 a second, 0.2 is 12 frames, while 0.008 comes to 0.48 and so
    /// to none.
    /// </summary>
    public void Run(float seconds) => Step((int)MathF.Round(seconds * Plan.FramesPerSecond));

    /// <summary>Lets frames pass until the condition holds, and throws if it does not within the time.</summary>
    public void WaitUntil(Func<bool> condition, string what, float seconds = DefaultPatienceSeconds)
    {
        // The condition is tested before any frame passes, so one that already holds costs none.
        // Patience is counted in frames, not real time: 30 seconds at 60 a second sets the limit
        // 1800 frames ahead.
        for (var limit = Frames + seconds * Plan.FramesPerSecond; !condition(); Step())
        {
            if (Frames > limit)
                throw Stuck($"waited in vain for {what}");
        }
    }

    /// <summary>Minimises the window for a while.</summary>
    public void Pause(TimeSpan time)
    {
        // Ticks the runtime directly, so this passes without Stepping, Stepped or a count in
        // Frames.
        Runtime.IsSuspended = true;
        WallClock.Advance(time);
        Runtime.Tick((float)time.TotalSeconds);
        Runtime.IsSuspended = false;
    }

    /// <summary>
    /// Returned, not thrown, so that callers write the throw themselves and can use it inside an
    /// expression.
    /// </summary>
    public StuckException Stuck(string problem) =>
        new(
            string.Join(
                '\n',
                [
                    $"{problem}, in {Scenes.ActiveName} with these to tap: {string.Join(", ", Tappable())}",
                    .. Errors.Take(3),
                ]
            )
        );

    public void Dispose()
    {
        // The runtime goes first, since its content overrides and perhaps its data lie in the
        // folder that goes next.
        Runtime.Dispose();
        _scratch.Dispose();
    }

    private RuntimeOptions Options()
    {
        var overrides = Directory.CreateDirectory(_scratch["content"]).FullName;
        foreach (var (path, text) in Plan.Content)
            _scratch.Write($"content/{path}", text);
        // With a wave given, each of Wave_1 to Wave_20 becomes a file that refers to that one
        // template, so the stage number makes no difference.
        for (var wave = 1; Plan.Wave is not null && wave <= WaveCount; wave++)
            _scratch.Write(
                FormattableString.Invariant($"content/Prefabs/EnemyWave/Wave_{wave}.yaml"),
                $"from: {Plan.Wave}"
            );

        return new RuntimeOptions
        {
            ContentFolders = [Repository.Content, Path.Combine(Repository.Root, "tests", "content"), overrides],
            DataFolder = DataFolder,
            WallClock = WallClock,
            Seed = Plan.Seed,
            Assemblies = [typeof(LocalServices).Assembly, typeof(User).Assembly],
            IsDevelopment = Plan.IsDevelopment,
            Device = Plan.Language is null ? new Device() : new Device { Language = Plan.Language },
            LogListener = line =>
            {
                if (line.IsError)
                    _errors.Enqueue(line);
            },
        };
    }

    private void SeedDataFolder()
    {
        if (Plan.Remote.Length > 0)
        {
            var values = JsonSerializer.Serialize(Plan.Remote.ToDictionary());
            File.WriteAllText(Path.Combine(DataFolder, LocalRemoteConfig.FileName), values);
        }
        if (Plan is { Stage: null, Coins: null })
            return;

        // A null in the plan keeps the record's own value, whereas 0 coins is a value and is
        // written.
        User.Init();
        User.Stage = Plan.Stage ?? User.Stage;
        User.Coin = Plan.Coins ?? User.Coin;
        User.Save();
    }
}
