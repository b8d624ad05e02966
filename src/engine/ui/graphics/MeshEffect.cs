namespace Quorral.Engine.UI;

/// <summary>Rewrites the mesh of the graphic beside it each time that is filled.</summary>
public abstract class MeshEffect : Behaviour
{
    protected Graphic? Graphic => Get<Graphic>();

    public abstract void Modify(UiMesh mesh);

    protected override void OnEnable() => Graphic?.MarkDirty();

    protected override void OnDisable() => Graphic?.MarkDirty();
}
