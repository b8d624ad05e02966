namespace Quorral.Engine.Rendering;

/// <summary>Overlay triangles that are drawn alike: the indices from <paramref name="Start"/> to the next batch's.</summary>
public readonly record struct OverlayBatch(Texture Texture, Rect? Clip, bool Additive, int Start);
