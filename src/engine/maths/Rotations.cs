/*
 * Converts between Euler angles, axes, directions and quaternions, and blends between rotations.
 * Angles enter and leave in degrees and are radians only inside a method. Directions are
 * normalised first, and one too short to normalise becomes zero, which LookAlong tests for.
 * LookAlong falls back on Between, and TurnTowards combines DegreesBetween with Slerp.
 */
namespace Quorral.Engine;

/// <summary>Rotations in the engine's terms: degrees, applied about z, then x, then y.</summary>
public static class Rotations
{
    // Beyond this sine of the pitch, yaw and roll turn about the same axis.
    private const float StraightUp = 0.99999f;

    public static Quaternion FromEuler(float x, float y, float z) => FromEuler(new Vector3(x, y, z));

    public static Quaternion FromEuler(Vector3 degrees)
    {
        var radians = degrees * Maths.DegreesToRadians;
        return Quaternion.CreateFromYawPitchRoll(radians.Y, radians.X, radians.Z);
    }

    /// <summary>The Euler angles, each from 0 up to 360.</summary>
    public static Vector3 ToEuler(this Quaternion rotation)
    {
        var m = Matrix4x4.CreateFromQuaternion(rotation);
        // Rounding can push the sine just past 1, where Asin would give NaN.
        var pitchSine = Math.Clamp(-m.M32, -1, 1);
        // Near straight up or down M31, M33, M12 and M22 all approach 0 and Atan2 would return
        // noise, so roll becomes 0 and yaw carries the whole turn.
        var (yaw, roll) =
            Math.Abs(pitchSine) < StraightUp
                ? (MathF.Atan2(m.M31, m.M33), MathF.Atan2(m.M12, m.M22))
                : (MathF.Atan2(-m.M13, m.M11), 0);
        return new Vector3(Wrap(MathF.Asin(pitchSine)), Wrap(yaw), Wrap(roll));

        // Repeat can round a tiny negative angle up to exactly 360; the remainder makes that 0.
        static float Wrap(float radians) => Maths.Repeat(radians * Maths.RadiansToDegrees, 360) % 360;
    }

    public static Quaternion AroundAxis(Vector3 axis, float degrees) =>
        Quaternion.CreateFromAxisAngle(axis.Normalized(), degrees * Maths.DegreesToRadians);

    public static Quaternion LookAlong(Vector3 forward) => LookAlong(forward, Vector3.UnitY);

    /// <summary>Turns z along <paramref name="forward"/> and y as near to <paramref name="up"/> as it can be.</summary>
    public static Quaternion LookAlong(Vector3 forward, Vector3 up)
    {
        var z = forward.Normalized();
        if (z == Vector3.Zero)
            return Quaternion.Identity;

        var x = Vector3.Cross(up, z).Normalized();
        // With up parallel to forward there is no sideways direction, so only z is aligned.
        if (x == Vector3.Zero)
            return Between(Vector3.UnitZ, z);

        var y = Vector3.Cross(z, x);
        return Quaternion.CreateFromRotationMatrix(
            Matrix4x4.Create(new Vector4(x, 0), new Vector4(y, 0), new Vector4(z, 0), Vector4.UnitW)
        );
    }

    /// <summary>The shortest turn that takes one direction to another.</summary>
    public static Quaternion Between(Vector3 from, Vector3 to)
    {
        (from, to) = (from.Normalized(), to.Normalized());
        var cosine = Vector3.Dot(from, to);
        // These parts are in proportion to the half-angle quaternion: at 90 degrees they have
        // lengths 1 and 1, normalised to 0.707 each. For opposite directions both vanish, so those
        // take the half turn below.
        if (cosine > -StraightUp)
            return Quaternion.Normalize(new Quaternion(Vector3.Cross(from, to), 1 + cosine));

        var other = Math.Abs(from.Y) < StraightUp ? Vector3.UnitY : Vector3.UnitX;
        return AroundAxis(Vector3.Cross(Vector3.Cross(from, other), from), 180);
    }

    /// <summary>
    /// The dot product is the cosine of half the angle. Its sign is dropped because q and -q are
    /// the same rotation, so the result lies within 0 to 180.
    /// </summary>
    public static float DegreesBetween(Quaternion a, Quaternion b) =>
        2 * MathF.Acos(Math.Min(Math.Abs(Quaternion.Dot(a, b)), 1)) * Maths.RadiansToDegrees;

    public static Quaternion Slerp(Quaternion from, Quaternion to, float t) =>
        Quaternion.Normalize(Quaternion.Slerp(from, to, Maths.Clamp01(t)));

    /// <summary>
    /// At 90 degrees apart, a maxDegrees of 30 gives a fraction of 1/3. Slerp clamps the fraction,
    /// which prevents overshoot.
    /// </summary>
    public static Quaternion TurnTowards(Quaternion from, Quaternion to, float maxDegrees) =>
        DegreesBetween(from, to) is > 0 and var angle ? Slerp(from, to, maxDegrees / angle) : to;

    /// <summary>
    /// The conjugate is the inverse only for a quaternion of unit length.
    /// </summary>
    public static Quaternion Inverted(this Quaternion rotation) => Quaternion.Conjugate(rotation);

    public static Vector3 Rotate(this Quaternion rotation, Vector3 vector) => Vector3.Transform(vector, rotation);
}
