/*
 * Turns nodes into values of a wanted type, and maps into the members of an object. Read chooses
 * the way by type; a record goes through ReadInto and ReadMember and back to Read for each entry,
 * so the nesting of content follows that of the types. The owner and file root serve only
 * FindObject, when a value names an object. Mistakes are thrown from the node at fault, so that
 * they carry its place.
 */
using System.Collections;
using System.Globalization;

namespace Quorral.Engine;

/// <summary>Reads nodes as values of a wanted type.</summary>
/// <param name="owner">The object whose behaviour is being read; references start from it.</param>
/// <param name="fileRoot">The root object of the file in which the values are written.</param>
internal sealed class ContentReader(SceneObject? owner, SceneObject? fileRoot)
{
    public const string TypeKey = "type";

    /// <summary>For values outside any template, whose references can only be resource paths.</summary>
    public static ContentReader Detached { get; } = new(owner: null, fileRoot: null);

    public static ContentMember FindMember(object target, ContentNode name)
    {
        var type = ContentType.Of(target.GetType());
        return type.Find(name.Text)
            ?? throw name.Expected(
                $"a field of {target.GetType().Name} ({string.Join(", ", type.Members.Select(member => member.Name))})"
            );
    }

    /// <summary>
    /// Judges by what the target holds now, not by what the map mentions, so it must run after the
    /// members are set. A default satisfies it, and a null written over that default does not.
    /// </summary>
    public static void CheckRequired(object target, ContentNode source)
    {
        foreach (var member in ContentType.Of(target.GetType()).Members)
        {
            if (!member.IsRequired || member.Get(target) is not null)
                continue;
            var what = member.IsElement ? "a descendant named" : "a value for";
            throw source.Error($"expected {what} '{member.Name}' of {target.GetType().Name}");
        }
    }

    /// <summary>The object itself, or the component of it that the type asks for.</summary>
    public static object Pick(SceneObject target, Type type, ContentNode source) =>
        type.IsInstanceOfType(target)
            ? target
            : target.Get(type) ?? throw source.Error($"expected a {type.Name} on '{target.Path}'");

    /// <summary>
    /// A node written as nothing has no entries, so the target keeps its defaults but is still
    /// checked.
    /// </summary>
    public void ReadInto(ContentNode map, object target)
    {
        foreach (var (name, value) in map.Entries)
            ReadMember(value, target, FindMember(target, name));
        CheckRequired(target, map);
    }

    /// <summary>
    /// A map starts from the member's present value: over a record with a = 1 and b = 2, `b: 3`
    /// leaves a at 1. Set is needed even then, because a struct from Get is a boxed copy.
    /// </summary>
    public void ReadMember(ContentNode value, object target, ContentMember member)
    {
        member.Bounds?.Check(value);
        member.Set(target, Read(value, member.Type, value.IsMap ? member.Get(target) : null));
    }

    /// <param name="node">What is written.</param>
    /// <param name="type">What is wanted.</param>
    /// <param name="current">A record's present value, of which a map changes only what it names.</param>
    public object? Read(ContentNode node, Type type, object? current = null)
    {
        if (type == typeof(ContentNode))
            return node;
        if (Nullable.GetUnderlyingType(type) is { } underlying)
            return node.IsNull ? null : Read(node, underlying, current);

        var contentType = ContentType.Of(type);
        // Tested before null, so that a collection written as nothing is empty, not null.
        if (contentType.ItemType is { } itemType)
            return ReadCollection(node, type, itemType);
        if (node.IsNull && !type.IsValueType)
            return null;
        // A map describes an asset in place and anything else names one in the library, unless the
        // type has its own reader, which then gets all but maps.
        if (typeof(Asset).IsAssignableFrom(type) && (node.IsMap || contentType.OwnReader is null))
            return node.IsMap ? Resources.Library.ReadAsset(node, type) : Resources.Library.Require(node, type);
        if (contentType.OwnReader is { } ownReader)
            return ownReader(node);
        // An interface given as a map falls through to ReadRecord, where `type` must name the
        // class.
        if (typeof(Entity).IsAssignableFrom(type) || (type.IsInterface && node.IsScalar))
            return Pick(FindObject(node), type, node);
        // ReadPlain returns null only for a type that it does not handle, never for a bad value,
        // which throws.
        return ReadPlain(node, type) ?? ReadRecord(node, type, current);
    }

