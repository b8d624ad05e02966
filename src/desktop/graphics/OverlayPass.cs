/*
 * Sends the whole overlay to the device in one upload, then draws it batch by batch, in order, so
 * later batches lie over earlier ones. Depth testing is off and blending on, and the picture to
 * draw on must already be bound.
 */
using Silk.NET.OpenGL;

namespace Quorral.Desktop.Graphics;

/// <summary>Draws the overlay on the bound picture.</summary>
internal sealed class OverlayPass(GL gl, GpuAssets assets, DrawStatistics statistics)
{
    private readonly ShaderProgram _program = new(gl, "overlay");
    private readonly GpuMesh _mesh = GpuMesh.ForFlatGeometry(gl);

    public void Draw(Overlay overlay, Vector2 screenSize)
    {
        var indices = overlay.Geometry.Indices;
        _mesh.Upload(overlay.Geometry.Vertices, indices, BufferUsageARB.StreamDraw);
        gl.Disable(EnableCap.DepthTest);
        gl.Disable(EnableCap.CullFace);
        gl.Enable(EnableCap.Blend);
        _program.Use();
        _program.Set("screenSize", screenSize);

        var batches = overlay.Batches;
        // A batch ends where the next one starts: starts of 0, 6 and 18 in 30 indices give batches
        // of 6, 12 and 12.
        for (var i = 0; i < batches.Length; i++)
            DrawBatch(batches[i], end: i + 1 < batches.Length ? batches[i + 1].Start : indices.Length);
    }

    private void DrawBatch(in OverlayBatch batch, int end)
    {
        if (end == batch.Start)
            return;
        assets.Bind(batch.Texture, _program);
        _program.Set("additive", batch.Additive ? 1 : 0);
        if (batch.Clip is { } clip)
            Clip(clip);
        _mesh.Draw(batch.Start, end - batch.Start);
        // Left on, the clip would also cut the next batch, and later clears and blits.
        gl.Disable(EnableCap.ScissorTest);
        statistics.CountCall(end - batch.Start);
    }

    private void Clip(Rect clip)
    {
        var min = Vector2.Round(clip.Min);
        // An inverted rectangle becomes an empty one, since OpenGL rejects negative sizes.
        var size = Vector2.Max(Vector2.Round(clip.Max) - min, Vector2.Zero);
        gl.Enable(EnableCap.ScissorTest);
        gl.Scissor((int)min.X, (int)min.Y, (uint)size.X, (uint)size.Y);
    }
}
