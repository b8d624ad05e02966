/*
 * Moves each vertex of the graphic's mesh about the centre of the rectangle and leaves texture
 * coordinates and colours alone, so the picture turns or flips while its bounds stay put. The
 * setters only store flags and mark the graphic dirty; the change shows once Modify is given a
 * mesh again.
 */
using System.Runtime.InteropServices;

namespace Varnwick.UI.Util;

/// <summary>Mirrors the graphic beside it, and can lay it on its side within the same rectangle.</summary>
public sealed class SpriteFlip : MeshEffect
{
    [Content]
    private bool _isLay;

    [Content]
    private bool _horizontal;

    [Content]
    private bool _vertical;

    /// <summary>Turns the picture a quarter turn anticlockwise before it is mirrored.</summary>
    public bool IsLay
    {
        get => _isLay;
        set => Change(ref _isLay, value);
    }

    public bool Horizontal
    {
        get => _horizontal;
        set => Change(ref _horizontal, value);
    }

    public bool Vertical
    {
        get => _vertical;
        set => Change(ref _vertical, value);
    }

    public void Set(bool horizontal, bool vertical) => Set(horizontal, vertical, _isLay);

    public void Set(bool horizontal, bool vertical, bool isLay)
    {
        (_horizontal, _vertical, _isLay) = (horizontal, vertical, isLay);
        Graphic?.MarkDirty();
    }

    public override void Modify(UiMesh mesh)
    {
        if (!IsRunning || !(_isLay || _horizontal || _vertical) || Transform is not UiRect { Bounds: var rect })
            return;
        var aspect = rect.Width / rect.Height;
        var mirror = new Vector2(_horizontal ? -1 : 1, _vertical ? -1 : 1);
        foreach (ref var vertex in CollectionsMarshal.AsSpan(mesh.Vertices))
        {
            // Taken from the centre, a quarter turn maps (x, y) to (-y, x), and the aspect
            // stretches that back into the same rectangle: at 200 by 100, the corner (100, 50)
            // lands on (-100, 50).
            var offset = vertex.Position.XY() - rect.Center;
            if (_isLay)
                offset = new Vector2(-offset.Y * aspect, offset.X / aspect);
            vertex.Position = new Vector3(rect.Center + offset * mirror, vertex.Position.Z);
        }

        // One mirror turns every triangle away from the viewer.
        if (_horizontal != _vertical)
            mesh.Indices.Reverse();
    }

    /// <summary>
    /// An unchanged value leaves the graphic clean, whereas Set marks it dirty whatever it is
    /// given.
    /// </summary>
    private void Change(ref bool flag, bool value)
    {
        if (flag == value)
            return;
        flag = value;
        Graphic?.MarkDirty();
    }
}
