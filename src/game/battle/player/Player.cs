namespace Quorral;

/// <summary>The running hero. It has no update of its own: the battle manager drives it, phase by phase.</summary>
public sealed partial class Player : Unit
{
    /// <summary>Turned almost to the camera.</summary>
    private const float LobbyYaw = 162;

    [Content]
    private SceneObject? _shadow;

    private static SO_StageConfigData Settings => Battle.data_StageConfig;

    /// <summary>Plays a state of the whole body from its start.</summary>
    public void Animate(string state) => animator?.Play(state, layer: 0);

    protected override void OnFirstFrame()
    {
        // Without a weapon the hero still runs, empty-handed; without a skin there is nobody to set up.
        TryCreateSkin(forced: false);
        if (!HasSkin)
            return;

        base.OnFirstFrame();
        objectType = BattleObjectType.PLAYER;
        isNotDie = true;
        rigid?.UsesGravity = false;
        _targetPosition = Transform.Position;
        playerDragMoveManager?.Init(onMouseDown_DragPlayer, onMouseMove_DragPlayer, onMouseUp_DragPlayer);

        TurnSkin(yaw: LobbyYaw);
        SetUpLabels();
        Hide(jumpFX, dashFX, waterDashFX, skillActivatedFX, _skillActivatedFX_AxeThrow);
        Hide(_grindFX, _yellowTrail, _startBoostTrail, _rope?.Owner);
    }

    private static void Hide(params ReadOnlySpan<SceneObject?> objects)
    {
        foreach (var obj in objects)
            obj?.SetActive(false);
    }

    private void Animate(string state, float speed)
    {
        Animate(state);
        SetAnimationSpeed(speed);
    }

    private void SetAnimationSpeed(float speed) => animator?.Speed = speed * TimeManager.timeScale;

    private void TurnSkin(float yaw = 0, float lean = 0) => _skin?.Transform.LocalEulerAngles = new(0, yaw, lean);
}
