/*
 * Covers ease functions and the curves sampled from them, the service that steps enumerators as
 * jobs, and the tweens and loops that move a transform over time. Tests add jobs or start tweens,
 * advance the engine by frames or seconds, and read back the box or the keys that callbacks add to
 * _done. A callback receives the key of its job or the value of its tween's token. At sixteen
 * frames a second a frame is 0.0625 seconds, exact in a float, which allows comparisons without a
 * tolerance.
 */
using System.Collections;

namespace Quorral.Game.Tests.Util;

public sealed class TweenTests : IDisposable
{
    /// <summary>
    /// Field initialisers run from top to bottom, so the engine exists by the time the box is made.
    /// </summary>
    private readonly TestEngine _engine = new() { FramesPerSecond = 16 };
    private readonly Transform _box = new SceneObject("Box").Transform;
    private readonly List<int> _done = [];

    public void Dispose() => _engine.Dispose();

    /// <summary>
    /// The exponential eases are not snapped at their ends: ExpoIn starts at 2^-10 and ExpoOut
    /// stops that much short of 1. CircOut at 0.2 is the root of 1 - 0.8 * 0.8, which is 0.6.
    /// </summary>
    [Theory]
    [InlineData(EaseType.SineOut, 0.5f, 0.7071068f)]
    [InlineData(EaseType.QuintOut, 0.5f, 0.96875f)]
    [InlineData(EaseType.ExpoIn, 0, 0.0009765625f)]
    [InlineData(EaseType.ExpoOut, 1, 0.9990234375f)]
    [InlineData(EaseType.CircOut, 0.2f, 0.6f)]
    [InlineData(EaseType.BackIn, 1, 1)]
    [InlineData(EaseType.BackOut, 0.5f, 1.0876975f)]
    [InlineData(EaseType.ElasticIn, 0, -0.000488f)]
    [InlineData(EaseType.ElasticOut, 0, 0)]
    [InlineData(EaseType.ElasticOut, 0.1f, 1.25f)]
    [InlineData(EaseType.BounceOut, 0.5f, 0.765625f)]
    [InlineData(EaseType.BounceIn, 1, 1)]
    public void Eases_give_their_known_values(EaseType type, float t, float expected) =>
        Assert.Equal(expected, EaseUtil.Interpolate(type, t), 1e-6f);

    [Fact]
    public void Two_eases_join_and_sample_into_a_curve()
    {
        var curve = new Curve();
        curve.ToAnimationCurve(EaseType.QuadIn, EaseType.QuadOut, keyCount: 4);
        // Keys fall at 0, 1/4 and 2/4, and the fourth goes to 1 rather than 3/4. Each ease fills
        // half the curve: at 0.25 QuadIn is halfway, and its 0.25 is halved to 0.125.
        Assert.Equal([new(0, 0), new(0.25f, 0.125f), new(0.5f, 0.5f), new(1, 1)], curve.Keys);
        Assert.Equal(0.875f, EaseUtil.Interpolate(EaseType.QuadIn, EaseType.QuadOut, 0.75f));

        curve.ToAnimationCurve(EaseType.ExpoIn, keyCount: 1);
        // A count of one still gives a start and an end, and the earlier keys are gone.
        Assert.Equal([new(0, 0.0009765625f), new(1, 1)], curve.Keys);
    }

    [Fact]
    public void A_job_that_throws_or_is_removed_in_the_pass_does_not_disturb_the_others()
    {
        var doomed = 0;
        // The lambda reads doomed when it runs, by which time the next line has set it; the
        // removal thus falls in the middle of the pass, before the doomed job's turn.
        UpdateService.AddJob(Frames(1), _ => UpdateService.RemoveJob(doomed));
        doomed = UpdateService.AddJob(Frames(1), _done.Add);
        var throwing = UpdateService.AddJob(Frames(1, thenThrows: true), _done.Add);
        // These come after the removed and the failing job, so a pass that skipped or stopped
        // there would leave keys out of _done.
        int[] others = [.. Enumerable.Range(0, 6).Select(_ => UpdateService.AddJob(Frames(1), _done.Add))];
        _engine.Step();

        Assert.Equal(others, _done);
        Assert.False(UpdateService.ContainsJob(throwing));
        Assert.Single(_engine.Errors);
    }

    [Fact]
    public void Jobs_outlast_their_runner_and_one_that_ends_at_once_is_never_held()
    {
        var steps = 0;
        var pending = UpdateService.AddJob(Forever(() => steps++));
        Scenes.Find<UpdateService>()!.Owner.DestroyNow();
        _engine.Step();
        // The count is 1 here and 2 after the next frame, so the job is neither lost with its
        // runner nor stepped twice when Second adds another.
        Assert.Equal((1, true), (steps, UpdateService.ContainsJob(pending)));

        var heldInCallback = true;
        var quick = UpdateService.AddJob(Frames(0), key => heldInCallback = UpdateService.ContainsJob(key));
        new SceneObject("Second").Add<UpdateService>();
        _engine.Step();
        Assert.Equal((false, false, 2), (heldInCallback, UpdateService.ContainsJob(quick), steps));
        Assert.Single(Scenes.FindAll<UpdateService>());
        // Forever never ends by itself and a job outlives its runner, so it has to be taken out by
        // hand.
        UpdateService.RemoveJob(pending);
    }

