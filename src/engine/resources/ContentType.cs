/*
 * Finds by reflection which members of a type content may set, what a collection holds and how its
 * values may be read and copied. Of is the way in and keeps one instance per type, shared by all
 * threads. Whether values are shared or refer to objects depends on other types too, so that is
 * worked out when first asked.
 */
using System.Collections;
using System.Collections.Concurrent;
using System.Reflection;

namespace Quorral.Engine;

/// <summary>What content and copying need to know of a type, worked out once.</summary>
internal sealed class ContentType
{
    /// <summary>
    /// DeclaredOnly, because MembersOf climbs the base types itself and would otherwise list
    /// inherited members twice.
    /// </summary>
    private const BindingFlags Declared =
        BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    // Templates may be built on the thread pool while the main thread copies objects.
    private static readonly ConcurrentDictionary<Type, ContentType> Known = new();

    private readonly Type _type;
    private readonly Lazy<bool> _refersToObjects;
    private readonly Lazy<bool> _isShared;

    private ContentType(Type type)
    {
        _type = type;
        Members = [.. MembersOf(type).Select(member => new ContentMember(member))];
        ItemType = type.IsArray ? type.GetElementType() : ItemTypeOf(type);
        OwnReader = OwnReaderOf(type);
        // Two threads may both work this out; the first result is kept.
        _isShared = new(FindIsShared, LazyThreadSafetyMode.PublicationOnly);
        _refersToObjects = new(() => Refers([]), LazyThreadSafetyMode.PublicationOnly);
    }

    public ContentMember[] Members { get; }

    /// <summary>What an array or list holds, or a dictionary's values.</summary>
    public Type? ItemType { get; }

    /// <summary>The reader of an <see cref="IContentValue{TSelf}"/>.</summary>
    public Func<ContentNode, object?>? OwnReader { get; }

    /// <summary>Whether a copy can take the very same value: nothing in it changes or points into the subtree.</summary>
    public bool IsShared => _isShared.Value;

    /// <summary>Whether a value can only be read once the template's objects all exist.</summary>
    public bool RefersToObjects => _refersToObjects.Value;

    private bool IsReference => typeof(Entity).IsAssignableFrom(_type) || _type.IsInterface;

    private bool IsAsset => typeof(Asset).IsAssignableFrom(_type);

    /// <summary>
    /// Racing threads may each construct one, but GetOrAdd hands both the stored instance, so
    /// Refers can tell types apart by reference.
    /// </summary>
    public static ContentType Of(Type type) =>
        Known.TryGetValue(type, out var known) ? known : Known.GetOrAdd(type, static type => new(type));

    /// <summary>
    /// The exact name goes first, so members that differ only in case can each be reached.
    /// </summary>
    public ContentMember? Find(string name) =>
        Array.Find(Members, member => member.Name == name)
        ?? Array.Find(Members, member => member.Name.Equals(name, StringComparison.OrdinalIgnoreCase));

    /// <summary>
    /// Stops at System classes, whose insides are not content. System structs still show their
    /// public instance fields; int has none.
    /// </summary>
    private static IEnumerable<MemberInfo> MembersOf(Type? type) =>
        type is null || type.Namespace?.StartsWith("System", StringComparison.Ordinal) == true && !type.IsValueType
            ? []
            : MembersOf(type.BaseType)
                .Concat(type.GetFields(Declared).Concat<MemberInfo>(type.GetProperties(Declared)).Where(IsContent));

    private static bool IsContent(MemberInfo member) =>
        member.IsDefined(typeof(ContentAttribute), inherit: false)
        || member is FieldInfo { IsPublic: true, IsInitOnly: false, IsSpecialName: false } field
            && !typeof(Delegate).IsAssignableFrom(field.FieldType);

    /// <summary>
    /// The last argument is the item of List&lt;int&gt; and the value of Dictionary&lt;string,
    /// int&gt;, int in both.
    /// </summary>
    private static Type? ItemTypeOf(Type type) =>
        type.IsGenericType && (typeof(IList).IsAssignableFrom(type) || typeof(IDictionary).IsAssignableFrom(type))
            ? type.GenericTypeArguments[^1]
            : null;

    /// <summary>
    /// The argument must be the type itself: a subclass that inherits the interface from its base
    /// would get a reader that makes the base.
    /// </summary>
    private static Func<ContentNode, object?>? OwnReaderOf(Type type) =>
        Array.Exists(
            type.GetInterfaces(),
            face =>
                face.IsGenericType
                && face.GetGenericTypeDefinition() == typeof(IContentValue<>)
                && face.GenericTypeArguments[0] == type
        )
            ? typeof(ContentType)
                .GetMethod(nameof(ReadOwn), BindingFlags.Static | BindingFlags.NonPublic)!
                .MakeGenericMethod(type)
                .CreateDelegate<Func<ContentNode, object?>>()
            : null;

    private static object? ReadOwn<T>(ContentNode node)
        where T : IContentValue<T> => T.Read(node);

    /// <summary>
    /// A struct is shared if all its members are, so one that holds a List&lt;int&gt; is not. Any
    /// class but an asset or string must be sealed, since a subclass could add members that change.
    /// </summary>
    private bool FindIsShared()
    {
        if (_type.IsValueType)
            return Array.TrueForAll(Members, member => member.Type == _type || member.ContentType.IsShared);
        if (IsAsset || _type == typeof(string))
            return true;
        return !IsReference && ItemType is null && Members.Length == 0 && _type.IsSealed;
    }

    /// <summary>
    /// The visited set ends the walk where types contain each other; a repeat adds nothing, as its
    /// first visit still counts. An abstract type counts as referring because a subclass may.
    /// </summary>
    private bool Refers(HashSet<ContentType> visited)
    {
        if (IsAsset || OwnReader is not null || !visited.Add(this))
            return false;
        if (IsReference || _type.IsAbstract)
            return true;
        return ItemType is not null
            ? Of(ItemType).Refers(visited)
            : Members.Any(member => member.ContentType.Refers(visited));
    }
}
