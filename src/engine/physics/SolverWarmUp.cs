using Jitter2;
using Jitter2.Collision.Shapes;
using Jitter2.Dynamics;
using Jitter2.Dynamics.Constraints;

namespace Quorral.Engine.Physics;

/// <summary>
/// Drops a jointed pair of boxes on a floor in a world of its own. The solver's code is compiled when it first
/// runs, which would otherwise stall the frame of the first ragdoll by a tenth of a second.
/// </summary>
public static class SolverWarmUp
{
    private const float Step = 1 / 60f;
    private const int Steps = 30;

    public static void Run()
    {
        using var world = new World { SubstepCount = 4, SolveMode = SolveMode.Deterministic };
        var floor = world.CreateRigidBody();
        floor.AddShape(new BoxShape(10, 1, 10));
        floor.MotionType = MotionType.Static;

        var upper = Drop(world, height: 2);
        var lower = Drop(world, height: 1);
        var down = -Vector3.UnitY;
        world.CreateConstraint<BallSocket>(upper, lower).Initialize(new Vector3(0, 1.5f, 0));
        world.CreateConstraint<ConeLimit>(upper, lower).Initialize(down, AngularLimit.FromDegree(0, 50));
        world.CreateConstraint<TwistAngle>(upper, lower).Initialize(down, down, AngularLimit.FromDegree(-25, 25));
        for (var i = 0; i < Steps; i++)
            world.Step(Step, multiThread: false);
    }

    private static RigidBody Drop(World world, float height)
    {
        var body = world.CreateRigidBody();
        body.AddShape(new BoxShape(0.5f));
        body.Position = new Vector3(0, height, 0);
        body.EnableCcd = true;
        return body;
    }
}