    [Fact]
    public void A_curve_lasts_a_second_for_each_key_and_shapes_the_time()
    {
        var curve = new Curve();
        curve.ToAnimationCurve(EaseType.QuadIn, keyCount: 4);
        var args = new TweenUtil.Params(TweenUtil.TimeType.Scale).SetCurve(curve);
        Assert.Equal(4, args.secDuration);

        _box.TweenPosition(new Vector3(8, 0, 0), args);
        _engine.Run(2);
        // Two of four seconds is halfway, where the QuadIn curve gives 0.25: X is 2, not the 4 of
        // an even move.
        Assert.Equal(curve.Evaluate(0.5f) * 8, _box.Position.X, 1e-4f);
    }

    [Fact]
    public void A_tween_ends_on_its_exact_value_and_calls_back_once()
    {
        var token = _box.TweenScale(new Vector3(3), isYoyo: false, 2, _done.Add);
        _engine.Run(1);
        Assert.Equal(new Vector3(2), _box.LocalScale);
        // Runs half a second past the end, so an overshoot or a second callback would show.
        _engine.Run(1.5f);
        Assert.Equal(new Vector3(3), _box.LocalScale);
        Assert.Equal([token.Value], _done);
        Assert.False(token.IsValid());
    }

    [Theory]
    [InlineData(false, 1)]
    [InlineData(true, 0)]
    public void A_tween_without_a_duration_is_over_when_it_returns(bool isYoyo, float x)
    {
        // The callback has already run when the token is returned, and a yoyo ends back at its
        // start.
        var token = _box.TweenPosition(Vector3.UnitX, isYoyo, 0, _done.Add);
        Assert.Equal(x, _box.Position.X);
        Assert.Equal([token.Value], _done);
    }

    [Fact]
    public void A_yoyo_loop_swings_until_it_is_stopped_where_it_stands()
    {
        var token = _box.LoopPosition(Vector3.UnitX, isYoyo: true, 1);
        // One second covers the way there and back, so a quarter of a second is half the way.
        foreach (var expected in (float[])[0.5f, 1, 0.5f, 0, 0.5f])
        {
            _engine.Run(0.25f);
            Assert.Equal(expected, _box.Position.X);
        }
        Assert.Equal((true, false), (token.Stop(), token.Stop()));
        _engine.Run(0.25f);
        Assert.Equal(0.5f, _box.Position.X);
    }

    [Fact]
    public void Angles_are_not_wrapped_and_a_late_begin_runs_from_before_the_start()
    {
        var turn = _box.TweenRotation(new Vector3(0, 350, 0), new Vector3(0, 10, 0), isYoyo: false, 1);
        _box.TweenPosition(Vector3.UnitX, new TweenUtil.Params(turn, secOffset: 0.5f) { secDuration = 1 });
        _engine.Run(0.25f);
        // A quarter of the way from 350 down to 10 is 350 - 85 = 265; the short way round would
        // give 355.
        Assert.Equal(265, _box.EulerAngles.Y, 0.01f);
        // The move begins 0.5 seconds after the turn, so its time is now -0.25 and the box is
        // carried backwards by as much.
        Assert.Equal(-0.25f, _box.Position.X);
    }

    [Fact]
    public void A_destroyed_target_ends_its_tween_and_cannot_start_another()
    {
        _box.TweenLookAt(Vector3.UnitX, isYoyo: false, 5, _done.Add);
        _box.Owner.DestroyNow();
        _engine.Step();
        Assert.Single(_done);

        var other = new SceneObject("Other").Transform;
        Assert.Equal(
            "TweenUtil : form is null",
            Assert.Throws<InvalidOperationException>(() => other.TweenPosition(_box, isYoyo: false, 1)).Message
        );
        // Both transforms are the destroyed one here, which shows that the one being moved is
        // checked first.
        Assert.Equal(
            "TweenUtil : to is null",
            Assert.Throws<InvalidOperationException>(() => _box.TweenPosition(_box, isYoyo: false, 1)).Message
        );
    }

    private static IEnumerator Forever(Action step)
    {
        while (true)
        {
            step();
            yield return null;
        }
    }

    /// <summary>
    /// Takes count + 1 MoveNext calls to end; the last one throws instead if asked to. With a count
    /// of 0 it ends on the first call.
    /// </summary>
    private static IEnumerator Frames(int count, bool thenThrows = false)
    {
        for (var i = 0; i < count; i++)
            yield return null;
        if (thenThrows)
            throw new InvalidOperationException("A job failed");
    }
}
