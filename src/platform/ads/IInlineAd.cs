namespace Quorral.Platform;

/// <summary>An ad that shares the screen with the running game.</summary>
public interface IInlineAd : IAdUnit
{
    event Action<string>? Expanded;

    event Action<string>? Collapsed;

    /// <summary>Makes the ad, hidden, and starts its load.</summary>
    void Create(string unitId, AdEdge edge);

    void SetBackground(string unitId, Color color);

    void Show(string unitId);

    void Hide(string unitId);

    void Destroy(string unitId);
}
