namespace Quorral.Playtest;

/// <summary>
/// A <see cref="Playthrough"/> on a fresh copy of the process-wide state, so that a test can launch the game,
/// and launch it again. The game's own types are reached from inside <see cref="Do(Action)"/> and <c>Read</c>.
/// </summary>
public sealed partial class Launch : IDisposable
{
    // Each isolate has its own copy of this.
    private static Playthrough _inside = null!;

    private readonly TempFolder _folder = new();
    private Isolate? _isolate;

    public Launch(LaunchPlan plan)
    {
        Plan = plan with { DataFolder = plan.DataFolder ?? _folder.Path };
        Start(Plan);
    }

    public LaunchPlan Plan { get; }

    public string DataFolder => Plan.DataFolder!;

    public string[] Errors => Read(game => game.Errors);

    private Isolate Running => _isolate ?? throw new InvalidOperationException("The game has been closed");

    public static Launch Fresh(int seed = 1) => new(new LaunchPlan { Seed = seed });

    /// <inheritdoc cref="Isolate.Run{T}"/>
    public T Read<T>(Func<T> read) => Running.Run(read);

    public T Read<T>(Func<Playthrough, T> read) => Running.Run(() => read(_inside));

    /// <inheritdoc cref="Isolate.Run{T}"/>
    public void Do(Action action) => Running.Run(action);

    public void Do(Action<Playthrough> action) => Running.Run(() => action(_inside));

    public void Step(int frames = 1) => Do(game => game.Step(frames));

    public void Run(float seconds) => Do(game => game.Run(seconds));

    public void WaitUntil(Func<bool> condition, string what, float seconds = Playthrough.DefaultPatienceSeconds) =>
        Do(game => game.WaitUntil(condition, what, seconds));

    public void WaitFor(string name, float seconds = Playthrough.DefaultPatienceSeconds) =>
        Do(game => game.WaitFor(name, seconds));

    public void Tap(string name) => Do(game => game.Tap(name));

    public void DoubleTap(string name) => Do(game => game.DoubleTap(name));

    public bool IsShowing(string name) => Read(game => game.IsShowing(name));

    public bool CanTap(string name) => Read(game => game.CanTap(name));

    public string TextOf(string name) => Read(game => game.TextOf(name));

    /// <summary>Closes the window, and answers the wall clock at that moment.</summary>
    public DateTime Close()
    {
        var now = Read(() => Clock.UtcNow);
        Do(game => game.Dispose());
        _isolate = null;
        return now;
    }

    /// <summary>Closes the game if it is open and starts it again on the same data folder, some time later.</summary>
    public Launch Relaunch(TimeSpan after = default, Action? whileClosed = null)
    {
        var closedAt = Close();
        whileClosed?.Invoke();
        Start(Plan with { Now = closedAt + after, Stage = null, Coins = null });
        return this;
    }

    public void Dispose()
    {
        if (_isolate is not null)
            Close();
        _folder.Dispose();
    }

    private void Start(LaunchPlan plan)
    {
        _isolate = new Isolate();
        _isolate.Run(() =>
        {
            _inside = new Playthrough(plan);
        });
    }
}
