/*
 * Layers are kept as bits of one int, layer 3 being the value 8, so sets combine and compare as
 * plain numbers.
 */
namespace Quorral.Engine;

/// <summary>A set of layers. Content gives a layer's name, a list of names, or <c>all</c>.</summary>
public readonly record struct LayerMask(int Bits) : IContentValue<LayerMask>
{
    public static LayerMask All => new(~0);

    public static LayerMask None => default;

    public static LayerMask operator |(LayerMask a, LayerMask b) => new(a.Bits | b.Bits);

    public static LayerMask operator ~(LayerMask mask) => new(~mask.Bits);

    /// <summary>
    /// The layer must be 0 to 31, as a shift by 32 wraps round to layer 0.
    /// </summary>
    public static LayerMask Of(int layer) => new(1 << layer);

    public static LayerMask Of(params ReadOnlySpan<string> names)
    {
        var mask = None;
        foreach (var name in names)
        {
            var layer = Layers.IndexOf(name);
            mask |= layer >= 0 ? Of(layer) : throw new ArgumentException($"No layer is named {name}", nameof(names));
        }
        return mask;
    }

    /// <summary>
    /// Only a lone "all" is special; inside a list it is looked up as a layer's name.
    /// </summary>
    public static LayerMask Read(ContentNode node) =>
        node is { IsScalar: true, Text: "all" }
            ? All
            : node.OneOrMany.Aggregate(None, (mask, name) => mask | Of(Layers.Read(name)));

    /// <summary>
    /// Compared with zero by inequality because bit 31 makes the result negative.
    /// </summary>
    public bool Contains(int layer) => (Bits & (1 << layer)) != 0;
}
