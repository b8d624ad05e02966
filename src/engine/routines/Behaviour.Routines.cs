using System.Collections;

namespace Quorral.Engine;

public abstract partial class Behaviour
{
    private List<Routine>? _routines;

    /// <summary>Runs the steps up to their first wait. They end when this object is deactivated or destroyed.</summary>
    public Routine StartRoutine(IEnumerator steps)
    {
        var routine = new Routine(this, steps);
        if (!Owner.IsActive || _hasEnded)
        {
            Log.Error($"[Behaviour.StartRoutine] {this} is not active");
            routine.Stop();
            return routine;
        }

        (_routines ??= []).Add(routine);
        Runtime.Current.Routines.Add(routine);
        routine.Run();
        return routine;
    }

    public void StopAllRoutines()
    {
        while (_routines is [.., var last])
            last.Stop();
    }

    internal void Forget(Routine routine) => _routines?.Remove(routine);
}
