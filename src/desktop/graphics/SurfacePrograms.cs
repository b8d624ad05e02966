using Silk.NET.OpenGL;

namespace Quorral.Desktop.Graphics;

/// <summary>The surface shader in each of its variants, so that no pixel pays for a feature it lacks.</summary>
internal sealed class SurfacePrograms(GL gl)
{
    private const int Lit = 1;
    private const int Skinned = 2;
    private const int Textured = 4;
    private const int Shiny = 8;
    private const int Instanced = 16;

    /// <summary>Copies drawn by one call, whose placings and colours fit in the uniforms that any driver offers.</summary>
    public const int MaxInstances = 32;

    private readonly ShaderProgram?[] _variants = new ShaderProgram?[
        (Lit | Skinned | Textured | Shiny | Instanced) + 1
    ];

    public ShaderProgram For(in DrawItem item)
    {
        var variant = item.Texture is null ? 0 : Textured;
        if (item.Mesh is not null)
            variant |= LightOf(item.Material) | (item.Count > 0 ? Skinned : 0) | (item.Instances > 0 ? Instanced : 0);
        return _variants[variant] ??= new ShaderProgram(gl, "surface", DefinesOf(variant));
    }

    private static int LightOf(Material material) =>
        material switch
        {
            { Lit: false } => 0,
            { Rim: 0, Gloss: 0 } => Lit,
            _ => Lit | Shiny,
        };

    private static IEnumerable<string> DefinesOf(int variant)
    {
        yield return $"MAX_BONES {Mesh.MaxBones}";
        yield return $"MAX_INSTANCES {MaxInstances}";
        if ((variant & Lit) != 0)
            yield return "LIT";
        if ((variant & Skinned) != 0)
            yield return "SKINNED";
        if ((variant & Textured) != 0)
            yield return "TEXTURED";
        if ((variant & Shiny) != 0)
            yield return "SHINY";
        if ((variant & Instanced) != 0)
            yield return "INSTANCED";
    }
}
