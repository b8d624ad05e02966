namespace Quorral.Engine;

/// <summary>The resource "Palette": colours that content may call by name.</summary>
public sealed class Palette : Asset
{
    private const string ResourcePath = "Palette";

    [Content]
    private Dictionary<string, Color> _colors = [];

    public static bool TryFind(string name, out Color color)
    {
        color = default;
        return Resources.Load<Palette>(ResourcePath)?._colors.TryGetValue(name, out color) ?? false;
    }
}
