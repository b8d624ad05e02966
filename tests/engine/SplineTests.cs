/*
 * Walks a spline in steps of one world unit and checks that neighbouring samples lie about one
 * unit apart and face the way they go, although the control points are uneven and the object is
 * moved and scaled.
 */
namespace Quorral.Tests;

public sealed class SplineTests
{
    [Fact]
    public void Samples_are_evenly_spaced_in_the_world_however_the_points_are()
    {
        using var engine = new TestEngine(
            ("Rail.yaml", "{ z: 100, scale: 2, Spline: { points: [[0, 0, 0], [0, 1, 2], [3, 2, 9], [0, 0, 30]] } }")
        );
        var rail = TestEngine.Spawn("Rail").Require<Spline>();

        for (var distance = 0f; distance < rail.Length - 1; distance++)
        {
            var (here, next) = (rail.SampleAt(distance), rail.SampleAt(distance + 1));
            Assert.Equal(1, Vector3.Distance(here.Position, next.Position), tolerance: 0.03f);
            Assert.True(Vector3.Dot(next.Position - here.Position, here.Forward) > 0.9f);
        }
        // Distances outside the rail stop at its ends: the last point lies at 100 + 2 × 30 = 160.
        Assert.Equal(new Vector3(0, 0, 100), rail.SampleAt(-5).Position);
        Assert.Equal(new Vector3(0, 0, 160), rail.SampleAt(500).Position);
    }
}
