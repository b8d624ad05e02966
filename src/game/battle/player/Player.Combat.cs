/*
 * Decides what follows when the hero touches something. OnContactBegin passes the other object to
 * CollisionProc, and an enemy goes on to CollisionEnemyProc, which chooses an attack, a loss or
 * nothing. An attack plays its clip and effects before it damages the enemy. A loss can cost
 * levels or push the hero back, and either starts a short invincible time that holds off further
 * losses. IsRightAtk is shared with the boss fight, whose taps also swing and change sides.
 */
using static Quorral.E_UnitType;

namespace Quorral;

// What a touch means: levels decide who wins, and equal levels go to the hero.
public sealed partial class Player
{
    private const float InvincibleTime = 1.3f;
    private const int LevelsLostToAnAttack = 10;
    private const float PushBackSpeed = -10;
    private const int UpperBodyLayer = 1;
    private const float SlashSize = 1.2f;

    private readonly GameTimer invincibleTimer = new();

    /// <summary>Names of pooled effects. The first of each list is used.</summary>
    public List<string> basicSlashFxs = [];
    /// <summary>
    /// Needs an entry before the first attack, because DoBasicAttack reads index 0 without looking
    /// at the count.
    /// </summary>
    public List<string> basicHitFxs = [];
    public List<string> finalMovementFXs = [];

    [Content]
    private SceneObject? _startBoostTrail;

    /// <summary>The next attack swings from the right.</summary>
    public bool IsRightAtk { get; private set; }

    /// <summary>While boosted the hero beats most things whatever their level.</summary>
    public bool IsStartBoostMode
    {
        get;
        set
        {
            // Setting the same value again does nothing, so the burst effect appears once for each
            // boost and not on repeated calls.
            if (field == value)
                return;

            field = value;
            _startBoostTrail?.SetActive(value);
            if (value)
                CreateEffect("FX_StartBoost", this, E_PosRef.BODY, isAttach: false);
        }
    }

    public void CollisionProc(SceneObject collisedThing)
    {
        switch (collisedThing.Get<BattleObject>())
        {
            case BattleTrack { objectType: BattleObjectType.TRACK } track:
                track.CollisionProc();
                break;
            case BattleItem { objectType: BattleObjectType.ITEM } item:
                item.CollisionProc();
                break;
            case Enemy { objectType: BattleObjectType.ENEMY } enemy:
                CollisionEnemyProc(enemy);
                break;
        }
    }

    public void CollisionEnemyProc(Enemy? enemy)
    {
        if (enemy is null || enemy.isDead)
            return;

        // A hero of level 10 matches an enemy of level 10, but one of level 9 does not. A match
        // against an enemy that cannot be attacked does nothing, unless isAlwaysPlayerDefeatThis
        // makes it a loss. The attack is tested first, so that flag has no effect on an enemy that
        // the hero can attack or is boosted past.
        var isMatch = enemy.isAlwaysPlayerWinThis || level >= enemy.level;
        var isBoostedPast =
            IsStartBoostMode && enemy.unitType is E_BASIC or E_ELITE or E_BOSS or E_SPIKE or E_FIREBULLET;
        var isHarmless = enemy.isAlwaysPlayerWinThis || (isMatch && !enemy.isAlwaysPlayerDefeatThis);

        if ((isMatch && enemy.isPlayerCanAttackThis) || isBoostedPast)
            DoBasicAttack(enemy);
        else if (!isHarmless && invincibleTimer.timeOver)
            LoseTo(enemy);
    }

    public void DoBasicAttack(Enemy targetEnemy)
    {
        AnimateAttackOn(targetEnemy);
        CreateAtkFX();
        // Flipped only after the clip and the slash have read it, so that both show the same side.
        IsRightAtk = !IsRightAtk;

        var spark = CreateEffect(
            basicHitFxs[0],
            new(0, 0, 3 * _modelScale),
            targetEnemy,
            E_PosRef.BODY,
            isAttach: false
        );
        if (targetEnemy.Transform.Position.X < Transform.Position.X)
            spark?.Transform.SetScaleX(-1);
        DoBasicDamage(targetEnemy);
    }

