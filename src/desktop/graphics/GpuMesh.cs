/*
 * Holds a vertex array with one vertex buffer and one index buffer, and draws triangles from them.
 * The factories fix the vertex layout once; the data comes later, in one of two ways. The copy of
 * an engine mesh is drawn with Draw(Mesh), which uploads only when the mesh's version differs from
 * the one last sent. Flat geometry is sent by its owner through Upload, which must come before
 * ranges of it are drawn by index.
 */
using System.Runtime.InteropServices;
using Silk.NET.OpenGL;

namespace Quorral.Desktop.Graphics;

/// <summary>Vertices and indices on the device.</summary>
internal sealed unsafe class GpuMesh : IDisposable
{
    private readonly GL _gl;
    private readonly uint _layout;
    private readonly uint _vertexBuffer;
    private readonly uint _indexBuffer;
    /// <summary>
    /// Negative until Draw first uploads a mesh. That upload is marked StaticDraw; a mesh that
    /// changes afterwards is treated as one that changes often and goes as StreamDraw.
    /// </summary>
    private int _version = -1;

    private GpuMesh(GL gl, Type vertex, params ReadOnlySpan<(string Field, int Floats)> attributes)
    {
        _gl = gl;
        (_layout, _vertexBuffer, _indexBuffer) = (_gl.GenVertexArray(), _gl.GenBuffer(), _gl.GenBuffer());
        _gl.BindVertexArray(_layout);
        _gl.BindBuffer(BufferTargetARB.ArrayBuffer, _vertexBuffer);
        // The bound vertex array remembers this binding, so draws and later uploads need only bind
        // the array to reach the index buffer.
        _gl.BindBuffer(BufferTargetARB.ElementArrayBuffer, _indexBuffer);
        // Upload sends the structs' raw bytes, so their marshalled layout must match their layout
        // in memory.
        var stride = (uint)Marshal.SizeOf(vertex);
        for (var location = 0u; location < attributes.Length; location++)
        {
            var (field, floats) = attributes[(int)location];
            var offset = (void*)Marshal.OffsetOf(vertex, field);
            _gl.EnableVertexAttribArray(location);
            _gl.VertexAttribPointer(location, floats, VertexAttribPointerType.Float, false, stride, offset);
        }
    }

    // Both layouts list their fields in the order of the shaders' input locations.
    public static GpuMesh ForMesh(GL gl) =>
        new(
            gl,
            typeof(Vertex),
            (nameof(Vertex.Position), 3),
            (nameof(Vertex.Color), 4),
            (nameof(Vertex.Uv), 2),
            (nameof(Vertex.Normal), 3),
            (nameof(Vertex.Tint), 3),
            (nameof(Vertex.BoneA), 3)
        );

    public static GpuMesh ForFlatGeometry(GL gl) =>
        new(
            gl,
            typeof(FlatVertex),
            (nameof(FlatVertex.Position), 3),
            (nameof(FlatVertex.Color), 4),
            (nameof(FlatVertex.Uv), 2)
        );

    public void Upload<T>(ReadOnlySpan<T> vertices, ReadOnlySpan<int> indices, BufferUsageARB usage)
        where T : unmanaged
    {
        _gl.BindVertexArray(_layout);
        // Unlike the index buffer, this binding is not part of the vertex array and has to be made
        // again.
        _gl.BindBuffer(BufferTargetARB.ArrayBuffer, _vertexBuffer);
        _gl.BufferData(BufferTargetARB.ArrayBuffer, vertices, usage);
        _gl.BufferData(BufferTargetARB.ElementArrayBuffer, indices, usage);
    }

    /// <summary>Draws the mesh this is the copy of, bringing the copy up to date first.</summary>
    public void Draw(Mesh mesh, int instances = 1)
    {
        if (_version != mesh.Version)
            Upload(mesh.Vertices, mesh.Indices, _version < 0 ? BufferUsageARB.StaticDraw : BufferUsageARB.StreamDraw);
        _version = mesh.Version;
        _gl.BindVertexArray(_layout);
        var count = (uint)mesh.Indices.Length;
        if (instances == 1)
            _gl.DrawElements(PrimitiveType.Triangles, count, DrawElementsType.UnsignedInt, null);
        else
            _gl.DrawElementsInstanced(
                PrimitiveType.Triangles,
                count,
                DrawElementsType.UnsignedInt,
                null,
                (uint)instances
            );
    }

    public void Draw(int firstIndex, int count)
    {
        _gl.BindVertexArray(_layout);
        // OpenGL takes the start in bytes: index 6 is at byte 24.
        var offset = (void*)(firstIndex * sizeof(int));
        _gl.DrawElements(PrimitiveType.Triangles, (uint)count, DrawElementsType.UnsignedInt, offset);
    }

    public void Dispose()
    {
        _gl.DeleteVertexArray(_layout);
        _gl.DeleteBuffer(_vertexBuffer);
        _gl.DeleteBuffer(_indexBuffer);
    }
}
