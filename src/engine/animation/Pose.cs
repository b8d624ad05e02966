/*
 * Turns one written entry into numbers keyed by channel, and combines such sets of numbers. `Read`
 * picks a case by how many dot-separated steps the name has, then fills a fresh pose through
 * `SetTransform`, `Set` or, for a single lettered axis, directly. A target ending in `*` is read
 * as the R side and then joined by its mirror image. `Overlay` changes the pose it is called on,
 * while `Mirrored` builds a new one.
 */
namespace Quorral.Engine.Animation;

/// <summary>The values that content gives to some channels at one moment.</summary>
internal sealed class Pose
{
    private const string Squash = "squash";
    private const char BothSides = '*';

    public Dictionary<Channel, float> Values { get; private init; } = [];

    /// <summary>
    /// The sign comes from the channel before mirroring. Two channels with the same counterpart
    /// would make `ToDictionary` throw.
    /// </summary>
    public Pose Mirrored() =>
        new() { Values = Values.ToDictionary(each => each.Key.Mirrored, each => each.Value * each.Key.MirrorSign) };

    public void Overlay(Pose other)
    {
        foreach (var (channel, value) in other.Values)
            Values[channel] = value;
    }

    /// <summary>Reads one entry, such as <c>ArmR: [0, 0, 40]</c>, <c>Leg*.rx: 20</c> or <c>.Image.Color.a: 1</c>.</summary>
    public static Pose Read(ContentNode name, ContentNode value)
    {
        var steps = name.Text.Split('.');
        var target = steps[0].Replace(BothSides, 'R');
        var pose = new Pose();
        switch (steps)
        {
            case [_]:
                pose.SetTransform(target, AnimatedProperty.Rotation, name, value);
                break;
            case [_, var member]:
                pose.SetTransform(target, member, name, value);
                break;
            case [_, var component, var field]:
                pose.Set(new AnimatedProperty(target, component, field), Numbers(value));
                break;
            case [_, var component, var field, [var letter]] when "xyzwrgba".Contains(letter):
                // Both alphabets share axes 0 to 3: `g` is at index 5, and 5 % 4 gives axis 1, as
                // for `y`.
                pose.Values[new(new(target, component, field), "xyzwrgba".IndexOf(letter) % 4)] = value.AsFloat();
                break;
            default:
                throw name.Expected("Target, Target.part, Target.Behaviour.field or Target.Behaviour.field.x");
        }
        // `Mirrored` fills a separate dictionary, so this one can grow while that one is
        // enumerated.
        if (steps[0].EndsWith(BothSides))
            pose.Overlay(pose.Mirrored());
        return pose;
    }

    private static float[] Numbers(ContentNode value)
    {
        // A list sets just the axes it has numbers for, and a lone number just axis 0. Colour is
        // the fallback for whatever fails the tests before it.
        if (value.IsList && value.Items.Count <= AnimatedProperty.Width)
            return [.. value.Items.Select(item => item.AsFloat())];
        if (value.TryGetNumber(out var number))
            return [(float)number];
        if (value.Text is "true" or "false")
            return [value.AsBool() ? 1 : 0];
        var color = Color.Read(value);
        return [color.R, color.G, color.B, color.A];
    }

    private void SetTransform(string target, string member, ContentNode name, ContentNode value)
    {
        switch (member)
        {
            case AnimatedProperty.Position or AnimatedProperty.Rotation or AnimatedProperty.Scale:
                var whole = value.AsVector3();
                Set(Part(member), [whole.X, whole.Y, whole.Z]);
                break;
            case AnimatedProperty.Active:
                Set(Part(member), [value.AsBool() ? 1 : 0]);
                break;
            // Keeps the volume: a height of 4 gives scales 0.5, 4 and 0.5, whose product is 1. A
            // height of 0 or less falls through to the error.
            case Squash when value.AsFloat() is > 0 and var height:
                Set(Part(AnimatedProperty.Scale), [1 / MathF.Sqrt(height), height, 1 / MathF.Sqrt(height)]);
                break;
            case [>= 'x' and <= 'z'] or ['r' or 's', >= 'x' and <= 'z']:
                var part = member[0] switch
                {
                    'r' => AnimatedProperty.Rotation,
                    's' => AnimatedProperty.Scale,
                    _ => AnimatedProperty.Position,
                };
                // `ry` gives 'y' - 'x' = 1 and leaves the other two axes unkeyed.
                Values[new Channel(Part(part), member[^1] - 'x')] = value.AsFloat();
                break;
            default:
                throw name.Expected(
                    "position, x, y, z, rotation, rx, ry, rz, scale, sx, sy, sz, active or a squash above 0"
                );
        }

        AnimatedProperty Part(string part) => new(target, "", part);
    }

    private void Set(AnimatedProperty property, float[] numbers)
    {
        for (var axis = 0; axis < numbers.Length; axis++)
            Values[new Channel(property, axis)] = numbers[axis];
    }
}
