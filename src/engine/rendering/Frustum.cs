/*
 * Culls boxes against planes taken from the last matrix given to Set, which must run before
 * Touches.
 */
namespace Quorral.Engine.Rendering;

/// <summary>The space a camera sees, as six planes that face inwards.</summary>
internal sealed class Frustum
{
    private readonly Plane[] _planes = new Plane[6];

    public void Set(in Matrix4x4 viewProjection)
    {
        var columns = Matrix4x4.Transpose(viewProjection);
        // Depth runs from 0 to w, so the near plane needs no W column.
        _planes[0] = new Plane(columns.Z);
        _planes[1] = new Plane(columns.W - columns.Z);
        _planes[2] = new Plane(columns.W + columns.X);
        _planes[3] = new Plane(columns.W - columns.X);
        _planes[4] = new Plane(columns.W + columns.Y);
        _planes[5] = new Plane(columns.W - columns.Y);
    }

    public bool Touches(in Bounds bounds)
    {
        var center = bounds.Center;
        var half = bounds.Size / 2;
        foreach (var plane in _planes)
        {
            // Both sides scale with the normal's length, so the planes need no normalizing; a box
            // outside near a corner may still pass.
            if (Plane.DotCoordinate(plane, center) < -Vector3.Dot(Vector3.Abs(plane.Normal), half))
                return false;
        }
        return true;
    }
}
