using Quorral.Common;

namespace Quorral.Lobby.UI;

/// <summary>What shows over the run. The battle drives all of it.</summary>
public sealed partial class IngameView : IngameView_Base
{
    private static BattleManager Battle => BattleManager.Shared;

    public void ShowTutoMoveUI() => CLS_MoveTutorial.AMT_tutorial.Owner.SetActive(true);

    public void HideTutoMoveUI() => CLS_MoveTutorial.AMT_tutorial.Owner.SetActive(false);

    /// <summary>Lights a box for each key, and lets the boxes drop in for a moment.</summary>
    public void ShowGoldKey()
    {
        var keys = UserData.GoldenKey;
        foreach (var (index, box) in CLS_GoldKey.LIST_CLS_KeyBox.Index())
        {
            box.GO_On.SetActive(index < keys);
            box.GO_Off.SetActive(index >= keys);
        }
        CLS_GoldKey.AMT_Contents.Play("GoldKeyCount_Show");
    }

    public override void OnButtonEvent(Button button)
    {
        if (button == BTN_StartBoost)
            _onClickStartBoostBtn?.Invoke();
        else if (button == CLS_AxeSkill.BTN_SkillBtnBg)
            Battle.player.DoSkill_Axe();
    }

    protected override void OnFirstFrame()
    {
        VisibleStartBoostDurationGauge = false;
        _boostTimerGaugeOrgSize = Gauge.SizeDelta;
        VisibleTicketHud = false;
        RTF_Partial_TicketIcon.Owner.SetActive(false);
        HideTutoMoveUI();
        HidePraises();
    }
}
