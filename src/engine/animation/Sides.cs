namespace Quorral.Engine.Animation;

/// <summary>Paired bones are told apart by a final L or R.</summary>
internal static class Sides
{
    /// <summary>The name of the same bone on the other side; a bone on the centre line is its own opposite.</summary>
    public static string Opposite(string name) =>
        name switch
        {
            [.. var stem, 'L'] => stem + "R",
            [.. var stem, 'R'] => stem + "L",
            _ => name,
        };
}
