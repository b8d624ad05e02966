/*
 * Offers a speed boost as a stage begins and runs it for a configured time. Co_ProcStartBoost
 * shows the button and waits for a payment, a timeout or the player's death. A payment leads to
 * EnterStartBoost, whose routine switches the boost on, drains the gauge and switches it off
 * again. Both switches go through SetStartBoost, which keeps the speed factor, the player's flag
 * and the gauge in step.
 */
using Quorral.Common;
using Quorral.Lobby.UI;
using Quorral.Lobby.UI.BossRaid;
using Varnwick.Core;
using Varnwick.Statics;
using VarnwickAssets.Common;

namespace Quorral;

// The start boost: offered for a video as the run begins, and given for nothing after a revive.
public sealed partial class BattleManager
{
    private const float StartBoostOfferDelay = 0.5f;
    private const float UntilEnded = 9999;

    private Routine? _coUpdateStartBoostDuration;

    /// <summary>What the normal run speed is multiplied by: 1 unless the boost is on.</summary>
    public float StartBoostSpeedFactor { get; private set; } = 1;

    private IngameView Display => _uiMain.IngameView;

    public IEnumerator Co_ProcStartBoost()
    {
        if (
            User.Stage < RemoteConfigExtension.GetInt(RemoteConfig.START_BOOST_STAGE_MIN)
            || BossRaidManager.IsBossStage
        )
            yield break;

        yield return CoroutineUtil.WaitForSeconds(StartBoostOfferDelay);
        // lockedBtn shuts out presses while a payment is pending and after the offer closes;
        // isWait holds the loop until a payment succeeds.
        var (isWait, lockedBtn) = (true, false);
        Display.ShowStartBoost(OnPressed);

        var limit = RemoteConfigExtension.GetFloat(RemoteConfig.START_BOOST_WAIT);
        for (var timer = 0f; timer < limit && isWait && player.isAlive; timer += TimeManager.deltaTime)
            yield return null;
        lockedBtn = true;
        Display.HideStartBoost();

        void OnPressed()
        {
            if (lockedBtn)
                return;

            lockedBtn = true;
            // A refusal unlocks the button and the loop goes on with the timer it had, not a fresh
            // one.
            PayForStartBoost(isPaid =>
            {
                (isWait, lockedBtn) = (!isPaid, isPaid);
                if (isPaid)
                    EnterStartBoost();
                else
                    TimeManager.Shared.EndStopMotion();
            });
        }
    }

    public void EnterStartBoost() => this.SwapCoroutine(ref _coUpdateStartBoostDuration, Co_UpdateStartBoostDuration());

    public IEnumerator Co_UpdateStartBoostDuration()
    {
        // After a paid video the stop motion is still on, as OnPressed ends it only on a refusal.
        TimeManager.Shared.EndStopMotion();
        SoundManager.Shared.PlaySfx(sfx_powerUp);
        SetStartBoost(isOn: true);

        var duration = RemoteConfigExtension.GetFloat(RemoteConfig.START_BOOST_DURATION);
        yield return Timeline.InBattleTime(duration, rate => Display.StartBoostDurationNormal = 1 - rate);
        ExitStartBoost();
        _coUpdateStartBoostDuration = null;
    }

    public void ExitStartBoost() => SetStartBoost(isOn: false);

    /// <summary>Takes away the offer, and the boost if it is on.</summary>
    public void ForceExitStartBoost()
    {
        Display.HideStartBoost_Immediately();
        if (_coUpdateStartBoostDuration is null)
            return;

        // The cancelled routine never reaches its own ExitStartBoost, so the boost is switched off
        // here.
        this.ReleaseCoroutine(ref _coUpdateStartBoostDuration);
        ExitStartBoost();
    }

    private static void PayForStartBoost(Action<bool> done)
    {
        if (UserData.HasFreeStartBoost)
        {
            UserData.UseFreeStartBoost();
            // Answers before this method returns, without stopping time.
            done(true);
            return;
        }

        TimeManager.Shared.StopMotion(UntilEnded);
        VideoOffer.Play(AdsHelper.ShowRewardedVideo_IngameStartBoost, done);
    }

    private void SetStartBoost(bool isOn)
    {
        // A configured factor below 1 is raised to 1, so the boost cannot slow the run: 0.8 gives
        // 1, while 1.5 stays 1.5.
        StartBoostSpeedFactor = isOn
            ? MathF.Max(1, RemoteConfigExtension.GetFloat(RemoteConfig.START_BOOST_SPEED_UP))
            : 1;
        player.IsStartBoostMode = isOn;
        Display.VisibleStartBoostDurationGauge = isOn;
        UpdateEnemyLevelFx();
    }
}
