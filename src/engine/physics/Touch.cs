namespace Quorral.Engine.Physics;

/// <summary>Two colliders in contact, the older one first. It lasts only while neither is switched off.</summary>
internal readonly record struct Touch(ColliderProxy First, int FirstLife, ColliderProxy Second, int SecondLife)
{
    /// <summary>Shapes must overlap this far to touch, so that rounding never decides a graze.</summary>
    private const float Bite = 0.002f;

    /// <summary>A free body comes to rest on a surface, not in it, so it touches from this far.</summary>
    private const float RestingGap = 0.005f;

    /// <summary>Shapes must part this far to let go, so that a contact never flickers.</summary>
    private const float PartingGap = 0.02f;

    public bool IsBroken => First.Life != FirstLife || Second.Life != SecondLife;

    private Vector3 Travel => First.Travel - Second.Travel;

    private bool CanRest =>
        !First.Collider.IsTrigger
        && !Second.Collider.IsTrigger
        && (First.Collider.Body is { IsFree: true } || Second.Collider.Body is { IsFree: true });

    public static Touch Between(ColliderProxy a, ColliderProxy b) =>
        a.Serial < b.Serial ? new Touch(a, a.Life, b, b.Life) : new Touch(b, b.Life, a, a.Life);

    /// <summary>Finds whether the two met during the step, and after what share of it.</summary>
    public bool Begins(out float share)
    {
        var end = First.Volume.Grown(CanRest ? RestingGap : -Bite);
        var travel = Travel;
        if (travel != Vector3.Zero && end.Moved(-travel).Sweep(travel, Second.Volume, out share, out _, out _))
            return true;

        share = 1;
        return end.Overlaps(Second.Volume);
    }

    /// <summary>Finds whether the two parted during the step, and after what share of it.</summary>
    public bool Ends(out float share)
    {
        share = 0;
        if (IsBroken)
            return true;
        if (!First.HasChanged && !Second.HasChanged)
            return false;

        var end = First.Volume.Grown(PartingGap);
        if (end.Overlaps(Second.Volume))
            return false;
        if (Travel != Vector3.Zero && end.Sweep(-Travel, Second.Volume, out var back, out _, out _))
            share = 1 - back;
        return true;
    }

    /// <summary>Whether a share of this step is told apart from another by more than rounding.</summary>
    public bool IsClearlyLater(float share, float than) => (share - than) * Travel.Length() > Bite / 2;
}
