/*
 * Checks the item pool, its scene object variant and the point tree. xUnit builds a new instance
 * of the class for each test, so the engine and its list of logged errors start afresh each time.
 * The pool tests use PoolOf, whose Items write their own history into Story, so one string shows
 * which hooks ran and in what order.
 */
using Varnwick.Util.Quadtree;

namespace Quorral.Game.Tests.Util;

public sealed class ContainerTests : IDisposable
{
    private readonly TestEngine _engine = new();

    public void Dispose() => _engine.Dispose();

    /// <summary>
    /// Past 2^30 the next power of two no longer fits an int, so the answer becomes the longest
    /// array length .NET allows.
    /// </summary>
    [Theory]
    [InlineData(0, 4)]
    [InlineData(5, 8)]
    [InlineData(1 << 30, 1 << 30)]
    [InlineData((1 << 30) + 1, 2147483591)]
    public void Room_grows_by_powers_of_two(int count, int room) =>
        Assert.Equal(room, PoolBase<Item>.GetOptimalCapacity(count));

    [Fact]
    public void Items_hear_each_step_once_and_the_last_returned_leaves_first()
    {
        var pool = PoolOf(1);
        var prepared = pool.Get()!;
        Assert.Null(pool.Get());
        var fresh = pool.Get(increaseCapacity: true)!;
        pool.Return(prepared);
        pool.Return(prepared);
        fresh.OwnPool!.Return(fresh);
        Assert.Same(fresh, pool.Get());
        pool.Clear();

        // The prepared item was put back once before its first trip out, while the one made on
        // demand goes straight out. The second Return of prepared left no trace, and Clear calls
        // in fresh, which is still out, before ending it.
        Assert.Equal("made back out back ended gone", prepared.Story);
        Assert.Equal("made out back out back ended gone", fresh.Story);
        Assert.Equal((0, 2, null), (pool.Count, pool.Capacity, fresh.OwnPool));
    }

    /// <summary>
    /// Of 14 items 4 are out. Asking for 8 leaves room for 4 idle ones; 3 is below the number in
    /// use and changes nothing; 20 adds room but no items.
    /// </summary>
    [Theory]
    [InlineData(8, 8, 4)]
    [InlineData(3, 16, 10)]
    [InlineData(20, 20, 10)]
    public void Resizing_drops_only_idle_items(int asked, int capacity, int idle)
    {
        var pool = PoolOf(14);
        pool.Resize(16);
        for (var i = 0; i < 4; i++)
            pool.Get();
        pool.Resize(asked);
        Assert.Equal((capacity, 4, idle), (pool.Capacity, pool.ActiveCount, pool.InactiveCount));
    }

    [Fact]
    public void Preparing_is_all_or_nothing_and_a_failing_generator_is_only_logged()
    {
        var pool = PoolOf(0);
        pool.Resize(4);
        pool.Prepare(5);
        Assert.Equal(0, pool.Count);
        // The capacity grows by the whole request, 4 + 5 = 9, even though the pool is empty.
        pool.Prepare(5, increaseCapacity: true);
        Assert.Equal((5, 9), (pool.Count, pool.Capacity));

        var broken = new PoolBase<Item>(origin: null, _ => throw new InvalidOperationException("No more"), _ => { }, 1);
        Assert.Null(broken.Get());
        Assert.Equal(2, _engine.Errors.Count);
    }

    [Fact]
    public void Pooled_copies_start_hidden_and_are_destroyed_at_the_end()
    {
        var pool = new ObjectPool<BehaviourBase>(new SceneObject("Spark").Add<BehaviourBase>(), initParent: null, 2);
        var spark = pool.Get()!;
        Assert.Equal(("Spark", false), (spark.Name, spark.Owner.IsActiveSelf));
        pool.Terminate(spark);
        _engine.Step();
        Assert.True(spark.IsDestroyed);
    }

    [Fact]
    public void The_tree_searches_only_the_cell_of_the_point()
    {
        var tree = new PointTree<string>(Vector2.Zero, new Vector2(8), depthLimit: 3);
        tree.Add("corner", Vector2.Zero);
        tree.Add("deep", new Vector2(-1.8f));
        tree.Add("outside", new Vector2(5, 0));

        // The tree spans -4 to 4 on each axis. -0.5 and -1.8 share a cell, whereas 0.1 falls into
        // another and finds nothing, although corner is close by.
        Assert.Equal(("corner", "deep", null), (Near(-0.5f), Near(-1.5f), Near(0.1f)));
        Assert.Single(_engine.Errors);
        tree.Remove("corner");
        Assert.Equal("deep", Near(-0.5f));

        string? Near(float at) => tree.TryGetNearby(new Vector2(at), out var found) ? found : null;
    }

    private static PoolBase<Item> PoolOf(int capacity) =>
        new(origin: null, _ => new Item(), item => item.Story += " gone", capacity);

    private sealed class Item : IPoolObject
    {
        public string Story { get; set; } = "";

        public IPoolBase? OwnPool { get; set; }

        public void OnGenerate() => Story += "made";

        public void OnGet() => Story += " out";

        public void OnReturn() => Story += " back";

        public void OnTerminate() => Story += " ended";
    }
}
