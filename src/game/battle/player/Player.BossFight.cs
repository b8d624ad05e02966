namespace Quorral;

// The hero's moves in the tap fight at the end of a boss stage.
public sealed partial class Player
{
    private const float BossLeapTime = 0.1f;

    [Content]
    private SceneObject? _yellowTrail;

    private Vector3 PlaceOnCentreLine => new(DimensionPivotPosX, 0, Transform.Position.Z);

    public void BossBattle_Ready()
    {
        MoveToCenterWhile1Sec();
        Animate("BS_Ready");
        ShowYellowTrail();
    }

    public void BossBattle_ReachToBoss(Vector3 destPos, float durationTime) => MoveToDest(destPos, durationTime);

    /// <summary>Each tap leaps to the boss's other side, at some height or other.</summary>
    public void BossRaid_DoBasicAttack()
    {
        Swing();
        var side = IsRightAtk ? Rng.Range(6.5f, 7f) : Rng.Range(-8f, -7.8f);
        MoveToDest(PlaceOnCentreLine + new Vector3(side, Rng.Range(2f, 10f), 0), BossLeapTime);
        IsRightAtk = !IsRightAtk;
    }

    public void BossBattle_FinishSelect()
    {
        MoveToDest(PlaceOnCentreLine, BossLeapTime);
        Animate("BS_Finish_Ready");
    }

    public void BossBattle_Finish()
    {
        MoveToDest(PlaceOnCentreLine, 0);
        Animate("BS_Finish");
    }

    public void ShowYellowTrail()
    {
        _yellowTrail?.Transform.ResetUnder(_skin?.HipsTransform ?? Transform);
        _yellowTrail?.SetActive(true);
    }

    public void HideYellowTrail() => Hide(_yellowTrail);
}
