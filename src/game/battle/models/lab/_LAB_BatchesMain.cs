namespace Quorral._LAB;

/// <summary>Holds the boards of the draw-call test scene.</summary>
public sealed class _LAB_BatchesMain : Behaviour
{
    public SceneObject? _boardPrefab;
    public List<SceneObject> _boards = [];
}
