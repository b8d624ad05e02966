namespace Quorral.Engine;

/// <summary>
/// Marks a member that content sets by name and that a copy inherits, as public fields are without it.
/// If its type is a reference that cannot be null, content must give it unless it has a default.
/// </summary>
[AttributeUsage(AttributeTargets.Field | AttributeTargets.Property)]
public class ContentAttribute : Attribute;
