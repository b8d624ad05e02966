namespace Quorral;

/// <summary>The settings that a stage gives an enemy, copied into it when it starts.</summary>
public sealed class EnemyInitializer : Behaviour
{
    public int initialLevel = 1;
    public E_UnitType unitType;

    public bool isPlayerCanAttackThis = true;
    public bool isThisAttacksMeWhenMyLevelIsLow = true;
    public bool isThisPushesMeWhenMyLevelIsLow = true;
    public bool isCanGetExp = true;
    public bool isAlwaysPlayerWinThis;
    public bool isAlwaysPlayerDefeatThis;
    public bool isThisKillsMeWhenMyLevelIsLow;
    public bool isPlayerCanTranscendWhenKillThis;
    public bool isSpecialKillMotion;
    public bool isExpIsAlways1;
    public bool isEndLevelEnemy;

    public Animator? animator;
    public SceneObject? model;
    public Transform? t_body;

    /// <summary>Acts once. The enemy calls it too, so that it does not matter which of the two starts first.</summary>
    public void Apply()
    {
        if (!Enabled)
            return;

        Enabled = false;
        if (Owner.Get<Enemy>() is not { } enemy)
            return;

        enemy.objectType = BattleObjectType.ENEMY;
        enemy.initialLevel = enemy.level = initialLevel;
        enemy.unitType = unitType;

        enemy.isPlayerCanAttackThis = isPlayerCanAttackThis;
        enemy.isThisAttacksMeWhenMyLevelIsLow = isThisAttacksMeWhenMyLevelIsLow;
        enemy.isThisPushesMeWhenMyLevelIsLow = isThisPushesMeWhenMyLevelIsLow;
        enemy.isCanGetExp = isCanGetExp;
        enemy.isAlwaysPlayerWinThis = isAlwaysPlayerWinThis;
        enemy.isAlwaysPlayerDefeatThis = isAlwaysPlayerDefeatThis;
        enemy.isThisKillsMeWhenMyLevelIsLow = isThisKillsMeWhenMyLevelIsLow;
        enemy.isPlayerCanTranscendWhenKillThis = isPlayerCanTranscendWhenKillThis;
        enemy.isSpecialKillMotion = isSpecialKillMotion;
        enemy.isExpIsAlways1 = isExpIsAlways1;
        enemy.isEndLevelEnemy = isEndLevelEnemy;

        // A boss gets these from its skin, so an empty entry must not wipe them.
        enemy.animator = animator ?? enemy.animator;
        enemy.model = model ?? enemy.model;
        enemy.t_body = t_body ?? enemy.t_body;
    }

    protected override void OnFirstFrame() => Apply();
}
