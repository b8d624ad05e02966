/*
 * Opens and closes the raid menu, routes its buttons and starts the fight. Init runs once before
 * the first Show, because it fills the labels, finds the last stage and builds the map. Show then
 * picks a stage, and from there the arrows move the selection through SelectStage. Both ways to
 * challenge start the battle with _selectedStageNum, and _isInputBlocked keeps a second click from
 * starting another.
 */
using Quorral.Common;
using Varnwick.Localize;
using Varnwick.Statics;
using VarnwickAssets.Common;

namespace Quorral.Lobby.UI.BossRaid;

/// <summary>The raid menu: one boss at a time, with its health or what unlocks it, and the challenge.</summary>
public sealed partial class BossRaidMenuView : BossRaidMenuView_Base
{
    /// <summary>Stands for the furthest raid stage that the player has reached.</summary>
    public const int LatestStage = -1;

    private const int FirstStage = 1;

    private bool _isInputBlocked;
    private Action? _onHide;
    private int _selectedStageNum = FirstStage;
    /// <summary>
    /// Holds NotInRaid until Init reads the table. ClickNextStage compares against it, so it bounds
    /// how far the player can page.
    /// </summary>
    private int _lastStageNum = BossRaidManager.NotInRaid;

    private BossImageArea Picture => CLS_MiddleView.CLS_BossImageArea;

    private ChallengeButtonArea Challenge => CLS_MiddleView.CLS_ChallengeButtonArea;

    public void Init()
    {
        Owner.SetActive(false);
        HideBossMap();
        Challenge.TMP_Challenge.Localize(LocaleKey.BSSTAGE_CHALLENGE_NORMAL);
        Challenge.TMP_Challenge_Ad.Localize(LocaleKey.BSSTAGE_CHALLENGE_ADS);
        Challenge.TMP_Challenge_Unable.Localize(LocaleKey.BSSTAGE_CHALLENGE_UNABLE);
        CLS_MiddleView.CLS_UnlockConditionArea.TMP_YouNeed.Localize(LocaleKey.BSSTAGE_YOUNEED);
        CLS_MiddleView.TMP_Map.Localize(LocaleKey.BSSTAGE_BOSSMAP);
        _lastStageNum = FindLastStageNum();
        Picture.IMG_Clear.Owner.SetActive(false);
        CreateBossMap();
    }

    /// <summary>Opens the menu.</summary>
    /// <param name="stageIndex">A raid stage's number, or <see cref="LatestStage"/>.</param>
    /// <param name="onHide">Called when the player goes back.</param>
    public void Show(int stageIndex, Action? onHide)
    {
        // Stored anew on each Show, so a later Hide calls the latest caller's action and not an
        // earlier one's.
        _onHide = onHide;
        Owner.SetActive(true);
        // A challenge paid by ticket leaves the block on, and this is where it is lifted again.
        _isInputBlocked = false;
        SelectStage(stageIndex == LatestStage ? FindLastUnlockedStageNum() : stageIndex);
    }

    /// <summary>
    /// Pass true when the player goes back, and false when the menu closes for a fight, so that the
    /// caller's return action does not run.
    /// </summary>
    public void Hide(bool excuteOnHide)
    {
        Owner.SetActive(false);
        if (excuteOnHide)
            _onHide?.Invoke();
    }

    public void ClickPreviousStage()
    {
        if (_selectedStageNum > FirstStage)
            SelectStage(_selectedStageNum - 1);
    }

    public void ClickNextStage()
    {
        if (_selectedStageNum < _lastStageNum)
            SelectStage(_selectedStageNum + 1);
    }

    public override void OnButtonEvent(Button button)
    {
        // Covers the whole menu, including the arrows, the map and the back button, while a
        // challenge is under way.
        if (_isInputBlocked)
            return;

        if (button == Picture.BTN_ToBeforeList)
            ClickPreviousStage();
        else if (button == Picture.BTN_ToNextList)
            ClickNextStage();
        else if (button == Challenge.BTN_Challenge)
            ChallengeForTicket();
        else if (button == Challenge.BTN_Challenge_AD)
            ChallengeForVideo();
        else if (button == CLS_TopView.BTN_Back)
            Hide(excuteOnHide: true);
        else if (button == CLS_MiddleView.BTN_BossMap)
            ShowBossMap();
        else if (button == CLS_BossMap.BTN_Back)
            HideBossMap();
    }

    private void ChallengeForTicket()
    {
        // The menu stays up while the cover fades in, and a second click would cost a second ticket.
        _isInputBlocked = true;
        // The ticket is spent before the battle starts. The amount is not checked here:
        // RefreshChallenge shows this button only with at least one ticket.
        BattleManager.Shared.UseSingleTicket();
        BossRaidManager.Shared.StartBossBattle(_selectedStageNum);
    }

    private void ChallengeForVideo()
    {
        // Blocked until the video reports back, which also keeps _selectedStageNum from being
        // changed by the arrows before the callback reads it.
        _isInputBlocked = true;
        VideoOffer.Play(
            AdsHelper.ShowRewardedVideo_BossBattleEnter_WithOutTicket,
            granted =>
            {
                // Lifted before the result is checked, so that a player who was not granted the
                // reward can try again or leave.
                _isInputBlocked = false;
                if (!granted)
                    return;

                Hide(excuteOnHide: false);
                BossRaidManager.Shared.StartBossBattle(_selectedStageNum);
            }
        );
    }
}
