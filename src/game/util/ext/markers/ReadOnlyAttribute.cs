namespace Varnwick.Util;

/// <summary>Tells editing tools to lock a field: always, or only while the game runs.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class ReadOnlyAttribute(bool runtimeOnly = false) : Attribute
{
    public bool RuntimeOnly { get; } = runtimeOnly;
}
