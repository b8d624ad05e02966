/*
 * Carries values between load contexts by rebuilding them from the destination's own copies of the
 * types. Copy is the entry point and calls itself through arrays, fields and delegate targets,
 * while Counterpart finds the matching assembly or type. A value whose type has no counterpart of
 * its own is passed through by reference. One instance serves one direction, since the destination
 * is fixed.
 */
using System.Collections;
using System.Reflection;
using System.Runtime.CompilerServices;
using System.Runtime.Loader;

namespace Quorral.Playtest;

/// <summary>Rebuilds values out of another load context's copies of our types. Other values are shared.</summary>
internal sealed class Transplanter(AssemblyLoadContext destination)
{
    private const BindingFlags Fields =
        BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    /// <summary>
    /// Keyed by identity, so two references to one object stay one object in the copy, even if its
    /// class overrides Equals. Arrays and delegates are not recorded here.
    /// </summary>
    private readonly Dictionary<object, object> _copies = new(ReferenceEqualityComparer.Instance);

    /// <summary>
    /// Iterator objects are disposable too, hence the exception for IEnumerator: without it a lazy
    /// sequence would arrive as null.
    /// </summary>
    public object? Copy(object? value)
    {
        // Lambdas share one closure, so they capture launches and folders that they never use.
        if (value is null or IDisposable and not IEnumerator || value is Isolate)
            return null;
        if (value is Delegate call)
            return CopyDelegate(call);
        if (_copies.TryGetValue(value, out var known))
            return known;

        var type = Counterpart(value.GetType());
        if (type == value.GetType())
            return value;
        if (type.IsEnum)
            return Enum.ToObject(type, value);
        if (value is Array array)
            return CopyArray(array, type);
        // Compared by name, because the other context's SceneObject is a different Type from ours.
        return type.Name != nameof(SceneObject)
            ? CopyFields(value, type)
            : throw new InvalidOperationException(
                "Scene objects stay inside their launch: read plain values from them"
            );
    }

    private Delegate CopyDelegate(Delegate call)
    {
        // The method is found by its metadata token, which matches because both copies of an
        // assembly load from the same file.
        var owner = Counterpart(call.Method.DeclaringType!);
        var method = (MethodInfo)owner.GetMemberWithSameMetadataDefinitionAs(Definition(call.Method));
        if (call.Method.IsGenericMethod)
            method = method.MakeGenericMethod(Array.ConvertAll(call.Method.GetGenericArguments(), Counterpart));

        var type = Counterpart(call.GetType());
        return method.IsStatic ? method.CreateDelegate(type) : method.CreateDelegate(type, Copy(call.Target));
    }

    private MemberInfo Definition(MethodInfo method) =>
        Counterpart(method.Module.Assembly).ManifestModule.ResolveMethod(method.MetadataToken)!;

    private Array CopyArray(Array array, Type type)
    {
        var copy = Array.CreateInstanceFromArrayType(type, array.Length);
        for (var i = 0; i < array.Length; i++)
            copy.SetValue(Copy(array.GetValue(i)), i);
        return copy;
    }

    private object CopyFields(object value, Type type)
    {
        // No constructor runs. The empty copy is recorded before its fields are filled, so a cycle
        // back to this object finds it instead of recursing for ever.
        var copy = _copies[value] = RuntimeHelpers.GetUninitializedObject(type);
        // Reflection does not return a base class's private fields, so both inheritance chains are
        // climbed in step.
        for (var (from, to) = (value.GetType(), type); from is not null; (from, to) = (from.BaseType, to!.BaseType))
        {
            foreach (var field in from.GetFields(Fields))
                to!.GetField(field.Name, Fields)!.SetValue(copy, Copy(field.GetValue(value)));
        }
        return copy;
    }

    private Assembly Counterpart(Assembly assembly) =>
        Isolate.IsOwn(assembly.GetName()) ? destination.LoadFromAssemblyName(assembly.GetName()) : assembly;

    private Type Counterpart(Type type)
    {
        if (type.IsSZArray)
            return Counterpart(type.GetElementType()!).MakeArrayType();
        if (type.IsConstructedGenericType)
        {
            return Counterpart(type.GetGenericTypeDefinition())
                .MakeGenericType(Array.ConvertAll(type.GenericTypeArguments, Counterpart));
        }
        return Counterpart(type.Assembly).GetType(type.FullName!, throwOnError: true)!;
    }
}
