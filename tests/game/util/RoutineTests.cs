/*
 * Checks the coroutine helpers, delayed calls, pointer input and sprite animation, which advance
 * frame by frame. The engine runs at 16 frames a second, so half a second is exactly 8 frames with
 * no rounding error. Caller is the component that hosts the routines, and FramesTaken runs a wait
 * on it and counts the steps until it ends. The engine is declared before the host because field
 * initialisers run from top to bottom and the host needs a running engine.
 */
using System.Collections;
using Quorral.Engine.UI;

namespace Quorral.Game.Tests.Util;

public sealed class RoutineTests : IDisposable
{
    /// <summary>
    /// Lies outside the possible frame counts, and is a constant so that the attributes below can
    /// use it.
    /// </summary>
    private const int Never = -1;

    private readonly TestEngine _engine = new() { FramesPerSecond = 16 };
    private readonly Caller _host = new SceneObject("Host").Add<Caller>();

    public void Dispose() => _engine.Dispose();

    /// <summary>
    /// The condition is met when answer equals isUntil. With isOr the wait ends at the first of
    /// time and condition, so 0 or 8 frames; without it both are needed, so 8 frames or no end.
    /// </summary>
    [Theory]
    [InlineData(true, true, true, 0)]
    [InlineData(true, true, false, 8)]
    [InlineData(true, false, false, 0)]
    [InlineData(true, false, true, 8)]
    [InlineData(false, true, true, 8)]
    [InlineData(false, true, false, Never)]
    [InlineData(false, false, false, 8)]
    [InlineData(false, false, true, Never)]
    public void A_time_and_a_condition_combine(bool isOr, bool isUntil, bool answer, int frames) =>
        Assert.Equal(frames, FramesTaken(CoroutineUtil.WaitForSeconds_PredicateJob(0.5, () => answer, isOr, isUntil)));

    [Fact]
    public void Only_the_scaled_clock_stands_still_and_a_wait_that_is_over_costs_no_frame()
    {
        Clock.TimeScale = 0;
        Assert.Equal(0, FramesTaken(CoroutineUtil.WaitForSeconds(0)));
        Assert.Equal(0, FramesTaken(CoroutineUtil.WaitWhile(predicate: null)));
        Assert.Equal(Never, FramesTaken(CoroutineUtil.WaitForSeconds(0.5)));
        Assert.Equal(8, FramesTaken(CoroutineUtil.WaitForSecondsUnscaled(0.5)));
        Assert.Equal(8, FramesTaken(CoroutineUtil.WaitForSecondsRealtime(0.5)));
    }

    [Fact]
    public void Signals_do_not_pile_up()
    {
        var waiter = new CoroutineWaiter();
        waiter.Signal();
        waiter.Signal();
        // Two signals release one wait only; the second wait finds nothing left.
        Assert.Equal((0, Never), (FramesTaken(waiter.Wait()), FramesTaken(waiter.Wait())));
    }

    [Fact]
    public void A_handle_keeps_the_routine_that_an_instant_one_put_in_its_place()
    {
        Routine? handle = null;
        void StartLongOne() => _host.SwapCoroutine(ref handle, CoroutineUtil.WaitForSeconds(9));
        // The wait of 0 seconds ends while this call is still starting it, so StartLongOne fills
        // the same handle from inside. The outer call must not overwrite it afterwards, or the
        // long routine could no longer be stopped.
        _host.SwapCoroutine(
            ref handle,
            BehaviourExtensions.WaitForInvoke(CoroutineUtil.WaitForSeconds(0), StartLongOne)
        );
        var longOne = handle!;
        Assert.False(longOne.IsDone);

        _host.SwapCoroutine(ref handle, routine: null);
        Assert.True(longOne.IsDone);
        Assert.Null(handle);
    }

    [Fact]
    public void A_named_call_replaces_the_pending_one()
    {
        _host.CancelAndInvoke(nameof(Caller.Ring), 0.25f);
        _host.CancelAndInvoke(nameof(Caller.Ring), 1);
        // The first call would have rung after 0.25 seconds; silence at 0.5 shows that it was
        // cancelled.
        _engine.Run(0.5f);
        Assert.Equal(0, _host.Rings);
        _engine.Run(1);
        Assert.Equal(1, _host.Rings);
    }

    [Fact]
    public void The_pointer_reports_press_move_and_release_in_frames_of_their_own()
    {
        var calls = new List<string>();
        var mouse = new SimpleMouseInput();
        mouse.Init(_ => calls.Add("down"), _ => calls.Add("move"), _ => calls.Add("up"));
        _host.Updated = mouse.Update;

        Frame(new(10, 10), InputKind.PointerDown);
        Frame(new(40, 25), InputKind.PointerMove);
        Assert.Equal(new Vector3(30, 15, 0), mouse.MoveDistance);
        Frame(new(40, 25), InputKind.PointerUp);
        // Press and release arrive in a single frame but must be reported in separate ones, so the
        // extra steps below give the release time to come through.
        Frame(Vector2.One, InputKind.PointerDown, InputKind.PointerUp);
        _engine.Step(2);
        Assert.Equal(["down", "move", "up", "down", "up"], calls);

        void Frame(Vector2 at, params InputKind[] kinds)
        {
            Array.ForEach(kinds, kind => Input.Enqueue(new InputEvent(kind, at)));
            _engine.Step();
        }
    }

    [Fact]
    public void Sprites_sort_both_ways_and_play_to_the_last_even_without_an_interval()
    {
        var (coin, key) = (
            Resources.Require<Sprite>("Sprites/Icons/Coin"),
            Resources.Require<Sprite>("Sprites/Icons/Key")
        );
        var animator = SceneObject.CreateRect("Flip").Add<SpriteAnimator>();
        (animator.m_Names, animator.m_Sprites) = (["key", "coin"], [key, coin]);
        (animator.m_Image, animator.m_Interval) = (animator.Owner.Add<Image>(), 0);

        // The first sort is ascending and the next one reverses it, so key comes first when
        // playing starts.
        animator.Sort();
        Assert.Equal([coin, key], animator.m_Sprites);
        animator.Sort();
        Assert.Equal(" ▼", animator.GetSortSymbol());

        animator.Play(inLoop: false);
        Assert.Same(key, animator.m_Image.Sprite);
        // An interval of 0 must still lead to the last sprite and stop there.
        _engine.Step(4);
        Assert.Same(coin, animator.m_Image.Sprite);
    }

    /// <summary>
    /// Asks before stepping, so a wait that ends as it starts costs 0 frames. It gives up after 32
    /// steps, two seconds at this rate, so longer waits also count as Never.
    /// </summary>
    private int FramesTaken(IEnumerator wait)
    {
        var routine = _host.StartRoutine(wait);
        for (var frames = 0; frames < 32; frames++)
        {
            if (routine.IsDone)
                return frames;
            _engine.Step();
        }
        return Never;
    }

    private sealed class Caller : Behaviour
    {
        public int Rings { get; private set; }

        public Action? Updated { get; set; }

        /// <summary>
        /// Invoked by its name, which the test takes with nameof so that a rename carries over.
        /// </summary>
        public void Ring() => Rings++;

        protected override void OnUpdate() => Updated?.Invoke();
    }
}
