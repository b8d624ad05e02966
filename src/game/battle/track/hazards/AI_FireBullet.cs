namespace Quorral;

/// <summary>A fireball that flies at the hero: either one it can just beat, or one it never can.</summary>
public sealed class AI_FireBullet : BaseEnemyAI
{
    private const int UnbeatableLevel = 9999;

    public Graphic? strongIcon;
    public Label? lvText;

    public void MoveZ(float zAmount) => Transform.AddZ(zAmount);

    public override void Update_AI(float deltaTime)
    {
        // It waits for a hero who is away in a portal world.
        if (Battle.phase == E_GamePhase.RUNNING && WaveInfo.InSameWorld(Transform.Position.X, Hero.DimensionPivotPosX))
            MoveZ(-Clock.DeltaTime * hostUnit.moveSpeed);
    }

    protected override void OnStart()
    {
        var level = hostUnit.isAlwaysPlayerDefeatThis ? UnbeatableLevel : Hero.level;
        hostUnit.level = hostUnit.initialLevel = level;
        strongIcon?.Owner.SetActive(Hero.level < level);
        lvText?.Owner.SetActive(Hero.level >= level);
        lvText?.SetNumber(level, "Lv ");
    }
}
