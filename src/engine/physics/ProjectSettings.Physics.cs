namespace Quorral.Engine;

public sealed partial class ProjectSettings
{
    /// <summary>For a layer, the layers it passes through unnoticed. Naming a pair once is enough.</summary>
    [Content]
    private Dictionary<string, string[]> _layersApart = [];

    private LayerMask[]? _apart;

    [Content]
    public Vector3 Gravity { get; private set; } = new(0, -30, 0);

    /// <summary>Whether colliders on these layers stop and notice each other.</summary>
    public bool LayersMeet(int a, int b)
    {
        _apart ??= ReadLayersApart();
        return !_apart[a].Contains(b) && !_apart[b].Contains(a);
    }

    private LayerMask[] ReadLayersApart() =>
        _layersApart.Keys.Except(Layers).FirstOrDefault() is { } unknown
            ? throw new InvalidOperationException($"No layer is named {unknown}")
            : [.. Layers.Select(layer => LayerMask.Of(_layersApart.GetValueOrDefault(layer, [])))];
}
