/*
 * Finds objects below a starting point, by name or by path, and sets layers on whole subtrees. The
 * searches by name filter the list that Walk gathers, parents before children and one child's
 * whole subtree before the next child. The searches by path go through Transform.Find instead and
 * answer null when the start or the path is missing. The overloads for components and scene
 * objects only lead to the same few methods.
 */
namespace Varnwick.Util;

/// <summary>Depth-first searches through an object's descendants, and layers for whole subtrees.</summary>
public static class HierarchyExtensions
{
    public static bool HasLayer(this LayerMask mask, int layer) => mask.Contains(layer);

    public static void SetLayerWithChildren(this SceneObject? obj, int layer)
    {
        if (!obj.Exists())
            Log.Error("[SetLayerWithChildren] This object is null !");
        ObjectUtil.ChangeLayerWithAllChilds(obj, layer);
    }

    public static void SetLayerWithChildren(this SceneObject? obj, string layer)
    {
        // A negative index means the name is unknown; the subtree then keeps its layers and only
        // an error is logged.
        if (Layers.IndexOf(layer) is >= 0 and var index)
            obj.SetLayerWithChildren(index);
        else
            Log.Error($"[SetLayerWithChildren] There is no layer named {layer}.");
    }

    public static void SetLayerWithChildren(this Component? obj, int layer) => SetLayerWithChildren(obj?.Owner, layer);

    public static void SetLayerWithChildren(this Component? obj, string layer) =>
        SetLayerWithChildren(obj?.Owner, layer);

    /// <summary>The first of that name, which may be the component's own transform.</summary>
    public static Transform? GetChildWith(this Component component, string name) =>
        Walk(component.Transform).Find(each => each.Name == name);

    /// <summary>The first descendant of that name.</summary>
    public static Transform? FindRecursive(this Transform transform, string name) =>
        Walk(transform).Find(each => each != transform && each.Name == name);

    /// <summary>
    /// The starting transform is included if its name matches, unlike in FindRecursive.
    /// </summary>
    public static List<Transform> GetChildsWithName(this Transform transform, string name, bool isActiveOnly = false) =>
        Walk(transform, isActiveOnly).FindAll(each => each.Name == name);

    /// <summary>What is left of each name that contains the text once the text is taken out, without repeats.</summary>
    public static List<string> GetChildNames(this Transform transform, string name, bool isActiveOnly = false) =>
        [
            .. Walk(transform, isActiveOnly)
                .Where(each => each.Name.Contains(name))
                .Select(each => each.Name.Replace(name, ""))
                .Distinct(),
        ];

    /// <summary>The descendant at a path such as "Arm/Hand".</summary>
    public static Transform? FindTransform(this Component? obj, string path) =>
        obj.Exists() ? obj.Transform.Find(path) : null;

    public static Transform? FindTransform(this SceneObject? obj, string path) => FindTransform(obj?.Transform, path);

    public static SceneObject? FindObject(this Component? obj, string path) => obj.FindTransform(path)?.Owner;

    public static SceneObject? FindObject(this SceneObject? obj, string path) => obj.FindTransform(path)?.Owner;

    /// <summary>
    /// Null can mean that the object, the path or the component on it is missing.
    /// </summary>
    public static T? FindComponent<T>(this Component? obj, string path)
        where T : class => obj.FindTransform(path)?.Get<T>();

    public static T? FindComponent<T>(this SceneObject? obj, string path)
        where T : class => obj.FindTransform(path)?.Get<T>();

    /// <summary>
    /// The recursive calls all add to the one list made by the outermost call. For a root with
    /// children A and B, where A has a child C, the order is root, A, C, B, so a deep match under A
    /// comes before a shallow one under B.
    /// </summary>
    private static List<Transform> Walk(Transform start, bool isActiveOnly = false, List<Transform>? found = null)
    {
        found ??= [];
        // An inactive object hides its whole subtree, and an inactive start gives an empty list.
        // Only the object's own flag is read, so inactive parents above the start do not matter.
        if (isActiveOnly && !start.Owner.IsActiveSelf)
            return found;
        found.Add(start);
        foreach (var child in start.Children)
            Walk(child, isActiveOnly, found);
        return found;
    }
}
