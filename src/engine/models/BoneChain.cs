/*
 * Assigns each vertex two bones and a blend from its position relative to the joints at rest. The
 * bones must run in order along the limb, and the model needs a skeleton, which MeshBuilder checks
 * before it creates a chain.
 */
using Quorral.Engine.Animation;
using Quorral.Engine.Rendering;

namespace Quorral.Engine.Models;

/// <summary>Shares the points of a limb between the bones that run through it, blending across each joint.</summary>
internal sealed class BoneChain(Model model, string[] bones, float jointWidth)
{
    private readonly int[] _indices = [.. bones.Select(bone => model.Bones.IndexOf(bone))];
    private readonly Vector3[] _joints = [.. bones.Select(bone => model.Skeleton!.RestPose(bone).Translation)];

    public void Bind(ref Vertex vertex)
    {
        vertex.BoneA = vertex.BoneB = _indices[0];
        for (var i = 1; i < _joints.Length; i++)
        {
            var beyond = Vector3.Dot(vertex.Position - _joints[i], Vector3.Normalize(_joints[i] - _joints[i - 1]));
            // The blend spans one joint width either side of the joint: with 0.08, a point 0.04
            // beyond gets 0.75. At 0 or less, the previous joint's result stands.
            var share = Math.Clamp(beyond / jointWidth / 2 + 0.5f, 0, 1);
            if (share <= 0)
                return;
            (vertex.BoneA, vertex.BoneB) = (_indices[i - 1], _indices[i]);
            vertex.BoneBlend = Easing.Apply(Ease.InOut, share);
        }
    }
}
