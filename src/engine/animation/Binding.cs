/*
 * Finds the object behind an animated property and writes pose values to it. Create picks the kind
 * of binding: position, rotation and scale combine the value with the rest captured at
 * construction, while the active switch and fields take it as it is and report their starting
 * value in Rest. Playback fills its pose from Rest before it samples the states, so a binding has
 * to be created before the animation first changes the object.
 */
namespace Quorral.Engine.Animation;

/// <summary>Connects an animated property to one live object, and remembers how that object rests.</summary>
internal abstract class Binding
{
    /// <summary>The value of the property while no state keys it.</summary>
    public Vector4 Rest { get; private init; }

    /// <summary>A switch jumps to its new value instead of cross-fading.</summary>
    public bool IsSwitch { get; private init; }

    /// <summary>Null when the target, its behaviour or the field does not exist.</summary>
    public static Binding? Create(Transform root, AnimatedProperty property, Vector4 keyedAxes)
    {
        if ((property.Target.Length == 0 ? root : root.FindByName(property.Target)) is not { } target)
            return null;
        if (property.Is(AnimatedProperty.Position))
            return new PositionBinding(target, keyedAxes.AsVector3());
        if (property.Is(AnimatedProperty.Rotation))
            return new RotationBinding(target);
        // Scale values are factors, so resting is 1 on each axis. Position and rotation are
        // offsets and keep the default Rest of 0.
        if (property.Is(AnimatedProperty.Scale))
            return new ScaleBinding(target) { Rest = Vector4.One };
        if (property.Is(AnimatedProperty.Active))
            return new ActiveBinding(target.Owner) { Rest = new(target.Owner.IsActiveSelf ? 1 : 0), IsSwitch = true };

        // The transform is searched before the behaviours, so its own fields can be animated by
        // type name too.
        Component[] components = [target, .. target.Owner.Behaviours];
        var component = Array.Find(components, each => IsKind(each, property.Component));
        if (component is null || FieldAccess.Find(component.GetType(), property.Member) is not { } access)
            return null;
        return new FieldBinding(component, access, keyedAxes)
        {
            Rest = access.Read(component),
            IsSwitch = access.IsSwitch,
        };
    }

    public abstract void Write(Vector4 value);

    private static bool IsKind(Component component, string typeName)
    {
        // Climbing the base types lets a property that names a base class find a derived
        // behaviour. Only the simple name is compared, without its namespace.
        for (Type? type = component.GetType(); type is not null; type = type.BaseType)
        {
            if (type.Name == typeName)
                return true;
        }
        return false;
    }

    // Axes that no state keys are left to code and layout.
    private sealed class PositionBinding(Transform target, Vector3 keyedAxes) : Binding
    {
        private readonly Vector3 _rest = PlaceOf(target);

        public override void Write(Vector4 value)
        {
            // The keyed axes act as weights, 1 for the animated place and 0 for the present one.
            // With rest (10, 5, 0), value (3, 0, 0), weights (1, 0, 0) and the object now at (10,
            // 8, 0), the result is (13, 8, 0).
            var place = Vector3.Lerp(PlaceOf(target), _rest + value.AsVector3(), keyedAxes);
            if (target is UiRect rect)
                rect.AnchoredPosition = place.AsVector2();
            else
                target.LocalPosition = place;
        }

        /// <summary>
        /// Reading must use the same kind of position that Write sets, or the rest and the offset
        /// would not add up.
        /// </summary>
        private static Vector3 PlaceOf(Transform transform) =>
            transform is UiRect rect ? new Vector3(rect.AnchoredPosition, 0) : transform.LocalPosition;
    }

    private sealed class RotationBinding(Transform target) : Binding
    {
        private readonly Quaternion _rest = target.LocalRotation;

        /// <summary>
        /// Turns from the rest orientation instead of replacing it. Unlike a position, no axis is
        /// left out, so a rotation set by code is overwritten.
        /// </summary>
        public override void Write(Vector4 value) =>
            target.LocalRotation = _rest * Rotations.FromEuler(value.AsVector3());
    }

    private sealed class ScaleBinding(Transform target) : Binding
    {
        private readonly Vector3 _rest = target.LocalScale;

        public override void Write(Vector4 value) => target.LocalScale = _rest * value.AsVector3();
    }

    private sealed class ActiveBinding(SceneObject target) : Binding
    {
        public override void Write(Vector4 value)
        {
            if (target.Exists())
                target.SetActive(value.X > 0.5f);
        }
    }

    private sealed class FieldBinding(Component target, FieldAccess access, Vector4 keyedAxes) : Binding
    {
        public override void Write(Vector4 value)
        {
            // Reading the live value first keeps the axes that no state keys as code last set
            // them.
            if (target.Exists())
                access.Write(target, Vector4.Lerp(access.Read(target), value, keyedAxes));
        }
    }
}
