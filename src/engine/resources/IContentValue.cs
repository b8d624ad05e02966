namespace Quorral.Engine;

/// <summary>A value with a written form of its own in content.</summary>
public interface IContentValue<TSelf>
    where TSelf : IContentValue<TSelf>
{
    static abstract TSelf Read(ContentNode node);
}
