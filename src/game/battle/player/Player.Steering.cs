namespace Quorral;

// A drag moves the hero by the distance the pointer has travelled since the drag's start.
public sealed partial class Player
{
    private SimpleMouseInput? playerDragMoveManager = new();
    private float dragStartPosX_Mouse;
    private float dragStartPosX_Player;
    private bool isResettingDragStartPos;

    public bool isDragging { get; private set; }

    private static bool IsStopMotion => !TimeManager.Shared.stopMotionTimer.timeOver;

    public void UpdateDragMove()
    {
        if (BattleUIManager.Shared.IsBonusWavePopupOn)
            playerDragMoveManager?.ReleaseMouse();
        else
            playerDragMoveManager?.Update();
    }

    /// <summary>Makes the drag start afresh from wherever something other than steering has put the hero.</summary>
    public void ResetDragStartPos() => isResettingDragStartPos = true;

    public void DragToXPosition(float xPosition) => _targetPosition.X = xPosition;

    private void onMouseDown_DragPlayer(Vector3 mousePos)
    {
        // Ignored, but if the pointer is still held afterwards it must not continue some earlier drag.
        if (IsStopMotion)
        {
            ResetDragStartPos();
            return;
        }

        RestartDrag(mousePos);
        isDragging = true;
    }

    private void onMouseMove_DragPlayer(Vector3 mousePos)
    {
        if (!IsStopMotion)
            DraggingPlayerProc(mousePos);
    }

    private void onMouseUp_DragPlayer(Vector3 mousePos)
    {
        if (IsStopMotion)
            return;

        DraggingPlayerProc(mousePos);
        isDragging = false;
    }

    private void DraggingPlayerProc(Vector3 mousePos)
    {
        var canSteer = IsDraggablePhase && isAlive;
        if (isResettingDragStartPos || !canSteer)
            RestartDrag(mousePos);
        if (!canSteer)
            return;

        var reach = Settings.Player_HoriMoveSpeedMultByDrag * Settings.Player_MoveMaxX * 2;
        DragToXPosition(dragStartPosX_Player + (reach * (mousePos.X - dragStartPosX_Mouse) / Screen.Width));
    }

    private void RestartDrag(Vector3 mousePos)
    {
        isResettingDragStartPos = false;
        dragStartPosX_Mouse = mousePos.X;
        dragStartPosX_Player = Transform.Position.X;
    }
}
