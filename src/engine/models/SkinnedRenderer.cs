using Quorral.Engine.Rendering;

namespace Quorral.Engine.Models;

/// <summary>Draws a model posed by the objects named after its bones, found under the nearest parent that has them all.</summary>
public sealed class SkinnedRenderer : ModelRenderer
{
    // Limbs reach beyond the resting outline.
    private const float Reach = 1.25f;

    private Model? _boundModel;
    private Transform[] _bones = [];
    private Matrix4x4[] _skin = [];

    protected override ReadOnlySpan<Matrix4x4> Skin
    {
        get
        {
            Bind();
            Matrix4x4.Invert(Transform.LocalToWorld, out var worldToOwn);
            for (var i = 0; i < _bones.Length; i++)
                _skin[i] = BoneToWorld(i) * worldToOwn;
            return _skin;
        }
    }

    // The first bone carries the box, so that it follows a leap or a ragdoll.
    protected override Bounds WorldBounds
    {
        get
        {
            Bind();
            if (_bones.Length == 0)
                return base.WorldBounds;
            var resting = Mesh!.Bounds;
            var half = resting.Size / 2 * Reach;
            return new Bounds(resting.Center - half, resting.Center + half).Transformed(BoneToWorld(0));
        }
    }

    protected override void OnValidate(ContentNode source)
    {
        if (Model is not null && FindBones(Model) is null)
            throw source.Error($"expected a parent of '{Name}' to hold the bones {string.Join(", ", Model.Bones)}");
    }

    private Matrix4x4 BoneToWorld(int index) => _boundModel!.IntoBones[index] * _bones[index].LocalToWorld;

    private void Bind()
    {
        if (_boundModel == Model)
            return;
        _boundModel = Model;
        _bones = (Model is null ? null : FindBones(Model)) ?? [];
        _skin = new Matrix4x4[_bones.Length];
    }

    private Transform[]? FindBones(Model model)
    {
        for (var root = Transform; root is not null; root = root.Parent)
        {
            Transform[] found = [.. model.Bones.Select(bone => root.FindDeep(bone)).OfType<Transform>()];
            if (found.Length == model.Bones.Count)
                return found;
        }
        return null;
    }
}
