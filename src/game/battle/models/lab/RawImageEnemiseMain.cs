namespace Quorral._LAB.RawImageEnemise;

/// <summary>Draws a row of one mesh without scene objects, to compare its cost with real enemies.</summary>
public sealed class RawImageEnemiseMain : Renderer
{
    private const int Copies = 10;
    private const float Spacing = 2;

    public MeshRenderer _renderer = null!;

    public override void Draw(DrawList list)
    {
        if (list.Camera != Camera.Main || _renderer.Mesh is not { } mesh)
            return;

        for (var i = 0; i < Copies; i++)
            list.AddMesh(mesh, _renderer.Material ?? DefaultMaterial, Matrix4x4.CreateTranslation(0, 0, i * Spacing));
    }
}
