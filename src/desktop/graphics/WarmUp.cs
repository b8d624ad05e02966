using Quorral.Engine.Physics;
using Quorral.Engine.UI;

namespace Quorral.Desktop.Graphics;

/// <summary>
/// Draws every kind of surface once before play, and runs the solver once. Drivers compile a shader when it is first
/// drawn with, which would otherwise stall the first kill and the first effect. Drawings with text are readied behind.
/// </summary>
public static class WarmUp
{
    private static readonly Vector3 Ahead = new(0, 0, 5);

    public static void Run(RenderSystem rendering)
    {
        _ = Sprite.WarmUp();
        SolverWarmUp.Run();
        var stand = new SceneObject(nameof(WarmUp));
        stand.Add(new Camera { Sky = new Material() });
        rendering.DrawingWorld += DrawEveryKind;
        rendering.Draw();
        rendering.DrawingWorld -= DrawEveryKind;
        stand.SetActive(false);
        stand.Destroy();
    }

    private static void DrawEveryKind(DrawList list)
    {
        Vector3[] corners = [-Vector3.UnitX, Vector3.UnitY, Vector3.UnitX];
        var mesh = new Mesh([.. corners.Select(at => new Vertex(Ahead + at, -Vector3.UnitZ, Color.White))], [0, 1, 2]);
        var twin = new Mesh(mesh.Vertices, [0, 1, 2]);
        foreach (var blend in (Blend[])[Blend.Opaque, Blend.Transparent])
        {
            var shiny = new Material { Blend = blend };
            var matte = new Material
            {
                Blend = blend,
                Rim = 0,
                Gloss = 0,
            };
            list.AddMesh(mesh, shiny, Matrix4x4.Identity, mesh.Bounds, Color.White, skin: [Matrix4x4.Identity]);
            foreach (var material in (Material[])[shiny, matte, Material.Unlit(blend)])
            {
                list.AddMesh(mesh, material, Matrix4x4.Identity);
                // Opaque copies of one mesh are drawn together, by a variant of their own.
                list.AddMesh(twin, material, Matrix4x4.Identity);
                list.AddMesh(twin, material, Matrix4x4.Identity);
            }
        }

        // A software driver even tells textures whose sides are powers of two from the rest.
        foreach (var side in (int[])[4, 5])
        {
            var sprite = new Texture(side, side) { HasMipmaps = true };
            foreach (
                var material in (Material[])[Material.Transparent, new() { Blend = Blend.Transparent, OnTop = true }]
            )
                list.Flat(material, Ahead, sprite).AddQuad(Ahead, Vector3.UnitX, Vector3.UnitY, Color.White);
        }
    }
}
