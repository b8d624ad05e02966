namespace Quorral.Engine.UI;

/// <summary>Something seen on a canvas. It fills a mesh, which is kept until the graphic or its rectangle changes.</summary>
public abstract class Graphic : Behaviour
{
    /// <summary>Whether a tap on the rectangle stops here. A control's own graphic always catches.</summary>
    public bool CatchesTaps;

    /// <summary>Adds its light to what is behind it, for glows.</summary>
    public bool Additive;

    private UiMesh? _mesh;
    private Rect _filledArea;
    private bool _isDirty;

    [Content]
    public Color Color
    {
        get;
        set => Change(ref field, value);
    } = Color.White;

    public float Alpha
    {
        get => Color.A;
        set => Color = Color.WithAlpha(value);
    }

    public UiRect Rect => (UiRect)Transform;
    public Canvas? Canvas => GetInParents<Canvas>();

    /// <summary>The rectangle in the graphic's own space; a point on an object that has none.</summary>
    protected Rect Area => Transform is UiRect rect ? rect.Bounds : default;

    /// <summary>Has the mesh filled again before it is next drawn.</summary>
    public void MarkDirty() => _isDirty = true;

    /// <summary>The mesh as it is drawn, after the mesh effects beside the graphic.</summary>
    public UiMesh MeshFor(Density density)
    {
        if (_mesh is not null && !_isDirty && _filledArea == Area && _mesh.Density == density)
            return _mesh;
        (_isDirty, _filledArea) = (false, Area);
        _mesh ??= new UiMesh();
        _mesh.Clear(density);
        try
        {
            FillMesh(_mesh);
            ApplyEffects(_mesh);
        }
        catch (Exception exception)
        {
            // One broken picture must not take the rest of the screen with it.
            _mesh.Clear(density);
            Log.Exception(exception, this);
        }
        return _mesh;
    }

    protected override void OnBuild() => Owner.BecomeRect();

    /// <summary>Fills the empty mesh. Only called when the graphic is drawn, so it must not change the game.</summary>
    protected abstract void FillMesh(UiMesh mesh);

    /// <summary>Sets a field that the mesh depends on, and answers whether it changed.</summary>
    protected bool Change<T>(ref T target, T value)
    {
        if (EqualityComparer<T>.Default.Equals(target, value))
            return false;
        target = value;
        MarkDirty();
        return true;
    }

    private void ApplyEffects(UiMesh mesh)
    {
        foreach (var behaviour in Owner.Behaviours)
        {
            if (behaviour is MeshEffect { IsRunning: true } effect)
                effect.Modify(mesh);
        }
    }
}
