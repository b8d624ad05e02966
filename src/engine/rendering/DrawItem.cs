namespace Quorral.Engine.Rendering;

/// <summary>One thing for a device to draw: a mesh, or without one a stretch of the list's flat geometry.</summary>
public struct DrawItem
{
    public Mesh? Mesh;
    public Material Material;
    public Texture? Texture;
    public Matrix4x4 Matrix;
    public Color Color;

    /// <summary>Where the item's bones start in <see cref="DrawList.Skins"/>, or its indices in the flat geometry.</summary>
    public int Start;
    public int Count;

    /// <summary>
    /// How many copies of a rigid mesh the item stands for, and where their placings start in
    /// <see cref="DrawList.InstanceMatrices"/>; none when it stands only for itself.
    /// </summary>
    public int FirstInstance;
    public int Instances;
}
