/*
 * Checks the sweep, overlap and ray queries of Probe against exact distances in a small lane of
 * box colliders and one capsule. xUnit builds a new instance for each test, so a collider moved in
 * one test is back in place for the next. The field order matters, as the engine has to exist
 * before Spawn asks it for the lane.
 */
using Quorral.Engine.Physics;

namespace Quorral.Tests;

public sealed class ProbeTests : IDisposable
{
    private static readonly Vector3 Half = new(0.5f);

    /// <summary>
    /// Floor and Verge both end at y = 0 and meet at x = -5, and the near face of Wall is at x =
    /// 5.5 - 0.5 = 5.
    /// </summary>
    private readonly TestEngine _engine = new(
        (
            "Lane.yaml",
            """
            layer: Ground
            children:
              - { name: Floor, BoxCollider: { center: [0, -1, 1000], size: [10, 2, 2000] } }
              - { name: Verge, BoxCollider: { center: [-7, -1, 1000], size: [4, 2, 2000] } }
              - { name: Wall, x: 5.5, BoxCollider: { center: [0, 10, 1000], size: [1, 40, 2000] } }
              - { name: Post, layer: Pusher, at: [2, 0, 10], CapsuleCollider: { isTrigger: true, height: 4 } }
            """
        )
    );

    private readonly SceneObject _lane = TestEngine.Spawn("Lane");

    private static LayerMask Ground => LayerMask.Of("Ground");

    public void Dispose() => _engine.Dispose();

    [Fact]
    public void A_sweep_finds_the_floor_exactly_all_along_a_track_even_beside_its_wall()
    {
        var random = new RandomSource(1);
        for (var i = 0; i < 2000; i++)
        {
            // At x = 4.5 the box's side lies exactly on the wall's face, yet the floor must still
            // be the one hit.
            var start = new Vector3(
                i % 2 == 0 ? 4.5f : random.Range(-4f, 4),
                random.Range(1f, 3),
                random.Range(1f, 1999)
            );

            Assert.True(Probe.SweepBox(start, Half, -Vector3.UnitY, start.Y - 0.45f, Ground, out var hit));
            Assert.Equal("Floor", hit.Collider.Name);
            Assert.Equal(start.Y - 0.5f, hit.Distance, tolerance: 0.001f);

            // The box now rests on y = 0, so a sideways sweep must catch neither on the floor nor
            // on its seam with Verge.
            var standing = start with { Y = 0.5f, X = start.X - 1 };
            Assert.True(Probe.SweepBox(standing, Half, Vector3.UnitX, 12, Ground, out hit));
            Assert.Equal("Wall", hit.Collider.Name);
            Assert.Equal(4.5f - standing.X, hit.Distance, tolerance: 0.001f);
            Assert.False(Probe.SweepBox(standing, Half, -Vector3.UnitX, 12, Ground, out _));
        }
    }

    [Fact]
    public void A_sweep_passes_over_what_it_starts_in_and_stops_short_of_what_is_beyond_it()
    {
        // The first box has its underside at -0.3, inside the floor. The second has it at 2.5 and
        // stops 0.1 above.
        Assert.False(Probe.SweepBox(new(0, 0.2f, 5), Half, -Vector3.UnitY, 3, Ground, out _));
        Assert.False(Probe.SweepBox(new(0, 3, 5), Half, -Vector3.UnitY, 2.4f, Ground, out _));
    }

    [Fact]
    public void Probes_pick_by_layer_and_see_a_move_before_any_step()
    {
        var found = new Collider[1];
        var pushers = LayerMask.Of("Pusher");
        Assert.Equal(0, Probe.OverlapBox(new(0, 0, 10), Half, pushers, found));

        // No Step follows, so the next query has to see the new position by itself.
        _lane.Transform.Find("Post")!.Position = new(0.9f, 0, 10);

        Assert.Equal(1, Probe.OverlapBox(new(0, 0, 10), Half, pushers, found));
        Assert.True(Probe.Ray(new(0.9f, 5, 10), -Vector3.UnitY, 9, pushers, out var hit));
        Assert.Equal(3, hit.Distance, tolerance: 0.01f);
        Assert.Equal(1, hit.Normal.Y, tolerance: 0.01f);
    }
}
