/*
 * Changes single axes of a transform by reading the whole vector, altering a copy and assigning it
 * back, because the vector is a value and editing a copy alone would move nothing. SetX, AddX and
 * their like work on the world position, the SetLocal methods on the position relative to the
 * parent, and the scale methods on the local scale. The SceneObject overloads pass through to the
 * object's transform. Reset, ResetUnder and SetTRS replace the whole local pose and return the
 * transform for chaining.
 */
namespace Quorral;

public static partial class tovrikExtension
{
    /// <summary>
    /// Under a turned parent, a change on one world axis can alter several local coordinates.
    /// </summary>
    public static void SetX(this Transform t, float x) => t.Position = t.Position with { X = x };

    public static void SetY(this Transform t, float y) => t.Position = t.Position with { Y = y };

    public static void SetZ(this Transform t, float z) => t.Position = t.Position with { Z = z };

    public static void AddX(this Transform t, float amount) => t.Position += new Vector3(amount, 0, 0);

    public static void AddY(this Transform t, float amount) => t.Position += new Vector3(0, amount, 0);

    public static void AddZ(this Transform t, float amount) => t.Position += new Vector3(0, 0, amount);

    public static void SetLocalX(this Transform t, float x) => t.LocalPosition = t.LocalPosition with { X = x };

    public static void SetLocalY(this Transform t, float y) => t.LocalPosition = t.LocalPosition with { Y = y };

    public static void SetLocalZ(this Transform t, float z) => t.LocalPosition = t.LocalPosition with { Z = z };

    public static void SetLocalX(this SceneObject obj, float x) => obj.Transform.SetLocalX(x);

    public static void SetLocalY(this SceneObject obj, float y) => obj.Transform.SetLocalY(y);

    public static void SetLocalZ(this SceneObject obj, float z) => obj.Transform.SetLocalZ(z);

    public static float LocalX(this SceneObject obj) => obj.LocalXYZ().X;

    public static float LocalY(this SceneObject obj) => obj.LocalXYZ().Y;

    public static float LocalZ(this SceneObject obj) => obj.LocalXYZ().Z;

    public static Vector3 LocalXYZ(this SceneObject obj) => obj.Transform.LocalPosition;

    public static Vector2 LocalXY(this SceneObject obj) => obj.LocalXYZ().GetXY();

    /// <summary>
    /// Flattens the depth but keeps three components: (3, 4, 5) gives (3, 4, 0).
    /// </summary>
    public static Vector3 LocalXY0(this SceneObject obj) => obj.LocalXYZ().GetXY0();

    public static Vector3 GlobalXYZ(this SceneObject obj) => obj.Transform.Position;

    public static float LocalDegreeZ(this SceneObject obj) => obj.Transform.LocalEulerAngles.Z;

    public static void SetScaleXYZ(this Transform t, float x, float y, float z) => t.LocalScale = new Vector3(x, y, z);

    public static void SetScaleX(this Transform t, float x) => t.LocalScale = t.LocalScale with { X = x };

    public static void SetScaleY(this Transform t, float y) => t.LocalScale = t.LocalScale with { Y = y };

    public static void SetScaleZ(this Transform t, float z) => t.LocalScale = t.LocalScale with { Z = z };

    /// <summary>
    /// Adds to the factor and doesn't multiply it: a scale of 2 with an amount of 0.5 becomes 2.5.
    /// </summary>
    public static void AddScaleX(this Transform t, float amount) => t.SetScaleX(t.LocalScale.X + amount);

    /// <summary>Back to the parent's origin, unturned and unscaled.</summary>
    public static Transform Reset(this Transform t)
    {
        t.LocalPosition = Vector3.Zero;
        t.LocalRotation = Quaternion.Identity;
        t.LocalScale = Vector3.One;
        return t;
    }

    /// <summary>Moves under a new parent and resets there.</summary>
    public static Transform ResetUnder(this Transform t, Transform parent)
    {
        // The world pose needn't survive the move, since Reset overwrites the local one straight
        // after.
        t.SetParent(parent, keepWorldPose: false);
        return t.Reset();
    }

    /// <summary>
    /// Copies local values but not the parent, so two transforms under different parents can still
    /// end up in different places in the world.
    /// </summary>
    public static Transform SetTRS(this Transform t, Transform other)
    {
        t.LocalPosition = other.LocalPosition;
        t.LocalRotation = other.LocalRotation;
        t.LocalScale = other.LocalScale;
        return t;
    }
}
