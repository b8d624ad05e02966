/*
 * Paints either to a screen overlay or to a camera's draw list, and the shared fields _overlay and
 * _world say which. Each canvas Paint sets that target, then PaintTree goes down the transforms,
 * gathering appearance and handing each graphic's mesh to the mesh Paint. Anyone who paints a
 * single mesh in the world must call BeginInWorld first and go on only if it returns true.
 */
using Quorral.Engine.Rendering;

namespace Quorral.Engine.UI;

/// <summary>Walks a canvas and copies the meshes of its graphics to the overlay or to a camera's draw list.</summary>
internal sealed class UiPainter
{
    /// <summary>How far from its origin a world canvas may show, in world units.</summary>
    private const float WorldCanvasReach = 12;

    /// <summary>Tags are drawn after smoke and sparks, which would otherwise hide the numbers.</summary>
    private const int WorldOrder = 100;

    /// <summary>
    /// The row is chosen by onTop and the column by additive, so the order here must match the
    /// lookup in Paint.
    /// </summary>
    private readonly Material[,] _materials =
    {
        { WorldMaterial(Blend.Transparent, onTop: false), WorldMaterial(Blend.Additive, onTop: false) },
        { WorldMaterial(Blend.Transparent, onTop: true), WorldMaterial(Blend.Additive, onTop: true) },
    };

    /// <summary>
    /// Null while painting in the world; Paint and PaintTree choose target and density by it.
    /// </summary>
    private Overlay? _overlay;
    private (DrawList List, Vector3 Place, bool OnTop) _world;

    public void Paint(Canvas canvas, Overlay overlay)
    {
        _overlay = overlay;
        var appearance = new Appearance(Matrix4x4.Identity);
        // The walk starts at the canvas, so what its ancestors change is gathered here, except
        // their clip, which is dropped.
        Inherit(canvas.Transform.Parent, ref appearance);
        appearance.Clip = null;
        PaintTree(canvas.Transform, appearance);
    }

    public void Paint(Canvas canvas, DrawList list)
    {
        if (!BeginInWorld(canvas, list, WorldCanvasReach, canvas.OnTop))
            return;
        var warp = Matrix4x4.Identity;
        // Applied after a node's LocalToWorld: toCanvas undoes the canvas's own placement, and
        // Facing puts it back turned to the camera. A canvas that cannot be inverted, such as one
        // scaled to zero, keeps its plain rotation.
        if (canvas.FacesCamera && Matrix4x4.Invert(canvas.Transform.LocalToWorld, out var toCanvas))
            warp = toCanvas * Facing(canvas.Transform, list);
        PaintTree(canvas.Transform, new Appearance(warp));
    }

    /// <summary>Sends what is painted next to a camera. False when that camera cannot see the object.</summary>
    public bool BeginInWorld(Component seen, DrawList list, float reach, bool onTop)
    {
        _overlay = null;
        _world = (list, seen.Transform.Position, onTop);
        // The camera must both draw the object's layer and see a region of the given reach around
        // its origin.
        return list.Camera.Mask.Contains(seen.Owner.Layer) && list.Sees(Bounds.Around(_world.Place, reach));
    }

    /// <summary>The place and size of an object with the rotation of the camera.</summary>
    public static Matrix4x4 Facing(Transform transform, DrawList list) =>
        Matrix4x4.CreateScale(Vector3.Abs(transform.WorldScale))
        * Matrix4x4.CreateWorld(transform.Position, -list.Forward, list.Up);

    public void Paint(UiMesh mesh, in Matrix4x4 matrix, in Appearance appearance, bool additive = false)
    {
        if (mesh.Indices.Count == 0)
            return;
        var geometry =
            _overlay?.Use(mesh.Texture, appearance.Clip, additive)
            ?? _world.List.Flat(_materials[_world.OnTop ? 1 : 0, additive ? 1 : 0], _world.Place, mesh.Texture);
        // The geometry may already hold other meshes, so indices are shifted: after 8 vertices,
        // index 0 becomes 8.
        var first = geometry.Vertices.Length;
        foreach (var vertex in mesh.Vertices)
        {
            var position = Vector3.Transform(vertex.Position, matrix);
            geometry.AddVertex(new FlatVertex(position, vertex.Uv, vertex.Color * appearance.Tint));
        }
        var indices = mesh.Indices;
        for (var i = 0; i + 2 < indices.Count; i += 3)
            geometry.AddTriangle(first + indices[i], first + indices[i + 1], first + indices[i + 2]);
    }

    private void PaintTree(Transform node, Appearance appearance)
    {
        Adjust(node, ref appearance);
        // Hiding a node ends the walk here, so its children are left out as well.
        if (appearance.IsHidden)
            return;
        foreach (var behaviour in node.Owner.Behaviours)
        {
            if (behaviour is Graphic { IsRunning: true, Alpha: > 0 } graphic and not WorldLabel)
            {
                var mesh = graphic.MeshFor(_overlay is null ? Density.World : Density.OfScreen);
                // The mesh is moved from local space to the world first and warped second;
                // swapping the factors would misplace it.
                Paint(mesh, node.LocalToWorld * appearance.Warp, appearance, graphic.Additive);
            }
        }
        foreach (var child in node.Children)
        {
            // A child that fails this test is skipped with everything below it.
            if (HitTester.BelongsToParentCanvas(child, onScreen: _overlay is not null))
                PaintTree(child, appearance);
        }
    }

    private static void Inherit(Transform? node, ref Appearance appearance)
    {
        if (node is null)
            return;
        // Recurses before adjusting, so the root's changes come first and the nearest parent's
        // last.
        Inherit(node.Parent, ref appearance);
        Adjust(node, ref appearance);
    }

    private static void Adjust(Transform node, ref Appearance appearance)
    {
        foreach (var behaviour in node.Owner.Behaviours)
        {
            // A behaviour that is not running leaves the appearance as it was.
            if (behaviour is { IsRunning: true } and IAppearance look)
                look.Adjust(ref appearance);
        }
    }

    private static Material WorldMaterial(Blend blend, bool onTop)
    {
        var material = Material.Unlit(blend);
        (material.OnTop, material.Order, material.Fogged) = (onTop, WorldOrder, false);
        return material;
    }
}
