/*
 * Fills element members from the descendants that bear their names. Bind and ValueOf call each
 * other: a plain class is bound with the element just found as its root, so its names are sought
 * only below that. Entities and non-empty collections already set are kept.
 */
using System.Collections;

namespace Quorral.Engine;

/// <summary>Gives the members marked <see cref="ElementAttribute"/> the descendants named like them.</summary>
internal static class ElementBinder
{
    private const string SelfSuffix = "_Self";

    public static void Bind(object target, Transform root, ContentNode source)
    {
        foreach (var member in ContentType.Of(target.GetType()).Members)
        {
            if (!member.IsElement || member.Get(target) is Entity or ICollection { Count: > 0 })
                continue;
            // A name that is not found is passed over; CheckRequired reports it if the member is
            // required.
            if (
                (member.Name.EndsWith(SelfSuffix, StringComparison.Ordinal) ? root : root.FindDeep(member.Name)) is
                { } element
            )
                member.Set(target, ValueOf(element, member.Type, member.Get(target), source));
        }
    }

    private static object ValueOf(Transform element, Type type, object? current, ContentNode source)
    {
        if (typeof(Entity).IsAssignableFrom(type) || type.IsInterface)
            return ContentReader.Pick(element.Owner, type, source);
        if (ContentType.Of(type).ItemType is { } itemType)
            return ChildrenOf(element, type, itemType, source);

        var group = current ?? Activator.CreateInstance(type, nonPublic: true)!;
        Bind(group, element, source);
        // Checked here because the outer check sees only that the group exists.
        ContentReader.CheckRequired(group, source);
        return group;
    }

    private static object ChildrenOf(Transform element, Type type, Type itemType, ContentNode source)
    {
        var items = Array.CreateInstance(itemType, element.ChildCount);
        for (var i = 0; i < items.Length; i++)
            items.SetValue(ValueOf(element.GetChild(i), itemType, current: null, source), i);
        // A list type must have a constructor that takes the items.
        return type.IsArray ? items : Activator.CreateInstance(type, [items])!;
    }
}
