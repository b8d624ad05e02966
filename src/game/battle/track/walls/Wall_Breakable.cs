namespace Quorral;

/// <summary>A wall that simply falls apart when the hero or an enemy goes through it.</summary>
public sealed class Wall_Breakable : Behaviour
{
    public LayerMask PlayerLayerMask;
    public LayerMask EnemyLayerMask;

    /// <summary>Left empty, it takes every body under the wall.</summary>
    public List<Body> pieces = [];

    public bool IsHit { get; private set; }

    protected override void OnContactBegin(Contact contact)
    {
        if (IsHit || !contact.IsTriggeredBy(PlayerLayerMask | EnemyLayerMask))
            return;

        IsHit = true;
        Rubble.Scatter(pieces.OrAllUnder(this), force: 1000, contact.Other.Transform.Position, radius: 5);
    }
}
