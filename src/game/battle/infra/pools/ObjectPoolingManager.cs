/*
 * Files each pool under its template's name, so that callers can ask for a copy by name alone.
 * CreatePool must come first; GetObject then passes the request to the matching pool. The pool
 * methods reach the dictionary through the current Instance, so after ReleasePool even a reference
 * kept from before works on the new, empty set.
 */
using static System.FormattableString;

namespace Quorral;

/// <summary>The process-wide object pools, each filed under its template's name.</summary>
public sealed class ObjectPoolingManager
{
    private const string LogTag = "<color=#55ff88>[ObjectPoolManager.CreateObjectPool]</color>";

    private static readonly Lock syncRoot = new();
    private static volatile ObjectPoolingManager? instance;

    private readonly Dictionary<string, ObjectPool> objectPools = [];

    private ObjectPoolingManager() { }

    public static ObjectPoolingManager Instance
    {
        get
        {
            if (instance is not null)
                return instance;

            // Another thread may have made the manager while this one waited, so the field is
            // tested again inside the lock.
            lock (syncRoot)
                return instance ??= new ObjectPoolingManager();
        }
    }

    private static Dictionary<string, ObjectPool> Pools => Instance.objectPools;

    public bool CreatePool(SceneObject? template, int initialPoolSize, int maxPoolSize, Transform? parent)
    {
        if (template is null)
        {
            Log.Error("CreateObjectPool : Cannot create obj pool! Target Object is null!");
            return false;
        }

        // The name alone decides: a different template with the same name is refused, and the
        // existing pool keeps its sizes.
        if (CheckPoolExists(template.Name))
        {
            Log.Info($"{LogTag} Already exists pool. name: {template.Name}");
            return false;
        }

        Pools.Add(template.Name, new ObjectPool(template, initialPoolSize, maxPoolSize, parent));
        Log.Info(
            Invariant(
                $"{LogTag} <color=#ffff00>[{initialPoolSize}]</color> Created pool success. name: {template.Name}"
            )
        );
        return true;
    }

    public bool CheckPoolExists(string name) => Pools.ContainsKey(name);

    /// <summary>
    /// Null means that no pool has this name. A pool at its limit with no free copy throws instead.
    /// </summary>
    public SceneObject? GetObject(string objName) => Pools.GetValueOrDefault(objName)?.GetObject();

    public void ResetAllPooledObjects()
    {
        foreach (var pool in Pools.Values)
            pool.ResetAllPooledObjects();
    }

    /// <summary>Starts over with no pools. The old copies are abandoned, not destroyed.</summary>
    public void ReleasePool() => instance = new ObjectPoolingManager();
}
