/*
 * Draws the sky as a single triangle without vertex buffers, handing the shader the camera's axes
 * scaled to the edges of the view.
 */
using Silk.NET.OpenGL;

namespace Quorral.Desktop.Graphics;

/// <summary>Fills what no solid thing covers with the sky's gradient.</summary>
internal sealed class SkyPass(GL gl)
{
    private readonly ShaderProgram _program = new(gl, "sky");
    /// <summary>
    /// The core profile refuses to draw without a bound vertex array, even when no attributes are
    /// read.
    /// </summary>
    private readonly uint _noVertices = gl.GenVertexArray();

    public void Draw(DrawList list, Material sky)
    {
        var camera = list.Camera;
        // Half the view's height at distance 1: a field of view of 90 degrees gives 1, and the
        // half width is that times the aspect.
        var halfHeight = MathF.Tan(float.DegreesToRadians(camera.FieldOfView) / 2);
        _program.Use();
        _program.Set("forward", list.Forward);
        _program.Set("right", list.Right * halfHeight * camera.Aspect);
        _program.Set("up", list.Up * halfHeight);
        _program.SetRgb("sky", sky.GetColor(Material.SkyColor));
        _program.SetRgb("horizon", sky.GetColor(Material.HorizonColor));
        _program.SetRgb("ground", sky.GetColor(Material.GroundColor));
        _program.Set(
            "exponents",
            new Vector2(sky.GetFloat(Material.SkyExponent), sky.GetFloat(Material.GroundExponent))
        );
        gl.Disable(EnableCap.CullFace);
        gl.BindVertexArray(_noVertices);
        gl.DrawArrays(PrimitiveType.Triangles, 0, 3);
    }
}
