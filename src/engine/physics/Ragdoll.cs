namespace Quorral.Engine.Physics;

/// <summary>Gives the listed bones under its object kinematic bodies, shapes and joints, ready to go limp.</summary>
public sealed class Ragdoll : Behaviour
{
    public float Mass = 15;

    /// <summary>The trunk first; every other limb hangs from the nearest one above it.</summary>
    public List<Limb> Limbs = [];

    /// <summary>The limbs' bodies, in the order of <see cref="Limbs"/>.</summary>
    [Content]
    public List<Body> Bodies { get; private set; } = [];

    private string? MissingBone =>
        Limbs
            .SelectMany(limb => (string[])[limb.Bone, limb.To ?? limb.Bone])
            .FirstOrDefault(name => Transform.FindDeep(name) is null);

    /// <summary>Sets every limb free, or hands them back to the animation.</summary>
    public void SetLimp(bool isLimp)
    {
        foreach (var body in Bodies)
            body.IsKinematic = !isLimp;
    }

    // Built as early as the bones allow, so that content can refer to the bodies.
    protected override void OnBuild()
    {
        if (MissingBone is null)
            BuildLimbs();
    }

    protected override void OnValidate(ContentNode source)
    {
        if (MissingBone is { } bone)
            throw source.Error($"expected a bone named '{bone}' under the ragdoll");
        BuildLimbs();
    }

    private void BuildLimbs()
    {
        var massPerWeight = Mass / Limbs.Sum(limb => limb.Weight);
        Bodies = [.. Limbs.Select(limb => BuildLimb(limb, limb.Weight * massPerWeight))];
    }

    private Body BuildLimb(Limb limb, float mass)
    {
        var bone = Transform.FindDeep(limb.Bone)!;
        var body = On<Body>(bone);
        body.IsKinematic = true;
        body.IsDebris = true;
        body.Mass = mass;
        body.AngularDrag = 1;
        Shape(limb, bone);
        if (limb != Limbs[0])
            On<Joint>(bone).Swing = limb.Swing;
        return body;
    }

    private void Shape(Limb limb, Transform bone)
    {
        var span = limb.To is null ? Vector3.Zero : bone.ToLocalPoint(Transform.FindDeep(limb.To)!.Position);
        var capsule = On<CapsuleCollider>(bone);
        capsule.Radius = limb.Radius;
        capsule.Height = span.Length() + 2 * limb.Radius;
        capsule.Center = limb.Center + span / 2;
        capsule.Tilt = span == Vector3.Zero ? Quaternion.Identity : Rotations.Between(Vector3.UnitY, span);
    }

    private static T On<T>(Transform bone)
        where T : Behaviour, new() => bone.Owner.Get<T>() ?? bone.Owner.Add<T>();
}
