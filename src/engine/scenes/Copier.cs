/*
 * Copying takes two passes. CopyObject recreates the objects and behaviours and notes each
 * original's counterpart in _copies; only then does CopyMembers fill in the values, as a behaviour
 * may refer to an object that comes later in the walk. The copy stays inactive until the caller
 * refreshes its activity, which leaves time to pose it or regroup its children.
 */
using System.Collections;

namespace Quorral.Engine;

/// <summary>Copies a subtree: references inside it point into the copy, references outside it are kept.</summary>
internal sealed class Copier
{
    private readonly Dictionary<Entity, Entity> _copies = [];
    private readonly List<(Behaviour Original, Behaviour Copy)> _behaviours = [];
    private SceneObject? _root;

    private Copier() { }

    /// <summary>The copied subtree's root, not yet woken, and the counterpart of <paramref name="original"/>.</summary>
    public static (SceneObject Root, T Copy) CopyAsleep<T>(T original, Transform? parent)
        where T : Entity
    {
        ObjectDisposedException.ThrowIf(original.IsDestroyed, original);

        var copier = new Copier();
        // For a component the whole owning object is copied, and _copies then gives the matching
        // component.
        var source = original as SceneObject ?? ((Component)(Entity)original).Owner;
        var root = copier.CopyObject(source, parent);
        foreach (var (from, to) in copier._behaviours)
            copier.CopyMembers(from, to);
        return (root, (T)copier._copies[original]);
    }

    private SceneObject CopyObject(SceneObject source, Transform? parent)
    {
        var copy = new SceneObject(source.Name, source.Transform.CopyPose(), parent, parent?.Owner.IsTemplate ?? false)
        {
            Layer = source.Layer,
            IsActiveSelf = source.IsActiveSelf,
        };
        // Set once, for the first object, which its constructor has already attached. If A is
        // copied under its own child B, the walk finds the new A among B's children and must pass
        // it by, or it would never end.
        _root ??= copy;
        _copies[source] = copy;
        _copies[source.Transform] = copy.Transform;

        foreach (var behaviour in source.Behaviours)
        {
            // Nothing wakes in Add, because the new object is not active yet; OnWake thus finds
            // the values set.
            var twin = copy.Add((Behaviour)Activator.CreateInstance(behaviour.GetType(), nonPublic: true)!);
            _copies[behaviour] = twin;
            _behaviours.Add((behaviour, twin));
        }
        foreach (var child in source.Transform.Children)
        {
            // An object may be copied into its own subtree.
            if (child.Owner != _root)
                CopyObject(child.Owner, copy.Transform);
        }
        return copy;
    }

    /// <summary>
    /// Carries over just the members that ContentType lists; other state stays as the constructor
    /// left it.
    /// </summary>
    private object CopyMembers(object from, object to)
    {
        foreach (var member in ContentType.Of(from.GetType()).Members)
            member.Set(to, member.ContentType.IsShared ? member.Get(from) : CopyValue(member.Get(from)));
        return to;
    }

    /// <summary>
    /// The order matters: arrays are also ILists, but of fixed size, so CopyList could not fill one
    /// with Add.
    /// </summary>
    private object? CopyValue(object? value) =>
        value switch
        {
            null => null,
            Entity entity => _copies.GetValueOrDefault(entity, entity),
            _ when ContentType.Of(value.GetType()).IsShared => value,
            Array array => CopyArray(array),
            IList list => CopyList(list),
            IDictionary dictionary => CopyDictionary(dictionary),
            _ when ContentType.Of(value.GetType()).Members is [] => value,
            _ => CopyMembers(value, Activator.CreateInstance(value.GetType(), nonPublic: true)!),
        };

    private Array CopyArray(Array array)
    {
        // A shallow clone is enough for shared elements; others are replaced one by one below.
        var copy = (Array)array.Clone();
        if (ContentType.Of(array.GetType().GetElementType()!).IsShared)
            return copy;

        for (var i = 0; i < copy.Length; i++)
            copy.SetValue(CopyValue(array.GetValue(i)), i);
        return copy;
    }

    private IList CopyList(IList list)
    {
        var copy = (IList)Activator.CreateInstance(list.GetType())!;
        foreach (var item in list)
            copy.Add(CopyValue(item));
        return copy;
    }

    private IDictionary CopyDictionary(IDictionary dictionary)
    {
        var copy = (IDictionary)Activator.CreateInstance(dictionary.GetType())!;
        // Keys are copied too, so a key from inside the subtree becomes its counterpart.
        foreach (DictionaryEntry entry in dictionary)
            copy[CopyValue(entry.Key)!] = CopyValue(entry.Value);
        return copy;
    }
}
