namespace Varnwick.Util;

/// <summary>Integer and real arithmetic that the runtime's own maths lacks.</summary>
public static class MathUtil
{
    public const double PI_HALF = Math.PI / 2;
    public const double TAU = Math.Tau;
    public const double PHI = 1.618033988749895;
    public const double SQRT2 = 1.4142135623730951;

    public static bool IsOdd<T>(this T value)
        where T : IBinaryInteger<T> => T.IsOddInteger(value);

    /// <summary>Unlike the runtime's clamp, tolerates a minimum above the maximum.</summary>
    public static T Clamp<T>(T value, T min, T max)
        where T : INumber<T>
    {
        if (value < min)
            return min;
        return value > max ? max : value;
    }

    public static double Clamp01(double value) => Clamp(value, 0, 1);

    public static int Lerp(int a, int b, float t) => (int)Lerp((long)a, b, t);

    public static int Lerp(int a, int b, double t) => (int)Lerp((double)a, b, t);

    public static long Lerp(long a, long b, float t) => (long)(a + (b - a) * Clamp(t, 0, 1));

    public static long Lerp(long a, long b, double t) => (long)Lerp((double)a, b, t);

    public static double Lerp(double a, double b, double t) => a + (b - a) * Clamp01(t);

    public static double Repeat(double t, double length) => Clamp(t - Math.Floor(t / length) * length, 0, length);

    public static double PingPong(double t, double length) => length - Math.Abs(Repeat(t, 2 * length) - length);

    public static int Repeat(int point, int length, bool isMirror) => (int)Repeat((long)point, length, isMirror);

    public static long Repeat(long point, long length, bool isMirror) =>
        (long)(isMirror ? PingPong(point, length) : Repeat(point, length));

    /// <summary>Division toward zero: the remainder has the sign of the dividend.</summary>
    public static T DivRem<T>(T a, T b, out T remainder)
        where T : IBinaryInteger<T>
    {
        (var quotient, remainder) = T.DivRem(a, b);
        return quotient;
    }

    /// <summary>Floor division: the remainder has the sign of the divisor.</summary>
    public static float DivRem(float a, float b, out float remainder) => FloorDivRem(a, b, out remainder);

    /// <inheritdoc cref="DivRem(float, float, out float)"/>
    public static double DivRem(double a, double b, out double remainder) => FloorDivRem(a, b, out remainder);

    public static float SqrDistance(Vector3 a, Vector3 b) => Vector3.DistanceSquared(a, b);

    /// <summary>A point of the quadratic Bezier curve; the factor is not clamped.</summary>
    public static Vector3 Calc_Bezier(Vector3 start, Vector3 middle, Vector3 end, float factor)
    {
        var rest = 1 - factor;
        return rest * rest * start + 2 * rest * factor * middle + factor * factor * end;
    }

    /// <summary>Where the factor lies between a and b, from 0 to 1. A span of no length is a step.</summary>
    public static float Calc_Percent_Between_A_and_B(float a, float b, float factor)
    {
        var tolerance = Math.Max(1e-6f * Math.Max(Math.Abs(a), Math.Abs(b)), 8 * float.Epsilon);
        if (Math.Abs(b - a) < tolerance)
            return factor < a ? 0 : 1;
        return Clamp((factor - a) / (b - a), 0, 1);
    }

    /// <summary>Maps the factor from the span a..b onto the span aValue..bValue.</summary>
    public static float Lerp_Percent_Between_A_and_B(float a, float b, float factor, float aValue, float bValue) =>
        aValue + (bValue - aValue) * Calc_Percent_Between_A_and_B(a, b, factor);

    /// <summary>One more, except at the top, which stays: a count that play raises never wraps into the negative.</summary>
    public static int OneMore(int count) => count == int.MaxValue ? count : count + 1;

    public static int PowInt(int value, int pow)
    {
        var result = 1;
        for (var i = 0; i < pow; i++)
            result = unchecked(result * value);
        return result;
    }

    private static T FloorDivRem<T>(T a, T b, out T remainder)
        where T : IFloatingPoint<T>
    {
        var quotient = T.Floor(a / b);
        remainder = a - quotient * b;
        return quotient;
    }
}
