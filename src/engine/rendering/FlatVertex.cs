using System.Runtime.InteropServices;

namespace Quorral.Engine.Rendering;

/// <summary>One corner of unlit geometry that is made anew every frame. Its colour is not premultiplied.</summary>
[StructLayout(LayoutKind.Sequential)]
public struct FlatVertex(Vector3 position, Vector2 uv, Color color)
{
    public Vector3 Position = position;
    public Vector2 Uv = uv;
    public Color Color = color;
}
