/*
 * Runs the fill animation and reveals the choices after it. Co_Directing plays when the popup
 * opens and Co_AddShare after a granted video, both through Co_Increase. The manager has stored
 * the new value by then, while _info keeps the old one as the starting point until the animation
 * ends.
 */
using Varnwick.Core.Audio;

namespace Quorral.ShadowReward.UI;

// The colour rising through the silhouette, and the choices that follow it.
public sealed partial class ShadowRewardView
{
    /// <summary>The mask's height when it covers the stand's whole picture.</summary>
    private const float MAX_HEIGHT = 512;

    private const float FillSeconds = 1;
    private const float PauseAfterFill = 0.5f;
    private const float NextLevelDelay = 0.25f;
    private const float NoThanksDelay = 2;

    /// <summary>Keeps 29 of 100, which single precision holds as a shade less, from reading 28%.</summary>
    private const float PercentSlack = 1e-4f;

    [Content]
    private AudioClip _fillSound = null!;

    private Routine? _coDirecting;

    private IEnumerator Co_Directing()
    {
        var filled = _info;
        // The callback runs before this call returns, so filled is settled here; a refusal passes
        // a default info, hence the fallback to _info.
        Rewards.TryIncreaseValue(_info, (increased, info) => filled = increased ? info : _info);
        yield return Co_Increase(filled);
        yield return CoroutineUtil.WaitForSeconds(PauseAfterFill);

        var (offer, refusal, delay) = _info.IsFull
            ? (BTN_GetIt.Owner, BTN_NoThanks, NoThanksDelay)
            : (GO_Balloon, BTN_NextLevel, NextLevelDelay);
        offer.SetActive(true);
        yield return CoroutineUtil.WaitForSeconds(delay);
        // BeginVideo stops this routine, so taking the offer during the delay keeps the refusal
        // from appearing.
        Show(refusal);
    }

    private IEnumerator Co_AddShare(ShadowRewardInfo filled)
    {
        yield return Co_Increase(filled);
        _lockedButtons = false;
        if (_info.IsFull)
            Show(BTN_GetIt, BTN_NoThanks);
        else
            Show(BTN_NextLevel);
    }

    private IEnumerator Co_Increase(ShadowRewardInfo filled)
    {
        var (normalBegin, normalEnd) = (_info.Fraction, filled.Fraction);
        AudioManager.PlaySFX(_fillSound);
        yield return Progress.Over(FillSeconds, share => ShowProgress(float.Lerp(normalBegin, normalEnd, share)));
        ShowProgress(normalEnd);
        _info = filled;
    }

    private void ShowProgress(float fraction)
    {
        if (_model is not { ShadowRewardHeightNormalMin: var low, ShadowRewardHeightNormalMax: var high })
            return;

        // With low 0.1 and high 0.9, a fraction of 0.5 gives 0.5 * 512 = 256.
        RTF_SkinMask.SizeDelta = RTF_SkinMask.SizeDelta with { Y = float.Lerp(low, high, fraction) * MAX_HEIGHT };
        // The cast cuts instead of rounding: 99.6 reads 99%, so 100% waits for a full silhouette.
        TMP_Percent.SetNumber((int)(fraction * 100 + PercentSlack), suffix: "%");
    }
}
