using static System.FormattableString;

namespace Quorral;

/// <summary>Copies of one template. A copy is free exactly while it is hidden: users give it back by hiding it.</summary>
public sealed class ObjectPool
{
    private readonly List<SceneObject> pooledObjects = [];
    private readonly SceneObject pooledObj;
    private readonly Transform? parentTransform;
    private readonly int maxPoolSize;

    /// <param name="maxPoolSize">The most copies the pool may hold; 0 means no limit.</param>
    public ObjectPool(SceneObject template, int initialPoolSize, int maxPoolSize, Transform? parent)
    {
        pooledObj = template;
        parentTransform = parent;
        this.maxPoolSize = maxPoolSize;
        for (var i = 0; i < initialPoolSize; i++)
            Grow().SetActive(false);
    }

    /// <summary>A free copy, shown where its last user left it, or else a new one.</summary>
    public SceneObject GetObject()
    {
        for (var i = 0; i < pooledObjects.Count; i++)
        {
            var copy = pooledObjects[i];
            if (copy.IsDestroyed)
                pooledObjects.RemoveAt(i--);
            else if (!copy.IsActiveSelf)
            {
                copy.SetActive(true);
                return copy;
            }
        }

        if (maxPoolSize != 0 && maxPoolSize <= pooledObjects.Count)
        {
            throw new InvalidOperationException(
                Invariant($"maxPoolSize({maxPoolSize}) <= pooledObjects.Count({pooledObjects.Count})")
            );
        }
        return Grow();
    }

    /// <summary>Hides every copy and takes it back from the scene that borrowed it.</summary>
    public void ResetAllPooledObjects()
    {
        foreach (var copy in pooledObjects)
        {
            if (copy.IsDestroyed)
                continue;

            copy.Transform.SetParent(parentTransform, keepWorldPose: true);
            copy.SetActive(false);
        }
    }

    private SceneObject Grow()
    {
        var copy = pooledObj.Copy(parentTransform);
        copy.Transform.Position = Vector3.Zero;
        copy.Transform.Rotation = Quaternion.Identity;
        pooledObjects.Add(copy);
        return copy;
    }
}
