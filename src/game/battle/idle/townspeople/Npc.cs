using Varnwick.Util.SimpleFSM;

namespace Quorral.ArcadeIdle;

/// <summary>A townsperson, who strolls about a finished building and greets the hero.</summary>
public sealed class Npc : Behaviour
{
    /// <summary>In degrees a second.</summary>
    public const float ROTATION_SPEED = 540;
    public const int INTERACTION_ANIMATION_COUNT = 3;

    private readonly SimpleStateMachine<E_NpcState> _stateMachine = new();

    [Content]
    private List<ParticleEmitter> _emoticons = [];

    [Content]
    public Animator Animator { get; private set; } = null!;

    [Content]
    public Transform ModelParent { get; private set; } = null!;

    [Content]
    public Curve AppearScaleCurve { get; private set; } = null!;

    [Content]
    public float MoveAreaRadius { get; private set; }

    /// <summary>The middle of the area it strolls in.</summary>
    public Vector3 BaseLocalPosition { get; private set; }

    public bool IsPlayerInsideTrigger { get; private set; }

    public void Init()
    {
        BaseLocalPosition = Transform.LocalPosition;
        SimpleState<E_NpcState>[] states =
        [
            new AppearingState(),
            new MovingState(),
            new WaitingState(),
            new LookingState(),
        ];
        _stateMachine.Init(states.ToDictionary(state => state.StateKey), this, this);
        _stateMachine.ChangeState(E_NpcState.Appearing);
    }

    public void ShowEmoticon()
    {
        if (_emoticons.Count > 0)
            _emoticons[Rng.Range(0, _emoticons.Count)].Play();
    }

    /// <summary>Turns towards a direction over the ground, by at most that many degrees.</summary>
    public void RotateTowards(Vector3 direction, float speed)
    {
        direction.Y = 0;
        if (direction != Vector3.Zero)
            Transform.Rotation = Rotations.TurnTowards(Transform.Rotation, Rotations.LookAlong(direction), speed);
    }

    // Its building shows it when the time has come.
    protected override void OnWake() => Owner.SetActive(false);

    protected override void OnEnable()
    {
        if (Owner.Get<Body>() is null)
            Log.Error("Npc: Rigidbody가 없습니다");
        ModelParent.Owner.SetActive(false);
        Init();
    }

    protected override void OnUpdate() => _stateMachine.Update();

    protected override void OnContactBegin(Contact contact) => IsPlayerInsideTrigger |= contact.IsWithHero();

    protected override void OnContactEnd(Contact contact) => IsPlayerInsideTrigger &= !contact.IsWithHero();
}
