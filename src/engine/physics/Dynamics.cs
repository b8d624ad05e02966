/*
 * Runs the free bodies through a solver world created on first use. A step drops outdated
 * obstacles, pushes game state into the twins, mirrors nearby fixed colliders, advances the world
 * and pulls the results back. It ends by refreshing the colliders, so the contact search that
 * follows sees the new places.
 */
using Jitter2;
using Jitter2.Collision;
using Jitter2.Dynamics;

namespace Quorral.Engine.Physics;

/// <summary>
/// Moves the free bodies. The solver learns of a fixed collider only when a free body comes near it, so a stage
/// with nothing loose in it costs nothing here.
/// </summary>
internal sealed class Dynamics(ColliderSet colliders, ProjectSettings settings) : IBroadPhaseFilter, IDisposable
{
    /// <summary>Enough to hold a ragdoll together when one limb is kicked hard.</summary>
    private const int Substeps = 4;

    private readonly List<FreeBody> _bodies = [];
    private readonly List<Obstacle> _obstacles = [];
    private readonly HashSet<ColliderProxy> _mirrored = [];
    private World? _world;

    private World World =>
        _world ??= new World
        {
            Gravity = settings.Gravity,
            SubstepCount = Substeps,
            SolveMode = SolveMode.Deterministic,
            BroadPhaseFilter = this,
        };

    public FreeBody Add(Body body)
    {
        var free = new FreeBody(this, body, World.CreateRigidBody());
        free.Twin.EnableCcd = true;

        // Parents are placed before their children, or a limb would be dragged along after it was set.
        var index = _bodies.FindIndex(other => other.Body.Transform.IsWithin(body.Transform));
        // With a hand in the list, adding its arm finds the hand at 0 and goes in before it; -1
        // means append.
        _bodies.Insert(index < 0 ? _bodies.Count : index, free);
        return free;
    }

    public void Remove(FreeBody free)
    {
        _bodies.Remove(free);
        // Uses the field, as the property would create a world just to remove from it.
        _world?.Remove(free.Twin);
    }

    public void Step(float seconds)
    {
        DropOutdatedObstacles();
        if (_bodies.Count == 0)
            return;

        foreach (var free in _bodies)
        {
            free.Push(seconds);
            free.FastenOnce(World);
            MirrorSurroundings(free, seconds);
        }
        foreach (var obstacle in _obstacles)
            obstacle.Follow();

        World.Step(seconds, multiThread: false);
        foreach (var free in _bodies)
            free.Pull();
        colliders.Refresh();
    }

    /// <summary>
    /// PhysicsSystem passes 1 before each step, which returns gliding bodies to their solved place
    /// before Push reads it.
    /// </summary>
    public void Glide(float share)
    {
        foreach (var free in _bodies)
            free.Glide(share);
    }

    private void MirrorSurroundings(FreeBody free, float seconds)
    {
        foreach (var proxy in colliders.Near(free.Surroundings(seconds)))
        {
            // CanBe goes first, so that a rejected proxy is not marked as mirrored; Add then fails
            // for one already brought in.
            if (Obstacle.CanBe(proxy) && _mirrored.Add(proxy))
                _obstacles.Add(new Obstacle(proxy, World.CreateRigidBody()));
        }
    }

    private void DropOutdatedObstacles()
    {
        // Runs backwards because RemoveAt shifts what follows. Distance is no ground for dropping
        // an obstacle.
        for (var i = _obstacles.Count - 1; i >= 0; i--)
        {
            var obstacle = _obstacles[i];
            if (_bodies.Count > 0 && Obstacle.CanBe(obstacle.Proxy))
                continue;
            World.Remove(obstacle.Twin);
            _mirrored.Remove(obstacle.Proxy);
            _obstacles.RemoveAt(i);
        }
    }

    public bool Filter(IDynamicTreeProxy proxyA, IDynamicTreeProxy proxyB)
    {
        var a = ((VolumeShape)proxyA).Collider;
        var b = ((VolumeShape)proxyB).Collider;
        if (!settings.LayersMeet(a.Owner.Layer, b.Owner.Layer))
            return false;
        // Debris on one chain passes through itself, debris on separate chains collides, and
        // debris never meets a body that is not debris.
        return a.Body is null
            || b.Body is null
            || (a.Body.IsDebris == b.Body.IsDebris && Chain(a.Body) != Chain(b.Body));

        static Body Chain(Body body) => body.Free?.Chain ?? body;
    }

    public void Dispose()
    {
        _world?.Dispose();
        _world = null;
    }
}
