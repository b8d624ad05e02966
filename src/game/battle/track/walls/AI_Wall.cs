namespace Quorral;

/// <summary>A wall that bursts, with a flash and a crash, when the hero, an enemy or a skill goes through it.</summary>
public sealed class AI_Wall : BaseEnemyAI
{
    private const float BurstHeight = 2.4f;

    public LayerMask PlayerLayerMask;
    public LayerMask EnemyLayerMask;
    public LayerMask AllyBulletLayerMask;

    /// <summary>Left empty, these two take all that there are under the wall.</summary>
    public List<Body> pieces = [];
    public List<Wall_Fragments> fragments = [];

    public bool IsHit { get; private set; }

    protected override void OnContactBegin(Contact contact)
    {
        if (IsHit || !contact.IsTriggeredBy(PlayerLayerMask | EnemyLayerMask | AllyBulletLayerMask))
            return;

        IsHit = true;
        var wall = Transform.Position;
        var burst = new Vector3(contact.Other.Transform.Position.X, wall.Y + BurstHeight, wall.Z);
        Rubble.Scatter(pieces.OrAllUnder(this), force: 800, burst, radius: 3);
        fragments.OrAllUnder(this).ForEach(fragment => fragment.StartShrink());
        SoundManager.Shared.PlaySfx(Battle.sfx_breakWall, 0.5f);
        hostUnit.CreateEffect("FX_hit_07", burst, null, E_PosRef.NONE, isAttach: false)?.Transform.SetScaleXYZ(2, 2, 2);
    }
}
