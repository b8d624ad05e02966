using System.Collections.Concurrent;
using Quorral.Engine.Animation;
using Quorral.Engine.Audio;
using Quorral.Engine.Physics;
using Quorral.Engine.Rendering;
using Quorral.Engine.Storage;
using Quorral.Engine.UI;

namespace Quorral.Engine;

/// <summary>One run of the engine. The host makes it, ticks it and disposes of it; there is one at a time.</summary>
public sealed partial class Runtime : IDisposable
{
    private static Runtime? _current;

    private readonly ConcurrentQueue<Action> _posted = new();
    private SaveRetrier? _saveRetrier;
    private volatile ContentException? _failure;

    public Runtime(RuntimeOptions options)
    {
        if (_current is not null)
            throw new InvalidOperationException("Another runtime is still running");

        _current = this;
        Options = options;
        Ui = new UiSystem(Rendering);
        try
        {
            Start();
        }
        catch
        {
            _saveRetrier?.Dispose();
            Log.Clear();
            _current = null;
            throw;
        }
    }

    public static Runtime Current => _current ?? throw new InvalidOperationException("No runtime is running");

    internal static Runtime? Running => _current;

    public RuntimeOptions Options { get; }

    public ProjectSettings Project { get; private set; } = null!;

    /// <summary>Raised with the real seconds of every tick, also while the game is covered.</summary>
    public Signal<float> Ticked { get; } = new();

    public RenderSystem Rendering { get; } = new();

    public AudioSystem Audio { get; } = new();

    public PreferenceStore Preferences { get; private set; } = null!;

    public bool IsQuitRequested { get; internal set; }

    /// <summary>
    /// The broken content that has stopped the game, if any: its host ends it, and the runtime closes without telling
    /// the game and without saving the options or retrying refused writes, so that nothing is saved from a game that
    /// could not be what its content says.
    /// </summary>
    public ContentException? Failure => _failure;

    /// <summary>For what only decorates, and must leave the game's own draws alone.</summary>
    public RandomSource CosmeticRandom { get; } = new(0);

    internal PhysicsSystem Physics { get; private set; } = null!;

    public UiSystem Ui { get; }

    internal BehaviourSchedule Behaviours { get; } = new();

    internal Roster<Routine> Routines { get; } = new();

    internal Roster<AnimationPlayer> Animations { get; } = new();

    internal DestructionQueue Destruction { get; } = new();

    /// <summary>Lets real time pass and, unless the game is paused, plays one frame.</summary>
    public void Tick(float realSeconds)
    {
        Clock.PassRealTime(realSeconds);
        Audio.Advance(realSeconds);
        if (IsAsleep)
            return;

        var seconds = Math.Min(realSeconds, Clock.MaxFrameSeconds);
        Input.BeginFrame();
        if (IsCovered)
            RunCoveredFrame(seconds);
        else
            RunFrame(seconds);
    }

    /// <summary>From any thread: runs the action on the main thread at the start of the next game frame.</summary>
    public void Post(Action action) => _posted.Enqueue(action);

    /// <summary>
    /// From any thread: stops the game for broken content. The first mistake is the one kept. From then on the game
    /// saves nothing: neither the options' pending changes nor the writes that the disk refused earlier.
    /// </summary>
    internal void Fail(ContentException mistake)
    {
        if (Interlocked.CompareExchange(ref _failure, mistake, comparand: null) is not null)
            return;
        _saveRetrier?.Abandon();
        Preferences?.Abandon();
    }

    /// <summary>
    /// Whether it has begun to close. The game's own threads stop by it, as they are not told of a close that broken
    /// content forced.
    /// </summary>
    public bool IsClosing { get; private set; }

    /// <summary>Tells the game that it is quitting, then destroys everything.</summary>
    public void Dispose()
    {
        if (_current != this)
            return;

        IsClosing = true;
        if (Failure is null)
            BehaviourSchedule.Broadcast(Callback.Quit);
        Scenes.Clear();
        Physics.Dispose();
        if (Failure is null)
        {
            Preferences.Dispose();
            _saveRetrier?.Dispose();
        }
        Resources.Stop();
        Log.Clear();
        _current = null;
    }

    private void Start()
    {
        Log.Written += Options.LogListener;
        Clock.Start(Options.WallClock);
        Rng.Seed(Options.Seed);
        Input.Clear();
        Screen.Resize(Options.ScreenWidth, Options.ScreenHeight);
        Preferences = new PreferenceStore(Options.DataFolder);
        _saveRetrier = new SaveRetrier();
        Resources.Start(Options);
        Project = Resources.Require<ProjectSettings>(ProjectSettings.ResourcePath);
        Physics = new PhysicsSystem(Project);
    }

    private void RunFrame(float seconds)
    {
        Clock.BeginFrame(seconds);
        Scenes.LoadNextRequested();
        RunPosted();
        Ticked.Raise(seconds);
        Ui.ReadInput(seconds);

        while (Clock.NextPhysicsStep())
        {
            Behaviours.RunPhysicsSteps();
            Physics.Step(Clock.PhysicsStep);
            ResumeRoutines(RoutineStage.PhysicsStep);
        }
        Physics.Dynamics.Glide((float)(Clock.PreciseTime - Clock.PhysicsTime) / Clock.PhysicsStep);

        Behaviours.RunFirstFrames();
        Behaviours.RunUpdates();
        ResumeRoutines(RoutineStage.Update);

        // What this frame made is set up now, so that it is never drawn raw.
        Behaviours.RunFirstFrames();
        foreach (var player in Animations)
            player.AdvanceFrame();
        Behaviours.RunFirstFrames();
        Behaviours.RunLateUpdates();
        Ui.LayOut();

        Rendering.Draw();
        ResumeRoutines(RoutineStage.EndOfFrame);
        Destruction.Run();
    }

    private void RunCoveredFrame(float seconds)
    {
        Ticked.Raise(seconds);
        Ui.ReadInput(seconds);
        Ui.LayOut();
        Rendering.Draw();
        Destruction.Run();
    }

    private void ResumeRoutines(RoutineStage stage)
    {
        foreach (var routine in Routines)
            routine.ResumeIfDue(stage);
    }

    private void RunPosted()
    {
        for (var remaining = _posted.Count; remaining > 0 && _posted.TryDequeue(out var action); remaining--)
        {
            try
            {
                action();
            }
            catch (Exception exception)
            {
                Log.Exception(exception);
            }
        }
    }
}
