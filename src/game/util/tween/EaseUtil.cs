/*
 * Shapes linear progress into eased progress, through a direct call or by picking from Functions
 * with an EaseType. Apart from Bounce, the formula of each pair sits in the In, and the Out calls
 * it with 1 - t and subtracts the result from 1. EaseType is cast straight to an index, so the
 * enum and the table must keep the same order. Nothing here holds state, and each function fits
 * Params.timeModular.
 */
namespace Varnwick.Util;

/// <summary>Easing functions over a time from 0 to 1, none of which clamps. Each Out is its In turned end for end.</summary>
public static partial class EaseUtil
{
    /// <summary>
    /// At this value BackIn dips to about -0.1, near t = 0.42, before it rises to 1.
    /// </summary>
    private const float BackOvershoot = 1.70158f;
    /// <summary>
    /// The time of one full swing, so ElasticIn makes 1 / 0.3, about 3.3, swings between 0 and 1.
    /// </summary>
    private const float ElasticPeriod = 0.3f;
    /// <summary>
    /// This is 2.75 squared, so the first hop reaches 1 at t = 1 / 2.75 = 0.363636, where BounceOut
    /// changes hop.
    /// </summary>
    private const float BounceSteepness = 7.5625f;

    /// <summary>The functions, indexed by <see cref="EaseType"/>.</summary>
    public static readonly IReadOnlyList<Func<float, float>> Functions =
    [
        Linear,
        SineIn,
        SineOut,
        QuadIn,
        QuadOut,
        CubicIn,
        CubicOut,
        QuartIn,
        QuartOut,
        QuintIn,
        QuintOut,
        ExpoIn,
        ExpoOut,
        CircIn,
        CircOut,
        BackIn,
        BackOut,
        ElasticIn,
        ElasticOut,
        BounceIn,
        BounceOut,
    ];

    public static float Interpolate(EaseType type, float t) => Functions[(int)type](t);

    /// <summary>The first ease up to the split point <paramref name="p"/>, the second from there on.</summary>
    public static float Interpolate(EaseType typeA, EaseType typeB, float t, float p = 0.5f) =>
        t < p ? p * Interpolate(typeA, t / p) : (1 - p) * Interpolate(typeB, (t - p) / (1 - p)) + p;

    public static float Linear(float t) => t;

    public static float SineIn(float t) => (float)(1 - Math.Cos(t * MathUtil.PI_HALF));

    public static float SineOut(float t) => 1 - SineIn(1 - t);

    public static float QuadIn(float t) => t * t;

    public static float QuadOut(float t) => 1 - QuadIn(1 - t);

    public static float CubicIn(float t) => t * t * t;

    public static float CubicOut(float t) => 1 - CubicIn(1 - t);

    public static float QuartIn(float t) => t * t * t * t;

    public static float QuartOut(float t) => 1 - QuartIn(1 - t);

    public static float QuintIn(float t) => t * t * t * t * t;

    public static float QuintOut(float t) => 1 - QuintIn(1 - t);

    /// <summary>
    /// Gives 2^-10, about 0.001, at t = 0 and exactly 1 at t = 1.
    /// </summary>
    public static float ExpoIn(float t) => MathF.Pow(2, 10 * (t - 1));

    public static float ExpoOut(float t) => 1 - ExpoIn(1 - t);

    /// <summary>
    /// Needs t from -1 to 1, as the root of a negative number is NaN.
    /// </summary>
    public static float CircIn(float t) => 1 - MathF.Sqrt(1 - t * t);

    public static float CircOut(float t) => 1 - CircIn(1 - t);

    public static float BackIn(float t) => t * t * (t + BackOvershoot * (t - 1));

    public static float BackOut(float t) => 1 - BackIn(1 - t);

    public static float ElasticIn(float t) => ExpoIn(t) * (float)Math.Cos((t - 1) * MathUtil.TAU / ElasticPeriod);

    public static float ElasticOut(float t) => 1 - ElasticIn(1 - t);

    public static float BounceIn(float t) => 1 - BounceOut(1 - t);

    /// <summary>
    /// Neighbouring hops meet at 1: at t = 0.727273 the second gives 7.5625 * 0.181818^2 + 0.75 =
    /// 1.
    /// </summary>
    public static float BounceOut(float t) =>
        t switch
        {
            < 0.363636f => Hop(t, peakTime: 0, peak: 0),
            < 0.727273f => Hop(t, peakTime: 0.545455f, peak: 0.75f),
            < 0.909091f => Hop(t, peakTime: 0.818182f, peak: 0.9375f),
            _ => Hop(t, peakTime: 0.954545f, peak: 0.984375f),
        };

    /// <summary>
    /// The parabola opens upwards, so peak is the lowest value of a hop, the farthest it springs
    /// back from 1.
    /// </summary>
    private static float Hop(float t, float peakTime, float peak) => BounceSteepness * QuadIn(t - peakTime) + peak;
}
