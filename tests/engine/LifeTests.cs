/*
 * Drives the engine's frame loop by hand and checks when behaviours, routines, scene loads,
 * signals, the clock and input take effect. xUnit builds the class anew for each test, so each has
 * its own engine and its own empty _calls. A Recorder writes the calls it gets into that list as
 * "name.call", and Note adds bare words from routines, so one joined string shows the order across
 * both.
 */
using System.Collections;

namespace Quorral.Tests;

public sealed class LifeTests : IDisposable
{
    private readonly TestEngine _engine = new(
        ("Scenes/First.yaml", "children: [{ name: Kept }, { name: Dropped }]"),
        ("Scenes/Second.yaml", "children: [{ name: Newcomer }]")
    );

    private readonly List<string> _calls = [];

    public void Dispose() => _engine.Dispose();

    [Fact]
    public void A_behaviour_is_called_in_the_order_of_the_frame()
    {
        var recorder = Record("a");
        // A null wait resumes between update and late, and the end-of-frame wait after late.
        // Starting both before the first Tick puts them into the same frame.
        recorder.StartRoutine(Note("routine", null));
        recorder.StartRoutine(Note("drawn", Wait.EndOfFrame));
        // 0.001 s is too short for a physics step, so this frame has no a.step; the 0.02 s of the
        // next Tick brings one, ahead of its update.
        _engine.Runtime.Tick(0.001f);
        // Destroy waits for the end of the coming frame: the object still gets step, update and
        // late before disable and destroy.
        recorder.Owner.Destroy();
        _engine.Runtime.Tick(0.02f);

        Assert.Equal(
            "a.wake a.enable a.first a.update routine a.late drawn a.step a.update a.late a.disable a.destroy",
            string.Join(' ', _calls)
        );
        Assert.False(recorder.Exists());
    }

    [Fact]
    public void One_that_throws_or_leaves_does_not_disturb_the_others()
    {
        var (thrower, leaver, stayer) = (Record("a"), Record("b"), Record("c"));
        // Uses up the first-frame calls, so that the frame under test holds only update and late.
        _engine.Runtime.Tick(0);
        // Runs inside a's update, before b has had its turn: b is taken down on the spot and gets
        // no update. The exception then leaves a's update, yet a still gets its late call.
        thrower.During = () =>
        {
            leaver.Owner.DestroyNow();
            throw new InvalidOperationException("broken");
        };
        _calls.Clear();

        _engine.Runtime.Tick(0);

        Assert.Equal("a.update b.disable b.destroy c.update a.late c.late", string.Join(' ', _calls));
        Assert.Contains("broken", Assert.Single(_engine.Errors));
        Assert.True(stayer.IsRunning);
        // Only a mistake in content stops the game; any other exception is the behaviour's own.
        Assert.Null(_engine.Runtime.Failure);
    }

    [Fact]
    public void Routines_run_to_their_first_wait_follow_the_time_scale_and_end_with_their_object()
    {
        var recorder = new SceneObject("host").Add<Idler>();
        Clock.TimeScale = 0.5f;
        // The inner wait is already met, so Outer passes it and reaches the next wait before
        // StartRoutine returns.
        recorder.StartRoutine(Outer());
        Assert.Equal(["inner"], _calls);

        // Wait.Seconds counts scaled time: 1 s at a scale of 0.5 takes 2 s of running, so the word
        // is missing after 1.9 s and there after 2.1 s.
        _engine.Run(1.9f);
        Assert.Equal(["inner"], _calls);
        _engine.Run(0.2f);
        Assert.Equal(["inner", "waited"], _calls);

        // Switching the object off ends its routine for good; the 5 s that follow would otherwise
        // be ample for "never".
        recorder.Owner.SetActive(false);
        recorder.Owner.SetActive(true);
        _engine.Run(5);
        Assert.Equal(["inner", "waited"], _calls);

        IEnumerator Outer()
        {
            yield return Note("inner", Wait.Until(() => true));
            yield return Note("waited", Wait.Seconds(1));
            yield return Note("never", Wait.Seconds(1));
        }
    }

