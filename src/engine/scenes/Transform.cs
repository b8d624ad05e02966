/*
 * Stores a pose relative to the parent and derives the world matrix and rotation from it only when
 * they are read. The setters of the local pose mark this transform and its descendants stale, and
 * Fresh recomputes a stale one, bringing its ancestors up to date on the way. World setters
 * convert their value into the parent's space and go through the local ones. Code that writes the
 * pose fields directly bypasses the marking and must see to it itself.
 */
namespace Quorral.Engine;

/// <summary>Where a scene object is: x right, y up, z ahead.</summary>
public partial class Transform : Component
{
    private Vector3 _localPosition;
    private Quaternion _localRotation = Quaternion.Identity;
    private Vector3 _localScale = Vector3.One;

    private Matrix4x4 _localToWorld;
    private Quaternion _rotation;
    /// <summary>
    /// Counts recomputations, not changes: three moves with no read of the world pose between them
    /// raise it by one.
    /// </summary>
    private int _version;
    /// <summary>
    /// Starts true because the cached matrix and rotation hold only zeros until the first
    /// Recompute.
    /// </summary>
    private bool _isStale = true;

    internal Transform() { }

    public Vector3 LocalPosition
    {
        get => _localPosition;
        set
        {
            // Placed first, since OnMoved reads the new LocalPosition. UiRect.Arrange calls
            // PlaceLocally alone, as it derives the position from the anchored one and needs no
            // conversion back.
            PlaceLocally(value);
            OnMoved();
        }
    }

    public Quaternion LocalRotation
    {
        get => _localRotation;
        set
        {
            if (_localRotation == value)
                return;
            _localRotation = value;
            MarkStale();
        }
    }

    public Vector3 LocalScale
    {
        get => _localScale;
        set
        {
            if (_localScale == value)
                return;
            _localScale = value;
            MarkStale();
        }
    }

    public Vector3 LocalEulerAngles
    {
        get => _localRotation.ToEuler();
        set => LocalRotation = Rotations.FromEuler(value);
    }

    public Vector3 Position
    {
        get => Parent is null ? _localPosition : LocalToWorld.Translation;
        // Under an unrotated parent at x 10 with scale 2, a world x of 14 is stored as (14 - 10) /
        // 2 = 2.
        set => LocalPosition = Parent?.ToLocalPoint(value) ?? value;
    }

    public Quaternion Rotation
    {
        get => Fresh()._rotation;
        // World rotation is parent times local, so the parent's inverse goes on the left to leave
        // the local part. Normalizing keeps rounding errors from building up.
        set => LocalRotation = Quaternion.Normalize(Parent is null ? value : Parent.Rotation.Inverted() * value);
    }

    public Vector3 EulerAngles
    {
        get => Rotation.ToEuler();
        set => Rotation = Rotations.FromEuler(value);
    }

    /// <summary>The product of the scales down to here; exact unless a rotated child is scaled unevenly.</summary>
    public Vector3 WorldScale => Parent is null ? _localScale : Parent.WorldScale * _localScale;

    public Vector3 Right => Rotation.Rotate(Vector3.UnitX);

    public Vector3 Up => Rotation.Rotate(Vector3.UnitY);

    public Vector3 Forward
    {
        get => Rotation.Rotate(Vector3.UnitZ);
        set => Rotation = Rotations.LookAlong(value);
    }

    public ref readonly Matrix4x4 LocalToWorld => ref Fresh()._localToWorld;

    /// <summary>The inverse of <see cref="LocalToWorld"/>; the identity while a scale of zero leaves it none.</summary>
    public Matrix4x4 WorldToLocal => Matrix4x4.Invert(LocalToWorld, out var inverse) ? inverse : Matrix4x4.Identity;

    /// <summary>Changes whenever the world pose has, so that others can cache what they derive from it.</summary>
    public int Version => Fresh()._version;

    public void SetPose(Vector3 position, Quaternion rotation)
    {
        Position = position;
        Rotation = rotation;
    }

    public void LookAt(Vector3 target) => Forward = target - Position;

    /// <summary>Turns by Euler angles about the object's own axes.</summary>
    public void Rotate(Vector3 degrees) =>
        LocalRotation = Quaternion.Normalize(_localRotation * Rotations.FromEuler(degrees));

    public Vector3 ToWorldPoint(Vector3 local) => Vector3.Transform(local, LocalToWorld);

    public Vector3 ToLocalPoint(Vector3 world) => Vector3.Transform(world, WorldToLocal);

    /// <summary>
    /// Directions are only rotated: unlike points, they take up neither position nor scale.
    /// </summary>
    public Vector3 ToWorldDirection(Vector3 local) => Rotation.Rotate(local);

    public Vector3 ToLocalDirection(Vector3 world) => Rotation.Inverted().Rotate(world);

    /// <summary>A parentless transform of the same kind and local pose.</summary>
    internal virtual Transform CopyPose() => new Transform().WithPoseOf(this);

    /// <summary>
    /// Writes the fields without marking anything stale or calling OnMoved. A newly made transform
    /// is stale already, so its first read computes the copied pose.
    /// </summary>
    private protected Transform WithPoseOf(Transform other)
    {
        _localPosition = other._localPosition;
        _localRotation = other._localRotation;
        _localScale = other._localScale;
        return this;
    }

    private protected void PlaceLocally(Vector3 position)
    {
        if (_localPosition == position)
            return;
        _localPosition = position;
        MarkStale();
    }

    private protected virtual void OnMoved() { }

    private void MarkStale()
    {
        // Below a stale transform everything is stale already.
        if (_isStale)
            return;

        _isStale = true;
        // Children must be marked too, as their cached matrices contain this one.
        foreach (var child in Children)
            child.MarkStale();
    }

    private Transform Fresh()
    {
        if (_isStale)
            Recompute();
        return this;
    }

    private void Recompute()
    {
        var local = Matrix4x4.CreateFromQuaternion(_localRotation);
        // Scaling the rows makes the scale act along the object's own axes, before the rotation.
        // The translation is set afterwards and stays unscaled.
        local.X *= _localScale.X;
        local.Y *= _localScale.Y;
        local.Z *= _localScale.Z;
        local.Translation = _localPosition;

        _localToWorld = Parent is null ? local : local * Parent.LocalToWorld;
        // Parent._rotation is read without Fresh, which holds only because Parent.LocalToWorld on
        // the line before has just brought the parent up to date. Keep that order.
        _rotation = Parent is null ? _localRotation : Parent._rotation * _localRotation;
        _isStale = false;
        _version++;
    }
}
