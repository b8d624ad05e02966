namespace Quorral.Engine;

/// <summary>Holds what has been told to go until the end of its frame, so that nothing vanishes under a caller.</summary>
internal sealed class DestructionQueue
{
    private readonly List<(Entity Entity, double DueAt)> _doomed = [];

    public void Schedule(Entity entity, float delaySeconds) => _doomed.Add((entity, Clock.PreciseTime + delaySeconds));

    public void Run()
    {
        var kept = 0;
        // Count is read afresh each time, so what a callback schedules without delay goes in this
        // same run. Entries not yet due move down over the gaps: with only the second of three
        // due, the third moves to slot 1 and one is cut off the end.
        for (var i = 0; i < _doomed.Count; i++)
        {
            var (entity, dueAt) = _doomed[i];
            if (entity.IsDestroyed)
                continue;

            if (dueAt > Clock.PreciseTime)
                _doomed[kept++] = _doomed[i];
            else
                Destroy(entity);
        }
        _doomed.RemoveRange(kept, _doomed.Count - kept);
    }

    private static void Destroy(Entity entity)
    {
        if (entity is Behaviour behaviour)
        {
            // End comes first, so that the last callbacks still find the behaviour on its owner.
            behaviour.End();
            behaviour.Owner.Remove(behaviour);
            behaviour.IsDestroyed = true;
        }
        else
        {
            ((SceneObject)entity).DestroyNow();
        }
    }
}
