namespace Varnwick.Util;

/// <summary>Steps registered jobs once a frame, whatever they yield, on an object that outlives scenes.</summary>
public sealed class UpdateService : Behaviour
{
    public const int ArrayLimit = Capacities.Limit;

    private static readonly Dictionary<int, (IEnumerator Job, Action<int>? Callback)> Jobs = [];
    private static UpdateService? _instance;
    private static int _lastKey;

    // The pass walks a copy of the keys, so jobs and callbacks may add and remove jobs while it runs.
    private static int[] _keys = new int[Capacities.Smallest];

    /// <summary>Steps the job once and keeps it if it goes on. The callback gets the key when the job ends by itself.</summary>
    public static int AddJob(IEnumerator job, Action<int>? callback = null)
    {
        if (job is null)
            throw new InvalidOperationException("UpdateService : job is null");
        if (!_instance.Exists())
            new SceneObject(nameof(UpdateService)).Add<UpdateService>();

        // Keys are counted out, as hash codes of live jobs could clash and drop one of them.
        var key = ++_lastKey;
        if (job.MoveNext())
            Jobs[key] = (job, callback);
        else
            callback?.Invoke(key);
        return key;
    }

    public static bool ContainsJob(int key) => Jobs.ContainsKey(key);

    /// <summary>Drops the job without calling its callback.</summary>
    public static bool RemoveJob(int key) => Jobs.Remove(key);

    protected override void OnWake()
    {
        if (_instance.Exists())
        {
            RemoveFromOwner();
            return;
        }
        _instance = this;
        Owner.KeepAcrossScenes();
    }

    protected override void OnDestroy()
    {
        if (_instance == this)
            _instance = null;
    }

    protected override void OnUpdate()
    {
        // A second runner lives on until the end of the frame in which it removed itself.
        if (_instance != this)
            return;
        var count = Jobs.Count;
        if (count > _keys.Length)
            _keys = new int[Capacities.Optimal(count)];
        Jobs.Keys.CopyTo(_keys, 0);
        var snapshot = _keys.AsSpan(0, count);
        snapshot.Sort();
        foreach (var key in snapshot)
            Step(key);
    }

    private static void Step(int key)
    {
        try
        {
            if (Jobs.TryGetValue(key, out var entry) && !entry.Job.MoveNext() && RemoveJob(key))
                entry.Callback?.Invoke(key);
        }
        catch (Exception exception)
        {
            Log.Exception(exception);
            RemoveJob(key);
        }
    }
}