    [Fact]
    public void A_load_replaces_all_but_what_is_kept_and_a_missing_scene_replaces_nothing()
    {
        Scenes.Load("First");
        _engine.Step();
        Scenes.FindAll<Transform>().Single(root => root.Name == "Kept").Owner.KeepAcrossScenes();

        // The failed load counts as done too, but it only leaves an error, and what Second brought
        // stays.
        var (second, missing) = (Scenes.Load("Second"), Scenes.Load("Nowhere"));
        _engine.Step(2);

        Assert.True(second.IsDone && missing.IsDone);
        Assert.Equal(["Kept", "Newcomer"], Scenes.FindAll<Transform>().Select(root => root.Name));
        Assert.Contains("Scenes/Nowhere", Assert.Single(_engine.Errors));
    }

    [Fact]
    public void A_signal_lets_go_of_destroyed_listeners()
    {
        var signal = new Signal<string>();
        var (gone, staying) = (Record("a"), Record("b"));
        signal.Add(gone.Note);
        signal.Add(staying.Note);
        gone.Owner.DestroyNow();
        _calls.Clear();

        signal.Raise("heard");

        Assert.Equal(["b.heard"], _calls);
        // Nothing removed the dead listener by hand; it is gone from the count after the Raise.
        Assert.Equal(1, signal.Count);
    }

    [Fact]
    public void A_stall_is_one_short_frame_and_a_pause_is_none()
    {
        // Clock.Time takes at most MaxFrameSeconds of the 3 s, RealTime takes them whole. The
        // suspended Tick adds its 4 s to RealTime alone: 3 + 4 = 7, and still one frame.
        _engine.Runtime.Tick(3);
        _engine.Runtime.IsSuspended = true;
        _engine.Runtime.Tick(4);

        Assert.Equal((Clock.MaxFrameSeconds, 7f, 1), (Clock.Time, Clock.RealTime, Clock.FrameCount));
    }

    [Fact]
    public void A_window_that_goes_away_as_the_game_starts_pauses_it_only_once_the_start_is_over()
    {
        _engine.Runtime.IsStarting = true;
        _engine.Runtime.IsSuspended = true;
        _engine.Runtime.Tick(Clock.MaxFrameSeconds);
        Assert.Equal((1, false), (Clock.FrameCount, _engine.Runtime.IsPaused));

        _engine.Runtime.IsStarting = false;
        _engine.Runtime.Tick(Clock.MaxFrameSeconds);
        Assert.Equal((1, true), (Clock.FrameCount, _engine.Runtime.IsPaused));
    }

    [Fact]
    public void A_click_within_one_frame_is_seen_as_a_press_and_then_a_release()
    {
        // Both events are queued before a frame runs. The step that takes the press leaves the
        // release for the next, or the pointer would never be seen as held.
        Input.Enqueue(new InputEvent(InputKind.PointerDown));
        Input.Enqueue(new InputEvent(InputKind.PointerUp));

        _engine.Step();
        Assert.True(Input.PointerPressed && Input.PointerHeld);
        _engine.Step();
        Assert.True(Input.PointerReleased && !Input.PointerHeld);
    }

    [Fact]
    public void An_idle_frame_of_a_thousand_objects_allocates_nothing()
    {
        for (var i = 0; i < 1000; i++)
        {
            var idler = new SceneObject("idler").Add<Idler>();
            idler.StartRoutine(Note("never", Wait.Seconds(100)));
        }
        // Lets one-time allocations happen before the measurement begins.
        _engine.Step(10);

        var before = GC.GetAllocatedBytesForCurrentThread();
        _engine.Step(10);

        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    }

    private Recorder Record(string name) => new SceneObject(name).Add(new Recorder(_calls));

    /// <summary>
    /// Yields before it writes, so the text marks the end of the wait and not the start of the
    /// routine.
    /// </summary>
    private IEnumerator Note(string text, Wait? after)
    {
        yield return after;
        _calls.Add(text);
    }

    private sealed class Idler : Behaviour
    {
        protected override void OnUpdate() => Transform.Position += Transform.Forward * Clock.DeltaTime;
    }

    private sealed class Recorder(List<string> calls) : Behaviour
    {
        public Action? During { get; set; }

        public void Note(string what) => calls.Add($"{Name}.{what}");

        protected override void OnWake() => Note("wake");

        protected override void OnEnable() => Note("enable");

        protected override void OnFirstFrame() => Note("first");

        protected override void OnPhysicsStep() => Note("step");

        protected override void OnUpdate()
        {
            Note("update");
            During?.Invoke();
        }

        protected override void OnLateUpdate() => Note("late");

        protected override void OnDisable() => Note("disable");

        protected override void OnDestroy() => Note("destroy");
    }
}
