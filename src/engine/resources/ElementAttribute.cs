namespace Quorral.Engine;

/// <summary>
/// Marks a content member that, unless content says otherwise, is the descendant named like it. A list takes that
/// descendant's children, and a plain class has its own elements found below it. A name that ends in
/// "_Self" means the object that the search starts from.
/// </summary>
[AttributeUsage(AttributeTargets.Field | AttributeTargets.Property)]
public sealed class ElementAttribute : ContentAttribute;
