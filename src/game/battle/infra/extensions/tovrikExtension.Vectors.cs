/*
 * Small vector sums that return a new value and leave the caller's vector as it was, so a result
 * that isn't assigned is lost. Angles run counter-clockwise. FromDegreeBasisRight,
 * FromDegreeBasisUp and Around all build on Rotate, while ToRad and ToDegree turn a direction back
 * into an angle from the X axis.
 */
namespace Quorral;

public static partial class tovrikExtension
{
    public static Vector2 GetXY(this Vector3 v) => new(v.X, v.Y);

    public static Vector2 xy(this Vector3 v) => v.GetXY();

    public static Vector3 GetXY0(this Vector3 v) => v with { Z = 0 };

    public static Vector3 Copy(this Vector3 v) => v;

    /// <summary>
    /// The receiver is ignored; the result comes from the array alone, which needs at least three
    /// values.
    /// </summary>
    public static Vector3 SetXYZ(this Vector3 _, float[] values) => new(values);

    public static Vector3 SetXY(this Vector3 v, Vector2 xy) => new(xy, v.Z);

    public static Vector3 AddXY(this Vector3 v, Vector2 xy) => v + xy.ToXY0();

    public static Vector3 SubXY(this Vector3 v, Vector2 xy) => v - xy.ToXY0();

    public static Vector3 AddZ(this Vector3 v, float amount) => v with { Z = v.Z + amount };

    public static Vector3 MulEach(this Vector3 v, Vector3 other) => v * other;

    public static Vector3 MulEach(this Vector3 v, float factor) => v * factor;

    public static Vector2 MulEach(this Vector2 v, Vector2 other) => v * other;

    /// <summary>
    /// A zero in the divisor gives infinity or NaN, not an exception.
    /// </summary>
    public static Vector2 DivEach(this Vector2 v, Vector2 other) => v / other;

    public static Vector2 Invert(this Vector2 v) => -v;

    public static Vector2 InvertX(this Vector2 v) => v with { X = -v.X };

    public static Vector2 InvertY(this Vector2 v) => v with { Y = -v.Y };

    public static Vector3 ToXY0(this Vector2 v) => new(v, 0);

    public static Vector3 ToXYN(this Vector2 v, float n) => new(v, n);

    /// <summary>Turned counter-clockwise.</summary>
    public static Vector2 Rotate(this Vector2 v, float degrees) =>
        Vector2.Transform(v, Matrix3x2.CreateRotation(float.DegreesToRadians(degrees)));

    public static Vector2 FromDegreeBasisRight(this float degrees) => Vector2.UnitX.Rotate(degrees);

    /// <summary>
    /// Zero points up: 0 gives (0, 1) and 90 gives about (-1, 0).
    /// </summary>
    public static Vector2 FromDegreeBasisUp(this float degrees) => Vector2.UnitY.Rotate(degrees);

    /// <summary>
    /// From (2, 3), a distance of 5 at 90 degrees gives about (2, 8).
    /// </summary>
    public static Vector2 Around(this Vector2 v, float distance, float degrees) =>
        v + (degrees.FromDegreeBasisRight() * distance);

    /// <summary>
    /// Signed, from -pi to pi: (0, -1) gives minus a quarter turn. The zero vector gives 0.
    /// </summary>
    public static float ToRad(this Vector2 v) => MathF.Atan2(v.Y, v.X);

    public static float ToDegree(this Vector2 v) => float.RadiansToDegrees(v.ToRad());

    public static float Dot(this Vector2 v, Vector2 other) => Vector2.Dot(v, other);

    // Rounding can push the cosine of parallel vectors just past 1.
    public static float angleRadian(this Vector2 v, Vector2 other) =>
        MathF.Acos(Math.Clamp(v.Dot(other) / (v.Length() * other.Length()), -1, 1));

    /// <summary>
    /// Runs from 0 to 180 without telling which side the other vector lies on. A zero-length vector
    /// gives NaN.
    /// </summary>
    public static float angleDegree(this Vector2 v, Vector2 other) => float.RadiansToDegrees(v.angleRadian(other));
}
