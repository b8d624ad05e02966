/*
 * Keeps transforms in a tree, where each knows its parent and its ordered children. One without a
 * parent is listed by its owner in Scenes instead, unless the owner is a template. SetParent moves
 * a branch: it notes the world pose, runs Detach and Attach, restores the pose if asked and then
 * refreshes the owner's activity. The lookups by name walk the same lists and give null on a miss.
 */
using System.Runtime.InteropServices;

namespace Quorral.Engine;

public partial class Transform
{
    /// <summary>
    /// Made when the first child is attached; until then it is null, which Children shows as an
    /// empty span.
    /// </summary>
    private List<Transform>? _children;

    public Transform? Parent { get; private set; }

    /// <summary>The children in order. Take <c>ToArray()</c> before adding, moving or destroying any in a loop.</summary>
    public ReadOnlySpan<Transform> Children => CollectionsMarshal.AsSpan(_children);

    public int ChildCount => _children?.Count ?? 0;

    public Transform Root => Parent?.Root ?? this;

    /// <summary>The place among the parent's children; later siblings are drawn over earlier ones.</summary>
    public int SiblingIndex
    {
        get => Parent?._children!.IndexOf(this) ?? 0;
        set
        {
            if (Parent?._children is not { } siblings)
                return;
            siblings.Remove(this);
            // Clamped after the removal, against the shortened list: with 3 siblings 2 remain, so
            // int.MaxValue becomes 2, the last place.
            siblings.Insert(Math.Clamp(value, 0, siblings.Count), this);
        }
    }

    public Transform GetChild(int index) => Children[index];

    public void MoveToLastSibling() => SiblingIndex = int.MaxValue;

    public void SetParent(Transform? parent, bool keepWorldPose = true)
    {
        if (parent == Parent || IsDestroyed)
            return;
        // A cycle would leave Root, which climbs until there is no parent, without an end.
        if (parent is not null && parent.IsWithin(this))
            throw new InvalidOperationException($"{Owner} cannot become its own descendant");

        // Read before Detach, because afterwards these getters no longer answer for the old
        // parent.
        var (position, rotation, scale) = (Position, Rotation, WorldScale);
        Detach();
        Attach(parent);
        if (keepWorldPose)
        {
            SetPose(position, rotation);
            var parentScale = parent?.WorldScale ?? Vector3.One;
            // Under a parent with a zero in its scale the division has no usable result, so the
            // local scale stays as it was. Otherwise a world scale of 6 under a parent of 2
            // becomes 3.
            if (!Vector3.Any(parentScale, 0))
                LocalScale = scale / parentScale;
        }
        Owner.RefreshActivity();
    }

    /// <summary>Whether this is <paramref name="ancestor"/> or lies below it.</summary>
    public bool IsWithin(Transform ancestor) => this == ancestor || (Parent?.IsWithin(ancestor) ?? false);

    /// <summary>Follows a path of child names, in which "." stays and ".." goes up.</summary>
    public Transform? Find(ReadOnlySpan<char> path)
    {
        var current = this;
        foreach (var step in path.Split('/'))
        {
            // Once a step misses, or climbs above the root, current is null and stays so through
            // the remaining steps.
            current = path[step] switch
            {
                "." or "" => current,
                ".." => current?.Parent,
                var name => current?.FindChild(name),
            };
        }
        return current;
    }

    /// <summary>A child of that name or, failing that, the first such descendant.</summary>
    public Transform? FindDeep(ReadOnlySpan<char> name)
    {
        if (FindChild(name) is { } direct)
            return direct;

        // Depth first: the first child's whole branch is searched before the second child's.
        foreach (var child in Children)
        {
            if (child.FindDeep(name) is { } found)
                return found;
        }
        return null;
    }

    /// <summary>Follows a path as content writes it: its first name may lie at any depth.</summary>
    public Transform? FindByName(ReadOnlySpan<char> path)
    {
        if (Find(path) is { } exact)
            return exact;

        var slash = path.IndexOf('/');
        // The rest keeps its slash: "Arm/Hand" becomes FindDeep("Arm") and then Find("/Hand"),
        // whose empty first step stays in place.
        return slash < 0 ? FindDeep(path) : FindDeep(path[..slash])?.Find(path[slash..]);
    }

    internal void Attach(Transform? parent)
    {
        Parent = parent;
        if (parent is not null)
            (parent._children ??= []).Add(this);
        else if (!Owner.IsTemplate)
            Scenes.AddRoot(Owner);

        MarkStale();
        OnParentChanged();
    }

    internal void Detach()
    {
        if (Parent is null)
            Scenes.RemoveRoot(Owner);
        else
            Parent._children!.Remove(this);
        Parent = null;
    }

    internal void TakePlaceOf(Transform other)
    {
        WithPoseOf(other);
        // Set before OnMoved, since UiRect's override measures the position against the parent's
        // rectangle.
        Parent = other.Parent;
        Parent?._children![other.SiblingIndex] = this;
        // The list itself is taken over, not copied, so the order is kept and the children only
        // need their Parent redirected.
        _children = other._children;
        OnMoved();
        foreach (var child in Children)
        {
            child.Parent = this;
            child.MarkStale();
        }
    }

    private protected virtual void OnParentChanged() { }

    private Transform? FindChild(ReadOnlySpan<char> name)
    {
        foreach (var child in Children)
        {
            if (name.SequenceEqual(child.Name))
                return child;
        }
        return null;
    }
}
