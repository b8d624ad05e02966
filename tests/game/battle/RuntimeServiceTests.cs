/*
 * Checks a timer, the global time scale, the single TimeManager and an object pool. The tests that
 * touch TimeManager.Shared run in a FreshProcess, because its state is shared by the whole
 * process.
 */
namespace Quorral.Tests;

public sealed class RuntimeServiceTests
{
    /// <summary>
    /// Reaching the alarm is not enough: a step of 1 stays silent, 1.5 rings and leaves the time at
    /// 1. A repeating timer takes off one alarm per ring, 2.5 - 1 = 1.5. An alarm of 0 does not
    /// ring.
    /// </summary>
    [Theory]
    [InlineData(1, false, 1, 0, 1)]
    [InlineData(1, false, 1.5f, 1, 1)]
    [InlineData(1, true, 2.5f, 1, 1.5f)]
    [InlineData(0, false, 9, 0, 9)]
    public void A_timer_rings_once_when_its_alarm_is_passed(
        float alarm,
        bool repeats,
        float step,
        int rings,
        float time
    )
    {
        var (timer, heard) = (new GameTimer(), 0);
        timer.AddAlarmListener(() => heard++);
        timer.SetRepeat(repeats);
        timer.StartTimer(alarm);

        timer.ElapsedTime(step);

        Assert.Equal((rings, time), (heard, timer.time));
    }

    [Fact]
    public void Stop_and_slow_motion_combine_and_end_by_the_engines_clock() =>
        new FreshProcess().Run(engine =>
        {
            List<float> scales = [];
            TimeManager.Shared.onTimeScaleChanged.Add(scales.Add);
            // A stop of zero length notifies no one, so the first scale heard is 0.25. The stop
            // then wins until 0.5 s, the slow motion returns until 1 s, and the scale ends at 1.
            TimeManager.Shared.StopMotion(0);
            TimeManager.Shared.SlowMotion(1, 0.25f);
            TimeManager.Shared.StopMotion(0.5f);

            engine.Run(0.4f);
            Assert.Equal(0, TimeManager.deltaTime);
            engine.Run(0.2f);
            Assert.Equal(Clock.DeltaTime / 4, TimeManager.deltaTime);
            engine.Run(0.5f);
            Assert.Equal([0.25f, 0, 0.25f, 1], scales);
        });

    [Fact]
    public void A_second_manager_removes_itself() =>
        new FreshProcess().Run(engine =>
        {
            var first = TimeManager.Shared;
            var host = new SceneObject("Second");
            host.Add<TimeManager>();
            engine.Step();

            Assert.Same(first, TimeManager.Shared);
            Assert.Null(host.Get<TimeManager>());
            Assert.Single(engine.Errors);
        });

    [Fact]
    public void A_pool_reuses_hidden_copies_replaces_destroyed_ones_and_keeps_its_limit()
    {
        using var engine = new TestEngine(("Spark.yaml", "name: Spark"));
        var pool = new ObjectPool(Resources.Require<SceneObject>("Spark"), 1, maxPoolSize: 2, parent: null);
        var (first, second) = (pool.GetObject(), pool.GetObject());
        Assert.Throws<InvalidOperationException>(pool.GetObject);

        second.SetActive(false);
        Assert.Same(second, pool.GetObject());

        // Both places are taken by active copies at this point, so the next call succeeds only if
        // the destroyed copy gives up its place.
        first.DestroyNow();
        Assert.True(pool.GetObject().IsActive);
    }
}
