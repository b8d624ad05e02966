/*
 * Builds iterators that hold a routine for a time, for a predicate, or for a mix of both. Or and
 * And in a method's name say how the two combine, and Until and While say which predicate answer
 * ends the wait. Each family passes these choices as two flags to its PredicateJob method, which
 * picks one of three clocks and hands over to WaitOn. Nothing runs until a routine takes the first
 * step, so the time counts from there and not from the call. An iterator serves one wait only.
 */
namespace Varnwick.Util;

/// <summary>
/// Waits for routines to yield. Each is tested at once and then every frame, so one that is already over costs no frame.
/// </summary>
public static class CoroutineUtil
{
    public static readonly Wait EndOfFrame = Wait.EndOfFrame;
    public static readonly Wait PhysicsStep = Wait.PhysicsStep;

    /// <summary>
    /// Zero seconds are up at the first test, so under And the predicate alone decides. Under Or
    /// the wait would end at once.
    /// </summary>
    public static IEnumerator WaitUntil(Func<bool>? predicate) => WaitForSecondsAndUntil(0, predicate);

    public static IEnumerator WaitWhile(Func<bool>? predicate) => WaitForSecondsAndWhile(0, predicate);

    public static IEnumerator WaitForSeconds(double sec) => WaitForSecondsOrUntil(sec, predicate: null);

    public static IEnumerator WaitForSecondsOrUntil(double sec, Func<bool>? predicate) =>
        WaitForSeconds_PredicateJob(sec, predicate, isOr: true, isUntil: true);

    public static IEnumerator WaitForSecondsAndUntil(double sec, Func<bool>? predicate) =>
        WaitForSeconds_PredicateJob(sec, predicate, isOr: false, isUntil: true);

    public static IEnumerator WaitForSecondsOrWhile(double sec, Func<bool>? predicate) =>
        WaitForSeconds_PredicateJob(sec, predicate, isOr: true, isUntil: false);

    public static IEnumerator WaitForSecondsAndWhile(double sec, Func<bool>? predicate) =>
        WaitForSeconds_PredicateJob(sec, predicate, isOr: false, isUntil: false);

    /// <summary>
    /// A null predicate leaves only the time to wait for, whatever the two flags say.
    /// </summary>
    public static IEnumerator WaitForSeconds_PredicateJob(double sec, Func<bool>? predicate, bool isOr, bool isUntil) =>
        WaitOn(static () => Clock.PreciseTime, sec, predicate, isOr, isUntil);

    public static IEnumerator WaitForSecondsUnscaled(double sec) => WaitForSecondsUnscaledOrUntil(sec, predicate: null);

    public static IEnumerator WaitForSecondsUnscaledOrUntil(double sec, Func<bool>? predicate) =>
        WaitForUnscaled_PredicateJob(sec, predicate, isOr: true, isUntil: true);

    public static IEnumerator WaitForSecondsUnscaledAndUntil(double sec, Func<bool>? predicate) =>
        WaitForUnscaled_PredicateJob(sec, predicate, isOr: false, isUntil: true);

    public static IEnumerator WaitForSecondsUnscaledOrWhile(double sec, Func<bool>? predicate) =>
        WaitForUnscaled_PredicateJob(sec, predicate, isOr: true, isUntil: false);

    public static IEnumerator WaitForSecondsUnscaledAndWhile(double sec, Func<bool>? predicate) =>
        WaitForUnscaled_PredicateJob(sec, predicate, isOr: false, isUntil: false);

    public static IEnumerator WaitForUnscaled_PredicateJob(
        double sec,
        Func<bool>? predicate,
        bool isOr,
        bool isUntil
    ) => WaitOn(static () => Clock.PreciseUnscaledTime, sec, predicate, isOr, isUntil);

    public static IEnumerator WaitForSecondsRealtime(double sec) => WaitForSecondsRealtimeOrUntil(sec, predicate: null);

    public static IEnumerator WaitForSecondsRealtimeOrUntil(double sec, Func<bool>? predicate) =>
        WaitForRealtime_PredicateJob(sec, predicate, isOr: true, isUntil: true);

    public static IEnumerator WaitForSecondsRealtimeAndUntil(double sec, Func<bool>? predicate) =>
        WaitForRealtime_PredicateJob(sec, predicate, isOr: false, isUntil: true);

    public static IEnumerator WaitForSecondsRealtimeOrWhile(double sec, Func<bool>? predicate) =>
        WaitForRealtime_PredicateJob(sec, predicate, isOr: true, isUntil: false);

    public static IEnumerator WaitForSecondsRealtimeAndWhile(double sec, Func<bool>? predicate) =>
        WaitForRealtime_PredicateJob(sec, predicate, isOr: false, isUntil: false);

    public static IEnumerator WaitForRealtime_PredicateJob(
        double sec,
        Func<bool>? predicate,
        bool isOr,
        bool isUntil
    ) => WaitOn(static () => Clock.PreciseRealTime, sec, predicate, isOr, isUntil);

    private static IEnumerator WaitOn(Func<double> clock, double sec, Func<bool>? predicate, bool isOr, bool isUntil)
    {
        // Being inside an iterator, this runs at the first step. With zero or negative seconds the
        // time is up from the start.
        var end = clock() + sec;
        while (!IsOver())
            yield return null;

        // The predicate is asked only when the clock does not settle the answer.
        bool IsOver()
        {
            var timeIsUp = clock() >= end;
            // Take 2 seconds from clock 10, so that the end is 12. At 11, Or asks the predicate,
            // while And answers false without asking. At 12, Or answers true without asking, while
            // And asks. Under And, therefore, a predicate that held only before the time was up
            // does not count.
            return predicate is null || timeIsUp == isOr ? timeIsUp : predicate() == isUntil;
        }
    }
}
