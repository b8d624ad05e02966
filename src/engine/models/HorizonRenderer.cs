using Quorral.Engine.Rendering;

namespace Quorral.Engine.Models;

/// <summary>Draws a model round the camera at its object's height, so that it never comes nearer.</summary>
public sealed class HorizonRenderer : ModelRenderer
{
    public override void Draw(DrawList list)
    {
        if (Mesh is not { } mesh)
            return;
        var centre = list.Eye with { Y = Transform.Position.Y };
        list.AddMesh(mesh, Material ?? DefaultMaterial, Matrix4x4.CreateTranslation(centre), Color);
    }
}
