namespace Quorral.ArcadeIdle;

/// <summary>Stops the hero as it runs into the town, and turns its level into gold.</summary>
public sealed class EnterGate : Behaviour
{
    private const float StepOnTime = 0.12f;

    public AI_Foothold foothold = null!;

    /// <summary>Closes the way back.</summary>
    [Content]
    private SceneObject _enterWall = null!;

    private bool isEnter;

    private static ArcadeIdleManager Town => ArcadeIdleManager.Instance;

    public void Init() => foothold.AddActions(EnterProc, StayProc, ExitProc);

    public void EnterProc()
    {
        var battle = BattleManager.Shared;
        if (battle.phase != E_GamePhase.IDLE_ENTER)
            return;

        battle.SwitchPhase(E_GamePhase.NONE);
        Town.Player.SwitchPhase(E_PlayerPhase.NONE);
        Town.Player.Animate("Arcade_Idle");
        Town.StateMachine.ChangeState(GameStates.Enter);

        // One slow frame can carry the hero right across the pad, where no gold would ever come.
        Town.Player.MoveToDest(foothold.Transform.Position, StepOnTime);
    }

    public void StayProc()
    {
        if (isEnter || Town.StateMachine.CurrentStateKey != GameStates.Stack)
            return;

        // Facing the camera, the hero is not hidden by the pile that grows on its back.
        isEnter = true;
        Town.Player.Transform.Rotation = Rotations.LookAlong(-Vector3.UnitZ);
        StartRoutine(LevelConversion());
    }

    public void ExitProc() => _enterWall.SetActive(true);

    /// <summary>About a pile's worth flies piece by piece; the rest is counted at once.</summary>
    public IEnumerator LevelConversion()
    {
        var (player, pile) = (Town.Player, Town.StackPlace);
        var step = Math.Max(1, player.level / StackPlace.MaxHeight);
        pile.StackCount += Math.Max(0, player.level - StackPlace.MaxHeight);
        while (player.level > 0)
        {
            player.SetLevel(Math.Max(0, player.level - step));
            pile.DoStack(ArcadeIdleManager.TakeGold(Transform.Position));
            yield return CoroutineUtil.WaitForSeconds(StackPlace.PieceInterval);
        }

        Town.SaveGoldCount();
        Town.StateMachine.ChangeState(GameStates.Movement);
        Town.OnPlay();
    }
}
