using Jitter2.Dynamics;

namespace Quorral.Engine.Physics;

/// <summary>The solver's stand-in for a solid collider that the simulation does not move.</summary>
internal sealed class Obstacle
{
    private readonly VolumeShape _shape;
    private Volume _volume;

    public Obstacle(ColliderProxy proxy, RigidBody twin)
    {
        Proxy = proxy;
        Twin = twin;
        Twin.MotionType = MotionType.Static;
        // The solver takes the larger friction of a pair, which is to be the free body's.
        Twin.Friction = 0;
        _shape = new VolumeShape(proxy.Collider);
        Follow();
        Twin.AddShape(_shape, MassInertiaUpdateMode.Preserve);
    }

    public ColliderProxy Proxy { get; }
    public RigidBody Twin { get; }

    public static bool CanBe(ColliderProxy proxy) =>
        proxy.Slot >= 0 && proxy.Collider is { IsTrigger: false, Body: null or { IsFree: false } };

    public void Follow()
    {
        if (_volume == Proxy.Volume)
            return;

        _volume = Proxy.Volume;
        _shape.Fit(_volume.Position, _volume.Rotation);
        Twin.Position = _volume.Position;
        Twin.Orientation = _volume.Rotation;
    }
}
