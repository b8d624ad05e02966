namespace Quorral.Engine.Rendering;

/// <summary>Draws a mesh where its object is.</summary>
public class MeshRenderer : Renderer
{
    /// <summary>Multiplies the material's colour, so that renderers can differ and still share a material.</summary>
    public Color Color = Color.White;

    public virtual Mesh? Mesh { get; set; }

    /// <summary>For each bone, the matrix from the mesh's rest pose to its pose now, in the object's own space.</summary>
    protected virtual ReadOnlySpan<Matrix4x4> Skin => default;

    /// <summary>A box in world space that holds the mesh however it is posed.</summary>
    protected virtual Bounds WorldBounds => Mesh!.Bounds.Transformed(Transform.LocalToWorld);

    public override void Draw(DrawList list)
    {
        if (Mesh is not { } mesh)
            return;
        // Posing is the costly part, so it waits until the mesh is known to be seen.
        var bounds = WorldBounds;
        if (list.Sees(bounds))
            list.AddMesh(mesh, Material ?? DefaultMaterial, Transform.LocalToWorld, bounds, Color, Skin);
    }

    /// <summary>Adds the mesh as it stands now to <paramref name="target"/>, in world space.</summary>
    public void BakeInto(Mesh target)
    {
        if (Mesh is { } mesh)
            target.Append(mesh, Transform.LocalToWorld, Skin);
    }
}
