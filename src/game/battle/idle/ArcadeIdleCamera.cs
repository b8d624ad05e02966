namespace Quorral.ArcadeIdle;

/// <summary>Takes the battle camera over in the town and follows the hero from above.</summary>
public sealed class ArcadeIdleCamera : Behaviour
{
    /// <summary>The height above the world's floor, and the distance along z from the hero.</summary>
    public Vector3 offset;
    public Vector3 rotation;

    /// <summary>The time in which it makes up the way from the last shot of the run.</summary>
    public float takeOverTime = 0.5f;

    private Transform? target;
    private Vector3 _startGap;
    private Quaternion _startRotation;
    private float _startTime;

    public bool isIdle => target is not null;

    [Content]
    public Camera Camera { get; private set; } = null!;

    public void Init()
    {
        var battle = BattleManager.Shared;
        battle.enemyLayer.Owner.SetActive(false);
        battle.bgLayer.Owner.SetActive(false);
        battle.camAni?.Enabled = false;
        Enabled = true;
        Camera.Mask = ~LayerMask.Of("UI");

        target = battle.player.Transform;
        (_startGap, _startRotation, _startTime) = (Transform.Position - Above(target), Transform.Rotation, Clock.Time);
    }

    // Every frame rather than every physics step, which would judder at any other frame rate.
    protected override void OnLateUpdate()
    {
        if (target is null)
            return;

        var rate = Maths.SmoothStep(0, 1, (Clock.Time - _startTime) / takeOverTime);
        Transform.Position = Above(target) + (_startGap * (1 - rate));
        Transform.Rotation = Rotations.Slerp(_startRotation, Rotations.FromEuler(rotation), rate);
    }

    private Vector3 Above(Transform hero) => new(hero.Position.X, offset.Y, hero.Position.Z + offset.Z);
}
