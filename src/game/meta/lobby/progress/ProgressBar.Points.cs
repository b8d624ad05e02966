/*
 * Draws one point for each stage between two bosses and fills the slider up to the current stage.
 * SetStageNum turns list positions into stage numbers, and DrawPoint picks each point's look,
 * trial icon and number.
 */
using System.Globalization;
using Quorral.TrialReward;
using Varnwick.Statics;

namespace Quorral.Lobby.UI;

public sealed partial class ProgressBar
{
    /// <summary>
    /// The current stage stands at full size, between these two.
    /// </summary>
    private const float ClearedScale = 0.6f;
    private const float ComingScale = 0.8f;

    [Content]
    private Image _stageClear = null!;

    [Content]
    private Image _stageCurrent = null!;

    [Content]
    private Image _stageUnlock = null!;

    [Content]
    private Slider _progressSlider = null!;

    private void SetStageNum(int currentPhase)
    {
        // The slider's first Max serves as one step. With Max 1 and 5 stages, Max becomes 6; at
        // stage 8, in phase 2, points 6, 7 and 8 add three steps. A second call would scale the
        // scaled bar again.
        var step = _progressSlider.Max;
        _progressSlider.Max = step * (_stageCount + 1);
        foreach (var (index, point) in LIST_CLS_Point.Index())
        {
            // In long, as the points past the last stage that can be counted would wrap into cleared ones.
            var stage = index + ((currentPhase - 1L) * _stageCount) + 1;
            DrawPoint(point, stage);
            if (stage <= _stage)
                _progressSlider.Value += step;
        }
    }

    private void DrawPoint(Point point, long stage)
    {
        var isCleared = stage < _stage;
        var (look, scale) =
            isCleared ? (_stageClear, ClearedScale)
            : stage == _stage ? (_stageCurrent, 1)
            : (_stageUnlock, ComingScale);
        point.IMG_Stage.Sprite = look.Sprite;
        point.RTF_Self.SetScaleXYZ(scale, scale, scale);
        point.IMG_CheckIcon.Owner.SetActive(isCleared);

        // The range check comes before the cast, so a stage beyond int is never looked up under a
        // wrapped number.
        var trial =
            !isCleared
            && stage <= int.MaxValue
            && TrialRewardManager.Instance.TryGetSelectedReward((int)stage, out var item)
                ? item
                : null;
        point.GO_Reward_Weapon.SetActive(trial?.MainCategoryEnum == EShopMainCategory.Weapon);
        point.GO_Reward_Skin.SetActive(trial?.MainCategoryEnum == EShopMainCategory.Skin);
        // A point past the last stage that can be counted is never played, as that stage is played again.
        var isNumbered = !isCleared && trial is null && stage <= int.MaxValue;
        point.TMP_Stage.Text = isNumbered ? stage.ToString(CultureInfo.InvariantCulture) : "";
    }
}
