using Silk.NET.OpenGL;

namespace Quorral.Desktop.Graphics;

/// <summary>The surface shader in each of its variants, so that no pixel pays for a feature it lacks.</summary>
internal sealed class SurfacePrograms(GL gl)
{
    private const int Lit = 1;
    private const int Skinned = 2;
    private const int Textured = 4;

    private readonly ShaderProgram?[] _variants = new ShaderProgram?[(Lit | Skinned | Textured) + 1];

    public ShaderProgram For(in DrawItem item)
    {
        var variant = item.Texture is null ? 0 : Textured;
        if (item.Mesh is not null)
            variant |= (item.Material.Lit ? Lit : 0) | (item.Count > 0 ? Skinned : 0);
        return _variants[variant] ??= new ShaderProgram(gl, "surface", DefinesOf(variant));
    }

    private static IEnumerable<string> DefinesOf(int variant)
    {
        yield return $"MAX_BONES {Mesh.MaxBones}";
        if ((variant & Lit) != 0)
            yield return "LIT";
        if ((variant & Skinned) != 0)
            yield return "SKINNED";
        if ((variant & Textured) != 0)
            yield return "TEXTURED";
    }
}
