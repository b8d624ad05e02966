namespace Quorral;

/// <summary>The root of a boss model, with the bones of its ragdoll.</summary>
public sealed class BattleBossSkin : Behaviour
{
    private const float SideScatter = 20;
    private const float MaxRiseSpeed = 40;
    private const float ForwardSpeed = 150;
    private const float MaxSpin = 20;

    public Transform? bossCriticalPos;
    public List<Body> rigidbodys = [];
    public List<Renderer> renderers = [];

    [Content]
    private Animator? _animator;

    [Content]
    private SceneObject? _model;

    [Content]
    private Body? _rootBone;

    /// <summary>Effects that go out when the boss dies.</summary>
    [Content]
    private List<SceneObject> _fxList = [];

    public Animator? Animator => _animator;
    public SceneObject? Model => _model;
    public Body? RootBone => _rootBone;

    public void Ragdollify()
    {
        if (rigidbodys.Count == 0)
            return;

        _animator?.Enabled = false;
        foreach (var body in rigidbodys)
        {
            body.IsKinematic = false;
            body.Velocity += new Vector3(
                Rng.Range(-SideScatter, SideScatter),
                Rng.Range(0, MaxRiseSpeed),
                ForwardSpeed
            );
            body.AngularVelocity += Rng.Shared.InsideUnitSphere() * MaxSpin;
        }
    }

    public void ChangeToDeadMaterial()
    {
        if (BattleManager.Shared.data_StageConfig.deadMat_boss is not { } deadMaterial)
            return;

        foreach (var renderer in renderers)
            renderer.Material = deadMaterial;
        _fxList.ForEach(effect => effect.SetActive(false));
    }

    public void AddRigidbodies()
    {
        rigidbodys = [.. Owner.GetAllInChildren<Body>()];
        _rootBone = rigidbodys.FirstOrDefault();
    }

    public void AddRenderers() => renderers = [.. Owner.GetAllInChildren<MeshRenderer>()];

    protected override void OnWake() => rigidbodys.ForEach(body => body.IsKinematic = true);
}
