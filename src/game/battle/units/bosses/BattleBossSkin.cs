/*
 * Keeps the parts of a boss model and turns it from an animated figure into a ragdoll when
 * BossEnemy dies. The bodies are kinematic from wake on; Ragdollify frees and throws them, then
 * lets FlyAt rescale their speed at each change of the time scale. ChangeToDeadMaterial alters
 * only the look.
 */
namespace Quorral;

/// <summary>The root of a boss model, with the bones of its ragdoll.</summary>
public sealed class BattleBossSkin : Behaviour
{
    private const float SideScatter = 20;
    private const float MaxRiseSpeed = 40;
    private const float ForwardSpeed = 150;
    private const float MaxSpin = 20;
    private const float SlowestPace = 0.01f;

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

    /// <summary>
    /// The pace the bodies' velocities are scaled to now. FlyAt divides by it, so the two must
    /// change together.
    /// </summary>
    private float _flightPace = 1;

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
        // The throw above is given at full pace, so a death in slow motion has to be scaled down
        // at once.
        FlyAt(TimeManager.timeScale);
        TimeManager.Shared.onTimeScaleChanged.Add(FlyAt);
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

    // Physics knows nothing of the battle's slow motion, so the flight is slowed and sped up again by hand.
    private void FlyAt(float timeScale)
    {
        // The floor keeps a time scale of 0 from wiping out the velocities and making the next
        // change divide by zero.
        var pace = MathF.Max(timeScale, SlowestPace);
        foreach (var body in rigidbodys)
        {
            // At a time scale of 0.2 a speed of 150 becomes 30; back at 1 the factor is 1 / 0.2,
            // which restores 150.
            body.Velocity *= pace / _flightPace;
            body.AngularVelocity *= pace / _flightPace;
            body.UsesGravity = pace >= 1;
        }
        _flightPace = pace;
    }
}
