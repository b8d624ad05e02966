using Silk.NET.OpenGL;
using Texture = Quorral.Engine.Rendering.Texture;

namespace Quorral.Desktop.Graphics;

/// <summary>The device's copies of the engine's meshes and textures, made when first drawn.</summary>
internal sealed class GpuAssets(GL gl)
{
    private readonly GpuCache<Mesh, GpuMesh> _meshes = new(_ => GpuMesh.ForMesh(gl));
    private readonly GpuCache<Texture, GpuTexture> _textures = new(_ => new GpuTexture(gl));

    private readonly GpuCache<RenderTexture, FrameTarget> _targets = new(texture => CreateTarget(gl, texture));

    public GpuMesh CopyOf(Mesh mesh) => _meshes[mesh];

    public FrameTarget TargetOf(RenderTexture texture) => _targets[texture];

    /// <summary>Makes <paramref name="texture"/> the picture that <paramref name="program"/> samples.</summary>
    public void Bind(Texture texture, ShaderProgram program)
    {
        if (texture is RenderTexture drawn)
            _targets[drawn].Picture.Bind();
        else
            _textures[texture].Bind(texture);
        program.Set("topRowFirst", texture is RenderTexture ? 0 : 1);
    }

    public void Sweep()
    {
        _meshes.Sweep();
        _textures.Sweep();
        _targets.Sweep();
    }

    // A texture may first be met in the middle of a pass, which must go on drawing where it was.
    private static FrameTarget CreateTarget(GL gl, RenderTexture texture)
    {
        Span<int> view = stackalloc int[4];
        gl.GetInteger(GetPName.Viewport, view);
        var frame = (uint)gl.GetInteger(GetPName.DrawFramebufferBinding);
        var target = new FrameTarget(gl).Sized(texture.Width, texture.Height);
        gl.BindFramebuffer(GLEnum.Framebuffer, frame);
        gl.Viewport(view[0], view[1], (uint)view[2], (uint)view[3]);
        return target;
    }
}