    public void CreateAtkFX()
    {
        if (CreateEffect(basicSlashFxs[0], this, E_PosRef.BODY, isAttach: false)?.Transform is not { } slash)
            return;

        slash.Rotate(Vector3.UnitZ * Rng.Range(40f, 80f) * (IsRightAtk ? -1 : 1));
        slash.LocalScale = Vector3.One * SlashSize * _modelScale;
        // A model larger than normal has its slash raised: a scale of 1.5 lifts it by 1.5, while 1
        // or less lifts it by nothing.
        slash.AddY(MathF.Max(0, (_modelScale - 1) * 3));

        // On a wall the slash leans with the hero.
        var lean = Rotations.AroundAxis(Vector3.UnitZ, _skin?.Transform.EulerAngles.Z ?? 0);
        // Turns the slash's offset from the hero as well as its own rotation, so it swings round
        // the hero instead of tilting on the spot.
        slash.SetPose(Transform.Position + lean.Rotate(slash.Position - Transform.Position), lean * slash.Rotation);
    }

    public void DoBasicDamage(Enemy targetEnemy)
    {
        PlayHitSfx(targetEnemy.isSpecialKillMotion || targetEnemy.isSpecialKillSound);
        // The damage is the enemy's own initialLevel, so the hero's level does not change the
        // strength of the hit.
        targetEnemy.HitDamage(targetEnemy.initialLevel);
        if (targetEnemy.isAlive || !targetEnemy.isPlayerCanTranscendWhenKillThis)
            return;

        CreateEffect(finalMovementFXs[0], new(0, 0, 5), targetEnemy, E_PosRef.PIVOT, isAttach: false);
        Battle.DoCameraShake();
        Battle.PlayFinalHitSfx();
    }

    public override int HitDamage(int damage)
    {
        var lost = base.HitDamage(damage);
        // Read after the base has applied the damage: a death through Die has by then moved the
        // battle to DEAD, and the level-down effect is left out. The effect is given the damage
        // asked for, not the amount returned.
        if (Battle.phase != E_GamePhase.DEAD)
            ShowLevelDownEffect(damage);

        if (isAlive)
            Invincible(InvincibleTime);
        else
        {
            HideLevelUI();
            deadLevelIcon?.SetActive(true);
        }
        return lost;
    }

    public void PushBack()
    {
        moveSpeed = PushBackSpeed;
        // Without this, another touch while the hero is moving backwards could count as a new
        // loss.
        Invincible(InvincibleTime);
    }

    public void Invincible(float time) => invincibleTimer.StartTimer(time);

    protected override void OnContactBegin(Contact contact)
    {
        if (isAlive)
            CollisionProc(contact.Other.Owner);
    }

    private void LoseTo(Enemy enemy)
    {
        // A killing enemy is dealt with alone. Otherwise the two flags below add up, and an enemy
        // with both takes 10 levels and also pushes.
        if (enemy.isThisKillsMeWhenMyLevelIsLow)
        {
            HitDamage(enemy.initialLevel);
            return;
        }

        if (enemy.isThisAttacksMeWhenMyLevelIsLow)
            HitDamage(LevelsLostToAnAttack);
        if (enemy.isThisPushesMeWhenMyLevelIsLow)
            PushBack();
    }

    private void AnimateAttackOn(Enemy enemy)
    {
        if (enemy.unitType == E_ELITE_THROW && Phase != E_PlayerPhase.ROPESWING)
            Animate("SpinKick");
        else if (IsJumping)
            return;
        else if (enemy.isSpecialKillMotion && Phase is not (E_PlayerPhase.JUMPPING or E_PlayerPhase.ROPESWING))
            Animate("finish4");
        else
            Swing();
    }

    /// <summary>
    /// Played on the upper body's layer, apart from the full-body clips that the other branches
    /// start.
    /// </summary>
    private void Swing() => animator?.Play(IsRightAtk ? "Attack1" : "Attack2", UpperBodyLayer);
}
