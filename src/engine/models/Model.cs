using Quorral.Engine.Rendering;

namespace Quorral.Engine.Models;

/// <summary>
/// A figure or a prop made of shapes. Its meshes are built when first drawn or on the thread pool once a renderer
/// shows it, so a run without a window has none.
/// </summary>
public sealed class Model : Asset
{
    private const float UsualFarDetail = 0.5f;

    private readonly Lazy<Mesh> _mesh;
    private float[] _farDetails = [UsualFarDetail];
    private bool _isBuildQueued;

    public Model() => _mesh = new(() => BuildMesh(1, _farDetails), LazyThreadSafetyMode.ExecutionAndPublication);

    /// <summary>All the shapes as one mesh, with its coarser forms chained behind it.</summary>
    public Mesh Mesh => _mesh.Value;

    /// <summary>The bones that the shapes name, in the order the mesh numbers them. Shapes without one follow the first.</summary>
    public List<string> Bones { get; } = [];

    internal Part Root { get; private set; } = null!;

    internal Skeleton? Skeleton { get; private set; }

    /// <summary>For each bone, from the model's space to that bone's at rest.</summary>
    internal List<Matrix4x4> IntoBones { get; } = [];

    protected override void OnRead(ContentNode source)
    {
        Root = PartReader.Read(source.Without("skeleton", "far"));
        if (source["far"] is { } far)
            _farDetails = [.. far.OneOrMany.Select(detail => detail.AsFloat())];
        if (source["skeleton"] is { } skeleton)
            BindTo(new Skeleton(ReadBones(skeleton)), skeleton);
    }

    private static SceneObject ReadBones(ContentNode skeleton) =>
        skeleton.IsScalar
            ? skeleton.As<SceneObject>()
            : new TemplateBuilder(Resources.Library).BuildObjects(nameof(Skeleton), skeleton);

    private void BindTo(Skeleton skeleton, ContentNode source)
    {
        Skeleton = skeleton;
        foreach (var bone in Root.BonesUsed(isMirrored: false).Distinct())
        {
            if (!skeleton.Has(bone))
                throw source.Error($"expected the skeleton to have the bone '{bone}'");
            Matrix4x4.Invert(skeleton.RestPose(bone), out var intoBone);
            Bones.Add(bone);
            IntoBones.Add(intoBone);
        }
        if (Bones.Count > Mesh.MaxBones)
            throw source.Error(FormattableString.Invariant($"expected at most {Mesh.MaxBones} bones in use"));
    }

    /// <summary>
    /// Starts building the meshes on the thread pool, so that a scene's first draw finds most of them built side by
    /// side. A use meanwhile waits for the build; a mistake in the model reaches it as before.
    /// </summary>
    internal void BuildSoon()
    {
        if (_isBuildQueued || _mesh.IsValueCreated)
            return;
        _isBuildQueued = true;
        _ = Task.Run(() => _mesh.Value);
    }

    private Mesh BuildMesh(float detail, ReadOnlySpan<float> coarser)
    {
        var mesh = MeshBuilder.Build(this, detail);
        if (!coarser.IsEmpty)
            mesh.Coarse = BuildMesh(coarser[0], coarser[1..]);
        return mesh;
    }
}
