namespace Quorral.Engine;

/// <summary>Blending and wrapping of numbers and vectors. Every blend here holds its fraction within 0 to 1.</summary>
public static class Maths
{
    public const float DegreesToRadians = MathF.PI / 180;
    public const float RadiansToDegrees = 180 / MathF.PI;

    private const float Tiny = 1e-6f;

    public static float Clamp01(float value) => Math.Clamp(value, 0, 1);

    public static float Lerp(float from, float to, float t) => from + (to - from) * Clamp01(t);

    public static Vector2 Lerp(Vector2 from, Vector2 to, float t) => Vector2.Lerp(from, to, Clamp01(t));

    public static Vector3 Lerp(Vector3 from, Vector3 to, float t) => Vector3.Lerp(from, to, Clamp01(t));

    /// <summary>How far <paramref name="value"/> lies between the two, from 0 to 1.</summary>
    public static float InverseLerp(float from, float to, float value) =>
        from == to ? 0 : Clamp01((value - from) / (to - from));

    public static float SmoothStep(float from, float to, float t)
    {
        t = Clamp01(t);
        return Lerp(from, to, t * t * (3 - 2 * t));
    }

    public static float MoveTowards(float from, float to, float maxStep) =>
        Math.Abs(to - from) <= maxStep ? to : from + MathF.CopySign(maxStep, to - from);

    public static Vector3 MoveTowards(Vector3 from, Vector3 to, float maxStep) =>
        Vector3.Distance(from, to) <= maxStep ? to : from + (to - from).Normalized() * maxStep;

    /// <summary>Wraps into 0 up to <paramref name="length"/>, negative values too.</summary>
    public static float Repeat(float value, float length) => value - MathF.Floor(value / length) * length;

    public static float PingPong(float value, float length) => length - Math.Abs(Repeat(value, 2 * length) - length);

    /// <summary>The shortest turn from one angle to another, in degrees.</summary>
    public static float DeltaAngle(float from, float to) => Repeat(to - from + 180, 360) - 180;

    public static float LerpAngle(float from, float to, float t) => from + DeltaAngle(from, to) * Clamp01(t);

    public static bool Approximately(float a, float b) =>
        Math.Abs(a - b) <= Tiny * Math.Max(1, Math.Max(Math.Abs(a), Math.Abs(b)));

    /// <summary>The unit vector, or zero for a vector too short to have a direction.</summary>
    public static Vector3 Normalized(this Vector3 vector) =>
        vector.Length() is > Tiny and var length ? vector / length : Vector3.Zero;

    /// <inheritdoc cref="Normalized(Vector3)"/>
    public static Vector2 Normalized(this Vector2 vector) =>
        vector.Length() is > Tiny and var length ? vector / length : Vector2.Zero;

    public static Vector2 XY(this Vector3 vector) => new(vector.X, vector.Y);
}
