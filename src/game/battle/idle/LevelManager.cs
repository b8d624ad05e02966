using Quorral.Common;

namespace Quorral.ArcadeIdle;

/// <summary>The root of a town: its gate, buildings, boxes and bridge, and the tutorial of the first visit.</summary>
public sealed class LevelManager : Behaviour
{
    [Content]
    private EnterGate _enterGate = null!;

    [Content]
    private List<Building> _buildings = [];

    [Content]
    private List<TreasureBox> _treasureBoxes = [];

    [Content]
    private Bridge _bridge = null!;

    public IReadOnlyList<Building> Buildings => _buildings;

    private static ArcadeIdleManager Town => ArcadeIdleManager.Instance;

    public void Init()
    {
        _enterGate.Init();
        _buildings.ForEach(building => building.Init());
        _treasureBoxes.ForEach(box => box.Init());
        _bridge.Init();
    }

    /// <summary>Leaves the first building as the only thing to do.</summary>
    public void ShowTutorial()
    {
        ShowFoothold(false);
        ShowTreasureBox(false);
        StartRoutine(CheckEndTutorial());
    }

    public IEnumerator CheckEndTutorial()
    {
        yield return Wait.Until(() => Town.StateMachine.CurrentStateKey == GameStates.Movement);
        Town.IdleUIMain.topview.SetTutorialView(false);

        // Whoever cannot afford the first building must still be able to leave.
        yield return Wait.Until(() => Town.StackPlace.StackCount <= 0);
        Town.IdleUIMain.topview.SetTutorialView(true);
    }

    public void EndTutorial()
    {
        ShowFoothold(true);
        ShowTreasureBox(true);
        Town.IdleUIMain.topview.SetTutorialView(true);
    }

    /// <summary>Shows or hides the pads of all buildings but the first.</summary>
    public void ShowFoothold(bool show)
    {
        foreach (var building in _buildings.Where(building => building.ID != EBuildingId.Building_01))
            building.Foothold.Owner.SetActive(show);
    }

    public void ShowTreasureBox(bool show) => _treasureBoxes.ForEach(box => box.Owner.SetActive(show));

    public void SaveBuildingData() => _buildings.ForEach(building => building.SaveToCache());

    public bool CheckLevelClear() =>
        _buildings.TrueForAll(building => building.CurLevel >= building.MaxLevel && building.CurPrice == 0);

    public void SetNextStage() => UserData.ArcadeStage = MathUtil.OneMore(UserData.ArcadeStage);
}
