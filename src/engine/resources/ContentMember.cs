/*
 * Gives fields and properties one pair of accessors, so that callers need not know which they
 * hold. An instance belongs to a type and not to an object, so the target is passed to each Get
 * and Set.
 */
using System.Reflection;

namespace Quorral.Engine;

/// <summary>A field or property that content sets and copies inherit.</summary>
internal sealed class ContentMember
{
    private readonly FieldInfo? _field;
    private readonly PropertyInfo? _property;

    public ContentMember(MemberInfo member)
    {
        (_field, _property) = (member as FieldInfo, member as PropertyInfo);
        // Content writes a member called `_speed` as `speed`.
        Name = member.Name.TrimStart('_');
        Type = _field?.FieldType ?? _property!.PropertyType;

        var mark = member.GetCustomAttribute<ContentAttribute>();
        IsElement = mark is ElementAttribute;
        Bounds = member.GetCustomAttribute<WithinAttribute>();
        // Value types are left out because CheckRequired looks for null, which they would not
        // show.
        IsRequired = mark is not null && !Type.IsValueType && Nullability() == NullabilityState.NotNull;
    }

    public string Name { get; }

    public Type Type { get; }

    public bool IsElement { get; }

    public bool IsRequired { get; }

    /// <summary>The range of the numbers that it may take, if they have one.</summary>
    public WithinAttribute? Bounds { get; }

    /// <summary>
    /// Looked up on first use: in the constructor, a type with a member of its own type would be
    /// built without end.
    /// </summary>
    public ContentType ContentType => field ??= ContentType.Of(Type);

    public object? Get(object target) => _field is not null ? _field.GetValue(target) : _property!.GetValue(target);

    /// <summary>
    /// DoNotWrapExceptions lets a ContentException from a setter arrive as itself, not inside a
    /// TargetInvocationException.
    /// </summary>
    public void Set(object target, object? value)
    {
        if (_field is not null)
            _field.SetValue(target, value);
        else
            _property!.SetValue(
                target,
                value,
                BindingFlags.DoNotWrapExceptions,
                binder: null,
                index: null,
                culture: null
            );
    }

    private NullabilityState Nullability()
    {
        var context = new NullabilityInfoContext();
        return (_field is not null ? context.Create(_field) : context.Create(_property!)).ReadState;
    }
}
