/*
 * Checks how animation states, layers, transitions, events and single clips move a spawned puppet
 * over time. The templates are YAML texts handed to a TestEngine, and the constructor spawns the
 * puppet whose Animator, Puppeteer and hips the tests share. A test sets a state or a parameter,
 * lets time pass with Run, Step or Advance, and compares the pose or what the Puppeteer recorded.
 * xUnit makes a new instance for each test case, so each begins with a fresh engine and puppet in
 * Idle.
 */
using Quorral.Engine.Animation;

namespace Quorral.Tests;

public sealed class AnimationTests : IDisposable
{
    /// <summary>
    /// The hips rest at y = 1, and keyed positions are added to that: Idle lifts them to 1 + 2 = 3
    /// at half a second, and Sit lowers them to 1 - 1 = 0. Fields such as heat take the keyed value
    /// itself instead.
    /// </summary>
    private const string Puppet = """
        Puppeteer: {}
        children:
          - { name: Hips, y: 1, children: [{ name: ArmL }, { name: ArmR }] }
        Animator:
          animations:
            states:
              Idle: { loop: true, length: 1, curves: { Hips.y: { 0: 0, 0.5: 2 } }, events: [{ at: 0, call: Count }] }
              Sit: { fade: 0.5, keys: { 0: { Hips.y: -1 } } }
              Flip: { next: Sit, ease: linear, keys: { 0: {}, 1: { Hips.rx: 360 } } }
              Blush: { ease: linear, curves: { .Puppeteer.heat: { 0: 0, 1: 10 }, .Puppeteer.Shade.a: { 0: 1, 1: 0 } } }
              Shout: { next: Idle, length: 0.25, events: [{ at: 0.25, call: Say, with: 1.5 }] }
              WaveR: { layer: 1, length: 0.5, keys: { 0: { ArmR.position: [1, 2, 0] } } }
              WaveL: { like: mirror WaveR }
            transitions:
              - { to: Flip, when: [go, kind = 2] }
              - { from: Idle, to: Sit, when: IsTired, after: 1 }
              - { from: Sit, to: Blush, when: blush }
        """;

    /// <summary>
    /// The last five templates hold mistakes on purpose. They do no harm to the other tests, as a
    /// template is read when it is asked for.
    /// </summary>
    private readonly TestEngine _engine = new(
        ("Puppet.yaml", Puppet),
        ("Icon.yaml", "ClipPlayer: { unscaled: true, clip: { ease: linear, keys: { 0: { .scale: 2 }, 1: {} } } }"),
        ("NoTarget.yaml", "ClipPlayer: { clip: { keys: { 0: { Tail.y: 1 } } } }"),
        ("NoField.yaml", "ClipPlayer: { clip: { keys: { 0: { .ClipPlayer.pace: 1 } } } }"),
        ("NoMethod.yaml", "{ Puppeteer: {}, ClipPlayer: { clip: { events: [{ at: 1, call: Say }] } } }"),
        ("NoState.yaml", "Animator: { animations: { states: { A: { next: B } } } }"),
        ("Unordered.yaml", "ClipPlayer: { clip: { keys: { 1: {}, 0.5: {} } } }")
    );

    private readonly Animator _animator;
    private readonly Puppeteer _puppeteer;
    private readonly Transform _hips;

    public AnimationTests()
    {
        // Spawn is static and needs a running engine; the field initializer has made it before
        // this body runs.
        var puppet = TestEngine.Spawn("Puppet");
        (_animator, _puppeteer) = (puppet.Require<Animator>(), puppet.Require<Puppeteer>());
        _hips = puppet.Transform.Find("Hips")!;
    }

    public void Dispose() => _engine.Dispose();

    [Fact]
    public void The_default_state_loops_from_the_rest_pose_and_leaves_other_axes_to_code()
    {
        _engine.Run(1);
        // Idle keys y alone, so a shift along x made by code must survive the frames that follow.
        _hips.LocalPosition += Vector3.UnitX;
        _engine.Run(0.5f);
        Assert.Equal(1, _hips.LocalPosition.X);
        Assert.Equal(3, _hips.LocalPosition.Y, 0.01f);
    }

    [Fact]
    public void A_change_of_state_fades_without_a_jump_and_does_not_unwind_a_full_turn()
    {
        _animator.Play("Flip");
        // Flip takes 1 s, which leaves 0.25 s of Sit's 0.5 s fade: y is halfway from 1 to 0.
        // Blending the angle from 360 back to 0 would stand the hips on their head here, with Up.Y
        // at -1.
        _engine.Run(1.25f);
        Assert.Equal("Sit", _animator.CurrentState());
        Assert.InRange(_hips.LocalPosition.Y, 0.4f, 0.6f);
        Assert.Equal(1, _hips.Up.Y, 0.01f);
    }

