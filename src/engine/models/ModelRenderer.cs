using Quorral.Engine.Rendering;

namespace Quorral.Engine.Models;

/// <summary>Draws a model as it was made, without moving its bones.</summary>
public class ModelRenderer : MeshRenderer
{
    [Content]
    public Model? Model { get; set; }

    public override Mesh? Mesh => base.Mesh ?? Model?.Mesh;

    protected override void OnEnable()
    {
        base.OnEnable();
        if (base.Mesh is null && Runtime.Current.Rendering.Device is not null)
            Model?.BuildSoon();
    }
}
