using System.Diagnostics.CodeAnalysis;

namespace Varnwick.Util;

/// <summary>
/// Drives a target from one value to another on <see cref="UpdateService"/>. A Tween ends on its exact end value and
/// calls back; a Loop repeats until it is stopped or its target is gone. Each takes full <see cref="Params"/>, or just a
/// yoyo flag and a duration on the scaled clock.
/// </summary>
public static partial class TweenUtil
{
    /// <summary>The clock that a tween is timed on.</summary>
    public enum TimeType
    {
        Scale,
        Unscale,
        FixedScale,
        FixedUnscale,
        Real,
    }

    private static Token Once(ITweenJob job, Params args, Action<int>? doneCallback) =>
        Start(isLoop: false, job, args, doneCallback);

    private static Token Looped(ITweenJob job, Params args, Action<int>? doneCallback = null) =>
        Start(isLoop: true, job, args, doneCallback);

    private static Token Start(bool isLoop, ITweenJob job, Params args, Action<int>? doneCallback)
    {
        var key = UpdateService.AddJob(TweenJob(isLoop, Present(job, "job"), args), doneCallback);
        return new Token(key, args.timeType, args.secBegin);
    }

    private static IEnumerator TweenJob(bool isLoop, ITweenJob job, Params args)
    {
        var getTime = args.GetTimer();
        for (var now = args.secBegin; !job.IsInvalid; now = getTime())
        {
            if (!isLoop && now >= args.secBegin + args.secDuration)
            {
                Finish(job, args.isYoyo);
                yield break;
            }
            var elapsed = now - args.secBegin;
            var ratio = (float)((isLoop ? elapsed % args.secDuration : elapsed) / args.secDuration);
            if (args.isYoyo)
                ratio = 1 - Math.Abs(2 * ratio - 1);
            job.Set(args.timeModular?.Invoke(ratio) ?? ratio);
            yield return null;
        }
    }

    private static void Finish(ITweenJob job, bool isYoyo)
    {
        if (isYoyo)
            job.SetStart();
        else
            job.SetEnd();
    }

    private static Params Timed(bool isYoyo, double secDuration) =>
        new(TimeType.Scale) { isYoyo = isYoyo, secDuration = secDuration };

    private static Transform Target(Component? to) => Alive(to).Transform;

    private static Transform Source(Component? from) => Alive(from, "form").Transform;

    private static T Alive<T>([NotNull] T? target, string name = "to")
        where T : class => target is null or Entity { IsDestroyed: true } ? throw Missing(name) : target;

    private static T Present<T>([NotNull] T? argument, string name) => argument ?? throw Missing(name);

    private static InvalidOperationException Missing(string name) => new($"TweenUtil : {name} is null");
}
