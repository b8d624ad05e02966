namespace Quorral.Engine.Audio;

/// <summary>The side of its cut-off that a filter lets through.</summary>
public enum FilterKind
{
    Low,
    Band,
    High,
}
