/*
 * Runs small physics scenes and checks where bodies end up, how fast they move and what they
 * allocate. Each test starts an engine on the shared Files and spawns from it; those that need
 * ground go through Yard, which adds a floor and a wall. They then set velocities, forces or poses
 * and step the engine before reading results.
 */
using Quorral.Engine.Physics;

namespace Quorral.Tests;

public sealed class BodyTests
{
    /// <summary>
    /// The floor's top lies at y 0 (centre -1, half height 1) and the wall's near face at z -5
    /// (centre -6, half depth 1); the expected positions rest on both.
    /// </summary>
    private static readonly (string, string)[] Files =
    [
        (
            "Yard.yaml",
            """
            children:
              - { name: Floor, BoxCollider: { center: [0, -1, 0], size: [600, 2, 600] } }
              - { name: Wall, BoxCollider: { center: [0, 2, -6], size: [20, 4, 2] } }
            """
        ),
        ("Walker.yaml", "{ y: 2, Body: { locks: Rotation }, CapsuleCollider: { center: [0, 1, 0] } }"),
        ("Brick.yaml", "{ y: 0.5, Body: { isKinematic: true, isDebris: true }, BoxCollider: {} }"),
        (
            "Doll.yaml",
            """
            scale: 1.5
            Ragdoll:
              limbs:
                - { bone: Hips, to: Head, radius: 0.35, weight: 4 }
                - { bone: Head, radius: 0.4, center: [0, 0.3, 0], weight: 2 }
                - { bone: Leg, to: Foot }
            children:
              - name: Hips
                y: 0.8
                children:
                  - { name: Head, y: 0.6 }
                  - { name: Leg, at: [0.2, -0.1, 0], children: [{ name: Foot, y: -0.5 }] }
            """
        ),
    ];

    [Fact]
    public void A_free_body_lands_walks_until_a_wall_and_follows_its_transform()
    {
        using var engine = Yard();
        var walker = TestEngine.Spawn("Walker").Require<Body>();

        engine.Run(1);
        Assert.Equal(0, walker.Transform.Position.Y, tolerance: 0.03f);

        for (var i = 0; i < 60; i++)
        {
            // Set anew before each step so that the walker keeps pressing on the wall; it stops at
            // -4.5, half a unit short of the face.
            walker.Velocity = new(0, 0, -14);
            engine.Step();
        }
        Assert.Equal(-4.5f, walker.Transform.Position.Z, tolerance: 0.05f);

        // The floor reaches 300 units out, so this spot is still supported. The new turn has to
        // hold although the body locks rotation.
        walker.Transform.SetPose(new(30, 0, 30), Rotations.FromEuler(0, 90, 0));
        walker.Velocity = Vector3.Zero;
        engine.Run(0.5f);
        Assert.True(Vector3.Distance(new(30, 0, 30), walker.Transform.Position) < 0.05f);
        Assert.Equal(90, walker.Transform.EulerAngles.Y, tolerance: 0.1f);
    }

    /// <summary>
    /// The 8 fits a linear fade measured to the near face of a unit box of mass 1: 800 * (1 - 1.5 /
    /// 3) over one step of 0.02 s. At x 4 that face is 3.5 away, outside the radius.
    /// </summary>
    [Theory]
    [InlineData(2f, false, 8f)]
    [InlineData(4f, false, 0f)]
    [InlineData(2f, true, 0f)]
    public void A_blast_fades_with_distance_and_leaves_kinematic_bodies_alone(float x, bool isKinematic, float speed)
    {
        using var engine = new TestEngine(Files) { FramesPerSecond = 50 };
        var brick = TestEngine.Spawn("Brick").Require<Body>();
        brick.IsKinematic = isKinematic;

        brick.AddExplosionForce(800, new(-x, 0.5f, 0), radius: 3);
        engine.Step(3);

        Assert.Equal(speed, brick.Velocity.X, tolerance: 0.01f);
    }

    [Fact]
    public void A_kicked_ragdoll_holds_together_and_comes_to_rest_in_the_same_place_every_time()
    {
        var hips = Kick();

        Assert.InRange(hips.Y, 0.1f, 1.3f);
        Assert.InRange(hips.Z, 5, 40);
        // Compared exactly, across two separate engines, so anything in the simulation that varies
        // between runs breaks this.
        Assert.Equal(hips, Kick());

        static Vector3 Kick()
        {
            using var engine = Yard();
            var doll = TestEngine.Spawn("Doll").Require<Ragdoll>();
            var (trunk, head) = (doll.Bodies[0], doll.Bodies[1]);
            engine.Run(0.2f);
            doll.SetLimp(true);
            trunk.AddImpulse(new(30, 300, 110));
            for (var i = 0; i < 360; i++)
            {
                engine.Step();
                // Head is 0.6 above Hips in the template, and the scale of 1.5 makes that 0.9; the
                // joint may give by 0.15.
                Assert.Equal(0.9f, Vector3.Distance(trunk.Transform.Position, head.Transform.Position), 0.15f);
            }
            Assert.Empty(engine.Errors);
            return trunk.Transform.Position;
        }
    }

    [Fact]
    public void Debris_tumbles_without_allocating_and_can_shrink_to_nothing()
    {
        using var engine = Yard();
        var brick = TestEngine.Spawn("Brick").Require<Body>();
        brick.IsKinematic = false;
        // A first tumble gets one-time allocations out of the way before the count is taken.
        Tumble();

        var before = GC.GetAllocatedBytesForCurrentThread();
        Tumble();
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);

        // Counts down to 0 inclusive, so the last scale is exactly zero and is stepped twice
        // before the brick is destroyed.
        for (var i = 30; i >= 0; i--)
        {
            brick.Transform.LocalScale = new(i / 30f);
            engine.Step(2);
        }
        brick.Owner.Destroy();
        engine.Step(3);
        Assert.Empty(engine.Errors);

        void Tumble()
        {
            brick.Velocity = new(0, 6, 3);
            brick.AngularVelocity = new(9, 0, 0);
            engine.Run(2);
        }
    }

    private static TestEngine Yard()
    {
        var engine = new TestEngine(Files);
        TestEngine.Spawn("Yard");
        return engine;
    }
}
