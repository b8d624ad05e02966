namespace Quorral.Engine.UI;

/// <summary>Keeps its object out of its parent's layout group, as for a background or a badge.</summary>
public sealed class OutsideLayout : Behaviour;
