using System.Collections;

namespace Quorral.Engine;

/// <summary>
/// A running sequence of steps. A step yields null for the next frame, another sequence to run it to its end,
/// or a <see cref="Wait"/>; a routine is itself a wait for its end.
/// </summary>
public sealed class Routine : Wait
{
    private readonly Stack<IEnumerator> _steps = new(2);
    private Wait? _wait;
    private double _waitedFrom;
    private int _yieldedInFrame;

    internal Routine(Behaviour owner, IEnumerator steps)
    {
        Owner = owner;
        _steps.Push(steps);
    }

    public bool IsDone { get; private set; }

    internal Behaviour Owner { get; }

    /// <summary>Ends it where it stands. Like a scene's unloading, this runs none of its <c>finally</c> blocks.</summary>
    public void Stop()
    {
        IsDone = true;
        Owner.Forget(this);
        Runtime.Current.Routines.Remove(this);
    }

    internal override bool IsOver(double waitedFrom) => IsDone;

    internal void ResumeIfDue(RoutineStage stage)
    {
        if (stage != (_wait?.Stage ?? RoutineStage.Update))
            return;
        if (stage == RoutineStage.Update && _yieldedInFrame == Clock.FrameCount && _wait is not Routine)
            return;
        Run();
    }

    internal void Run()
    {
        try
        {
            if (_wait?.IsOver(_waitedFrom) ?? true)
                RunToNextWait();
        }
        catch (Exception exception)
        {
            Stop();
            Log.Exception(exception, Owner);
        }
    }

    private void RunToNextWait()
    {
        while (!IsDone && _steps.TryPeek(out var steps))
        {
            if (!steps.MoveNext())
            {
                _steps.Pop();
                continue;
            }

            switch (steps.Current)
            {
                case IEnumerator nested:
                    _steps.Push(nested);
                    break;
                case Wait wait when wait.IsOverAtOnce():
                    break;
                case null or Wait:
                    _wait = steps.Current as Wait;
                    _waitedFrom = _wait?.Now ?? 0;
                    _yieldedInFrame = Clock.FrameCount;
                    return;
                case var other:
                    throw new InvalidOperationException($"A routine cannot wait for a {other.GetType().Name}");
            }
        }
        Stop();
    }
}
