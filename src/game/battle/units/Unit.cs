namespace Quorral;

/// <summary>A battle object with a level, which is both its strength and its health.</summary>
public class Unit : BattleObject
{
    /// <summary>Above this height a unit is off the ground and casts no shadow on it.</summary>
    protected const float GroundLevel = 0.01f;

    private const int EffectPoolSize = 30;

    public E_UnitType unitType;

    /// <summary>The level that the unit is shown and rewarded with.</summary>
    public int initialLevel = 1;
    public int level = 1;
    public float moveSpeed = 5;

    /// <summary>While set, a death that is not forced leaves the unit alive at level 1.</summary>
    public bool isNotDie;

    public Animator? animator;
    public Collider? hitCollider;
    public Body? rigid;

    /// <summary>The object whose renderer turns grey at death.</summary>
    public SceneObject? model;

    /// <summary>Where effects on the body appear.</summary>
    public Transform? t_body;

    public Signal<int> hitEvent { get; } = new();
    public Signal collisedEvent { get; } = new();
    public Signal dieEvent { get; } = new();

    [Content]
    public bool IsTurnGrayWhenDie { get; set; } = true;

    public bool isAlive
    {
        get;
        set
        {
            field = value;
            hitCollider?.Enabled = value;
        }
    } = true;

    public bool isDead => !isAlive;

    public int atkPower => (level / 10) + 1;

    public E_Camp camp
    {
        get;
        set
        {
            field = value;
            if (value != E_Camp.NONE)
                MoveToLayer(Layers.IndexOf(value == E_Camp.ALLY ? "Ally" : "Enemy"));
        }
    }

    public void ResetUnit() => isAlive = true;

    /// <summary>Takes levels off, dies when none is left, and answers how many it really lost.</summary>
    public virtual int HitDamage(int damage)
    {
        var lost = Math.Min(level, damage);
        level -= lost;
        if (level <= 0 && isAlive)
            Die();

        if (isAlive)
            lost--;
        hitEvent.Raise(lost);
        return lost;
    }

    public virtual bool Die() => Die(force: false);

    public virtual bool Die(bool force)
    {
        if (isNotDie && !force)
        {
            level = 1;
            return false;
        }

        isAlive = false;
        dieEvent.Raise();
        if (IsTurnGrayWhenDie)
            TurnGrayAllMaterials();
        return true;
    }

    public virtual void SetLevel(int newLevel) => level = newLevel;

    public virtual void LevelUp(int levelDelta) => SetLevel(level + levelDelta);

    public void CollisedWithPlayer() => collisedEvent.Raise();

    public void TurnGrayAllMaterials() => model?.Get<Renderer>()?.Material = Battle.deadMat;

    /// <summary>Shows a pooled effect, making its pool on first use. Null when there is no such effect.</summary>
    public SceneObject? CreateEffect(string fxName, Unit? targetUnit, E_PosRef targetPosRef, bool isAttach) =>
        CreateEffect(fxName, Vector3.Zero, targetUnit, targetPosRef, isAttach);

    /// <inheritdoc cref="CreateEffect(string, Unit?, E_PosRef, bool)"/>
    public SceneObject? CreateEffect(
        string fxName,
        Vector3 offset,
        Unit? targetUnit,
        E_PosRef targetPosRef,
        bool isAttach
    )
    {
        if (!ObjectPoolingManager.Instance.CheckPoolExists(fxName))
            Battle.CreateObjectPool(fxName, BattleManager.EffectFolder + fxName, EffectPoolSize, 0);
        if (Battle.GetObject(fxName) is not { } effect)
            return null;

        var place = effect.Transform.ResetUnder(Battle.effectLayer);
        if (targetUnit is not null)
        {
            var anchor = (targetPosRef == E_PosRef.BODY ? targetUnit.t_body : null) ?? targetUnit.Transform;
            place.Position = anchor.Position;
            if (isAttach)
                place.SetParent(anchor, keepWorldPose: true);
        }

        place.Position += offset;
        return effect;
    }

    protected override void OnFirstFrame()
    {
        rigid = Owner.Get<Body>();
        hitCollider = LastCollider() ?? hitCollider;
    }

    private Collider? LastCollider()
    {
        Collider? last = null;
        foreach (var behaviour in Owner.Behaviours)
            last = behaviour as Collider ?? last;
        return last;
    }

    private void MoveToLayer(int layer)
    {
        Owner.Layer = layer;
        if (hitCollider is null)
            return;

        hitCollider.Owner.Layer = layer;
        foreach (var child in hitCollider.Transform.Children)
            child.Owner.Layer = layer;
    }
}
