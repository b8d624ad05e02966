namespace Quorral.Engine;

/// <summary>The project's named layers, by which cameras and physics pick objects.</summary>
public static class Layers
{
    public const int Default = 0;

    /// <summary>The layer's number, or -1 when the project has none of that name.</summary>
    public static int IndexOf(string name) => Array.IndexOf(Runtime.Current.Project.Layers, name);

    public static string NameOf(int layer) => Runtime.Current.Project.Layers[layer];

    public static int Read(ContentNode node) =>
        IndexOf(node.Text) is >= 0 and var layer
            ? layer
            : throw node.Expected($"a layer ({string.Join(", ", Runtime.Current.Project.Layers)})");
}
