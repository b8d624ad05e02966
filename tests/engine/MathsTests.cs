/*
 * Checks the engine's rotations, parenting, curves and random numbers against values worked out by
 * hand or by going there and back. Vectors are compared by distance, and rotations by the angle
 * between them, because different Euler angles can describe the same rotation.
 */
using CsCheck;

namespace Quorral.Tests;

public sealed class MathsTests
{
    private static readonly Gen<Vector3> Angles = Gen.Float[-360, 360].Array[3].Select(angles => new Vector3(angles));

    [Fact]
    public void Turns_are_left_handed_and_applied_about_z_then_x_then_y()
    {
        AssertNear(Vector3.UnitX, Rotations.FromEuler(0, 90, 0).Rotate(Vector3.UnitZ));
        AssertNear(-Vector3.UnitY, Rotations.FromEuler(90, 0, 0).Rotate(Vector3.UnitZ));
        // The order shows here: about z, X turns to Y; about x, Y turns to Z; about y, Z turns to
        // X again.
        AssertNear(Vector3.UnitX, Rotations.FromEuler(90, 90, 90).Rotate(Vector3.UnitX));
    }

    [Fact]
    public void Euler_angles_and_look_directions_give_back_their_rotation() =>
        Angles.Sample(angles =>
        {
            var rotation = Rotations.FromEuler(angles);
            var looking = Rotations.LookAlong(rotation.Rotate(Vector3.UnitZ), rotation.Rotate(Vector3.UnitY));
            return Rotations.DegreesBetween(rotation, Rotations.FromEuler(rotation.ToEuler())) < 1
                && Rotations.DegreesBetween(rotation, looking) < 1;
        });

    [Fact]
    public void Changing_parent_can_keep_the_world_pose()
    {
        using var engine = new TestEngine();
        var (parent, child) = (new SceneObject("parent").Transform, new SceneObject("child").Transform);
        parent.SetPose(new Vector3(1, 2, 3), Rotations.FromEuler(10, 70, 20));
        parent.LocalScale = new Vector3(2);
        child.Position = new Vector3(5, 0, 0);

        child.SetParent(parent);
        parent.Position += Vector3.UnitY;

        // The child stays at (5, 0, 0) when it is attached, and then rises by 1 with its parent.
        AssertNear(new Vector3(5, 1, 0), child.Position);
        AssertNear(Vector3.UnitZ, child.Forward);
        AssertNear(Vector3.One, child.WorldScale);
    }

    [Fact]
    public void Curves_pass_through_their_keys_without_overshooting()
    {
        Vector2[] points = [new(0, 0), new(1, 10), new(3, 10), new(4, 0)];

        Assert.Equal(2.5f, Curve.Linear(points).Evaluate(0.25f), 1e-4f);
        // Before the first key and after the last, the end values hold. At 2, between two keys of
        // 10, a curve that overshot would exceed 10.
        Assert.Equal([0, 5, 10, 10, 0], new[] { -1, 0.5f, 1, 2, 9 }.Select(Curve.Smooth(points).Evaluate));
    }

    [Fact]
    public void A_restored_generator_repeats_itself_and_covers_its_range()
    {
        var random = new RandomSource(7);
        var state = random.State;
        var first = Draw();
        random.State = state;

        Assert.Equal(first, Draw());
        // The upper bound, 3, is never drawn; 200 draws are plenty to meet all five values.
        Assert.Equal([-2, -1, 0, 1, 2], first.Distinct().Order());

        int[] Draw() => [.. Enumerable.Range(0, 200).Select(_ => random.Range(-2, 3))];
    }

    private static void AssertNear(Vector3 expected, Vector3 actual) =>
        Assert.True(Vector3.Distance(expected, actual) < 1e-4f, $"Expected {expected}, found {actual}");
}
