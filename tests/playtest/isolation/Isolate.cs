using System.Reflection;
using System.Runtime.Loader;

namespace Quorral.Playtest;

/// <summary>
/// A private copy of all our assemblies. The game keeps process-wide state, and in here that state is fresh,
/// as it would be in a new process.
/// </summary>
/// <remarks>Not collectible: collectible code is compiled fully optimised at once, which makes a launch slow.</remarks>
public sealed class Isolate() : AssemblyLoadContext(nameof(Isolate))
{
    private const string OwnPrefix = "Quorral";

    public static bool IsOwn(AssemblyName assembly) => assembly.Name!.StartsWith(OwnPrefix, StringComparison.Ordinal);

    /// <summary>
    /// Runs the copy of a lambda. What it captures is copied in and its result is copied out, so a change to a
    /// captured variable is not seen outside.
    /// </summary>
    public T Run<T>(Func<T> function) => (T)Invoke(function)!;

    /// <inheritdoc cref="Run{T}"/>
    public void Run(Action action) => Invoke(action);

    protected override Assembly? Load(AssemblyName assemblyName) =>
        IsOwn(assemblyName) ? LoadFromAssemblyPath(Default.LoadFromAssemblyName(assemblyName).Location) : null;

    private object? Invoke(Delegate call)
    {
        var inside = (Delegate)new Transplanter(this).Copy(call)!;
        var result = inside.Method.Invoke(
            inside.Target,
            BindingFlags.DoNotWrapExceptions,
            binder: null,
            [],
            culture: null
        );
        return new Transplanter(GetLoadContext(typeof(Isolate).Assembly)!).Copy(result);
    }
}
