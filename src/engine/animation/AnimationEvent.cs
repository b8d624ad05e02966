/*
 * Turns a method name and an optional written argument into reflective calls on the behaviours of
 * a scene object. HasReceiver, which a player asks while validating, and Raise, which playback
 * calls, both go through CallOn, so they agree on what counts as a receiver.
 */
using System.Globalization;
using System.Reflection;

namespace Quorral.Engine.Animation;

/// <summary>A call of a named method on the behaviours of the animated object, at a time of a state.</summary>
internal sealed class AnimationEvent(float time, string method, string? argument)
{
    private const BindingFlags AnyMethod = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic;

    /// <summary>
    /// A type without a fitting method is kept as null, so a failed search is not repeated either.
    /// </summary>
    private readonly Dictionary<Type, Call?> _calls = [];

    public float Time => time;

    public string Method => method;

    public bool HasReceiver(SceneObject target) =>
        target.Behaviours.ToArray().Any(each => CallOn(each.GetType()) is not null);

    public void Raise(SceneObject target)
    {
        var received = false;
        foreach (var behaviour in target.Behaviours)
        {
            if (CallOn(behaviour.GetType()) is not { } call)
                continue;
            // Set before the call, so a method that throws still counts as having taken the event.
            received = true;
            try
            {
                call.Method.Invoke(behaviour, call.Arguments);
            }
            catch (TargetInvocationException failure)
            {
                // Invoke wraps what the method throws, so the inner exception is logged, and the
                // loop goes on to the next behaviour.
                Log.Exception(failure.InnerException ?? failure, behaviour);
            }
        }
        if (!received)
            Log.Error($"Nothing on '{target.Name}' takes the animation event '{method}'.");
    }

    private Call? CallOn(Type type)
    {
        if (!_calls.TryGetValue(type, out Call? call))
            _calls[type] = call = FindCall(type);
        return call;
    }

    private Call? FindCall(Type type)
    {
        // Reflection leaves out private methods declared by base classes, so a handler meant for
        // derived behaviours must be at least protected.
        foreach (var candidate in type.GetMethods(AnyMethod))
        {
            if (candidate.Name == method && ArgumentsFor(candidate.GetParameters()) is { } arguments)
                return new Call(candidate, arguments);
        }
        return null;
    }

    private object[]? ArgumentsFor(ParameterInfo[] parameters)
    {
        // The parameter count must match the argument exactly. After that the type decides: "2.5"
        // fits a float or a string parameter, but not an int.
        if (argument is null || parameters.Length != 1)
            return argument is null && parameters.Length == 0 ? [] : null;

        var wanted = parameters[0].ParameterType;
        if (wanted == typeof(float) && float.TryParse(argument, CultureInfo.InvariantCulture, out float real))
            return [real];
        if (wanted == typeof(int) && int.TryParse(argument, CultureInfo.InvariantCulture, out int whole))
            return [whole];
        if (wanted == typeof(bool) && bool.TryParse(argument, out bool flag))
            return [flag];
        return wanted == typeof(string) ? [argument] : null;
    }

    private sealed record Call(MethodInfo Method, object[] Arguments);
}
