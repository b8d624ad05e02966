/*
 * Gives animation a uniform way to read and write a member of an object as a Vector4. Find asks
 * the cache first, and on a miss Search climbs the type's bases until Fits accepts a property or
 * field. The constructor then joins access to that member with the conversion pair for its type
 * and compiles one delegate for each direction.
 */
using System.Collections.Concurrent;
using System.Linq.Expressions;
using System.Reflection;

namespace Quorral.Engine.Animation;

/// <summary>Reads and writes a field or property as four numbers, compiled once so that a frame boxes nothing.</summary>
internal sealed class FieldAccess
{
    private const BindingFlags Declared =
        BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    /// <summary>
    /// Misses are cached as null, so an unknown name costs one search per type.
    /// </summary>
    private static readonly ConcurrentDictionary<(Type, string), FieldAccess?> Known = new();

    /// <summary>
    /// The types that can be animated; one missing here is never matched. A float, int or bool
    /// fills all four numbers, but only X is read back. An int rounds halves to the even number, so
    /// 2.5 becomes 2, and a bool turns true above 0.5.
    /// </summary>
    private static readonly Dictionary<Type, (LambdaExpression Pack, LambdaExpression Unpack)> Conversions = new()
    {
        [typeof(float)] = Conversion<float>(value => new Vector4(value), packed => packed.X),
        [typeof(int)] = Conversion<int>(value => new Vector4(value), packed => (int)MathF.Round(packed.X)),
        [typeof(bool)] = Conversion<bool>(value => new Vector4(value ? 1 : 0), packed => packed.X > 0.5f),
        [typeof(Vector2)] = Conversion<Vector2>(value => new Vector4(value, 0, 0), packed => packed.AsVector2()),
        [typeof(Vector3)] = Conversion<Vector3>(value => new Vector4(value, 0), packed => packed.AsVector3()),
        [typeof(Vector4)] = Conversion<Vector4>(value => value, packed => packed),
        [typeof(Color)] = Conversion<Color>(value => value.ToVector(), packed => Color.FromVector(packed)),
    };

    private FieldAccess(MemberInfo member, Type valueType)
    {
        (LambdaExpression pack, LambdaExpression unpack) = Conversions[valueType];
        // The owner comes in as a plain object and is cast inside the compiled code, so one
        // delegate type serves all classes.
        var owner = Expression.Parameter(typeof(object));
        var packed = Expression.Parameter(typeof(Vector4));
        Expression place = Expression.MakeMemberAccess(Expression.Convert(owner, member.DeclaringType!), member);
        Expression assign = Expression.Assign(place, Expression.Invoke(unpack, packed));

        Read = Expression.Lambda<Func<object, Vector4>>(Expression.Invoke(pack, place), owner).Compile();
        Write = Expression.Lambda<Action<object, Vector4>>(assign, owner, packed).Compile();
        IsSwitch = valueType == typeof(bool);
    }

    public Func<object, Vector4> Read { get; }

    public Action<object, Vector4> Write { get; }

    public bool IsSwitch { get; }

    /// <summary>Null when the type has no writable number, switch, vector or colour of that name.</summary>
    public static FieldAccess? Find(Type type, string name) =>
        Known.GetOrAdd((type, name), key => Search(key.Item1, key.Item2));

    private static FieldAccess? Search(Type? type, string name)
    {
        // Each step looks only at members the type itself declares. This reaches private fields of
        // base classes, which a search from the derived type would miss, and lets the most derived
        // match win.
        for (; type is not null; type = type.BaseType)
        {
            // Properties come first: their setters tell the behaviour that something changed.
            foreach (var property in type.GetProperties(Declared))
            {
                // A property without a setter is passed over, so a field of the same name can
                // still be found below.
                if (property is { CanRead: true, CanWrite: true } && Fits(property, property.PropertyType, name))
                    return new FieldAccess(property, property.PropertyType);
            }
            foreach (var field in type.GetFields(Declared))
            {
                // A readonly field cannot be the target of a compiled assignment.
                if (!field.IsInitOnly && Fits(field, field.FieldType, name))
                    return new FieldAccess(field, field.FieldType);
            }
        }
        return null;
    }

    /// <summary>
    /// Leading underscores and case are ignored, so "pace" finds Pace as well as _pace. The type
    /// check ensures that the constructor finds its conversion.
    /// </summary>
    private static bool Fits(MemberInfo member, Type valueType, string name) =>
        Conversions.ContainsKey(valueType)
        && member.Name.TrimStart('_').Equals(name.TrimStart('_'), StringComparison.OrdinalIgnoreCase);

    /// <summary>
    /// The parameter types make the compiler turn the lambdas into expression trees, and T ties
    /// both directions to one type.
    /// </summary>
    private static (LambdaExpression, LambdaExpression) Conversion<T>(
        Expression<Func<T, Vector4>> pack,
        Expression<Func<Vector4, T>> unpack
    ) => (pack, unpack);
}