    private static object? ReadPlain(ContentNode node, Type type)
    {
        // Must come before the switch, since GetTypeCode gives an enum the code of its underlying
        // integer.
        if (type.IsEnum)
            return ReadEnum(node, type);

        return Type.GetTypeCode(type) switch
        {
            TypeCode.String => node.Text,
            TypeCode.Boolean => node.AsBool(),
            TypeCode.Single => node.AsFloat(),
            TypeCode.Double => node.AsDouble(),
            TypeCode.Int32 => node.AsInt(),
            TypeCode.Int64 => long.TryParse(node.Text, CultureInfo.InvariantCulture, out var number)
                ? number
                : throw node.Expected("a whole number"),
            _ when type == typeof(Vector2) => node.AsVector2(),
            _ when type == typeof(Vector3) => node.AsVector3(),
            _ when type == typeof(Vector4) => node.AsVector4(),
            _ when type == typeof(Quaternion) => Rotations.FromEuler(node.AsVector3()),
            _ => null,
        };
    }

    private static object ReadEnum(ContentNode node, Type type)
    {
        // Names are checked first because Enum.Parse would also accept a number such as `3`. The
        // list [A, B] is joined to `A,B`, which parses to both values combined; an empty list
        // gives zero, as there is no text to parse.
        var names = Enum.GetNames(type);
        foreach (var item in node.OneOrMany)
        {
            if (!names.Contains(item.Text, StringComparer.OrdinalIgnoreCase))
                throw item.Expected($"one of {string.Join(", ", names)}");
        }
        return node.OneOrMany.Count == 0
            ? Enum.ToObject(type, 0)
            : Enum.Parse(type, string.Join(',', node.OneOrMany.Select(item => item.Text)), ignoreCase: true);
    }

    /// <summary>
    /// Items are read without a present value, so each record in a collection starts afresh. Where
    /// two dictionary keys read as equal, the later entry replaces the earlier.
    /// </summary>
    private object ReadCollection(ContentNode node, Type type, Type itemType)
    {
        if (type.IsArray)
        {
            var array = Array.CreateInstance(itemType, node.Items.Count);
            for (var i = 0; i < array.Length; i++)
                array.SetValue(Read(node.Items[i], itemType), i);
            return array;
        }

        var collection = Activator.CreateInstance(type)!;
        if (collection is IDictionary dictionary)
        {
            foreach (var (key, value) in node.Entries)
                dictionary[Read(key, type.GenericTypeArguments[0])!] = Read(value, itemType);
        }
        else
        {
            foreach (var item in node.Items)
                ((IList)collection).Add(Read(item, itemType));
        }
        return collection;
    }

    private object ReadRecord(ContentNode node, Type type, object? current)
    {
        // A type with a member of its own called `type` keeps that key as plain data. Otherwise
        // the key is removed, or ReadInto would look for such a member, and the present value is
        // dropped, as it may be of another class.
        if (node[TypeKey] is { } name && ContentType.Of(type).Find(TypeKey) is null)
            (type, node, current) = (Resources.Library.Types.Find(name, type), node.Without(TypeKey), null);
        else if (type.IsAbstract && current is null)
            throw node.Error($"expected '{TypeKey}' to say which {type.Name} this is");

        var record = current ?? Activator.CreateInstance(type, nonPublic: true)!;
        ReadInto(node, record);
        return record;
    }

    /// <summary>
    /// A leading slash searches from the file root alone. Other names try the owner, then the file
    /// root, and only then the resources, so an object in the template hides a resource of the same
    /// name.
    /// </summary>
    private SceneObject FindObject(ContentNode node)
    {
        var path = node.Text;
        var found = path.StartsWith('/')
            ? fileRoot?.Transform.Find(path)
            : owner?.Transform.FindByName(path) ?? fileRoot?.Transform.FindByName(path);
        if (found is not null)
            return found.Owner;

        return Resources.Exists(path)
            ? (SceneObject)Resources.Library.Require(node, typeof(SceneObject))!
            : throw node.Expected("an object in this template or the path of another template");
    }
}
