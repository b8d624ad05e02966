/*
 * Extension arithmetic for vectors, worked out separately on each component. Most of the
 * two-dimensional and three-dimensional curve and clamp methods widen their input, call one shared
 * version and narrow the result, so a change to that version reaches them too. Real and
 * whole-number overloads share names but differ on division by zero.
 */
namespace Varnwick.Util;

/// <summary>Component-wise arithmetic on real and whole-number vectors.</summary>
public static class VectorExtensions
{
    public static Vector3 Multiply(this Vector3 a, Vector3 b) => a * b;

    public static Vector4 Multiply(this Vector4 a, Vector4 b) => a * b;

    /// <summary>
    /// A zero component in the divisor gives infinity or NaN, not an exception.
    /// </summary>
    public static Vector3 Divide(this Vector3 a, Vector3 b) => a / b;

    public static Vector4 Divide(this Vector4 a, Vector4 b) => a / b;

    /// <summary>
    /// Whole-number division drops the fraction toward zero, so -7 / 2 is -3, and a zero component
    /// in the divisor throws.
    /// </summary>
    public static Int2 Divide(this Int2 a, Int2 b) => new(a.X / b.X, a.Y / b.Y);

    public static Int3 Divide(this Int3 a, Int3 b) => new(a.X / b.X, a.Y / b.Y, a.Z / b.Z);

    /// <summary>
    /// The remainder takes the sign of the dividend: -5.5 % 2 is -1.5, so it does not wrap a
    /// negative value into the positive range.
    /// </summary>
    public static Vector2 Remainder(this Vector2 a, Vector2 b) => new(a.X % b.X, a.Y % b.Y);

    public static Vector3 Remainder(this Vector3 a, Vector3 b) => new(a.X % b.X, a.Y % b.Y, a.Z % b.Z);

    public static Vector4 Remainder(this Vector4 a, Vector4 b) => new(a.X % b.X, a.Y % b.Y, a.Z % b.Z, a.W % b.W);

    public static Int2 Remainder(this Int2 a, Int2 b) => new(a.X % b.X, a.Y % b.Y);

    public static Int3 Remainder(this Int3 a, Int3 b) => new(a.X % b.X, a.Y % b.Y, a.Z % b.Z);

    /// <summary>
    /// Returns the quotient and hands out the remainder, so quotient * b + result gives a again: -7
    /// by 2 yields -3 and -1.
    /// </summary>
    public static Int2 DivRem(this Int2 a, Int2 b, out Int2 result)
    {
        result = a.Remainder(b);
        return a.Divide(b);
    }

    public static Int3 DivRem(this Int3 a, Int3 b, out Int3 result)
    {
        result = a.Remainder(b);
        return a.Divide(b);
    }

    /// <summary>
    /// Leaves out the square root, so compare it with a squared limit: (0, 0) to (3, 4) gives 25,
    /// not 5.
    /// </summary>
    public static float SqrDistance(this Vector2 a, Vector2 b) => Vector2.DistanceSquared(a, b);

    public static float SqrDistance(this Vector3 a, Vector3 b) => Vector3.DistanceSquared(a, b);

    public static float SqrDistance(this Vector4 a, Vector4 b) => Vector4.DistanceSquared(a, b);

    public static Vector2 CalcBezier(this Vector2 p0, Vector2 p1, Vector2 p2, float t) =>
        CalcBezier(p0.AsVector3(), p1.AsVector3(), p2.AsVector3(), t).AsVector2();

    public static Vector3 CalcBezier(this Vector3 p0, Vector3 p1, Vector3 p2, float t) =>
        MathUtil.Calc_Bezier(p0, p1, p2, t);

    /// <summary>
    /// Raises the degree by blending the curve over the first three points with the curve over the
    /// last three, using the same t.
    /// </summary>
    public static Vector2 CalcBezier(this Vector2 p0, Vector2 p1, Vector2 p2, Vector2 p3, float t) =>
        Vector2.Lerp(CalcBezier(p0, p1, p2, t), CalcBezier(p1, p2, p3, t), t);

    public static Vector3 CalcBezier(this Vector3 p0, Vector3 p1, Vector3 p2, Vector3 p3, float t) =>
        Vector3.Lerp(CalcBezier(p0, p1, p2, t), CalcBezier(p1, p2, p3, t), t);

    public static Vector2 Clamp(this Vector2 value, Vector2 min, Vector2 max) =>
        Clamp(value.AsVector4(), min.AsVector4(), max.AsVector4()).AsVector2();

    public static Vector3 Clamp(this Vector3 value, Vector3 min, Vector3 max) =>
        Clamp(value.AsVector4(), min.AsVector4(), max.AsVector4()).AsVector3();

    /// <summary>
    /// The lower bound is tested first, so it wins for small values even if the bounds are crossed:
    /// with min 5 and max 3, 4 becomes 5 but 6 becomes 3.
    /// </summary>
    public static Vector4 Clamp(this Vector4 value, Vector4 min, Vector4 max) =>
        Vector4.ConditionalSelect(Vector4.LessThan(value, min), min, Vector4.Min(value, max));

    public static Vector2 Clamp01(this Vector2 value) => Clamp(value, Vector2.Zero, Vector2.One);

    public static Vector3 Clamp01(this Vector3 value) => Clamp(value, Vector3.Zero, Vector3.One);

    public static Vector4 Clamp01(this Vector4 value) => Clamp(value, Vector4.Zero, Vector4.One);

    /// <summary>
    /// Limits t to 0 to 1, so 1.5 ends at b. The static Vector2.Lerp used for the curves above has
    /// no such limit.
    /// </summary>
    public static Vector2 Lerp(this Vector2 a, Vector2 b, float t) => a + (b - a) * Math.Clamp(t, 0, 1);

    public static Vector3 Lerp(this Vector3 a, Vector3 b, float t) => a + (b - a) * Math.Clamp(t, 0, 1);

    public static Vector4 Lerp(this Vector4 a, Vector4 b, float t) => a + (b - a) * Math.Clamp(t, 0, 1);

    private static Vector3 AsVector3(this Vector2 flat) => new(flat, 0);
}
