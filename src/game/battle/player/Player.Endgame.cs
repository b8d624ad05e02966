using Quorral.ArcadeIdle;

namespace Quorral;

// Once the steering is over: the way to the centre line, the victory pose and the walk into the town.
public sealed partial class Player
{
    private const float MoveToCenterTime = 0.5f;

    private bool isMovingToCenter;
    private Routine? _co_dashAtkMove;

    /// <summary>The gold on the hero's back.</summary>
    [Content]
    public StackPlace StackPlace { get; private set; } = null!;

    public void MoveToCenterWhile1Sec()
    {
        if (!isMovingToCenter)
            StartRoutine(MoveToCenterWhile1SecProc());
    }

    public void MoveToDest(Vector3 destPos, float duration)
    {
        this.ReleaseCoroutine(ref _co_dashAtkMove);
        _co_dashAtkMove = StartRoutine(CO_MoveToDest(destPos, duration));
    }

    public void Victory()
    {
        SwitchPhase(E_PlayerPhase.VICTORY);
        Animate("Victory");
        MoveToDest(Transform.Position with { X = DimensionPivotPosX }, 0);
    }

    /// <summary>Ends the steering for this scene and hands the hero over to physics.</summary>
    public void EnterIdle()
    {
        SwitchPhase(E_PlayerPhase.IDLE_ENTER);
        playerDragMoveManager?.ReleaseMouse();
        playerDragMoveManager = null;
        if (rigid is null)
            return;

        rigid.UsesGravity = true;
        rigid.IsKinematic = false;
        rigid.Locks = BodyLocks.Rotation;
    }

    private IEnumerator MoveToCenterWhile1SecProc()
    {
        isMovingToCenter = true;
        var (from, to) = (Transform.LocalPosition.X, DimensionPivotPosX);
        yield return Timeline.InBattleTime(MoveToCenterTime, rate => DragToXPosition(float.Lerp(from, to, rate)));
        isMovingToCenter = false;
    }

    private IEnumerator CO_MoveToDest(Vector3 destPos, float duration)
    {
        var start = Transform.Position;
        return Timeline.InEngineTime(
            duration,
            rate => Transform.Position = _targetPosition = Vector3.Lerp(start, destPos, rate)
        );
    }
}