    [Fact]
    public void A_higher_layer_overrides_only_what_it_keys_and_then_lets_go()
    {
        var arm = _hips.Find("ArmL")!;
        _animator.Play("WaveL", layer: 1);
        _engine.Run(0.25f);
        // WaveR puts ArmR at 1, 2, 0; its mirror moves ArmL instead, with x negated. The hips go
        // on with Idle below it, a quarter second in: 1 + 1 = 2.
        Assert.Equal(new Vector3(-1, 2, 0), arm.LocalPosition);
        Assert.Equal(2, _hips.LocalPosition.Y, 0.01f);
        // 0.55 s in all is past the wave's length of 0.5 s.
        _engine.Run(0.3f);
        Assert.Equal(Vector3.Zero, arm.LocalPosition);
    }

    [Fact]
    public void A_trigger_waits_for_its_other_conditions_and_is_used_once()
    {
        _animator.SetTrigger("go");
        _engine.Step();
        Assert.Equal("Idle", _animator.CurrentState());
        _animator.SetInt("kind", 2);
        _engine.Run(0.5f);
        Assert.Equal("Flip", _animator.CurrentState());
        // Half of Flip's one second has passed, so it began once and was not started over by a
        // trigger left set.
        Assert.Equal(0.5f, _animator.NormalizedTime(), 0.03f);
    }

    [Fact]
    public void An_exit_time_holds_a_transition_back_and_reactivation_starts_afresh()
    {
        _animator.SetBool("IsTired", true);
        // The condition holds from the start, but the transition asks for 1 s in Idle first: 0.9 s
        // is too early, 1.1 s is enough.
        _engine.Run(0.9f);
        Assert.Equal("Idle", _animator.CurrentState());
        _engine.Run(0.2f);
        Assert.Equal("Sit", _animator.CurrentState());
        _animator.Owner.SetActive(false);
        _animator.Owner.SetActive(true);
        Assert.Equal("Idle", _animator.CurrentState());
    }

    [Theory]
    [InlineData(20)]
    [InlineData(144)]
    public void Events_fire_once_for_each_passing_at_any_frame_rate(int framesPerSecond)
    {
        _engine.FramesPerSecond = framesPerSecond;
        // At 20 frames a second each step covers 1.5 s of animation, more than a whole lap of
        // Idle. Of the 30 s in all, Shout takes 0.25 s; Idle then counts once on entry and at each
        // of its 29 further laps, which makes 30.
        _animator.Speed = 30;
        _animator.Play("Shout");
        _engine.Run(1);
        Assert.Equal([1.5f], _puppeteer.Said);
        Assert.Equal(30, _puppeteer.Laps);
    }

    [Fact]
    public void Fields_are_animated_without_allocating_and_return_to_their_own_values()
    {
        _animator.Play("Blush");
        // The first advance takes any one-time costs, so that the second measures the steady state
        // alone.
        _animator.Advance(0.25f);
        var before = GC.GetAllocatedBytesForCurrentThread();
        _animator.Advance(0.25f);
        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());
        // At 0.5 s heat is halfway from 0 to 10 and alpha halfway from 1 to 0.
        Assert.Equal((5, new Color(1, 0, 0, 0.5f)), (_puppeteer.Heat, _puppeteer.Shade));

        _animator.Play("Idle");
        _engine.Step();
        Assert.Equal(7, _puppeteer.Heat);
    }

    [Fact]
    public void A_clip_waits_to_be_played_and_restarts_only_after_a_stop()
    {
        // The icon's clip is marked unscaled, so it must run although game time stands still.
        Clock.TimeScale = 0;
        var icon = TestEngine.Spawn("Icon").Require<ClipPlayer>();
        float ScaleAfter(float seconds)
        {
            _engine.Run(seconds);
            // Rounding takes up the small error of whole frames, so the scales can be compared
            // exactly.
            return MathF.Round(icon.Transform.LocalScale.X, 2);
        }

        Assert.Equal(1, ScaleAfter(0.1f));
        icon.Play();
        Assert.Equal(1.5f, ScaleAfter(0.5f));
        icon.Play();
        // A second Play goes on from 0.5 s to 0.6 s, where the scale on its way from 2 to 1 is
        // 1.4. Started over, it would be 1.9, as it is after the Stop below.
        Assert.Equal(1.4f, ScaleAfter(0.1f));
        icon.Stop();
        icon.Play();
        Assert.Equal(1.9f, ScaleAfter(0.1f));
    }

    [Theory]
    [InlineData("NoTarget", "Tail.position")]
    [InlineData("NoField", "ClipPlayer.pace")]
    [InlineData("NoMethod", "event 'Say'")]
    [InlineData("NoState", "found 'B'")]
    [InlineData("Unordered", "later time")]
    public void Mistakes_are_found_when_the_template_loads(string path, string hint) =>
        Assert.Contains(hint, Assert.Throws<ContentException>(() => Resources.RequireAll(path)).Message);

    private sealed class Puppeteer : Behaviour
    {
        /// <summary>
        /// Not zero, so that a return to the field's own value can be told from a reset.
        /// </summary>
        public float Heat = 7;

        public Color Shade { get; set; } = new(1, 0, 0);

        public List<float> Said { get; } = [];

        public int Laps { get; private set; }

        /// <summary>
        /// The parameter has no default, so the event in NoMethod, which gives no value with its
        /// call, does not fit.
        /// </summary>
        public void Say(float loudness) => Said.Add(loudness);

        public void Count() => Laps++;
    }
}
