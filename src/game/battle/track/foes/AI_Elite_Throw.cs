/*
 * Keeps the pieces kinematic until a hit by a hero of at least this enemy's level, then kicks them
 * loose and kills the enemy. A hit at a lower level changes nothing here.
 */
namespace Quorral;

/// <summary>An elite that is kicked to pieces.</summary>
public sealed class AI_Elite_Throw : BaseEnemyAI
{
    private const float GrayDelay = 0.5f;

    private static readonly Vector3 Kick = new(0, 10, 200);

    [Content]
    private Body? _hipRigid;

    [Content]
    private List<Body> _pieces = [];

    [Content]
    private EnemyAddOn_ShowLevelBox? _hpGuageUI;

    [Content]
    private EnemyAddOn_ShowStrongFX? _strongFX;

    protected override void OnStart()
    {
        // Turning gray is left to OnHit, which does it half a second after the death.
        hostUnit.IsTurnGrayWhenDie = false;
        _pieces.ForEach(piece => piece.IsKinematic = true);
    }

    protected override void OnHit(int damage)
    {
        if (Hero.level < hostUnit.level)
            return;

        foreach (var piece in _pieces)
        {
            // Must come before the impulse, which a kinematic body would not respond to.
            piece.IsKinematic = false;
            piece.AddImpulse(Kick);
        }

        hostUnit.Die();
        hostUnit.animator?.Enabled = false;
        _hipRigid?.AddImpulse(Kick);
        _hpGuageUI?.Owner.SetActive(false);
        _strongFX?.Owner.SetActive(false);
        Battle.WaitAndAction(GrayDelay, hostUnit.TurnGrayAllMaterials);
    }
}
