using Quorral.Common;

namespace Quorral;

/// <summary>A unit on the track. Its flags say what a touch means; its events drive the track pieces.</summary>
public partial class Enemy : Unit
{
    private const float FlightSideScatter = 5;
    private const float FlightSpeedPerOffset = 25;
    private const float FlightRiseSpeed = 40;
    private const float FlightForwardSpeed = 35;

    public bool isPlayerCanAttackThis = true;
    public bool isAlwaysPlayerWinThis;
    public bool isAlwaysPlayerDefeatThis;
    public bool isThisAttacksMeWhenMyLevelIsLow = true;
    public bool isThisPushesMeWhenMyLevelIsLow = true;
    public bool isThisKillsMeWhenMyLevelIsLow;

    public bool isPlayerCanTranscendWhenKillThis;
    public bool isSpecialKillMotion;
    public bool isSpecialKillSound;
    public bool isCanGetExp;
    public bool isExpIsAlways1;

    /// <summary>Stands behind the finish line, with a level that follows the stage's boss.</summary>
    public bool isEndLevelEnemy;

    public bool isDieFlying = true;

    /// <summary>Seconds between the death and the flight.</summary>
    public float dieFlyWaitTime;

    private float dieFlyingX;
    private float dieFlyingStartY;
    private bool _isCollised;

    /// <summary>The hero would win a touch now. The boost opens no portal.</summary>
    public bool isWeak =>
        Battle.player.level >= initialLevel || (Battle.player.IsStartBoostMode && unitType != E_UnitType.E_PORTAL);

    public override int HitDamage(int damage)
    {
        var lost = base.HitDamage(damage);
        initialLevel = level;
        if (Battle.phase != E_GamePhase.DEAD)
            UpdateLevelChanged();
        return lost;
    }

    public override bool Die()
    {
        // An enemy pays for its death once, however many things hit it in one step.
        if (isDead || !base.Die())
            return false;

        ShowDeath();
        HapticUtil.Haptic_EnemyHit();

        var offset = Transform.Position.X - Battle.player.Transform.Position.X;
        dieFlyingX = Rng.Range(-FlightSideScatter, FlightSideScatter) + (offset * FlightSpeedPerOffset);
        dieFlyingStartY = Transform.Position.Y;

        Battle.EnemyDead(this);
        return true;
    }

    public bool WaitAndDie(float waitTime)
    {
        dieFlyWaitTime = waitTime;
        return Die();
    }

    protected override void OnFirstFrame()
    {
        base.OnFirstFrame();
        objectType = BattleObjectType.ENEMY;
        Owner.Get<EnemyInitializer>()?.Apply();
        SetUpLook();
        if (unitType is not (E_UnitType.E_BOSS or E_UnitType.E_PORTAL_BOSS))
            Battle.RegistEnemy(this);
    }

    protected override void OnUpdate()
    {
        if (isDead && isDieFlying)
            UpdateDieFlying();
    }

    protected override void OnContactBegin(Contact contact)
    {
        if (_isCollised || contact.Other.Owner.Get<Player>() is not { isAlive: true })
            return;

        _isCollised = true;
        CollisedWithPlayer();
    }

    protected virtual void UpdateDieFlying()
    {
        var deltaTime = TimeManager.deltaTime;
        if (dieFlyWaitTime > 0)
        {
            dieFlyWaitTime -= deltaTime;
            return;
        }

        Transform.Position += new Vector3(dieFlyingX, FlightRiseSpeed, FlightForwardSpeed) * deltaTime;
        if (Transform.Position.Y > dieFlyingStartY + Battle.data_StageConfig.Enemy_DieRemoveHeight)
            Owner.SetActive(false);
    }
}
