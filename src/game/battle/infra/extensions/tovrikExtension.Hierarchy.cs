namespace Quorral;

public static partial class tovrikExtension
{
    /// <summary>Switches an object off and on, which plays its effect or its entrance again.</summary>
    public static void Reshow(this SceneObject obj)
    {
        obj.SetActive(false);
        obj.SetActive(true);
    }

    /// <summary>The first direct child, or the first with the given name.</summary>
    public static Transform? GetChild1Depth(this Transform t, string? name = null) =>
        t.GetChildren1Depth().FirstOrDefault(child => name is null || child.Name == name);

    public static SceneObject? GetChild1Depth(this SceneObject obj, string? name = null) =>
        obj.Transform.GetChild1Depth(name)?.Owner;

    public static Transform[] GetChildren1Depth(this Transform t) => [.. t.Children];

    /// <summary>The first active transform of that name, depth first, the receiver included.</summary>
    public static Transform? GetChild(this Transform t, string name)
    {
        if (!t.Owner.IsActiveSelf)
            return null;

        return t.Name == name ? t : FirstFound(t, child => child.GetChild(name));
    }

    public static SceneObject? GetChild(this SceneObject obj, string name) => obj.Transform.GetChild(name)?.Owner;

    public static T? GetChildComponent<T>(this SceneObject obj, string name)
        where T : Component => obj.GetChild(name)?.Get<T>();

    /// <summary>A direct child of that name, else the first match further down.</summary>
    public static Transform? FindDeepChild(this Transform t, string name) =>
        t.GetChild1Depth(name) ?? FirstFound(t, child => child.FindDeepChild(name));

    /// <summary>Destroys every direct child at the end of the frame.</summary>
    public static void DeleteChildren(this SceneObject obj)
    {
        foreach (var child in obj.Transform.GetChildren1Depth())
            child.Owner.Destroy();
    }

    /// <summary>Destroys every direct child at once.</summary>
    public static void DestroyChildren1Depth(this Transform t)
    {
        foreach (var child in t.GetChildren1Depth())
            child.Owner.DestroyNow();
    }

    private static Transform? FirstFound(Transform parent, Func<Transform, Transform?> search) =>
        parent.GetChildren1Depth().Select(search).FirstOrDefault(found => found is not null);
}
