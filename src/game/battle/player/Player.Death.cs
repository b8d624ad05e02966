using Quorral.TrialReward;
using Varnwick.Core;
using Varnwick.Statics;

namespace Quorral;

// The two deaths: a fall, from which the hero can be revived, and the loss of the last level, which is final.
public sealed partial class Player
{
    private const float FallPopupDelay = 0.2f;
    private const float DeathTimeScale = 0.2f;
    private const float DeathSlowMotionTime = 0.3f;

    private static readonly Vector3 KnockOutForce = new(30, 300, 110);
    private static readonly Vector3 FallForce = new(0, -200, 50);

    /// <summary>The physics step to go back to; set only during the death's slow motion.</summary>
    private float? _normalPhysicsStep;

    public override bool Die()
    {
        if (isDead || !base.Die())
            return false;

        DieProc(E_DieType.DIE_ENDLEVEL);
        return true;
    }

    public void Die_Fall()
    {
        if (isDead)
            return;

        Battle.LastLevelBeforeDie = level;
        Die(force: true);
        DieProc(E_DieType.DIE_FALL);
    }

    public void DieProc(E_DieType dieType)
    {
        Battle.ForceExitStartBoost();
        var lastPhase = Phase;
        SwitchPhase(E_PlayerPhase.DEAD);
        StopMoves();
        Hide(_shadow);
        animator?.Enabled = false;
        _skin?.EnableRagdoll = true;
        _skin?.SetMaterialToAllRenderers(Battle.deadMat);

        if (dieType == E_DieType.DIE_FALL)
            ShowFall(lastPhase);
        else if (dieType == E_DieType.DIE_ENDLEVEL)
            ShowKnockOut();
    }

    /// <summary>Stands the hero up at the place, where it waits until the run is started again.</summary>
    public void ReviveAt(Vector3 destPos)
    {
        isAlive = true;
        level = Battle.LastLevelBeforeDie;
        Transform.Position = _targetPosition = destPos;
        ResetDragStartPos();

        // A fresh model is the surest end to the ragdoll and the dead material.
        RebuildModel();
        Animate("Idle");
        _shadow?.SetActive(true);
        playerCanvas.SetLocalX(0);
        VisibleCanvas = true;
        UpdateLevelUI();
        Battle.CamAni_StartToBack();
    }

    public void ShowDeathHitEffect() => Battle.ShowEffectAt("FX_hit_10", Transform.Position + new Vector3(0, 2, 1.3f));

    protected override void OnDisable() => EndDeathSlowMotion();

    private static IEnumerator CO_WaitAndFallDeadProc(float waitTime)
    {
        yield return CoroutineUtil.WaitForSeconds(waitTime);
        if (BattleManager.DieCountInThisStage > 1)
            Battle.UIMain.ShowSkipThisLevelPopup();
        else
            Battle.UIMain.ShowRevivePopup();
    }

    /// <summary>
    /// The skin and the weapon that the hero wears: what is equipped, or the trial item if it was taken in this run.
    /// A weapon of null is the one that goes with the skin as it is built.
    /// </summary>
    public static (int Skin, int? Weapon) Worn
    {
        get
        {
            var trials = TrialRewardManager.Instance;
            var trial = trials.IsRewardCollected && trials.TryGetSelectedReward(User.Stage, out var item) ? item : null;
            return (
                trial?.MainCategoryEnum == EShopMainCategory.Skin ? trial.item_id : User.Skin,
                trial?.MainCategoryEnum == EShopMainCategory.Weapon ? trial.item_id : null
            );
        }
    }

    /// <summary>What the hero wears when the skin is built afresh: an unchosen item is the starter's.</summary>
    public static (int Skin, int Weapon) WornOrStarter
    {
        get
        {
            var (skin, weapon) = Worn;
            return (
                OrStarter(skin, RemoteConfig.STARTERPACK_SKIN),
                OrStarter(weapon ?? User.Item, RemoteConfig.STARTERPACK_WEAPON)
            );
        }
    }

    /// <summary>Dresses the hero in what is worn.</summary>
    private void RebuildModel()
    {
        var (skin, weapon) = Worn;
        TryChangeSkinIngame(skin);
        if (weapon is { } trialWeapon)
            TryChangeWeaponIngame(trialWeapon);
    }

    private void ShowFall(E_PlayerPhase lastPhase)
    {
        SoundManager.Shared.PlaySfx(Battle.deadSFX_Fall, 0.3f);
        _skin?.AddForceToRagdoll(FallForce);
        VisibleCanvas = false;
        if (lastPhase == E_PlayerPhase.HAMMER_HIT_R)
            Battle.CamAni_Die_Fall_HammerR();
        else if (lastPhase == E_PlayerPhase.HAMMER_HIT_L)
            Battle.CamAni_Die_Fall_HammerL();
        else
            Battle.CamAni_Die_Fall();

        Battle.ShowEffectAt("FX_FallEmo", Transform.Position + new Vector3(0, 4.5f, -1));
        BattleManager.DieCountInThisStage++;
        StartRoutine(CO_WaitAndFallDeadProc(FallPopupDelay));
    }

    private void ShowKnockOut()
    {
        _skin?.AddForceToRagdoll(KnockOutForce);
        SoundManager.Shared.PlaySfx(Battle.deadSFX, 0.2f);
        ShowDeathHitEffect();
        StartRoutine(SlowMotionAWhile(DeathTimeScale, DeathSlowMotionTime));
        Battle.SwitchPhase(E_GamePhase.DEAD);
    }

    // The physics step shrinks with the time scale, so that the ragdoll still moves smoothly.
    private IEnumerator SlowMotionAWhile(float timeScale, float duration)
    {
        _normalPhysicsStep ??= Clock.PhysicsStep;
        Clock.TimeScale = timeScale;
        Clock.PhysicsStep = _normalPhysicsStep.Value * timeScale;
        yield return CoroutineUtil.WaitForSeconds(duration);
        EndDeathSlowMotion();
    }

    private void EndDeathSlowMotion()
    {
        if (_normalPhysicsStep is not { } step)
            return;

        _normalPhysicsStep = null;
        Clock.TimeScale = 1;
        Clock.PhysicsStep = step;
    }
}
