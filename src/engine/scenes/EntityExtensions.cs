using System.Diagnostics.CodeAnalysis;

namespace Quorral.Engine;

/// <summary>What can be asked of scene objects and components alike.</summary>
public static class EntityExtensions
{
    /// <summary>False for nothing and for what has been destroyed.</summary>
    public static bool Exists([NotNullWhen(true)] this Entity? entity) => entity is { IsDestroyed: false };

    /// <summary>Copies a template or live object with its subtree, keeping its local pose, and wakes the copy.</summary>
    public static T Copy<T>(this T original, Transform? parent = null)
        where T : Entity
    {
        var (root, copy) = Copier.CopyAsleep(original, parent);
        root.RefreshActivity();
        return copy;
    }

    /// <summary>Copies a template or live object and puts the copy at a world pose before it wakes.</summary>
    public static T Copy<T>(this T original, Vector3 position, Quaternion rotation, Transform? parent = null)
        where T : Entity
    {
        var (root, copy) = Copier.CopyAsleep(original, parent);
        root.Transform.SetPose(position, rotation);
        root.RefreshActivity();
        return copy;
    }
}
