using System.Runtime.InteropServices;

namespace Quorral.Engine.Rendering;

/// <summary>What one camera sees in one frame. Renderers fill it in any order.</summary>
public sealed partial class DrawList
{
    // Shares of the view's height: each coarser form takes over at a smaller one, and specks are left out.
    private const float CoarseBelow = 0.15f;
    private const float CoarserStep = 0.4f;
    private const float HiddenBelow = 0.002f;

    private readonly Frustum _frustum = new();
    private readonly List<DrawItem> _added = [];
    private readonly List<Matrix4x4> _skins = [];
    private readonly FlatGeometry _flat = new();
    private int _openFlatItem;

    public Camera Camera { get; private set; } = null!;
    public Matrix4x4 ViewProjection { get; private set; }

    /// <summary>The camera's position and axes, for things that turn to face it.</summary>
    public Vector3 Eye { get; private set; }
    public Vector3 Right { get; private set; }
    public Vector3 Up { get; private set; }
    public Vector3 Forward { get; private set; }

    public ReadOnlySpan<Matrix4x4> Skins => CollectionsMarshal.AsSpan(_skins);
    public ReadOnlySpan<FlatVertex> FlatVertices => _flat.Vertices;

    public bool Sees(in Bounds worldBounds) => _frustum.Touches(worldBounds);

    /// <summary>Adds a rigid mesh, unless it is out of sight.</summary>
    public void AddMesh(Mesh mesh, Material material, in Matrix4x4 matrix, Color? color = null)
    {
        var bounds = mesh.Bounds.Transformed(matrix);
        if (Sees(bounds))
            AddMesh(mesh, material, matrix, bounds, color ?? Color.White, default);
    }

    /// <summary>Adds a mesh known to be in sight, in the form that suits its size on screen.</summary>
    public void AddMesh(
        Mesh mesh,
        Material material,
        in Matrix4x4 matrix,
        in Bounds worldBounds,
        Color color,
        ReadOnlySpan<Matrix4x4> skin
    )
    {
        var distance = Vector3.Distance(Eye, worldBounds.Center);
        var share = worldBounds.Radius / Camera.HalfHeightAt(distance);
        if (mesh.TriangleCount == 0 || share < HiddenBelow)
            return;
        for (var limit = CoarseBelow; share < limit && mesh.Coarse is not null; limit *= CoarserStep)
            mesh = mesh.Coarse;

        var item = new DrawItem
        {
            Mesh = mesh,
            Material = material,
            Texture = material.Texture,
            Matrix = matrix,
            Color = color,
            Start = _skins.Count,
            Count = skin.Length,
        };
        _skins.AddRange(skin);
        Add(item, distance);
    }

    /// <summary>
    /// Starts a stretch of unlit, two-sided triangles in world space, sorted as if they were all at
    /// <paramref name="place"/>. Stretches at one place keep their order. Fill it before starting the next.
    /// </summary>
    public FlatGeometry Flat(Material material, Vector3 place, Texture? texture = null)
    {
        CloseFlatItem();
        _openFlatItem = _added.Count;
        var item = new DrawItem
        {
            Material = material,
            Texture = texture ?? material.Texture,
            Matrix = Matrix4x4.Identity,
            Color = Color.White,
            Start = _flat.Indices.Length,
        };
        Add(item, Vector3.Distance(Eye, place));
        return _flat;
    }

    internal void Begin(Camera camera)
    {
        Camera = camera;
        ViewProjection = camera.View * camera.Projection;
        var transform = camera.Transform;
        (Eye, Right, Up, Forward) = (transform.Position, transform.Right, transform.Up, transform.Forward);
        _frustum.Set(ViewProjection);
        _added.Clear();
        _keys.Clear();
        _skins.Clear();
        _flat.Clear();
        _openFlatItem = -1;
    }

    private void Add(in DrawItem item, float distance)
    {
        _keys.Add(SortKey(item.Material, distance, _added.Count));
        _added.Add(item);
    }

    private void CloseFlatItem()
    {
        if (_openFlatItem < 0)
            return;
        ref var item = ref CollectionsMarshal.AsSpan(_added)[_openFlatItem];
        item.Count = _flat.Indices.Length - item.Start;
        _openFlatItem = -1;
    }
}
