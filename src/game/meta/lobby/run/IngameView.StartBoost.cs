/*
 * Slides the start-boost button in and out and scales the gauge of the boost that is left.
 * ShowStartBoost stores the click callback and both hiding methods clear it, so a press on a
 * button that is sliding away does nothing. The gauge is scaled from the full size that
 * OnFirstFrame reads, so its share is meaningful only after that.
 */
using Quorral.Common;

namespace Quorral.Lobby.UI;

// The start boost's button, which slides in from the right edge, and its gauge.
public sealed partial class IngameView
{
    private const float BoostShownX = 0;
    private const float BoostHiddenX = 250;
    private const float BoostSlideTime = 0.25f;

    [Content]
    private Curve _curve = null!;

    private Routine? _coMoveStartBoostAlign;
    private Action? _onClickStartBoostBtn;
    /// <summary>
    /// One until OnFirstFrame stores the real size, which keeps the getter below from dividing by
    /// zero.
    /// </summary>
    private Vector2 _boostTimerGaugeOrgSize = Vector2.One;

    public bool VisibleStartBoostDurationGauge
    {
        get => CLS_StartBoostDurationTimer.GO_Self.IsActiveSelf;
        set => CLS_StartBoostDurationTimer.GO_Self.SetActive(value);
    }

    /// <summary>The share of the boost that is left.</summary>
    public float StartBoostDurationNormal
    {
        get => Gauge.SizeDelta.X / _boostTimerGaugeOrgSize.X;
        // Only the width scales: a full size of 200 by 20 at 0.25 becomes 50 by 20, and the getter
        // reads 50 / 200 = 0.25 back.
        set => Gauge.SizeDelta = _boostTimerGaugeOrgSize * new Vector2(value, 1);
    }

    private UiRect Gauge => CLS_StartBoostDurationTimer.RTF_Gauge;

    public void ShowStartBoost(Action onBtnClick)
    {
        GO_ForFree.SetActive(UserData.HasFreeStartBoost);
        GO_ForAds.SetActive(!UserData.HasFreeStartBoost);
        _onClickStartBoostBtn = onBtnClick;
        MoveStartBoostAlign(BoostHiddenX, BoostShownX);
    }

    public void HideStartBoost()
    {
        _onClickStartBoostBtn = null;

        // From where it is, or a button that a death has already put away would flash up again.
        MoveStartBoostAlign(RTF_BoostAlign.AnchoredPosition.X, BoostHiddenX);
    }

    public void HideStartBoost_Immediately()
    {
        _onClickStartBoostBtn = null;
        // A slide still running would move the button again after it has been placed.
        this.ReleaseCoroutine(ref _coMoveStartBoostAlign);
        PlaceStartBoost(BoostHiddenX);
    }

    private void MoveStartBoostAlign(float beginX, float endX)
    {
        if (!Owner.IsActive)
        {
            PlaceStartBoost(endX);
            return;
        }

        // The clamp keeps a curve that overshoots from carrying the button past either end.
        // Sliding in, a curve value of 0.4 puts it at 150 on the way from 250 to 0.
        this.SwapCoroutine(
            ref _coMoveStartBoostAlign,
            Timeline.InEngineTime(
                BoostSlideTime,
                rate => PlaceStartBoost(float.Lerp(beginX, endX, Math.Clamp(_curve.Evaluate(rate), 0, 1)))
            )
        );
    }

    private void PlaceStartBoost(float x) =>
        RTF_BoostAlign.AnchoredPosition = RTF_BoostAlign.AnchoredPosition with { X = x };
}
