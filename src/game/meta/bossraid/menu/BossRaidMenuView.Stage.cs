/*
 * Fills the menu's middle and top for one stage. SelectStage looks the boss up, remembers its
 * number and then passes its lock state and record to the Refresh methods, each of which writes
 * its own group of elements. Health and unlock condition take turns in the same view, so just one
 * of the two is refreshed. The arrows rely on _lastStageNum, which Init has to set first.
 */
using System.Globalization;
using Quorral.Common;
using Varnwick.Localize;
using Varnwick.Statics;
using static System.FormattableString;

namespace Quorral.Lobby.UI.BossRaid;

// Shows the selected raid stage.
public sealed partial class BossRaidMenuView
{
    private const float DeadEndArrowAlpha = 0.5f;

    public void SelectStage(int stageNumber)
    {
        // A number without a boss changes nothing: the former selection and its picture stay.
        if (BossRaidManager.Shared.GetBossDataByStageNum(stageNumber) is not { } boss)
            return;

        _selectedStageNum = stageNumber;
        // This can write as well as read: in the short raid, a record above the boss's maximum is
        // rescaled and saved here.
        var info = GetBossFightInfo(boss);
        var isUnlocked = GetIsUnlocked(boss);

        CLS_MiddleView.TMP_BossTitle.Text = string.Create(
            CultureInfo.InvariantCulture,
            $"{boss.stageNum}. {(isUnlocked ? boss.title.Locale() : "????")}"
        );
        // Has to come before RefreshClearMark, which replaces the frame chosen here when a strict
        // raid's boss is beaten.
        RefreshPicture(boss, isUnlocked);
        RefreshArrow(Picture.BTN_ToBeforeList, Picture.IMG_ToBeforeList, leadsOn: stageNumber != FirstStage);
        RefreshArrow(Picture.BTN_ToNextList, Picture.IMG_ToNextList, leadsOn: stageNumber != _lastStageNum);
        RefreshChallenge(isUnlocked);
        RefreshClearMark(info.killCount);

        CLS_MiddleView.CLS_BossHealthArea.GO_Self.SetActive(isUnlocked);
        CLS_MiddleView.CLS_UnlockConditionArea.GO_Self.SetActive(!isUnlocked);
        if (isUnlocked)
            RefreshBossHealthUI(Math.Max(info.remainHP, 0), boss.HP_ABTest);
        else
            RefreshUnlockCondition(boss);
    }

    private static void RefreshArrow(Button button, Image arrow, bool leadsOn)
    {
        button.Interactable = leadsOn;
        arrow.Color = new Color(1, 1, 1, leadsOn ? 1 : DeadEndArrowAlpha);
    }

    private void RefreshPicture(Boss boss, bool isUnlocked)
    {
        Picture.IMG_Preview.Sprite = boss.BigPortrait(isUnlocked);
        Picture.IMG_BG_Unlocked.Owner.SetActive(isUnlocked);
        Picture.IMG_BG_Locked.Owner.SetActive(!isUnlocked);
        Picture.IMG_FrameCircle_Unlocked.Owner.SetActive(isUnlocked);
        Picture.IMG_FrameCircle_Locked.Owner.SetActive(!isUnlocked);
        Picture.IMG_FrameCircle_Cleared.Owner.SetActive(false);
    }

    private void RefreshChallenge(bool isUnlocked)
    {
        var tickets = UserData.BossTicket;
        CLS_TopView.TMP_TicketAmount.SetNumber(tickets);
        // The three conditions exclude one another, so exactly one button shows. An unlocked boss
        // with 2 tickets gives the ticket button, with 0 the video button, and a locked one the
        // disabled button whatever the tickets.
        Challenge.BTN_Challenge.Owner.SetActive(isUnlocked && tickets > 0);
        Challenge.BTN_Challenge_AD.Owner.SetActive(isUnlocked && tickets <= 0);
        Challenge.BTN_Challenge_Unable.Owner.SetActive(!isUnlocked);
    }

    // The strict raid marks a beaten boss with a frame and a seal; the other counts the kills.
    private void RefreshClearMark(int killCount)
    {
        var isSealed = killCount > 0 && BossRaidManager.IsStrictRaid;
        Picture.GO_Clear.SetActive(killCount > 0 && !isSealed);
        Picture.TMP_Clear.Localize(LocaleKey.BSSTAGE_CLEAR, killCount);
        Picture.IMG_Clear.Owner.SetActive(isSealed);
        if (!isSealed)
            return;

        Picture.IMG_FrameCircle_Unlocked.Owner.SetActive(false);
        Picture.IMG_FrameCircle_Locked.Owner.SetActive(false);
        Picture.IMG_FrameCircle_Cleared.Owner.SetActive(true);
    }

    private void RefreshBossHealthUI(int health, int maxHealth)
    {
        // Without a positive maximum there is no rate to draw, so the text and the bar are left as
        // they were.
        if (maxHealth <= 0)
        {
            Log.Error("[BossRaidMenuView.RefreshBossHealthUI()] Boss 가 0 이하의 최대 체력을 갖고 있습니다.");
            return;
        }

        var area = CLS_MiddleView.CLS_BossHealthArea;
        area.TMP_BossHealth.Text = Invariant($"{health}/{maxHealth}");
        area.RTF_HealthBar.SetRate(Gauges.Rate(health, maxHealth));
    }

    private void RefreshUnlockCondition(Boss boss)
    {
        var area = CLS_MiddleView.CLS_UnlockConditionArea;
        // Names the first unmet condition, in the order earlier bosses, battle stage, player
        // level. The last branch needs no test: this runs for locked bosses only, and with the
        // first two met, only the strict raid's level can still lock one.
        if (BossRaidManager.IsStrictRaid && !ArePreviousBossesKilled(boss))
            area.TMP_ConditionStage.Localize(LocaleKey.BSSTAGE_NEED_PREVSTAGE);
        else if (!IsStageReached(boss))
            area.TMP_ConditionStage.Localize(LocaleKey.BSSTAGE_NEED_STAGE, boss.appear_stage);
        else
            area.TMP_ConditionStage.Localize(LocaleKey.BSSTAGE_NEED_LEVEL, boss.requirePlayerLevel);
        // The frame is laid out again after the text is set, as the three messages differ in
        // length.
        Layout.Rebuild(area.RTF_ContidionFrame);
    }
}
