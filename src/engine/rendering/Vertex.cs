using System.Runtime.InteropServices;

namespace Quorral.Engine.Rendering;

/// <summary>One corner of a <see cref="Mesh"/>.</summary>
[StructLayout(LayoutKind.Sequential)]
public struct Vertex(Vector3 position, Vector3 normal, Color color)
{
    public Vector3 Position = position;
    public Vector3 Normal = normal;
    public Color Color = color;
    public Vector2 Uv;

    /// <summary>How far the colour of a <see cref="Material.Masked"/> material reaches this vertex, 0 to 1.</summary>
    public float Tint;

    /// <summary>0 is lit by the scene; 1 shines in its own colour, like a window at night.</summary>
    public float Glow;

    /// <summary>Highlight on top of the material's: 0 for cloth, 1 for metal and gems.</summary>
    public float Gloss;

    /// <summary>The two bones that move the vertex.</summary>
    public float BoneA;
    public float BoneB;

    /// <summary>The share of <see cref="BoneB"/>, 0 to 1; the rest is <see cref="BoneA"/>'s.</summary>
    public float BoneBlend;
}
