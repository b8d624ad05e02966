namespace Quorral.Engine.Rendering;

/// <summary>A behaviour that is seen: while it runs, every camera whose mask has its layer asks it to draw.</summary>
public abstract class Renderer : Behaviour
{
    private Material? _ownMaterial;

    /// <summary>The material in use, usually shared with other renderers.</summary>
    [Content]
    public Material? Material { get; set; }

    /// <summary>The material in use, first swapped for a clone that only this renderer has.</summary>
    public Material OwnMaterial
    {
        get
        {
            if (_ownMaterial is null || _ownMaterial != Material)
                Material = _ownMaterial = (Material ?? DefaultMaterial).Clone();
            return _ownMaterial;
        }
    }

    /// <summary>What the renderer draws with while it has no <see cref="Material"/>.</summary>
    protected virtual Material DefaultMaterial => Material.Default;

    /// <summary>The renderer's place in the list of running renderers.</summary>
    internal int Slot { get; set; }

    /// <summary>Adds what the list's camera should see. Never called without a device, so it must not change the game.</summary>
    public abstract void Draw(DrawList list);

    protected override void OnEnable() => Runtime.Current.Rendering.Add(this);

    protected override void OnDisable() => Runtime.Current.Rendering.Remove(this);
}
