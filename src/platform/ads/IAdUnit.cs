namespace Quorral.Platform;

/// <summary>What ads of every format have in common. Each event carries the ad unit id first.</summary>
public interface IAdUnit
{
    event Action<string>? Loaded;

    event Action<string, AdError>? LoadFailed;

    event Action<string>? Clicked;

    event Action<string, AdInfo?>? RevenuePaid;

    /// <summary>Attaches a value, such as a bid, to the unit's next load.</summary>
    void SetExtra(string unitId, string key, object value);

    void Load(string unitId);
}
