namespace Quorral.Engine;

/// <summary>What a routine can yield to be resumed later. A wait holds no state and may be kept and reused.</summary>
public abstract class Wait
{
    private protected Wait() { }

    /// <summary>Resumes after the frame has been drawn.</summary>
    public static Wait EndOfFrame { get; } = new StageWait(RoutineStage.EndOfFrame);

    /// <summary>Resumes after the next physics step.</summary>
    public static Wait PhysicsStep { get; } = new StageWait(RoutineStage.PhysicsStep);

    internal virtual RoutineStage Stage => RoutineStage.Update;

    /// <summary>The reading of this wait's clock, noted when it is yielded.</summary>
    internal virtual double Now => 0;

    /// <summary>Waits at least a frame, and until that much scaled time has passed.</summary>
    public static Wait Seconds(float seconds) => new TimedWait(seconds, isReal: false);

    /// <summary>Waits at least a frame, and until that much real time has passed.</summary>
    public static Wait RealSeconds(float seconds) => new TimedWait(seconds, isReal: true);

    /// <summary>Goes on at once when the condition already holds.</summary>
    public static Wait Until(Func<bool> condition) => new ConditionWait(condition);

    internal abstract bool IsOver(double waitedFrom);

    /// <summary>Whether a routine that yields this need not stop at all.</summary>
    internal virtual bool IsOverAtOnce() => IsOver(Now);

    private sealed class StageWait(RoutineStage stage) : Wait
    {
        internal override RoutineStage Stage => stage;

        internal override bool IsOver(double waitedFrom) => true;

        internal override bool IsOverAtOnce() => false;
    }

    private sealed class TimedWait(float seconds, bool isReal) : Wait
    {
        internal override double Now => isReal ? Clock.PreciseRealTime : Clock.PreciseTime;

        internal override bool IsOver(double waitedFrom) => Now - waitedFrom >= seconds;

        internal override bool IsOverAtOnce() => false;
    }

    private sealed class ConditionWait(Func<bool> condition) : Wait
    {
        internal override bool IsOver(double waitedFrom) => condition();
    }
}
