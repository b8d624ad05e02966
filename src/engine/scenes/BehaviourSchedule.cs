/*
 * Running behaviours wait in a queue for their first frame, then join up to three rosters, from
 * which physics steps, updates and late updates are called. Behaviour.RefreshRunning adds and
 * removes them as they start and stop running. RunFirstFrames is what moves them from queue to
 * rosters, so until it runs a new behaviour gets no updates.
 */
using System.Reflection;

namespace Quorral.Engine;

/// <summary>Calls the running behaviours in the order they were enabled, and only with what they override.</summary>
internal sealed class BehaviourSchedule
{
    private readonly Dictionary<Type, Roster<Behaviour>[]> _rostersByType = [];
    private readonly Queue<Behaviour> _awaitingFirstFrame = new();
    private readonly Roster<Behaviour> _physicsSteps = new();
    private readonly Roster<Behaviour> _updates = new();
    private readonly Roster<Behaviour> _lateUpdates = new();

    /// <summary>Tells every running behaviour of something rare, such as a pause.</summary>
    public static void Broadcast(Callback callback)
    {
        foreach (var behaviour in Scenes.FindAll<Behaviour>())
        {
            // Asked just before each call, since an earlier callback may have stopped this one.
            if (behaviour.IsRunning)
                behaviour.Call(callback);
        }
    }

    public void Add(Behaviour behaviour)
    {
        if (!behaviour.HasHadFirstFrame)
        {
            _awaitingFirstFrame.Enqueue(behaviour);
            return;
        }
        foreach (var roster in RostersOf(behaviour))
            roster.Add(behaviour);
    }

    /// <summary>
    /// One still awaiting its first frame is in no roster; its queue entry stays, and
    /// RunFirstFrames drops it if it is not running.
    /// </summary>
    public void Remove(Behaviour behaviour)
    {
        foreach (var roster in RostersOf(behaviour))
            roster.Remove(behaviour);
    }

    public void RunFirstFrames()
    {
        while (_awaitingFirstFrame.TryDequeue(out var behaviour))
        {
            // A behaviour switched off and on while waiting is queued twice; the second entry ends
            // here.
            if (!behaviour.IsRunning || behaviour.HasHadFirstFrame)
                continue;
            // Set before Add, which would otherwise queue it again. Add precedes the call so that
            // an OnFirstFrame that disables the behaviour can take it out of the rosters.
            behaviour.HasHadFirstFrame = true;
            Add(behaviour);
            behaviour.Call(Callback.FirstFrame);
        }
    }

    public void RunPhysicsSteps() => Run(_physicsSteps, Callback.PhysicsStep);

    public void RunUpdates() => Run(_updates, Callback.Update);

    public void RunLateUpdates() => Run(_lateUpdates, Callback.LateUpdate);

    private static void Run(Roster<Behaviour> roster, Callback callback)
    {
        foreach (var behaviour in roster)
            behaviour.Call(callback);
    }

    /// <summary>
    /// Looks up OnUpdate, for example: if the declaration found is Behaviour's own, the type
    /// overrides nothing.
    /// </summary>
    private static bool Overrides(Type type, Callback callback) =>
        type.GetMethod($"On{callback}", BindingFlags.Instance | BindingFlags.NonPublic, Type.EmptyTypes)?.DeclaringType
        != typeof(Behaviour);

    private Roster<Behaviour>[] RostersOf(Behaviour behaviour)
    {
        var type = behaviour.GetType();
        if (_rostersByType.TryGetValue(type, out var known))
            return known;

        var rosters = new List<Roster<Behaviour>>();
        if (Overrides(type, Callback.PhysicsStep))
            rosters.Add(_physicsSteps);
        if (Overrides(type, Callback.Update))
            rosters.Add(_updates);
        if (Overrides(type, Callback.LateUpdate))
            rosters.Add(_lateUpdates);
        return _rostersByType[type] = [.. rosters];
    }
}
