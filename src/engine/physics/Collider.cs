namespace Quorral.Engine.Physics;

/// <summary>
/// A shape that can be probed and touched. Two colliders report contacts when their layers meet and at least
/// one of them belongs to a <see cref="Physics.Body"/>.
/// </summary>
public abstract class Collider : Behaviour
{
    /// <summary>A trigger reports contacts but stops nothing.</summary>
    public bool IsTrigger;

    private ColliderProxy? _proxy;
    private Vector3 _center;
    private int _shapeVersion;

    [Content]
    public Vector3 Center
    {
        get => _center;
        set => Reshape(ref _center, value);
    }

    /// <summary>The body on this object or the nearest one above it.</summary>
    public Body? Body { get; private set; }

    /// <summary>The shape as it stands in the world now.</summary>
    internal Volume Volume => Measure(Transform.ToWorldPoint(_center), Vector3.Abs(Transform.WorldScale));

    /// <summary>Changes whenever <see cref="Volume"/> may have.</summary>
    internal (int Place, int Shape) Version => (Transform.Version, _shapeVersion);

    private protected abstract Volume Measure(Vector3 center, Vector3 scale);

    private protected void Reshape<T>(ref T measure, T value)
    {
        measure = value;
        _shapeVersion++;
    }

    protected override void OnEnable()
    {
        Body = Owner.GetInParents<Body>();
        Body?.Attach(this);
        if (Body is not { IsDebris: true })
        {
            _proxy ??= Runtime.Current.Physics.Colliders.CreateProxy(this);
            _proxy.Enter();
        }
    }

    protected override void OnDisable()
    {
        Body?.Detach(this);
        _proxy?.Leave();
    }

    /// <summary>Looks for its body again, after one was added to a live object.</summary>
    internal void Rejoin()
    {
        OnDisable();
        OnEnable();
    }
}
