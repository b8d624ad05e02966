using Jitter2.Collision;
using Jitter2.LinearMath;

namespace Quorral.Engine.Physics;

/// <summary>What the physics remembers of a collider: where it is, and where it was at the last step.</summary>
internal sealed class ColliderProxy(ColliderSet set, Collider collider, int serial) : IDynamicTreeProxy
{
    /// <summary>A move longer than this is a jump to another place, and touches nothing on the way.</summary>
    private const float LongestSweep = 20;

    private (int, int) _version;
    private Vector3 _stepPosition;
    private bool _isNew;

    public Collider Collider { get; } = collider;

    /// <summary>The order of creation, which settles ties.</summary>
    public int Serial { get; } = serial;

    /// <summary>Its place in the set, or -1 while the collider is off.</summary>
    public int Slot { get; set; } = -1;

    /// <summary>Counts the times it was switched off, so that a contact cannot outlive that.</summary>
    public int Life { get; private set; }

    public Volume Volume { get; private set; }

    /// <summary>Whether it appeared, moved or changed shape since the last step.</summary>
    public bool HasChanged { get; private set; }

    /// <summary>The path to sweep, which ends where the collider is.</summary>
    public Vector3 Travel => _isNew || HasJumped ? Vector3.Zero : Volume.Position - _stepPosition;

    public bool HasJumped => Vector3.DistanceSquared(Volume.Position, _stepPosition) > LongestSweep * LongestSweep;

    public int SetIndex { get; set; } = -1;
    public int NodePtr { get; set; } = DynamicTree.NullNode;
    public JVector Velocity => JVector.Zero;
    public JBoundingBox WorldBoundingBox { get; private set; }

    public void Enter()
    {
        _isNew = true;
        Measure();
        set.Add(this);
    }

    public void Leave()
    {
        Life++;
        set.Remove(this);
    }

    /// <summary>Catches up with the collider's transform and shape.</summary>
    public void Refresh()
    {
        if (_version == Collider.Version)
            return;

        var before = Volume;
        var hadChanged = HasChanged;
        Measure();
        if (Volume == before)
            HasChanged = hadChanged;
        else
            set.Move(this);
    }

    public void FinishStep()
    {
        _stepPosition = Volume.Position;
        _isNew = false;
        HasChanged = false;
    }

    private void Measure()
    {
        _version = Collider.Version;
        Volume = Collider.Volume;
        HasChanged = true;
        WorldBoundingBox = Volume.BoundsAlong(-Travel);
    }
}
