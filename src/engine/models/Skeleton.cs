namespace Quorral.Engine.Models;

/// <summary>The bones that a model is bound to, as they rest in a template of nested objects.</summary>
public sealed class Skeleton
{
    private readonly Dictionary<string, Matrix4x4> _restPoses = [];

    /// <summary>Every descendant of <paramref name="template"/> is a bone.</summary>
    public Skeleton(SceneObject template) => Gather(template.Transform, Matrix4x4.Identity);

    public bool Has(string bone) => _restPoses.ContainsKey(bone);

    /// <summary>From the bone's own space to the model's.</summary>
    public Matrix4x4 RestPose(string bone) => _restPoses[bone];

    private void Gather(Transform parent, Matrix4x4 parentPose)
    {
        foreach (var bone in parent.Children)
        {
            var pose = Placement.Matrix(bone.LocalPosition, bone.LocalRotation, bone.LocalScale) * parentPose;
            _restPoses.TryAdd(bone.Name, pose);
            Gather(bone, pose);
        }
    }
}
