namespace Quorral.Platform;

/// <summary>What all house ads share: the latency, the stage for their cards and the rotation of creatives.</summary>
public sealed class HouseNetwork(CallbackQueue callbacks, CardStage cards)
{
    public const string Name = "house";

    /// <summary>The game advertises itself for nothing.</summary>
    public const double Revenue = 0;

    private int _served;

    public CallbackQueue Callbacks => callbacks;

    public CardStage Cards => cards;

    /// <summary>In turn rather than at random, so that ads leave the game's random numbers alone.</summary>
    public HouseCreatives.Creative NextCreative()
    {
        var creatives = Resources.Require<HouseCreatives>("Platform/HouseCreatives").Creatives;
        return creatives[_served++ % creatives.Count];
    }
}
