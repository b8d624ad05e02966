namespace Varnwick.Util;

public static partial class TweenUtil
{
    private static readonly Func<double>[] TIME =
    [
        static () => Clock.PreciseTime,
        static () => Clock.PreciseUnscaledTime,
        static () => Clock.PhysicsTime,
        static () => Clock.UnscaledPhysicsTime,
        static () => Clock.PreciseRealTime,
    ];

    /// <summary>The settings of one tween, which copies them when it starts.</summary>
    public struct Params(TimeType timeType, double secBegin)
    {
        /// <summary>Each cycle runs there and back.</summary>
        public bool isYoyo;
        public TimeType timeType = timeType;
        public double secBegin = secBegin;
        public double secDuration;

        /// <summary>Shapes the time, as an ease or a curve does; none is linear.</summary>
        public Func<float, float>? timeModular;

        /// <summary>Begins now.</summary>
        public Params(TimeType timeType)
            : this(timeType, TIME[(int)timeType]()) { }

        /// <summary>Begins now, or an offset from now, on the clock of another tween.</summary>
        public Params(Token token, float secOffset = 0)
            : this(token.TypeTime) => secBegin += secOffset;

        public readonly Func<double> GetTimer() => TIME[(int)timeType];

        public Params SetBeginNow()
        {
            secBegin = GetTimer()();
            return this;
        }

        /// <summary>Shapes the time with the curve, and lasts one second for each of its keys.</summary>
        public Params SetCurve(Curve curve)
        {
            secDuration = curve.Keys.Length;
            timeModular = curve.Evaluate;
            return this;
        }
    }

    /// <summary>The handle of a started tween.</summary>
    public readonly record struct Token(int Value, TimeType TypeTime, double SecBegin)
    {
        public bool IsValid() => UpdateService.ContainsJob(Value);

        /// <summary>Leaves the target where it is, without a callback. False when the tween had ended.</summary>
        public bool Stop() => UpdateService.RemoveJob(Value);
    }
}
