using System.Reflection;
using System.Runtime.CompilerServices;

namespace Varnwick.Util;

/// <summary>Routines held through a handle, and calls made later.</summary>
public static partial class BehaviourExtensions
{
    private static readonly ConditionalWeakTable<Behaviour, Dictionary<string, Routine>> NamedCalls = [];

    /// <summary>Stops the routine in the handle, if any, and clears the handle.</summary>
    public static void ReleaseCoroutine(this Behaviour src, ref Routine? target)
    {
        target?.Stop();
        target = null;
    }

    /// <summary>Stops the routine in the handle and puts a new one in its place.</summary>
    public static void SwapCoroutine(this Behaviour src, ref Routine? target, IEnumerator? routine)
    {
        src.ReleaseCoroutine(ref target);
        var started = routine is null ? null : src.StartRoutine(routine);
        // A routine that ends in its first step may have put its successor in the handle already.
        target ??= started;
    }

    public static Routine StopAllAndStartCoroutine(this Behaviour src, IEnumerator routine)
    {
        src.StopAllRoutines();
        return src.StartRoutine(routine);
    }

    /// <summary>Calls back in the next frame.</summary>
    public static Routine Invoke(this Behaviour src, Action? callback) => src.Invoke(job: null, callback);

    /// <summary>Calls back once the job, a routine or a wait, has ended.</summary>
    public static Routine Invoke(this Behaviour src, object? job, Action? callback) =>
        src.StartRoutine(WaitForInvoke(job, callback));

    public static IEnumerator WaitForInvoke(object? job, Action? callback)
    {
        yield return job;
        callback?.Invoke();
    }

    /// <summary>Calls the behaviour's method of that name after a time, in place of a call of it that is pending.</summary>
    public static void CancelAndInvoke(this Behaviour src, string methodName, float time)
    {
        const BindingFlags anyInstance = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic;
        if (src.GetType().GetMethod(methodName, anyInstance, Type.EmptyTypes) is not { } method)
        {
            Log.Error($"[BehaviourExtensions.CancelAndInvoke] {src.GetType().Name} has no method {methodName}().");
            return;
        }
        var pending = NamedCalls.GetOrCreateValue(src);
        pending.GetValueOrDefault(methodName)?.Stop();
        pending[methodName] = src.Invoke(Wait.Seconds(time), () => method.Invoke(src, parameters: null));
    }

    /// <summary>As <see cref="CancelAndInvoke"/>, dropping the pending calls of every other method too.</summary>
    public static void CancelAllAndInvoke(this Behaviour src, string methodName, float time)
    {
        foreach (var call in NamedCalls.GetOrCreateValue(src).Values)
            call.Stop();
        src.CancelAndInvoke(methodName, time);
    }
}
